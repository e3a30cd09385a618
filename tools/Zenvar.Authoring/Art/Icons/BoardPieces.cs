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
        File("board/bubble", Faded(.25, Circle(64, 64, 60, Ice, 0)) + Faded(.85, Line("M4 64a60 60 0 1 1 0 .1", 4, "#7cd0ff"))
            + Line("M18 50a48 48 0 0 1 26-30M55 16h1", 6, White) + Faded(.7, Line("M110 78a48 48 0 0 1-32 32", 5, "#ffc4ec"))),
        File("board/selection", Repeat(4, i => Turned(i * 90, 64, 64, Rod("M8 36V22Q8 8 22 8h14", 7, "#4fd0ff")))),
        File("board/cloud", CloudBank(0, "#c4d3ee", 0) + CloudBank(-9, "#e9f1ff", 0) + CloudBank(-16, White, 12), 768, 192),
        File("fx/spark", Path("M64 4q6 54 60 60q-54 6-60 60q-6-54-60-60q54-6 60-60Z", White, 0)),
        File("fx/star", Star(64, 68, 58, White, outline: 0)),
        File("fx/puff", Repeat(7, i => Turned(i * 360.0 / 7, 64, 64, Circle(64, 34, 22 + i % 3 * 3, White, 0)))
            + Circle(64, 64, 30, White, 0)),
        File("fx/glow", SoftLight + Circle(64, 64, 64, "url(#soft)", 0)),
        File("fx/rays", SoftLight + Path(Rays(), "url(#soft)", 0)),
        File("fx/ring", Faded(.3, Line("M10 64a54 54 0 1 1 0 .1", 15, White)) + Line("M9 64a55 55 0 1 1 0 .1", 7, White)),
        File("fx/confetti", Path("M30 20q30 10 56-6q-6 50 14 92q-30-8-56 8q4-50-14-94Z", White, 0)),
    ];

    private static string Crate(Paint frame, string bracing) => Rect(10, 10, 108, 108, frame, 9) + Rect(24, 24, 80, 80, DarkWood, 2, 3)
        + Faded(.5, Line("M44 25v78M64 25v78M84 25v78", 2)) + bracing
        + Repeat(4, i => Circle(17.5 + i % 2 * 93, 17.5 + i / 2 * 93, 2.6, "#5a341f", 0)) + Faded(.6, Highlight("M28 16h28", 3));

    private static string CloudBank(double lift, string fill, double shrink) =>
        Repeat(11, i => Circle(64 + i * 64, 106 + lift + (i % 2 == 0 ? 8 : -8), 60 + i * 7 % 4 * 5 - shrink, fill, 0));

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
