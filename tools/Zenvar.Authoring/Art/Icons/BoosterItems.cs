/*
 * Draws the items that improve other items: hourglasses, mirrors, elixirs and skill runes. Make
 * passes each chain's pictures to Chain, which numbers the files by position, starting at 1.
 * Hourglasses and mirrors list three pictures by hand, while elixirs and runes are drawn by a
 * function that Levels calls with each level number. Shared signs come from Emblems, and wings
 * from CurrencyItems.
 */
using static Zenvar.Authoring.Art.Icons.CurrencyItems;
using static Zenvar.Authoring.Art.Icons.Emblems;
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Icons;

/// <summary>Items that are used on other items. Their metal tells the level: wood, bronze, steel, gold, then gold with wings.</summary>
internal sealed class BoosterItems : IRecipe
{
    /// <summary>
    /// Indexed by level - 1. Its length also sets how many levels elixirs and runes have, so a
    /// sixth entry would add a sixth file to each of those chains.
    /// </summary>
    private static readonly Paint[] metals = [Wood, Bronze, Steel, Gold, Gold];

    public IEnumerable<ContentFile> Make() =>
    [
        .. Chain("BoosterAccelerator",
            At(64, 74, .72, Hourglass(Wood, Gold)),
            At(64, 68, .88, Hourglass(Steel, Blue)),
            Wings(White) + At(64, 65, .96, Hourglass(Gold, Violet)) + Sparkle(112, 104, 10)),
        .. Chain("BoosterDuplicator",
            At(64, 74, .72, Mirrors(Wood)),
            At(64, 68, .88, Mirrors(Steel)),
            Wings(White) + At(64, 65, .96, Mirrors(Gold)) + Sparkle(112, 104, 10)),
        .. Chain("DamageUp", Levels(level => Elixir(level, Orange, Sword()))),
        .. Chain("HealthUp", Levels(level => Elixir(level, Green, Heart))),
        .. Enumerable.Range(1, 4).SelectMany(id => Chain($"Skill{id}", Levels(level => Rune(id, level)))),
    ];

    private static IEnumerable<string> Levels(Func<int, string> draw) => Enumerable.Range(1, metals.Length).Select(draw);

    /// <summary>
    /// The falling sand runs from y 60 to 86, overlapping the upper sand's tip at 61 and the lower
    /// heap's peak at 84, so no gap shows. The end plates come last to cover the glass and post
    /// ends.
    /// </summary>
    private static string Hourglass(Paint frame, Paint sand) => Mirrored(Rod("M31 20v88", 4, $"#{frame.Bottom}"))
        + Path("M40 20h48q2 30-18 44q20 14 18 44H40q-2-30 18-44q-20-14-18-44Z", Ice) + Path("M46 38h36q-4 14-18 23q-14-9-18-23Z", sand, 0)
        + Path("M43 106q4-16 21-22q17 6 21 22Z", sand, 0) + Line("M64 60v26", 3, $"#{sand.Bottom}") + Highlight("M47 28q0 10 4 17", 3)
        + Rect(21, 9, 86, 14, frame, 6) + Rect(21, 105, 86, 14, frame, 6);

    /// <summary>
    /// The second mirror is the first one shifted by 36, 14 and painted over it, with violet glass
    /// instead of teal.
    /// </summary>
    private static string Mirrors(Paint frame) => Repeat(2, i => Moved(i * 36, i * 14,
        Rect(14, 10, 64, 92, frame, 28) + Rect(22, 18, 48, 76, i == 0 ? Teal : Violet, 22, 3) + Star(46, 57, 19, White, outline: 3)
        + Highlight("M29 40q1-11 11-14", 3))) + At(30, 102, .34, Circle(64, 64, 54, Green, 10) + Stroke("M64 38v52M38 64h52", 16));

    private static string Elixir(int level, Paint liquid, string sign)
    {
        // Each outline starts with the same 24-wide neck at y 36, so one stopper position and one
        // metal collar fit them all. Level 5 reuses the level 4 glass.
        var glass = level switch
        {
            1 => "M52 36h24v14l10 8v46q0 12-12 12H54q-12 0-12-12V58l10-8Z",
            2 => "M52 36h24v16l26 50q4 14-10 14H36q-14 0-10-14l26-50Z",
            3 => "M52 36h24v8a37 37 0 1 1-24 0Z",
            _ => "M52 36h24v6l32 16v30l-24 28H44L20 88V58l32-16Z",
        };
        var stopper = level < 4 ? Rect(55, 20, 18, 16, metals[level - 1], 4)
            : level == 4 ? At(64, 20, .26, Gem(liquid))
            : At(64, 18, .34, Crown);
        // The pale disc and the sign grow with level: radius 17.4 and scale .30 at level 1, 27 and
        // .46 at level 5. The arrow sits further left at level 1 because that bottle ends at x 86.
        return When(level == 5, Wings(Gold)) + stopper + Path(glass, liquid) + Rect(47, 31, 34, 10, metals[level - 1], 4)
            + When(level >= 4, Rect(36, 109, 56, 10, Gold, 4)) + Faded(.55, Circle(64, 82, 15 + level * 2.4, "#fff", 0))
            + At(64, 83, .26 + level * .04, sign) + At(level == 1 ? 92 : 104, 101, .28, UpArrow(Gold));
    }

    private static string Rune(int id, int level)
    {
        var (paint, sign) = Skill(id);
        // Sign and disc are sized together: at level 1 a scale of .36 makes the sign about 46 wide
        // inside a disc 50 across. Change one with the other.
        return level switch
        {
            1 => Path("M34 40l44-6 18 18-4 22 6 34-56 6-12-30 6-14Z", Paper) + Circle(64, 76, 25, paint, 3) + At(64, 76, .36, sign),
            2 => At(64, 68, .86, Scroll(Wood)) + Circle(64, 68, 29, paint, 3) + At(64, 68, .43, sign),
            3 => Path("M22 116l-2-76 20-26h48l20 26-2 76Z", Stone) + Line("M86 15l-6 10M22 100l12-4") + Circle(64, 66, 37, paint)
                + At(64, 66, .54, sign),
            4 => Star(64, 64, 60, Gold, 8, .8) + Circle(64, 64, 41, paint) + At(64, 64, .6, sign),
            _ => Wings(Gold) + Path("M64 22l40 22v52l-40 26-40-26V44Z", Gold) + Path("M64 32l32 17v42l-32 21-32-21V49Z", paint, 3)
                + At(64, 72, .56, sign) + At(64, 19, .36, Crown) + Sparkle(112, 106, 10) + Sparkle(16, 108, 7),
        };
    }
}
