/*
 * Builds a sword upright around x 64, then hands the whole to Slanted. Level picks the blade and
 * the guard, the grade supplies metal, trim and stone, and grade.From adds ornaments by level.
 */
using Zenvar.Authoring.Art.Items.Pieces;
using static Zenvar.Authoring.Art.Items.Pieces.Ornaments;
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Items.Equipment;

internal sealed class Swords() : Gear("Sword")
{
    protected override string Draw(Grade grade)
    {
        // The outlines begin and end at y 94, so the one grip and guard fit them; a new blade must
        // do the same.
        var blade = grade.Level switch
        {
            1 => "M55 94V22q9-18 18 0v72Z",
            2 => "M57 94Q48 40 64 8Q80 40 71 94Z",
            3 => "M55 94V14l9-16 9 16v80Z",
            4 => "M55 94L51 12l13-18 13 18-4 82Z",
            5 => "M51 94l4-18-6-62 15-21 15 21-6 62 4 18Z",
            6 => "M52 94l-6-14 8-6-8-16 8-6-8-18 7-6-3-14 14-22 14 22-3 14 7 6-8 18 8 6-8 16 8 6-6 14Z",
            _ => "M50 94l-6-20 8 3-7-60 19-26 19 26-7 60 8-3-6 20Z",
        };
        // The bar stays centred on 64 as it grows: level 1 spans 45 to 83, level 3 spans 41 to 87.
        var guard = grade.Level switch
        {
            < 4 => Rect(47 - grade.Level * 2, 90, 34 + grade.Level * 4, 10, grade.Trim, 5),
            7 => Mirrored(Wing(60, 98, 34, Gold)),
            _ => Mirrored(Horn(54, 98, 12 + grade.Level * 2, grade.Trim)) + Rect(48, 90, 32, 12, grade.Trim, 4, 3),
        };
        // The guard follows blade and grip to hide their joint, and the jewel at y 96 must follow
        // the guard to be seen.
        return Slanted(Path(blade, grade.Metal) + Faded(.3, Line("M64 18v70", 2.5)) + Highlight("M59.5 26v30", 2.5)
            + grade.From(5, Repeat(3, i => Jewel(64, 44 + i * 14, 4, grade.Stone)))
            + Rect(58, 98, 12, 26, DarkWood, 3) + Line("M59 108l10 2M59 115l10 2", 1.8) + guard
            + grade.From(2, Pearl(64, 127, 8, grade.Trim)) + grade.From(4, Jewel(64, 96, 7, grade.Stone)));
    }
}
