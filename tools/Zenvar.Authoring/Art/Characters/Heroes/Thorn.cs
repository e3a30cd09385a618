/*
 * Composes one hero as layered SVG text, reusing a single leaf on brow, shoulders, staff and off
 * hand, and returns it as a Person.
 */
using Zenvar.Authoring.Art.Characters.Pieces;
using static Zenvar.Authoring.Art.Characters.Palette;
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Characters.Heroes;

/// <summary>The druid healer, with a flower in his beard and a bird in his antlers.</summary>
internal sealed class Thorn() : HeroArt("Thorn")
{
    protected override Person Draw()
    {
        // The stem sits at the origin, so Turned swings the leaf about its stem before Moved sets
        // it down.
        var leaf = Path("M0 0q-8-8 0-17q8 9 0 17Z", Green, 2);
        var bird = Path("M69 17l6 2-6 2Z", Gold, 1.4) + Path("M52 18l7 2q0-7 6-7q8 2 4 12q-12 7-17-7Z", Orange, 2)
            + Circle(66, 17.5, 1.1, Ink, 0);
        // Antlers and mane go first, behind the face. The six leaves arch over the brow: x runs
        // from 45 to 83, y from 40 up to 37 and back, and the angle from -70 to 70.
        var head = Hats.Antlers("#d99550", 1) + Hair.Mane(Chestnut) + HeroFace.Draw(Tan, Green, HeroFace.Calm) + Faces.Beard(Bone, 9)
            + Hair.Parted(Chestnut)
            + Repeat(6, i => Moved(45 + i * 7.6, 40 - i * (5 - i) * .5, Turned(i * 28 - 70, 0, 0, leaf), .8)) + bird
            + Star(54, 76, 4, Pink, 5, .7, 1.2);
        // Pauldron uses the figure's coordinates, while Weapon and Offhand are measured from the
        // grip.
        return new(head, Outfits.Robe(Forest, Wood))
        {
            Hands = Tan,
            Pauldron = Repeat(3, i => Moved(48, 78, Turned(-50 - i * 32, 0, 0, leaf), 1.15)),
            Weapon = Weapons.Staff(Wood, Rod("M0 4q-15-6-9-19q9-9 18 1", 2, "#d99550") + Moved(1, -7, Weapons.Orb(Venom, 6))
                + Moved(2, 10, Turned(55, 0, 0, leaf)), 44),
            Offhand = Faded(.4, Circle(-3, -16, 12, Venom, 0)) + Moved(-3, -8, leaf),
            Back = Outfits.Cape(TeamDark, 6),
        };
    }
}
