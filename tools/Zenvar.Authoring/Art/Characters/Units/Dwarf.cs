using Zenvar.Authoring.Art.Characters.Pieces;
using static Zenvar.Authoring.Art.Characters.Palette;
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Characters.Units;

/// <summary>Mostly beard: from a miner to the lord of the mountain.</summary>
internal sealed class Dwarf() : UnitChain("Dwarf", 6)
{
    protected override Doll Draw(Rank rank)
    {
        var hair = rank.Pick(Chestnut, Ginger, Ginger, Blond, Ginger, Pearl);
        var metal = rank.Pick(Leather, Leather, Bronze, Steel, Slate, Gold);
        var hat = rank.Level == 1 ? Path("M38 45q0-26 26-24q-8-6-22-2q34-18 48 26Z", Team) + Rect(36, 40, 56, 8, TeamDark, 4, 2.6)
            : Helmets.Cap(metal, rank.Trim);
        // Horns show at ranks 3 and 4 only, at sizes .72 and .96; crest and winglets take over
        // from 5. The nose is added after the beard and before the hat, so it stays visible.
        var head = (rank.Level < 5 ? rank.From(3, Faces.Horns(Bone, rank.Level * .24))
            : Helmets.Crest + Helmets.Winglets(rank.Level == 5 ? Steel : Gold))
            + Faces.Plain(Skin, "") + Faces.Beard(hair, 8 + rank.Level) + rank.From(3, Hair.Braids(hair))
            + Ellipse(67, 61, 5.5, 4.4, Tan, 2) + hat
            + When(rank.Level == 2, Moved(68, 33, Weapons.Orb(Blond, 6))) + rank.From(6, Helmets.Jewel(66, 34, 8, Teal));
        var pick = Weapons.Shaft(Wood, 40) + Path("M-18-29q18-22 36 0q-18-9-36 0Z", Iron, 2.6);
        return new Person(Moved(0, 7, head), Rect(39, 76, 50, 32, Team, 11))
        {
            Boots = metal,
            Pauldron = rank.From(4, Outfits.Pauldron(metal, Gold)),
            Weapon = rank.Level < 3 ? pick : Scaled(.65 + rank.Level * .08, 0, 0, Weapons.Hammer(metal, rank.Gem)),
            Offhand = rank.From(3, Shields.Round(metal, Team, 10 + rank.Level * 1.3)),
            Back = rank.From(5, Outfits.Cape(TeamDark, 10)),
        }.ToDoll() with
        { Neck = (64, 81) };
    }
}
