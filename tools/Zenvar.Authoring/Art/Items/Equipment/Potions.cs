/*
 * Draws a potion for each gear level. Draw picks an outline with its brew and a stopper, then uses
 * the same outline twice, once as glass and once as liquid. Of the grade only the level is read,
 * so the colours are set here.
 */
using Zenvar.Authoring.Art.Items.Pieces;
using static Zenvar.Authoring.Art.Items.Pieces.Masonry;
using static Zenvar.Authoring.Art.Items.Pieces.Materials;
using static Zenvar.Authoring.Art.Items.Pieces.Ornaments;
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Items.Equipment;

internal sealed class Potions() : Gear("Potion")
{
    protected override string Draw(Grade grade)
    {
        // Every outline starts its neck at y 34, centred on x 64, because stopper, lip and cord
        // have positions that do not follow the flask. A new outline has to do the same.
        var (flask, brew) = grade.Level switch
        {
            1 => ("M50 34h28v68q0 15-14 15t-14-15Z", Straw),
            2 => ("M53 34h22v18q16 4 16 16v40q0 9-9 9H46q-9 0-9-9V68q0-12 16-16Z", Orange),
            3 => ("M53 34h22v22l28 48q5 13-9 13H34q-14 0-9-13l28-48Z", Green),
            4 => ("M53 34h22v13a36 36 0 1 1-22 0Z", Blue),
            5 => ("M54 34h20v14C116 26 128 84 64 119C0 84 12 26 54 48Z", Red),
            6 => ("M54 34h20v10l30 10 8 26-32 38H48L16 80l8-26 30-10Z", Violet),
            _ => ("M54 34h20C74 58 104 62 104 90q0 20-22 22l6 7H40l6-7Q24 110 24 90C24 62 54 58 54 34Z", Lava),
        };
        var stopper = grade.Level switch
        {
            < 5 => Block(64, 32, 18, 15, Wood, 4),
            5 => Pearl(64, 19, 11, Gold),
            6 => Crystal(64, 32, 28, Pink),
            _ => Crown(64, 30, 34),
        };
        // The liquid is the flask shrunk to .8 about (64, 92) without an outline, which leaves a
        // rim of glass; its surface falls from y 34 to 45.6. The stopper precedes the glass, so
        // its foot sits inside the neck.
        return grade.From(7, Mirrored(Rod("M54 46C14 22 6 70 30 84", 6, Gold.Dark()) + Jewel(20, 52, 8, Red))) + stopper + Path(flask, Ice)
            + Scaled(.8, 64, 92, Path(flask, brew, 0))
            + Faded(.7, Circle(68, 92, 4, "#fff", 0) + Circle(61, 103, 2.5, "#fff", 0))
            + Highlight(grade.Level < 4 ? "M58 66l-2 16" : "M38 78q0-12 10-17") + Block(64, 38, 34, 10, grade.Level < 5 ? Ice : Gold, 4)
            + grade.From(4, Knot(64, 44, 28, grade.Level == 4 ? Straw : Gold))
            + grade.From(6, Star(64, 84, 18, Lamp, grade.Level == 7 ? 8 : 4, outline: 2.5));
    }
}
