/*
 * Draws the six pictures of the EQ_Sewing chain as strings of SVG, from loose thread to a sewing
 * machine on a golden table. The inherited Make reads Levels and numbers the entries from 1, so
 * their order is the merge order. Within an entry, later shapes paint over earlier ones, which is
 * why Table comes before the Machine and Cloth that rest on it.
 */
using Zenvar.Authoring.Art.Items.Pieces;
using static Zenvar.Authoring.Art.Items.Pieces.Masonry;
using static Zenvar.Authoring.Art.Items.Pieces.Materials;
using static Zenvar.Authoring.Art.Items.Pieces.Ornaments;
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Items.Equipment;

internal sealed class SewingTables() : ItemChain("EQ_Sewing")
{
    /// <summary>
    /// At level 2 the three pins turn about (80, 100) by -20, 6 and 32 degrees, so they fan out of
    /// one cushion.
    /// </summary>
    protected override string[] Levels =>
    [
        Spool(60, 116, 1.4, Red) + Needle(86, 82),
        Spool(40, 116, 1.3, Blue) + Path("M54 104C44 68 112 68 104 104q-4 12-25 12t-25-12Z", Red)
            + Faded(.3, Line("M70 80q-8 18 0 34M88 80q8 18 0 34", 2))
            + Repeat(3, i => Turned(i * 26 - 20, 80, 100, Line("M80 84V64", 2.5) + Pearl(80, 61, 5, Gold))),
        Machine(116, 1, Iron, Wood),
        Table(Wood) + Machine(90, 1, Teal, Wood) + Cloth(Red),
        Table(DarkWood) + Spool(64, 116, .6, Violet) + Machine(88, 1.08, Crimson, Gold) + Cloth(Blue) + Spool(108, 118, .8, Green),
        Sunburst(64, 58, 57, Pink) + Table(Gold) + Machine(90, 1.1, Gold, Royal) + Cloth(Royal) + Jewel(60, 36, 7, Pink) + Crown(46, 25, 26)
            + Spool(108, 119, .85, Pink) + Spool(82, 119, .6, Teal),
    ];

    private static string Needle(double x, double y) =>
        Turned(16, x, y, Path($"M{x} {y + 33}l-4-58q4-10 8 0Z", Steel, 2.5) + Line($"M{x} {y - 24}v6", 2));

    /// <summary>
    /// The point is the middle of the foot. The end discs are painted last to cover the thread's
    /// ends.
    /// </summary>
    private static string Spool(double x, double y, double size, Paint thread) => Moved(x, y,
        Rect(-11, -32, 22, 28, thread, 3, 2.5) + Faded(.3, Line("M-10-22l20-3M-10-16l20-3M-10-10l20-3", 1.5))
        + Rect(-15, -37, 30, 7, Sand, 3, 2.5) + Rect(-15, -7, 30, 7, Sand, 3, 2.5), size);

    private static string Table(Paint frame) => Mirrored(Rod("M26 90q10 12-2 24h14", 5, frame.Dark())) + Rod("M32 103h64", 3, frame.Dark());

    /// <summary>
    /// Has a fixed place, x 22 to 54 and y 78 to 110, so it fits only a machine bed standing at y
    /// 90.
    /// </summary>
    private static string Cloth(Paint paint) => Path("M22 78h32q4 16 0 32l-8-4-8 5-8-5-8 4q4-16 0-32Z", paint, 3)
    + Line("M38 84v3m0 5v3m0 5v2", 2, Gold.Light());

    /// <summary>
    /// The underside of the bed rests on y: 116 is the ground, 88 to 90 a table top. The spool goes
    /// first so the body hides its foot, and the bed last to cover the body's lower edge.
    /// </summary>
    private static string Machine(double y, double size, Paint body, Paint bed) => Moved(64, y,
        Spool(18, -57, .45, Red) + Line("M-27-28v16") + Rect(36, -58, 10, 30, Steel, 5, 3)
        + Path("M-38-50q0-9 9-9h56q10 0 10 10v39H12v-22q0-7-8-7h-20v11h-22Z", body) + Highlight("M-30-52H0", 3) + Pearl(25, -28, 6, Gold)
        + Block(0, 0, 98, 11, bed, 4), size);
}
