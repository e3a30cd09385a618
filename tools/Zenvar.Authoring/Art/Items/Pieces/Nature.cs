/*
 * Draws plants, stones and other natural things in two ways. Mound, Trunk, Leaf, Flower, Rock and
 * LogEnd compute their paths directly in picture coordinates from the given measures. Foliage,
 * Mushroom, Smoke, Egg and Nest draw a fixed shape around a local origin and let Moved scale it.
 * Where such a shape divides its outline by the size, that cancels the scaling: Foliage ends up
 * with a line of 3 at width 60 and at most about 3.3 from width 80 on.
 */
using static Zenvar.Authoring.Art.Items.Pieces.Materials;
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Items.Pieces;

/// <summary>Things that grow or lie about. Each stands on the given point unless it says otherwise.</summary>
internal static class Nature
{
    /// <summary>
    /// Always centred on x 64 with its edge at y 114. The crest reaches y 99 and the underside sags
    /// about 5 below the edge.
    /// </summary>
    public static string Mound(double width, Paint paint) =>
        Path($"M{64 - width / 2} 114q{width * .1}-15 {width / 2}-15t{width / 2} 15q{-width / 2} 10 {-width} 0Z", paint);

    /// <summary>A cloud of leaves round the given centre.</summary>
    public static string Foliage(double x, double y, double width, Paint paint) => Moved(x, y,
        Path("M-20 15C-34 14-33-3-23-5C-25-17-13-22-7-18C-1-26 14-23 16-14C27-16 31-5 26 1"
            + "C34 10 24 19 16 16C10 23-1 21-3 18C-8 22-17 21-20 15Z", paint, Math.Min(200, 120 + width) / width)
        + Faded(.25, Line("M-16 6q4 5 9 1M4 9q5 4 9-1M8-5q5 4 9 0", 2)) + Highlight("M-18-7q0-7 7-6", 2.5), width / 60);

    /// <summary>
    /// Width is measured at the top; the roots spread to 1.6 times that at the foot. The three root
    /// curves go back by .5, .6 and .5 widths, which closes the outline at its start, so change
    /// them together.
    /// </summary>
    public static string Trunk(double x, double y, double width, double height, Paint paint) =>
        Path($"M{x - width * .8} {y}q{width * .4} {-height * .15} {width * .3} {-height}h{width}"
            + $"q{-width * .1} {height * .85} {width * .3} {height}q{-width * .3} 3 {-width * .5}-1q{-width * .3} 5 {-width * .6} 0"
            + $"q{-width * .2} 4 {-width * .5} 1Z", paint)
        + Faded(.3, Line($"M{x - width * .28} {y - height * .8}v{height * .4}M{x + width * .3} {y - height * .6}v{height * .4}", 2));

    /// <summary>
    /// The point is the stem end, from which the leaf rises by its length and about which it leans.
    /// It is .62 of its length wide, 18.6 for a length of 30. Leaves shorter than 30 get a thinner
    /// outline.
    /// </summary>
    public static string Leaf(double x, double y, double length, Paint paint, double lean = 0) => Turned(lean, x, y,
        Path($"M{x} {y}q{-length * .62} {-length * .45} 0 {-length}q{length * .62} {length * .55} 0 {length}Z",
            paint, length < 30 ? 2.4 : 3.2)
        + Faded(.35, Line($"M{x} {y}v{-length * .7}", 2)));

    /// <summary>A blossom round the given centre.</summary>
    public static string Flower(double x, double y, double radius, Paint petals, int count = 5) =>
        Repeat(count, i => Turned(i * 360.0 / count, x, y,
            Ellipse(x, y - radius * .58, radius * (count > 6 ? .25 : .4), radius * .44, petals, radius < 12 ? 1.8 : 2.4)))
        + Circle(x, y, radius * (count > 6 ? .42 : .3), count > 6 ? DarkWood : Honey, 2);

    /// <summary>
    /// Size is the height, since the local shape is 22 high. The outline is 55 / size * size / 22,
    /// thus 2.5 at any size.
    /// </summary>
    public static string Mushroom(double x, double y, double size, Paint cap) => Moved(x, y,
        Rect(-4, -12, 8, 12, Bone, 3, 55 / size) + Path("M-12-10q0-12 12-12t12 12q-12 3-24 0Z", cap, 55 / size)
        + Circle(-5, -14, 2, "#fff", 0) + Circle(3, -17, 2.4, "#fff", 0) + Circle(7, -12, 1.3, "#fff", 0), size / 22);

    /// <summary>
    /// The shaded side retraces the outline from the ridge at .16 of the width to the right foot,
    /// so its numbers must follow any change to the first path.
    /// </summary>
    public static string Rock(double x, double y, double width, double height, Paint paint) =>
        Path($"M{x - width / 2} {y}l{width * .06} {-height * .55}l{width * .24} {-height * .45}l{width * .36} {height * .06}"
            + $"l{width * .27} {height * .42}L{x + width / 2} {y}Z", paint)
        + Faded(.2, Path($"M{x + width * .16} {y - height * .94}l{width * .27} {height * .42}L{x + width / 2} {y}H{x + width * .1}"
            + $"l{width * .12} {-height * .45}Z", Ink, 0))
        + Highlight($"M{x - width * .34} {y - height * .52}l{width * .16} {-height * .3}", 2.5);

    /// <summary>A sawn log seen end on, round the given centre.</summary>
    public static string LogEnd(double x, double y, double radius) =>
        Circle(x, y, radius, DarkWood) + Circle(x, y, radius * .72, Sand, 0)
        + Line($"M{x} {y}q{radius * .3} {-radius * .3} {radius * .4} {radius * .1}"
            + $"a{radius * .4} {radius * .4} 0 1 1 {-radius * .4} {-radius * .55}", 1.6, Wood.Dark());

    /// <summary>A puff of smoke round the given centre.</summary>
    public static string Smoke(double x, double y, double size = 1) =>
        Moved(x, y, Path("M-7 6C-15 5-13-4-7-3C-7-11 5-11 6-4C14-5 15 6 7 6Z", Marble, 2.2), size);

    /// <summary>
    /// The pattern is SVG in the egg's local space, foot at 0 and top at -80, and is scaled with
    /// the shell. It lies between shell and highlight; an empty one gives three faint spots. The
    /// outline comes out near 2.9 below height 50 and 3.6 from there on.
    /// </summary>
    public static string Egg(double x, double y, double height, Paint shell, string pattern = "") => Moved(x, y,
        Path("M0 0C-40 0-38-36-27-58Q-16-80 0-80T27-58C38-36 40 0 0 0Z", shell, (height < 50 ? 230 : 290) / height)
        + When(pattern.Length == 0, Faded(.25, Circle(12, -50, 7, Ink, 0) + Circle(-12, -22, 8, Ink, 0) + Circle(17, -22, 5, Ink, 0)))
        + pattern + Highlight("M-21-50q4-14 13-20", 5), height / 80);

    /// <summary>
    /// Drawn at its own scale when width is 64, with the underside resting on the point. The
    /// outline stays about 2.8 thick at any width.
    /// </summary>
    public static string Nest(double x, double y, double width, Paint paint) => Moved(x, y,
        Path("M-30-16l-5-3 7-1q28 10 56 0l7 1-5 3Q28 0 0 0T-30-16Z", paint, 180 / width)
        + Faded(.4, Line("M-24-12q12 6 22 3M4-11q10 1 20-3M-12-4q14 2 26-3", 1.5)), width / 64);
}
