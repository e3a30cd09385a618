/*
 * Draws the collectable chains, from coins and gems to event tickets and cups. Make composes each
 * level from Emblems pictures placed with At, plus the containers and heaps built here, and Chain
 * turns the list into numbered files. Chain also puts a shadow under each picture, 30 at the first
 * level and 4 more for each one after. Strings are layered in order, so whatever comes later
 * covers what came before. BoosterItems uses Chain and Wings too.
 */
using static Zenvar.Authoring.Art.Icons.Emblems;
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Icons;

/// <summary>The board's chains of things to collect: each level holds visibly more than the last.</summary>
internal sealed class CurrencyItems : IRecipe
{
    internal static string Glints => Sparkle(16, 30, 11) + Sparkle(112, 22, 9) + Sparkle(116, 62, 6);

    /// <summary>
    /// A picture's place in its list is its level and part of its file name: the third Coin entry
    /// becomes items/Coin_3. Inserting one in the middle renames those after it. A chain with a
    /// single picture still gets the _1 ending.
    /// </summary>
    public IEnumerable<ContentFile> Make() =>
    [
        .. Chain("Coin",
            At(64, 76, .6, Coin),
            At(46, 68, .56, Coin) + At(80, 82, .56, Coin),
            Stack(44, 104, 6) + Stack(82, 108, 3) + At(88, 58, .42, Coin),
            Pouch(Wood) + At(64, 80, .38, Coin) + Stack(102, 110, 2),
            Hoard(Coin, Gold) + Cauldron(),
            Hoard(Coin, Gold) + At(64, 26, .42, Crown, -8) + Coffer(Red) + Glints),
        .. Chain("Gem",
            At(64, 78, .58, Gem(Violet)),
            At(44, 70, .55, Gem(Violet), -16) + At(80, 82, .6, Gem(Violet), 10),
            Trio(Gem(Violet)),
            Pouch(Blue) + At(64, 80, .42, Gem(Violet)) + At(104, 104, .32, Gem(Violet), 18) + At(24, 106, .28, Gem(Pink), -18),
            Hoard(Gem(Violet), Violet) + At(64, 32, .5, Gem(Pink)) + Coffer(Night) + Glints),
        .. Charges("Energy", Gold, Orange),
        .. Charges("EqEnergy", Teal, Blue),
        .. Chain("Exp",
            At(64, 76, .55, Exp),
            At(46, 66, .52, Exp) + At(80, 82, .56, Exp),
            Trio(Exp),
            Book(Night) + At(68, 56, .5, Exp),
            Wings(Gold) + At(64, 68, .84, Book(Gold) + At(68, 56, .56, Exp)) + Glints),
        .. Chain("GoldenStar",
            At(64, 76, .56, FacetedStar(Gold)),
            At(44, 62, .52, FacetedStar(Gold), -12) + At(80, 80, .6, FacetedStar(Gold), 10),
            Trio(FacetedStar(Gold)),
            Mirrored(Path("M44 80l-16 38 16-4 10 9 12-36Z", Red)) + Circle(64, 56, 48, Gold) + Circle(64, 56, 39, Red, 3)
                + At(64, 53, .66, FacetedStar(Gold)),
            Wings(White) + At(64, 74, .8, FacetedStar(Gold)) + At(64, 22, .36, Crown) + Circle(64, 78, 10, Red, 3) + Glints),
        .. Chain("ArenaTicket", At(64, 66, .92, Ticket)),
        .. Chain("HPEventPoints", At(64, 66, .86, Compass)),
        .. Chain("TournamentCup", At(64, 66, .92, Cup)),
        .. Chain("TournamentGift", At(64, 66, .95, Present(Violet, Gold)) + At(92, 96, .4, Cup)),
    ];

    /// <summary>The files of an item chain, a picture for each level from the first.</summary>
    public static IEnumerable<ContentFile> Chain(string name, params IEnumerable<string> levels) =>
        levels.Select((body, index) => File($"items/{name}_{index + 1}", Shadow(64, 116, 30 + index * 4) + body));

    /// <summary>
    /// Only the sides of the picture are filled, so callers draw the wings first and let the main
    /// object cover their inner ends. The two feather lines start at corners of the outline, 13, 64
    /// and 26, 85, and must move with it.
    /// </summary>
    public static string Wings(Paint paint) =>
        Mirrored(Path("M46 54Q20 52 5 30q-4 24 8 34q-4 4-5 3q4 16 18 18q2 14 24 12Z", paint, 3.5) + Line("M13 64l16 6M26 85l10-1", 2.5));

    /// <summary>
    /// Five levels shared by both energy chains: one bolt, two bolts, flask, canister and trophy.
    /// In the flask, the liquid's arc has radius 32 inside a bulb of 38, which leaves a rim of
    /// clear glass.
    /// </summary>
    private static IEnumerable<ContentFile> Charges(string name, Paint spark, Paint deep) => Chain(name,
        At(64, 74, .6, Bolt(spark)),
        At(46, 66, .62, Bolt(spark)) + At(82, 76, .66, Bolt(spark)),
        Rect(52, 14, 24, 16, Wood, 4) + Path("M52 28h24v14a38 38 0 1 1-24 0Z", Ice) + Path("M33 68h62a32 32 0 1 1-62 0Z", deep, 0)
        + Rect(47, 25, 34, 9, Ice, 4) + At(64, 79, .48, Bolt(spark)) + Highlight("M36 68q4-12 14-17"),
        Rod("M48 22c0-20 32-20 32 0", 4, "#9aa3b5") + Rect(28, 30, 72, 78, deep, 14) + Rect(24, 20, 80, 16, Steel, 6)
            + Rect(22, 102, 84, 15, Steel, 6)
        + At(64, 69, .58, Bolt(spark)) + Highlight("M37 46v30"),
        Star(64, 58, 58, spark, 12, .76, 3) + Path("M28 118l12-26h48l12 26Z", Gold) + Circle(64, 58, 40, deep)
            + At(64, 58, .74, Bolt(spark))
        + Highlight("M33 52q2-14 14-22") + Circle(64, 109, 5, Red, 2.5) + Glints);

    /// <summary>
    /// The upper copy is larger and drawn first, so the two tilted ones overlap it from the front.
    /// </summary>
    private static string Trio(string thing) => At(64, 48, .62, thing) + At(36, 88, .5, thing, -14) + At(92, 88, .5, thing, 14);

    /// <summary>
    /// Draws from the bottom up so that each coin covers the one below, 11 higher, with odd ones
    /// nudged 2 sideways. The given bottom is the lowest coin's origin; its edge reaches 12
    /// further, so 104 rests at 116, level with the shadow.
    /// </summary>
    internal static string Stack(double x, double bottom, int count) => Repeat(count, i => Moved(x + i % 2 * 2, bottom - i * 11,
        Path("M-23-6v8a23 10 0 0 0 46 0v-8Z", "#e08f1c", 3) + Ellipse(0, -6, 23, 10, Gold, 3) + Ellipse(0, -6, 13, 5, "#f0ad2a", 0)));

    /// <summary>
    /// Three things behind and four in front, tilted from left to right. The heap ends in a flat
    /// edge at y 76, so Make draws a cauldron or coffer afterwards, whose rim hides it.
    /// </summary>
    internal static string Hoard(string thing, Paint heap) => Path("M18 76q10-42 46-44q36 2 46 44Z", heap)
        + Repeat(3, i => At(44 + i * 20, 46 - i % 2 * 6, .26, thing, i * 20 - 20))
        + Repeat(4, i => At(31 + i * 22, 63, .27, thing, i * 14 - 24));

    private static string Cauldron() => Path("M22 76c-16 56 100 56 84 0Z", Iron) + Rect(14, 68, 100, 13, Iron, 6) + At(64, 98, .2, Coin)
        + Highlight("M30 90q2 10 10 15", 3);

    internal static string Coffer(Paint body) => Rect(13, 74, 102, 43, body, 5) + Mirrored(Rect(11, 74, 15, 44, Gold, 3, 3))
        + Rect(9, 69, 110, 12, Gold, 4) + Rect(53, 74, 22, 26, Gold, 6, 3) + Line("M64 84v8", 5);

    /// <summary>
    /// The pages go first so that the cover leaves only their lower edge showing; spine and
    /// bookmark lie over the cover.
    /// </summary>
    private static string Book(Paint cover) => Rect(24, 90, 82, 26, Paper, 8) + Line("M36 108h66", 2, "#b98a5a")
        + Rect(22, 10, 86, 90, cover, 9)
        + Path("M34 10v90q-12 0-10 12l-4-6V20q0-10 14-10Z", Blue) + Path("M82 101v21l7-6 7 6v-21Z", Red, 3);
}
