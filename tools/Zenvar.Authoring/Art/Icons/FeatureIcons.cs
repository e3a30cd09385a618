/*
 * Builds the SVG markup for a set of coloured "ui/" pictures, among them the signs of tabs, passes
 * and game features. Make pairs a key with a string of shapes joined by plain concatenation, so
 * order matters: what comes later is painted over what comes earlier. Whole emblems are reused by
 * scaling them with At, and such groups can be nested. Two drawings are shared inside the class,
 * Clapper by both advertisement pictures and Pass by both pass pictures, so an edit there changes
 * both users. The class keeps no state, and its strings are built again on each call.
 */
using static Zenvar.Authoring.Art.Icons.Emblems;
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Icons;

/// <summary>The pictures on tabs and on the buttons that open features.</summary>
internal sealed class FeatureIcons : IRecipe
{
    /// <summary>
    /// The upper bar is drawn flat, with its stripes, and then turned as one group by -9 degrees
    /// about (14, 44), close to the corner where it meets the body, so it opens like a hinge and
    /// the stripes stay on it. The stripes start at x = 30, 60 and 90; the last one ends at 104,
    /// inside the bar, which reaches 116.
    /// </summary>
    private static string Clapper => Rect(12, 44, 104, 68, Blue, 10, 5) + Path("M52 60l32 18-32 18Z", White)
        + Turned(-9, 14, 44, Rect(12, 25, 104, 20, White, 4, 5) + Repeat(3, i => Path($"M{30 + i * 30} 26h14l-9 18h-14Z", Ink, 0)));

    /// <summary>
    /// Lines that repeat a path make a border: in ui/no_ads width 11 over width 19 leaves 4 units
    /// on each side. Its ring ends .1 away from its start because SVG drops an arc whose two ends
    /// coincide. The shop awning's stripes are 16 wide at the top and 22 below, and the slant i * 6
    /// - 9 makes neighbours meet: stripe 0 runs from 9 to 31 at the bottom, stripe 1 from 31 to 53.
    /// The board relies on integer division: i = 3 gives the cell at (66, 66), whose centre 87 is
    /// where the second sword goes.
    /// </summary>
    public IEnumerable<ContentFile> Make() =>
    [
        File("ui/ad", Clapper),
        File("ui/no_ads", At(64, 62, .68, Clapper) + Line("M14 64a50 50 0 1 1 0 .1M29 29l70 70", 19)
            + Line("M14 64a50 50 0 1 1 0 .1M29 29l70 70", 11, "#ec4a4f")),
        File("ui/tab_campaign", Path("M10 34l36-10 36 10 36-10v80l-36 10-36-10-36 10Z", Paper, 5)
            + Faded(.14, Path("M46 24l36 10v80l-36-10Z", Ink, 0))
            + Path("M18 68l13-24 13 24Z", Green, 3) + Path("M90 96l10-18 11 14Z", Stone, 3)
            + Line("M24 96l7-3M41 89h8M59 90l7-3M74 80l4-5", 5, "#c62f3e")
            + Rod("M80 66V10", 4, "#d99550") + Path("M83 10q14-4 34 12q-16 14-34 14Z", Red)),
        File("ui/tab_heroes", Path("M58 34C46-4 104-4 110 34q-20-14-38 2Z", Red)
            + Path("M22 106V68c0-54 84-54 84 0v38l-30 14H52Z", Steel, 5)
            + Path("M32 64h64v16l-22 6v32H54V86l-22-6Z", Night) + Path("M56 26h16v44l-8 10-8-10Z", Gold) + Highlight("M32 54q4-12 15-16")
            + Mirrored(Circle(35, 97, 3.5, Gold, 2) + Line("M42 73h6", 5, "#9fe4ff"))),
        File("ui/tab_arena", CrossedSwords + At(64, 68, .68, Shield(Red, Gold) + At(64, 58, .42, Crown))),
        File("ui/tab_shop", Rect(20, 44, 88, 70, DarkWood, 4, 5) + Rect(14, 88, 100, 28, Wood, 5, 5) + At(48, 78, .28, Coin)
            + At(80, 78, .28, Gem(Violet))
            + Repeat(5, i => Path($"M{24 + i * 16} 14h16l{i * 6 - 9} 34q0 13-11 13t-11-13Z", i % 2 == 0 ? Red : White))
            + Line("M26 102h76", 3, "#8f5226")),
        File("ui/board", Rect(10, 10, 108, 108, Wood, 16, 5) + Repeat(4, i => Rect(20 + i % 2 * 46, 20 + i / 2 * 46, 42, 42, Paper, 8, 3))
            + At(41, 41, .32, Sword()) + At(87, 87, .32, Sword()) + At(87, 41, .28, Shield(Blue)) + At(41, 87, .28, Coin)),
        File("ui/inventory", Rod("M48 26c0-20 32-20 32 0", 6, "#96603a") + Mirrored(Rect(10, 68, 22, 40, DarkWood, 8))
            + Rect(22, 26, 84, 90, Wood, 20, 5)
            + Path("M22 48q0-24 22-24h40q22 0 22 24v8q0 16-18 16H40q-18 0-18-16Z", Bronze, 5) + Rect(40, 88, 48, 20, Bronze, 6, 3)
            + Rect(54, 60, 20, 22, Gold, 5) + Line("M64 68v6", 4) + Highlight("M31 48q0-14 14-15")),
        File("ui/storage", Rect(16, 62, 96, 50, Wood, 5, 5) + Path("M14 66V50q0-28 26-28h48q26 0 26 28v16Z", Wood, 5)
            + Line("M18 88h92M18 44h92", 2)
            + Mirrored(Path("M28 112V48q0-18 8-26h13q-8 8-8 26v64Z", Gold, 3)) + Rect(12, 60, 104, 10, Gold, 3)
            + Rect(53, 54, 22, 28, Steel, 6)
            + Line("M64 65v8", 5)),
        File("ui/quests", Scroll(Wood) + Repeat(3, i => Line($"M60 {45 + i * 19}h32", 5, "#b98a5a")
            + (i < 2 ? At(42, 44 + i * 19, .2, Tick(24, "#6fd03c")) : Circle(42, 83, 6, White, 3)))),
        File("ui/battle_pass", Pass(Blue, Steel, Shield(Red) + At(64, 62, .6, Sword()))),
        File("ui/golden_pass", Pass(Violet, Gold, Crown) + Sparkle(108, 84, 14) + Sparkle(18, 46, 11)),
        File("ui/daily_bonus", Rect(14, 20, 100, 96, Paper, 12, 5) + Path("M14 48V32q0-12 12-12h76q12 0 12 12v16Z", Red, 5)
            + Mirrored(Rect(34, 8, 12, 24, Steel, 6)) + At(64, 81, .48, Present(Blue, Gold))),
        File("ui/vip", Mirrored(Path("M40 62Q16 60 5 42q-2 22 10 30q0 16 16 18q4 12 22 10Z", Gold)) + At(64, 87, .62, Gem(Pink))
            + At(64, 34, .56, Crown)),
        File("ui/bounty_board", Mirrored(Rect(22, 20, 12, 100, DarkWood, 3)) + Rect(12, 28, 104, 74, Wood, 5, 5)
            + Line("M14 54h100M14 78h100", 2)
            + Path("M5 32l15-22h88l15 22Z", Red, 5)
            + Turned(-5, 64, 70, Rect(37, 38, 54, 66, Paper, 2) + At(64, 67, .32, Skull) + Line("M48 94h32"))
            + At(98, 96, .3, Coin)),
        File("ui/heros_path", Path("M6 114l32-62 12 14 22-36 50 84Z", Grass, 5)
            + Path("M34 114c70-22-2-26 36-62l6 1c-16 28 50 26 0 61Z", Paper, 3)
            + Rod("M72 44V8", 3, "#d99550") + Path("M75 7l32 10-32 13Z", Red) + At(28, 94, .4, Compass)),
        File("ui/event", Path("M20 70h88l6 46H14Z", Paper, 5) + Mirrored(Path("M32 70h14l-3 46H28Z", Orange, 3))
            + Path("M64 76l16 40H48Z", Night)
            + Line("M64 28V6", 4) + Path("M65 6l24 7-24 8Z", Green, 3)
            + Path("M64 24Q44 52 8 66q12 20 28 4q14 16 28 2q14 14 28-2q16 16 28-4Q84 52 64 24Z", Red, 5)
            + Mirrored(Path("M64 26Q54 52 36 70q8 9 17 7Z", Paper, 3))),
        File("ui/rooms", Path("M14 116V58c0-66 100-66 100 0v58Z", Stone, 5)
            + Line("M14 62h16M98 62h16M14 90h16M98 90h16M28 24l12 14M100 24L88 38M64 9v18")
            + Path("M30 116V60c0-45 68-45 68 0v56Z", Gold) + Path("M30 116V60q0-28 28-33l18 14v68l-18 13Z", Wood)
            + Line("M45 36v82M60 32v86", 2)
            + Circle(67, 78, 4, Gold, 2) + Sparkle(87, 70, 9)),
        File("ui/equipment", Rect(30, 104, 68, 14, DarkWood, 4) + Path("M6 58h112v16q-30 2-34 14l12 16H34l14-16Q14 82 6 58Z", Iron, 5)
            + Highlight("M24 65h60") + Turned(-22, 50, 34, Rect(52, 28, 64, 11, Wood, 5) + Rect(34, 10, 28, 42, Steel, 5))
            + Star(24, 40, 14, Gold, 4, .4, 2.5)),
        File("ui/offer", Star(64, 64, 60, Red, 12, .82, 5) + Circle(64, 64, 41, "#ff8f7a", 0) + Stroke("M82 40L46 88", 7)
            + Repeat(2, i => Circle(45 + i * 38, 48 + i * 32, 12, White) + Circle(45 + i * 38, 48 + i * 32, 4, Ink, 0))),
    ];

    /// <summary>
    /// The trim is a larger copy of the cloth laid beneath it, 84 wide against 66, so 9 units of it
    /// show at either side. The rail comes after both and hides their top edges, which start at y =
    /// 16 while the rail covers 8 to 21. The sign is scaled as one group, so a part already scaled
    /// inside it shrinks twice: the sword of the battle pass ends at .6 * .48 = .288 of its size.
    /// </summary>
    private static string Pass(Paint cloth, Paint trim, string sign) => Path("M22 16h84v104l-42-18-42 18Z", trim, 5)
        + Path("M31 16h66v90L64 92l-33 14Z", cloth, 3) + Rect(10, 8, 108, 13, trim, 6) + At(64, 56, .48, sign);
}
