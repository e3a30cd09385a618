/*
 * Builds small decorations as SVG text, each call returning a string that callers join with +. SVG
 * paints in the order of the text, so within a piece the body comes first and its white or pale
 * shine is laid over it. Simple shapes are computed straight from the caller's coordinates. Those
 * with a fixed path are drawn round 0,0 and then moved and scaled into place, and most of them
 * divide the outline width by the size first, so that the scaling cancels out.
 */
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Items.Pieces;

/// <summary>What makes a thing precious or magical. Each is placed by its centre unless it says otherwise.</summary>
internal static class Ornaments
{
    /// <summary>
    /// Stacks four faint discs with radii of 1, .87, .74 and .61 times the given one. The overlap
    /// makes the middle strongest, so it fades outwards without a gradient.
    /// </summary>
    public static string Glow(double x, double y, double radius, Paint paint) =>
        Repeat(4, i => Faded(.16, Circle(x, y, radius * (1 - i * .13), paint.Dark(), 0)));

    public static string Sunburst(double x, double y, double radius, Paint paint) =>
        Glow(x, y, radius * .9, paint) + Faded(.55, Star(x, y, radius, paint.Light(), 12, .6, 0));

    /// <summary>
    /// A diamond 2 sizes wide and 2.4 tall: size 10 gives 20 by 24. The white triangle fills part
    /// of the upper left facet only.
    /// </summary>
    public static string Jewel(double x, double y, double size, Paint paint) =>
        Path($"M{x} {y - size * 1.2}l{size} {size * 1.2}l{-size} {size * 1.2}l{-size} {-size * 1.2}Z", paint, size < 6 ? 2 : 2.5)
        + Faded(.6, Path($"M{x} {y - size * .8}v{size * .8}h{-size * .65}Z", "#fff", 0));

    /// <summary>
    /// The shine reaches about .75 of the radius from the centre, so it stays inside the rim at any
    /// size.
    /// </summary>
    public static string Pearl(double x, double y, double radius, Paint paint) =>
        Circle(x, y, radius, paint, radius < 8 ? 2.2 : 3)
        + Faded(.8, Circle(x - radius * .33, y - radius * .36, radius * .26, "#fff", 0));

    /// <summary>Stands on the given point.</summary>
    public static string Crystal(double x, double y, double height, Paint paint, double lean = 0)
    {
        // At height 50 the crystal is 24 wide at the shoulder, 34 above the foot. The lean turns
        // it about the foot, so the base stays put.
        var half = height * .24;
        var shoulder = y - height * .68;
        return Turned(lean, x, y,
            Path($"M{x - half * .6} {y}L{x - half} {shoulder}L{x} {y - height}L{x + half} {shoulder}L{x + half * .6} {y}Z", paint, 3)
            + Faded(.5, Path($"M{x - half * .6 + 2} {y - 2}L{x - half + 2} {shoulder}L{x} {y - height + 3}V{y - 2}Z", "#fff", 0)));
    }

    /// <summary>Stands on the given point.</summary>
    public static string Flame(double x, double y, double height, Paint paint)
    {
        // The tongue is 32 units tall with its foot at 0,0, which is where the 32 in the scale
        // comes from.
        const string tongue = "M0 0C-14 0-15-13-9-21q1 4 4 5Q-6-26 2-32q0 8 6 13C15-11 13 0 0 0Z";
        // The outline comes out at 80 / height * height / 32 = 2.5 for any height. Height must not
        // be zero.
        return Moved(x, y, Path(tongue, paint, 80 / height) + Faded(.75, Moved(0, -2, Path(tongue, "#fffbd0", 0), .5)), height / 32);
    }

    /// <summary>A left wing that grows from the given point.</summary>
    public static string Wing(double x, double y, double span, Paint paint) => Moved(x, y,
        Path("M0-6Q-10-24-39-28q-2 11 7 16q-5 1-6 0q2 11 14 12l-5 2Q-16 14 0 8Z", paint, 120 / span)
        + Faded(.4, Line("M-32-12l16 4M-24 0l13 1", 2)), span / 40);

    /// <summary>A left wing of skin and bone that grows from the given point.</summary>
    public static string BatWing(double x, double y, double span, Paint paint) => Moved(x, y,
        Path("M0-4Q-8-14-12-32Q-34-26-40 2q8-7 13 4q8-7 13 5q7-7 14 1Z", paint, 120 / span)
        + Faded(.5, Line("M-12-30Q-25-14-27 5M-12-30Q-16-8-14 10", 2)), span / 40);

    /// <summary>A left horn that curves up from the given point.</summary>
    public static string Horn(double x, double y, double length, Paint paint) =>
        Moved(x, y, Path("M2 6C-20 6-26-12-17-30C-14-16-8-11 5-9Z", paint, 90 / length), length / 30);

    /// <summary>
    /// Centres the row on x: 6 studs at step 11 run from -27.5 to 27.5. Dividing by 2.0 keeps the
    /// half step that an even count needs.
    /// </summary>
    public static string Studs(double x, double y, int count, double step, Paint paint) =>
        Repeat(count, i => Circle(x + (i - (count - 1) / 2.0) * step, y, 2.2, paint, 1.3));

    /// <summary>Stands on the given point.</summary>
    public static string Crown(double x, double y, double width) => Moved(x, y,
        Path("M-16 0l-4-22 11 8 9-14 9 14 11-8-4 22Z", Gold, 120 / width) + Pearl(0, -8, 4, Red)
        + Mirrored(Circle(-20, -23, 3, Gold, 2), 0) + Circle(0, -28, 3, Gold, 2), width / 40);

    /// <summary>A tied ribbon.</summary>
    public static string Knot(double x, double y, double width, Paint paint) => Moved(x, y,
        Mirrored(Path("M0 0l-13 16 7-1 2 6Z", paint, 2.5) + Path("M0 0C-26-24-28 14 0 2Z", paint, 2.5), 0)
        + Circle(0, 0, 5, paint, 2.5), width / 42);
}
