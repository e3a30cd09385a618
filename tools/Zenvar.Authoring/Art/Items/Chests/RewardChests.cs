/*
 * Makes the picture files for the reward chests, pairing each file id with an SVG body. Make lists
 * them, and most bodies stack backdrop, handles, chest, feet and lock in that order, because later
 * fragments paint over earlier ones. Handles, Bolt and Scrolls supply parts that several pictures
 * share, and Picture passes each result to ItemChain with one common last argument.
 */
using Zenvar.Authoring.Art.Items.Pieces;
using static Zenvar.Authoring.Art.Items.Pieces.Emblems;
using static Zenvar.Authoring.Art.Items.Pieces.Masonry;
using static Zenvar.Authoring.Art.Items.Pieces.Materials;
using static Zenvar.Authoring.Art.Items.Pieces.Ornaments;
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Items.Chests;

internal sealed class RewardChests : IRecipe
{
    /// <summary>
    /// The four skills chests come from one projection: the zero-based index plus one gives both
    /// the file number and the scroll count, so Bronze yields SkillsChest01_1 with one scroll and
    /// Ice SkillsChest04_1 with four.
    /// </summary>
    public IEnumerable<ContentFile> Make() =>
    [
        Picture("BrownChest_1", Chest.Round(86, Wood, Iron, 34) + Chest.Keyhole(Steel)),
        Picture("BrownChest_2", Handles(Iron) + Chest.Round(100, Wood, Gold, 48) + Chest.Paws(100, Gold) + Chest.Keyhole(Steel)),
        Picture("FancyChest_1", Chest.Faceted(94, Royal, Gold) + Chest.Clasp(Gold, Pink)),
        Picture("FancyChest_2", Sunburst(64, 60, 58, Violet) + Crown(64, 40, 44) + Chest.Faceted(110, Royal, Gold) + Chest.Paws(108, Gold)
            + Chest.Clasp(Gold, Pink, 22) + Mirrored(Jewel(34, 94, 6, Teal))),
        Picture("EnergyChest_1", Chest.Round(82, Teal, Iron, 32) + Bolt(1)),
        Picture("EnergyChest_2", Handles(Steel) + Chest.Round(96, Teal, Steel, 44) + Chest.Paws(96, Steel) + Bolt(1.3)),
        Picture("EnergyChest_3", Sunburst(64, 60, 58, Gold) + Mirrored(Column(34, 36, 16, Steel) + Pearl(34, 16, 8, Lamp))
            + Rod("M44 16l10-6 7 11 10-11 5 9 8-3", 2, Lamp.Dark()) + Chest.Round(108, Teal, Gold, 44) + Chest.Paws(108, Gold)
            + Bolt(1.55)),
        Picture("SimpleChest1_1", Chest.Round(90, Green, Bronze) + Chest.Keyhole(Bronze)),
        Picture("SimpleChest2_1", Chest.Round(96, Blue, Steel, 42) + Chest.Clasp(Steel, Ice)),
        Picture("SimpleChest3_1", Handles(Steel) + Chest.Round(100, Violet, Steel, 46) + Chest.Paws(100, Steel)
            + Chest.Clasp(Gold, Violet, 20)),
        Picture("SimpleChest4_1", Sunburst(64, 60, 58, Gold) + Handles(Gold) + Chest.Round(102, Crimson, Gold, 50) + Chest.Paws(102, Gold)
            + Chest.Clasp(Gold, Red, 22)),
        Picture("TutorialChest_1", Chest.Round(90, Sand, Blue) + Arms(64, 78, 1.1, Steel)),
        Picture("TutorialFancyChest_1", Knot(64, 32, 58, Red) + Chest.Faceted(98, Blue, Gold) + Star(64, 77, 21, Gold, outline: 3)),
        Picture("SpecialChest_1", Sunburst(64, 60, 58, Teal) + Mirrored(Wing(42, 44, 39, Marble)) + Crystal(64, 42, 34, Teal)
            + Chest.Faceted(102, Marble, Gold) + Chest.Paws(102, Gold) + Chest.Clasp(Gold, Teal, 22)),
        .. new[] { Bronze, Steel, Gold, Ice }.Select((trim, index) => Picture($"SkillsChest0{index + 1}_1", Scrolls(index + 1, trim))),
    ];

    private static ContentFile Picture(string id, string body) => ItemChain.Picture(id, body, 54);

    /// <summary>
    /// Both ends of the grip lie at x 18 and it bows outwards from there. Callers add it before the
    /// chest, so the chest paints over whatever overlaps.
    /// </summary>
    private static string Handles(Paint metal) => Mirrored(Rod("M18 84q-11 0-10 9t10 7", 3, metal.Dark()));

    /// <summary>
    /// Dividing the outline by size cancels the later scaling: at 1.55 the path is stroked at about
    /// 2.06 and still appears 3.2 wide. The highlight has no such correction and thickens with the
    /// bolt.
    /// </summary>
    private static string Bolt(double size) =>
        Moved(64, Chest.LockY, Path("M6-24L-15 4h12l-4 20L15-6H3Z", Gold, 3.2 / size) + Highlight("M0-11l-7 10", 2), size);

    /// <summary>An open chest with a scroll for each of its ranks.</summary>
    private static string Scrolls(int count, Paint trim)
    {
        // One seal colour per scroll, so count must be 1 to 4; anything else indexes outside this
        // array and throws.
        Paint[] seals = [Red, Green, Blue, Violet];
        // Spreads the scrolls evenly around the upright, 19 degrees apart, turning about a point
        // low in the chest. Four scrolls stand at -28.5, -9.5, 9.5 and 28.5 degrees.
        var scrolls = Repeat(count, i => Turned((i - (count - 1) / 2.0) * 19, 64, 116,
            Rect(60, 10, 8, 10, Wood, 3, 2.5) + Block(64, 84, 20, 68, Paper, 4) + Rect(53, 30, 22, 7, seals[i], 2, 2.5)));
        // The open chest is painted after the scrolls to hide their lower ends. The star on the
        // front takes the last scroll's seal colour.
        return When(count > 2, Sunburst(64, 60, 58, trim)) + Arch(64, 76, 84, 48, trim) + Arch(64, 76, 68, 42, Night, 2) + scrolls
            + Chest.Open(98, Night, trim) + Circle(64, 90, 15, trim, 3) + Star(64, 90, 11, seals[count - 1], 4, .45, 2);
    }
}
