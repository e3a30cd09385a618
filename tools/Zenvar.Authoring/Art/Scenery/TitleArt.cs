/*
 * Draws two SVG pictures: a logo built from letter outlines, and a tall scene with landscape,
 * buildings and unit figures at fixed coordinates. Make returns both as finished files, the logo
 * through Svg.File and the scene through its own Finish. KeyArt borrows its units from their own
 * recipes by way of Figure, which strips a finished picture down to elements that can be nested in
 * another.
 */
using System.Text;
using System.Text.RegularExpressions;
using Zenvar.Authoring.Art.Characters.Units;
using static Zenvar.Authoring.Art.Icons.Emblems;
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Scenery.Shading;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Scenery;

/// <summary>The loading screen's picture and the name that is laid over its sky.</summary>
internal sealed partial class TitleArt : IRecipe
{
    // Each letter's outline, 150 high, and its width.
    private static readonly (string Outline, int Width)[] letters =
    [
        ("M2 0h116v32l-64 82h44l22-14v50H0v-32l64-82H24L2 50Z", 120),
        ("M0 0h106v44L88 34H50v24h40v32H50v26h40l18-12v46H0l10-16V16Z", 108),
        ("M0 0h48l42 76V16L80 0h56l-10 16v134H88L46 74v60l10 16H0l10-16V16Z", 136),
        ("M0 0h58l-6 16 18 76 18-76-6-16h56l-12 16-38 134H50L12 16Z", 122),
        ("M50 0h38l38 134 12 16H82l5-14-4-18H53l-4 18 5 14H0l12-16ZM68 52l-9 38h18Z", 138),
        ("M0 0h74c56 0 60 68 22 84l22 48 16 18H84L60 96H50v38l10 16H0l10-16V16ZM50 32v34h14c22 0 22-34 0-34Z", 134),
    ];

    public IEnumerable<ContentFile> Make() => [File("scenery/logo", Logo(), 900, 360, 6), KeyArt()];

    private static string Logo()
    {
        // Lays out the whole word on each call, so one pass of ink covers all letters before the
        // next begins; otherwise a letter's dark rim would lie over its neighbour's face.
        string Word(Func<string, string> ink) => Repeat(letters.Length, i =>
        {
            // A letter starts after the widths before it plus 12 each, and the last two move 26
            // left. For i = 4 that is 54 + 534 - 26 = 562; the last letter ends at 846, which
            // leaves 54 of the 900 on the right, as on the left.
            var left = 54 + letters.Take(i).Sum(letter => letter.Width + 12) - (i > 3 ? 26 : 0);
            // Runs from -2.5 to 2.5 over the six letters, so the end ones drop by 18.75 and lean 6
            // degrees outward.
            var arch = i - 2.5;
            return Moved(left, 100 + arch * arch * 3, Turned(arch * 2.4, 60, 75, ink(letters[i].Outline)));
        });
        return Mirrored(At(290, 304, 1.7, Sword(), -135), 450) + At(450, 188, 2.75, Shield(Blue, Gold)) + At(450, 50, .86, Crown)
            + At(450, 292, .42, Gem(Red)) + Word(d => Moved(0, 12, Path(d, Ink, 30)) + Path(d, Ink, 30))
            + Word(d => Moved(0, 10, Path(d, "#b8561a", 0) + Line(d, 8, "#b8561a")) + Line(d, 8, "#fff8d6")
            + Path(d, new Paint("fff08a", "f7931e"), 0))
            + Sparkle(62, 118, 30) + Sparkle(812, 128, 22);
    }

    private static ContentFile KeyArt()
    {
        // A changed copy: Biome.Meadow itself, which Vistas also draws with, keeps its own air and
        // mist.
        var biome = Biome.Meadow with { Air = new("2f7ff0", "b8f0ff"), Mist = "#e6fbff" };
        var scene = new Scene("loading");
        scene.Distance(biome, 1080, 1.7);
        scene.Draw(Repeat(9, i => Turned(i * 20 - 80, 540, 960, Light("M540 960L470-300h140Z", .08))));
        scene.Hill(1090, 20, biome.Ground);
        scene.Scatter(biome.Trees, 1090, 1130, 50, (_, _) => .36);
        scene.Draw(Path("M60 1260q180-190 480-190t480 190Z", Plants.Lime, 0));
        scene.Place(biome.Landmark, 540, 1130, 1.08);
        scene.Place(Buildings.Windmill, 930, 1190, .66);
        scene.Place(Buildings.House(Red), 170, 1200, .62);
        scene.Hill(1240, 24, biome.Ground);
        scene.Mottle(biome, 1300, 1920, _ => 1.1);
        scene.Draw(Path("M500 1134q-60 50 10 100q50 50-150 170T140 1930h800q0-360-230-500q-80-60-70-130q0-60-60-96q-40-30 0-70Z",
            biome.Earth, 0));
        // The limit narrows as y grows, from 400 at y 1260 to 70 at 1920, to leave room for the
        // widening road.
        scene.Scatter(biome.Litter, 1260, 1920, 84, (x, y) => scene.Inset(x) < 330 - (y - 1400) * .5 ? y / 1400 : 0);
        scene.Scatter([Terrain.Pebbles], 1460, 1920, 130, (x, _) => scene.Inset(x) > 300 ? 1.2 : 0);
        scene.Draw("");
        scene.Scatter(biome.Trees, 1290, 1480, 110, (x, y) => scene.Inset(x) < 120 ? (y - 900) / 480 : 0);
        scene.Place(biome.Cloud, 160, 876, .9);
        scene.Place(biome.Cloud, 940, 852, .7);
        scene.Place(Figure(new Dragon(), 5), 170, 880, 2.1);
        scene.Place(Figure(new Bee(), 5), 930, 860, 1.4, flipped: true);
        scene.Place(Figure(new Cavalry(), 8), 330, 1450, 2.2);
        scene.Place(Figure(new King(), 8), 750, 1450, 2.2, flipped: true);
        scene.Place(Figure(new Archer(), 6), 220, 1640, 2.6);
        scene.Place(Figure(new Mage(), 6), 860, 1640, 2.6, flipped: true);
        scene.Place(Figure(new Infantry(), 8), 540, 1690, 3.3);
        scene.Scatter(biome.Shrubs, 1830, 1980, 120, (x, y) => scene.Inset(x) < y - 1700 ? 1.7 : 0);
        return scene.Finish(biome);
    }

    /// <summary>A unit as a prop, cut from the picture that its own recipe draws.</summary>
    private static string Figure(UnitChain chain, int level)
    {
        // Levels count from 1, so level 5 is the fifth picture that Make yields; a level past the
        // last one throws.
        var picture = Encoding.UTF8.GetString(chain.Make().ElementAt(level - 1).Bytes);
        // The shift brings the point 64 118, where Svg.Shadow lies by default, to the origin. The
        // stroke width is given again because the root tag that carried it is cut away.
        return $"""<g transform="translate(-64 -118)" stroke-width="4">{Wrapping().Replace(picture, "")}</g>""";
    }

    /// <summary>
    /// Matches the root tags, the definitions and the attributes that Svg.Layer writes. The
    /// definitions can go because a gradient reference spells out its own colours; layer ids must
    /// go, or several figures would repeat them in one picture.
    /// </summary>
    [GeneratedRegex("""</?svg[^>]*>|<defs>.*?</defs>| id="\w+" data-pivot="[^"]*"(?=>)""")]
    private static partial Regex Wrapping();
}
