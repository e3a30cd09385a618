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
        var frame = rank.Level < 7 ? rank.Pick(Linen, Wood, Wood, DarkWood) : rank.Metal;
        var engineer = Faces.Plain(Skin, Faces.Grin) + Hair.Tousled(Chestnut) + rank.From(3, Helmets.Cap(rank.Metal, rank.Trim))
            + rank.From(2, Mirrored(Circle(56, 38, 8, Bronze) + Circle(56, 38, 4, Ice, 0), 66));
        return new()
        {
            Floor = Shadow(64, 118, 48, 6),
            Back = rank.From(4, Rod("M14 90V18", 1, "#d99550") + Path($"M15 14h{20 + rank.Level * 2}l-8 9 8 9H15Z", Team, 2.8) + Circle(14, 12, 4, rank.Trim, 2.4)
                + rank.From(8, Sparkle(27, 23, 7, Gold))),
            Body = Rect(22, 68, 24, 24, Team, 8) + Path("M56 92l8-28h14l8 28Z", frame) + Rect(14, 86, 96, 14, frame, 5)
                + rank.From(6, Path("M108 84l15 9-15 9Z", rank.Blade, 2.8)) + Path("M49 85h28v19l-14 7-14-7Z", Team, 2.8)
                + rank.From(5, Star(63, 96, 7, rank.Trim, 5, .5, 1.4))
                + Wheel(32, rank) + Wheel(93, rank),
            Head = Moved(-6, 27, $"""<g stroke-width="4.6">{engineer}</g>""", .62),
            Weapon = Turned(-16, 71, 68, Crossbow(rank, frame)),
            Neck = (34, 72),
            BackRoot = (14, 90),
            ShoulderR = (71, 72),
        };
    }

    private static string Wheel(double x, Rank rank)
    {
        var radius = 11 + 4 * rank.Growth;
        return Moved(x, 117 - radius, rank.From(7, Star(0, 0, radius + 5, rank.Trim, 10, .72, 2.2)) + Circle(0, 0, radius, rank.Metal)
            + rank.From(2, Circle(0, 0, radius - 4.5, DarkWood, 1.8) + Repeat(3, i => Turned(i * 60, 0, 0, Line($"M0 {5 - radius}V{radius - 5}", 2.2, "#f0b070"))))
            + Circle(0, 0, 3.6, rank.Level < 6 ? Iron : rank.Gem, 2));
    }

    private static string Crossbow(Rank rank, Paint frame)
    {
        var reach = 24 + 19 * rank.Growth;
        var limb = rank.From(11, Path("M94 56q18-18 8-42q-3 8-8 10l-3-9q-3 7-9 8Z", rank.Level == 11 ? Pearl : Flame, 2.6))
            + rank.From(7, Path($"M92 {64 - reach * .4}l12-14-18-3Z", rank.Trim, 2.4))
            + Path($"M98 65Q98 {64 - reach * .8} 72 {64 - reach}l-3 5Q88 {64 - reach * .6} 87 65Z", rank.Metal, 2.8);
        var bolts = rank.Level < 5 ? 1 : rank.Level < 9 ? 2 : 3;
        return Line($"M71 {68 - reach}L52 64l19 {(reach - 4) * .6}", 1.8) + $"""<g transform="translate(0 103) scale(1 -.6)">{limb}</g>""" + limb
            + Rect(46, 62, 58, 11, frame, 4) + Circle(71, 70, 5, rank.Trim, 2.4)
            + Repeat(bolts, i => Moved(-i * 2, 3 - i * 10, Rect(56, 56, 50, 5, Linen, 2, 2.2) + Path("M52 52h10l5 6.5-5 6.5H52l3-6.5Z", Team, 2.2)
                + Path("M101 51l18 7.5-18 7.5 3-7.5Z", rank.Blade, 2.4)));
    }
}
