using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Icons;

/// <summary>What lies over the board's cells, and the white particles that the game tints.</summary>
internal sealed class BoardPieces : IRecipe
{
    private const string White = "#fff";

    private const string SoftLight = """
        <radialGradient id="soft"><stop stop-color="#fff"/><stop offset=".45" stop-color="#fff" stop-opacity=".55"/>
        <stop offset="1" stop-color="#fff" stop-opacity="0"/></radialGradient>
        """;

    public IEnumerable<ContentFile> Make() =>
    [
        File("board/web", Faded(.45, Line(Web(), 5)) + Line(Web(), 2.4, White)),
        File("board/box_1", Crate(Wood, Path("M24 92l68-68h12v12l-68 68H24Z", Wood, 3))),
        File("board/box_2", Crate(Wood, Mirrored(Path("M24 94l70-70h10v10l-70 70H24Z", Bronze, 3)) + Circle(64, 64, 4, Steel, 2))),
        File("board/box_3", Crate(Bronze, Repeat(2, i => Rect(10, 38 + i * 40, 108, 12, Iron, 2, 3)
            + Mirrored(Circle(19, 44 + i * 40, 2.5, Steel, 0))))),
        File("board/box_4", Crate(Wood, Rod("M64 12v104M12 64h104", 6, "#f0d9a0") + Mirrored(Ellipse(52, 57, 11, 7, Paper, 3))
            + Circle(64, 63, 7, Paper, 3))),
        File("board/bubble", Bubble),
        File("board/selection", Repeat(4, i => Turned(i * 90, 64, 64, Rod("M8 36V22Q8 8 22 8h14", 7, "#4fd0ff")))),
        File("board/cloud", CloudBank(0), 768, 192, outline: 8),
        File("board/cloud_2", CloudBank(1), 768, 192, outline: 8),
        File("board/cloud_3", CloudBank(2), 768, 192, outline: 8),
        File("fx/spark", Path("M64 4q6 54 60 60q-54 6-60 60q-6-54-60-60q54-6 60-60Z", White, 0)),
        File("fx/star", Star(64, 68, 58, White, outline: 0)),
        File("fx/puff", Repeat(7, i => Turned(i * 360.0 / 7, 64, 64, Circle(64, 34, 22 + i % 3 * 3, White, 0)))
            + Circle(64, 64, 30, White, 0)),
        File("fx/glow", SoftLight + Circle(64, 64, 64, "url(#soft)", 0)),
        File("fx/rays", SoftLight + Path(Rays(), "url(#soft)", 0)),
        File("fx/ring", Faded(.3, Line("M10 64a54 54 0 1 1 0 .1", 15, White)) + Line("M9 64a55 55 0 1 1 0 .1", 7, White)),
        File("fx/confetti", Path("M30 20q30 10 56-6q-6 50 14 92q-30-8-56 8q4-50-14-94Z", White, 0)),
    ];

    /// <summary>
    /// A soap bubble over a chip: clear enough to show what it holds, with a rim that shimmers from pink to teal, a plum outline like
    /// everything else on the board, and the window's reflection at the top left.
    /// </summary>
    private static string Bubble => Faded(.3, Circle(64, 64, 58, new Paint("e9f8ff", "9fd8ff"), 0))
        + Line("M9 64a55 55 0 1 1 0 .1", 8, new Paint("ffa8de", "3fd6c8")) + Faded(.6, Line("M15 64a49 49 0 1 1 0 .1", 2.5, White))
        + Faded(.85, Line("M4 64a60 60 0 1 1 0 .1", 3.5))
        + Faded(.9, Path("M17 58Q18 22 54 14q-22 14-26 44q-5 6-11 0Z", White, 0)) + Circle(64, 15, 4, White, 0)
        + Faded(.6, Line("M106 80q-6 20-26 28", 5, White)) + Sparkle(100, 34, 9);

    private static string Crate(Paint frame, string bracing) => Rect(10, 10, 108, 108, frame, 9) + Rect(24, 24, 80, 80, DarkWood, 2, 3)
        + Faded(.5, Line("M44 25v78M64 25v78M84 25v78", 2)) + bracing
        + Repeat(4, i => Circle(17.5 + i % 2 * 93, 17.5 + i / 2 * 93, 2.6, "#5a341f", 0)) + Faded(.6, Highlight("M28 16h28", 3));

    /// <summary>
    /// One row of the bank that covers locked rows: a back rank of shaded puffs and a front rank of lit ones, outlined only along
    /// the top, since the row below covers the lower part. The game stretches it over a row and a half and tints deeper rows. Each
    /// variant places its puffs, its two billows and its glints differently, so that rows laid one under another do not stack the
    /// same shapes.
    /// </summary>
    private static string CloudBank(int variant)
    {
        const string paints = """
            <linearGradient id="cloudLit" gradientUnits="userSpaceOnUse" x1="0" y1="24" x2="0" y2="176">
            <stop stop-color="#fff"/><stop offset=".55" stop-color="#eef3ff"/><stop offset="1" stop-color="#b4c3ee"/></linearGradient>
            <linearGradient id="cloudShade" gradientUnits="userSpaceOnUse" x1="0" y1="8" x2="0" y2="150">
            <stop stop-color="#dfe3fb"/><stop offset="1" stop-color="#8e9bd6"/></linearGradient>
            """;
        var back = Enumerable.Range(variant * 2, 14).Select(i =>
            (X: 30 + (i - variant * 2) * 60.0 - variant * 21, Y: 74 + i * 5 % 4 * 6.0, R: 40 + (i + variant) * 3 % 5 * 5.0))
            .Concat(Enumerable.Range(0, 2).Select(i => (X: 130 + variant * 170 + i * 330.0, Y: 70.0, R: 66 - i * 6.0))).ToList();
        var front = Enumerable.Range(variant, 11).Select(i =>
            (X: 40 + (i - variant) * (77.0 - variant * 4) - variant * 31, Y: 104 + i * 3 % 4 * 7.0, R: 44 + (i + variant) * 7 % 5 * 6.0))
            .ToList();
        string Rank(IEnumerable<(double X, double Y, double R)> puffs, string fill) =>
            string.Concat(puffs.Select(puff => Circle(puff.X, puff.Y, puff.R, fill)))
            + Rect(0, 130, 768, 62, fill, 0, 0) + string.Concat(puffs.Select(puff => Circle(puff.X, puff.Y, puff.R, fill, 0)));
        return paints + Rank(back, "url(#cloudShade)") + Rank(front, "url(#cloudLit)")
            + string.Concat(front.Select(puff => Highlight($"M{puff.X - puff.R * .62} {puff.Y - puff.R * .42}"
                + $"q{puff.R * .2} {-puff.R * .36} {puff.R * .58} {-puff.R * .4}", 8)))
            + Repeat(3 - variant % 2, i => Sparkle(150 + i * 230 + variant * 97, 44 + (i + variant) % 2 * 18, 12 - variant * 2));
    }

    private static string Web() => Repeat(8, i => $"M64 64L{Polar(i * 45, i % 2 == 0 ? 60 : 80)}")
        + Repeat(3, ring => $"M{Polar(0, 19 + ring * 18)}"
            + Repeat(8, i => $"Q{Polar(i * 45 + 22.5, 14 + ring * 15)} {Polar(i * 45 + 45, 19 + ring * 18)}"));

    private static string Rays() => Repeat(12, i => $"M64 64L{Polar(i * 30 - 8, 64)}L{Polar(i * 30 + 8, 64)}Z");

    private static string Polar(double degrees, double radius)
    {
        var (sin, cos) = Math.SinCos(double.DegreesToRadians(degrees));
        return $"{64 + cos * radius:0.#} {64 + sin * radius:0.#}";
    }
}
