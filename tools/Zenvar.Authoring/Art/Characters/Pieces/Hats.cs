/*
 * Draws headgear in the head's coordinates, to be added after the face or, for antlers, before it.
 * Pieces that vary in size are scaled about the point where they are fixed, so they stay attached.
 */
using static Zenvar.Authoring.Art.Characters.Palette;
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Characters.Pieces;

/// <summary>
/// Hood's even-odd fill turns its second outline into a hole whichever way it is wound. It is set
/// by replacing text in what Path returns, so it relies on the tag being written that way.
/// </summary>
internal static class Hats
{
    /// <summary>A hood with an opening that shows the face drawn before it.</summary>
    public static string Hood(string cloth, string hem) =>
        Path("M64 77Q30 77 33 52q1-12 5-19L28 20q14-4 30-1q36 0 37 33q1 25-31 25ZM66 73q22 0 22-18q-4-13-22-18q-18 5-22 18q0 18 22 18Z",
            cloth)
            .Replace("<path", "<path fill-rule=\"evenodd\"")
        + Line("M41 54q5-15 25-20q19 5 25 20", 2.4, hem) + Highlight("M45 29q7-5 16-5", 2.5);

    public static string Huntsman(string cloth, string band) =>
        Path("M38 42L48 16q24 0 40 24Z", cloth) + Path("M31 46l5-13q30 8 64 8q-28 7-69 5Z", band, 2.8);

    /// <summary>
    /// The quill's foot at (46, 38) is the fixed point, and a caller that turns the feather should
    /// use it too.
    /// </summary>
    public static string Feather(string paint, double size = 1) =>
        Scaled(size, 46, 38, Path("M46 38Q24 32 22 10q22 4 24 28Z", paint, 2.5) + Line("M46 38L29 18", 1.5));

    /// <summary>
    /// Height must be at least 8, or the first term would get a second minus sign. At 40 the bent
    /// tip lies at (37, 8) and the path still closes on the brim.
    /// </summary>
    public static string Wizard(string cloth, string band, double height) =>
        Ellipse(64, 40, 37, 8, cloth) + Path($"M44 38q6-12 8-{height - 8}q-7-3-15 2q10-14 26-9q12 8 21 {height - 1}q-20 6-40 0Z", cloth)
        + Path("M46 32q18 5 35 0l3 6q-20 6-40 0Z", band, 2.2);

    public static string Antlers(string colour, double size) =>
        Mirrored(Scaled(size, 50, 32, Rod("M50 32Q36 26 34 9M42 26l-15-3M37 18l9-8", 2.6, colour)));
}
