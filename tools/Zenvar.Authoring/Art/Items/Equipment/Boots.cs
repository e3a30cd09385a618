/*
 * Draws a pair of boots for each gear level. Draw calls Boot twice, first for the far boot,
 * shifted right and up, then for the near one, which overlaps it and alone carries the level 7
 * wing.
 */
using Zenvar.Authoring.Art.Items.Pieces;
using static Zenvar.Authoring.Art.Items.Pieces.Masonry;
using static Zenvar.Authoring.Art.Items.Pieces.Materials;
using static Zenvar.Authoring.Art.Items.Pieces.Ornaments;
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Items.Equipment;

internal sealed class Boots() : Gear("Boots")
{
    protected override string Draw(Grade grade) => Moved(22, -8, Boot(grade, winged: false)) + Boot(grade, winged: grade.Level == 7);

    private static string Boot(Grade grade, bool winged)
    {
        // The shaft grows 12 per level until it reaches y 28: tops are 64, 52, 40, then 28 from
        // level 4 on. The collar used from level 5 has fixed coordinates that fit a top of 28.
        var top = Math.Max(28, 76 - grade.Level * 12);
        var hide = grade.Level switch { 1 => Straw, 2 => Clay, _ => grade.Metal };
        // The shaft's right side drops by 82 - top, so it meets the foot at y 82 whatever the
        // boot's height.
        return When(grade.Level == 6, Horn(32, 70, 24, Bone))
            + Path($"M26 {top}h38l-3 {82 - top}C76 88 98 88 98 110H24q-3-14 4-26Z", hide)
            + Highlight($"M35 {top + 18}v{(80 - top) * .4}", 3)
            + (grade.Level < 3 ? Line("M54 84l8-5M61 90l7-6M69 94l6-6", 2.5) : Path("M74 110q-2-14 6-20q18 4 18 20Z", grade.Trim, 3))
            + grade.From(4, Line("M64 86q-8 10-6 22M28 68q16 8 33 0", 2)) + Rect(21, 108, 80, 9, DarkWood, 4, 3)
            + (grade.Level < 5 ? Block(45, top + 10, 46, 14, grade.Level == 2 ? Bone : grade.Trim, 5)
                : Path("M20 24l14 4 11-10 11 10 14-4-5 22-20 8-20-8Z", grade.Trim, 3) + Jewel(45, 38, 7, grade.Stone))
            + When(winged, Wing(42, 84, 38, Marble)) + grade.From(3, Pearl(42, 88, 6, grade.Stone));
    }
}
