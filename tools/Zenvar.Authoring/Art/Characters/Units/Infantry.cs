using Zenvar.Authoring.Art.Characters.Pieces;
using static Zenvar.Authoring.Art.Characters.Palette;
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Characters.Units;

/// <summary>From a farm boy with a wooden sword to a winged champion.</summary>
internal sealed class Infantry() : UnitChain("Infantry")
{
    /// <summary>
    /// The breastplate follows tunic and belt, so it covers them from rank 5.
    /// </summary>
    protected override Doll Draw(Rank rank) =>
        new Person(Head(rank), Outfits.Tunic(Team) + Outfits.Belt(rank.Trim) + rank.From(5, Outfits.Breastplate(rank.Metal, rank.Gem)))
        {
            // Rank 1 has no shield, 2 to 4 carry a round one of size 12, 14 and 16, and from 5 a
            // heater replaces it. The cape's argument is the level less 4: 2 at rank 6, 8 at rank
            // 12.
            Boots = rank.Level < 4 ? DarkWood : rank.Metal,
            Hands = rank.Level < 5 ? Skin : rank.Metal,
            Pauldron = rank.From(4, Outfits.Pauldron(rank.Metal, rank.Trim, rank.Level >= 7)),
            Weapon = Weapons.Sword(rank.Blade, rank.Trim, 42 + 38 * rank.Growth, 4.5 + 4 * rank.Growth),
            Offhand = rank.Level < 5
                ? rank.From(2, Shields.Round(rank.Metal, rank.Level == 2 ? Wood : Team, 8 + rank.Level * 2))
                : Shields.Heater(rank.Level == 6 ? Gold
                    : rank.Metal, rank.From(6, Star(0, -1, 8, rank.Trim, rank.Level < 9 ? 4 : 8, .5, 1.4)), .8 + .35 * rank.Growth),
            Back = rank.From(6, Outfits.Cape(TeamDark, rank.Level - 4)),
            Wing = rank.From(11, Wings.Feathered(Pearl, rank.Level == 11 ? .9 : 1)),
        }.ToDoll();

    private static string Head(Rank rank)
    {
        var face = Faces.Plain(Skin, rank.Level < 5 ? Faces.Smile : Faces.Smirk);
        var open = face + Helmets.Open(rank.Metal, rank.Trim);
        // Used without the face, which the other helmets need beneath them.
        var great = Helmets.Great(rank.Metal, rank.Trim, rank.Level == 12 ? Ice : rank.Gem);
        // The order is one entry per rank, so inserting one shifts the later ranks. Plumes,
        // crests, horns and winglets stand before the helmet to be drawn behind it.
        return rank.Pick(
            face + Hair.Tousled(Chestnut),
            face + Hair.Tousled(Chestnut) + Helmets.Headband,
            face + Helmets.Cap(Bronze, Leather),
            face + Helmets.Kettle(Iron),
            open,
            Helmets.Plume + open,
            Helmets.Plume + great,
            Helmets.Crest + open,
            Helmets.Plume + Helmets.Winglets(Gold) + open,
            Helmets.Crest + Faces.Horns(Gold, 1.15) + great,
            Helmets.Crest + Helmets.Winglets(Pearl) + open,
            Helmets.Halo + Helmets.Winglets(Gold) + great + Helmets.Jewel(66, 34, 7, Pink));
    }
}
