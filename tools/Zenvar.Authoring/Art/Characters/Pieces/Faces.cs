/*
 * Draws heads and their features as SVG strings that callers join from back to front. Blank gives
 * the bare head, Plain adds cheeks, eyes and a mouth to it, and Skull replaces it altogether.
 * Features are mirrored about x 66.5 or 67 while ears and horns use the default axis, and that
 * offset is what turns the look to the right.
 */
using static Zenvar.Authoring.Art.Characters.Palette;
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Characters.Pieces;

/// <summary>Heads are 50 wide and 44 high about (64, 52), and look a little to the right.</summary>
internal static class Faces
{
    public static readonly string Smile = Line("M63 65q4 4 8 0", 2);
    public static readonly string Grin = Path("M62 64h10q-1 6-5 6t-5-6Z", "#a83248", 1.8);
    public static readonly string Smirk = Line("M63 67q6 1 9-3", 2);
    public static readonly string Fangs = Path("M59 64q8 3 16 0q-2 7-8 7t-8-7Z", "#6e1c34", 1.8)
        + Mirrored(Path("M60 64l2.5 5 2.5-4Z", "#fff", 0), 67);
    /// <summary>
    /// These are brows, not a mouth, so they are added on top of a face that already has one.
    /// </summary>
    public static readonly string Frown = Mirrored(Line("M51 47l10 3.5", 2.8), 67);
    public static readonly string Lashes = Mirrored(Line("M50 51l3 2q4-4 8-1", 2), 67);

    /// <summary>
    /// The eyes are drawn one by one and not with Mirrored, so that the glint falls on the same
    /// side in both.
    /// </summary>
    public static string Plain(Paint skin, string mouth, string iris = "#6a4a9a") =>
        Blank(skin) + Mirrored(Faded(.4, Ellipse(50, 63.5, 4.5, 2.8, "#ff6a70", 0)), 66.5) + Eye(57, 56, iris) + Eye(77, 56, iris) + mouth;

    public static string Blank(Paint skin) => Path("M39 52q0-22 25-22t25 22q1 22-25 22t-25-22Z", skin);

    /// <summary>
    /// Drawn about the origin and then moved, so size scales the eye in place.
    /// </summary>
    public static string Eye(double x, double y, string iris, double size = 1) =>
        Moved(x, y, Ellipse(0, 0, 4.3, 5.4, Ink, 0) + Ellipse(0, 2.4, 2.7, 2.1, iris, 0) + Circle(1.3, -2, 1.8, "#fff", 0), size);

    public static string GlowingEyes(Paint glow) =>
        Mirrored(Faded(.35, Circle(57, 56, 7, glow, 0)) + Path("M52 52l10 3q0 5-5 5t-5-8Z", glow, 0), 67);

    /// <summary>Glowing eyes set in the dark, so that they show on any skin.</summary>
    public static string Sockets(Paint glow) => Mirrored(Path("M50 50l14 4q-1 8-8 7t-6-11Z", Ink, 2), 67) + GlowingEyes(glow);

    public static string Skull(Paint glow) =>
        Path("M39 51q0-21 25-21t25 21q0 12-10 15v8H53v-8q-14-3-14-15Z", Bone)
        + Mirrored(Ellipse(56, 54, 7, 7.5, Ink, 0) + Circle(57, 55, 3, glow, 0), 66.5)
        + Path("M66.5 60l-3 5h6Z", Ink, 1) + Line("M60 69v4M66 69v4M72 69v4M72 31l-3 6 4 3", 1.8);

    /// <summary>
    /// The root reaches x 42, inside the head's left edge at 39, so ears drawn before the face join
    /// it without a gap.
    /// </summary>
    public static string PointedEars(Paint skin) => Mirrored(Path("M42 50L20 41q4 20 22 22Z", skin) + Faded(.3, Line("M28 48l10 7", 2.5)));

    /// <summary>
    /// Scaling also scales strokes, so the outline is divided by size first and comes out at the
    /// normal width.
    /// </summary>
    public static string Horns(Paint paint, double size) =>
        Mirrored(Scaled(size, 46, 38, Path("M42 43Q24 37 30 12q5 17 21 20Z", paint, Doll.Outline / size)
            + Faded(.3, Line("M33 31l6-4", 2))));

    /// <summary>
    /// The outline leaves (40, 56), drops by length + 18 to its tip and climbs back by as much, so
    /// both terms must match. A length of 9 puts the tip at y 83.
    /// </summary>
    public static string Beard(Paint hair, double length) =>
        Path($"M40 56q6 9 15 7h23q7 1 11-7q3 {length * .6 + 10}-22 {length + 18}q-30-8-27-{length + 18}Z", hair)
        + Moustache(hair) + Line("M64 72q3 2 6 0", 1.8);

    public static string Moustache(Paint hair) => Mirrored(Path("M67 63q-7-4-15 4q9 5 15-1Z", hair, 2), 67);
}
