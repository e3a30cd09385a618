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
        (Background, Padding, Anchor, Active) = (Theme.Card, new(28, 22, 28, 28), Align.TopLeft, false);
        Add(tail);
        Add(new Button("Dismiss", Hide) { Shortcut = Key.Escape, IgnoreLayout = true }.Filling());
    }

    public static void Show(Node subject, string text) => Show(subject, Kit.Body(text, 34).Sized(520, 0));

    /// <summary>
    /// Shows the content above the subject, or below when there is no room or <paramref name="below"/> asks for it and there is room,
    /// and destroys it afterwards.
    /// </summary>
    public static void Show(Node subject, Node content, bool below = false) => MainScene.Get<Tooltip>().Open(subject, content, below);

    /// <summary>
    /// Shows the content beside the subject, inside the band of the screen given, on the side with more room; where neither side has
    /// room, below <paramref name="fallback"/>, a part of the subject's.
    /// </summary>
    public static void ShowBeside(Node subject, Node content, SKRect within, Node fallback) =>
        MainScene.Get<Tooltip>().Open(fallback, content, below: true, (subject, within));

    public static void Hide() => MainScene.Get<Tooltip>().Active = false;

    protected override void OnWake() => Stage.Current.Input.Pressed += Hide;

    protected override void OnUpdate() => Active = subject is { IsActiveInHierarchy: true };

    private void Open(Node target, Node content, bool below, (Node Subject, SKRect Within)? beside = null)
    {
        Active = false;
        shown?.Destroy();
        shown = Add(content);
        (subject, Active) = (target, true);

        var bounds = target.WorldBounds;
        var edge = Theme.Card.Radius + tail.Size.X / 2;
        if (beside is var (near, within) && PlaceBeside(near.WorldBounds, within, edge))
        {
            Appear();
            return;
        }

        var above = bounds.Top - Height - gap > 0 && !(below && bounds.Bottom + gap + Height < Stage.Height);
        var reach = Math.Min(Stage.Width / 2, Width / 2 + gap);
        Pivot = above ? Align.Bottom : Align.Top;
        Position = new(Math.Clamp(bounds.MidX, reach, Stage.Width - reach), above ? bounds.Top - gap : bounds.Bottom + gap);
        tail.Anchor = above ? Align.BottomLeft : Align.TopLeft;
        tail.Rotation = above ? 0 : 180;
        tail.Position = new(
            Math.Clamp(bounds.MidX - (Position.X - Width / 2), edge, Width - edge),
            above ? -Theme.Card.Lip - Theme.Card.Outline : Theme.Card.Outline);
        Appear();
    }

    private void Appear()
    {
        this.Punch(.06f, .2f);
        After(Wait.RealSeconds(seconds), Hide);
    }

    // To the left or the right of the subject, its middle level with the subject's as far as the band allows, pointing at it.
    private bool PlaceBeside(SKRect subject, SKRect band, float edge)
    {
        var (left, right) = (subject.Left - gap - band.Left, band.Right - subject.Right - gap);
        if (Height > band.Height || Math.Max(left, right) < Width)
            return false;

        var onLeft = left >= right;
        var middle = Math.Clamp(subject.MidY, band.Top + Height / 2, band.Bottom - Height / 2);
        (Pivot, Position) = onLeft
            ? (Align.Right, new Vector2(subject.Left - gap, middle))
            : (Align.Left, new(subject.Right + gap, middle));
        tail.Anchor = onLeft ? Align.TopRight : Align.TopLeft;
        tail.Rotation = onLeft ? -90 : 90;
        tail.Position = new(
            onLeft ? -Theme.Card.Outline : Theme.Card.Outline, Math.Clamp(subject.MidY - (middle - Height / 2), edge, Height - edge));
        return true;
    }
}
