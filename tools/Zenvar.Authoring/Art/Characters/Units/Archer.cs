/*
 * Draws one level of the archer by filling in a Person from the rank and turning it into a Doll.
 * Draw chooses clothes, bow and back pieces, and Head chooses among three prepared heads.
 * Arguments are evaluated before Rank.From or Pick selects, so each piece is built at every level
 * and must tolerate levels at which it isn't shown.
 */
using Zenvar.Authoring.Art.Characters.Pieces;
using static Zenvar.Authoring.Art.Characters.Palette;
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Characters.Units;

/// <summary>Caps and hoods, a quiver, and a bow that outgrows its owner.</summary>
internal sealed class Archer() : UnitChain("Archer")
{
    protected override Doll Draw(Rank rank)
    {
        // One cloth per level, shared by the hood or cap and the pauldron.
        var cloth = rank.Pick(Linen, Leather, Green, Olive, Forest, Orange, Slate, Gold, Emerald, Obsidian, Ice, Sunlit);
        return new Person(Head(rank, cloth), Outfits.Tunic(Team) + Rod("M50 75l28 17", .5, "#a8663a") + Outfits.Belt(rank.Trim)
            + rank.From(7, Outfits.Scarf() + Helmets.Jewel(64, 82, 4.5, rank.Gem)))
        {
            // The bow's reach grows from 24 at level 1 to 38 at level 12, and its barbs come at 7.
            // The cape starts at level 5 with a spread of 2 and widens by 1 a level.
            Boots = Leather,
            Pauldron = rank.From(8, Outfits.Pauldron(cloth, rank.Trim, rank.Level >= 9)),
            Weapon = Weapons.Bow(rank.Level < 5 ? Wood : rank.Blade, rank.Level < 6 ? Steel : Gold, 24 + 14 * rank.Growth, rank.Level >= 7),
            WeaponTilt = 0,
            Back = rank.From(5, Outfits.Cape(TeamDark, rank.Level - 3)) + rank.From(2, Outfits.Quiver(Team)),
            Wing = rank.From(11, Wings.Feathered(rank.Level == 11 ? Teal : Gold)),
        }.ToDoll();
    }

    private static string Head(Rank rank, Paint cloth)
    {
        var face = Faces.Plain(Skin, Faces.Smirk, "#3d9e2f") + Hair.Tousled(Ginger);
        // The mask covers the mouth at levels 7 and 10, so a frown is added to carry the
        // expression. The hood goes last and shows all this through its opening. Its hem needs a
        // plain colour, hence the number sign before Top.
        var hooded = Faces.Plain(Skin, Faces.Smirk, "#3d9e2f") + Path("M44 50l8-14h28l8 14-11-5-5 3-6-5-9 6-2-4Z", Ginger, 2)
            + When(rank.Level is 7 or 10, Path("M42 62q24 2 47 0q-4 14-23 14T42 62Z", Team, 2.2) + Faces.Frown)
            + Hats.Hood(cloth, "#" + (rank.Level < 6 ? cloth : rank.Trim).Top);
        // The cap is picked at levels 2, 3 and 6 only, so the Forest band appears at 6 alone.
        var capped = Faces.Plain(Skin, Faces.Smile, "#3d9e2f") + Hair.Parted(Ginger)
            + Hats.Huntsman(cloth, rank.Level < 6 ? cloth : Forest);
        var jewel = Helmets.Jewel(66, 30, 6.5, rank.Gem);
        // One entry per level, in order. The antlers and the halo precede the hood in their sums
        // so that they stand behind it.
        return rank.Pick(
            face,
            capped,
            capped + Hats.Feather(Team),
            hooded,
            hooded + Hats.Feather(Team),
            capped + Hats.Feather(Pearl, 1.25) + Turned(32, 46, 38, Hats.Feather(Team, .95)),
            hooded + Hats.Feather(Gold, 1.1),
            hooded + Mirrored(Hats.Feather(Team)) + jewel,
            hooded + Helmets.Winglets(Gold) + jewel,
            Hats.Antlers("#ffd84a", 1.1) + hooded + jewel,
            hooded + Helmets.Winglets(Pearl) + jewel,
            Helmets.Halo + hooded + Helmets.Winglets(Emerald) + jewel);
    }
}
