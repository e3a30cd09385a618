/*
 * Draws a helmet for each gear level. Draw composes every level separately, using Cap for the open
 * helmets of levels 1 to 3 and Helm for the closed ones above, with Visor added from level 5.
 * Horns, plumes and wings come before the shell, which hides where they are attached.
 */
using Zenvar.Authoring.Art.Items.Pieces;
using static Zenvar.Authoring.Art.Items.Pieces.Masonry;
using static Zenvar.Authoring.Art.Items.Pieces.Materials;
using static Zenvar.Authoring.Art.Items.Pieces.Ornaments;
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Items.Equipment;

internal sealed class Helmets() : Gear("Helmet")
{
    /// <summary>
    /// Shell paints are named here rather than read from the grade; only Visor uses the grade's
    /// trim and stone. At level 6 the pink eyes must follow Visor, whose dark opening would
    /// otherwise cover them.
    /// </summary>
    protected override string Draw(Grade grade) => grade.Level switch
    {
        1 => Mirrored(Rect(26, 78, 20, 34, Leather, 9)) + Cap(Leather, Sand) + Line("M64 40v6m0 6v6m0 6v6", 2),
        2 => Path("M57 38l7-20 7 20Z", Copper) + Cap(Copper, Teal) + Path("M57 76h14v30l-7 7-7-7Z", Copper, 3)
            + Studs(64, 83, 5, 16, Steel),
        3 => Mirrored(Horn(32, 62, 38, Bone) + Path("M26 84h22l-3 30-17-9Z", Iron)) + Cap(Iron, Steel) + Rect(58, 34, 12, 70, Steel, 4, 3),
        4 => Path("M60 36C52 4 96 2 104 34q-12-8-20-6l-12 12Z", Blue) + Helm(Steel) + Path("M24 62l40 6 40-6-4 30-36 14-36-14Z", Steel)
            + Line("M42 76v12M53 78v14M64 79v16M75 78v14M86 76v12", 4),
        5 => Path("M28 50C10-8 118-8 100 50Z", Red) + Faded(.35, Line("M64 10v24M46 14l8 22M82 14l-8 22M32 26l12 16M96 26L84 42", 2))
            + Helm(Gold) + Visor(grade),
        6 => Mirrored(Horn(34, 58, 44, Gold)) + Crystal(64, 40, 34, Pink) + Helm(Royal) + Visor(grade)
            + Mirrored(Path("M42 69l16 5q-10 5-16-5Z", Pink, 0)),
        _ => Mirrored(Turned(24, 36, 62, Wing(36, 62, 40, Marble))) + Helm(Ice) + Visor(grade) + Crown(64, 44, 48),
    };

    /// <summary>
    /// The band spans y 76 to 90, hiding the dome's lower edge at 82.
    /// </summary>
    private static string Cap(Paint shell, Paint band) =>
        Path("M24 82C22 20 106 20 104 82Z", shell) + Highlight("M35 64q3-14 14-20") + Block(64, 90, 88, 14, band, 6);

    private static string Helm(Paint shell) => Path("M26 74C22 16 106 16 102 74l2 32-40 12-40-12Z", shell) + Highlight("M35 56q4-12 14-16");

    /// <summary>
    /// The plate's chin ends at y 118, the same point as Helm's, so the two outlines should change
    /// together. The dark opening goes over the plate and the gem over both.
    /// </summary>
    private static string Visor(Grade grade) =>
        Path("M28 56l36 8 36-8-2 28-20 6v24l-14 4-14-4V90l-20-6Z", grade.Trim, 3)
        + Path("M36 65l28 7 28-7-1 13-21 5v29H58V83l-21-5Z", Ink, 0)
        + Jewel(64, 56, 8, grade.Stone);
}
