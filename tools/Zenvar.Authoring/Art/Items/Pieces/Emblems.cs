/*
 * Draws small signs around a local origin, back to front, and lets Moved place and scale them.
 * Symmetrical parts are drawn once and reflected about 0, which has to be passed because the
 * coordinates are local. Outline widths are scaled along with the shape, so Skull and GolemFace
 * divide theirs by the size.
 */
using static Zenvar.Authoring.Art.Items.Pieces.Materials;
using static Zenvar.Authoring.Art.Items.Pieces.Ornaments;
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Items.Pieces;

/// <summary>The signs by which a building tells who comes out of it. Each is about 32 across at size 1, and placed by its centre.</summary>
internal static class Emblems
{
    /// <summary>
    /// Stays at the local origin, unplaced, so that a caller such as Arms can turn it first.
    /// </summary>
    public static string ShortSword(Paint blade) =>
        Path("M-4 10v-30l4-7 4 7v30Z", blade, 2.4) + Rect(-2.5, 12, 5, 11, DarkWood, 2, 2.2) + Rect(-9, 9, 18, 5, Gold, 2, 2.2);

    /// <summary>
    /// One sword turned by 42 degrees and its reflection make the crossed pair; the shield then
    /// hides the crossing.
    /// </summary>
    public static string Arms(double x, double y, double size, Paint blades) => Moved(x, y,
        Mirrored(Turned(42, 0, 0, ShortSword(blades)), 0) + Path("M-10-9l10-3 10 3v9q-1 9-10 13q-9-4-10-13Z", Blue, 2.5)
        + Path("M-2-8h4v5h6v4h-6v8h-4v-8h-6v-4h6Z", "#fff", 0), size);

    /// <summary>
    /// Only the outer ring has an outline; the inner discs pass 0 so the rings meet without dark
    /// lines.
    /// </summary>
    public static string Target(double x, double y, double size) => Moved(x, y,
        Circle(0, 0, 15, Red, 3) + Circle(0, 0, 10, "#fff", 0) + Circle(0, 0, 5.5, Red, 0)
        + Line("M0 0l15-15", 2.6) + Path("M11-11l1-7 5-4v5h5l-4 5Z", Green, 1.8), size);

    public static string Horseshoe(double x, double y, double size, Paint metal) => Moved(x, y,
        Path("M-14-14h10v4C-11 0-7 7 0 7S11 0 4-10v-4h10v5h-2C19 4 12 15 0 15S-19 4-12-9h-2Z", metal, 2.6)
        + Mirrored(Circle(-10, 0, 1.2, Ink, 0) + Circle(-6, 9, 1.2, Ink, 0), 0), size);

    /// <summary>
    /// The mane goes first so that the head covers its inner edge.
    /// </summary>
    public static string Horse(double x, double y, double size, Paint coat) => Moved(x, y,
        Path("M0-17C-16-16-19 2-17 16h10Z", DarkWood, 2.2)
        + Path("M-11 16C-12 0-9-9-3-13l1-8 6 7C10-12 14-5 19 0q1 8-7 7L4 3q0 8 4 13Z", coat, 2.4)
        + Circle(5, -6, 1.7, Ink, 0) + Line("M12-4L9 5", 2, Red.Dark()), size);

    /// <summary>
    /// Above size 1.5 the outline is held at 3.4 as drawn; below, it grows with the size, 2.6 at
    /// size 1. Null eyes fall back to Toxic.
    /// </summary>
    public static string Skull(double x, double y, double size, Paint? eyes = null) => Moved(x, y,
        Path("M-8 8C-20 2-15-15 0-15S20 2 8 8v7H-8Z", Bone, size > 1.5 ? 3.4 / size : 2.6)
        + Mirrored(Circle(-6, -2, 4.3, Ink, 0) + Circle(-6, -2, 1.9, (eyes ?? Toxic).Dark(), 0) + Line("M-2.6 11v4", 1.5), 0)
        + Path("M0 3l2 4h-4Z", Ink, 0), size);

    /// <summary>
    /// Wings precede the body, which covers their roots. The stripes are shorter than the body is
    /// high there, so they stay inside its outline.
    /// </summary>
    public static string Bee(double x, double y, double size) => Moved(x, y,
        Ellipse(-5, -11, 5, 7, Ice, 2) + Ellipse(3, -11, 4.5, 6, Ice, 2) + Path("M-12-2l-6 3 6 3Z", Ink, 1)
        + Ellipse(0, 0, 13, 9, Honey, 2.6)
        + Line("M-6-7v14M1-8v16", 3.4) + Circle(7.5, -1.5, 1.7, Ink, 0), size);

    /// <summary>
    /// Four bars through the centre, 45 degrees apart, give eight teeth. The disc without outline
    /// then hides the lines where they cross.
    /// </summary>
    public static string Cog(double x, double y, double size, Paint metal) => Moved(x, y,
        Repeat(4, i => Turned(i * 45, 0, 0, Rect(-3.5, -16, 7, 32, metal, 1.5, 2.4)))
        + Circle(0, 0, 11.5, metal, 0) + Circle(0, 0, 5, Night, 2), size);

    /// <summary>
    /// The outline of the head comes out 3.2 thick at any size, as the division cancels the
    /// scaling.
    /// </summary>
    public static string GolemFace(double x, double y, double size, Paint stone) => Moved(x, y,
        Path("M-15 13l-2-19 6-8h22l6 8-2 19Z", stone, 3.2 / size)
        + Mirrored(Path("M-12-4l9 2v5h-9Z", "#6ffcf0", 1.6), 0) + Line("M-14-6l14 3 14-3M-7 9l2-2H5l2 2M4-14l-2 4 3 2", 1.8), size);

    /// <summary>
    /// Only the wings are reflected; the head is in profile, facing right. The teeth precede the
    /// upper head, which covers their roots.
    /// </summary>
    public static string Dragon(double x, double y, double size, Paint scales) => Moved(x, y,
        Mirrored(BatWing(-7, 9, 32, Orange), 0) + Path("M-9-10l-7 4 5 2-6 6 6 1-5 7 6 1Z", Bone, 1.6)
        + Path("M-13 25Q-8 8-9-8H4Q0 4 8 12q3 5 2 13Z", scales, 2.4) + Path("M1 2q-3 12-1 22h8Q10 14 1 2Z", Straw, 0)
        + Path("M-7-14q-7-3-10-10q10 1 17 6Z", Bone, 1.8) + Path("M2-8L19-4l-3 5L0 0Z", scales, 2)
        + Path("M7-7l2 4 2-4 3 4 2-4Z", "#fff", 1)
        + Path("M-10-8q-1-11 10-11q6 0 9 5l8-1q6 2 4 8L4-6Q2 0-4-1Z", scales, 2.2)
        + Path("M-2-15l8 3q-6 5-8-3Z", Lamp, 1.2) + Circle(17, -11.5, 1, Ink, 0), size);

    /// <summary>
    /// An arc of radius 15 goes the long way round and one of radius 12 returns, leaving the
    /// crescent between them.
    /// </summary>
    public static string Moon(double x, double y, double size) =>
        Moved(x, y, Path("M4-15A15 15 0 1 0 15 5A12 12 0 0 1 4-15Z", Gold, 2.6), size);
}
