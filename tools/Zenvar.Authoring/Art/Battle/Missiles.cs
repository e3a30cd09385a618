using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Battle;

/// <summary>What flies over a battlefield, pointing right, and the shapes of its effects.</summary>
internal sealed class Missiles : IRecipe
{
    /// <summary>The warm brown of the marker's edge and foot, so that it sits in the sand and not on top of it.</summary>
    private const string earth = "#8a5a32";

    public IEnumerable<ContentFile> Make() =>
    [
        File("battle/arrow", Shaft(5, "#d99550", Red) + Path("M96 52l26 12-26 12 5-12Z", Steel)),
        File("battle/bolt", Shaft(9, "#96603a", Gold) + Path("M88 45l35 19-35 19 7-19Z", Iron) + Highlight("M97 55l12 6", 3)),
        File("battle/thorn", Trail("#c9ff8a") + Path("M50 64q30-30 72 0q-42 30-72 0Z", Green) + Line("M42 64h58", 3)),
        File("battle/sting", Trail("#fff3a6") + Path("M66 50l54 14-54 14q-12-14 0-28Z", Gold) + Line("M76 54v20M88 57v14", 5)),
        File("battle/magic", Comet(Violet, "#f3dcff") + Sparkle(90, 64, 18) + Sparkle(30, 40, 9) + Sparkle(44, 90, 7)),
        File("battle/wisp",
            Comet(Teal, "#e2fff9") + Ellipse(88, 57, 3.5, 5, Ink, 0) + Ellipse(100, 57, 3.5, 5, Ink, 0) + Ellipse(95, 72, 4, 5, Ink, 0)),
        File("battle/fireball", Comet(Orange, "#ffe97a") + Circle(93, 64, 10, "#fff", 0)),
        File("battle/slash", Slash),
        File("battle/lightning", Path("M66 3H90L70 44H92L50 125L60 68H38Z", Gold, 3.5) + Highlight("M70 10L50 58")),
        File("battle/soul", Soul),
        File("battle/marker", Marker),
    ];

    /// <summary>
    /// A blade's swipe, white so that an effect may tint it: a thick outlined crescent that tapers at both ends, with two trailing
    /// streaks and a glint where the edge leaves.
    /// </summary>
    private static string Slash => Rod("M40 124A104 104 0 0 1 120 50", 3, "#fff") + Rod("M66 124A96 96 0 0 1 122 80", 2.5, "#fff")
        + Path("M6 120A100 100 0 0 1 122 6A220 220 0 0 0 6 120Z", new Paint("ffffff", "dfe3f5"), 4.5)
        + Faded(.9, Path("M24 96A86 86 0 0 1 100 20A200 200 0 0 0 24 96Z", "#fff", 0)) + Sparkle(120, 8, 14);

    /// <summary>
    /// A place of the formation, drawn on the ground under each unit when the field is seen from above: a pale inset tile, lit
    /// along its top edge and shaded along its foot, with studs at the corners. It stays faint, as many lie side by side, and warm, as
    /// the packed earth it is set in.
    /// </summary>
    private static string Marker => Faded(.3, Rect(7, 7, 114, 114, earth, 22, 0)) + Faded(.45, Rect(12, 12, 104, 104, "#fff3d6", 18, 0))
        + Faded(.3, Path("M14 100q0 16 16 16h68q16 0 16-16v-6q0 14-16 14H30q-16 0-16-14Z", earth, 0))
        + Faded(.85, Line("M28 14h72q14 0 14 14v72q0 14-14 14H28q-14 0-14-14V28q0-14 14-14Z", 4, "#fff"))
        + Faded(.7, Line("M30 22h68", 4, "#fff")) + Repeat(4, i => Faded(.7, Circle(27 + i % 2 * 74, 27 + i / 2 * 74, 4, "#fff", 0)));

    private static string Soul => Path("M30 62a34 38 0 0 1 68 0v44l-12-9-11 12-11-12-11 12-11-12-12 9Z", Ice)
        + Mirrored(Line("M45 54l11 11M56 54l-11 11", 4)) + Ellipse(64, 80, 6, 7, Ink, 0)
        + Line("M42 12q22-12 44 0q-22 10-44 0Z", 5, "#ffd84a");

    private static string Shaft(double width, string wood, Paint feathers) =>
        Rod("M14 64h86", width, wood) + Path("M6 49h20l14 15-14 15H6l10-15Z", feathers, 3.5);

    private static string Trail(string colour) => Faded(.7, Path("M4 64l70-11v22Z", colour, 0));

    private static string Comet(Paint paint, string core) =>
        Path("M90 36a28 28 0 1 1 0 56Q58 94 28 84l20-7Q22 74 5 62q24 0 40-8L30 43q30-7 60-7Z", paint) + Circle(91, 64, 18, core, 0);
}
