/*
 * Draws the five pictures of the AutumnTree chain, from three leaves on a mound to a great tree
 * with a lit doorway. Trunks come first, crowns over them, and Fruit after the crowns so that the
 * apples stay visible.
 */
using Zenvar.Authoring.Art.Items.Pieces;
using static Zenvar.Authoring.Art.Items.Pieces.Masonry;
using static Zenvar.Authoring.Art.Items.Pieces.Materials;
using static Zenvar.Authoring.Art.Items.Pieces.Nature;
using static Zenvar.Authoring.Art.Items.Pieces.Ornaments;
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Items.Harvest;

internal sealed class AutumnTrees() : ItemChain("AutumnTree")
{
    protected override string[] Levels =>
    [
        Mound(62, DarkWood) + Rod("M64 106V78", 4, Wood.Dark()) + Leaf(64, 94, 30, Orange, -58) + Leaf(64, 88, 30, Red, 56)
            + Leaf(64, 80, 34, Honey),
        Mound(76, Straw) + Trunk(64, 110, 13, 40, Wood) + Foliage(64, 58, 66, Honey) + Leaf(86, 112, 18, Red, 50),
        Trunk(64, 116, 22, 54, Wood) + Foliage(64, 50, 94, Orange) + Fruit(3, Red) + Leaf(34, 116, 20, Honey, -50),
        Trunk(64, 116, 30, 56, DarkWood) + Mirrored(Foliage(36, 58, 62, Red)) + Foliage(64, 38, 82, Orange) + Fruit(5, Gold)
            + Produce.Pumpkin(100, 119, .36),
        Sunburst(64, 60, 58, Gold) + Trunk(64, 116, 38, 56, DarkWood) + Arch(64, 106, 12, 18, Lamp, 2.5)
            + Mirrored(Foliage(33, 64, 58, Crimson) + Foliage(38, 42, 60, Orange)) + Foliage(64, 33, 74, Gold) + Fruit(7, Red)
            + Mirrored(Produce.Pumpkin(24, 120, .4)),
    ];

    /// <summary>
    /// A smaller count takes the first spots, so their order matters: the first three fit the
    /// single crown of level 3, the next two need side crowns. More than 7 would run past the
    /// array.
    /// </summary>
    private static string Fruit(int count, Paint skin)
    {
        (int X, int Y)[] spots = [(44, 54), (66, 34), (84, 58), (22, 64), (106, 62), (40, 30), (90, 34)];
        // Apple is placed by its foot, so 8 is added to centre the small fruit roughly on its
        // spot.
        return Repeat(count, i => Produce.Apple(spots[i].X, spots[i].Y + 8, .2, skin));
    }
}
