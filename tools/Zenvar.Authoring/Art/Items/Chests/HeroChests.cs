using static Zenvar.Authoring.Art.Items.Pieces.Materials;
using static Zenvar.Authoring.Art.Items.Pieces.Ornaments;
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Items.Chests;

/// <summary>
/// The chests of hero cards and those of the collection's track, closed and opened. They are shown large, so their lines are fine.
/// </summary>
internal sealed class HeroChests : IRecipe
{
    private const double width = 96, outline = 2.8;

    public IEnumerable<ContentFile> Make() =>
    [
        .. Pair("Rare", Blue, Steel, Ice, Plume(), ""),
        .. Pair("Epic", Royal, Gold, Pink, Mirrored(Horn(36, 46, 26, Bone)) + Crystal(64, 38, 26, Pink),
        Mirrored(Jewel(35, 96, 4.5, Teal))),
        .. Pair("Legendary", Crimson, Gold, Teal, Mirrored(Wing(38, 52, 35, Marble)) + Crown(64, 35, 40),
            Mirrored(Jewel(35, 96, 4.5, Teal) + Sparkle(14, 20, 6, "#fff6b0"))),
        .. Prize(1, Wood, Iron),
        .. Prize(2, Teal, Steel),
        .. Prize(3, Marble, Gold),
    ];

    private static ContentFile[] Pair(string rarity, Paint body, Paint trim, Paint stone, string crest, string jewels)
    {
        var front = Chest.Paws(width, trim) + Helm(trim, stone) + jewels;
        return
        [
            Picture(rarity, crest + Chest.Round(width, body, trim, 42) + front),
            Picture(rarity + "_open", RaisedLid(body, trim) + Light() + Cards(stone) + Chest.Open(width, body, trim) + front),
        ];
    }

    private static ContentFile[] Prize(int rank, Paint body, Paint trim) =>
    [
        Picture($"collection_{rank}", Chest.Round(width, body, trim, 42) + Chest.Clasp(trim, Red)),
        Picture($"collection_{rank}_open",
            RaisedLid(body, trim) + Emptied(body) + Chest.Open(width, body, trim) + Chest.Clasp(trim, Red)),
    ];

    private static ContentFile Picture(string name, string body) => File($"hero_chests/{name}", Shadow(rx: 56) + body, outline: outline);

    private static string Plume() => Path("M58 36Q50 10 72 8q18 0 20 20q-10-10-18-5q-4 4-4 13Z", Red) + Highlight("M61 22q2-8 10-9", 2);

    /// <summary>The lock that tells a hero chest from any other: a visored helm.</summary>
    private static string Helm(Paint metal, Paint stone) =>
        Path("M48 80q0-20 16-20t16 20v14l-10 8H58l-10-8Z", metal) + Path("M52 77l12 3 12-3v6l-9 3v12h-6V86l-9-3Z", Night, 1.5)
        + Highlight("M52 72q2-6 6-8", 2) + Jewel(64, 69, 4.5, stone);

    private static string RaisedLid(Paint body, Paint trim) =>
        Path("M20 70L12 26q0-14 16-14h72q16 0 16 14l-8 44Z", trim) + Path("M27 68L20 28q0-8 10-8h68q10 0 10 8l-7 40Z", body, 2)
        + Faded(.35, Path("M27 68L20 28q0-8 10-8h68q10 0 10 8l-7 40Z", Ink, 0)) + Highlight("M26 16h22", 2);

    private static string Light() =>
        Faded(.8, Path("M30 70L22 30l20 22-2-31 16 26 8-27 8 27 16-26-2 31 20-22-8 40Z", "#fff3a8", 0)) + Path("M22 62h84l6 10H16Z", Lamp);

    /// <summary>
    /// The inside of a collection prize once it has been taken: its back wall in shadow, the planks of its floor and a last glint, so
    /// that it reads as emptied rather than as a flat hole.
    /// </summary>
    private static string Emptied(Paint body) => Path("M18 72l3-18h86l3 18Z", body, 2) + Faded(.55, Path("M18 72l3-18h86l3 18Z", Ink, 0))
        + Faded(.35, Line("M40 56v14M64 56v14M88 56v14", 2)) + Path("M22 64h84l6 8H16Z", Night, 0) + Sparkle(92, 60, 4, "#fff6b0");

    private static string Cards(Paint face) => Repeat(3, i => Turned((i * 2 % 3 == 1 ? 0 : i * 2 - 1) * 20, 64, 110,
        Rect(52, 42, 24, 34, Gold, 4, 2) + Rect(55, 45, 18, 28, face, 2, 0) + Star(64, 54, 6, Lamp, outline: 1.2)));
}
