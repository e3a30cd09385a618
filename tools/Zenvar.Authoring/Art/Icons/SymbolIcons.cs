/*
 * Draws the small coloured symbols under "ui/" and the numbered badges under "skills/". Many of
 * them are emblems taken whole from Emblems, so their shape is changed there and not here. The
 * helpers below Make cover the families that differ only in paint or sign: the faction plates, the
 * two thumbs and the three medals. BrokenShield stands apart, because its two halves must fit each
 * other.
 */
using static Zenvar.Authoring.Art.Icons.Emblems;
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Icons;

/// <summary>Currencies, figures of a fight, ranks and other small coloured symbols.</summary>
internal sealed class SymbolIcons : IRecipe
{
    /// <summary>
    /// Most pictures are composed around (64, 64), but ui/tail asks for a canvas of 60 by 40 and
    /// leaves its top edge without a line. The chevrons of ui/veteran are drawn from the lower one
    /// up: i = 0 is moved down by 26, i = 1 stays, so the upper one overlaps. The lock's shackle
    /// comes before the body, which starts at y = 54 and hides the shackle's ends at 60. Range(1,
    /// 4) takes a start and a count, giving skills/1 to skills/4; ui/skills_many shows three of the
    /// same badges.
    /// </summary>
    public IEnumerable<ContentFile> Make() =>
    [
        File("ui/coin", Coin),
        File("ui/gem", Gem(Violet)),
        File("ui/energy", Bolt(Gold)),
        File("ui/eq_energy", Bolt(Teal)),
        File("ui/exp", Exp),
        File("ui/level", LevelBadge),
        File("ui/star", FacetedStar(Gold)),
        File("ui/star_empty", Star(64, 69, 59, new Paint("4a405f", "7a6f90"), inner: .54, outline: 5)),
        File("ui/ticket", Ticket),
        File("ui/tail", Path("M0 0H60L30 36Z", "#fbeccb", 0) + Line("M2 0L30 34L58 0", 5), 60, 40),
        File("ui/cup", Cup),
        File("ui/path_points", Compass),
        File("ui/heart", Heart),
        File("ui/range", Circle(64, 64, 54, Red) + Circle(64, 64, 36, White, 4) + Circle(64, 64, 17, Red, 4)),
        File("ui/sword", Sword()),
        File("ui/shield", Shield(Blue) + Star(64, 62, 22, Gold, 4, .4, 3)),
        File("ui/might", Star(64, 64, 56, Red, 10, .72) + At(64, 64, .95, CrossedSwords)),
        File("ui/skull", Skull),
        File("ui/crown", Crown),
        File("ui/gift", Present(Red, Gold)),
        File("ui/wounded", Heart + Turned(-30, 64, 64, Rect(18, 48, 92, 28, Paper, 13) + Rect(49, 48, 30, 28, White, 0, 3)
            + Mirrored(Line("M30 58h.1M30 66h.1M39 62h.1", 4, "#b98a5a")))),
        File("ui/veteran", Repeat(2, i => Moved(0, 26 - i * 26, Path("M22 52l42 20 42-20v21L64 94 22 73Z", Gold, 5)))
            + Star(64, 35, 29, Gold, outline: 5)),
        File("ui/skills_many", At(64, 39, .6, SkillBadge(2)) + At(38, 86, .6, SkillBadge(1)) + At(90, 86, .6, SkillBadge(4))),
        File("ui/lock", Line("M40 60V40a24 24 0 0 1 48 0v20", 22) + Line("M40 60V40a24 24 0 0 1 48 0v20", 12, "#c9d5e6")
            + Rect(20, 54, 88, 64, Gold, 14, 5) + Circle(64, 79, 10, Ink, 0) + Path("M62 82h4l4 20H58Z", Ink, 2)
            + Highlight("M30 84V68q0-5 6-5")),
        File("ui/clock", Rect(52, 6, 24, 16, Gold, 5) + Circle(64, 70, 51, Gold, 5) + Circle(64, 70, 39, White, 3)
            + Line("M64 37v4M64 99v4M31 70h4M93 70h4", 4) + Line("M64 49v21l17 11", 7) + Circle(64, 70, 5, Red, 2)),
        File("ui/bell", Circle(64, 106, 13, Bronze) + Circle(64, 16, 9, Gold)
            + Path("M14 102q0-10 12-20C26-2 102-2 102 82q12 10 12 20Z", Gold, 5)
            + Line("M28 86h72", 4, "#c9741a") + Highlight("M39 64q1-22 14-30", 5)),
        File("ui/thumbs_up", Thumb(Green)),
        File("ui/thumbs_down", Turned(180, 64, 64, Thumb(Red))),
        File("ui/hand", Path("M30 19c0-13 20-13 21 0l3 33q12-10 19 3q13-7 18 6q15-4 16 12q2 20-6 32l-46 5Q36 96 19 74c-6-12 8-19 17-5Z",
            White, 5)
            + Line("M54 52l2 16M73 55l1 14M91 61v11M36 69l2 9", 4) + Turned(-6, 78, 112, Rect(50, 104, 56, 17, Blue, 7, 5))),
        File("ui/broken_shield", BrokenShield(), outline: 3),
        File("ui/medal_1", Medal(Gold, "M55 70l11-8v38")),
        File("ui/medal_2", Medal(Steel, "M53 71c2-14 26-12 22 4L54 99h23")),
        File("ui/medal_3", Medal(Bronze, "M54 66c18-12 30 12 8 14c26 0 14 28-9 16")),
        File("ui/card", Turned(-14, 64, 100, Rect(24, 16, 70, 96, Blue, 9, 5))
            + Turned(9, 64, 100, Rect(32, 14, 72, 100, Gold, 9, 5) + Rect(40, 22, 56, 84, Violet, 5, 3)
            + Star(68, 65, 23, Gold, outline: 3))),
        File("ui/faction_1", Faction(Blue, Path("M30 112l6-56-10-8V18h18v12h11V18h18v12h11V18h18v30l-10 8 6 56H76V88q-12-18-24 0v24Z",
            White, 6))),
        File("ui/faction_2", Faction(Green, Path("M28 98C4 40 56 18 110 16c4 56-22 104-82 82Z", White, 6)
            + Line("M18 112L84 44M56 72V50M56 74h24", 6))),
        File("ui/faction_3", Faction(Violet, Path("M70 12a52 52 0 1 0 44 72A42 42 0 0 1 70 12Z", White, 6)
            + Star(92, 44, 22, White, 4, .4, 5))),
        File("ui/faction_4", Faction(Gold, Star(64, 64, 60, White, 8, .6, 6) + Circle(64, 64, 23, Orange, 6))),
        .. Enumerable.Range(1, 4).Select(id => File($"skills/{id}", SkillBadge(id))),
    ];

    /// <summary>
    /// The plate is a hexagon centred on (64, 64). Scaling the sign to .64 thins its lines as well,
    /// so an outline of 6 ends near 3.8, and signs meant for this plate need heavy lines.
    /// </summary>
    private static string Faction(Paint paint, string sign) =>
        Path("M64 5l52 28v62l-52 28-52-28V33Z", paint, 6) + Highlight("M21 56V39l18-10") + At(64, 64, .64, sign);

    /// <summary>
    /// The thumbs-down is this drawing turned by 180 degrees, not flipped, so its cuff moves from
    /// the left side to the right.
    /// </summary>
    private static string Thumb(Paint cuff) =>
        Path("M36 60q18-14 22-44c20-10 24 14 17 34h30q14 4 8 17q6 10-3 16q3 11-6 15q0 14-14 14H54l-18-6Z", White, 5)
        + Line("M113 67H96M110 83H94M104 98H91", 4) + Rect(11, 55, 27, 58, cuff, 6, 5);

    /// <summary>
    /// The numeral is path data for an open line, not text. It is stroked at width 14 and then in
    /// white at 7, which leaves a border of 3.5 around it. The ribbons come first so that the disc
    /// covers their lower ends.
    /// </summary>
    private static string Medal(Paint metal, string numeral) => Path("M104 6H76L50 52h28Z", Blue) + Path("M24 6h28l26 46H50Z", Red)
        + Star(64, 80, 44, metal, 14, .9) + Faded(.2, Circle(64, 80, 31, Ink, 0)) + Line(numeral, 14) + Line(numeral, 7, "#fff");

    private static string BrokenShield()
    {
        // This is the torn edge that both halves share. It begins with an absolute L, so it runs
        // through the same points wherever the path before it stopped: (58, 88), (68, 70), (54,
        // 54), (68, 36), and then Z closes it to the start. Change it here and the halves still
        // match.
        const string crack = "L58 88l10-18-14-16 14-18Z";
        var left = Path("M64 12q-20 12-44 12q-2 64 44 90" + crack, Steel) + Path("M65 24q-16 9-35 10q0 46 31 66" + crack, Blue, 2);
        var right = Path("M64 12q20 12 44 12q2 64-44 90" + crack, Iron) + Path("M65 24q16 9 33 10q0 46-36 67" + crack, TeamDark, 2);
        // Each half is first moved 2 units outwards and then turned about a point near its foot,
        // left by 8 degrees and right by 9, so the gap is widest at the top. The loose splinters
        // come last, over both halves.
        return Shadow(64, 117, 44, 6) + Turned(-8, 56, 116, Moved(-2, 0, left + Highlight("M37 56V41l12-3", 3)))
            + Turned(9, 70, 116, Moved(2, 0, right + Line("M80 48l10 8M78 56l7 6", 2))) + Path("M60 6l7 3-5 7ZM98 108l9 3-7 6Z", Steel, 2);
    }
}
