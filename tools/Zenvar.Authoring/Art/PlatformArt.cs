using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art;

/// <summary>
/// The publisher's own pictures: flat shapes without the game's outline, so that its sheets read as the platform's and not the game's.
/// </summary>
internal sealed class PlatformArt : IRecipe
{
    private const string white = "#fff";

    public IEnumerable<ContentFile> Make() =>
    [
        File("ombrel/star", Star(64, 68, 58, new Paint("ffc83d", "ff9f0a"), inner: .48, outline: 0)
            + Faded(.35, Star(64, 60, 22, white, inner: .48, outline: 0)), outline: 0),
        File("ombrel/star_empty", Star(64, 68, 58, new Paint("eceef4", "dfe2eb"), inner: .48, outline: 0), outline: 0),
        Badge("ombrel/rate", new("ffd35a", "ff9f0a"), Star(80, 86, 48, white, inner: .48, outline: 0)),
        Badge("ombrel/support", new("5aa2ff", "2f6fe4"),
            Path("M40 56a18 18 0 0 1 18-18h44a18 18 0 0 1 18 18v30a18 18 0 0 1-18 18H74l-22 18v-18a12 12 0 0 1-12-12Z", white, 0)
            + Repeat(3, dot => Circle(62 + dot * 18, 72, 6, "#2f6fe4", 0))),
        Badge("ombrel/privacy", new("4fd38b", "1fa463"),
            Path("M80 32l38 14v30c0 26-16 44-38 52c-22-8-38-26-38-52V46Z", white, 0)
            + Line("M63 80l12 12l22-24", 10, "#1fa463")),
        Badge("ombrel/store", new("8d7bff", "5b46e6"),
            Path("M46 62h68l-6 54a8 8 0 0 1-8 7H60a8 8 0 0 1-8-7Z", white, 0) + Line("M64 62v-8a16 16 0 0 1 32 0v8", 9, white)),
        Badge("ombrel/ad", new("ff8a7a", "e5484d"), Path("M66 50l40 30l-40 30Z", white, 0)),
    ];

    /// <summary>The round emblem that heads a sheet, with a white symbol on a coloured disc.</summary>
    private static ContentFile Badge(string key, Paint disc, string symbol) =>
        File(key, Circle(80, 80, 76, disc, 0) + symbol, 160, 160, outline: 0);
}
