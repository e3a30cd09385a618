using Zenvar.Authoring.Art.Characters.Pieces;
using static Zenvar.Authoring.Art.Characters.Palette;
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Characters.Units;

/// <summary>From a page in a paper crown to an emperor in ermine.</summary>
internal sealed class King() : UnitChain("King")
{
    protected override Doll Draw(Rank rank)
    {
        var metal = rank.Pick(Paper, Wood, Bronze, Iron, Steel, Gold, Gold, Gold, Emerald, Obsidian, Ice, Sunlit);
        var velvet = rank.Pick(Linen, Leather, Leather, Forest, Teal, Orange, Plum, Wine, Emerald, Obsidian, Ice, Gold);
        // The four dark flecks fall at x 46, 58, 70 and 82, over the fur.
        var ermine = Outfits.Fur(Pearl) + Repeat(4, i => Line($"M{46 + i * 12} 78v3", 2.2));
        var top = Weapons.Orb(rank.Gem, 4.5 + 4 * rank.Growth) + rank.From(6, Weapons.Crescent(Gold));
        // Staff's first argument ends at Gold on the next line; the star behind the orb starts at
        // rank 9. The cape's hem widens by the level on each side, from x 13 to 109 at rank 7 and
        // 8 to 114 at rank 12, so its flecks at 20 to 104 stay within it.
        return new Person(Head(rank, metal, velvet), Path("M48 72h32q11 18 6 33q-22 5-44 0q-5-15 6-33Z", Team) + Outfits.Belt(Gold)
            + rank.From(4, ermine))
        {
            Boots = rank.Level < 6 ? DarkWood : Gold,
            Weapon = Weapons.Staff(rank.Level < 6 ? metal
                : Gold, rank.From(9, Star(0, 0, 16, metal, 8, .62, 2.4)) + top, 24 + 28 * rank.Growth),
            Offhand = rank.From(5, Moved(-2, -9, Star(0, -11, 6, Gold, 4, .45, 2) + Weapons.Orb(metal, 8) + Line("M-7 0q7 4 14 0", 2))),
            Back = rank.From(3, Outfits.Cape(velvet, rank.Level + 2))
                + rank.From(7, Rect(20 - rank.Level, 106, 82 + rank.Level * 2, 9, Pearl, 4.5, 2.6)
                    + Repeat(8, i => Line($"M{20 + i * 12} 109v3", 2))),
            Wing = rank.From(11, Wings.Feathered(rank.Level == 11 ? Pearl : Gold)),
        }.ToDoll();
    }

    private static string Head(Rank rank, Paint metal, Paint velvet)
    {
        var hair = rank.Level < 6 ? Blond : rank.Level < 8 ? Ginger : Pearl;
        // Velvet lines the crown at rank 7 only; after that the dome is in team colour with a
        // star.
        var dome = Path("M42 38q-8-27 22-25q30-2 22 25Z", rank.Level == 7 ? velvet : Team) + rank.From(8, Star(64, 9, 7, Gold, 4, .5, 2.2));
        // Rays and long hair lie at the back, and the fur band is last to cover the crown's lower
        // edge. A moustache at ranks 4 and 5 becomes a beard from 6, with a size argument of level
        // - 3, so 3 up to 9.
        return rank.From(10, Star(64, 44, 41, rank.Level == 12 ? Flame : Gold, 12, .74, 2.6)) + rank.From(5, Hair.Mane(hair))
            + Faces.Plain(Skin, Faces.Smile, "#3d8fd9") + Hair.Parted(hair)
            + (rank.Level < 6 ? rank.From(4, Faces.Moustache(hair)) : Faces.Beard(hair, rank.Level - 3))
            + rank.From(7, dome) + Scaled(rank.Pick(.75, .85, .92, 1, 1, 1.08), 64, 26,
                Helmets.Crown(metal, rank.Gem, 16 + 8 * rank.Growth))
            + rank.From(8, Rect(38, 37, 52, 8, Pearl, 4, 2.4) + Repeat(4, i => Line($"M{47 + i * 11.5} 40v2", 2)));
    }
}
