/*
 * Draws a spider at six levels as a doll of separate parts, which UnitChain requests once per
 * level and turns into a picture file. The level sets paint, size and extras, so a single drawing
 * serves the whole chain.
 */
using Zenvar.Authoring.Art.Characters.Pieces;
using static Zenvar.Authoring.Art.Characters.Palette;
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Characters.Units;

/// <summary>A many-eyed scuttler with its side's mark on its back.</summary>
internal sealed class Spider() : UnitChain("Spider", 6)
{
    protected override Doll Draw(Rank rank)
    {
        var shell = rank.Pick(Leather, Olive, Forest, Plum, Slate, Obsidian);
        // Runs from 24.5 at level 1 to 37 at level 6. The body's centre is set at y 90 - radius,
        // so its lowest point stays at 90 while it grows upwards.
        var radius = 22 + rank.Level * 2.5;
        var legs = Rod("M50 88Q18 52 8 98M48 94Q22 70 18 110M48 99Q30 86 30 115M52 103q-9 0-9 13", 1.5 + rank.Level * .3, "#" + shell.Top);
        // The fangs' curve drops by 7 + level and the next line climbs by the same amount, so the
        // two must change together.
        var head = Ellipse(66, 90, 24, 20, shell) + Highlight("M49 83q3-7 10-9", 2.5)
            + Mirrored(Circle(59, 90, 7.5, "#fff", 2) + Faces.Eye(60, 90, "#" + rank.Gem.Bottom, .9) + Circle(62, 78, 2.8, Venom, 1.5)
                + rank.From(3, Circle(48, 92, 2.6, Venom, 1.5) + Line("M52 81l12 4", 2.6))
                + Path($"M57 102q-1 {6 + rank.Level} 7 {7 + rank.Level}l1-{7 + rank.Level}Z", Bone, 2), 68);
        return new()
        {
            Floor = Shadow(64, 116, 50, 7),
            LegL = legs,
            LegR = Flipped(legs),
            Body = Moved(62, 90 - radius,
                rank.From(3, Star(0, 0, radius + 3 + rank.Level, rank.Level < 6 ? Bone : Gold, 6 + rank.Level, .72, 2.6))
                + Circle(0, 0, radius, shell) + Circle(0, -2, radius * .68, Team, 2.2)
                + rank.From(2, Path("M-8-15H8L2-5 8 5H-8l6-10Z", Bone, 1.8))),
            Head = head + rank.From(5, Moved(29, 52, Helmets.Crown(rank.Level == 5 ? Steel : Gold, Venom, 22), .6)),
            Neck = (66, 98),
            HipL = (50, 96),
            HipR = (78, 96),
        };
    }
}
