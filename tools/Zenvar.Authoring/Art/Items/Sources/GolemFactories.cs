/*
 * Draws the eight pictures of one item chain as joined strings of SVG shapes. Levels combines
 * shared pieces with four private helpers that fix the recurring parts of a factory. Later strings
 * paint over earlier ones, so chimneys come before the walls that hide their feet, and faces after
 * the walls they hang on.
 */
using Zenvar.Authoring.Art.Items.Pieces;
using static Zenvar.Authoring.Art.Items.Pieces.Emblems;
using static Zenvar.Authoring.Art.Items.Pieces.Masonry;
using static Zenvar.Authoring.Art.Items.Pieces.Nature;
using static Zenvar.Authoring.Art.Items.Pieces.Ornaments;
using static Zenvar.Authoring.Art.Items.Pieces.Props;
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Items.Sources;

/// <summary>Smoking works of bronze and stone, with cogs and a stone face.</summary>
internal sealed class GolemFactories() : ItemChain("GolemFactory")
{
    protected override string[] Levels =>
    [
        Rock(56, 115, 54, 40, Iron) + Cog(78, 94, 1.35, Bronze),
        Cog(88, 88, 1.6, Bronze) + GolemFace(54, 90, 1.9, Stone) + Hammer(96, 96, .8, 24, Iron),
        Chimney(84, 46, Bronze) + Arch(64, 116, 72, 66, Iron, 3.5) + Furnace(28) + GolemFace(64, 70, 1.05, Stone),
        Chimney(88, 34, Bronze) + Cog(28, 78, 1.2, Bronze) + Works(76, 50, Iron, Bronze) + GolemFace(64, 68, 1.2, Stone),
        Mirrored(Chimney(32, 32, Bronze)) + Works(88, 54, Iron, Bronze) + GolemFace(64, 60, 1.45, Stone)
            + Mirrored(Cog(22, 100, .95, Gold)),
        Cog(64, 44, 2.2, Bronze) + Mirrored(Chimney(22, 28, Iron)) + Works(104, 52, Bronze, Iron) + GolemFace(64, 56, 1.6, Stone)
            + Mirrored(Pearl(28, 94, 8, Teal)),
        Mirrored(Chimney(26, 24, Bronze)) + Works(76, 62, Iron, Teal) + Mirrored(Arm(Stone)) + GolemFace(64, 42, 1.7, Stone)
            + Cog(64, 77, .6, Gold),
        Sunburst(64, 56, 55, Teal) + Mirrored(Chimney(24, 26, Gold)) + Works(78, 62, Bronze, Gold)
            + Mirrored(Arm(Gold) + Crystal(52, 24, 17, Teal, -24))
            + Crystal(64, 24, 21, Teal) + GolemFace(64, 44, 1.8, Gold) + Jewel(64, 77, 8, Teal),
    ];

    /// <summary>
    /// Gives the left arm only; callers wrap it in Mirrored to get the pair.
    /// </summary>
    private static string Arm(Paint stone) =>
        Block(19, 96, 18, 24, Iron) + Rock(21, 76, 34, 26, stone) + Block(19, 117, 30, 26, stone, 7) + Line("M14 116v-9M23 116v-9", 2)
        + Jewel(20, 66, 4, Teal);

    /// <summary>
    /// The shaft stands on a fixed base at y 90, so its height is what remains up to top:
    /// Chimney(84, 46, Bronze) is 44 tall. Cover the base with a piece drawn later.
    /// </summary>
    private static string Chimney(double x, double top, Paint metal) =>
        Block(x, 90, 14, 90 - top, metal) + Rect(x - 10, top, 20, 7, metal, 2, 3) + Smoke(x + 2, top - 11);

    private static string Furnace(double width) => Arch(64, 116, width, width * .9, Night) + Flame(64, 115, width * .7, Teal);

    /// <summary>
    /// The band's lower edge, 120 - height, reaches 4 below the wall's top and hides the seam. The
    /// stud count is cut to a whole number: width 76 gives 6, 88 gives 7. The doorway stays 39 by
    /// 32, so the wall must be larger than that.
    /// </summary>
    private static string Works(double width, double height, Paint wall, Paint trim) =>
        Wall(64, 116, width, height, wall) + Block(64, 120 - height, width + 8, 12, trim)
        + Studs(64, 114 - height, (int)(width / 12), 12, Steel) + Arch(64, 116, 39, 32, trim) + Furnace(30);
}
