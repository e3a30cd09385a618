/*
 * Draws the four stages of the dragon egg chain as SVG strings. Markings such as speckles, scales
 * and cracks are built first and handed to Egg as text, in coordinates where x = 0 is the egg's
 * middle line and up is negative. That is why eyes inside an egg are mirrored about 0.
 */
using Zenvar.Authoring.Art.Items.Pieces;
using static Zenvar.Authoring.Art.Items.Pieces.Materials;
using static Zenvar.Authoring.Art.Items.Pieces.Nature;
using static Zenvar.Authoring.Art.Items.Pieces.Ornaments;
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Items.Sources;

internal sealed class DragonEggs() : ItemChain("Egg")
{
    /// <summary>
    /// Dark() yields the colour as text, so the spots share one string that is worked out once.
    /// </summary>
    private static readonly string freckle = Materials.Moss.Dark();

    protected override double Footprint => 46;

    /// <summary>
    /// Nests come after the egg to hide its foot and stand 9 to 13 units lower; the moss bed goes
    /// before it. In the last egg the scales, the hole and the eyes must keep that order.
    /// </summary>
    protected override string[] Levels =>
    [
        MossBed + Egg(64, 112, 68, Jade, Speckles()),
        Egg(64, 110, 78, Blue, Scales()) + Nest(64, 119, 76, Straw),
        Glow(64, 62, 52, Lava) + Egg(64, 108, 90, Red, Scales() + Rod("M6-76l-7 14 10 8-7 12", 1.5, Lamp.Light()))
            + Nest(64, 120, 90, DarkWood),
        Sunburst(64, 58, 56, Gold) + Mirrored(BatWing(42, 64, 38, Crimson) + Horn(52, 26, 20, Bone))
            + Egg(64, 108, 96, Gold, Scales() + Path("M-22-46l10-9 8 4 9-7 7 7 11 3-5 13-10-2-8 6-9-6-9 1Z", Night, 2.5)
                + Mirrored(Path("M-14-47l10 3q-7 8-10-3Z", Lamp, 0), 0))
            + Nest(64, 121, 94, Royal),
    ];

    /// <summary>The bed of moss and leaves that the first egg was found on, humbler than the woven nests of the later ones.</summary>
    private static string MossBed => Path("M22 116q4-16 20-14q8-10 22-6q14-6 22 4q16-2 20 16Z", Materials.Moss)
        + Leaf(32, 111, 20, Green, -58) + Leaf(96, 111, 20, Green, 58) + Faded(.35, Line("M40 108q6-3 10 0M76 106q6-3 10 1", 1.6));

    /// <summary>Freckles of a darker green: the crack is left for a later egg.</summary>
    private static string Speckles() =>
        Faded(.45, Ellipse(-14, -54, 6, 4.5, freckle, 0) + Ellipse(12, -38, 7, 5, freckle, 0) + Ellipse(-6, -22, 5, 4, freckle, 0)
            + Ellipse(20, -62, 4, 3, freckle, 0) + Ellipse(-24, -32, 4, 3, freckle, 0));

    /// <summary>
    /// Even rows start at -24 with four scallops of 12 units, odd rows at -18 with three. Both stay
    /// centred and the rows interlock by half a scallop.
    /// </summary>
    private static string Scales() =>
        Faded(.3, Repeat(4, row => Line($"M{(row % 2 == 0 ? -24 : -18)} {-22 - row * 13}" + Repeat(4 - row % 2, _ => "q6 11 12 0"), 2)));
}
