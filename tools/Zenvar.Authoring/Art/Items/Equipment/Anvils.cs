/*
 * Draws a chain of six smithing pictures, from loose ingots to a golden anvil, as SVG strings in
 * level order. Levels places each scene back to front, and Ingot and Anvil both take the y of
 * their underside, so a piece is set down by giving it the height of its support.
 */
using Zenvar.Authoring.Art.Items.Pieces;
using static Zenvar.Authoring.Art.Items.Pieces.Masonry;
using static Zenvar.Authoring.Art.Items.Pieces.Materials;
using static Zenvar.Authoring.Art.Items.Pieces.Nature;
using static Zenvar.Authoring.Art.Items.Pieces.Ornaments;
using static Zenvar.Authoring.Art.Items.Pieces.Props;
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Items.Equipment;

internal sealed class Anvils() : ItemChain("EQ_Anvil")
{
    /// <summary>
    /// On the fourth level the anvil's face lies at 96 - 48 * 1.08, about 44, which is where the
    /// glowing bar's lower edge at 45 rests. Moving or resizing that anvil means moving the bar
    /// too.
    /// </summary>
    protected override string[] Levels =>
    [
        Ingot(46, 115) + Ingot(84, 115) + Ingot(65, 97),
        Anvil(116, .85, Iron) + Hammer(72, 56, .9, -62, Iron),
        Trunk(64, 116, 50, 26, Wood) + Anvil(94, .98, Iron) + Hammer(76, 28, 1, -62, Steel),
        Wall(64, 117, 86, 22, Stone) + Anvil(96, 1.08, Steel) + Rect(34, 35, 44, 10, Lava, 3, 3) + Hammer(88, 28, 1, -48, Bronze)
            + Star(28, 24, 9, Lava, 4, .4, 1.5),
        Wall(64, 40, 30, 32, Clay) + Arch(64, 116, 108, 90, Clay, 3.5) + Arch(64, 116, 80, 76, Night) + Flame(64, 88, 46, Lava)
            + Anvil(118, .92, Steel) + Hammer(104, 94, .95, 12, Gold),
        Sunburst(64, 58, 57, Lava) + Mirrored(Flame(28, 108, 50, Lava)) + Steps(64, 120, 108, Obsidian) + Anvil(109, 1.16, Gold)
            + Jewel(66, 70, 8, Red) + Hammer(74, 30, 1.25, -62, Ice),
    ];

    /// <summary>
    /// An ingot is 38 wide and 18 high, so neighbours at x 46 and 84 touch, and a third at y 115 -
    /// 18 = 97 sits on both.
    /// </summary>
    private static string Ingot(double x, double y) => Path($"M{x - 19} {y}l5-18h28l5 18Z", Steel)
    + Highlight($"M{x - 10} {y - 13}h12", 2.5);

    /// <summary>
    /// The shape is drawn with its base at 0 and its face at -48, then moved and scaled. The
    /// outline is divided by size so that it stays 3.5 wide at any scale.
    /// </summary>
    private static string Anvil(double y, double size, Paint metal) => Moved(64, y,
        Path("M-24-48h68v14Q18-32 16-20q2 8 16 10V0h-60v-10q14-2 16-10q0-8-12-10Q-42-32-48-46h24Z", metal, 3.5 / size)
        + Faded(.3, Line("M-24-46v14M-24-9h52", 2)) + Highlight("M-16-42h34", 3), size);
}
