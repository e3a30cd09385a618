/*
 * Draws one shield per grade, choosing the design by the grade's Level alone; the colours are
 * fixed here, not read from the grade. Levels 1 and 2 are built from circles, while the later ones
 * pass an outline to Face and lay an emblem over it. Wings and horns come before Face, so the
 * shield hides their roots.
 */
using Zenvar.Authoring.Art.Items.Pieces;
using static Zenvar.Authoring.Art.Items.Pieces.Materials;
using static Zenvar.Authoring.Art.Items.Pieces.Ornaments;
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Items.Equipment;

internal sealed class Shields() : Gear("Shield")
{
    /// <summary>
    /// At level 2 a stud at y 22 is turned about (64, 66) in steps of 45 degrees, giving a ring of
    /// radius 44 between the field's 38 and the rim's 50.
    /// </summary>
    protected override string Draw(Grade grade) => grade.Level switch
    {
        1 => Circle(64, 68, 46, Wood) + Faded(.4, Line("M42 28v80M57 23v90M72 23v90M87 29v78", 2)) + Pearl(64, 68, 12, DarkWood),
        2 => Circle(64, 66, 50, Copper) + Circle(64, 66, 38, Teal, 3) + Star(64, 66, 34, Sand, 4, .36, 2.5) + Pearl(64, 66, 13, Copper)
            + Repeat(8, i => Turned(i * 45, 64, 66, Studs(64, 22, 1, 0, Steel))),
        3 => Face("M22 18h84v42q-2 42-42 58Q24 102 22 60Z", Iron, Green) + Path("M33 72l31-24 31 24-7 14-24-19-24 19Z", Steel, 2.5),
        4 => Face("M18 24l46-14 46 14v36q-3 44-46 60Q21 104 18 60Z", Steel, Blue)
            + Path("M57 30h14v20h22v14H71v34H57V64H35V50h22Z", Marble, 2.5),
        5 => Face("M14 28l14-14q18 8 36-6q18 14 36 6l14 14q-8 10-5 32q0 42-45 60Q19 102 19 60q3-22-5-32Z", Gold, Crimson)
            + Crown(64, 76, 46),
        6 => Mirrored(Horn(32, 36, 30, Bone) + Path("M26 60L8 74l24 8Z", Gold, 3))
            + Face("M20 26l26-4L64 6l18 16 26 4-6 24 4 26-42 45-42-45 4-26Z", Gold, Royal) + Star(64, 62, 28, Gold, 4, .5, 3)
            + Jewel(64, 62, 11, Pink),
        _ => Mirrored(Wing(40, 46, 38, Marble) + Wing(42, 78, 32, Marble))
            + Face("M24 26q26 0 40-20q14 20 40 20v38q-4 38-40 57Q28 102 24 64Z", Gold, Ice) + Star(64, 62, 27, Gold, 8, .62, 2.5)
            + Pearl(64, 62, 12, Teal),
    };

    /// <summary>
    /// Paints one outline twice, the second time shrunk to .79 about (64, 62), so what stays
    /// visible of the first is the rim. With an edge at x 18 the field starts near 27.7. The
    /// outline must surround that centre.
    /// </summary>
    private static string Face(string outline, Paint rim, Paint field) =>
        Path(outline, rim) + Scaled(.79, 64, 62, Path(outline, field)) + Highlight("M37 52V38l9-3", 3);
}
