/*
 * Provides the crops as SVG strings for the harvest chains. Apple, Pumpkin and Grapes are drawn
 * around a local origin at their foot and then moved and scaled, while Wheat has no size and works
 * directly in picture coordinates.
 */
using Zenvar.Authoring.Art.Items.Pieces;
using static Zenvar.Authoring.Art.Items.Pieces.Materials;
using static Zenvar.Authoring.Art.Items.Pieces.Nature;
using static Zenvar.Authoring.Art.Items.Pieces.Ornaments;
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Items.Harvest;

/// <summary>The festival's crops. Each stands on the given point, and is about 90 across at size 1.</summary>
internal static class Produce
{
    public static string Apple(double x, double y, double size, Paint skin) => Moved(x, y,
        Line("M0-62q0-12-6-18", 6) + Path("M0-64C40-84 56-30 26-4Q14 4 0-2Q-14 4-26-4C-56-30-40-84 0-64Z", skin, Outline(size))
        + Path("M2-68q6-20 28-14q-6 20-28 14Z", Green, Outline(size)) + Highlight("M-29-42q1-13 12-15", 6), size);

    /// <summary>
    /// Ribs are painted from the outside in, so the middle one overlaps its neighbours.
    /// </summary>
    public static string Pumpkin(double x, double y, double size) => Moved(x, y,
        Path("M-7-68l2-18 16 3-4 15Z", Moss, Outline(size))
        + Mirrored(Ellipse(-26, -35, 24, 32, Orange, Outline(size)) + Ellipse(-14, -35, 21, 35, Orange, Outline(size) * .7), 0)
        + Ellipse(0, -35, 15, 35, Orange, Outline(size) * .7) + Highlight("M-43-38q1-12 7-18", 4), size);

    /// <summary>
    /// Row 0 is the single lowest grape, row 3 has four at -30, -10, 10 and 30. Dividing by 2.0
    /// keeps odd rows centred.
    /// </summary>
    public static string Grapes(double x, double y, double size) => Moved(x, y,
        Line("M0-70q0-14 8-18", 5) + Leaf(0, -70, 38, Green, -66)
        + Repeat(4, row => Repeat(row + 1, i => Pearl((i - row / 2.0) * 20, -12 - row * 17, 12, Violet))), size);

    /// <summary>
    /// The reflection axis must be x, because the grains are not drawn around 0.
    /// </summary>
    public static string Wheat(double x, double y, double lean) => Turned(lean, x, y,
        Rod($"M{x} {y}v-36", 1.5, Straw.Dark()) + Leaf(x, y - 48, 16, Straw)
        + Repeat(3, i => Mirrored(Leaf(x, y - 44 + i * 8, 15, Straw, -38), x)));

    /// <summary>
    /// Offsets the later scaling, so a line ends up 1.6 + 2 * size thick: 3.6 at size 1 and still 2
    /// at size .2. Size must be above zero.
    /// </summary>
    private static double Outline(double size) => (1.6 + 2 * size) / size;
}
