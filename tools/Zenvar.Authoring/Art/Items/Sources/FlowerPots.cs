/*
 * Draws the flower pot chain, one SVG string per entry of Levels, from a seedling to a crowned
 * hive. Stems, leaves and hives are drawn before the pot, whose rim hides where they end. Bees and
 * small flowers mostly follow it. Stem and Pot share the middle line x = 64, while Hive takes a
 * position and a size, so that smaller ones can flank the main one.
 */
using Zenvar.Authoring.Art.Items.Pieces;
using static Zenvar.Authoring.Art.Items.Pieces.Emblems;
using static Zenvar.Authoring.Art.Items.Pieces.Masonry;
using static Zenvar.Authoring.Art.Items.Pieces.Materials;
using static Zenvar.Authoring.Art.Items.Pieces.Nature;
using static Zenvar.Authoring.Art.Items.Pieces.Ornaments;
using static Zenvar.Authoring.Art.Items.Pieces.Roofs;
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Items.Sources;

/// <summary>Potted flowers that draw bees, and then their hives.</summary>
internal sealed class FlowerPots() : ItemChain("FlowerPot")
{
    protected override double Footprint => 48;

    /// <summary>
    /// The crown of the last entry stands at y = 29, just under the top of its hive at 92 - .94 *
    /// 72 = 24.3, so it looks worn and not afloat.
    /// </summary>
    protected override string[] Levels =>
    [
        Leaf(64, 80, 22, Green, -35) + Leaf(64, 80, 24, Green, 35) + Pot(52, 38, Clay),
        Stem(64, 54) + Leaf(64, 78, 28, Green, -55) + Leaf(64, 78, 28, Green, 55)
            + Path("M52 34l7 6 5-9 5 9 7-6q4 24-12 24T52 34Z", Pink, 3)
            + Pot(56, 38, Clay),
        Stem(60, 46) + Leaf(62, 80, 30, Green, -60) + Leaf(64, 80, 30, Green, 58) + Flower(58, 42, 24, Pink) + Pot(60, 38, Clay)
            + Bee(102, 42, .9),
        Stem(34, 56) + Stem(94, 58) + Stem(64, 40) + Flower(33, 54, 18, Pink) + Flower(95, 56, 18, Marble) + Flower(62, 34, 25, Honey, 10)
            + Pot(66, 38, Clay) + Bee(106, 24, .85),
        Hive(64, 86, 58) + Mirrored(Leaf(40, 86, 28, Green, -64) + Flower(32, 74, 14, Pink)) + Pot(72, 32, Clay) + Bee(102, 34, .95),
        Mirrored(Stem(22, 56) + Flower(22, 54, 18, Honey, 10)) + Hive(64, 88, 70) + Pot(80, 30, Blue) + Mirrored(Flower(32, 84, 12, Pink))
            + Bee(102, 22, .95),
        Mirrored(Hive(27, 90, 42)) + Hive(64, 90, 70) + Cone(64, 32, 58, 26, Pink) + Pot(98, 28, Teal)
            + Mirrored(Flower(17, 90, 12, Pink) + Flower(40, 92, 9, Marble) + Bee(22, 30, .85)),
        Sunburst(64, 56, 55, Gold) + Mirrored(Wing(40, 50, 36, Ice) + Hive(25, 92, 40)) + Hive(64, 92, 72) + Crown(64, 29, 33)
            + Pot(102, 27, Gold) + Mirrored(Flower(16, 91, 12, Violet) + Flower(38, 93, 10, Pink)) + Bee(64, 107, .8),
    ];

    /// <summary>
    /// The curve's control point lies straight below the flower, so the stem arrives upright
    /// however far it leans. It starts at y = 92, which a pot needs a height of about 30 to cover.
    /// </summary>
    private static string Stem(double x, double y) => Rod($"M64 92Q{x} 80 {x} {y}", 4, Green.Dark());

    /// <summary>
    /// Width is that of the rim; the body is 8 narrower at the top and 22 at the foot. The zigzag
    /// spans width - 26, so the width must be greater than 26: at 52 it has strokes of 3.25 and
    /// runs from x = 51 to 77.
    /// </summary>
    private static string Pot(double width, double height, Paint glaze) =>
        Path($"M{68 - width / 2} {122 - height}L{75 - width / 2} 117H{53 + width / 2}L{60 + width / 2} {122 - height}Z", glaze)
        + Faded(.6, Line($"M{77 - width / 2} 108" + Repeat(4, _ => $"l{(width - 26) / 8}-4l{(width - 26) / 8} 4"), 2, "#fff"))
        + Block(64, 128 - height, width, 12, glaze, 4);

    private static string Hive(double x, double y, double size)
    {
        // Band widths from the bottom up. Bands are .22 of the size tall but only .18 apart, so
        // they overlap and leave no gaps. Five of them reach .94 of the size, 65.8 for size 70,
        // and another entry would add .18.
        double[] widths = [.92, 1, .88, .66, .36];
        return Repeat(widths.Length, i =>
                Rect(x - size * widths[i] / 2, y - size * (.22 + i * .18), size * widths[i], size * .22, Honey, size * .11, 2.8))
            + Circle(x, y - size * .32, size * .13, Night, 2.5) + Highlight($"M{x - size * .33} {y - size * .49}h{size * .16}", 2.5);
    }
}
