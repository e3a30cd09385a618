using static Zenvar.Authoring.Art.Characters.Palette;
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Characters;

/// <summary>A level of a chain and the materials that go with it, so that rank reads alike in every chain.</summary>
internal readonly record struct Rank(int Level)
{
    public Paint Metal => Pick(Wood, Leather, Bronze, Iron, Steel, Steel, Slate, Gold, Emerald, Obsidian, Ice, Sunlit);
    public Paint Trim => Pick(DarkWood, DarkWood, Leather, Steel, Iron, Gold, Gold, Pearl, Gold, Gold, Pearl, Gold);
    public Paint Blade => Pick(Wood, Stone, Bronze, Steel, Steel, Steel, Steel, Gold, Emerald, Violet, Ice, Flame);
    public Paint Gem => Pick(Stone, Green, Orange, Teal, Ice, Pink, Orange, Teal, Venom, Violet, Teal, Pink);

    /// <summary>From 0 at the first level to 1 at the twelfth.</summary>
    public double Growth => (Level - 1) / 11.0;

    /// <summary>The level's own choice; the last one serves all the levels beyond the list.</summary>
    public T Pick<T>(params T[] byLevel) => byLevel[Math.Min(Level, byLevel.Length) - 1];

    /// <summary>The piece, once this level has been reached.</summary>
    public string From(int level, string piece) => When(Level >= level, piece);

    /// <summary>The light that the highest levels stand in.</summary>
    public string Aura =>
        From(12, Faded(.55, Star(64, 62, 61, "#ffd84a", 14, .72, 0)))
        + From(11, Faded(.4, Circle(64, 62, 50, Level == 11 ? "#9fe8ff" : "#fff6b0", 0)))
        + From(10, Sparkle(14, 22, 7) + Sparkle(116, 104, 6) + Sparkle(26, 10, 4));
}
