/*
 * Draw layers skin, shading, cheeks, eyes, nose and expression, in that order. Expressions are
 * plain art strings, so a mouth and brows can be joined with +.
 */
using Zenvar.Authoring.Art.Characters.Pieces;
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Characters.Heroes;

/// <summary>Faces that bear being seen large: whites and irises, lids, brows and a nose.</summary>
internal static class HeroFace
{
    /// <summary>
    /// The axis of 67, not 64, matches the eyes, as the face is turned slightly right.
    /// </summary>
    public static readonly string Calm = Mirrored(Line("M52 46.5q4-2.5 9-1", 1.7), 67);
    public static readonly string Fierce = Mirrored(Path("M50 44l12 4.5-.6 1.6L50 47Z", Ink, 1), 67);
    public static readonly string Lips = Path("M63 66q4 1 8-1q-1 4.5-4.5 4.5T63 66Z", "#d8486a", 1.1);
    public static readonly string Laugh = Path("M60 65q7 1.5 14-1q-1 7.5-7 7.5T60 65Z", "#a83248", 1.4)
        + Path("M61.5 66q6 1 11-1l-.6 2q-5 2-9.6 .8Z", "#fff", 0);

    /// <summary>
    /// The glints are repeated, not mirrored, so both sit right of their pupils and the light comes
    /// from one side.
    /// </summary>
    public static string Draw(Paint skin, Paint iris, string expression, bool lashes = false) =>
        Faces.Blank(skin) + Faded(.13, Path("M41 46q24-10 46 0v5q-22-9-42 2q0 13 12 19q-18-3-16-26Z", Ink, 0))
        + Mirrored(Faded(.35, Ellipse(51, 64, 4.5, 2.4, "#ff5a70", 0)), 66.5) + Mirrored(Eye(iris, lashes), 67)
        + Repeat(2, i => Circle(59 + i * 18.5, 53.8, 1.5, "#fff", 0)) + Faded(.55, Line("M67.5 60l1.2 1.8-1.6 .6", 1.1)) + expression;

    /// <summary>
    /// Swapping the paint's two colours reverses the iris's shading.
    /// </summary>
    private static string Eye(Paint iris, bool lashes) =>
        Ellipse(56.5, 56, 5.4, 5.4, "#fff", .7) + Ellipse(57.5, 56, 4, 5, new Paint(iris.Bottom, iris.Top), .8)
            + Ellipse(57.6, 55.6, 2, 2.8, Ink, 0)
        + Line("M51 55q1-5 6-4.5q4 0 5 3.5", 2.1) + When(lashes, Path("M53 52l-5-1.5 3 5Z", Ink, 1));
}
