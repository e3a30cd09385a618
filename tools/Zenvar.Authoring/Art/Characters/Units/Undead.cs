/*
 * Draws the twelve levels of a walking corpse. UnitChain calls Draw for each level, which picks
 * the cloth and gear, has Head build the matching face and headwear, and hands both to Person to
 * become a doll. The lists given to Pick run in level order, so moving an entry changes which
 * level wears it.
 */
using Zenvar.Authoring.Art.Characters.Pieces;
using static Zenvar.Authoring.Art.Characters.Palette;
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Characters.Units;

/// <summary>A shambling corpse that rises through mummy and reaper to lich.</summary>
internal sealed class Undead() : UnitChain("Undead")
{
    protected override Doll Draw(Rank rank)
    {
        // First shows at level 5, in the hood and the cloth on the back; from level 7 it also
        // colours the breastplate and pauldron.
        var shroud = rank.Pick(Stone, Stone, Stone, Linen, Stone, Plum, Slate, Gold, Emerald, Obsidian, Ice, Sunlit);
        // The hem zigzags between y 103 and 110, and its relative steps must add up to bring the
        // last curve back to the start at 49, 72.
        var rags = Path("M49 72h30q5 16 8 36l-8-5-6 7-8-7-8 7-6-7-10 5q3-20 8-36Z", Team);
        var spade = Weapons.Staff(Wood, Path("M-9 4v-14q9-14 18 0V4Z", Iron, 2.8), 34);
        // Later strings paint over earlier ones, so the cord lies on the rags and the breastplate
        // covers both.
        return new Person(Head(rank, shroud), rags + Rod("M48 92q16 6 33-1", .5, "#c9a56c")
            + rank.From(7, Outfits.Breastplate(shroud, Venom)))
        {
            // The weapon list has four entries and is reached only below level 5; after that a
            // scythe grows with the rank. The back cloth takes the shroud's paint at levels 5 to 8
            // and the dark team colour from 9.
            Hands = Rot,
            Boots = Rot,
            Pauldron = rank.From(7, Outfits.Pauldron(Bone, shroud, spiked: true)),
            Weapon = rank.Level < 5
                ? rank.Pick(Path("M-3 6v-28q-8-4-4-9q4-3 7 1q3-4 7-1q4 5-4 9V6Z", Bone, 2.6), spade, Weapons.Axe(Iron, 1.1, false),
                    Weapons.Scimitar(Bronze))
                : Weapons.Scythe(rank.Blade, .6 + .3 * rank.Growth),
            Offhand = rank.From(6, Moved(-3, -12, Weapons.Fire(Venom, .5 + .5 * rank.Growth))),
            Back = rank.From(5, Path("M48 72Q26 86 18 114l12-6 6 8 10-6h38l8 6 6-8 10 6Q102 86 80 72Z", rank.Level < 9 ? shroud
                : TeamDark)),
            Wing = rank.From(10, Wings.Leathery(rank.Level == 12 ? Venom : Night, Bone, .6 + .4 * rank.Growth)),
        }.ToDoll();
    }

    private static string Head(Rank rank, Paint shroud)
    {
        var face = Faces.Blank(Rot) + Circle(56, 56, 7, Venom, 2) + Circle(57, 56, 2.6, Ink, 0) + Circle(78, 57, 4.6, Venom, 2)
            + Circle(79, 57, 1.8, Ink, 0)
            + Line("M59 68q8-3 16 0M63 65v5M68 64v5M72 65v5", 1.8);
        var scar = Line("M70 32l10 14M70 39l6-4M74 44l6-4", 1.8);
        var wraps = Path("M39 50q0-22 25-22t25 20L66 44ZM40 61l22 4 26-3q-5 13-24 13T40 61Z", Linen, 2.4)
            + Line("M46 35l40 6M42 43l34-12M50 71l26-6", 1.6);
        // Paint holds its colours as bare hex digits, so the number sign is added here.
        var hooded = face + Faces.Frown + Hats.Hood(shroud, "#" + shroud.Top);
        // Starts from a blank face instead of the shared one, because sockets and fangs replace
        // its eyes and stitched mouth.
        var lich = Hair.Mane(Pale) + Faces.Blank(Rot) + Faces.Sockets(Venom) + Faces.Fangs;
        // Horns, antlers and flames come before the head so that they stand behind it, while
        // crowns and jewels come after it to sit on top.
        return rank.Pick(
            face + scar + Line("M58 30l-3-8M63 30V21", 2.4),
            face + Hair.Tousled(Slate),
            face + Turned(-12, 64, 44, Path("M42 42l6-26h32l6 26Z", Iron) + Rect(38, 39, 52, 6, Steel, 3, 2.4)),
            face + wraps + Path("M41 46q-14 2-16 16l7 1q2-9 9-11Z", Linen, 2.2),
            hooded,
            hooded + Helmets.Jewel(66, 30, 6, Venom),
            Faces.Horns(Bone, .9) + hooded,
            Path("M64 20q30 0 36 56H28q6-56 36-56Z", Gold) + Mirrored(Line("M36 48h8M33 58h9M32 68h12M44 35l7 5", 4, "#2c2150"))
                + face + wraps
                + Helmets.Jewel(66, 27, 8, Teal),
            lich + Helmets.Crown(Emerald, Venom, 22),
            Faces.Horns(Bone, 1.15) + lich + Helmets.Crown(Obsidian, Venom, 24),
            Hats.Antlers("#dff6ff", 1.1) + lich + Helmets.Crown(Ice, Teal, 28),
            Moved(64, 30, Weapons.Fire(Venom, 1.45)) + Faces.Horns(Gold, 1.25) + lich + Helmets.Crown(Gold, Venom, 22));
    }
}
