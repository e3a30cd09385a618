using Zenvar.Authoring.Art.Characters.Pieces;
using static Zenvar.Authoring.Art.Characters.Palette;
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Characters.Units;

/// <summary>Bare bones that pick up the armour of the fallen.</summary>
internal sealed class Skeleton() : UnitChain("Skeleton", 6)
{
    protected override Doll Draw(Rank rank)
    {
        var metal = rank.Pick(Wood, Wood, Bronze, Iron, Slate, Gold);
        var hat = rank.Pick("", Helmets.Headband, Helmets.Cap(Bronze, Leather), Helmets.Kettle(Iron), Helmets.Cap(Slate, Steel),
            Helmets.Crown(Gold, Violet, 24));
        // One side's rib lines are mirrored onto the bone block to make the pair.
        var ribs = Rect(50, 72, 28, 22, Bone, 8) + Mirrored(Line("M51 81l9 1M52 87l8 1", 2.2));
        // Horns come before the skull to look rooted behind it; the hat is raised by 3 to sit on
        // top.
        return new Person(
            rank.From(5, Faces.Horns(rank.Level == 5 ? Bone : Obsidian, 1.1)) + Faces.Skull(rank.Level < 5 ? Teal : Flame)
                + Moved(0, -3, hat),
            ribs + Path("M46 92h36l3 15-8-3-6 6-7-5-7 5-6-6-8 3Z", Team, 2.8) + rank.From(2, Moved(0, -3, Outfits.Scarf())))
        {
            // The scimitar is scaled to .72 and .94 for ranks 1 and 2. The sword then grows from
            // length 50 at rank 3 to 74 at 6. The shield's emblem is the full skull at .3, and the
            // shift of -19.5 brings x 64 close to the shield's own centre.
            Sleeves = Bone,
            Hands = Bone,
            Boots = Bone,
            Pauldron = rank.From(4, Outfits.Pauldron(metal, Bone, rank.Level > 4)),
            Weapon = rank.Level < 3 ? Scaled(.5 + rank.Level * .22, 0, 0, Weapons.Scimitar(Stone))
                : Weapons.Sword(metal, Bone, 26 + rank.Level * 8, 2 + rank.Level),
            Offhand = rank.Level < 5 ? rank.From(3, Shields.Round(metal, Team, 14))
                : Shields.Heater(metal, Moved(-19.5, -17, Faces.Skull(Bone), .3)),
            Back = rank.From(5, Outfits.Cape(TeamDark, rank.Level * 2)),
        }.ToDoll();
    }
}
