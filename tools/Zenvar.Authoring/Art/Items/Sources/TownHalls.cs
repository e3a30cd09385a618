/*
 * Assembles the eight town hall pictures from columns, roofs and domes, with Portico as the
 * entrance from the fourth picture on and Wings as side buildings in the sixth and seventh.
 * Strings paint in order, back to front: side walls, main block, portico. The crown ends each
 * string, so nothing covers it.
 */
using Zenvar.Authoring.Art.Items.Pieces;
using static Zenvar.Authoring.Art.Items.Pieces.Masonry;
using static Zenvar.Authoring.Art.Items.Pieces.Materials;
using static Zenvar.Authoring.Art.Items.Pieces.Ornaments;
using static Zenvar.Authoring.Art.Items.Pieces.Roofs;
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Items.Sources;

/// <summary>Cream halls with columns, red roofs and a crown on top.</summary>
internal sealed class TownHalls() : ItemChain("TownHall")
{
    protected override string[] Levels =>
    [
        Steps(64, 116, 60, Bone) + Column(64, 106, 34, Bone, 26) + Crown(64, 71, 30),
        Steps(64, 116, 92, Bone) + Column(34, 106, 54, Bone, 13) + Column(94, 106, 36, Bone, 13) + Block(64, 105, 38, 14, Crimson, 6)
            + Crown(64, 91, 40),
        Steps(64, 117, 80, Bone) + Arch(64, 100, 40, 52, Gold) + Arch(64, 96, 28, 42, Crimson, 2) + Block(64, 106, 44, 16, Crimson)
            + Mirrored(Column(39, 106, 26, Gold) + Pearl(39, 77, 5, Blue)) + Crown(64, 49, 34),
        Portico(72, 44, Crimson) + Crown(64, 41, 30),
        Wall(64, 114, 104, 40, Paper) + Hip(64, 76, 116, 22, Crimson) + Mirrored(Window(22, 101, 9, Blue)) + Portico(60, 46, Crimson)
            + Crown(64, 40, 36),
        Wings(38) + Block(64, 70, 36, 42, Paper) + Circle(64, 42, 9, Marble, 2.5) + Line("M64 37v5l4 2", 2) + Portico(58, 32, Crimson)
            + Rect(42, 26, 44, 6, Crimson, 2, 3) + Crown(64, 26, 29),
        Wings(46) + Block(64, 74, 54, 22, Paper) + Dome(64, 54, 56, 36, Blue) + Rect(34, 51, 60, 5, Gold, 2, 2.5) + Portico(60, 32, Gold)
            + Crown(64, 27, 30),
        Sunburst(64, 56, 55, Gold) + Wall(64, 114, 90, 52, Marble)
            + Mirrored(Wall(19, 117, 26, 56, Marble) + Dome(19, 62, 28, 32, Gold) + Banner(19, 70, Crimson, 34))
            + Dome(64, 62, 62, 44, Crimson) + Rect(32, 58, 64, 7, Gold, 2, 3) + Portico(60, 32, Gold) + Crown(64, 36, 42),
    ];

    /// <summary>
    /// The roof starts at 116 - height, one unit below the wall's top at 115 - height, so no gap
    /// shows. The window stays at y 103 whatever the height.
    /// </summary>
    private static string Wings(double height) =>
        Mirrored(Wall(26, 115, 38, height, Paper) + Hip(26, 116 - height, 46, 22, Crimson) + Window(21, 103, 10, Blue));

    /// <summary>
    /// Outer columns stand 6 inside the nominal width, and an inner pair joins them only above
    /// width 66. Portico(72, 44, ...) has columns at x 34 and 48 plus their mirror images, and a
    /// gable resting at y 64; the narrower calls get two columns. Steps come after the columns to
    /// cover their feet, and the carpet comes last to run over the steps.
    /// </summary>
    private static string Portico(double width, double height, Paint roof) =>
        Block(64, 108, width - 6, height, Sand) + Door(64, 108, 18, 26, Blue)
        + Mirrored(Column(70 - width / 2, 108, height, Marble) + When(width > 66, Column(48, 108, height, Marble, 6)))
        + Gable(64, 108 - height, width + 6, width * .4, roof, Paper) + Steps(64, 118, width + 12, Bone)
        + Path("M56 107h16l4 12H52Z", Crimson, 2.2);
}
