/*
 * Draws the eight pictures of the Gift chain: a leaf, an acorn, single crops, then a pie, a basket
 * and a horn of plenty. The crops come from Produce, which places them by their foot and scales
 * them, so the later gifts reuse the earlier ones at smaller sizes. The inherited Make takes the
 * level from an entry's position and asks Zoom and Footprint for its scale and shadow.
 */
using Zenvar.Authoring.Art.Items.Pieces;
using static Zenvar.Authoring.Art.Items.Pieces.Masonry;
using static Zenvar.Authoring.Art.Items.Pieces.Materials;
using static Zenvar.Authoring.Art.Items.Pieces.Nature;
using static Zenvar.Authoring.Art.Items.Pieces.Ornaments;
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Items.Harvest;

internal sealed class HarvestGifts() : ItemChain("Gift")
{
    /// <summary>
    /// Make narrows this for lower levels: level 1 of 8 gets 54 * (.7 + .3 / 8), about 39.8, and
    /// level 8 the full 54.
    /// </summary>
    protected override double Footprint => 54;

    /// <summary>
    /// Paint order does the packing. In the basket the crops precede the woven front, which hides
    /// their feet, while the grapes follow it and hang over the rim. On the pie, eight dough lumps
    /// at x 15 to 113 cover the seam between crust and dish.
    /// </summary>
    protected override string[] Levels =>
    [
        Turned(14, 64, 76, Rod("M64 112V90", 3, Wood.Dark())
            + Path("M64 30l10 18 9-4-3 24 14-12 3 8 11 1-7 17 5 5-22 13-20-4-20 4-22-13 5-5-7-17 11-1 3-8 14 12-3-24 9 4Z", Orange)
            + Faded(.4, Line("M64 96V48M64 92L34 72M64 92l30-20", 2.5))),
        Turned(-14, 64, 76, Rod("M64 44q0-10 6-14", 4, DarkWood.Dark()) + Path("M36 68q-2 36 28 48q30-12 28-48Z", Bronze)
            + Path("M30 70q0-30 34-30t34 30q-34 10-68 0Z", DarkWood)
            + Faded(.4, Line("M42 52l12 18M58 44l14 26M76 46l12 20M52 46L40 68M70 44L56 70M86 52L74 70", 2))
            + Highlight("M45 82q2 12 9 18")),
        Produce.Apple(64, 116, 1.05, Red),
        Produce.Grapes(64, 117, 1.16),
        Produce.Pumpkin(64, 117, 1.1) + Leaf(70, 40, 30, Green, 70),
        Mirrored(Line("M38 44q-7-7 0-14t0-14", 4, "#fff")) + Path("M12 86h104l-12 30H24Z", Steel)
            + Faded(.3, Line("M34 94l3 20M54 94l1 20M74 94l-1 20M94 94l-3 20", 2))
            + Path("M14 84C20 34 108 34 114 84Z", Bronze) + Mirrored(Leaf(48, 74, 18, Crimson, 24)) + Leaf(64, 76, 18, Crimson)
            + Repeat(8, i => Ellipse(15 + i * 14, 86, 9, 8, Sand, 3)) + Produce.Apple(64, 52, .26, Red),
        Rod("M22 80C18-6 110-6 106 80", 6, Wood.Light()) + Produce.Wheat(44, 82, -22) + Produce.Pumpkin(74, 86, .62)
            + Produce.Apple(34, 86, .42, Red)
            + Path("M16 82h96l-12 36H28Z", Wood) + Faded(.35, Line("M22 97h84M26 108h76M40 86l3 30M56 86l1 30M72 86l-1 30M88 86l-3 30", 2))
            + Block(64, 89, 106, 11, Sand, 5) + Produce.Grapes(98, 108, .42) + Knot(62, 90, 40, Red),
        Sunburst(64, 60, 58, Gold) + Produce.Wheat(78, 70, 4) + Produce.Wheat(84, 72, 28)
            + Path("M74 42C46 48 26 46 30 26q2-8 10-8C16 2-2 34 8 70q12 42 62 46Z", Gold)
            + Faded(.4, Line("M28 42Q14 46 7 58M40 48Q22 62 20 90M56 48Q36 74 42 108", 2.5)) + Ellipse(76, 79, 27, 39, Gold)
            + Ellipse(78, 79, 19, 31, DarkWood, 2.5) + Produce.Pumpkin(90, 100, .62) + Produce.Apple(68, 119, .42, Red)
            + Produce.Grapes(108, 121, .42) + Produce.Apple(89, 121, .3, Green) + Jewel(34, 74, 7, Red),
    ];

    /// <summary>
    /// Switches off the enlargement of levels 1 and 2, since the leaf and acorn are already drawn
    /// large: at 1.18 the leaf's tip would rise from y 30 to about 14.
    /// </summary>
    protected override double Zoom(int level) => 1;
}
