/*
 * Draws one level of the bee straight as a Doll, borrowing faces, helmets, wings and weapons from
 * the shared pieces. Draw prepares the parts and shifts them to suit the small body, and Headgear
 * picks what is worn on the head. Growth, from 0 to 1, lengthens the sting and spear and enlarges
 * the wings and shield, while level tests bring in new pieces.
 */
using Zenvar.Authoring.Art.Characters.Pieces;
using static Zenvar.Authoring.Art.Characters.Palette;
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Characters.Units;

/// <summary>A round bee in a scarf, knighted and at last crowned.</summary>
internal sealed class Bee() : UnitChain("Bee")
{
    protected override Doll Draw(Rank rank)
    {
        // Eight entries are enough, because Pick repeats the last one: orange shows at level 7 and
        // gold returns from 8 on.
        var fuzz = rank.Pick(Blond, Gold, Gold, Gold, Gold, Gold, Orange, Gold);
        var antennae = Mirrored(Line("M56 32q-2-12-11-14", 3) + Circle(44, 17, 4.4, rank.Level < 6 ? fuzz : rank.Gem, 2.4));
        // The sting goes first so that the body covers its base, and its tip moves from x 19 out
        // to 11.
        var belly = Path($"M32 82L{19 - 8 * rank.Growth} 87L32 93Z", rank.Level < 4 ? Obsidian : rank.Blade, 2.6)
            + Ellipse(56, 87, 27, 19, Gold)
            + Path("M38 74q-5 13 0 26l8 4q-6-17 0-34ZM54 69q-5 18 0 37h8q-5-19 0-37Z", Ink, 0);
        // The shaft grows from 24 to 46 and the star at its tip from 9 to 16, so the head keeps
        // pace with the pole.
        var spear = Weapons.Staff(Wood, Star(0, -6, 9 + 7 * rank.Growth, rank.Blade, 2, .5, 2.6)
            + rank.From(6, Mirrored(Path("M0 8q11 0 12-13L2 2Z", rank.Trim, 2.2), 0)), 24 + 22 * rank.Growth);
        // Carried at level 2 only; the spear replaces it from 3, and level 1 holds nothing.
        var dipper = Weapons.Staff(Wood, Ellipse(0, -4, 8, 10, Gold) + Line("M-7-7h14M-7-1h14", 1.8), 22);
        // Wings are rooted at (52, 78) and raised by 8 here, which is why WingRoot is (52, 70).
        // The second pair, from level 9, is painted behind the first. The hand follows the weapon
        // so that it closes over the shaft.
        return new()
        {
            Floor = Shadow(64, 119, 22, 4),
            Wing = Moved(0, -8, rank.From(9, Turned(22, 52, 78, Wings.Gauzy(rank.Gem, .9)))
                + Wings.Gauzy(rank.Level < 9 ? Ice : rank.Blade, .72 + .28 * rank.Growth)),
            Body = Rod("M66 100v8M76 97l3 8", .5, "#4b3a78") + Turned(-18, 56, 87, belly)
                + Moved(4, -1, Outfits.Scarf() + rank.From(8, Helmets.Jewel(64, 81, 5, rank.Gem))),
            Head = Moved(3, -1, antennae + Faces.Plain(fuzz, rank.Level < 4 ? Faces.Grin : Faces.Smile, "#d9851e") + Headgear(rank)),
            Weapon = rank.From(2, Rod("M82 82l15 3", .5, "#4b3a78") + Moved(99, 85, Turned(12, 0, 0, rank.Level == 2 ? dipper : spear))
                + Circle(99, 85, 4.6, fuzz, 2.6)),
            Offhand = rank.From(5, Star(68, 97, 10 + 3 * rank.Growth, rank.Metal, 3, 1, 2.8)
                + Star(68, 97, 6 + 3 * rank.Growth, Team, 3, 1, 1.6)),
            Waist = (64, 84),
            WingRoot = (52, 70),
        };
    }

    /// <summary>
    /// Levels 1 to 7 each have their own headgear, and the last arm serves all from 8 up. There the
    /// crown's height is twice the level plus 2, from 18 to 26, with winglets added at 10 and a
    /// halo at 12.
    /// </summary>
    private static string Headgear(Rank rank) => rank.Level switch
    {
        1 => Path("M58 32q0-10 7-9l1 4 6-3 1 8Z", Blond, 2.4),
        2 => Helmets.Headband,
        3 => Helmets.Cap(Leather, DarkWood) + Mirrored(Circle(57, 39, 7, Ice, 2.6), 66),
        4 => Helmets.Kettle(Iron),
        5 => Helmets.Cap(Steel, Iron) + Path("M59 24l5-14 5 14Z", Steel, 2.6),
        6 => Helmets.Plume + Helmets.Cap(Steel, Gold),
        7 => Helmets.Crest + Helmets.Cap(Slate, Gold) + Faces.Frown,
        _ => Faces.Lashes + rank.From(12, Helmets.Halo) + rank.From(10, Helmets.Winglets(Gold)) + Path("M43 38q0-20 21-20t21 20Z", Team)
            + Helmets.Crown(rank.Metal, rank.Gem, rank.Level * 2 + 2),
    };
}
