/*
 * Draws the pictures of the archer tower chain, one SVG string per entry of Levels, from shared
 * pieces and two helpers of its own. An entry is painted from left to right, so walls and stilts
 * come first, then the platform, its roof, and mostly the target on top. Both helpers are fixed to
 * the middle line x = 64 and take only a height and a width.
 */
using Zenvar.Authoring.Art.Items.Pieces;
using static Zenvar.Authoring.Art.Items.Pieces.Emblems;
using static Zenvar.Authoring.Art.Items.Pieces.Masonry;
using static Zenvar.Authoring.Art.Items.Pieces.Materials;
using static Zenvar.Authoring.Art.Items.Pieces.Nature;
using static Zenvar.Authoring.Art.Items.Pieces.Ornaments;
using static Zenvar.Authoring.Art.Items.Pieces.Props;
using static Zenvar.Authoring.Art.Items.Pieces.Roofs;
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Items.Sources;

/// <summary>Tall lookouts on stilts with green roofs, signed with a target.</summary>
internal sealed class ArcherTowers() : ItemChain("ArcherTower")
{
    protected override double Footprint => 52;

    /// <summary>
    /// The roof over a Lookout sits 30 to 32 above its floor, so that it covers the post tops at
    /// 34; move the two together. Where the tower stands at x = 56, Moved shifts the Lookout by -8
    /// to match. In the first entry the arrow is turned by 200 degrees, so its head points down
    /// behind the logs drawn after it.
    /// </summary>
    protected override string[] Levels =>
    [
        Arrow(72, 72, 66, 200, Steel, Green) + LogEnd(48, 99, 17) + LogEnd(81, 99, 17),
        LogEnd(33, 102, 14) + LogEnd(61, 102, 14) + LogEnd(47, 78, 14) + Rod("M76 114l12-50 12 50", 4, Wood.Dark()) + Target(88, 68, 1.4),
        Stilts(70, 48) + Flag(44, 56, Green, 28) + Fence(64, 76, 7, 28, Wood) + Target(64, 80, 1.05),
        Stilts(72, 54) + Lookout(76, 54, Wood) + Cone(64, 44, 76, 30, Green) + Target(64, 78, 1.05),
        Wall(64, 116, 46, 50, Stone) + Door(64, 116, 16, 22, Wood) + Lookout(70, 62, Wood) + Cone(64, 38, 86, 32, Green)
            + Mirrored(Foliage(32, 108, 26, Moss)) + Target(64, 72, 1.05),
        Boards(94, 116, 36, 30, Wood) + Hip(96, 88, 48, 18, Green) + Window(100, 108) + Fence(20, 117, 3, 32, Wood)
            + Wall(56, 116, 50, 54, Stone) + Door(56, 116, 18, 24, Wood, Iron) + Moved(-8, 0, Lookout(66, 66, Green))
            + Flag(56, 16, Red, 12) + Hip(56, 36, 86, 21, Green) + Target(56, 68, 1.1),
        Mirrored(Turret(23, 117, 26, 44, Stone, Green)) + Wall(64, 116, 52, 56, Stone) + Door(64, 116, 20, 26, Green, Steel)
            + Lookout(64, 64, Steel) + Cone(64, 33, 88, 28, Moss) + Pearl(64, 8, 4, Gold) + Target(64, 66, 1.1),
        Sunburst(64, 56, 55, Gold) + Mirrored(Arrow(38, 46, 84, -38, Gold, Green) + Turret(21, 118, 27, 44, Marble, Moss)
            + Banner(21, 97, Green, 16)) + Wall(64, 116, 56, 56, Marble) + Door(64, 112, 20, 22, Green, Gold) + Steps(64, 120, 52, Marble)
            + Lookout(62, 62, Gold) + Cone(64, 31, 80, 26, Moss) + Jewel(64, 10, 6, Gold) + Circle(64, 64, 21, Gold) + Target(64, 64, 1.05),
    ];

    /// <summary>
    /// The thin rod crosses the middle and its mirror image completes an X. The legs come second to
    /// cover the brace ends, and spread 8 units on their way down to y = 113.
    /// </summary>
    private static string Stilts(double top, double width) =>
        Mirrored(Rod($"M{68 - width / 2} {top + 10}L{62 + width / 2} 108", 3, Wood.Dark()))
        + Mirrored(Rod($"M{70 - width / 2} {top}L{62 - width / 2} 113", 6, Wood.Light()));

    /// <summary>
    /// The dark opening and the posts go down behind the rail boards, which are drawn last and hide
    /// their lower ends.
    /// </summary>
    private static string Lookout(double floor, double width, Paint rail) =>
        Rect(69 - width / 2, floor - 33, width - 10, 20, Night, 0, 3) + Mirrored(Column(71 - width / 2, floor - 12, 22, Wood, 6))
        + Boards(64, floor, width, 17, rail);
}
