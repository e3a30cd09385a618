/*
 * Draws the farm house chain, one SVG string per entry of Levels, from a bale of straw to a marble
 * barn. From the fourth stage on, Barn supplies the main building, complete with door and horse,
 * and the entries add horseshoes, bales and side buildings. Parts drawn before the barn stand
 * behind it.
 */
using Zenvar.Authoring.Art.Items.Pieces;
using static Zenvar.Authoring.Art.Items.Pieces.Emblems;
using static Zenvar.Authoring.Art.Items.Pieces.Masonry;
using static Zenvar.Authoring.Art.Items.Pieces.Materials;
using static Zenvar.Authoring.Art.Items.Pieces.Ornaments;
using static Zenvar.Authoring.Art.Items.Pieces.Props;
using static Zenvar.Authoring.Art.Items.Pieces.Roofs;
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Items.Sources;

/// <summary>Barns and stables, with a horse looking out.</summary>
internal sealed class FarmHouses() : ItemChain("FarmHouse")
{
    /// <summary>
    /// The sixth entry shifts its barn to x = 52 to leave room for the silo at 102. The last one
    /// uses a height of 84, which puts the roof top at y = 32, below the golden horse.
    /// </summary>
    protected override string[] Levels =>
    [
        Bale(62, 115, 64) + Horseshoe(84, 98, 1.05, Steel),
        Bale(41, 115, 48) + Bale(87, 115, 48) + Bale(64, 86, 48) + Horseshoe(64, 92, 1.2, Steel),
        Rect(32, 60, 64, 54, DarkWood) + Horse(63, 82, 1.05, Bone) + Boards(64, 115, 64, 17, Red)
            + Mirrored(Column(30, 116, 56, Wood)) + Hip(64, 60, 94, 26, Straw),
        Barn(64, 76, 84, Straw, Wood) + Horseshoe(64, 57, .6, Steel) + Bale(104, 117, 26),
        Mirrored(Fence(18, 117, 3, 26, Bone)) + Barn(64, 80, 94, Straw, Red) + Horseshoe(64, 52, .8, Steel),
        Wall(102, 116, 32, 70, Stone) + Dome(102, 48, 34, 28, Steel) + Window(105, 70) + Barn(52, 82, 100, Iron, Red)
            + Horseshoe(52, 48, .85, Gold) + Bale(104, 118, 28),
        Mirrored(Boards(21, 116, 30, 36, Crimson) + Hip(24, 82, 42, 20, Gold) + Window(17, 105)) + Flag(64, 19, Honey, 15)
            + Barn(64, 72, 98, Gold, Crimson) + Horseshoe(64, 50, .9, Gold),
        Sunburst(64, 56, 55, Gold) + Mirrored(Wall(19, 118, 28, 58, Red) + Dome(19, 61, 30, 30, Gold) + Banner(17, 70, Honey, 30))
            + Barn(64, 72, 84, Gold, Marble) + Horseshoe(64, 60, .62, Gold) + Horse(64, 21, .85, Gold),
    ];

    /// <summary>
    /// Stands on y = 116 with eaves fixed at y = 76, so height changes only the roof. It must
    /// exceed 59 for the bend in the slope to stay above the eaves.
    /// </summary>
    private static string Barn(double x, double width, double height, Paint roof, Paint wall)
    {
        var half = width / 2;
        var top = 116 - height;
        // An open line from eave to eave, used for the wall, the dark rim and the light stripe, so
        // these stay aligned. Width 80 and height 94 give a peak at y = 26, bends at x ± 27.2 and
        // eaves at x ± 42. The peak is 4 below top because half of the 8-wide rim lies above the
        // line.
        var ridge = $"M{x - half - 2} 76L{x - half * .68} {top + 19}L{x} {top + 4}L{x + half * .68} {top + 19}L{x + half + 2} 76";
        // The wall continues the ridge line downwards, 4 units in from the eaves. The half door
        // comes last, so the horse seems to look out over it.
        return Path($"{ridge}h-4v40H{x - half + 2}V76Z", wall)
            + Faded(.22, Line(Repeat(7, i => $"M{x + (i - 3) * width / 8.5} 115V{top + 24}"), 1.6))
            + Rod(ridge, 8, roof.Dark()) + Moved(0, -1.5, Line(ridge, 4, roof.Light()))
            + Arch(x, 116, 46, 46, Bone) + Arch(x, 116, 37, 41, Night, 2) + Horse(x - 1, 94, .8, Bone)
            + Rect(x - 19, 104, 38, 12, Wood, 1, 2.5) + Line($"M{x - 16} 107l32 6m0-6l-32 6", 2, Bone.Light());
    }
}
