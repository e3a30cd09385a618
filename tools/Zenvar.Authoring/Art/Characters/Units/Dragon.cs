/*
 * Draws a dragon for one rank and fills a Doll directly, since its body does not follow the Person
 * layout. Draw chooses scales and horn paint and passes them to Foot, Claw and Head. Rank 1 is a
 * special case: an eggshell covers the lower body and caps the head, while feet and tail wait
 * until rank 2.
 */
using Zenvar.Authoring.Art.Characters.Pieces;
using static Zenvar.Authoring.Art.Characters.Palette;
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Characters.Units;

/// <summary>A hatchling in its shell that grows horns, spines and at last a breath of fire.</summary>
internal sealed class Dragon() : UnitChain("Dragon")
{
    protected override Doll Draw(Rank rank)
    {
        var scales = rank.Pick(Goblin, Green, Bronze, Teal, Orange, Pink, Slate, Gold, Emerald, Obsidian, Ice, Sunlit);
        var horn = rank.Pick(Bone, Bone, Bone, Bone, Bone, Gold, Orange, Pearl, Gold, Violet, Teal, Flame);
        // Built for each rank but shown only at rank 1, as the last piece of Body so that it
        // covers the belly.
        var shell = Path("M38 88l9 6 8-8 9 8 9-8 8 8 9-6q0 24-26 24T38 88Z", Bone) + Circle(52, 101, 3.5, Team, 0)
            + Circle(72, 103, 4.5, Team, 0);
        // The tail spike sits inside the tail's own From(2), behind the tail, and appears from
        // rank 5. One Claw shape serves both arms, the second mirrored with 66 given as its axis.
        return new()
        {
            Floor = Shadow(64, 119, 28, 4.5),
            Back = rank.From(2, rank.From(5, Star(15, 86, 8 + 4 * rank.Growth, horn, 3, .55, 2.6))
                + Path("M50 88q-20 16-35-4q0 28 40 21Z", scales)),
            Wing = Moved(0, -6, Wings.Leathery(Team, scales, .6 + .4 * rank.Growth)),
            LegL = rank.From(2, Foot(52, scales)),
            LegR = rank.From(2, Foot(77, scales)),
            Body = Path("M52 64h24q10 16 9 28q-2 16-21 16T43 92q0-12 9-28Z", scales) + Ellipse(67, 91, 12, 14, Paper, 2)
                + Faded(.4, Line("M57 87h20M57 94h20M61 100h12", 1.6))
                + (rank.Level < 7 ? Moved(1, -3, Outfits.Scarf()) : Moved(0, -1, Outfits.Breastplate(rank.Trim, rank.Gem)))
                + When(rank.Level == 1, shell),
            Head = Head(rank, scales, horn),
            Offhand = Claw(scales),
            Weapon = Flipped(Claw(scales), 66),
            Neck = (64, 70),
            Waist = (64, 88),
            BackRoot = (50, 98),
            WingRoot = (52, 72),
        };
    }

    /// <summary>
    /// The toes step by 5 from x - 4, so a foot at 52 has them at 48, 53 and 58.
    /// </summary>
    private static string Foot(double x, Paint scales) =>
        Ellipse(x, 107, 9, 7, scales) + Repeat(3, i => Circle(x - 4 + i * 5, 112, 2.3, Bone, 1.4));

    private static string Claw(Paint scales) => Path("M49 77q-12 3-10 12q7 4 14-4", scales, 2.8);

    private static string Head(Rank rank, Paint scales, Paint horn)
    {
        // Scaling about (52, 34), near the root, keeps the horn seated on the skull as it grows:
        // the factor is .45 at Growth 0 and 1.05 at Growth 1.
        var spike = Scaled(.45 + .6 * rank.Growth, 52, 34, Path("M46 38Q32 26 32 6q10 16 28 24Z", horn));
        // Frill, crest and both horns precede the skull, which hides their lower ends; the far
        // horn is the near one shifted by (24, -2). The breath is turned about its own origin
        // before it is moved to the mouth, as the reverse order would swing it away. The shell cap
        // comes last to sit on top of everything.
        return rank.From(12, Moved(4, 0, Helmets.Halo))
            + rank.From(4, Path("M46 40l-19-2 9 10-12 7 13 4-6 10 17-5Z", rank.Level < 9 ? horn : rank.Gem, 2.6))
            + rank.From(3, Moved(24, -2, spike)) + rank.From(6, Path("M56 30l3-15 8 9 6-9 4 16Z", scales, 2.6)) + spike
            + Path("M39 50q0-23 25-23q21 0 24 19q17 0 17 13q0 14-36 14q-30 0-30-23Z", scales) + Highlight("M46 41q4-8 13-9", 3)
            + Faces.Eye(59, 50, "#ffb42e", 1.25) + Faces.Eye(79, 46, "#ffb42e", 1) + rank.From(5, Line("M52 40l13 5M84 38l-9 4", 2.8))
            + Faded(.4, Ellipse(51, 61, 5, 3, "#ff6a70", 0)) + Circle(91, 54, 1.6, Ink, 0) + Circle(98, 53, 1.6, Ink, 0)
            + rank.From(2, Path("M74 65l3 6 3-5M88 66l3 5 3-6", "#fff", 1.6)) + Line("M66 62q14 7 35 1", 2.2)
            + rank.From(9, Moved(34, 12, Helmets.Crown(Gold, rank.Gem, 22), .52))
            + rank.From(7, Moved(108, 69,
                Turned(115, 0, 0, Weapons.Fire(rank.Level is 7 or 8 or 12 ? Flame : rank.Gem, .2 + .65 * rank.Growth))))
            + When(rank.Level == 1, Path("M46 36q4-17 20-15q13 1 17 13l-8-3-6 7-7-7-7 8Z", Bone, 2.8));
    }
}
