namespace Zenvar.Game.Shell.UiKit;

/// <summary>The red dot on its parent's top right corner that says there is something to do. It starts inactive.</summary>
public class BadgeDot : Box
{
    private static readonly BoxStyle dot = Theme.Plate(Tone.Red) with { Radius = 100, Outline = 5, Gloss = .25f };

    public BadgeDot() : base(dot)
    {
        (Size, Anchor, Position, IgnoreLayout, Active) = (new(52), Align.TopRight, new(-12, 12), true, false);
        Label = Add(Kit.Caption("!", 32).Filling(new Insets(6, 2)));
    }

    /// <summary>An exclamation mark, unless a count is written here.</summary>
    public Label Label { get; }

    /// <summary>Lights the dot with a text, or puts it out when the text is empty.</summary>
    public void Show(string text) => (Label.Text, Active) = (text, text.Length > 0);

    protected override void OnEnable() => this.Punch(.35f, .35f);
}
