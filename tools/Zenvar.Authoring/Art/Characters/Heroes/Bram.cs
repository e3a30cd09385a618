/*
 * Supplies one hero's head, torso and gear as art strings, which the base class assembles into a
 * field figure and a portrait.
 */
using Zenvar.Authoring.Art.Characters.Pieces;
using static Zenvar.Authoring.Art.Characters.Palette;
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Characters.Heroes;

/// <summary>The shield knight: a moustached veteran behind a castle wall of a shield.</summary>
internal sealed class Bram() : HeroArt("Bram")
{
    protected override Person Draw()
    {
        // Five slits stand 7.5 apart, from x 51 to 81.
        var visor = Path("M36 40l6-14 25-5 20 5 6 14-26-3Z", Iron, 2.6) + Repeat(5, i => Line($"M{51 + i * 7.5} 28v5", 2));
        // The steel shell comes before the face, which then sits in its opening, and the visor
        // comes after it to cover the brow. The gold studs go last, over the visor's ends.
        var head = Helmets.Plume + Path("M35 50q0-29 29-29t29 29v18l-8 7H43l-8-7Z", Steel) + HeroFace.Draw(Skin, Blue, HeroFace.Fierce)
            + Line("M64 70q3 1.5 6 0", 1.5) + Scaled(1.2, 67, 61, Faces.Moustache(Chestnut)) + visor
            + Mirrored(Circle(37, 42, 4, Gold, 2.2));
        // The shield is drawn about the origin, as held pieces are, and the portrait leaves it
        // out.
        return new(head, Outfits.Tunic(Team) + Outfits.Belt(Gold) + Outfits.Breastplate(Steel, Blue))
        {
            Hands = Steel,
            Boots = Steel,
            Pauldron = Outfits.Pauldron(Steel, Gold),
            Weapon = Weapons.Staff(DarkWood, Star(0, 0, 15, Steel, 8, .62, 2.4) + Weapons.Orb(Iron, 7.5), 38),
            Offhand = Path("M-20-22q19-8 38 0v38L-1 27l-19-11Z", Steel) + Path("M-15-18q14-5 28 0v31L-1 21l-14-8Z", Team, 2)
                + Path("M-8 10V-4l-2-2v-7h4v3h3v-3h4v3h3v-3h4v7L6-4v14Z", Gold, 1.8) + Rect(-3, 2, 4, 8, Ink, 2, 0),
            Back = Outfits.Cape(TeamDark, 4),
        };
    }
}
