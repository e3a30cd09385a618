/*
 * Draws a chain of four piggy banks as SVG strings, one per level in rising order. Levels joins
 * fragments with +, and later fragments paint over earlier ones. Pig draws the animal, with Saddle
 * as its optional dress, and Coin adds the loose money.
 */
using Zenvar.Authoring.Art.Items.Pieces;
using static Zenvar.Authoring.Art.Items.Pieces.Masonry;
using static Zenvar.Authoring.Art.Items.Pieces.Materials;
using static Zenvar.Authoring.Art.Items.Pieces.Ornaments;
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Items.Chests;

internal sealed class PiggyBanks() : ItemChain("Piggy")
{
    protected override double Footprint => 50;

    /// <summary>
    /// A coin at y 32 reaches down to 44 while the body's top is at 75 - 35 = 40, so drawing it
    /// before Pig hides its lower edge. Scaling about y 118 keeps the smaller pigs' feet on the
    /// ground.
    /// </summary>
    protected override string[] Levels =>
    [
        Scaled(.68, 64, 118, Pig(Clay)),
        Scaled(.82, 64, 118, Coin(58, 32) + Pig(Pink)),
        Coin(46, 32) + Coin(66, 27) + Pig(Ice, Saddle(Blue)),
        Sunburst(64, 60, 58, Gold) + Pig(Gold, Saddle(Crimson)) + Turned(10, 78, 44, Crown(78, 44, 42)) + Coin(18, 108) + Coin(110, 109),
    ];

    private static string Coin(double x, double y) => Circle(x, y, 12, Gold, 3) + Star(x, y, 7, Honey.Dark(), outline: 0);

    private static string Saddle(Paint cloth) => Path("M30 49q14-9 30-8v36q-15 12-30 0Z", cloth, 3) + Jewel(45, 64, 7, Gold);

    /// <summary>
    /// The dress follows the body but precedes ear, snout and eyes, so a saddle cannot cover the
    /// face.
    /// </summary>
    private static string Pig(Paint glaze, string dress = "") =>
        Rod("M20 72c-14 2-14-14-6-11s-2 10-7 6", 2.5, glaze.Dark())
        + Block(40, 118, 18, 22, glaze, 5) + Block(82, 118, 18, 22, glaze, 5) + Path("M86 50l14-16q8 12 2 26Z", glaze)
        + Ellipse(62, 75, 46, 35, glaze) + Highlight("M25 70q3-14 15-20") + Line("M46 47h18", 4) + dress
        + Path("M66 56q-2-14 6-22q12 6 13 18", glaze) + Ellipse(106, 80, 13, 12, glaze) + Mirrored(Ellipse(103, 80, 2, 3.4, Ink, 0), 107)
        + Circle(85, 68, 5, Ink, 0) + Circle(83.5, 66, 1.8, "#fff", 0) + Faded(.4, Ellipse(76, 82, 7, 4.5, Red, 0))
        + Line("M84 91q5 5 11 3", 2.5);
}
