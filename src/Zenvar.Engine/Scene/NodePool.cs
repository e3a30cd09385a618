namespace Zenvar.Engine.Scene;

/// <summary>Short-lived nodes under one parent, switched off and used again in place of being made and destroyed.</summary>
public sealed class NodePool<T>(Node parent, Func<T> create) where T : Node
{
    private readonly Stack<T> spare = [];

    public T Take()
    {
        var node = spare.TryPop(out var used) ? used : parent.Add(create());
        node.Active = true;
        return node;
    }

    public void Return(T node)
    {
        if (!node.Active)
            return;

        node.KillTweens();
        node.Active = false;
        spare.Push(node);
    }
}
