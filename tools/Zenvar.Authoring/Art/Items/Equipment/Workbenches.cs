/*
 * Draws the six pictures of the EQ_Workbench chain, from a draped block with a crystal to a winged
 * golden bench. The bench's worktop lies at y 76 whatever its width, and Globe and most books and
 * crystals are placed to stand on that height. Entries are painted back to front: backdrop, bench,
 * then the things on it.
 */
using Zenvar.Authoring.Art.Items.Pieces;
using static Zenvar.Authoring.Art.Items.Pieces.Emblems;
using static Zenvar.Authoring.Art.Items.Pieces.Masonry;
using static Zenvar.Authoring.Art.Items.Pieces.Materials;
using static Zenvar.Authoring.Art.Items.Pieces.Ornaments;
using static Zenvar.Authoring.Art.Items.Pieces.Props;
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Items.Equipment;

/// <summary>An enchanter's bench, where wands and orbs are made.</summary>
internal sealed class Workbenches() : ItemChain("EQ_Workbench")
{
    /// <summary>
    /// At level 5 the arches share a foot and measure 96 by 72 and 78 by 63, which leaves a Slate
    /// border 9 wide around the Night opening.
    /// </summary>
    protected override string[] Levels =>
    [
        Block(64, 115, 66, 20, Royal, 4) + Rect(38, 101, 58, 8, Paper, 2, 2) + Crystal(54, 94, 38, Violet, -8) + Pearl(78, 85, 9, Teal),
        Bench(70, Wood, null) + Crystal(52, 76, 36, Violet) + Hammer(80, 58, .75, 24, Iron),
        Bench(96, Wood, Blue) + Book(52, 76, .9) + Crystal(96, 76, 44, Violet, 6),
        Boards(64, 80, 88, 56, DarkWood) + Plank(64, 24, 98) + Bench(106, Wood, Royal) + Book(48, 76, .85) + Globe(92, 16, Teal)
            + Repeat(3, i => Jewel(36 + i * 15, 39, 5, Pink)),
        Arch(64, 80, 96, 72, Slate, 3.5) + Arch(64, 80, 78, 63, Night, 2.5) + Moon(64, 33, .7) + Bench(112, Slate, Teal) + Book(64, 76, .85)
            + Mirrored(Crystal(20, 76, 42, Violet, -6)),
        Sunburst(64, 58, 57, Violet) + Mirrored(Wing(44, 38, 38, Marble)) + Bench(116, Gold, Royal) + Globe(64, 28, Violet)
            + Sparkle(66, 42, 17)
            + Mirrored(Crystal(20, 76, 30, Teal, -10)) + Book(64, 121, .7),
    ];

    /// <summary>
    /// Shelf and legs follow the width, and the worktop is painted after them to hide the leg tops.
    /// The cloth keeps its 40 units at any width; null leaves out both cloth and star.
    /// </summary>
    private static string Bench(double width, Paint frame, Paint? cloth) =>
        Rect(72 - width / 2, 100, width - 16, 7, frame, 0, 3) + Mirrored(Block(75 - width / 2, 117, 12, 32, frame))
        + Block(64, 88, width, 12, frame, 4)
        + (cloth is null ? "" : Path("M44 76h40v24l-20 9-20-9Z", cloth, 3) + Star(64, 91, 9, Gold, outline: 1.8));

    /// <summary>
    /// The glass reaches down to y 70 for any radius, and the stand, from 67 to 76, covers its
    /// lowest 3 units.
    /// </summary>
    private static string Globe(double x, double radius, Paint glass) =>
        Pearl(x, 70 - radius, radius, glass) + Block(x, 76, radius * 1.5, 9, Gold, 3);

    /// <summary>
    /// One page is drawn left of the local origin and reflected about 0, the spine, not about the
    /// picture's middle.
    /// </summary>
    private static string Book(double x, double y, double size) => Moved(x, y,
        Rect(-31, -24, 62, 24, Crimson, 3, 3)
        + Mirrored(Path("M0-4q-12-6-27-2v-24q15-4 27 3Z", Paper, 2.8) + Line("M-21-22l14 1M-21-15l14 1", 2, Violet.Dark()), 0), size);
}
