/*
 * Draws the dragon rock chain, one SVG string per entry of Levels, from boulders up to a golden
 * dragon. The order of the parts decides what sits in front: eggs follow the rock they lie on, and
 * nests follow the eggs. Cave adds a lair with eyes and fangs at the foot of the main rock, fixed
 * to x = 64.
 */
using Zenvar.Authoring.Art.Items.Pieces;
using static Zenvar.Authoring.Art.Items.Pieces.Emblems;
using static Zenvar.Authoring.Art.Items.Pieces.Masonry;
using static Zenvar.Authoring.Art.Items.Pieces.Materials;
using static Zenvar.Authoring.Art.Items.Pieces.Nature;
using static Zenvar.Authoring.Art.Items.Pieces.Ornaments;
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Items.Sources;

/// <summary>Sandstone crags with a nest, a cave, and at last the dragon itself.</summary>
internal sealed class DragonRocks() : ItemChain("DragonRock")
{
    /// <summary>
    /// In the fifth entry the dragon follows the rock and is then covered by the nest, so it sits
    /// on top. From the sixth on it precedes the main rock, which hides its lower part, so it rises
    /// from behind.
    /// </summary>
    protected override string[] Levels =>
    [
        Rock(58, 115, 70, 52, Sand) + Rock(98, 117, 28, 20, Clay) + Line("M50 80l-7 21M60 80l-7 23M70 82l-7 21", 3, Crimson.Light()),
        Rock(56, 114, 66, 72, Sand) + Rock(88, 116, 42, 36, Clay) + Rock(32, 117, 28, 20, Clay)
            + Path("M44 74l3-14 5 11 4-15 4 15 6-10 1 14q-1 14-12 14T44 74Z", Crimson, 2),
        Rock(64, 116, 84, 44, Sand) + Egg(64, 76, 44, Red) + Nest(64, 88, 66, DarkWood),
        Rock(64, 116, 94, 62, Sand) + Cave(30) + Egg(53, 56, 34, Green) + Egg(73, 56, 38, Red) + Nest(63, 68, 64, DarkWood),
        Mirrored(Rock(26, 116, 40, 50, Clay)) + Rock(64, 116, 84, 64, Sand) + Cave(34) + Dragon(64, 36, .9, Green)
            + Nest(64, 68, 60, DarkWood),
        Mirrored(Crystal(26, 116, 72, Clay, -4)) + Dragon(64, 38, 1.2, Red) + Rock(64, 117, 96, 54, Sand) + Cave(38)
            + Mirrored(Egg(20, 119, 24, Teal)),
        Dragon(64, 42, 1.5, Crimson) + Mirrored(Rock(26, 117, 44, 48, Clay)) + Rock(64, 117, 84, 48, Clay) + Cave(38)
            + Mirrored(Crystal(22, 119, 32, Lava, -16) + Crystal(34, 119, 22, Lava, 8)),
        Sunburst(64, 58, 57, Lava) + Dragon(64, 43, 1.53, Gold) + Rock(64, 117, 116, 44, Crimson) + Cave(36)
            + Mirrored(Crystal(18, 112, 40, Teal, -8) + Path("M6 119q18-32 44 0Z", Gold, 3) + Studs(27, 113, 3, 9, Honey)
                + Pearl(28, 104, 4, Red)),
    ];

    /// <summary>
    /// Eyes and fangs keep their x positions, and only their heights follow the width. At 30 the
    /// fangs hang from y = 90 to 97 and the eyes start at 101. That gap is half the width less 11,
    /// so it closes at 22.
    /// </summary>
    private static string Cave(double width) =>
        Arch(64, 116, width, width, Night) + Mirrored(Path($"M54 {116 - width * .5}l8 3q-6 6-8-3Z", Honey, 0)
            + Path($"M55 {120 - width}l4 7 3-9Z", Bone, 1.5));
}
