/*
 * Paints one tall map for each entry of Biome.Chapters, starting from nine sites that alternate
 * between the left and right sides. The sites steer the rest: every third holds a pond with a
 * cliff opposite, the others hold a sight with two curios, and the woods leave room around them.
 * Layers go down from ground to clouds, and an empty Draw closes a layer so that later props cover
 * it whatever their height.
 */
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Scenery.Shading;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Scenery;

/// <summary>The country that a chapter's road winds through: woods and sights down the sides, its landmark at the top.</summary>
internal sealed class ChapterMaps : IRecipe
{
    private const int Height = 2880;

    public IEnumerable<ContentFile> Make() => Biome.Chapters.Select((biome, index) => Map(index + 1, biome));

    private static ContentFile Map(int chapter, Biome biome)
    {
        var scene = new Scene($"map_{chapter}", height: Height);
        // ToList is needed because Y draws a random number: a lazy query would give new heights on
        // each pass, and ponds, sights and clearings would no longer agree. In chapter 1 the ponds
        // fall at i = 2, 5 and 8.
        var sites = Enumerable.Range(0, 9)
            .Select(i => (X: (i + chapter) % 2 == 1 ? 104.0 : 976, Y: 600.0 + i * 262 + scene.Between(0, 60), Pond: (i + chapter) % 3 == 0))
            .ToList();
        bool Free(double x, double y) => !sites.Any(site => Math.Abs(site.X - x) < 190 && y > site.Y - 90 && y < site.Y + 190);

        scene.Fill(0, Height, biome.Ground);
        foreach (var site in sites.Where(site => site.Pond))
            Terrace(scene, biome, site.Y + 130, onRight: site.X < 540);
        scene.Mottle(biome, 0, Height, _ => 1);
        scene.Scatter(biome.Litter, 300, Height, 112, (_, _) => .8);
        // Flushes the litter first; otherwise pieces with a foot below a pond's would be sorted in
        // front of its water.
        scene.Draw("");
        foreach (var site in sites.Where(site => site.Pond))
            scene.Place(Terrain.Pond(biome.Pool, biome.Earth), site.X + Math.Sign(site.X - 540) * 70, site.Y, .85, flipped: site.X < 540);
        scene.Draw(Ellipse(540, 330, 270, 70, biome.Earth, 0));

        scene.Scatter([biome.Crag], 70, 230, 190, (_, _) => .7);
        scene.Haze(0, 260, biome.Mist, .5);
        scene.Flank(biome.Summit ?? biome.Crag, 110, 370, .85);
        scene.Place(biome.Landmark, 540, 330, .68);
        foreach (var (index, site) in sites.Where(site => !site.Pond).Index())
        {
            scene.Place(biome.Sights[index % biome.Sights.Length], site.X, site.Y, .82);
            scene.Place(scene.Pick(biome.Curios), site.X - 48, site.Y + 66, .58);
            scene.Place(scene.Pick(biome.Curios), site.X + 46, site.Y + 84, .58);
        }

        // A size of 0 leaves the point empty. The band runs 100 past the bottom so that crowns of
        // trees rooted below the edge still fill it.
        scene.Scatter(biome.Trees, 260, Height + 100, 70, (x, y) => scene.Inset(x) < WoodDepth(x, y) && Free(x, y) ? .58 : 0);
        scene.Scatter(biome.Shrubs, 400, Height, 100, (x, y) => scene.Inset(x) - WoodDepth(x, y) is > 0 and < 70 && Free(x, y) ? .5 : 0);
        scene.Scatter([.. biome.Shrubs, .. biome.Curios], 520, Height, 290, (x, _) => scene.Inset(x) > 230 ? .42 : 0);
        scene.Draw("");
        scene.Flank(biome.Cloud, 40, 70, 1.2);
        return scene.Finish(biome);
    }

    /// <summary>
    /// Below 380 the edge of the wood swings between 68 and 156, and the shift of 2 keeps the sides
    /// from matching: at y = 600 it is about 68 on the left and 126 on the right.
    /// </summary>
    private static double WoodDepth(double x, double y) => y < 380 ? 290 : 112 + 44 * Math.Sin(y / 130 + (x < 540 ? 0 : 2));

    /// <summary>A step in the land: a cliff at one side that sinks to a gentle slope where the road passes.</summary>
    private static void Terrace(Scene scene, Biome biome, double y, bool onRight)
    {
        const string brink = "M-10 0q90 40 170 22t150 6q70 12 120-6";
        // The parts share one brink so that shadow, rock face and rim stay aligned. The wider
        // shadow comes first and shows only beyond the rock.
        var cliff = Wash(brink + "q-60 70-170 76T-10 110Z", biome.Deep, .14)
            + Path(brink + "q-60 40-130 44l-50 14-70-4-60 12L-10 76Z", biome.Earth, 0)
            + Wash(brink + "q-60 40-130 44l-50 14-70-4-60 12L-10 76Z", biome.Deep, .25)
            + Etch("M120 32v48M182 26v48M250 26v46M302 34v26", 5, biome.Deep, .3) + Etch(brink, 7, biome.Deep, .55);
        scene.Glow(onRight ? 900 : 180, y - 100, 420, 200, biome.Mist, .2);
        scene.Place(cliff, onRight ? 1080 : 0, y, flipped: onRight);
    }
}
