using Zenvar.Authoring.Art.Characters.Pieces;
using static Zenvar.Authoring.Art.Characters.Palette;
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Characters.Units;

/// <summary>An apprentice whose hat, beard and staff grow together.</summary>
internal sealed class Mage() : UnitChain("Mage")
{
    protected override Doll Draw(Rank rank)
    {
        var cloth = rank.Pick(Linen, Leather, Teal, Violet, Plum, Wine, Slate, Gold, Emerald, Obsidian, Ice, Sunlit);
        // Each ornament is drawn around the origin, ready for Staff to place. The twelve entries
        // follow the ranks in order, and all are built before Pick chooses.
        var top = rank.Pick(
            Star(0, 0, 8, Gold, outline: 2.4),
            Weapons.Orb(Green, 6),
            Helmets.Jewel(0, -2, 11, Teal),
            Weapons.Orb(Orange, 8),
            Weapons.Crescent(Steel) + Weapons.Orb(Ice, 6.5),
            Weapons.Fire(Flame, 1.1) + Rect(-7, 7, 14, 5, Gold, 2, 2.2),
            Weapons.Crescent(Gold) + Star(0, -4, 10, Pearl, outline: 2.2),
            Weapons.Crescent(Gold) + Weapons.Orb(Teal, 9),
            Weapons.Crescent(Gold) + Helmets.Jewel(0, -5, 13, Venom),
            Weapons.Crescent(Gold) + Moved(0, -2, Weapons.Fire(Violet, 1.15)),
            Star(0, 0, 17, Ice, 6, .5, 2.4) + Weapons.Orb(Teal, 6),
            Star(0, 0, 17, Gold, 10, .65, 2.4) + Weapons.Orb(Flame, 9));
        // Robe and trim are team colour and cloth up to rank 2, cloth for both at 3 and 4, and
        // cloth with gold from 5. The other hand holds a book from 3 to 7 and a flame from 8.
        return new Person(Head(rank, cloth), Outfits.Robe(rank.Level < 3 ? Team : cloth, rank.Level < 5 ? cloth : Gold))
        {
            Weapon = Weapons.Staff(rank.Level < 8 ? Wood : Gold, top, rank.Level == 1 ? 26 : 34 + 22 * rank.Growth),
            Offhand = rank.Level < 8 ? rank.From(3, Shields.Book(cloth)) : Moved(-3, -13, Weapons.Fire(rank.Blade, .7 + .3 * rank.Growth)),
            Back = rank.From(6, Outfits.Cape(TeamDark, rank.Level - 3)) + rank.From(8, Mirrored(Path("M52 78L24 56q0 20 16 28Z", cloth))),
            Wing = rank.From(11, Wings.Feathered(rank.Level == 11 ? Violet : Orange)),
        }.ToDoll();
    }

    private static string Head(Rank rank, Paint cloth)
    {
        var hair = rank.Level < 6 ? Chestnut : Pearl;
        var face = Faces.Plain(Skin, rank.Level < 5 ? Faces.Grin : "") + Hair.Parted(hair);
        // The \"none\" fill leaves the eyes visible through the rims.
        var spectacles = When(rank.Level is 1 or 3, Mirrored(Circle(57, 56, 8, "none", 2), 67));
        // The beard's size is level * 1.5 - 4, so 5 at rank 6 and 14 at rank 12. The hat stops
        // growing at rank 8, where the sum is 32.4. At that rank the cloth is Gold, and a gold
        // sparkle would vanish on it, hence Plum. The second feather, from 10, mirrors the first.
        return rank.From(12, Star(64, 40, 37, Flame, 12, .74, 2.4)) + face + spectacles
            + When(rank.Level == 5, Faces.Moustache(hair)) + rank.From(6, Faces.Beard(hair, rank.Level * 1.5 - 4))
            + rank.From(2, Hats.Wizard(cloth, Team, 22 + Math.Min(rank.Level, 8) * 1.3))
            + rank.From(4, Sparkle(62, 23, 5.5, rank.Level is 8 or 11 or 12 ? Plum : Gold))
            + rank.From(9, Hats.Feather(rank.Gem, .9)) + rank.From(10, Flipped(Hats.Feather(rank.Gem, .9)))
            + rank.From(7, Helmets.Jewel(66, 36, 4 + 3 * rank.Growth, rank.Gem));
    }
}
