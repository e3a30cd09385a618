/*
 * Composes the eight pictures of the magic chain, from loose crystals through a well to towers, as
 * SVG text painted in string order. Clusters and Hat supply the parts that need arithmetic, and
 * the other shapes come from the shared pieces. Hat crowns the fourth to seventh pictures, while
 * the last has a hipped roof and a large pearl instead.
 */
using Zenvar.Authoring.Art.Items.Pieces;
using static Zenvar.Authoring.Art.Items.Pieces.Emblems;
using static Zenvar.Authoring.Art.Items.Pieces.Masonry;
using static Zenvar.Authoring.Art.Items.Pieces.Materials;
using static Zenvar.Authoring.Art.Items.Pieces.Nature;
using static Zenvar.Authoring.Art.Items.Pieces.Ornaments;
using static Zenvar.Authoring.Art.Items.Pieces.Roofs;
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Items.Sources;

/// <summary>Violet crystals that grow into a well of magic, then into a wizard's tower with a pointed hat.</summary>
internal sealed class MagicSources() : ItemChain("MagicSource")
{
    protected override double Footprint => 54;

    /// <summary>
    /// Hat is tied to the centre line x 64. The sixth tower stands at x 60, so its hat and pearl
    /// are shifted together by Moved(-4, 0, ...).
    /// </summary>
    protected override string[] Levels =>
    [
        Crystal(64, 110, 62, Violet, 6) + Rock(48, 116, 28, 14, Slate) + Rock(78, 116, 32, 17, Slate),
        Crystal(52, 110, 52, Violet, -30) + Crystal(76, 110, 56, Pink, 28) + Crystal(64, 110, 78, Violet) + Rock(64, 117, 62, 16, Slate),
        Glow(64, 54, 38, Violet) + Wall(64, 116, 68, 26, Slate) + Ellipse(64, 89, 38, 10, Stone) + Ellipse(64, 88, 28, 5, Violet, 2)
            + Crystal(64, 78, 56, Violet) + Sparkle(36, 56, 8) + Sparkle(92, 44, 7),
        Wall(64, 116, 54, 48, Stone) + Door(64, 116, 20, 28, Royal) + Hat(70, 84, 54) + Crystal(96, 116, 32, Violet, 16),
        Wall(64, 116, 52, 60, Stone) + Door(64, 116, 18, 25, Royal, Slate) + Pearl(64, 75, 7, Teal) + Hat(57, 84, 50) + Clusters(32),
        Turret(96, 116, 26, 46, Stone, Royal, Teal) + Wall(60, 116, 52, 64, Stone) + Door(60, 116, 20, 26, Royal, Gold)
            + Moved(-4, 0, Pearl(64, 72, 8, Teal) + Hat(52, 82, 46)) + Crystal(28, 117, 30, Pink, -30) + Crystal(34, 117, 46, Violet, -10),
        Mirrored(Turret(24, 116, 26, 50, Slate, Violet, Teal)) + Wall(64, 116, 52, 66, Slate) + Door(64, 116, 20, 26, Teal, Gold)
            + Hat(50, 76, 45) + Moon(64, 71, .7) + Mirrored(Crystal(24, 38, 22, Teal)),
        Sunburst(64, 56, 55, Violet) + Mirrored(Turret(20, 118, 26, 46, Marble, Royal, Teal) + Crystal(20, 44, 22, Pink))
            + Wall(64, 114, 56, 56, Marble) + Door(64, 111, 20, 24, Royal, Gold) + Steps(64, 120, 60, Violet) + Hip(64, 66, 76, 16, Royal)
            + Mirrored(Horn(48, 46, 26, Gold)) + Rect(40, 46, 48, 7, Gold, 3, 3) + Pearl(64, 26, 21, Violet) + Sparkle(66, 28, 13)
            + Moon(64, 72, .6),
    ];

    /// <summary>
    /// Mirrors the pair itself, so callers pass only the left x and must not wrap it again.
    /// </summary>
    private static string Clusters(double x) => Mirrored(Crystal(x, 117, 26, Pink, -34) + Crystal(x + 4, 117, 38, Violet, -10));

    /// <summary>
    /// The outline returns to its start for any size, because the 13 and 5 taken off at the tip are
    /// given back in the next curve. Hat(70, 84, 54) starts at (22, 70), rises to a tip near (87.5,
    /// 21.4), lands at (106, 70) and curves back under the brim. Band and star are placed from
    /// brim, so they follow the hat when it moves.
    /// </summary>
    private static string Hat(double brim, double width, double height) =>
        Path($"M{64 - width / 2} {brim}q{width * .28}-8 {width * .36} {-height * .7}q6 {-height * .42} {width * .42} {-height * .2}"
            + $"l-13 5q0 {height * .55} {width * .22 + 13} {height * .9 - 5}q{-width / 2} 12 {-width} 0Z", Royal)
        + Line($"M{64 - width * .27} {brim - 8}q{width * .28} 7 {width * .56} 0", 4, Gold.Light())
        + Star(64, brim - height * .45, 7, Gold, outline: 1.5);
}
