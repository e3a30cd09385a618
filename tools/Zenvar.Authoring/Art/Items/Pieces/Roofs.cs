/*
 * Draws roofs, and the flags and banners that go with them, as SVG strings. The given y is the
 * lower edge and height is measured upwards, so the top lies at y - height. Outlines come first,
 * then rows of shingles and a highlight, which are kept inside the slopes by fractions of the same
 * width and height. Turret and Tent are built on Cone, so a change to its curve shows in them too.
 */
using static Zenvar.Authoring.Art.Items.Pieces.Masonry;
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Items.Pieces;

/// <summary>Roofs and what flies from them. Each is placed by the middle of its lower edge.</summary>
internal static class Roofs
{
    public static string Hip(double x, double y, double width, double height, Paint paint)
    {
        // The slope takes at most .3 of the width on either side, so a ridge of at least .4
        // remains. Width 96 and height 36 give an inset of 21.6 and a ridge of 52.8. Roofs no
        // taller than 17 get a single row of shingles.
        var inset = Math.Min(height * .6, width * .3);
        return Path($"M{x - width / 2} {y}l{inset} {-height}h{width - inset * 2}l{inset} {height}Z", paint)
            + Shingles(x, y - height * .34, width - inset - 2) + When(height > 17, Shingles(x, y - height * .7, width - inset * 1.7 - 2))
            + Highlight($"M{x - width / 2 + inset * .4 + 5} {y - height * .4}l{inset * .38} {-height * .38}", 2.5);
    }

    /// <summary>
    /// The lower edge bows down 3 units in the middle: a quadratic curve reaches half way to its
    /// control point at y + 6.
    /// </summary>
    public static string Cone(double x, double y, double width, double height, Paint paint) =>
        Path($"M{x - width / 2} {y}Q{x - width * .16} {y - height * .45} {x} {y - height}"
            + $"Q{x + width * .16} {y - height * .45} {x + width / 2} {y}Q{x} {y + 6} {x - width / 2} {y}Z", paint)
        + Shingles(x, y - height * .2, width * .62) + Highlight($"M{x - width * .2} {y - height * .25}l{width * .13} {-height * .3}", 2.5);

    /// <summary>
    /// The control points at .62 of the width lie outside the base, which makes the sides swell
    /// before they close in.
    /// </summary>
    public static string Dome(double x, double y, double width, double height, Paint paint) =>
        Path($"M{x - width / 2} {y}C{x - width * .62} {y - height * .7} {x - width * .1} {y - height * .75} {x} {y - height}"
            + $"C{x + width * .1} {y - height * .75} {x + width * .62} {y - height * .7} {x + width / 2} {y}Z", paint)
        + Highlight($"M{x - width * .33} {y - height * .22}q0 {-height * .25} {width * .18} {-height * .37}", 3);

    /// <summary>A roof seen end on: a triangle of wall under two thick eaves.</summary>
    public static string Gable(double x, double y, double width, double height, Paint roof, Paint wall) =>
        Path($"M{x - width / 2 + 4} {y}L{x} {y - height + 4}L{x + width / 2 - 4} {y}Z", wall, 3)
        + Path($"M{x - width / 2 - 3} {y - 3}L{x} {y - height}L{x + width / 2 + 3} {y - 3}l-5 7"
            + $"L{x} {y - height + 11}L{x - width / 2 + 2} {y + 4}Z", roof, 3);

    /// <summary>
    /// Height covers the wall only. Width 26 and height 44 carry a cone 29.9 tall, so the whole
    /// stands about 74.
    /// </summary>
    public static string Turret(double x, double y, double width, double height, Paint wall, Paint roof, Paint? light = null) =>
        Wall(x, y, width, height, wall) + Window(x, y - height + 20, 7, light) + Cone(x, y - height, width + 10, width * 1.15, roof);

    public static string Tent(double x, double y, double width, double height, Paint cloth) =>
        Cone(x, y, width, height, cloth)
        + Path($"M{x - width * .17} {y + 2}Q{x - 3} {y - height * .25} {x} {y - height * .52}"
            + $"Q{x + 3} {y - height * .25} {x + width * .17} {y + 2}Z", Night, 2.5);

    /// <summary>
    /// The cloth is 17 wide and about 10 deep whatever the pole's height, so a shorter pole leaves
    /// it hanging below the foot.
    /// </summary>
    public static string Flag(double x, double y, Paint cloth, double height = 16) =>
        Line($"M{x} {y}v{-height}") + Path($"M{x} {y - height}q5-2 9 1t8 2q-4 6-9 5t-8 2Z", cloth, 2.2);

    /// <summary>Hangs from the given point.</summary>
    public static string Banner(double x, double y, Paint cloth, double length = 22) =>
        Path($"M{x - 5.5} {y}h11v{length}l-5.5-5-5.5 5Z", cloth, 2.2) + Circle(x, y + 7, 2.2, Gold.Light(), 0);

    private static string Shingles(double x, double y, double width)
    {
        // Aims at scallops of about 9 units, never fewer than two, then divides the width evenly
        // so that the row ends exactly at its right edge. Width 62 gives 6 scallops of 10.33.
        var count = Math.Max(2, (int)(width / 9));
        return Faded(.28, Line($"M{x - width / 2} {y}" + Repeat(count, _ => $"q{width / count / 2} 6 {width / count} 0"), 1.6));
    }
}
