namespace Zenvar.Engine.Scene;

/// <summary>
/// One thing in the scene: a controller, a widget or a group of them. This file holds the tree and the life cycle. Wake comes once, at
/// the first activation; enable and disable at every toggle, at once, children included; start before the first update.
/// </summary>
public partial class Node
{
    private readonly List<Node> children = [];
    private Stage? stage;
    private bool isAwake;
    private bool isEnabled;

    public Node(string? name = null) => Name = name ?? GetType().Name;

    public string Name { get; set; }

    public Node? Parent { get; private set; }

    /// <summary>Back to front. Setting it in an initialiser adds to what the constructor made.</summary>
    public IReadOnlyList<Node> Children
    {
        get => children;
        init => AddRange(value);
    }

    /// <summary>The node's own switch; see also <see cref="IsActiveInHierarchy"/>.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Parent?.ChildrenChanged();
            RefreshActivity();
        }
    } = true;

    public bool IsActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    public string Path => Parent?.Parent is null ? Name : $"{Parent.Path}/{Name}";

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;

            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent.ChildrenChanged();
        }
    }

    internal bool HasStarted { get; set; }

    internal int ScheduledPhases { get; set; }

    /// <summary>Rises at every deactivation, which is how a routine knows that its node has been off.</summary>
    internal int Deactivations { get; private set; }

    /// <summary>
    /// Makes the node this one's last child, taking it from its former parent. Its <see cref="Position"/> stays as it is.
    /// </summary>
    public T Add<T>(T child) where T : Node
    {
        Node node = child;
        ObjectDisposedException.ThrowIf(node.IsDestroyed, node);
        node.Detach();
        node.Parent = this;
        children.Add(node);
        ChildrenChanged();
        node.Reparented();
        node.OnAttached();
        node.RefreshActivity();
        return child;
    }

    public void AddRange(params IEnumerable<Node> nodes)
    {
        foreach (var node in nodes)
            Add(node);
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>
    /// Takes the node and all below it out of the scene at once; <see cref="OnDestroy"/> follows at the end of the frame.
    /// </summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        foreach (var node in Descendants().Prepend(this).Where(node => !node.IsDestroyed))
        {
            node.IsDestroyed = true;
            if (node.isAwake)
                node.stage!.Nodes.Destroyed(node);
        }

        RefreshActivity();
        Detach();
    }

    public void DestroyChildren()
    {
        // Below a destroyed node the children stay listed, so the list need not shrink.
        foreach (var child in Enumerable.Reverse(children.ToArray()))
            child.Destroy();
    }

    /// <summary>Everything below this node, parents before their children.</summary>
    public IEnumerable<Node> Descendants(bool activeOnly = false)
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            if (node != this)
                yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
            {
                if (!activeOnly || node.children[i].Active)
                    pending.Push(node.children[i]);
            }
        }
    }

    /// <summary>
    /// The active descendants with that name or tail of a path. Nodes between the named ones may be left out of the path.
    /// </summary>
    public IEnumerable<Node> FindActive(string path)
    {
        var names = path.Split('/');
        return Descendants(activeOnly: true).Where(node => node.Name == names[^1] && HasAncestors(node.Parent, names.AsSpan(..^1)));

        static bool HasAncestors(Node? node, ReadOnlySpan<string> names) =>
            names.IsEmpty || (node is not null && HasAncestors(node.Parent, node.Name == names[^1] ? names[..^1] : names));
    }

    /// <summary>This node or its nearest ancestor that is a <typeparamref name="T"/>.</summary>
    public T? Closest<T>() where T : class => this as T ?? Parent?.Closest<T>();

    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public override string ToString() => Path;

    internal static Node CreateRoot(Stage stage) =>
        new("Root") { stage = stage, IsActiveInHierarchy = true, Size = new(Stage.Width, Stage.Height), Pivot = Vector2.Zero };

    internal void Receive(Phase phase)
    {
        switch (phase)
        {
            case Phase.FixedUpdate: OnFixedUpdate(); break;
            case Phase.Update: OnUpdate(); break;
            case Phase.LateUpdate: OnLateUpdate(); break;
            case Phase.Wake: OnWake(); break;
            case Phase.Enable: OnEnable(); break;
            case Phase.Start: OnStart(); break;
            case Phase.Disable: OnDisable(); break;
            case Phase.Destroy: OnDestroy(); break;
            case Phase.FocusGained or Phase.FocusLost: OnFocus(phase == Phase.FocusGained); break;
            case Phase.Paused or Phase.Resumed: OnPause(phase == Phase.Paused); break;
            case Phase.Quit: OnQuit(); break;
        }
    }

    /// <summary>The node was given a parent, active or not.</summary>
    protected virtual void OnAttached() { }

    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    protected virtual void OnFixedUpdate() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a node that has been awake.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnFocus(bool focused) { }

    protected virtual void OnPause(bool paused) { }

    protected virtual void OnQuit() { }

    private void Detach()
    {
        if (Parent is null)
            return;

        Parent.children.Remove(this);
        Parent.ChildrenChanged();
        Parent = null;
        Reparented();
    }

    // The whole subtree is switched before any callback runs, so that a waking parent may start routines on its children.
    private void RefreshActivity()
    {
        if (Propagate())
            Notify();
    }

    private bool Propagate()
    {
        var active = Active && !IsDestroyed && Parent is { IsActiveInHierarchy: true };
        if (active == IsActiveInHierarchy)
            return false;

        IsActiveInHierarchy = active;
        if (active)
            stage = Parent!.stage;
        else
            Deactivations++;
        foreach (var child in children)
            child.Propagate();
        return true;
    }

    private void Notify()
    {
        if (IsActiveInHierarchy && !isAwake)
        {
            isAwake = true;
            stage!.Nodes.Call(this, Phase.Wake);
        }

        if (isEnabled != IsActiveInHierarchy)
        {
            isEnabled = IsActiveInHierarchy;
            if (isEnabled)
                stage!.Nodes.Activated(this);
            stage!.Nodes.Call(this, isEnabled ? Phase.Enable : Phase.Disable);
        }

        // A callback may remove or reorder children; when one has, look again from the first.
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.Active || child.isEnabled)
                child.Notify();
            if (i >= children.Count || children[i] != child)
                i = -1;
        }
    }
}
