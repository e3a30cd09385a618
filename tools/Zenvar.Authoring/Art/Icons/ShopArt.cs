/*
 * Draws the shop's pictures: numbered packs of gems and coins, wide banners and small rarity
 * cards. Packs turns an ordered list of drawings into numbered files, while Banner and Card build
 * one picture each from a rarity's paints. Containers are painted over the heap they hold, so in
 * Make the Hoard stands before its Tub, Cart or Coffer, and a Lid before the Hoard.
 */
using static Zenvar.Authoring.Art.Icons.CurrencyItems;
using static Zenvar.Authoring.Art.Icons.Emblems;
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Icons;

/// <summary>The shop's packs, each a grander heap than the last, and the banners and rarity cards of its hero chests.</summary>
internal sealed class ShopArt : IRecipe
{
    private static string Amethyst => Gem(Violet);

    public IEnumerable<ContentFile> Make() =>
    [
        .. Packs("gems",
            At(64, 66, .56, Amethyst) + At(34, 96, .36, Gem(Pink), -16) + At(94, 96, .38, Amethyst, 14),
            At(64, 62, .86, Pouch(Red) + At(64, 80, .42, Amethyst)) + Spill(Amethyst),
            Hoard(Amethyst, Violet) + Tub() + Spill(Amethyst),
            Lid(Blue) + Hoard(Amethyst, Violet) + Coffer(Blue) + Spill(Amethyst),
            Moved(0, -14, Hoard(Amethyst, Violet)) + At(64, 22, .36, Gem(Pink)) + Cart(Amethyst) + Glints,
            Star(64, 56, 56, Gold, 14, .74, 2.5) + At(64, 36, .6, Gem(Pink)) + At(34, 76, .56, Hoard(Amethyst, Violet) + Tub())
                + At(94, 76, .56, Hoard(Amethyst, Violet) + Tub()) + At(64, 88, .62, Hoard(Amethyst, Violet) + Coffer(Red))
                + Spill(Amethyst) + Glints),
        .. Packs("coins",
            At(60, 62, .86, Pouch(Green) + At(64, 80, .38, Coin)) + Stack(100, 110, 3) + At(24, 104, .24, Coin),
            Hoard(Coin, Gold) + Tub() + Spill(Coin),
            Moved(0, -14, Hoard(Coin, Gold)) + At(64, 18, .3, Crown, -8) + Cart(Coin) + Glints),
        Banner("rare", Blue, 440, Steel),
        Banner("epic", Violet, 326, Gold, Pink),
        Banner("legendary", Orange, 326, Gold, Red),
        Card("common", Green),
        Card("rare", Blue),
        Card("epic", Violet),
        Card("legendary", Gold),
    ];

    /// <summary>
    /// The number in the key is the place in the list, counted from 1, so a pack inserted in the
    /// middle renumbers all those after it. Shadow is put beneath each body here; the packs need
    /// not add it.
    /// </summary>
    private static IEnumerable<ContentFile> Packs(string name, params IEnumerable<string> sizes) =>
        sizes.Select((body, index) => File($"shop/{name}_{index + 1}", Shadow(64, 116, 50) + body, outline: 3.5));

    private static string Spill(string thing) =>
        At(18, 106, .24, thing, -20) + At(110, 106, .25, thing, 16) + At(94, 113, .18, thing, -8);

    /// <summary>
    /// The steel rim at the top covers y = 67 to 79 and hides the bottom of a heap drawn before it.
    /// </summary>
    private static string Tub() => Path("M22 72l8 42q34 8 68 0l8-42Z", Wood) + Line("M44 78l3 37M64 78v39M84 78l-3 37", 1.8)
        + Path("M26 96q38 8 76 0l-1 8q-37 8-74 0Z", Steel, 2.5) + Rect(17, 67, 94, 12, Steel, 5) + Highlight("M31 84l1 7", 3);

    private static string Lid(Paint body) => Path("M14 72V34q0-22 22-22h56q22 0 22 22v38Z", Gold)
        + Path("M23 72V36q0-15 15-15h52q15 0 15 15v36Z", body, 2.5);

    /// <summary>
    /// The gold rim starts at y = 54, 13 units higher than the rim of Tub, which is why the heaps
    /// for a cart are moved up by 14 first.
    /// </summary>
    private static string Cart(string emblem) => Path("M14 60l10 44h80l10-44Z", Iron) + Rect(8, 54, 112, 12, Gold, 5)
        + At(64, 83, .24, emblem) + Highlight("M24 72l3 14", 3) + Mirrored(Circle(36, 106, 14, DarkWood) + Circle(36, 106, 5, Gold, 2.5));

    // The rays spread from behind the chest, which stands at the left on a lit patch of floor; the texts stand on the dark panel. The
    // frame's metal, the studs and the jewels at the corners climb with the rarity, as the chests do.
    private static ContentFile Banner(string rarity, Paint paint, int height, Paint metal, Paint? jewel = null)
    {
        // The corners lie 40 units in from the edges; 948 is 988 - 40. The width is written out in
        // this and in the other figures below (980, 960, 896), so a new width means changing them
        // together, while the height is carried through by the parameter.
        var (corners, floor) = (new[] { (40.0, 40.0), (948.0, 40.0), (40.0, height - 40.0), (948.0, height - 40.0) }, height - 52);
        // The frame path runs 17 units inside the edges and is drawn twice, width 5 over width 12,
        // to give the metal a dark border. Paint.Top holds hex digits without the leading #, so it
        // is added to make a flat colour. The rays and the glow are centred on height / 2, an
        // integer division: 326 gives 163, but an odd height would lose half a unit. Without a
        // jewel a corner gets a small stud with a glint, otherwise a larger setting that holds the
        // stone.
        return File($"shop/banner_{rarity}",
            Rect(4, 4, 980, height - 8, paint, 32) + Faded(.18, Rect(14, 12, 960, height * .34, "#fff", 24, 0))
            + Faded(.22, Star(148, height / 2, 140, "#fff", 14, .55, 0)) + Faded(.2, Circle(148, height / 2, 104, "#fff", 0))
            + Faded(.25, Ellipse(148, floor, 112, 22, Ink, 0)) + Faded(.35, Ellipse(148, floor - 4, 84, 13, "#fff", 0))
            + Line($"M46 17h896q29 0 29 29v{height - 92}q0 29-29 29H46q-29 0-29-29V46q0-29 29-29Z", 12)
            + Line($"M46 17h896q29 0 29 29v{height - 92}q0 29-29 29H46q-29 0-29-29V46q0-29 29-29Z", 5, "#" + metal.Top)
            + Faded(.4, Rect(274, 18, 336, height - 36, Ink, 26, 0))
            + string.Concat(corners.Select(corner => jewel is null
                ? Circle(corner.Item1, corner.Item2, 11, metal, 4) + Faded(.8, Circle(corner.Item1 - 3, corner.Item2 - 4, 3, "#fff", 0))
                : Circle(corner.Item1, corner.Item2, 15, metal, 4) + Items.Pieces.Ornaments.Jewel(corner.Item1, corner.Item2, 8, jewel)))
            + Sparkle(44, 84, 18) + Sparkle(244, 66, 12) + Sparkle(60, height - 84, 10) + Sparkle(600, 40, 10),
            988, height, outline: 6);
    }

    /// <summary>
    /// Both rectangles are centred on (64, 64), which is also the pivot, so the paper shows as an
    /// even border of 9 units around the paint. Rarities differ by that paint alone.
    /// </summary>
    private static ContentFile Card(string rarity, Paint paint) => File($"shop/card_{rarity}",
        Turned(-6, 64, 64, Rect(22, 8, 84, 112, Paper, 14) + Rect(31, 17, 66, 94, paint, 8, 4) + Star(64, 64, 26, Bone, outline: 4)),
        outline: 7);
}
