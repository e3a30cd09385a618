/*
 * Builds the parts of a chest as markup, centred on x = 64 and sized by width. Round, Faceted and
 * Open all begin with Box and end with Rim, so what lies between them is held behind the rim.
 * Locks and feet are separate pieces that the caller adds afterwards, on top, which lets a closed
 * and an open picture share them. QuestArt and HeroChests put their chests together this way.
 */
using Zenvar.Authoring.Art.Items.Pieces;
using static Zenvar.Authoring.Art.Items.Pieces.Masonry;
using static Zenvar.Authoring.Art.Items.Pieces.Ornaments;
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Items.Chests;

/// <summary>The one chest that all others are dressed from: it stands on the ground, its lock at <see cref="LockY"/>.</summary>
internal static class Chest
{
    /// <summary>
    /// This height falls on the rim, which spans 69 to 79, so a lock bridges lid and box.
    /// </summary>
    public const double LockY = 76;

    /// <summary>
    /// The lid rises from the seam at y = 74 to 74 - lid, which is 36 by default. Its rounded
    /// corners take 20 units each way, so the width must exceed 40 and the lid 20.
    /// </summary>
    public static string Round(double width, Paint body, Paint trim, double lid = 38)
    {
        var left = 64 - width / 2;
        return Box(width, body, trim)
            + Path($"M{left} 74v{20 - lid}q0-20 20-20h{width - 40}q20 0 20 20V74Z", body)
            + Faded(.25, Line($"M{left + 2} {74 - lid * .36}h{width - 4}M{left + 5} {74 - lid * .7}h{width - 10}", 1.8))
            + Highlight($"M{left + 31} {80 - lid}h{width * .2}", 3)
            + Mirrored(Rect(left + 12, 72 - lid, 12, lid + 2, trim, 3, 3) + Studs(left + 18, 82 - lid, 1, 0, Steel))
            + Rim(width, trim);
    }

    /// <summary>A casket whose lid slopes like a roof.</summary>
    public static string Faceted(double width, Paint body, Paint trim)
    {
        var left = 64 - width / 2;
        // The sloping sides use up 42 units of the inner panel, so the width has to be greater
        // than that.
        return Box(width, body, trim) + Path($"M{left} 74v-14l16-22h{width - 32}l16 22v14Z", trim)
            + Path($"M{left + 9} 72v-9l12-17h{width - 42}l12 17v9Z", body, 2.5) + Highlight($"M{left + 16} 62l8-11h12", 3)
            + Rim(width, trim);
    }

    /// <summary>The box alone, to be drawn over what sticks out of it.</summary>
    public static string Open(double width, Paint body, Paint trim) => Box(width, body, trim) + Rim(width, trim);

    public static string Keyhole(Paint plate) =>
        Path($"M53 {LockY - 12}h22v18l-11 8-11-8Z", plate, 3) + Circle(64, LockY - 2, 3.4, Ink, 0) + Line($"M64 {LockY}v5");

    /// <summary>
    /// The stone keeps to .52 of the setting: radius 15 gives 7.8.
    /// </summary>
    public static string Clasp(Paint setting, Paint stone, double radius = 17) =>
        Star(64, LockY, radius, setting, 8, .78, 3) + Jewel(64, LockY, radius * .52, stone);

    /// <summary>
    /// The feet stick out 4 units beyond the sides and 4 below the box, whose corner irons end at
    /// 116.
    /// </summary>
    public static string Paws(double width, Paint metal) =>
        Mirrored(Rect(60 - width / 2, 108, 24, 12, metal, 6, 3) + Line($"M{68 - width / 2} 119v-4m8 0v4", 2));

    /// <summary>
    /// The body is 4 units narrower than the chest, hence its left side at 66 - width / 2, where
    /// the corner irons start.
    /// </summary>
    private static string Box(double width, Paint body, Paint trim) =>
        Boards(64, 116, width - 4, 42, body) + Faded(.22, Rect(67 - width / 2, 78, width - 6, 6, Ink, 0, 0))
        + Mirrored(Path($"M{66 - width / 2} 74h10v24q0 8 12 9v9h-22Z", trim, 3) + Studs(72 - width / 2, 109, 1, 0, Steel));

    /// <summary>
    /// Two units wider than the lid on either side, it covers the seam at y = 74 and must therefore
    /// be drawn last.
    /// </summary>
    private static string Rim(double width, Paint trim) => Rect(62 - width / 2, 69, width + 4, 10, trim, 4, 3);
}
