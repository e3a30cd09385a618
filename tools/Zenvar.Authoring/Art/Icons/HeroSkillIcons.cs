/*
 * Draws round badges under "hero_skills/" and separate signs under "battle/". The signs are
 * properties that return markup without a background; Make either hands one to Badge, which sets
 * it on a gold-rimmed disc, or saves it bare. Tornado, Snowflake, Eye and Rocket are used both
 * ways, so a change to one of them shows in the badge and on the battlefield alike.
 */
using static Zenvar.Authoring.Art.Icons.Emblems;
using static Zenvar.Authoring.Art.Items.Pieces.Ornaments;
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Icons;

/// <summary>The badge of each hero's skill, and the signs that the skills leave on the battlefield.</summary>
internal sealed class HeroSkillIcons : IRecipe
{
    private static string Banner => Rod("M30 8v114", 7, "#b9773c") + Path("M34 16h78l-16 26 16 26H34Z", Gold, 5)
        + Path("M50 58V30h7v6h6v-6h7v6h6v-6h7v28Z", Blue, 3) + Circle(30, 9, 8, Gold);

    private static string Eye =>
        Path("M6 64q58-62 116 0q-58 62-116 0Z", White, 6) + Circle(64, 64, 27, Gold) + Ellipse(64, 64, 9, 19, Ink, 0)
        + Circle(53, 53, 6, "#fff", 0);

    /// <summary>
    /// The flame is turned half round about (64, 96) to leave the tail, and comes first so that the
    /// body covers its root. The outer turn then tilts flame and rocket together by 40 degrees.
    /// </summary>
    private static string Rocket => Turned(40, 64, 64, Turned(180, 64, 96, Flame(64, 100, 44, Gold)) + Rect(44, 34, 40, 58, Red, 4, 5)
        + Rect(44, 54, 40, 14, White) + Path("M36 38L64 0l28 38Z", Steel, 5));

    /// <summary>
    /// The six arms, 60 degrees apart, are drawn in two full passes, first the wide lines and then
    /// the pale ones. In a single pass the wide line of each new arm would cut across the pale
    /// lines already laid at the centre. The star hides the place where they meet.
    /// </summary>
    private static string Snowflake => Repeat(6, i => Turned(i * 60, 64, 64, Line("M64 64V12M49 20l15 15 15-15", 16)))
        + Repeat(6, i => Turned(i * 60, 64, 64, Line("M64 64V12M49 20l15 15 15-15", 8, "#e4f8ff"))) + Star(64, 64, 19, Ice, 6, .7, 3);

    private static string Cross => Path("M48 14h32v34h34v32H80v34H48V80H14V48h34Z", Green, 6) + Highlight("M56 24v30H24", 5);

    private static string Leaf => Path("M16 112Q2 26 114 12q6 100-98 100Z", Green, 5) + Line("M14 116L88 40M44 86V58M60 70h28", 4);

    /// <summary>
    /// Rings are stacked from the ground up: the centre rises by 17 and the half-width grows by 9 a
    /// step, from 11 at y = 110 to 56 at y = 25. The sine, in radians, sways them by at most 6
    /// units. The last ring's centre lies near x = 62, which is why the dark mouth is placed there
    /// and not at 64.
    /// </summary>
    private static string Tornado => Repeat(6, i => Ellipse(64 + Math.Sin(i * 1.2) * 6, 110 - i * 17, 11 + i * 9, 9 + i, Ice, 3.5)
        + Highlight($"M{60 - i * 6} {112 - i * 17}q{4 + i * 5} {3 + i} {8 + i * 10} 0", 2.5)) + Ellipse(62, 22, 40, 7, "#6db6e3", 0);

    private static string Mask =>
        Path("M20 18q44 16 88 0q8 78-44 100Q12 96 20 18Z", White, 5) + Path("M64 26q22 0 44-8q8 78-44 100Z", Pink, 4)
        + Mirrored(Path("M32 56q12-14 24 2q-14 6-24-2Z", Ink, 2)) + Path("M42 80q22 12 44 0q-22 34-44 0Z", Ink, 2);

    private static string Axe => Turned(28, 64, 64, Rod("M64 8v114", 9, "#b9773c")
        + Mirrored(Path("M58 32q-16 0-26-20Q4 44 32 78q10-22 26-22Z", Steel, 5)) + Rect(54, 28, 20, 32, Gold, 5));

    public IEnumerable<ContentFile> Make() =>
    [
        Badge("Bram", Blue, Banner),
        Badge("Wren", Green, Eye),
        Badge("Pip", Orange, Rocket),
        Badge("Isolde", Blue, Snowflake),
        Badge("Thorn", Teal, Leaf + At(92, 90, .5, Heart)),
        Badge("Morwen", Violet, Mirrored(Rod("M16 112l96-70", 9, "#f4eedb")) + At(64, 54, .85, Skull)),
        Badge("Kael", Orange, Tornado),
        Badge("Nyx", Violet, Faded(.45, At(44, 58, .85, Mask, -16)) + At(74, 68, .9, Mask, 10)),
        Badge("Ragna", Red, Axe),
        Badge("Sylas", Green, Tornado + At(84, 74, .7, Bolt(Gold))),
        Badge("Aurelia", Blue, Star(64, 64, 68, Gold, 12, .68) + At(64, 66, .62, Heart)),
        Badge("Vorgath", Night, Flame(64, 122, 124, Orange) + At(64, 84, .55, Skull)),
        File("battle/tornado", Tornado),
        File("battle/snowflake", Snowflake),
        File("battle/cross", Cross),
        File("battle/eye", Eye),
        File("battle/rocket", Rocket),
    ];

    /// <summary>
    /// The sign is scaled to .68 to fit the inner disc of radius 50: Aurelia's star of radius 68
    /// comes out at about 46.
    /// </summary>
    private static ContentFile Badge(string hero, Paint ground, string sign) =>
        File($"hero_skills/{hero}", Circle(64, 64, 58, Gold, 5) + Circle(64, 64, 50, ground, 3) + At(64, 64, .68, sign));
}
