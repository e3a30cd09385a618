namespace Zenvar.Engine.Text;

public sealed record TextStyle
{
    public float FontSize { get; init; } = 40;

    public SKColor Color { get; init; } = SKColors.White;

    public bool Bold { get; init; }

    /// <summary>The outline's thickness as a share of the font size; 0 for none.</summary>
    public float Outline { get; init; }

    public SKColor OutlineColor { get; init; } = SKColors.Black;

    /// <summary>Where the text sits in its rectangle, as in <see cref="Scene.Align"/>.</summary>
    public Vector2 Alignment { get; init; } = Align.Center;

    /// <summary>A text too large for its rectangle shrinks, down to this share of the font size.</summary>
    public float SmallestScale { get; init; } = .5f;

    /// <summary>Whether <c>&lt;b&gt;</c> and <c>&lt;color=#rrggbb&gt;</c> are read. Switch it off for what a player typed.</summary>
    public bool Markup { get; init; } = true;

    public bool Wrap { get; init; } = true;

    /// <summary>
    /// Whether a text kept on one line that is too wide for its room is cut short with "…" at its full size rather than shrunk. For
    /// what a player typed, such as a name, whose start says enough and which is read beside others of the same size.
    /// </summary>
    public bool Ellipsis { get; init; }
}
