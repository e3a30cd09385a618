/*
 * Draws the body armour for the seven gear levels. Gear calls Draw once per grade, then scales the
 * result and adds any sunburst behind it. Draw first picks the parts that vary by level, then
 * stacks them from cape to belt, so the order of the final expression decides what covers what.
 */
using Zenvar.Authoring.Art.Items.Pieces;
using static Zenvar.Authoring.Art.Items.Pieces.Materials;
using static Zenvar.Authoring.Art.Items.Pieces.Ornaments;
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Items.Equipment;

internal sealed class Armours() : Gear("Armor")
{
    protected override string Draw(Grade grade)
    {
        var body = grade.Level switch { 1 => Paper, 2 => Leather, _ => grade.Metal };
        // Level 3 gets four rows of mail, each a single path of five 8-wide scallops running from
        // x 44 to 84. From level 4 a gem of radius 4 + level takes over, 8 growing to 11.
        var chest = grade.Level switch
        {
            < 3 => Line("M64 40v46M58 46l12 6-12 6 12 6M70 46l-12 6 12 6-12 6", 2),
            3 => Faded(.5, Repeat(4, row => Line($"M44 {48 + row * 9}" + Repeat(5, _ => "q4 7 8 0"), 1.8))),
            _ => Faded(.5, Line("M64 40v46M40 68q12 10 24-2q12 12 24 2", 2)) + Jewel(64, 56, 4 + grade.Level, grade.Stone),
        };
        var shoulder = grade.Level switch
        {
            1 or 3 => Path("M40 26L12 50l15 17 15-13Z", body),
            2 => Path("M44 26Q18 24 16 50l24-2Z", Bronze),
            _ => Path("M36 42L14 48l1 16 22-7Z", body) + Path("M46 26Q10 14 9 52l33-6Z", grade.Trim) + Studs(27, 38, 1, 0, Steel),
        };
        // Shoulders sit behind the torso on levels 1 and 3, in front on 2, 4 and 6, and in both
        // places on 5 and 7. The belt, y 84 to 94, covers the seam where the torso ends at 90 over
        // the skirt.
        return grade.From(5, Path("M28 40L12 112q52 10 104 0L100 40Z", grade.Level == 7 ? Teal : Crimson))
            + Mirrored(When(grade.Level == 6, Horn(28, 32, 26, Bone)) + grade.From(7, Wing(42, 36, 38, Marble))
                + When(grade.Level % 2 == 1, shoulder))
            + Path("M40 88L32 112q32 10 64 0L88 88Z", body) + grade.From(4, Line("M52 94l-3 21M76 94l3 21M36 103h56", 2))
            + Path("M36 28l14-6q14 12 28 0l14 6q4 34-5 62H41q-9-28-5-62Z", body)
            + Path("M48 21q16 8 32 0q-2 18-16 19q-14-1-16-19Z", grade.Trim, 3)
            + chest + Highlight("M45 48v12", 3) + grade.From(2, When(grade.Level != 3, Mirrored(shoulder)))
            + Rect(38, 84, 52, 10, DarkWood, 3, 3) + grade.From(2, Rect(57, 82, 14, 14, Gold, 3, 2.5));
    }
}
