/*
 * Draws a legless, floating ghost over six ranks and fills the Doll itself instead of going
 * through Person. Draw prepares the arm, lantern and hat first, then places them in the parts.
 * What the ghost carries changes with rank: nothing at 1, a lantern from 2 to 4, a scythe from 5.
 */
using Zenvar.Authoring.Art.Characters.Pieces;
using static Zenvar.Authoring.Art.Characters.Palette;
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Characters.Units;

/// <summary>A floating sheet that gathers a lantern, chains and a crown.</summary>
internal sealed class Ghost() : UnitChain("Ghost", 6)
{
    protected override Doll Draw(Rank rank)
    {
        var mist = rank.Pick(Pearl, Pearl, Ice, Rot, Teal, Violet);
        var arm = Path("M44 72q-14-6-20 3q4 13 21 12", mist);
        // Drawn around the origin so that Moved can hang it at the hand.
        var lantern = Line("M0-2v8", 2) + Faded(.35, Circle(0, 16, 15, Venom, 0)) + Rect(-7, 8, 14, 17, Venom, 3, 2.6)
            + Path("M-9 9l9-6 9 6Z", Iron, 2.4);
        // One hat per rank, in order; all six are built on every call and Pick keeps one.
        var hat = rank.Pick(
            Path("M60 31q-2-10 10-13q-4 7 2 13", mist),
            Path("M40 42q4-26 30-20q-18-12-40 6l6 4q6-4 8-2Z", Team) + Path("M39 43q5-24 27-22q18 3 23 22Z", Team)
                + Circle(30, 31, 5, Pearl),
            Rect(46, 10, 36, 28, Obsidian, 4) + Rect(46, 27, 36, 8, Team, 0, 2.2) + Rect(33, 34, 62, 7, Obsidian, 3.5),
            Hats.Hood(Team, "#d9d2ee"),
            Faces.Horns(Bone, 1.1) + Helmets.Cap(Slate, Steel),
            Moved(64, 28, Weapons.Fire(Teal, 1.3)) + Helmets.Crown(Gold, Venom, 22));
        // The chain sags because i * (4 - i) is 0, 3, 4, 3, 0: the links sit at y 88, 91.9, 93.2,
        // 91.9 and 88. In Weapon the mirrored arm comes last, so it overlaps whatever is held.
        return new()
        {
            Floor = Shadow(64, 119, 22, 4),
            Back = rank.From(5, Moved(0, -6, Outfits.Cape(TeamDark, rank.Level * 2))),
            Body = Path("M41 62h46q5 24-3 42l-8-6-8 11-9-8q-14 12-33 3q16-12 15-42Z", mist) + Outfits.Scarf()
                + rank.From(4, Repeat(5, i => Ellipse(46 + i * 8.5, 88 + i * (4 - i) * 1.3, 5, 3.2, Steel, 2))),
            Head = Faces.Plain(mist, rank.Level < 4 ? Ellipse(67, 66, 3.5, 4.2, Ink, 0) : Faces.Fangs + Faces.Frown, "#7ff0dc") + hat,
            Offhand = arm,
            Weapon = rank.From(5, Moved(101, 84, Turned(8, 0, 0, Weapons.Scythe(rank.Level == 5 ? Steel : Gold, .8))))
                + When(rank.Level is > 1 and < 5, Moved(102, 80, lantern)) + Flipped(arm),
            Waist = (64, 84),
        };
    }
}
