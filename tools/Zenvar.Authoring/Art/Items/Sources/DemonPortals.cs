/*
 * Draws the demon portal chain, one SVG string per entry of Levels. The early stages are loose
 * fire and crystal; from the third on, Gate supplies the portal and the steps are laid over its
 * lower edge. Horns, wings and side flames come before the gate so that it hides their roots, and
 * Fiend is put over its top in the last two stages. Both helpers are centred on x = 64.
 */
using Zenvar.Authoring.Art.Items.Pieces;
using static Zenvar.Authoring.Art.Items.Pieces.Emblems;
using static Zenvar.Authoring.Art.Items.Pieces.Masonry;
using static Zenvar.Authoring.Art.Items.Pieces.Materials;
using static Zenvar.Authoring.Art.Items.Pieces.Nature;
using static Zenvar.Authoring.Art.Items.Pieces.Ornaments;
using static Zenvar.Authoring.Art.Items.Pieces.Props;
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Items.Sources;

/// <summary>Horned gates of black glass round a whirl of fire.</summary>
internal sealed class DemonPortals() : ItemChain("DemonPortal")
{
    /// <summary>
    /// The bottom of a gate, its y plus ry, lies 5 to 7 units above the y of its steps, so the two
    /// should be moved together.
    /// </summary>
    protected override string[] Levels =>
    [
        Flame(66, 86, 34, Lava) + Rock(64, 115, 62, 40, Obsidian) + Line("M60 80l-6 12 10 6-4 12M64 98l12-4", 3, Orange.Dark()),
        Ellipse(64, 106, 42, 11, Obsidian) + Ellipse(64, 105, 30, 6, Lava, 2) + Flame(64, 107, 54, Lava)
            + Mirrored(Crystal(32, 112, 48, Obsidian, -8)),
        Gate(74, 28, 36, Obsidian) + Steps(64, 117, 66, Obsidian),
        Mirrored(Horn(46, 50, 28, Bone)) + Gate(72, 32, 40, Obsidian) + Steps(64, 118, 78, Obsidian),
        Mirrored(Horn(44, 42, 34, Red)) + Gate(68, 35, 44, Obsidian) + Steps(64, 118, 84, Obsidian) + Mirrored(Torch(16, 117, 24, Lava))
            + Jewel(64, 27, 8, Red),
        Mirrored(Crystal(28, 114, 62, Crimson, -13) + Horn(42, 40, 35, Bone)) + Flame(64, 30, 26, Lava) + Gate(68, 37, 45, Crimson)
            + Steps(64, 119, 104, Obsidian) + Skull(64, 33, .85, Red),
        Mirrored(BatWing(42, 58, 39, Crimson) + Torch(15, 118, 20, Lava)) + Gate(70, 36, 44, Obsidian) + Steps(64, 119, 90, Crimson)
            + Fiend(32, Bone),
        Sunburst(64, 58, 57, Lava) + Mirrored(Flame(25, 114, 54, Lava) + BatWing(46, 48, 42, Obsidian)) + Gate(70, 39, 45, Gold)
            + Steps(64, 120, 112, Obsidian) + Flame(64, 24, 21, Lava) + Fiend(33, Gold),
    ];

    /// <summary>
    /// The horns are drawn first so that the face covers their roots. Their tips rise 29 units
    /// above y, so a face at 32 reaches up to 3, close to the top of the picture.
    /// </summary>
    private static string Fiend(double y, Paint horns) => Moved(64, y,
        Mirrored(Horn(-11, -4, 25, horns), 0) + Path("M-16-8Q0-20 16-8Q18 8 0 18Q-18 8-16-8Z", Red, 3)
        + Mirrored(Path("M-12-5l10 4q-7 6-10-4Z", Lamp, 1.6) + Path("M-7 8l2 6 3-5Z", Bone, 1.2), 0) + Line("M-7 8q7 2 14 0", 2));

    /// <summary>
    /// The seams run from the centre to the rim, with .71 standing for the cosine of 45 degrees,
    /// and the fire then covers all but the outer 10 units. Both radii must therefore exceed 10.
    /// The whirl is scaled by the width alone: rx 32 gives 1 and rx 39 about 1.32.
    /// </summary>
    private static string Gate(double y, double rx, double ry, Paint frame) =>
        Ellipse(64, y, rx, ry, frame)
        + Faded(.45, Mirrored(Line($"M{64 - rx} {y}H64L{64 - rx * .71} {y - ry * .71}M64 {y}L{64 - rx * .71} {y + ry * .71}", 2)))
        + Ellipse(64, y, rx - 10, ry - 10, Lava, 3)
        + Moved(64, y, Line("M0 0c5-5 9 4 3 8C-7 13-13-2-6-11C4-23 18-8 15 6Q12 20 0 23", 4, Crimson.Light())
            + Highlight("M-15 6Q-18-12-7-20", 2.5), (rx - 10) / 22);
}
