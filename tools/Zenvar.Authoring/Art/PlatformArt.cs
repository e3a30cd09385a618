using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art;

/// <summary>
/// The publisher's own pictures, drawn in the game's manner so that its sheets belong to the game: outlined, lit from above and
/// standing on a shadow, each with a chunky white symbol.
/// </summary>
internal sealed class PlatformArt : IRecipe
{
    private const string white = "#fff";

    private static readonly Paint symbol = new("ffffff", "e3e6f2");

    public IEnumerable<ContentFile> Make() =>
    [
        File("ombrel/star", Star(64, 68, 56, Gold, inner: .5) + Faded(.7, Star(58, 52, 16, white, inner: .5, outline: 0)), outline: 6),
        File("ombrel/star_empty", Star(64, 68, 56, new Paint("eceef4", "c9cdda"), inner: .5), outline: 6),
        Badge("ombrel/rate", Gold, Star(80, 84, 44, symbol, inner: .5) + Faded(.6, Star(74, 72, 12, white, inner: .5, outline: 0))),
        Badge("ombrel/support", Blue,
            Path("M40 56a18 18 0 0 1 18-18h44a18 18 0 0 1 18 18v28a18 18 0 0 1-18 18H76l-22 18v-18a14 14 0 0 1-14-14Z", symbol)
            + Repeat(3, dot => Circle(62 + dot * 18, 70, 6.5, Paint.Blue, 3))),
        Badge("ombrel/privacy", Green,
            Path("M80 30l38 14v30c0 26-16 44-38 52c-22-8-38-26-38-52V44Z", symbol)
            + Rod("M63 78l12 12l22-24", 9, "#3d9e2f")),
        Badge("ombrel/store", Violet,
            Rod("M64 62v-8a16 16 0 0 1 32 0v8", 7, white)
            + Path("M44 60h72l-6 54a8 8 0 0 1-8 7H58a8 8 0 0 1-8-7Z", symbol) + Faded(.5, Line("M56 74h48", 4, "#c9cdda"))),
        Badge("ombrel/ad", Red, Path("M64 48l44 32-44 32Z", symbol)),
    ];

    /// <summary>The round emblem that heads a sheet: a symbol on a disc with a bright rim, lit from above.</summary>
    private static ContentFile Badge(string key, Paint disc, string picture) => File(key,
        Faded(.22, Ellipse(80, 150, 52, 7, Ink, 0)) + Circle(80, 78, 68, disc) + Faded(.45, Line("M80 18a60 60 0 1 1-.1 0", 5, white))
        + Highlight("M34 52q10-22 34-30", 7) + picture, 160, 160, outline: 6);
}
