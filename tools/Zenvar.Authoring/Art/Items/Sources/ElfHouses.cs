/*
 * Draws the elf house chain, from a sprout to a glowing tree, one SVG string per entry of Levels.
 * Home sets the trunk and door, foliage or Canopy then covers the top of the trunk, and huts and
 * lanterns are added in front of the leaves. Home and Canopy are fixed to x = 64, while Hut and
 * Lantern take a position, so they can be mirrored in pairs.
 */
using Zenvar.Authoring.Art.Items.Pieces;
using static Zenvar.Authoring.Art.Items.Pieces.Masonry;
using static Zenvar.Authoring.Art.Items.Pieces.Materials;
using static Zenvar.Authoring.Art.Items.Pieces.Nature;
using static Zenvar.Authoring.Art.Items.Pieces.Ornaments;
using static Zenvar.Authoring.Art.Items.Pieces.Roofs;
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Items.Sources;

/// <summary>Living trees with round windows and jade leaves.</summary>
internal sealed class ElfHouses() : ItemChain("ElfHouse")
{
    protected override string[] Levels =>
    [
        Mound(62, Moss) + Rod("M64 106q-4-14 0-24", 4, Moss.Light()) + Leaf(64, 86, 34, Jade, -52) + Leaf(64, 84, 40, Jade, 40),
        Mound(80, Moss) + Trunk(64, 110, 14, 40, Wood) + Foliage(64, 58, 64, Jade) + Mushroom(88, 114, 20, Red),
        Trunk(64, 115, 52, 50, Wood) + Door(64, 116, 22, 30, Teal) + Leaf(64, 42, 22, Green, 24)
            + Leaf(62, 42, 52, Jade, -128) + Leaf(66, 42, 52, Jade, 128) + Leaf(64, 38, 44, Jade, 180),
        Home(42, 56, Wood) + Foliage(64, 46, 90, Jade) + Mushroom(100, 117, 20, Red),
        Home(48, 62, Wood) + Foliage(36, 50, 58, Moss) + Foliage(92, 50, 58, Moss) + Foliage(64, 36, 78, Jade) + Mirrored(Lantern(24, 68)),
        Home(50, 66, Wood) + Canopy(Moss, Jade) + Hut(64, 70, 36, Teal) + Mirrored(Lantern(18, 64) + Mushroom(20, 118, 20, Red)),
        Home(52, 66, Bone) + Canopy(Teal, Jade) + Mirrored(Hut(25, 86, 24, Green) + Flower(34, 32, 8, Pink)) + Hut(64, 64, 34, Green),
        Glow(64, 62, 60, Teal) + Home(56, 66, Marble) + Canopy(Jade, Gold)
            + Mirrored(Hut(22, 88, 26, Teal) + Flower(20, 40, 8, Pink) + Crystal(18, 119, 24, Teal, -12)) + Hut(64, 70, 38, Teal)
            + Jewel(64, 19, 9, Teal),
    ];

    /// <summary>
    /// Sizes the trunk only; the door stays 19 by 26, so the trunk has to be wider than that.
    /// </summary>
    private static string Home(double width, double height, Paint bark) =>
        Trunk(64, 115, width, height, bark) + Door(64, 116, 19, 26, Teal, Gold);

    /// <summary>
    /// The top crown comes last and overlaps the inner edges of the two side crowns.
    /// </summary>
    private static string Canopy(Paint sides, Paint top) => Mirrored(Foliage(34, 45, 60, sides)) + Foliage(64, 31, 72, top);

    /// <summary>
    /// Placed by the upper end of its cord. The jewel's tip is at y + 7.8, so it covers the end of
    /// the 10-unit cord.
    /// </summary>
    private static string Lantern(double x, double y) => Line($"M{x} {y}v10", 2) + Glow(x, y + 15, 13, Lamp) + Jewel(x, y + 15, 6, Lamp);

    /// <summary>
    /// The wall is .62 of the width tall and the dome starts at .6, so no gap shows between them.
    /// The whole rises 1.26 widths above y: a hut 36 wide is about 45 tall.
    /// </summary>
    private static string Hut(double x, double y, double width, Paint roof) =>
        Block(x, y, width, width * .62, Paper) + Pearl(x, y - width * .32, width * .17, Lamp)
        + Dome(x, y - width * .6, width + 6, width * .66, roof) + Rect(x - width / 2 - 4, y - 2, width + 8, 6, Wood, 3, 2.5);
}
