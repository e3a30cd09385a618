/*
 * Paints the same amphitheatre twice, once for the lobby with six rows of seats and once for
 * fights with three. Bowl builds the scene from the sky down to the ring, with Sand laying the
 * floor, and Make adds props at the sides before it finishes the scene. The vertical positions
 * hang on foot, the y at which the ring's wall meets the sand in the middle. Tier and Droop
 * describe the same curve, one as a path and one as a number, and must be changed together.
 */
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Scenery.Buildings;
using static Zenvar.Authoring.Art.Scenery.Furnishings;
using static Zenvar.Authoring.Art.Scenery.Shading;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Scenery;

/// <summary>The amphitheatre, as the arena screen shows it and as its fights do.</summary>
internal sealed class Arenas : IRecipe
{
    /// <summary>
    /// Six figures, one for each shirt. Even ones raise their arms and have dark hair, and those at
    /// 0 and 3 have bronze skin, so the remainders by 2 and by 3 mix the looks.
    /// </summary>
    private static readonly string[] spectators =
    [
        .. new[] { Red, Blue, Green, Gold, Violet, Paper }.Select((shirt, i) =>
            When(i % 2 == 0, Rod("M-12-16l-9-26M12-16l9-26", 3, "#ffdcb8"))
            + Path("M-16 6c0-36 32-36 32 0Z", shirt, 3) + Circle(0, -29, 11, i % 3 == 0 ? Bronze : Skin, 3)
            + Path("M-11-31c2-14 20-14 22 0q-11-6-22 0Z", i % 2 == 0 ? DarkWood : Gold, 2)),
    ];

    public IEnumerable<ContentFile> Make()
    {
        var lobby = Bowl("arena", Biome.Orchard with { Air = new("4a3a9e", "ffb98a") }, 900, 6);
        lobby.Draw(Bunting(-20, 540, 200, 70) + Bunting(540, 1100, 200, 70));
        lobby.Flank(Standard(Blue), 110, 1500, 1.8);
        lobby.Flank(Brazier, 150, 1800, 1.7);
        yield return lobby.Finish(Biome.Desert);

        var fight = Bowl("battle_arena", Biome.Meadow, 400, 3);
        fight.Flank(Brazier, 110, 560, .7);
        fight.Flank(Standard(Red), 70, 740, .8);
        fight.Flank(Barrel, 30, 830, .7);
        fight.Flank(Standard(Blue), 10, 1080, 1);
        fight.Flank(Brazier, 60, 1900, 1.4);
        yield return fight.Finish(Biome.Desert);
    }

    /// <summary>How much lower the ring's wall stands at this x than in the middle.</summary>
    private static double Droop(double x) => Math.Round(Math.Pow((x - 540) / 540, 2) * 80);

    /// <summary>
    /// The curve spans x from -10 to 1090. A quadratic curve reaches half the height of its control
    /// point, so a control of -166 lifts the middle by 83, exactly to top. Droop gives 83 at x =
    /// -10 as well, which is why things placed with it sit on the tier. The lower edge repeats the
    /// curve backwards.
    /// </summary>
    private static string Tier(double top, double height, string fill) =>
        Path($"M-10 {top + 83}q550-166 1100 0v{height}q-550-166-1100 0Z", fill, 5);

    private static Scene Bowl(string name, Biome weather, double foot, int rows)
    {
        var scene = new Scene(name);
        // Leaves 44 for each row and 110 for the ring's wall. With foot 900 and six rows the rim
        // is at 526, and the last row at 746 ends at 790, where the wall begins.
        var rim = foot - 110 - rows * 44;
        scene.Distance(weather, rim + 90);
        scene.Fill(foot - 20, scene.Height, Biome.Desert.Earth);
        Sand(scene, foot);
        scene.Draw(Tier(rim - 90, 120, Terrain.Sandstone) + Tier(rim - 100, 18, Paper)
            + Repeat(14, i => Opening(20 + i * 80, rim + 4 + Droop(20 + i * 80), 44, 68, Plants.Dusk, 4)));
        for (var row = 0; row < rows; row++)
        {
            var seat = rim + row * 44;
            // A tier is 60 high but rows are 44 apart, so each overlaps the next by 16 and no gap
            // opens between them.
            scene.Draw(Tier(seat, 60, new Paint("c98a5c", "96583f")));
            // Odd rows start 20 further right, half a seat, so that heads show between those in
            // front.
            for (var x = row % 2 * 20; x < 1100; x += 40)
                scene.Place(scene.Pick(spectators), x + scene.Between(-5, 6), seat + 42 + Droop(x));
        }

        scene.Draw(Tier(foot - 110, 110, Terrain.Sandstone) + Tier(foot - 114, 20, Paper)
            + Etch(Repeat(18, i => $"M{i * 62} {foot - 24 - i % 2 * 36 + Droop(i * 62)}h34")));
        // Covers only the left half, at x = 70, 200 and 330; Flank takes care of the other side.
        for (var x = 70; x < 400; x += 130)
            scene.Flank(Banner(x == 200 ? Blue : Red), x, foot - 98 + Droop(x), .38);
        scene.Flank(Tower(Terrain.Sandstone, Red, Night, 200), 440, foot + 8, .8);
        // The gate goes on after the wall and the towers. Its bars stand at x = 510, 530, 550 and
        // 570, even about the middle of 540.
        scene.Draw(Rect(470, foot - 160, 140, 162, Terrain.Sandstone) + Opening(540, foot + 2, 104, 122, Night)
            + Line(Repeat(4, i => $"M{510 + i * 20} {foot - 106}v104") + $"M492 {foot - 66}h96M492 {foot - 32}h96", 5, "#9aa3b5")
            + Icons.Emblems.At(540, foot - 176, .8, Icons.Emblems.Crown));
        return scene;
    }

    private static void Sand(Scene scene, double foot)
    {
        // The ring is an oval halfway between foot and y = 1700. For a foot of 900 that gives a
        // middle of 1300 and a depth of 288; for 400 it gives 1050 and 468.
        var middle = (foot + 1700) / 2;
        var depth = (1700 - foot) * .36;
        var sunburst = Star(0, 0, 330, "#c9743f", 8, .45, 0);
        scene.Mottle(Biome.Desert, foot + 80, 1920, y => y / 1400);
        // The star is drawn round and then flattened by depth / 470, the oval's own ratio, so both
        // seem to lie on the ground. The inner oval's .89 is about 420 / 470 for the same reason.
        scene.Draw(Wash(Oval(540, middle, 470, depth), "#c9743f", .12) + Etch(Oval(540, middle, 470, depth), 16, "#fff", .45)
            + Etch(Oval(540, middle, 420, depth * .89), 6, "#c9743f", .35)
            + $"""<g transform="translate(540 {middle}) scale(1 {depth / 470:0.##})" fill-opacity=".16">{sunburst}</g>""");
        scene.Scatter([Terrain.Pebbles, Terrain.Ripples], foot + 100, 1920, 170, (_, y) => .4 + y / 1800);
        scene.Haze(foot - 20, foot + 220, Biome.Desert.Deep, .35);
    }
}
