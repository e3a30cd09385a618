/*
 * Supplies one hero's pieces to the base class; the second blade is the first one's shape reused,
 * smaller and flipped.
 */
using Zenvar.Authoring.Art.Characters.Pieces;
using static Zenvar.Authoring.Art.Characters.Palette;
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Characters.Heroes;

/// <summary>The desert duelist: a turban, two scimitars and a scarf in the wind.</summary>
internal sealed class Kael() : HeroArt("Kael")
{
    protected override Person Draw()
    {
        // The feather and jewel follow the cloth so that they sit on its front.
        var turban = Path("M37 48q-8-30 27-31q35 1 27 31L66 39Z", Paper) + Faded(.5, Line("M38 36l28 3 24-5M45 24l21 15 18-15", 1.6))
            + Path("M66 32q-8-16 8-27q4 16-8 27Z", Teal, 2.2) + Circle(66, 35, 6.5, Gold, 2.2) + Helmets.Jewel(66, 35, 4, Teal);
        // Held pieces are drawn about the origin, so the blades are scaled, flipped and turned
        // about 0 to keep the grip in place. The hand is added after the second blade to cover its
        // grip.
        return new(
            HeroFace.Draw(Umber, Gold, HeroFace.Fierce + Faces.Smirk) + Path("M64 72h6l-3 6Z", Ink, 1.5) + turban
                + Line("M39 60a3.5 3.5 0 1 0 2 2", 1.8, "#ffd84a"),
            Outfits.Tunic(Paper) + Rect(44, 91, 40, 8, Orange, 3, 2.4) + Outfits.Scarf())
        {
            Sleeves = Paper,
            Hands = Umber,
            Boots = Gold,
            Weapon = Scaled(1.15, 0, 0, Weapons.Scimitar(Steel)),
            Offhand = Turned(-14, 0, 0, Flipped(Scaled(.85, 0, 0, Weapons.Scimitar(Gold)), 0)) + Circle(0, 0, 6, Umber),
            Back = Outfits.Cape(TeamDark) + Path("M50 72Q30 58 8 70l8 4-6 9q20-10 40 0Z", Team),
        };
    }
}
