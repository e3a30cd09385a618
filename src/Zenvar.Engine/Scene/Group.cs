namespace Zenvar.Engine.Scene;

/// <summary>A node that fills its parent and only holds others.</summary>
public class Group : Node
{
    public Group(string? name = null, params IEnumerable<Node> children) : base(name)
    {
        Stretch = Axes.Both;
        Children = [.. children];
    }
}
