/*
 * Draws one emblem and a row of chests, each chest in a closed and an open picture. The table
 * supplies width, paints and an optional stone, and Make combines the shared parts of Chest with
 * the lid and the gold drawn here. Make is an iterator, so pictures are built only as the caller
 * asks for them.
 */
using Zenvar.Authoring.Art.Items.Chests;
using static Zenvar.Authoring.Art.Items.Pieces.Ornaments;
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Icons;

/// <summary>The emblem of quest energy, and the five chests of an energy bar, each closed and opened.</summary>
internal sealed class QuestArt : IRecipe
{
    /// <summary>
    /// Name becomes part of the key; a null Stone means a keyhole instead of a jewelled clasp.
    /// </summary>
    private static readonly (string Name, double Width, Paint Body, Paint Trim, Paint? Stone)[] chests =
    [
        ("Wood", 88, Wood, Iron, null),
        ("Green", 94, Green, Bronze, null),
        ("Silver", 100, Teal, Steel, Blue),
        ("Gold", 106, Red, Gold, Green),
        ("Royal", 112, Night, Gold, Pink),
    ];

    public IEnumerable<ContentFile> Make()
    {
        yield return File("ui/quest_energy",
            Mirrored(Path("M40 78L26 120l18-6 10 12 12-40Z", Red)) + Star(64, 56, 52, Gold, 12, .84) + Circle(64, 56, 34, Orange, 3)
            + Flame(64, 80, 50, Gold) + Highlight("M38 48q4-16 18-20", 3));

        foreach (var (name, width, body, trim, stone) in chests)
        {
            var clasp = stone is { } jewel ? Chest.Clasp(trim, jewel, 15) : Chest.Keyhole(trim);
            yield return File($"quest_chests/{name}", Shadow(rx: width / 2) + Chest.Round(width, body, trim) + clasp);
            // Back to front: the lid stands behind, the gold before it, and the box comes over
            // both so that its rim hides their lower edges.
            yield return File($"quest_chests/{name}_open",
                Shadow(rx: width / 2) + RaisedLid(width, body, trim) + Hoard(width) + Chest.Open(width, body, trim) + clasp);
        }
    }

    /// <summary>
    /// The lid is narrower at the hinge than above: for width 88 it spans 24 to 104 at y = 72 and
    /// 20 to 108 at y = 30.
    /// </summary>
    private static string RaisedLid(double width, Paint body, Paint trim) =>
        Path($"M{68 - width / 2} 72l-4-42q0-16 18-16h{width - 36}q18 0 18 16l-4 42Z", trim)
        + Path($"M{75 - width / 2} 72l-3-40q0-10 12-10h{width - 40}q12 0 12 10l-3 40Z", body, 2.5)
        + Faded(.3, Rect(75 - width / 2, 46, width - 22, 26, Ink, 0, 0));

    /// <summary>
    /// Coin spacing follows the width, while the jewel and sparkles stay put. The front row reaches
    /// down to y = 78, just within the rim, which ends at 79.
    /// </summary>
    private static string Hoard(double width) =>
        Repeat(3, i => Circle(64 + (i - 1) * width * .19, i == 1 ? 52 : 58, 10, Gold, 2.5))
        + Repeat(5, i => Circle(64 + (i - 2) * width * .17, 68, 10, Gold, 2.5))
        + Jewel(76, 58, 9, Violet) + Sparkle(44, 40, 9) + Sparkle(88, 36, 6);
}
