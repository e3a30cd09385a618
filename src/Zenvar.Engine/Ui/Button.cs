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
