/*
 * Supplies one hero's pieces to the base class, with the bomb and keg built from plain shapes in
 * place of the shared weapons and capes.
 */
using Zenvar.Authoring.Art.Characters.Pieces;
using static Zenvar.Authoring.Art.Characters.Palette;
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Characters.Heroes;

/// <summary>The goblin bomber: goggles, a keg on his back and a lit fuse.</summary>
internal sealed class Pip() : HeroArt("Pip")
{
    protected override Person Draw()
    {
        // The axis of 66 puts the second lens at 76, opposite the first at 56.
        var goggles = Rect(38, 35, 52, 7, Leather, 3, 2.2)
            + Mirrored(Circle(56, 36, 8.5, Bronze, 2.4) + Circle(56, 36, 5, Teal, 1.5) + Highlight("M53 36l3-3", 1.5), 66);
        // Ears and hair come first so that the face covers their roots, and the goggles go last,
        // over the brow.
        var head = Mirrored(Path("M42 46L17 36q1 28 25 28Z", Goblin) + Path("M37 50l-13-6q3 12 13 14Z", Pink, 0)
            + Line("M25 55a3 3 0 1 0 4 3", 1.8, "#f0a01e"))
            + Path("M52 32l-6-17 11 5 6-13 6 12 12-6-4 19Z", Orange)
            + HeroFace.Draw(Goblin, Orange, HeroFace.Laugh + HeroFace.Calm) + goggles;
        // Three orange sticks stand at x 53, 61 and 69, over the belt.
        return new(head, Outfits.Tunic(Team) + Outfits.Belt(Gold) + Repeat(3, i => Rect(53 + i * 8, 81, 6, 14, Orange, 2, 1.8)))
        {
            // The skin's own paint makes the arms look bare.
            Sleeves = Goblin,
            Hands = Leather,
            Weapon = Rod("M4-28q0-9 6-9", .1, "#f3e2b8") + Rect(-2, -30, 10, 7, Bronze, 2, 2.2) + Circle(2, -12, 14, Slate)
                + Highlight("M-7-14q1-6 7-7", 2.6)
                + Star(11, -40, 8, Flame, 7, .5, 1.5),
            Offhand = Turned(-20, 0, 0, Rect(-4, -18, 8, 26, Orange, 2, 2.4) + Line("M0-18v-6", 2)) + Circle(0, 0, 5.5, Leather),
            Back = Rect(27, 64, 30, 40, Wood, 9) + Line("M28 73h26M28 96h26", 3),
        };
    }
}
