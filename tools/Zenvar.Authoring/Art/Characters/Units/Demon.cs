using Zenvar.Authoring.Art.Characters.Pieces;
using static Zenvar.Authoring.Art.Characters.Palette;
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Characters.Units;

/// <summary>An imp with a toasting fork, all horns and wings by the end.</summary>
internal sealed class Demon() : UnitChain("Demon")
{
    protected override Doll Draw(Rank rank)
    {
        var hide = rank.Pick(Pink, Violet, Orange, Ginger, Plum, Wine, Slate, Gold, Emerald, Obsidian, Ice, Flame);
        var horn = rank.Pick(Bone, Bone, Bone, Obsidian, Bone, Bone, Gold, Obsidian, Gold, Violet, Pearl, Obsidian);
        // Fire, ears and horns come first so that the face covers their roots. From rank 7 the
        // plain face gives way to a blank one with burning sockets, while the fangs stay.
        var head = rank.From(8, Moved(64, 26, Weapons.Fire(rank.Level is 8 or 12 ? Flame : rank.Gem, .6 + .65 * rank.Growth)))
            + Faces.PointedEars(hide) + Faces.Horns(horn, .55 + .75 * rank.Growth)
            + (rank.Level < 7 ? Faces.Plain(hide, Faces.Fangs, "#ffc93a") : Faces.Blank(hide) + Faces.Sockets(Flame) + Faces.Fangs)
            + Highlight("M47 40q4-6 12-6", 2.5) + rank.From(3, Faces.Frown)
            + rank.From(5, Path("M52 32q13-7 26 0L66 45Z", Night, 2.4)) + rank.From(6, Path("M62 73l5 10 5-10Z", Night, 2))
            + rank.From(9, Helmets.Circlet(Gold, rank.Gem));
        // The scarf is worn up to rank 5; breastplate and belt replace it from 6.
        var torso = Outfits.Tunic(hide) + Path("M45 90h38l2 14-13 1-8 7-8-7-13-1Z", Team, 2.6)
            + (rank.Level < 6 ? Outfits.Scarf() : Outfits.Breastplate(rank.Metal, Flame) + Outfits.Belt(Gold));
        // The tail rod takes a colour string rather than a Paint, hence the \"#\" put before
        // hide.Bottom.
        return new Person(head, torso)
        {
            Sleeves = hide,
            Hands = hide,
            Boots = Obsidian,
            Pauldron = rank.From(7, Outfits.Pauldron(rank.Metal, horn, spiked: true)),
            Weapon = Weapons.Trident(rank.Blade, 46 + 30 * rank.Growth),
            Offhand = rank.From(4, Moved(-3, -10, Weapons.Fire(Flame, .5 + .45 * rank.Growth))),
            Back = Rod("M50 100q-22 14-30 2", 1.5, "#" + hide.Bottom) + Path("M13 94l15 4-11 11Z", hide, 2.6),
            Wing = rank.From(2, Wings.Leathery(Team, hide, .55 + .45 * rank.Growth)),
        }.ToDoll();
    }
}
