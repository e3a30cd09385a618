using Zenvar.Authoring.Art.Items.Pieces;
using static Zenvar.Authoring.Art.Items.Pieces.Materials;
using static Zenvar.Authoring.Art.Items.Pieces.Ornaments;
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Items.Equipment;

/// <summary>Seven levels of one piece of equipment. All gear climbs the same ladder of metals, so its rank reads at a glance.</summary>
internal abstract class Gear(string name) : ItemChain($"EQ_{name}")
{
    private static readonly Grade[] grades =
    [
        new(1, Wood, DarkWood, Sand),
        new(2, Copper, Teal, Orange),
        new(3, Iron, Steel, Green),
        new(4, Steel, Blue, Blue),
        new(5, Gold, Crimson, Red),
        new(6, Royal, Gold, Pink),
        new(7, Ice, Gold, Teal),
    ];

    protected override double Footprint => 40;

    protected sealed override string[] Levels =>
    [
        .. grades.Select(grade => When(grade.Level == 6, Sunburst(64, 62, 56, Pink)) + When(grade.Level == 7, Sunburst(64, 62, 60, Gold))
            + Scaled(.88 + .02 * (grade.Level - 1), 64, 80, Draw(grade))),
    ];

    protected sealed override double Zoom(int level) => 1;

    protected abstract string Draw(Grade grade);

    /// <summary>Lays an upright piece along the picture's diagonal, where it may be 146 long: from y -9 to y 137.</summary>
    protected static string Slanted(string upright) => Turned(45, 64, 64, upright);
}

internal sealed record Grade(int Level, Paint Metal, Paint Trim, Paint Stone)
{
    public string From(int level, string piece) => When(Level >= level, piece);
}
