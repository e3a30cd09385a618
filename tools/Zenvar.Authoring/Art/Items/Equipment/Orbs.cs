/*
 * Draws a crystal ball for each gear level. Draw sizes the sphere, picks the vision inside it and
 * the stand beneath, then stacks them. The vision is placed relative to the sphere's centre and
 * painted after it, so it seems to float in the glass and follows any change of size.
 */
using Zenvar.Authoring.Art.Items.Pieces;
using static Zenvar.Authoring.Art.Items.Pieces.Emblems;
using static Zenvar.Authoring.Art.Items.Pieces.Masonry;
using static Zenvar.Authoring.Art.Items.Pieces.Materials;
using static Zenvar.Authoring.Art.Items.Pieces.Ornaments;
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Items.Equipment;

internal sealed class Orbs() : Gear("Orb")
{
    /// <summary>The first orb's cloudy glass, in which a first spark of magic has not yet taken a shape.</summary>
    private static readonly Paint mist = new("f4fbff", "93bde6");

    protected override string Draw(Grade grade)
    {
        // Grows by 2.5 per level, from 29.5 at level 1, and stops at 38 from level 5.
        var radius = Math.Min(38, 27 + grade.Level * 2.5);
        // Keeps the sphere's underside at y 96 at every size, so a stand with fixed coordinates
        // fits: the centre is 66.5 at level 1 and 58 from level 5.
        var y = 96 - radius;
        var vision = grade.Level switch
        {
            1 => Glow(64, y + 4, 20, Sky) + Faded(.55, Line($"M50 {y + 10}q14 8 28-4", 3, "#fff")) + Sparkle(66, y + 2, 10)
                + Sparkle(52, y - 8, 5) + Sparkle(78, y - 10, 4),
            2 or 3 => Faded(.7, Line($"M64 {y}c6-6 12 4 4 9c-12 6-22-8-12-19c12-10 30 0 26 16", 3.5, "#fff")),
            4 => Moon(64, y, 1.15),
            5 => Flame(64, y + 22, 44, Lava),
            6 => Path($"M40 {y}q24-26 48 0q-24 26-48 0Z", Marble, 3) + Pearl(64, y, 10, Royal),
            _ => Star(64, y, 27, Lamp, 8, .45, 2),
        };
        var stand = grade.Level switch
        {
            1 => Path("M34 84q30 22 60 0l-7 24H41Z", Wood) + Faded(.35, Line("M48 96l2 10M64 99v8M80 96l-2 10", 1.8))
                + Block(64, 118, 52, 11, DarkWood, 4),
            2 => Block(64, 116, 58, 22, grade.Metal, 8),
            _ => Path("M42 90h44l-12 14 16 8H38l16-8Z", grade.Metal) + Block(64, 119, 66, 10, grade.Trim, 4),
        };
        // Wings and crystals go behind the sphere, stand and claws in front. The crown's fixed y
        // of 25 suits the level 7 sphere, whose top is at 58 - 38 = 20.
        return grade.From(7, Mirrored(Wing(40, 56, 37, Marble)))
            + When(grade.Level == 6, Repeat(3, i => Crystal(46 + i * 18, 34, 28, Violet, i * 26 - 26)))
            + Circle(64, y, radius, grade.Level == 1 ? mist : grade.Stone) + vision
            + Highlight($"M{64 - radius * .75} {y - 6}q3 {-radius * .45} {radius * .5} {-radius * .55}") + stand
            + grade.From(4, Mirrored(Horn(48, 92, 8 + grade.Level * 4, grade.Level == 6 ? Gold : grade.Metal))
                + Jewel(64, 96, 8, grade.Stone))
            + grade.From(7, Crown(64, 25, 28));
    }
}
