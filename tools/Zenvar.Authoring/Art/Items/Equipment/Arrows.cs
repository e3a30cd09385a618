/*
 * Draws arrows for the seven gear levels: one, a crossed pair, a tied bundle of three, then
 * quivers that fill up. Draw picks the scene and leaves levels 4 to 7 to Quiver. The first three
 * scenes name their paints directly, so recolouring those grades in Gear does not change them.
 */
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
        Path("M50 100l-8 32 14-10 8 10 8-10 14 10-8-32-14 10Z", Paper, 3) + Faded(.3, Line("M56 108l1 12M72 108l-1 12", 1.8))
        + Rect(57, 30, 14, 84, Wood, 5) + Highlight("M61 44v52", 3)
        + Repeat(2, i => Rect(54, 34 + i * 62, 20, 10, Leather, 3, 2.5))
        + Path("M64-6l22 36-22 12-22-12Z", Slate, 3) + Faded(.5, Path("M64 2l-14 26 14 7Z", "#fff", 0))
        + Faded(.35, Line("M54 22l10 5 10-5", 1.8)));

    private static string Quiver(Grade grade)
    {
        // Gives two arrows at level 4 and five at level 7; lower levels must not come here, as
        // level 2 would give none.
        var count = grade.Level - 2;
        // Fans the arrows 14 degrees apart about a point near the quiver's foot, centred on the
        // upright: two stand at -7 and 7, five run from -28 to 28.
        var arrows = Repeat(count, i => Turned((i - (count - 1) / 2.0) * 14, 64, 104, Arrow(64, 42, 68, 0, grade.Stone, grade.Stone)));
        // Strap or wings come first, then the arrows, then the case, which hides the shafts. The
        // whole group is tilted together, so the inner coordinates can stay upright.
        return Turned(18, 64, 64, (grade.Level == 7 ? Mirrored(Wing(48, 82, 36, Marble)) : Rod("M46 62Q8 84 48 104", 5, Leather.Dark()))
            + arrows
            + Path("M42 54h44l-5 54q-17 18-34 0Z", grade.Level == 4 ? Leather : grade.Metal) + Highlight("M51 70l2 22", 3)
            + Block(64, 62, 56, 13, grade.Trim, 4) + Rect(45, 100, 38, 9, grade.Trim, 3, 3)
            + grade.From(5, Jewel(64, 81, 10, grade.Stone)));
    }
}
