using Zenvar.Authoring.Art.Characters.Pieces;
using static Zenvar.Authoring.Art.Characters.Palette;
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Characters.Units;

/// <summary>From a club-swinging grunt to a warlord.</summary>
internal sealed class Orc() : UnitChain("Orc", 6)
{
    protected override Doll Draw(Rank rank)
    {
        var hide = rank.Pick(Goblin, Goblin, Green, Green, Forest);
        // Metal is first shown at rank 3, so the two leading entries only keep the later ones in
        // line.
        var metal = rank.Pick(Leather, Leather, Bronze, Iron, Slate, Gold);
        // Ears and horns lie behind the face, and the tusks are one shape mirrored about 67. Rank
        // 1 is bareheaded, 2 wears feathers, and the spike from 5 goes over the cap.
        var head = Faces.PointedEars(hide) + rank.From(4, Faces.Horns(Bone, rank.Level * .21))
            + Faces.Plain(hide, Line("M56 68h22", 2.2), "#ffb42e") + Faces.Frown
            + Mirrored(Path("M54 69l-2-10 8 9Z", Bone, 1.8) + Circle(65, 62, 1.1, Ink, 0), 67)
            + (rank.Level < 3 ? rank.From(2, Path("M58 38l-6-18 9 4 4-12 5 12 8-4-6 18Z", Team, 2.6)) : Helmets.Cap(metal, Iron))
            + rank.From(5, Path("M58 25l6-17 6 17Z", Steel, 2.6));
        return new Person(head, Outfits.Tunic(Team) + Outfits.Belt(Bone) + rank.From(4, Outfits.Fur(Chestnut)))
        {
            // Below rank 3 the spiked star sits behind the club's head. The axe's factor runs from
            // .94 at rank 3 to 1.18 at 6, and its last argument turns true at 5.
            Sleeves = hide,
            Hands = hide,
            Pauldron = rank.From(3, Outfits.Pauldron(metal, Bone, spiked: true)),
            Weapon = rank.Level < 3
                ? rank.From(2, Star(0, -35, 16, Steel, 7, .5, 2.2)) + Weapons.Club(Wood)
                : Moved(0, -6, Weapons.Axe(rank.Level < 6 ? Steel : Gold, .7 + rank.Level * .08, rank.Level > 4)),
            Offhand = rank.From(4, Star(0, 0, 21, Bone, 8, .6, 2.2) + Shields.Round(metal, Team, 15)),
            Back = rank.From(5, Outfits.Cape(TeamDark, rank.Level * 2)),
        }.ToDoll();
    }
}
