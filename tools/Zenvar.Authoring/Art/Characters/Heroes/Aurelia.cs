/*
 * Supplies the pieces of one hero; the base class calls Draw once and makes both the field figure
 * and the portrait from the result.
 */
using Zenvar.Authoring.Art.Characters.Pieces;
using static Zenvar.Authoring.Art.Characters.Palette;
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Characters.Heroes;

/// <summary>The sun paladin: winged, with the sun at her back.</summary>
internal sealed class Aurelia() : HeroArt("Aurelia")
{
    /// <summary>
    /// The sun's star and disc open the head string, so they lie behind the hair and face and also
    /// show in the portrait. Wing holds a single wing, because the users of it add the mirror
    /// image.
    /// </summary>
    protected override Person Draw() => new(
        Star(64, 44, 40, Flame, 14, .76, 2.2) + Circle(64, 44, 29, Sunlit, 1.6) + Hair.Mane(Blond)
        + HeroFace.Draw(Skin, Blue, HeroFace.Lips, lashes: true) + Hair.Parted(Blond) + Helmets.Winglets(Pearl)
        + Path("M42 39l12-3 3-9 5 4 4-13 4 13 5-4 3 9 10 3v4l-20-3-24 3Z", Gold, 2) + Helmets.Jewel(66, 35, 4.6, Blue),
        Outfits.Robe(Pearl, Gold) + Outfits.Breastplate(Gold, Blue))
    {
        Hands = Gold,
        Boots = Gold,
        Pauldron = Outfits.Pauldron(Gold, Pearl, spiked: true),
        Weapon = Weapons.Sword(Sunlit, Gold, 74, 6.5),
        Offhand = Star(0, 2, 23, Gold, 12, .76, 2.6) + Circle(0, 2, 14, Team, 2) + Star(0, 2, 10, Sunlit, 8, .55, 1.4),
        Wing = Wings.Feathered(Pearl),
    };
}
