/*
 * Draws herbs for the seven gear levels, from a tied sprig to a jewelled bowl of flowers. Draw
 * composes each level from leaves and blooms, with Fan supplying the spread of leaves from level 3
 * and Bowl the vessel from level 4. Only the grade's level is read, so changing its paints in Gear
 * has no effect here.
 */
using Zenvar.Authoring.Art.Items.Pieces;
using static Zenvar.Authoring.Art.Items.Pieces.Masonry;
using static Zenvar.Authoring.Art.Items.Pieces.Materials;
using static Zenvar.Authoring.Art.Items.Pieces.Nature;
using static Zenvar.Authoring.Art.Items.Pieces.Ornaments;
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Items.Equipment;

internal sealed class Herbs() : Gear("Herbal")
{
    /// <summary>
    /// Bowl comes after the plants so that it hides their stems: the fans start at y 82 or 84,
    /// within the rim or at its lower edge. The gem follows Bowl because it sits on the front.
    /// </summary>
    protected override string Draw(Grade grade) => grade.Level switch
    {
        1 => Rod("M54 118l6-18M72 118l-8-18", 3.5, Green.Dark()) + Leaf(60, 102, 54, Moss, -36) + Leaf(64, 102, 54, Moss, 36)
            + Leaf(62, 102, 66, Green) + Rect(53, 97, 18, 8, Leather, 3, 2.5) + Faded(.4, Line("M58 98v6M62 98v6M66 98v6", 1.4))
            + Sparkle(86, 40, 7),
        2 => Rod("M64 114V60", 4, Green.Dark()) + Mirrored(Leaf(64, 100, 48, Green, -62) + Leaf(64, 74, 44, Green, -48))
            + Leaf(64, 62, 48, Green),
        3 => Mirrored(Rod("M64 88l-10 26", 4, Green.Dark())) + Fan(90, 72, Moss, Green) + Mirrored(Pearl(46, 50, 8, Red))
            + Pearl(64, 40, 8, Red)
            + Knot(64, 92, 40, Straw),
        4 => Fan(84, 66, Moss, Green) + Flower(46, 50, 17, Blue) + Rod("M74 82l26-46", 10, Sand.Light()) + Bowl(Stone),
        5 => Fan(84, 72, Moss, Green) + Mirrored(Flower(34, 58, 17, Marble)) + Flower(64, 40, 22, Red) + Bowl(Gold) + Jewel(64, 93, 7, Red),
        6 => Fan(84, 76, Teal, Jade) + Mirrored(Mushroom(34, 82, 38, Violet)) + Mushroom(64, 80, 56, Pink) + Bowl(Royal)
            + Jewel(64, 93, 8, Gold),
        _ => Mirrored(Leaf(64, 84, 60, Jade, -80)) + Fan(82, 76, Pink, Marble) + Mirrored(Leaf(64, 82, 46, Pink, -32))
            + Leaf(64, 82, 48, Gold)
            + Bowl(Gold) + Jewel(64, 93, 9, Teal),
    };

    /// <summary>
    /// Five leaves share one root. The outer pairs are shorter and painted first, so the upright
    /// one lies on top: a length of 66 gives about 57, 63 and 66.
    /// </summary>
    private static string Fan(double y, double length, Paint outer, Paint inner) =>
        Mirrored(Leaf(64, y, length * .86, outer, -54) + Leaf(64, y, length * .95, inner, -27)) + Leaf(64, y, length, inner);

    private static string Bowl(Paint paint) =>
        Rect(44, 108, 40, 10, paint, 4) + Path("M26 80h76q-4 32-38 32T26 80Z", paint) + Block(64, 84, 84, 10, paint, 5);
}
