/*
 * Supplies one hero's pieces to the base class, with the crown and the staff's snowflake built by
 * rotating repeated shapes.
 */
using Zenvar.Authoring.Art.Characters.Pieces;
using static Zenvar.Authoring.Art.Characters.Palette;
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Characters.Heroes;

/// <summary>The frost mage, crowned with icicles.</summary>
internal sealed class Isolde() : HeroArt("Isolde")
{
    protected override Person Draw()
    {
        // Angles run from -44 to 44 degrees in steps of 22, and heights are 11, 15, 19, 15 and 11,
        // tallest in the middle.
        var icicles = Repeat(5,
            i => Turned(i * 22 - 44, 64, 54, Path($"M64 34l-5-9 5-{19 - Math.Abs(i - 2) * 4} 5 {19 - Math.Abs(i - 2) * 4}Z", Ice, 2.2)));
        var hair = new Paint("c9ecff", "6f9cf0");
        // Three full bars at 0, 60 and 120 degrees make six arms, each tipped with a star; the orb
        // hides the crossing.
        var flake = Repeat(3, i => Turned(i * 60, 0, 0, Line("M0-13v26", 7)))
            + Repeat(6, i => Turned(i * 60, 0, 0, Star(0, -10, 6, Ice, 2, .7, 1.8)))
            + Weapons.Orb(Teal, 4.5);
        return new(
            icicles + Hair.Mane(hair) + HeroFace.Draw(Pale, Blue, HeroFace.Lips, lashes: true) + Hair.Parted(hair)
                + Helmets.Jewel(66, 32, 6.5, Teal),
            Outfits.Robe(Ice, Pearl) + Outfits.Fur(Pearl))
        {
            Hands = Pale,
            Boots = Ice,
            Weapon = Weapons.Staff(Ice, flake, 52),
            Offhand = Helmets.Jewel(-4, -17, 10, Ice) + Sparkle(-14, -26, 5),
            Back = Outfits.Cape(TeamDark, 10),
        };
    }
}
