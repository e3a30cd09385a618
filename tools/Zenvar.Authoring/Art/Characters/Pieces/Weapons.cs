/*
 * Draws weapons in coordinates where negative y is up and the hand holds the origin; Person then
 * tilts them and moves them to the right hand. Shaft is the common pole, and most long weapons add
 * a head to it. Staff takes any art as its top, so Orb, Crescent and Fire are drawn about their
 * own origin.
 */
using static Zenvar.Authoring.Art.Characters.Palette;
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Characters.Pieces;

/// <summary>Upright, with the grip at the origin; none reaches more than 80 up or 22 sideways.</summary>
internal static class Weapons
{
    /// <summary>
    /// The blade narrows over its last 10 units: length 50 gives shoulders at y -40 and a tip at
    /// -50. The guard is painted last and widens with the blade, hiding its base.
    /// </summary>
    public static string Sword(Paint blade, Paint hilt, double length, double width = 5) =>
        Path($"M-{width - 1} -8L-{width} {10 - length}L0 -{length}L{width} {10 - length}L{width - 1} -8Z", blade, 2.8)
        + Highlight($"M-1 -14V{11 - length}", 2) + Circle(0, 9, 3.5, hilt, 2.4)
        + Path($"M-{width + 7} -14q{width + 7} 5 {width * 2 + 14} 0l-2 7h-{width * 2 + 10}Z", hilt, 2.6);

    public static string Scimitar(Paint blade) =>
        Path("M-3-8q4-24-5-46q24 14 13 46Z", blade, 2.8) + Rect(-9, -11, 19, 5, Gold, 2, 2.4) + Circle(0, 9, 3.5, Gold, 2.4);

    /// <summary>
    /// The height is length + 22, so the pole ends 22 below the grip however long it is.
    /// </summary>
    public static string Shaft(Paint paint, double length) => Rect(-2.8, -length, 5.6, length + 22, paint, 2.8, 2.6);

    /// <summary>
    /// The bit is scaled about (0, -36) to stay on the pole, mirrored at x 0 when twin, and the
    /// shaft is painted last over the joint.
    /// </summary>
    public static string Axe(Paint blade, double size, bool twin)
    {
        var bit = Scaled(size, 0, -36, Path("M0-41q8 0 12-8q11 14 0 28q-4-9-12-9Z", blade, 2.6) + Highlight("M13-42q3 7 0 14", 1.8));
        return (twin ? Mirrored(bit, 0) : bit) + Shaft(DarkWood, 48);
    }

    public static string Hammer(Paint head, Paint band) =>
        Shaft(DarkWood, 36) + Rect(-13, -50, 28, 20, head, 4) + Rect(-3, -52, 8, 24, band, 2, 2.2);

    public static string Club(Paint wood) => Path("M-3 10l-6-46q0-10 9-10t9 10L3 10Z", wood) + Faded(.4, Line("M-2-36v8M3-24v6", 2));

    public static string Scythe(Paint blade, double size) =>
        Shaft(DarkWood, 68) + Scaled(size, 0, -64, Path("M7-62q-14-24-50 0q20-7 48 7Z", blade, 2.8) + Highlight("M-22-67q12-3 20 2", 2));

    /// <summary>
    /// The shaft stops 20 short and the head overlaps it. At length 60 the shaft ends at y -40 and
    /// the middle prong at -61.
    /// </summary>
    public static string Trident(Paint metal, double length) => Shaft(Obsidian, length - 20)
        + Moved(0, 24 - length, Path("M0 2q-15 0-12-22l7 11h2l3-16 3 16h2l7-11Q15 2 0 2Z", metal, 2.6));

    /// <summary>
    /// The top's origin lands on the pole's upper end, at y -length.
    /// </summary>
    public static string Staff(Paint wood, string top, double length) => Shaft(wood, length) + Moved(0, -length, top);

    public static string Orb(Paint glow, double radius) =>
        Faded(.35, Circle(0, 0, radius + 5, glow, 0)) + Circle(0, 0, radius, glow, 2.6)
            + Circle(-radius / 3, -radius / 3, radius / 4, "#fff", 0);

    public static string Crescent(Paint metal) => Path("M-10-12Q-20 10 0 13T10-12Q14 6 0 7T-10-12Z", metal, 2.4);

    public static string Fire(Paint paint, double size = 1) => Moved(0, 0,
        Path("M0 9q-14-2-9-17l4 4q-1-9 7-15q0 8 6 13q6 13-8 15Z", paint, 2.4) + Path("M0 6q-7-3 0-12q7 9 0 12Z", "#fffbe0", 0), size);

    /// <summary>
    /// Reach is the approximate length of one limb from the bow's middle, which lies 8 above the
    /// grip.
    /// </summary>
    public static string Bow(Paint limb, Paint tip, double reach, bool barbed = false)
    {
        // Only the upper half is described. It starts at y 1, so it overlaps its reflection and
        // leaves no seam, and the barb comes first so that the limb covers its root.
        var half = When(barbed, Path($"M2 -{reach * .35}l14-12-17-5Z", tip, 2.2))
            + Path($"M7 1Q8 -{reach * .65} -9 -{reach - 4}l1-7-7 8Q0 -{reach * .55} -1 1Z", limb, 2.6);
        // The negative scale reflects the half downwards, barb included. The string and the arrow
        // follow, over the limbs.
        return Moved(3, -8, Line($"M-12 -{reach - 3}V{reach - 3}", 1.6) + half + $"""<g transform="scale(1 -1)">{half}</g>"""
            + Rod("M-14 0h28", .1, "#fff") + Line("M-14 0h28", 2, "#f3e2b8") + Path("M12-5l10 5-10 5Z", tip, 2.2));
    }
}
