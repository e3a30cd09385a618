namespace Zenvar.Engine.Ui;

/// <summary>Something to click. Its look goes into <see cref="Face"/>, which swells under the pointer and sinks when pressed.</summary>
public class Button : Node, IClickHandler, IPressHandler, IHoverHandler
{
    private bool isHovered;
    private bool isPressed;

    public Button(string name, Action? onClick = null, params IEnumerable<Node> face) : base(name)
    {
        BlocksInput = true;
        Face = Add(new Group("Face", face));
        Clicked = onClick;
    }

    public event Action? Clicked;

    public Node Face { get; }

    /// <summary>A button that is not interactable still blocks the pointer.</summary>
    public bool Interactable
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            OnInteractableChanged();
        }
    } = true;

    /// <summary>The key that clicks this button while nothing covers it.</summary>
    public Key Shortcut { get; set; }

    /// <summary>
    /// Whether the pointer presses the button anywhere in its rectangle, as a "click anywhere to go on" does. Otherwise it presses it
    /// only on what the button paints, so that a click which misses it does not land on it.
    /// </summary>
    public bool TakesWholeArea { get; init; }

    /// <summary>What the button stands for where it is laid over a drawing beside it, whose shape it then takes too.</summary>
    public Node? Over { get; set; }

    /// <summary>What a button paints is its parts; its own drawing only arranges them.</summary>
    public override IEnumerable<SKRect> PaintedAreas() => [];

    /// <summary>Whether a point of the canvas lies on what the button paints, or anywhere on one that paints nothing or all.</summary>
    public bool Reaches(Vector2 point)
    {
        var (paints, reaches) = (false, TakesWholeArea);
        if (!reaches)
            Visit(this);
        if (!reaches && Over is { IsActiveInHierarchy: true, Visible: true })
            Visit(Over);
        return reaches || !paints;

        void Visit(Node part)
        {
            foreach (var area in part.PaintedAreas())
            {
                paints = true;
                reaches |= area.Contains(part.ToLocal(point).X, part.ToLocal(point).Y);
            }

            foreach (var child in part.Children)
            {
                if (!reaches && child != this && child is { Active: true, Visible: true, Alpha: > 0 })
                    Visit(child);
            }
        }
    }

    public void Click()
    {
        if (Interactable)
            OnClicked();
    }

    void IClickHandler.OnClick(Pointer pointer) => Click();

    void IPressHandler.OnPress(Pointer pointer, bool isDown) => React(isHovered, isDown);

    void IHoverHandler.OnHover(bool isOver) => React(isOver, isPressed);

    protected virtual void OnClicked() => Clicked?.Invoke();

    protected virtual void OnInteractableChanged() { }

    protected override void OnDisable()
    {
        if (isHovered || isPressed)
            React(hovered: false, pressed: false);
    }

    private void React(bool hovered, bool pressed)
    {
        (isHovered, isPressed) = (hovered, pressed);

        // Large buttons move by as many units as small ones, not by the same share.
        var reach = Interactable ? Math.Min(.06f, 14 / Math.Max(1, Math.Max(Width, Height))) : 0;
        Face.KillTweens();
        Face.TweenScale(pressed ? 1 - reach : hovered ? 1 + reach * .7f : 1, pressed ? .05f : .18f).Eased(Ease.OutBack);
    }
}
