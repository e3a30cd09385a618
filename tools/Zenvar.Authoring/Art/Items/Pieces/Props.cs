/*
 * Draws yard and workshop objects as SVG strings, built from the basic shapes and from the flames,
 * blocks and columns of the neighbouring pieces. Parts are joined from back to front, and several
 * joints rely on a later part covering the end of an earlier one. Most sizes are lengths in
 * drawing units, but the hammer's is a scale factor.
 */
using static Zenvar.Authoring.Art.Items.Pieces.Masonry;
using static Zenvar.Authoring.Art.Items.Pieces.Materials;
using static Zenvar.Authoring.Art.Items.Pieces.Ornaments;
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Items.Pieces;

/// <summary>Tools and stores that stand about a yard or a workshop. Each is placed by its centre unless it says otherwise.</summary>
internal static class Props
{
    public static string Hammer(double x, double y, double size, double lean, Paint head) => Moved(x, y, Turned(lean, 0, 0,
        Rect(-3, -14, 6, 38, Wood, 3, 2.5) + Rect(-13, -22, 26, 14, head, 3, 2.5) + Highlight("M-9-18H2", 2)), size);

    /// <summary>
    /// Null stands for Wood, since a default argument has to be a compile-time constant.
    /// </summary>
    public static string Plank(double x, double y, double length, double lean = 0, Paint? paint = null) => Turned(lean, x, y,
        Rect(x - length / 2, y - 7, length, 14, paint ?? Wood, 3)
        + Faded(.35, Line($"M{x - length * .36} {y - 1}h{length * .3}m8 3h{length * .25}", 1.6)));

    /// <summary>
    /// Three bars across the full width, turned by 0, 60 and 120 degrees, make six spokes. They
    /// reach .6 of the radius, inside the dark face at .66, and the hub hides their crossing.
    /// </summary>
    public static string Wheel(double x, double y, double radius, Paint rim) =>
        Circle(x, y, radius, rim, 3) + Circle(x, y, radius * .66, DarkWood, 2)
        + Repeat(3, i => Turned(i * 60, x, y, Line($"M{x - radius * .6} {y}h{radius * 1.2}", radius * .16, Sand.Light())))
        + Circle(x, y, radius * .24, rim, 2);

    /// <summary>Stands on the given point.</summary>
    public static string Bale(double x, double y, double width) =>
        Block(x, y, width, width * .62, Straw, 5)
        + Faded(.35, Line($"M{x - width * .4} {y - width * .2}h{width * .3}m{width * .1} {-width * .16}h{width * .3}", 1.5))
        + Mirrored(Line($"M{x - width * .22} {y - 2}v{4 - width * .62}", 2.5, Clay.Dark()), x);

    /// <summary>Stands on the given point.</summary>
    public static string Torch(double x, double y, double height, Paint fire) =>
        Flame(x, y - height - 3, 20, fire) + Column(x, y, height, Obsidian, 6) + Path($"M{x - 9} {y - height - 5}h18l-4 7h-10Z", Iron, 2.5);

    /// <summary>An arrow that points up.</summary>
    public static string Arrow(double x, double y, double length, double lean, Paint head, Paint feathers) => Turned(lean, x, y,
        Mirrored(Path($"M{x} {y + length / 2 - 22}l-9 7v15l9-6Z", feathers, 2.4), x)
        + Rect(x - 2.5, y - length / 2 + 14, 5, length - 17, Wood, 2, 2.4) + Path($"M{x} {y - length / 2}l9 20-9-3-9 3Z", head, 2.6));
}
