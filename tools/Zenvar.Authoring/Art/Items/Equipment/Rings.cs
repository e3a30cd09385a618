/*
 * Draws a ring for each gear level: Draw chooses a setting and lays it over a band whose shape is
 * the same throughout. Cut supplies the large faceted stone of levels 4, 5 and 7.
 */
using Zenvar.Authoring.Art.Items.Pieces;
using static Zenvar.Authoring.Art.Items.Pieces.Materials;
using static Zenvar.Authoring.Art.Items.Pieces.Nature;
using static Zenvar.Authoring.Art.Items.Pieces.Ornaments;
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Items.Equipment;

internal sealed class Rings() : Gear("Ring")
{
    protected override string Draw(Grade grade)
    {
        var setting = grade.Level switch
        {
            1 => Leaf(64, 52, 28, Green, 50) + Leaf(64, 52, 22, Green, -40),
            2 => Rect(40, 30, 48, 32, Copper, 8) + Rect(47, 36, 34, 20, Teal, 4, 2.5),
            3 => Circle(64, 46, 21, Steel) + Pearl(64, 46, 14, Green),
            4 => Cut(26, Blue),
            5 => Mirrored(Pearl(35, 56, 10, Marble)) + Cut(31, Red),
            6 => Mirrored(Horn(42, 56, 32, Gold)) + Star(64, 40, 33, Gold, 8, .74) + Jewel(64, 40, 18, Pink),
            _ => Mirrored(Wing(46, 52, 43, Marble) + Jewel(34, 70, 7, Pink)) + Cut(35, Teal) + Sparkle(80, 28, 11),
        };
        // The two circles run in opposite directions, which leaves the inner one open as the
        // finger hole. Its centre is 2 lower, so the band is 15 thick under the setting and 11 at
        // the bottom.
        return Path("M29 82a35 35 0 1 0 70 0a35 35 0 1 0-70 0ZM42 84a22 22 0 1 1 44 0a22 22 0 1 1-44 0Z",
                grade.Level == 7 ? Gold : grade.Metal)
            + Highlight("M35 84q1 14 11 22", 3) + setting;
    }

    /// <summary>
    /// The stone is drawn 30 to either side and scaled by half / 30, so half is its final half
    /// width. An outline of 105 / half then comes out 3.5 wide at any size.
    /// </summary>
    private static string Cut(double half, Paint stone) => Moved(64, 60,
        Path("M-18-40h36l12 15L0 2l-30-27Z", stone, 105 / half) + Faded(.5, Path("M-17-38H0l-11 13h-16ZM-11-25h22L0-2Z", "#fff", 0))
        + Faded(.4, Line("M-29-25h58M0-39l-11 14L0 0l11-25Z", 1.5)) + Path("M-17-14l9 7H8l9-7-4 17h-26Z", Gold, 2.5), half / 30);
}
