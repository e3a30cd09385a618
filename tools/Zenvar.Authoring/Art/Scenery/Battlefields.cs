/*
 * Paints a fight background for each chapter's biome and two more for the path battles. Field
 * works from the horizon forwards: distance, plain, clearing, scattered marks, then landmarks,
 * roadside props and corner shrubs. Verge, Bank and Nearness turn a height y into the width of the
 * wooded side, the edge of the clearing and the size of a prop. The other methods rely on them, so
 * a change to one moves trees, ground and litter together.
 */
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Scenery.Shading;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Scenery;

/// <summary>The grounds that fights are seen on: open in the middle, with props on the horizon and down the sides.</summary>
internal sealed class Battlefields : IRecipe
{
    private const double Horizon = 380;

    /// <summary>
    /// The chapter files are numbered from 1 by position, so reordering Biome.Chapters changes
    /// which picture is battle_1.
    /// </summary>
    public IEnumerable<ContentFile> Make() =>
    [
        .. Biome.Chapters.Select((biome, index) => Field($"battle_{index + 1}", biome)),
        Field("battle_path_1", Biome.Orchard),
        Field("battle_path_2", Biome.Glade),
    ];

    /// <summary>How far from the picture's side the open ground begins.</summary>
    private static double Verge(double y) => 190 - (y - 480) * 190 / 820;

    /// <summary>
    /// Props grow down the picture: .45 at the horizon and 1.45 at y = 1880.
    /// </summary>
    private static double Nearness(double y) => .45 + (y - Horizon) / 1500;

    private static ContentFile Field(string name, Biome biome)
    {
        var scene = new Scene(name);
        scene.Distance(biome, Horizon);
        scene.Plain(biome, Horizon);
        Clearing(scene, biome);
        // The function gives the mark's size, with 0 where none is wanted. Here that leaves marks
        // only along the sides and, below 1760, in the two lower corners.
        scene.Scatter(biome.Litter, 470, 1920, 84, (x, y) =>
            scene.Inset(x) < Bank(y) + 10 || (y > 1760 && scene.Inset(x) < 370) ? Nearness(y) : 0);
        scene.Scatter([Terrain.Pebbles, Terrain.Ripples, Terrain.Pebbles], 520, 1900, 200, (x, y) =>
            scene.Inset(x) > Bank(y) ? Nearness(y) : 0);
        scene.Scatter(biome.Litter, 620, 1700, 300, (_, y) => Nearness(y) * .8);
        scene.Draw("");
        scene.Place(biome.Landmark, 540, Horizon + 36, .62);
        scene.Place(biome.Sights[0], 250, 446, .5);
        // The remainder lets a biome with a single sight, such as Glade, show it on both sides.
        // Sights must not be empty.
        scene.Place(biome.Sights[1 % biome.Sights.Length], 836, 446, .5);
        // Rows spread out as they come nearer: the step from y = 460 is about 66 and grows with
        // Nearness.
        for (var y = 460.0; y < 1240; y += 84 * Nearness(y) + 24)
            Roadside(scene, biome, y);
        scene.Flank(Furnishings.Standard(Red), 350, 452, .5);
        scene.Scatter(biome.Shrubs, 1830, 1970, 120, (x, y) => scene.Inset(x) < y - 1700 ? 1.45 : 0);
        return scene.Finish(biome);
    }

    /// <summary>
    /// Stays 50 inside the verge but never closer than 60 to the side. At y = 480 it is 240, and
    /// from about 1257 on the minimum holds.
    /// </summary>
    private static double Bank(double y) => Math.Max(Verge(y) + 50, 60);

    private static void Clearing(Scene scene, Biome biome)
    {
        // Seventeen heights from 490 to 1674, used downwards for the left edge and upwards for the
        // right so that the outline closes without crossing. AsEnumerable is needed because List's
        // own Reverse returns nothing.
        var heights = Enumerable.Range(0, 17).Select(i => 490.0 + i * 74).ToList();
        var outline = Rounded(
        [
            (510, 404), (490, 456), (330, 462), .. heights.Select(y => (Bank(y) + scene.Between(-26, 26), y)),
            (200, 1770), (400, 1760), (380, 2000), (700, 2000), (680, 1760), (880, 1770),
            .. heights.AsEnumerable().Reverse().Select(y => (1080 - Bank(y) + scene.Between(-26, 26), y)), (750, 462), (590, 456),
            (570, 404),
        ]);
        // The fill comes last and hides the inner half of both strokes, leaving a soft rim
        // outside.
        scene.Draw(Etch(outline, 40, $"#{biome.Earth.Bottom}", .35) + Etch(outline, 10, biome.Deep, .22) + Path(outline, biome.Earth, 0));
        scene.Mottle(biome, 560, 1680, y => Nearness(y) * .8);
        scene.Glow(540, 950, 480, 520, "#ffffff", .18);
    }

    private static void Roadside(Scene scene, Biome biome, double y)
    {
        var size = Nearness(y);
        foreach (var right in (bool[])[false, true])
        {
            void Put(string prop, double inset, double drop, double scale) =>
                scene.Place(prop, right ? 1080 - inset : inset, y + drop, scale);
            // Starts at the verge and steps outwards past the picture's side. At y = 460 this
            // gives four trees on each side, at y = 1200 only one, as the verge has narrowed.
            for (var inset = Verge(y) - 84 * size; inset > -70; inset -= 130 * size)
                Put(scene.Pick(biome.Trees), inset - scene.Between(0, 24), scene.Between(-14, 14), size * scene.Between(90, 116) / 100);
            Put(scene.Pick([.. biome.Shrubs, .. biome.Curios]), Verge(y) - 44 * size, 36, size * .66);
        }
    }
}
