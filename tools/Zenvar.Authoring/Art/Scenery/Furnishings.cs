/*
 * Each member returns SVG markup for one prop, built afresh on every read from shapes laid over
 * one another, so later parts of an expression cover earlier ones. Standing props have their foot
 * at y = 0 and rise into negative y, which lets a scene place and sort them by the foot. Bunting
 * differs: it takes the caller's own coordinates and comes out already in position.
 */
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Scenery.Shading;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Scenery;

/// <summary>Small things that people leave about, indoors and out.</summary>
internal static class Furnishings
{
    /// <summary>
    /// Posts 18 wide start at -61, -9 and 43, which centres the fence on the origin; they follow
    /// the rails to cover them.
    /// </summary>
    public static string Fence => Rod("M-70-40H70M-70-18H70", 7, "#c98a4a")
        + Repeat(3, i => Path($"M{i * 52 - 61} 2v-54l9-10 9 10V2Z", Wood, 5));

    public static string Barrel => Footing(52) + Path("M-36-92q-18 46 0 90q36 14 72 0q18-44 0-90Z", Wood, 5)
        + Etch("M-16-84q-6 44 0 86M16-84q6 44 0 86")
        + Rod("M-41-66q41 14 82 0M-41-26q41 14 82 0", 5, "#9aa3b5") + Ellipse(0, -92, 36, 11, DarkWood, 5);

    public static string Haystack => Footing(70) + Path("M-62 0C-66-130 66-130 62 0q-62 16-124 0Z", Gold, 5)
        + Etch("M-36-20l4-24M-4-12v-22M32-18l-4-26M-14-62l4-18M16-60l-4-16") + Rod("M0-98v-18", 5, "#96603a");

    /// <summary>
    /// Each row starts 10 further left and 27 lower than the last, which follows the slant of the
    /// field's left edge, 40 across for 110 down.
    /// </summary>
    public static string Wheat => Path("M-130 40l40-110h220L90 40Z", DarkWood, 5) + Repeat(4, row => Moved(-86 - row * 10, -50 + row * 27,
        Path("M0 0" + Repeat(10, _ => "q2-30 10-34q8 4 10 34") + "Z", Gold, 3)));

    /// <summary>Hangs from the origin.</summary>
    public static string Lantern => Line("M0-10v40", 4) + Wash(Oval(0, 62, 52, 52), "#ffe08a", .25) + Rect(-20, 38, 40, 48, Gold, 10, 5)
        + Light(Oval(0, 62, 8, 14), .9) + Path("M-26 42L0 22l26 20Z", Iron, 5) + Rect(-18, 82, 36, 9, Iron, 3, 4);

    /// <summary>
    /// The bowl comes last because the flame's base at -96 lies below the rim at -102 and has to be
    /// hidden.
    /// </summary>
    public static string Brazier => Footing(44) + Path("M-28 0l18-22v-50h20v50L28 0Z", Iron, 5) + Wash(Oval(0, -130, 70, 70), "#ffb03c", .2)
        + Moved(0, -96, Flame) + Path("M-46-102h92q-6 38-46 38t-46-38Z", Bronze, 5);

    public static string Flame => Path("M-30 0q-16-34 6-60l8 16q-2-34 22-54q-2 30 18 44l6-14Q50-30 30 0Z", Orange, 4)
        + Path("M-14 0q-8-26 14-48q22 26 14 48Z", "#fff3a0", 0);

    /// <summary>
    /// The iron's base at -56 rests on the stump's cut face, which a scale of 1.3 lifts from -42 to
    /// about -55. Change either shape and they part.
    /// </summary>
    public static string Anvil => Moved(0, 0, Plants.Stump, 1.3)
        + Path("M-90-124H74v22q-44 2-48 22l16 24h-84l18-24q-50-6-66-44Z", Iron) + Etch("M-60-114H40", 5, "#fff", .5);

    public static string Snowman => Footing(50) + Rod("M-26-60l-34-22M26-60l34-24", 3, "#96603a") + Circle(0, -36, 38, Ice, 5)
        + Circle(0, -92, 27, Ice, 5)
        + Rod("M-20-70q20 10 40 0l4 24", 8, "#e5484d") + Line("M-9-98h.1M10-98h.1M0-42h.1M0-24h.1", 7) + Path("M0-92l24 6-24 4Z", Orange, 2)
        + Path("M-22-110l6-30h32l6 30Z", Iron, 5);

    public static string Sheep => Footing(44) + Line("M-18-16V0M16-16V0", 8)
        + Path("M-26-14c-22 0-22-30-4-32c2-18 24-20 30-10c14-12 32-2 30 12c16 8 8 32-8 30q-24 10-48 0Z", Bone, 4)
        + Ellipse(36, -42, 13, 15, Plants.Charred, 4) + Circle(40, -45, 3, "#fff", 0) + Ellipse(32, -56, 10, 6, Bone, 3);

    public static string Standard(Paint cloth) => Footing(28) + Rod("M0 0v-230", 7, "#96603a") + Star(0, -240, 15, Gold, 4, .5, 4)
        + Moved(0, -212, Banner(cloth), .6);

    /// <summary>Hangs from the origin.</summary>
    public static string Banner(Paint cloth) => Path("M-62 0H62v240L0 200l-62 40Z", cloth) + Line("M-46 6v204L0 181l46 29V6", 5, "#ffd75a")
        + Shade("M-60 4H60v20H-60Z") + Rod("M-76 0H76", 10, "#f0b030") + Icons.Emblems.At(0, 96, .56, Icons.Emblems.Crown);

    /// <summary>A string of pennants that sags between two points of one height.</summary>
    public static string Bunting(double left, double right, double y, double sag)
    {
        Paint[] colours = [Red, Gold, Blue, Green];
        // The cast comes before the division, so this is whole-number division: a span of 400 gets
        // 7 pennants, and one under 56 gets none.
        var count = (int)(right - left) / 56;
        // The control point lies at twice the sag because a quadratic curve reaches only halfway
        // to it. The pennants' height, sag * 4 * along * (1 - along), is that same curve, so they
        // stay on the string.
        return Line($"M{left} {y}Q{(left + right) / 2} {y + sag * 2} {right} {y}", 4) + Repeat(count, i =>
        {
            var along = (i + .5) / count;
            // The tilt follows the string's slope and is 0 in the middle. With a sag of 40 over a
            // span of 400, the first of 7 pennants turns by 17 and the last by -17.
            var pennant = Turned(Math.Round((.5 - along) * sag * 400 / (right - left)), 0, 0, Path("M-20 0h40L0 46Z", colours[i % 4], 4));
            return Moved(Math.Round(left + (right - left) * along), Math.Round(y + sag * 4 * along * (1 - along)), pennant);
        });
    }
}
