/*
 * Composes one hero as layered SVG text and returns it as a Person, with the animal parts split
 * between the head and the back layer.
 */
using Zenvar.Authoring.Art.Characters.Pieces;
using static Zenvar.Authoring.Art.Characters.Palette;
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Characters.Heroes;

/// <summary>The huntress, in a fox's ears and tail.</summary>
internal sealed class Wren() : HeroArt("Wren")
{
    protected override Person Draw()
    {
        // The ears are painted before the face and the cap after the fringe, so the cap hides
        // where the ears join.
        var ears = Mirrored(Path("M38 38L35 9l24 17Z", Ginger) + Path("M42 29l-2-12 10 8Z", Paper, 0));
        var cap = Path("M37 44q0-23 27-23t27 23l-14-4-11 5-12-5Z", Ginger) + Path("M56 38l10-7 10 7-10 7Z", Paper, 0)
            + Circle(66, 43, 2.6, Ink, 0)
            + Mirrored(Line("M50 32q3 3 7 1", 1.8), 66);
        // The remainder lowers only the middle dot: the heights are 63.5, 65.1 and 63.5. The axis
        // at 67 is the face's, not the body's.
        var freckles = Mirrored(Repeat(3, i => Circle(50 + i * 2.6, 63.5 + i % 2 * 1.6, .7, "#b0652a", 0)), 67);
        // The tail's pale tip repeats the curve of the tail's outer edge, so the two paths must
        // change together.
        return new(
            Hair.Braids(Chestnut) + ears + HeroFace.Draw(Skin, Green, freckles + Faces.Smile, lashes: true) + Hair.Parted(Chestnut) + cap,
            Outfits.Tunic(Forest) + Outfits.Belt(Bronze) + Outfits.Scarf())
        {
            Boots = Leather,
            Weapon = Weapons.Bow(Wood, Steel, 34),
            WeaponTilt = 0,
            Back = Path("M50 98Q30 122 10 104q-4-10 0-20q14 14 36 6Z", Ginger) + Path("M10 104q-4-10 0-20l9 7-4 4 5 4-6 1 3 8Z", Paper, 2)
                + Outfits.Quiver(Team),
        };
    }
}
