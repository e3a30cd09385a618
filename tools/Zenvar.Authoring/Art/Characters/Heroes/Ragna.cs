/*
 * Supplies one hero's pieces to the base class, including a tilted weapon that the portrait shows
 * as well.
 */
using Zenvar.Authoring.Art.Characters.Pieces;
using static Zenvar.Authoring.Art.Characters.Palette;
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Characters.Heroes;

/// <summary>The barbarian: red braids, war paint and a great axe.</summary>
internal sealed class Ragna() : HeroArt("Ragna")
{
    protected override Person Draw()
    {
        // Passed to the face as part of its expression, so it is painted over the skin and cheeks.
        var warPaint = Mirrored(Path("M45 62l13 1-12 2ZM48 67l9-1-7 3Z", Blue, 0), 66.5);
        // The spiky star is the hair's mass behind the face; the braids come last to hang in
        // front.
        var head = Star(64, 48, 37, Ginger, 11, .78) + Faces.Horns(Bone, 1.15)
            + HeroFace.Draw(Skin, Teal, HeroFace.Fierce + HeroFace.Laugh + warPaint, lashes: true)
            + Hair.Parted(Ginger) + Moved(0, -4, Helmets.Circlet(Iron, Orange)) + Moved(0, 6, Hair.Braids(Ginger));
        // A tilt other than 0 makes the portrait draw the axe behind the shoulder; at 0 it would
        // be left out.
        return new(head, Outfits.Tunic(Team) + Outfits.Belt(Gold) + Outfits.Fur(Stone))
        {
            Sleeves = Skin,
            Hands = Leather,
            Boots = Stone,
            Pauldron = Outfits.Pauldron(Iron, Bone, spiked: true),
            Weapon = Moved(-2, -8, Weapons.Axe(Steel, 1.05, twin: true)),
            WeaponTilt = 12,
            Back = Outfits.Cape(Chestnut, 8),
        };
    }
}
