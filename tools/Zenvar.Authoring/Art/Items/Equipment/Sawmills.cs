/*
 * Draws a chain of six woodworking pictures, from a felled log to a golden sawmill, as SVG strings
 * in level order. Levels arranges each scene back to front, sharing Log, Stack, Trestle and Blade.
 * A blade is added before the planks, which then hide its lower part as if it rose through them.
 */
using Zenvar.Authoring.Art.Items.Pieces;
using static Zenvar.Authoring.Art.Items.Pieces.Masonry;
using static Zenvar.Authoring.Art.Items.Pieces.Materials;
using static Zenvar.Authoring.Art.Items.Pieces.Nature;
using static Zenvar.Authoring.Art.Items.Pieces.Ornaments;
using static Zenvar.Authoring.Art.Items.Pieces.Props;
using static Zenvar.Authoring.Art.Items.Pieces.Roofs;
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Items.Equipment;

internal sealed class Sawmills() : ItemChain("EQ_Planks")
{
    /// <summary>
    /// The handsaw's eight teeth each step 8 left and 1 up, taking the edge from (82, 66) to (18,
    /// 58), just short of the blade's tip; another tooth count would need a different blade.
    /// </summary>
    protected override string[] Levels =>
    [
        Log + Plank(70, 78, 78, -24, Sand) + Path("M18 114q2-12 12-14q-2 10-12 14Z", Green, 2.5),
        Stack(4, 82) + Mirrored(Rod("M44 61v53", 3, Straw.Dark())),
        Trestle(Wood) + Plank(64, 76, 108, 0, Sand) + Turned(-28, 64, 52,
            Path("M16 48l66-8v26" + Repeat(8, _ => "l-4 4-4-5") + "Z", Steel, 3) + Rect(80, 37, 24, 30, Red, 8)
                + Rect(88, 45, 8, 14, Night, 4, 2)),
        Blade(60, 34, Steel) + Trestle(DarkWood) + Plank(64, 76, 112, 0, Sand) + LogEnd(54, 106, 11) + LogEnd(76, 106, 11),
        Mirrored(Column(20, 116, 78, Wood)) + Hip(64, 38, 118, 26, Teal) + Blade(68, 33, Steel) + Stack(2, 88),
        Sunburst(64, 58, 57, Gold) + Mirrored(Column(18, 116, 70, Gold)) + Gable(64, 48, 114, 42, Teal, Wood) + Blade(62, 36, Gold)
            + Stack(2, 104) + Mirrored(LogEnd(20, 105, 13)) + Jewel(64, 60, 9, Teal),
    ];

    /// <summary>A felled log lying on its side, its sawn end towards the viewer, with one rough plank cut from it.</summary>
    private static string Log =>
        Rect(30, 86, 76, 28, Leather, 14) + Faded(.35, Line("M46 94h30M54 104h36M82 92h14", 1.8)) + Highlight("M44 91h24", 2.5)
        + LogEnd(32, 100, 16) + Path("M98 86l10-10 4 6Z", Leather, 2.5);

    /// <summary>
    /// Planks rise 14 at a time from y 109, alternating in paint and shifted by 6 so the pile looks
    /// uneven: four of them lie at 109, 95, 81 and 67.
    /// </summary>
    private static string Stack(int count, double length) =>
        Repeat(count, i => Plank(61 + i % 2 * 6, 109 - i * 14, length, 0, i % 2 == 0 ? Wood : Sand));

    /// <summary>
    /// The legs meet at y 81, just under the planks that callers lay at 76.
    /// </summary>
    private static string Trestle(Paint wood) => Mirrored(Rod("M20 113l10-32 10 32", 6, wood.Dark()));

    /// <summary>
    /// The shaded disc scales with the radius, but the red hub stays at 7.
    /// </summary>
    private static string Blade(double y, double radius, Paint metal) =>
        Star(64, y, radius, metal, 14, .8, 3) + Faded(.2, Circle(64, y, radius * .55, Ink, 0)) + Pearl(64, y, 7, Red);
}
