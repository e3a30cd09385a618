namespace Zenvar.Game.Shell.Frames;

/// <summary>
/// A list's container with its pool of rows. Fill it by <see cref="Release"/> and one <see cref="GetElement"/> a row; rows show in the
/// order they were asked for. Being deactivated releases them all.
/// </summary>
public class ElementsProvider<T> : Node where T : Node
{
    private readonly NodePool<T> _reservedTiers;
    private readonly List<T> _activeTiers = [];

    /// <summary>The provider joins the container, unseen, to hear of its deactivation.</summary>
    public ElementsProvider(Node container, Func<T> create) : base("Provider")
    {
        (_reservedTiers, IgnoreLayout) = (new NodePool<T>(container, create), true);
        container.Add(this);
    }

    public IReadOnlyList<T> ActiveElements => _activeTiers;

    public T GetElement()
    {
        var element = _reservedTiers.Take();
        element.BringToFront();
        _activeTiers.Add(element);
        return element;
    }

    public void Release()
    {
        _activeTiers.ForEach(_reservedTiers.Return);
        _activeTiers.Clear();
    }

    protected override void OnDisable() => Release();
}
