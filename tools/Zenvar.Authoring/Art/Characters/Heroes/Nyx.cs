/*
 * Supplies one hero's pieces to the base class, repeating simple shapes for the torso's diamonds
 * and the fan of cards.
 */
using Zenvar.Authoring.Art.Characters.Pieces;
using static Zenvar.Authoring.Art.Characters.Palette;
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Characters.Heroes;

/// <summary>The illusionist: a jester's cap, a mask and a fan of cards.</summary>
internal sealed class Nyx() : HeroArt("Nyx")
{
    protected override Person Draw()
    {
        // Both halves use the same path, one flipped and in another paint, so a change to the
        // shape must be made in both. The gold band follows to cover the seam.
        var cap = Path("M40 42q0-14-16-8q4-28 28-18q10 6 12 22Z", Plum) + Flipped(Path("M40 42q0-14-16-8q4-28 28-18q10 6 12 22Z", Pink))
            + Mirrored(Circle(24, 37, 4.4, Gold, 2.2)) + Path("M38 38l26-4 26 4v6l-26-3-26 3Z", Gold, 2.2)
            + Star(65, 36, 7, Pearl, outline: 1.8);
        // Shares the axis of 67 with the eyes it surrounds.
        var mask = Mirrored(Line("M67 55q-9-13-21-7q1 17 14 15q5-2 7-8", 2.4, "#7d3fd0") + Star(54, 67, 3.4, Violet, 2, .6, 0), 67);
        // The mask lies over the face but under the parted hair. The cards are turned by -48, -18
        // and 12 degrees about the hand.
        return new(
            Hair.Mane(Teal) + HeroFace.Draw(Skin, Pink, Faces.Smirk, lashes: true) + mask + Hair.Parted(Teal) + cap,
            Outfits.Tunic(Team) + Repeat(3, i => Star(53 + i * 11, 94, 8, Pink, 2, .68, 1.6)) + Outfits.Fur(Pearl))
        {
            // The portrait also fills its shoulders with this paint.
            Sleeves = Plum,
            Hands = Pearl,
            Boots = Plum,
            Weapon = Weapons.Staff(Obsidian, Weapons.Crescent(Gold) + Weapons.Orb(Pink, 7) + Sparkle(10, -14, 5), 28),
            Offhand = Repeat(3, i => Turned(i * 30 - 48, 0, 0, Rect(-6, -25, 13, 20, Pearl, 2, 2) + Star(.5, -17, 4.5, Pink, 2, .7, 0))),
            Back = Outfits.Cape(TeamDark, 10),
        };
    }
}
