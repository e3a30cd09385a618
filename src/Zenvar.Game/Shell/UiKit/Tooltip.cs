namespace Zenvar.Game.Shell.UiKit;

/// <summary>
/// The one speech bubble that explains whatever was tapped. It goes at the next press, at Escape (which then closes nothing else), after
/// a while, or with its subject.
/// </summary>
public sealed class Tooltip : Column
{
    private const float seconds = 3.5f, gap = 34;

    /// <summary>
    /// The point of the bubble, which covers the card's edge where it joins: the lip and outline below, the outline above.
    /// </summary>
    private readonly Picture tail = new("ui/tail") { Size = new(60, 40), IgnoreLayout = true, Anchor = Align.TopLeft, Pivot = Align.Top };

    private Node? subject, shown;

    public Tooltip()
    {
        (Padding, Anchor, Active) = (new(28, 22, 28, 28), Align.TopLeft, false);
        // The bubble itself is the button that dismisses it; its tail is drawn over the bubble's edge.
        Add(new Button("Dismiss", Hide, Kit.Plate(Theme.Card)) { Shortcut = Key.Escape, IgnoreLayout = true }.Filling());
        Add(tail);
    }

    public static void Show(Node subject, string text) => Show(subject, Kit.Body(text, 34).Sized(520, 0));

    /// <summary>
    /// Shows the content above the subject, or below when there is no room or <paramref name="below"/> asks for it and there is room,
    /// and destroys it afterwards.
    /// </summary>
    public static void Show(Node subject, Node content, bool below = false) => MainScene.Get<Tooltip>().Open(subject, content, below);

    public static void Hide() => MainScene.Get<Tooltip>().Active = false;

    protected override void OnWake() => Stage.Current.Input.Pressed += Hide;

    protected override void OnUpdate() => Active = subject is { IsActiveInHierarchy: true };

    private void Open(Node target, Node content, bool below)
    {
        Active = false;
        shown?.Destroy();
        shown = Add(content);
        (subject, Active) = (target, true);

        var bounds = target.WorldBounds;
        var above = bounds.Top - Height - gap > 0 && !(below && bounds.Bottom + gap + Height < Stage.Height);
        var reach = Math.Min(Stage.Width / 2, Width / 2 + gap);
        Pivot = above ? Align.Bottom : Align.Top;
        Position = new(Math.Clamp(bounds.MidX, reach, Stage.Width - reach), above ? bounds.Top - gap : bounds.Bottom + gap);
        var edge = Theme.Card.Radius + tail.Size.X / 2;
        tail.Anchor = above ? Align.BottomLeft : Align.TopLeft;
        tail.Rotation = above ? 0 : 180;
        tail.Position = new(
            Math.Clamp(bounds.MidX - (Position.X - Width / 2), edge, Width - edge),
            above ? -Theme.Card.Lip - Theme.Card.Outline : Theme.Card.Outline);
        this.Punch(.06f, .2f);
        After(Wait.RealSeconds(seconds), Hide);
    }
}
