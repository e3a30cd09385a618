using Zenvar.Authoring.Art.Items.Pieces;
using static Zenvar.Authoring.Art.Items.Pieces.Masonry;
using static Zenvar.Authoring.Art.Items.Pieces.Materials;
using static Zenvar.Authoring.Art.Items.Pieces.Ornaments;
using static Zenvar.Authoring.Art.Items.Pieces.Props;
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Items.Equipment;

internal sealed class Arrows() : Gear("Arrow")
{
    protected override string Draw(Grade grade) => grade.Level switch
    {
        1 => Flint,
        2 => Scaled(1.35, 64, 66, Mirrored(Arrow(64, 66, 92, 34, Bronze, Orange))),
        3 => Scaled(1.25, 64, 66, Mirrored(Arrow(64, 66, 90, 30, Steel, Green)) + Arrow(64, 64, 90, 0, Steel, Green))
            + Knot(64, 68, 36, Red),
        _ => Quiver(grade),
    };

    /// <summary>A hunter's first arrow, thick enough to read in its cell: a knapped flint head, a bound shaft and goose feathers.</summary>
    private static string Flint => Slanted(
        Path("M52 104l-6 26 12-9 6 9 6-9 12 9-6-26-12 8Z", Paper, 3) + Faded(.3, Line("M58 110l1 10M70 110l-1 10", 1.6))
        + Rect(59, 28, 10, 84, Wood, 4) + Highlight("M62 40v56", 2.5)
        + Repeat(2, i => Rect(57, 36 + i * 64, 14, 8, Leather, 2, 2.5))
        + Path("M64-2l17 30-17 10-17-10Z", Slate, 3) + Faded(.5, Path("M64 4l-11 22 11 6Z", "#fff", 0))
        + Faded(.35, Line("M56 22l8 4 8-4", 1.6)));

    private static string Quiver(Grade grade)
    {
        var count = grade.Level - 2;
        var arrows = Repeat(count, i => Turned((i - (count - 1) / 2.0) * 14, 64, 104, Arrow(64, 42, 68, 0, grade.Stone, grade.Stone)));
        return Turned(18, 64, 64, (grade.Level == 7 ? Mirrored(Wing(48, 82, 36, Marble)) : Rod("M46 62Q8 84 48 104", 5, Leather.Dark()))
            + arrows
            + Path("M42 54h44l-5 54q-17 18-34 0Z", grade.Level == 4 ? Leather : grade.Metal) + Highlight("M51 70l2 22", 3)
            + Block(64, 62, 56, 13, grade.Trim, 4) + Rect(45, 100, 38, 9, grade.Trim, 3, 3)
            + grade.From(5, Jewel(64, 81, 10, grade.Stone)));
    }
}
