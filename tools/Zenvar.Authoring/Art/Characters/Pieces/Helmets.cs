/*
 * Draws helms, crowns and ornaments in the head's coordinates for callers to layer over a face.
 * Cap and Kettle share Dome and differ in what covers its lower edge, while Open and Great are
 * drawn whole. The fixed pieces are built once as static strings, and Jewel also serves outfits
 * and faces.
 */
using static Zenvar.Authoring.Art.Characters.Palette;
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Characters.Pieces;

internal static class Helmets
{
    public static readonly string Headband = Path("M39 42l-12-3 3 8-4 7 14-6Z", Team, 2.5)
        + Path("M38 41q26-9 52 0v7q-26-9-52 0Z", Team, 2.5);
    /// <summary>
    /// Goes before the helm, whose dome then covers its foot.
    /// </summary>
    public static readonly string Plume = Path("M62 27q-4-12-24-3q0-21 19-20q15 1 11 23Z", Team) + Highlight("M47 13q5-5 11-4", 2.2);
    public static readonly string Crest = Path("M42 32l-7-12q29-27 58 0l-7 12Z", Team)
        + Faded(.35, Line("M50 16l4 9M64 12v11M78 16l-4 9", 2));
    /// <summary>
    /// Two arcs make the full ellipse, which one arc cannot do. The same ring is drawn 6 wide and
    /// then 3 wide, leaving a dark edge of 1.5 on either side.
    /// </summary>
    public static readonly string Halo = Line("M42 11a22 6 0 1 0 44 0a22 6 0 1 0-44 0", 6, "#e8961a")
        + Line("M42 11a22 6 0 1 0 44 0a22 6 0 1 0-44 0", 3, "#fff7c0");

    /// <summary>
    /// The band runs from y 40 to 48 and hides the dome's edge at 45. The rivets fall at x 46, 58,
    /// 70 and 82.
    /// </summary>
    public static string Cap(Paint metal, Paint trim) =>
        Dome(metal) + Rect(36, 40, 56, 8, trim, 4, 2.6) + Repeat(4, i => Circle(46 + i * 12, 44, 1.3, Ink, 0));

    public static string Kettle(Paint metal) => Dome(metal) + Path("M29 48q6-9 35-9t35 9q-35-3-70 0Z", metal);

    /// <summary>An open helm with cheek guards and a ridge down to the nose.</summary>
    public static string Open(Paint metal, Paint trim) =>
        Path("M37 64V50q0-27 27-27t27 27v14l-6 7V48L67 45 48 48v24Z", metal) + Highlight("M43 41q3-10 13-13", 3)
        + Path("M62 23h8l1 26-4 6-4-6Z", trim, 2.4);

    /// <summary>A closed helm with eyes alight behind the visor.</summary>
    public static string Great(Paint metal, Paint trim, Paint glow) =>
        Path("M37 66V48q0-25 27-25t27 25v18q-10 10-25 10t-29-10Z", metal) + Highlight("M43 41q3-10 13-13", 3)
        + Path("M45 46l22 4 21-4v14l-16 3v11H62V63l-17-3Z", trim, 2.2) + Path("M48 50l19 3 18-3v8l-16 3v11h-4V61l-17-3Z", Ink, 0)
        + Faces.GlowingEyes(glow) + Path("M63 23h7l1 20-4 5-4-5Z", trim, 2.2);

    public static string Winglets(Paint paint) =>
        Mirrored(Path("M42 48Q24 44 23 17q8 4 11 10l2-9q9 10 9 22Z", paint, 2.8) + Faded(.3, Line("M30 31l9 10", 2)));

    /// <summary>
    /// The outer points rise to 40 - height and the middle one 4 higher, and the balls use the same
    /// sums to sit on them. At height 20 the points are at y 20 and 16 and the dips at 29.
    /// </summary>
    public static string Crown(Paint metal, Paint gem, double height) =>
        Path($"M42 40l-4-{height}l15 {height * .45}L64 {36 - height}l11 {height * .45 + 4}L90 {40 - height}L86 40q-22-5-44 0Z", metal, 2.8)
        + Mirrored(Circle(38, 40 - height, 2.8, metal, 2)) + Circle(64, 36 - height, 3.2, gem, 2) + Jewel(64, 31, 4.5, gem);

    public static string Circlet(Paint metal, Paint gem) => Path("M39 39l25 2 25-2v5l-25 3-25-3Z", metal, 2) + Jewel(66, 41, 5, gem);

    /// <summary>
    /// The glint scales with the radius, but its small offset up and to the left does not.
    /// </summary>
    public static string Jewel(double x, double y, double radius, Paint gem) =>
        Star(x, y, radius, gem, 2, .8, 1.8) + Circle(x - .6, y - 1, radius / 4, "#fff", 0);

    /// <summary>
    /// Leaves an outlined lower edge at y 45, which the caller must cover with a band or brim.
    /// </summary>
    private static string Dome(Paint metal) => Path("M38 45q1-23 26-23t26 23Z", metal) + Highlight("M46 36q4-8 12-9", 3);
}
