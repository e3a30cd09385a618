using Zenvar.Authoring.Art.Characters.Pieces;
using static Zenvar.Authoring.Art.Characters.Palette;
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Characters.Units;

/// <summary>A long-haired glaive dancer who becomes queen of the fairies.</summary>
internal sealed class Elf() : UnitChain("Elf")
{
    protected override Doll Draw(Rank rank)
    {
        var leaf = rank.Pick(Olive, Green, Green, Forest, Teal, Pink, Orange, Gold, Emerald, Violet, Ice, Sunlit);
        // One leaf is turned about (64, 86) to 56, 28, 0, -28 and -56 degrees, an even fan around
        // the waist.
        var skirt = Repeat(5, i => Turned(56 - i * 28, 64, 86, Path("M64 89q-14 11 0 23q14-12 0-23Z", leaf, 2.4)));
        // The zero shift is deliberate: Moved serves here for its scale, .75 at Growth 0 and 1.25
        // at Growth 1.
        var blade = Moved(0, 0, Path("M0 4Q-14-8 2-26Q0-16 7-9Q9-2 0 4Z", rank.Blade, 2.6)
            + Line("M0 0q-3-8-1-15", 1.4), .75 + .5 * rank.Growth);
        // Mind the line break inside the Staff call: the shaft's paint is Wood below rank 8 and
        // Gold from there, and the blade with its ribbon is the next argument.
        return new Person(Head(rank, leaf), skirt + Path("M50 72h28l-2 23H52Z", Team) + rank.From(5, Helmets.Jewel(65, 83, 5, rank.Gem)))
        {
            Boots = leaf,
            Pauldron = rank.From(4, Path("M52 74q-14-8-24 5q14 9 24-5Z", leaf, 2.4)),
            Weapon = Weapons.Staff(rank.Level < 8 ? Wood
                : Gold, blade + rank.From(3, Path("M0 4q10 0 13 14q-11-2-13-14Z", Team, 2)), 26 + 24 * rank.Growth),
            Wing = rank.From(6, Wings.Gauzy(rank.Level == 12 ? Pink : leaf, .85 + .15 * rank.Growth))
                + rank.From(9, Circle(22, 54, 5, Team, 1.8) + Circle(25, 86, 3.5, Team, 1.8)),
        }.ToDoll();
    }

    private static string Head(Rank rank, Paint leaf)
    {
        var hair = rank.Pick(Blond, Blond, Blond, Green, Pearl, Pink, Ginger, Blond, Emerald, Pale, Teal, Pearl);
        // Antlers and long hair go behind the face, the parting and ornaments over it. Ornaments
        // change by rank: a leaf at 1 and 2, one blossom at 3, three at 4 and 6, a circlet at 5
        // and from 7. The three upright leaves from 9 stand at -32, 0 and 32 degrees.
        return rank.From(12, Helmets.Halo) + rank.From(7, Hats.Antlers(rank.Level < 8 ? "#d99550" : "#ffe97a", .55 + .5 * rank.Growth))
            + When(rank.Level == 2, Hair.Ponytail(hair)) + rank.From(3, Hair.Mane(hair)) + Faces.PointedEars(Skin)
            + Faces.Plain(Skin, Faces.Smile, "#1fb09a") + Faces.Lashes + Hair.Parted(hair)
            + When(rank.Level < 3, Path("M64 26q-3-16 16-15q0 13-16 15Z", Green, 2.4))
            + When(rank.Level is 3 or 4 or 6, Flower(44, 35, rank.Level == 3 ? Pink : Pearl))
            + When(rank.Level is 4 or 6, Flower(84, 35, Pearl) + Flower(64, 27, Orange))
            + When(rank.Level is 5 or >= 7, Helmets.Circlet(Gold, rank.Gem))
            + rank.From(9, Repeat(3,
                i => Turned(i * 32 - 32, 66, 42, Path("M66 36q-9-9 0-21q9 12 0 21Z", rank.Level == 9 ? Gold : leaf, 2.2))));
    }

    /// <summary>
    /// Five petals 72 degrees apart close the circle; the gold centre is drawn last to cover their
    /// inner edges.
    /// </summary>
    private static string Flower(double x, double y, Paint petals) =>
        Repeat(5, i => Turned(i * 72, x, y, Circle(x, y - 5, 3.8, petals, 1.8))) + Circle(x, y, 3, Gold, 1.6);
}
