/*
 * Builds the eight pictures of the undead chain, from a skull on crossed bones to a winged crypt.
 * Headstone serves the graves of the second and third pictures, and Crypt is the main building
 * from the fourth on. The skull appears in each picture and is drawn after the stone behind it, so
 * it must be moved by hand when a crypt's height changes.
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

/// <summary>Graves and crypts of dusky slate, lit by green fire.</summary>
internal sealed class UndeadHouses() : ItemChain("UndeadHouse")
{
    /// <summary>
    /// In the first picture the inner Mirrored puts knobs on both ends of one bone, Turned tilts it
    /// by 20 about its middle (64, 100), and the outer Mirrored adds the crossing bone.
    /// </summary>
    protected override string[] Levels =>
    [
        Mirrored(Turned(20, 64, 100, Mirrored(Circle(31, 96, 6, Bone, 3) + Circle(31, 104, 6, Bone, 3))
            + Rect(32, 96, 64, 8, Bone, 3, 2.5)))
            + Skull(64, 84, 1.6),
        Headstone(64, 110, 54, 68) + Mound(84, Moss) + Skull(64, 72, 1.1),
        Glow(64, 66, 46, Toxic) + Turned(-12, 28, 112, Headstone(28, 112, 26, 38)) + Turned(12, 100, 112, Headstone(100, 112, 26, 38))
            + Headstone(64, 108, 50, 74) + Steps(64, 117, 76, Slate) + Skull(64, 60, 1.1) + Flame(64, 105, 24, Toxic),
        Crypt(66, 44) + Skull(64, 58, .85),
        Crypt(68, 54) + Mirrored(Torch(17, 117, 30, Toxic)) + Skull(64, 48, 1.05),
        Mirrored(Wall(24, 116, 36, 36, Slate) + Hip(25, 82, 44, 18, Night) + Window(18, 105, 9, Toxic)) + Cone(64, 44, 34, 38, Night)
            + Crypt(62, 54) + Skull(64, 52, 1.1),
        Mirrored(Turret(21, 117, 26, 66, Slate, Night, Toxic) + Banner(21, 82, Violet, 24)) + Flame(64, 36, 32, Toxic) + Crypt(62, 56)
            + Skull(64, 52, 1.35),
        Sunburst(64, 56, 55, Toxic) + Mirrored(BatWing(48, 48, 44, Royal) + Keep(19, 118, 24, 34, Night) + Flame(19, 74, 24, Toxic)
            + Window(19, 108, 8, Toxic)) + Crypt(64, 50) + Skull(64, 50, 1.75) + Crown(64, 30, 34),
    ];

    /// <summary>
    /// x and y mark the middle of the foot, so a stone can lean by being turned about that same
    /// point. The crack's start scales with the stone, but its strokes keep their length.
    /// </summary>
    private static string Headstone(double x, double y, double width, double height) =>
        Arch(x, y, width, height, Slate, 3.5) + Line($"M{x + width * .2} {y - height + 3}l-3 7 4 4", 2)
        + Highlight($"M{x - width * .36} {y - height * .6}q0 {-height * .2} {width * .16} {-height * .28}", 2.5);

    /// <summary>
    /// The doorway rises 33 from y 110 at any size, so the wall must be taller than 35 to hold it.
    /// Crypt(66, 44) puts the gable at y 68 and the left column at x 38, topping out at y 74, just
    /// under the roof.
    /// </summary>
    private static string Crypt(double width, double height) =>
        Wall(64, 112, width, height, Slate) + Gable(64, 112 - height, width + 10, 34, Royal, Slate)
        + Arch(64, 110, 26, 33, Toxic) + Line("M58 109V81M64 109V78M70 109V81M52 95h24", 2)
        + Mirrored(Column(71 - width / 2, 110, height - 8, Bone, 7)) + Steps(64, 119, width + 10, Slate);
}
