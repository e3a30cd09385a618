/*
 * Draws the barracks chain as SVG strings, one per entry of Levels, and adjusts the ids of some
 * levels. Entries are layered from back to front: flag, walls and roofs, side towers, door, and
 * the crossed arms last so that nothing covers them. The first entry has a single sword in place
 * of the arms. Colours and sizes are plain arguments to shared pieces, so a change here touches
 * this chain only.
 */
using Zenvar.Authoring.Art.Items.Pieces;
using static Zenvar.Authoring.Art.Items.Pieces.Emblems;
using static Zenvar.Authoring.Art.Items.Pieces.Masonry;
using static Zenvar.Authoring.Art.Items.Pieces.Materials;
using static Zenvar.Authoring.Art.Items.Pieces.Ornaments;
using static Zenvar.Authoring.Art.Items.Pieces.Roofs;
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Items.Sources;

/// <summary>Squat grey forts under blue roofs, signed with crossed swords.</summary>
internal sealed class Barracks() : ItemChain("Barrack")
{
    /// <summary>
    /// The central flag goes in before the roof or keep, which then hides the foot of its pole.
    /// Foot and ridge have to move together: in the fourth entry the pole stands at y = 36 and the
    /// ridge is at 71 - 36 = 35. The sword of the first entry is turned by 192 degrees, so it
    /// points down and the two walls drawn after it cover its end.
    /// </summary>
    protected override string[] Levels =>
    [
        Moved(64, 62, Turned(192, 0, 0, ShortSword(Steel)), 1.55) + Wall(45, 115, 38, 22, Stone) + Wall(83, 115, 38, 22, Stone),
        Wall(58, 114, 76, 26, Stone) + Wall(46, 88, 52, 22, Stone) + Flag(32, 65, Blue, 26) + Arms(84, 88, 1.35, Steel),
        Flag(64, 36, Blue) + Tent(64, 112, 100, 80, Blue) + Fence(24, 116, 3, 24, Wood) + Arms(96, 98, .9, Steel),
        Flag(64, 36, Blue) + Boards(64, 115, 78, 46, Wood) + Hip(64, 71, 96, 36, Blue) + Door(64, 115, 22, 28, DarkWood)
            + Mirrored(Window(38, 99)) + Arms(64, 60, 1, Steel),
        Flag(64, 30, Blue) + Wall(64, 116, 90, 50, Stone) + Hip(64, 68, 106, 32, Blue) + Gable(64, 66, 52, 40, Blue, Stone)
            + Door(64, 116, 22, 28, Wood, Iron) + Mirrored(Banner(33, 76, Blue, 26)) + Arms(64, 62, .95, Steel),
        Flag(64, 22, Blue) + Wall(64, 70, 56, 26, Stone) + Hip(64, 46, 70, 24, Blue) + Keep(64, 116, 70, 42, Stone)
            + Mirrored(Keep(24, 117, 26, 56, Stone) + Banner(24, 72, Blue, 26)) + Door(64, 116, 22, 28, Wood, Iron)
            + Arms(64, 60, 1.05, Steel),
        Flag(64, 22, Blue) + Keep(64, 80, 50, 50, Steel) + Keep(64, 116, 76, 40, Steel)
            + Mirrored(Turret(22, 117, 26, 66, Steel, Blue) + Banner(22, 80, Blue, 26))
            + Door(64, 116, 24, 29, Blue, Gold) + Arms(64, 52, 1.15, Gold),
        Sunburst(64, 56, 55, Gold) + Flag(64, 19, Red, 15) + Wall(64, 80, 54, 44, Marble) + Hip(64, 39, 68, 21, Blue)
            + Rect(29, 37, 70, 5, Gold, 2, 2.5) + Wall(64, 116, 80, 38, Marble) + Battlement(64, 80, 84, Gold)
            + Mirrored(Wall(20, 118, 28, 56, Marble) + Cone(20, 54, 28, 28, Blue) + Battlement(20, 65, 34, Gold) + Banner(20, 73, Blue, 32))
            + Door(64, 112, 24, 26, Blue, Gold) + Steps(64, 120, 54, Marble) + Arms(64, 56, 1.2, Gold),
    ];

    /// <summary>
    /// Levels 5, 6 and 7 go by Toolbox_5, Toolbox_6 and Toolbox_7, while 4 and 8 keep the base
    /// class's form. These three do not use the name given to the constructor, so renaming the
    /// chain leaves them unchanged.
    /// </summary>
    protected override string Id(int level) => level is >= 5 and <= 7 ? $"Toolbox_{level}" : base.Id(level);
}
