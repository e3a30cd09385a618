/*
 * Draws a chain of six cabinets with herbs and flasks as SVG strings, one per level. Drawers
 * builds the furniture from a column and row count, while Flask and Brew fill its top. Items to
 * stand on a cabinet need a y that matches its row count.
 */
using Zenvar.Authoring.Art.Items.Pieces;
using static Zenvar.Authoring.Art.Items.Pieces.Masonry;
using static Zenvar.Authoring.Art.Items.Pieces.Materials;
using static Zenvar.Authoring.Art.Items.Pieces.Nature;
using static Zenvar.Authoring.Art.Items.Pieces.Ornaments;
using static Zenvar.Authoring.Art.Items.Pieces.Props;
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Items.Equipment;

/// <summary>An apothecary's cabinet, which yields herbs, potions and rings.</summary>
internal sealed class Dressers() : ItemChain("EQ_Dresser")
{
    /// <summary>
    /// A cabinet's top lies at 101 - rows * 19, so two rows put it at 63, the y given to the flasks
    /// there. On the first level the top is at 82 and the flask's foot at 90, so the cabinet,
    /// painted later, hides its lowest part.
    /// </summary>
    protected override string[] Levels =>
    [
        Leaf(52, 90, 32, Green, -20) + Leaf(56, 90, 30, Moss, 20) + Flask(76, 90, Red) + Drawers(58, 1, 1, Wood, Sand),
        Drawers(62, 1, 2, Wood, Sand) + Flask(76, 63, Red) + Leaf(52, 62, 28, Green, -18),
        Drawers(88, 2, 2, Wood, Sand) + Repeat(3, i => Flask(38 + i * 26, 63, Brew(i))),
        Block(64, 66, 82, 44, DarkWood) + Plank(64, 20, 96) + Drawers(98, 3, 2, Wood, Jade)
            + Repeat(3, i => Flask(40 + i * 24, 63, Brew(i + 1))),
        Arch(64, 66, 70, 60, Moss, 3.5) + Arch(64, 66, 54, 52, Ice, 2.5) + Highlight("M50 42l16-16M56 48l16-16")
            + Drawers(110, 3, 2, Moss, Gold)
            + Flask(20, 63, Red) + Flask(108, 63, Blue) + Flower(64, 58, 10, Pink),
        Sunburst(64, 58, 57, Gold) + Mirrored(Wing(44, 36, 36, Gold)) + Ellipse(64, 38, 29, 31, Gold) + Ellipse(64, 38, 21, 23, Teal, 2.5)
            + Highlight("M53 40l14-14M60 46l14-14") + Jewel(64, 11, 7, Red) + Drawers(112, 3, 2, Gold, Crimson)
            + Mirrored(Flask(20, 63, Violet)),
    ];

    /// <summary>
    /// Accepts 0 to 3 and throws beyond that. The fourth level passes i + 1, so its three flasks
    /// run green, blue, violet.
    /// </summary>
    private static Paint Brew(int index) => new[] { Red, Green, Blue, Violet }[index];

    /// <summary>
    /// The y is the underside of the round glass; cork, neck and globe overlap slightly so that no
    /// gap shows.
    /// </summary>
    private static string Flask(double x, double y, Paint brew) =>
        Rect(x - 3, y - 31, 6, 7, Wood, 1, 2) + Rect(x - 4.5, y - 26, 9, 9, Ice, 2, 2.2) + Pearl(x, y - 10, 10, brew);

    private static string Drawers(double width, int columns, int rows, Paint frame, Paint front)
    {
        // With width 88 and two columns a step is 39: fronts are 35 wide with a gap of 4, and 7 of
        // frame is left at either side.
        var step = (width - 10) / columns;
        return Mirrored(Rect(68 - width / 2, 108, 11, 10, frame, 3, 3)) + Block(64, 112, width, rows * 19 + 5, frame)
            + Repeat(rows, row => Repeat(columns, column => Rect(71 - width / 2 + column * step, 93 - row * 19, step - 4, 15, front, 2, 2.2)
                + Circle(69 - width / 2 + (column + .5) * step, 100.5 - row * 19, 2.8, Gold, 1.6)))
            + Block(64, 109 - rows * 19, width + 8, 8, frame, 3);
    }
}
