/*
 * Builds a wand upright around x 64 and slants it as a whole. The head depends on Level, with its
 * own colours, while shaft, collar, grip and stones take theirs from the grade.
 */
using Zenvar.Authoring.Art.Items.Pieces;
using static Zenvar.Authoring.Art.Items.Pieces.Emblems;
using static Zenvar.Authoring.Art.Items.Pieces.Materials;
using static Zenvar.Authoring.Art.Items.Pieces.Nature;
using static Zenvar.Authoring.Art.Items.Pieces.Ornaments;
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Items.Equipment;

internal sealed class Wands() : Gear("Wand")
{
    protected override string Draw(Grade grade)
    {
        // Level 1 brings its own leather grip along with the head, because the trimmed grip added
        // further down starts at level 2.
        var head = grade.Level switch
        {
            1 => Leaf(66, 44, 26, Green, 48) + Leaf(60, 62, 20, Moss, -52) + Glow(64, 16, 15, Lamp) + Pearl(64, 16, 9, Straw)
                + Sparkle(78, 4, 6) + Faded(.35, Line("M63 70v12M67 34v8", 1.6)) + Rect(57, 90, 14, 26, Leather, 4, 2.5)
                + Faded(.4, Line("M58 96l12 4M58 103l12 4M58 110l12 4", 1.6)),
            2 => Crystal(64, 40, 42, Orange),
            3 => Mirrored(Leaf(62, 46, 28, Green, -48)) + Pearl(64, 22, 16, Jade),
            4 => Moon(62, 20, 1.6) + Pearl(70, 14, 8, Blue),
            5 => Star(64, 22, 30, Gold, inner: .56) + Pearl(64, 22, 9, Red),
            6 => Mirrored(Horn(58, 44, 36, Gold)) + Crystal(64, 42, 50, Pink),
            _ => Mirrored(Wing(58, 54, 36, Marble)) + Star(64, 22, 29, Gold, 8, .68, 3) + Pearl(64, 22, 15, Teal),
        };
        // Both shafts end at y 128: 20 + 108 for level 1, 38 + 90 for the rest. Change start and
        // length together. The collar comes after the head to cover the place where it meets the
        // shaft.
        return Slanted(Path($"M57 {(grade.Level == 1 ? 20 : 38)}h14l-2 {(grade.Level == 1 ? 108 : 90)}H59Z", grade.Metal) + head
            + grade.From(2, Rect(53, 42, 22, 9, grade.Trim, 4, 3) + Rect(56, 92, 16, 22, grade.Trim, 4, 3))
            + grade.From(4, Jewel(64, 128, 8, grade.Stone)) + grade.From(5, Knot(64, 58, 34, grade.Stone)));
    }
}
