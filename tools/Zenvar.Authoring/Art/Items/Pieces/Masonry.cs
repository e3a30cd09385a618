/*
 * Draws walls, openings and building parts in picture coordinates, where y is the foot and heights
 * are subtracted from it. Block is the base that Wall, Boards and Timbered add their surface to,
 * and Keep puts a Battlement on a Wall. Arch likewise serves Door and Window. Counts of bricks,
 * boards and teeth follow from the width, so a part keeps its texture at different sizes.
 */
using static Zenvar.Authoring.Art.Items.Pieces.Materials;
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Items.Pieces;

/// <summary>Walls and their openings. Each is placed by the middle of its lower edge.</summary>
internal static class Masonry
{
    /// <summary>
    /// The shade on the right ends 1 unit inside the edge. It needs a width above 5 and a height
    /// above 2 to have any area.
    /// </summary>
    public static string Block(double x, double y, double width, double height, Paint paint, double radius = 2) =>
        Rect(x - width / 2, y - height, width, height, paint, radius)
        + Faded(.16, Rect(x + width * .3, y - height + 1, width * .2 - 1, height - 2, Ink, radius, 0))
        + Faded(.45, Line($"M{x - width / 2 + 4} {y - height + 3.5}h{width * .45}", 2, "#fff"));

    public static string Wall(double x, double y, double width, double height, Paint paint)
    {
        // Columns are about 13 wide but never fewer than two: a width of 60 gives 4 columns of 15.
        var columns = Math.Max(2, (int)(width / 13));
        var step = width / columns;
        // Marks every third brick and shifts the pattern per row: columns 0 and 3 in row 0, 1 and
        // 4 in row 1. Walls lower than 10 get none.
        var bricks = Repeat((int)(height / 10), row => Repeat(columns, column => When((row * 2 + column) % 3 == 0,
            Rect(x - width / 2 + column * step + 2, y - 9 - row * 10, step - 4, 5.5, Ink, 1.5, 0))));
        return Block(x, y, width, height, paint) + Faded(.17, bricks);
    }

    public static string Boards(double x, double y, double width, double height, Paint paint)
    {
        var count = Math.Max(2, (int)(width / 9));
        // Draws only the seams between boards, one fewer than the boards, since Block already
        // outlines the outer edges.
        return Block(x, y, width, height, paint)
            + Faded(.3, Line(Repeat(count - 1, i => $"M{x - width / 2 + (i + 1) * width / count} {y}v{-height}"), 1.6));
    }

    public static string Timbered(double x, double y, double width, double height) =>
        Block(x, y, width, height, Paper)
        + Mirrored(Line($"M{x - width / 2 + 3} {y - 3}l{width * .2} {6 - height}v{height - 6}", 3, Wood.Dark()), x);

    public static string Battlement(double x, double y, double width, Paint paint)
    {
        var gaps = Math.Max(2, (int)(width / 15));
        // Makes teeth and gaps fill the width exactly: n gaps of .7 tooth lie between n + 1 teeth.
        // Width 67 gives 4 gaps and teeth of about 8.6.
        var tooth = width / (gaps * 1.7 + 1);
        var teeth = Repeat(gaps, _ => $"h{tooth}v6h{tooth * .7}v-6");
        return Path($"M{x - width / 2} {y - 3}v-11{teeth}h{tooth}v11l-3 3h{6 - width}Z", paint, 3);
    }

    /// <summary>
    /// The battlement overhangs by 3.5 on both sides and sits 2 units into the wall, so no slit
    /// shows between them.
    /// </summary>
    public static string Keep(double x, double y, double width, double height, Paint paint) =>
        Wall(x, y, width, height, paint) + Battlement(x, y - height + 2, width + 7, paint);

    /// <summary>
    /// Height includes the half circle on top, so it should be at least half the width: 12 by 18
    /// has straight sides of 12.
    /// </summary>
    public static string Arch(double x, double y, double width, double height, string fill, double outline = 3) =>
        Path($"M{x - width / 2} {y}v{width / 2 - height}a{width / 2} {width / 2} 0 0 1 {width} 0V{y}Z", fill, outline);

    /// <summary>
    /// The frame is a larger arch behind the door, showing 4.5 at the sides and top; null omits it.
    /// </summary>
    public static string Door(double x, double y, double width, double height, Paint paint, Paint? frame = null) =>
        (frame is null ? "" : Arch(x, y, width + 9, height + 4.5, frame))
        + Arch(x, y, width, height, paint, 2.5) + Line($"M{x} {y}v{-height}", 1.8)
        + Mirrored(Circle(x - 3, y - height * .4, 1.4, Gold.Light(), 0), x);

    public static string Window(double x, double y, double width = 8, Paint? light = null) =>
        Arch(x, y, width, width * 1.5, light ?? Lamp, 2.2);

    /// <summary>
    /// The upper step goes first, and the lower one overlaps it by 2.
    /// </summary>
    public static string Steps(double x, double y, double width, Paint paint) =>
        Rect(x - width / 2 + 5, y - 11, width - 10, 7, paint, 2, 3) + Rect(x - width / 2, y - 6, width, 6, paint, 2, 3);

    public static string Column(double x, double y, double height, Paint paint, double width = 8) =>
        Rect(x - width / 2, y - height, width, height, paint, 0, 2.5)
        + Rect(x - width / 2 - 2, y - height, width + 4, 5, paint, 1, 2.5) + Rect(x - width / 2 - 2, y - 5, width + 4, 5, paint, 1, 2.5);

    /// <summary>
    /// Stakes are 8 wide and touch. Dividing by 2.0 keeps odd counts centred: three run from x - 12
    /// to x + 12.
    /// </summary>
    public static string Fence(double x, double y, int stakes, double height, Paint paint) =>
        Repeat(stakes, i => Path($"M{x + (i - stakes / 2.0) * 8} {y}v{6 - height}l4-6 4 6V{y}Z", paint, 2.5));
}
