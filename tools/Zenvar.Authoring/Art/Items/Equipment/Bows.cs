/*
 * Draws a bow for each gear level, lying flat with half of it mirrored, then laid along the
 * diagonal by Slanted. Draw chooses a limb shape and a crest, and the final expression stacks
 * string, limbs, grip, arrow and gem.
 */
using Zenvar.Authoring.Art.Items.Pieces;
using static Zenvar.Authoring.Art.Items.Pieces.Materials;
using static Zenvar.Authoring.Art.Items.Pieces.Nature;
using static Zenvar.Authoring.Art.Items.Pieces.Ornaments;
using static Zenvar.Authoring.Art.Items.Pieces.Props;
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Items.Equipment;

internal sealed class Bows() : Gear("Bow")
{
    protected override string Draw(Grade grade)
    {
        // Drawn lying flat and shooting upwards, so that one limb can be mirrored into the other.
        var belly = 52 + Math.Min(grade.Level, 5) * 1.5;
        // Both shapes close along x 64, the mirror axis, so the halves meet there. Belly is the
        // lower edge at that point, 53.5 at level 1 and 59.5 from level 5.
        var limb = grade.Level < 3
            ? $"M64 42Q24 42 2 84l6 3Q28 {belly} 64 {belly}Z"
            : $"M64 44C26 32 22 70 8 76q-6 2-10-4q-2 16 14 14C32 80 32 {belly - 6} 64 {belly}Z";
        var crest = grade.Level switch
        {
            1 => Rod("M27 52l6 10M34 49l6 10", 2.5, Straw.Light()) + Circle(9, 84, 4, Straw),
            5 => Leaf(40, 50, 24, Red, -50),
            6 => Crystal(42, 50, 26, Pink, -24) + Crystal(27, 62, 22, Pink, -52),
            7 => Wing(56, 50, 34, Marble),
            _ => "",
        };
        // The crest precedes its limb, which hides the root. The grip covers the centre seam and
        // ends 3 below the belly, since 40 + belly - 37 is belly + 3.
        return Slanted(Line("M7 84H121", 2.5)
            + Mirrored(crest + Path(limb, grade.Metal) + grade.From(2, Rod("M27 60l6 6", 3, grade.Trim.Light())))
            + Rect(53, 40, 22, belly - 37, grade.Trim, 4, 3) + grade.From(4, Arrow(64, 56, 92, 0, grade.Metal, grade.Stone))
            + grade.From(5, Jewel(64, 51, 8, grade.Stone))
            + When(grade.Level == 1, Faded(.4, Line("M57 44l14 6M57 50l14 6", 1.6) + Mirrored(Line("M16 74q8-9 18-14", 1.6)))));
    }
}
