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
        // A click on the bubble dismisses it, as one elsewhere does.
        Add(new Button("Dismiss", Hide) { Shortcut = Key.Escape, IgnoreLayout = true, Over = this }.Filling());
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
        var foot = Y;
        if (above)
            Position = ClearAbove(target, foot);
        // Risen past the controls by its subject, the bubble would point at one of them: it stands as a note of its own then.
        tail.Visible = Y > foot - 1;
        var edge = Theme.Card.Radius + tail.Size.X / 2;
        tail.Anchor = above ? Align.BottomLeft : Align.TopLeft;
        tail.Rotation = above ? 0 : 180;
        tail.Position = new(
            Math.Clamp(bounds.MidX - (Position.X - Width / 2), edge, Width - edge),
            above ? -Theme.Card.Lip - Theme.Card.Outline : Theme.Card.Outline);
        this.Punch(.06f, .2f);
        After(Wait.RealSeconds(seconds), Hide);
    }

    /// <summary>
    /// Where the bubble goes, at or above <paramref name="foot"/>, so that it lies over none of the controls and texts around its
    /// subject: beside those it would meet, or past their row, within a few steps. It stays put when there is no such room. What a list
    /// scrolls is no hindrance: it passes under the bubble.
    /// </summary>
    private Vector2 ClearAbove(Node target, float foot)
    {
        // The bubble itself, wherever it stood before, hides nothing from the pointer here.
        InputEnabled = false;
        var input = Stage.Current.Input;
        var around = Stage.Current.Root.Descendants(activeOnly: true)
            .Where(node => !node.IsWithin(this) && !target.IsWithin(node) && !node.IsWithin(target)
                && node.Closest<ScrollView>() is not { ScrollEnabled: true })
            .Where(node => node switch
            {
                Button button => input.CanReach(button),
                // A caption of its own, unless something else lies over it, such as the shade of a popup.
                Label { Text.Length: > 0 } label => label.Closest<Button>() is null
                    && input.NodeAt(label.WorldCenter)?.Closest<Popup>() == label.Closest<Popup>(),
                _ => false,
            })
            .Select(node => node.WorldBounds)
            .Where(bounds => bounds.Width < Stage.Width * .9f || bounds.Height < Stage.Height / 2)
            .ToList();
        InputEnabled = true;
        var (half, bottom, aim) = (Width / 2, foot, target.WorldBounds);
        // Beside, the bubble keeps its tail over the subject.
        var edge = Theme.Card.Radius + tail.Size.X / 2;
        for (var step = 0; step < 4 && bottom - Height >= 0; step++)
        {
            var met = around.FindAll(bounds => bounds.IntersectsWith(new SKRect(X - half, bottom - Height, X + half, bottom)));
            if (met.Count == 0)
                return new(X, bottom);

            var beside = met.SelectMany(bounds => new[] { bounds.Left - gap / 2 - half, bounds.Right + gap / 2 + half })
                .Where(x => x - half >= 0 && x + half <= Stage.Width && x - half + edge <= aim.Right && x + half - edge >= aim.Left)
                .Where(x => !around.Exists(bounds => bounds.IntersectsWith(new SKRect(x - half, bottom - Height, x + half, bottom))))
                .OrderBy(x => Math.Abs(x - X));
            foreach (var x in beside)
                return new(x, bottom);

            bottom = met.Min(bounds => bounds.Top) - gap / 2;
        }

        return new(X, foot);
    }
}
