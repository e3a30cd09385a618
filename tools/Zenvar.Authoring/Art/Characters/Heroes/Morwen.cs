/*
 * Supplies one hero's pieces to the base class, with a single small skull serving both the staff
 * and the hair.
 */
using Zenvar.Authoring.Art.Characters.Pieces;
using static Zenvar.Authoring.Art.Characters.Palette;
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Characters.Heroes;

/// <summary>The necromancer, with a white streak and a skull that burns green.</summary>
internal sealed class Morwen() : HeroArt("Morwen")
{
    protected override Person Draw()
    {
        // Shrinking to .36 and shifting by -23 brings the skull's middle from 64 to about 0, ready
        // to be placed anywhere. The stroke is set to 6 because it shrinks too, to about 2.2.
        var skull = Moved(-23, -19, $"""<g stroke-width="6">{Faces.Skull(Venom)}</g>""", .36);
        // The white streak and skull follow the parted hair so that they lie on it.
        var head = Mirrored(Rod("M46 32Q30 24 42 9", 3.5, "#efe6cf")) + Hair.Mane(Obsidian)
            + HeroFace.Draw(Pale, Venom, HeroFace.Fierce, lashes: true)
            + Path("M63 67q4-2 8-1q-1 4-4 4t-4-3Z", Plum, 1.1) + Hair.Parted(Obsidian)
            + Path("M70 27Q48 30 43 50q17-2 26-12Z", Pearl, 1.6) + Moved(82, 33, skull, .8);
        return new(head, Outfits.Robe(Obsidian, Violet) + Helmets.Jewel(65, 82, 5, Venom))
        {
            Sleeves = Plum,
            Hands = Pale,
            Pauldron = Outfits.Pauldron(Bone, Bone, spiked: true),
            Weapon = Weapons.Staff(Obsidian, Moved(0, -4, Weapons.Fire(Venom, 1.3)) + skull, 46),
            Offhand = Shields.Book(Plum),
            Back = Outfits.Cape(TeamDark, 10) + Mirrored(Path("M52 80L20 48q0 26 20 36Z", Plum)),
        };
    }
}
