namespace Zenvar.Game.Heroes.Screens;

/// <summary>What the hero screens have in common.</summary>
internal static class HeroPanel
{
    /// <summary>A dark plate that lets the hall show through.</summary>
    public static readonly BoxStyle Shade = new(new(0xd8352858), new(0xd8221a40)) { Radius = 40, Outline = 6, OutlineColor = Theme.Ink };

    /// <summary>One of a hero's figures on a capsule, under its name.</summary>
    public static Node Stat(string icon, string title, Label value, float width = 236) => new Box(Theme.Pill with { Radius = 30 })
    {
        Size = new(width, 116),
        Children =
        [
            new Picture(icon, 68).At(Align.Left, 12),
            Kit.Caption(title, 26).With(label => label.Color = Theme.Highlight).Filling(new Insets(82, 10, 12, 70)),
            value.Filling(new Insets(82, 46, 12, 10)),
        ],
    };
}
