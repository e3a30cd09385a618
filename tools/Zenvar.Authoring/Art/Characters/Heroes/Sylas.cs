using Zenvar.Authoring.Art.Characters.Pieces;
using static Zenvar.Authoring.Art.Characters.Palette;
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Characters.Heroes;

/// <summary>The storm ranger, whose bow is strung with lightning.</summary>
internal sealed class Sylas() : HeroArt("Sylas")
{
    protected override Person Draw()
    {
        // Drawn about the origin so that Moved can place and scale the one shape on the head, on
        // the chest and in the off hand.
        var bolt = Path("M3-14L-8 3h6l-2 12L8-3H2Z", Gold, 2);
        var hair = Path("M39 56l-9-19 8 1-10-17 16 4-2-16 16 9 8-13 6 14 15-6-2 13 11 2-7 28-5-14-9-4-9 9-4-9-15 6Z", Pearl)
            + Faded(.3, Line("M48 22l9 11M66 16l1 15M81 22l-5 10", 1.6));
        // The ears come before the face so that it covers their roots.
        return new(
            Faces.PointedEars(Tan) + HeroFace.Draw(Tan, Teal, HeroFace.Fierce + Faces.Smirk) + hair + Moved(82, 65, bolt, .33),
            Outfits.Tunic(Slate) + Outfits.Belt(Gold) + Outfits.Scarf() + Moved(64, 83, bolt, .5))
        {
            Hands = Tan,
            Boots = Slate,
            Pauldron = Outfits.Pauldron(Teal, Gold, spiked: true),
            Weapon = Weapons.Bow(Teal, Gold, 38, barbed: true),
            WeaponTilt = 0,
            Offhand = Faded(.4, Circle(-5, -14, 14, Ice, 0)) + Moved(-5, -14, bolt, 1.1),
            Back = Outfits.Cape(TeamDark, 12),
        };
    }
}
