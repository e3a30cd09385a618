/*
 * Draws one level of a wheeled war engine straight as a Doll, since it doesn't have the body that
 * Person provides. Draw lays out the pennant, frame and engineer, while Wheel and Crossbow draw
 * the parts that grow with rank. Neck, BackRoot and ShoulderR repeat positions found in the art,
 * so moving a part means moving its point.
 */
using Zenvar.Authoring.Art.Characters.Pieces;
using static Zenvar.Authoring.Art.Characters.Palette;
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Characters.Units;

/// <summary>A wheeled crossbow and the engineer who peers over it.</summary>
internal sealed class Ballista() : UnitChain("Ballista")
{
    protected override Doll Draw(Rank rank)
    {
        // Pick would go on giving its last entry, Wine, beyond level 6, so the test hands over to
        // the rank's metal at 7.
        var frame = rank.Level < 7 ? rank.Pick(Linen, DarkWood, Bronze, Iron, Steel, Wine) : rank.Metal;
        // The goggles come after the cap so that they rest on it.
        var engineer = Faces.Plain(Skin, Faces.Grin) + Hair.Tousled(Chestnut) + rank.From(3, Helmets.Cap(rank.Metal, rank.Trim))
            + rank.From(2, Mirrored(Circle(56, 38, 8, Bronze) + Circle(56, 38, 4, Ice, 0), 66));
        // The head is shrunk to .62, so its inherited stroke is set to 4.6 to come out near 2.9.
        // The same move takes (64, 72) to about (34, 72), which is Neck. BackRoot is the foot of
        // the flagpole.
        return new()
        {
            Floor = Shadow(64, 118, 48, 6),
            Back = rank.From(3, Rod("M14 90V18", 1, "#d99550") + Path($"M15 14h{20 + rank.Level * 2}l-8 9 8 9H15Z", Team, 2.8)
                + Circle(14, 12, 4, rank.Trim, 2.4)
                + rank.From(8, Sparkle(27, 23, 7, Gold))),
            Body = Rect(22, 68, 24, 24, Team, 8) + Path("M60 92l7-30h10l7 30Z", frame) + Rect(14, 86, 96, 14, frame, 5)
                + rank.From(6, Path("M108 84l15 9-15 9Z", rank.Blade, 2.8)) + Path("M49 85h28v19l-14 7-14-7Z", Team, 2.8)
                + rank.From(5, Star(63, 96, 7, rank.Trim, 5, .5, 1.4))
                + Wheel(32, rank) + Wheel(93, rank),
            Head = Moved(-6, 27, $"""<g stroke-width="4.6">{engineer}</g>""", .62),
            Weapon = Turned(-10, 71, 66, Crossbow(rank, frame)),
            Neck = (34, 72),
            BackRoot = (14, 90),
            ShoulderR = (72, 65),
        };
    }

    private static string Wheel(double x, Rank rank)
    {
        // The radius grows from 11 to 15.
        var radius = 11 + 4 * rank.Growth;
        // The centre is derived from the radius so that the disc stands on y 117 at any size, at
        // 106 for the first level and 102 for the twelfth. Three lines through the hub, 60 degrees
        // apart, make six spokes.
        return Moved(x, 117 - radius, rank.From(7, Star(0, 0, radius + 5, rank.Trim, 10, .72, 2.2)) + Circle(0, 0, radius, rank.Metal)
            + rank.From(2, Circle(0, 0, radius - 4.5, DarkWood, 1.8)
                + Repeat(3, i => Turned(i * 60, 0, 0, Line($"M0 {5 - radius}V{radius - 5}", 2.2, "#f0b070"))))
            + Circle(0, 0, 3.6, rank.Level < 6 ? Iron : rank.Gem, 2));
    }

    /// <summary>
    /// Drawn about its own origin and moved to (74, 55). The pin at (-2, 10) lands on (72, 65), the
    /// ShoulderR given in Draw.
    /// </summary>
    private static string Crossbow(Rank rank, Paint frame)
    {
        // Runs from 30 to 44 over the twelve levels.
        var reach = 30 + 14 * rank.Growth;
        var limb = rank.From(7, Path($"M22 -{reach * .35}l13-14-19-3Z", rank.Trim, 2.4))
            + Path($"M27 1Q27 -{reach * .8} 2 -{reach}l-3 5Q16 -{reach * .6} 16 1Z", rank.Level == 1 ? Wood : rank.Metal, 2.8)
            + rank.From(3, Circle(1, 2 - reach, 4, rank.Gem, 2.2));
        var bolt = Rect(-18, -2.5, 50, 5, Linen, 2, 2.2) + Path("M-22-7h10l5 7-5 7h-10l3-7Z", Team, 2.2)
            + Path("M29-8l19 8-19 8 3-8Z", rank.Blade, 2.4);
        // One bolt up to level 4, two from 5 and three from 9. The extra ones are smaller, fan out
        // from the tail at x -18 and lie under the main bolt.
        var volley = rank.From(9, Turned(16, -18, 0, Moved(0, 0, bolt, .85)))
            + rank.From(5, Turned(-18, -18, 0, Moved(0, 0, bolt, .85))) + bolt;
        // The lower limb is the upper one flipped and cut to .8 of its height, so the string's
        // lower end uses the same factor. With a reach of 30 the string runs from y -26 to 21.
        return Moved(74, 55, Line($"M0 {4 - reach}L-17 0L0 {reach * .8 - 3}", 1.8) + $"""<g transform="scale(1 -.8)">{limb}</g>""" + limb
            + Rect(-20, 0, 48, 9, frame, 4) + volley + Circle(-2, 10, 4.5, rank.Trim, 2.4));
    }
}
