/*
 * Draws the ballista house chain, from a plank and a wheel up to a golden fortress. Levels holds
 * one finished SVG string per stage, pieced together from back to front: building, gate, roof,
 * then the crossbow over them. Gate is fixed to the middle of the ground line, while Engine can be
 * put anywhere and scaled, which lets the last stage repeat it small on the side towers.
 */
using Zenvar.Authoring.Art.Items.Pieces;
using static Zenvar.Authoring.Art.Items.Pieces.Masonry;
using static Zenvar.Authoring.Art.Items.Pieces.Materials;
using static Zenvar.Authoring.Art.Items.Pieces.Ornaments;
using static Zenvar.Authoring.Art.Items.Pieces.Props;
using static Zenvar.Authoring.Art.Items.Pieces.Roofs;
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Items.Sources;

/// <summary>Siege yards of timber and iron, with a great crossbow on the roof.</summary>
internal sealed class BallistaHouses() : ItemChain("BallistaHouse")
{
    /// <summary>
    /// The gold arch of the last entry is 46 by 40 and goes before a gate of 34, so a rim of 6
    /// stays visible at the sides and top.
    /// </summary>
    protected override string[] Levels =>
    [
        Plank(64, 108, 76) + Wheel(64, 84, 28, Wood),
        Plank(64, 109, 92) + Plank(58, 95, 76) + Arrow(56, 66, 84, 52, Steel, Blue) + Wheel(88, 93, 23, Iron),
        Path("M38 108l18-40h16l18 40Z", DarkWood) + Plank(64, 102, 80) + Mirrored(Wheel(36, 105, 12, Wood)) + Engine(64, 62, 1.1, Wood),
        Boards(64, 115, 76, 40, Wood) + Gate(26) + Plank(64, 73, 88, 0, DarkWood) + Engine(64, 50, 1, Wood) + Wheel(98, 103, 14, Wood),
        Timbered(64, 116, 88, 38) + Gate(28) + Hip(64, 80, 104, 19, Clay) + Engine(64, 44, 1.1, Iron) + Wheel(102, 102, 16, Iron),
        Wall(64, 116, 90, 44, Stone) + Gate(32) + Hip(64, 76, 110, 16, Blue) + Engine(64, 42, 1.2, Blue)
            + Mirrored(Wheel(23, 100, 18, Iron)),
        Keep(64, 116, 74, 48, Iron) + Mirrored(Keep(20, 117, 24, 36, Iron) + Banner(20, 87, Blue)) + Gate(34) + Studs(64, 75, 6, 11, Gold)
            + Engine(64, 40, 1.3, Steel),
        Sunburst(64, 56, 55, Gold) + Wall(64, 116, 84, 50, Blue) + Battlement(64, 72, 92, Gold) + Arch(64, 116, 46, 40, Gold) + Gate(34)
            + Mirrored(Wall(20, 117, 26, 38, Steel) + Engine(21, 72, .45, Gold) + Wheel(21, 103, 15, Gold)) + Engine(64, 41, 1.35, Gold),
    ];

    /// <summary>
    /// The bars and the crossbar keep their places between x = 54 and 74, so the width must stay
    /// above 20; only the bar tops follow it. Width 26 puts them at y = 95, with the middle one at
    /// 93.
    /// </summary>
    private static string Gate(double width) =>
        Arch(64, 116, width, width, Night) + Line($"M57 115v{6 - width}M64 115v{4 - width}M71 115v{6 - width}M54 104h20", 2, Steel.Dark());

    /// <summary>
    /// Drawn round its own 0,0, hence the mirror axis of 0. Size scales the outlines too: the
    /// limbs' 2.8 becomes 1.26 at .45. The T commands reflect the previous curve, which keeps both
    /// limbs alike.
    /// </summary>
    private static string Engine(double x, double y, double size, Paint limbs) => Moved(x, y,
        Line("M-35 3L0 17L35 3", 2.2) + Rect(-6, -12, 12, 35, DarkWood, 3, 2.6)
        + Path("M-38 4Q-26-17 0-17T38 4Q20-7 0-7T-38 4Z", limbs, 2.8) + Mirrored(Circle(-36, 3, 3.5, Gold, 2), 0)
        + Rect(-2, -16, 4, 30, Sand, 1, 1.8) + Path("M0-28l8 15-8-2-8 2Z", Steel, 2.4) + Path("M0 6l6 5v8l-6-4-6 4v-8Z", Blue, 1.8), size);
}
