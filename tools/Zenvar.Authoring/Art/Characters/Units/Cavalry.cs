/*
 * Builds the drawing of a mounted unit for one rank as SVG fragments and sorts them into the parts
 * of a Doll. Draw picks coat, mane and saddlecloth, then calls Horse, Leg, RiderHead and Lance.
 * Horse and rider share the Body part, so string order decides what covers what: later fragments
 * paint over earlier ones. Rider pieces are made at normal figure size and pass through Rider,
 * which shrinks them onto the saddle.
 */
using Zenvar.Authoring.Art.Characters.Pieces;
using static Zenvar.Authoring.Art.Characters.Palette;
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Characters.Units;

/// <summary>From a stable lad on a donkey to a lancer on a winged unicorn.</summary>
internal sealed class Cavalry() : UnitChain("Cavalry")
{
    protected override Doll Draw(Rank rank)
    {
        var coat = rank.Pick(Stone, Tan, Chestnut, Umber, Stone, Pearl, Slate, Pearl, Tan, Obsidian, Ice, Pearl);
        var mane = rank.Pick(Iron, Linen, Obsidian, Blond, Obsidian, Chestnut, Orange, Blond, Emerald, Violet, Teal, Flame);
        // The star belongs to the large cloth only, because the conditional's second branch takes
        // in the whole sum.
        var saddlecloth = rank.Level < 4
            ? Path("M40 76h28v17q-14 7-28 0Z", Team, 2.6)
            : Path("M24 86q2-12 18-11h32l12 12v16l-8-3-8 5-8-4-8 4-8-4-8 4-7-4-8 2Z", Team, 2.8)
                + rank.From(6, Star(35, 90, 7, Gold, 4, .5, 1.6));
        // Each leg part holds two horse legs, so a front or back pair forms one piece. In Body the
        // rider's own leg comes last, to lie over the saddlecloth. The hand circle follows the
        // lance for the same reason, and stays outside Turned.
        return new()
        {
            Floor = Shadow(60, 118, 44, 6),
            Back = rank.From(11, Moved(0, -2, Wings.Feathered(rank.Level == 11 ? Pearl : Gold)))
                + Path("M28 84Q6 72 7 98q0 6-3 10q20 2 22-16Z", mane),
            LegL = Leg(38, coat, rank) + Leg(27, coat, rank),
            LegR = Leg(75, coat, rank) + Leg(64, coat, rank),
            Body = Rect(23, 76, 66, 28, coat, 14) + Horse(rank, coat, mane) + saddlecloth + Rider(Outfits.Tunic(Team)
                + rank.From(5, Outfits.Breastplate(rank.Metal, rank.Gem))) + Path("M48 77h11v12q6 1 6 6H48Z", rank.Metal, 2.6),
            Head = Rider(RiderHead(rank)),
            Offhand = rank.Level < 3 ? Circle(37, 72, 4.5, Skin, 2.6)
                : Moved(34, 70, Shields.Heater(rank.Metal, rank.From(6, Sparkle(0, -1, 9)), .5 + .2 * rank.Growth)),
            Weapon = Moved(68, 70, Turned(20, 0, 0, Lance(rank)) + Circle(0, 0, 4.6, rank.Level < 5 ? Skin : rank.Metal, 2.6)),
            Neck = (52, 58),
            BackRoot = (30, 84),
            HipL = (37, 98),
            HipR = (74, 98),
            ShoulderL = (42, 64),
            ShoulderR = (62, 66),
        };
    }

    /// <summary>
    /// Scaling by .73 and then shifting puts x 64 at about 52 and y 74 at about 58, which is the
    /// Neck point set in Draw. The group stroke of 4 shrinks to about 2.9; shapes with their own
    /// stroke width ignore it.
    /// </summary>
    private static string Rider(string piece) => Moved(5.3, 4, $"""<g stroke-width="4">{piece}</g>""", .73);

    private static string RiderHead(Rank rank)
    {
        var face = Faces.Plain(Skin, Faces.Grin);
        // The switch applies to rank.Level alone, so halo, plume and winglets are joined in front
        // of its result and lie behind the head. Great helmets at 7 and 10 leave out the face, and
        // Horse gives the muzzle an iron patch at the same two ranks.
        return rank.From(12, Helmets.Halo) + rank.From(5, Helmets.Plume) + rank.From(9, Helmets.Winglets(rank.Trim)) + rank.Level switch
        {
            1 => face + Hair.Parted(Blond) + Helmets.Kettle(Blond),
            2 => face + Hair.Tousled(Blond) + Helmets.Headband,
            3 or 4 => face + Helmets.Cap(rank.Metal, rank.Trim),
            7 or 10 => Helmets.Great(rank.Metal, rank.Trim, rank.Gem),
            _ => face + Helmets.Open(rank.Metal, rank.Trim),
        };
    }

    private static string Leg(double x, Paint coat, Rank rank) =>
        Rect(x, 95, 11, 21, coat, 4) + Rect(x - .5, 111, 13, 7, rank.Level < 8 ? Obsidian : Gold, 2, 2.6);

    /// <summary>
    /// Rank 1 gets ears reaching up to y 32 instead of 42. The horn's tip moves with the level: at
    /// 8 it is 16 units out and up from (99, 55), at 12 it is 20.
    /// </summary>
    private static string Horse(Rank rank, Paint coat, Paint mane) =>
        Path("M94 50q-20-2-19 12q-8 6-5 18l16 2Z", mane)
            + Path(rank.Level == 1 ? "M88 58q-9-24 1-26q8 8 7 24Z" : "M87 58q-4-14 2-16q7 5 8 14Z", coat)
        + Path("M74 88q4-12 7-24q4-13 18-11q9 2 13 12q11 5 9 14q-3 9-17 6l-10-3q0 12-8 18Z", coat)
        + Path("M111 65q12 5 10 14q-3 8-15 6q-3-12 5-20Z", rank.Level is 7 or 10 ? Iron : Skin, 2.2) + Circle(115, 73, 1.5, Ink, 0)
        + rank.From(5, Path("M90 54q16-5 23 12l-6 6q-4-12-17-11Z", rank.Metal, 2.4))
        + rank.From(8, Path($"M99 55l{8 + rank.Level}-{8 + rank.Level}L107 60Z", Gold, 2.4))
        + Faces.Eye(98, 68, "#a8663a", .8) + Line("M105 80Q88 86 72 74", 2);

    private static string Lance(Rank rank)
    {
        // The grip is at the origin and up is negative y, so a Growth of .5 gives 56.5 and a
        // wooden shaft from -50.5 down to 12. Pennon and tip are measured from length too, and
        // stay at the top as it grows.
        var length = 46 + 21 * rank.Growth;
        return rank.From(3, Path($"M0 {8 - length}l24 0-7 7 8 6L0 {23 - length}Z", Team, 2.4)) + (rank.Level < 5
            ? Rect(-2.3, 6 - length, 4.6, length + 6, Wood, 2, 2.4) + rank.From(2, Star(0, 2 - length, 8, rank.Blade, 2, .6, 2.4))
            : Path($"M-6-6L0 -{length}L6-6Z", rank.Blade, 2.6) + Path("M-9-3l3-6H6l3 6Z", rank.Trim, 2.4));
    }
}
