/*
 * Draws one wing of each kind, with every outline starting at the shoulder. All go through Sized,
 * which keeps that root still while the wing grows, so a larger size needs no new position.
 */
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Characters.Pieces;

/// <summary>Left wings, rooted at (52, 78).</summary>
internal static class Wings
{
    public static string Feathered(Paint paint, double size = 1) => Sized(size,
        Path("M52 78Q38 50 5 34q-3 15 7 23l-8-1q1 13 13 16l-7 2q5 10 17 9q8 8 25 3Z", paint)
            + Faded(.3, Line("M12 57l16 8M17 72l15 2", 2)));

    /// <summary>
    /// The bone is painted after the skin, along its leading edge.
    /// </summary>
    public static string Leathery(string skin, Paint bone, double size = 1) => Sized(size,
        Path("M52 78L26 32Q4 44 4 76q8-8 14 5q8-7 14 5q10-5 20 0Z", skin) + Faded(.4, Line("M26 35L18 79M26 35l6 49", 2))
        + Path("M52 80Q32 60 23 34l3-10 4 9q8 22 24 39Z", bone, 2.4));

    /// <summary>
    /// The lower wing comes first and the upper one overlaps it.
    /// </summary>
    public static string Gauzy(Paint paint, double size = 1) => Sized(size,
        Path("M52 78Q16 70 13 90q14 14 39-12Z", paint, 2.6) + Path("M52 78Q36 30 7 34q-8 34 45 44Z", paint, 2.6)
            + Highlight("M14 42q6 16 22 25", 2.5));

    /// <summary>
    /// The pivot must match the root in the paths, or wings would drift off the back as size
    /// changes.
    /// </summary>
    private static string Sized(double size, string wing) => Scaled(size, 52, 78, wing);
}
