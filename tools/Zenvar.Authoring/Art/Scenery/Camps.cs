/*
 * Builds one picture for each entry of Biome.Chapters, numbered from 1, by painting a 780-high
 * scene from its far edge to its near one. Draw, Fill and Haze first flush the props standing so
 * far, sorted by foot, and then paint over them, so the order of calls decides what covers what.
 * The scene's name seeds its random numbers, so renaming a camp reshuffles its scatter.
 */
using static Zenvar.Authoring.Art.Scenery.Shading;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Scenery;

/// <summary>The foreground of the campaign screen: a hedge that hides the map's lower edge, and a trodden clearing before it.</summary>
internal sealed class Camps : IRecipe
{
    private const int Height = 780;

    public IEnumerable<ContentFile> Make() => Biome.Chapters.Select((biome, index) => Camp(index + 1, biome));

    private static ContentFile Camp(int chapter, Biome biome)
    {
        const string knoll = "M-20 96q140-34 290-12t270-6t290 8t270 4V800H-20Z";
        const string clearing = "M-20 214q130-46 300-34t260-10t290 12t270 26V372q-200 34-400 18t-380 4t-340-22Z";

        var scene = new Scene($"camp_{chapter}", height: Height);
        scene.Haze(110, 0, biome.Deep, .45);
        scene.Draw(Path(knoll, biome.Ground, 7) + Etch("M-20 108q140-34 290-12t270-6t290 8t270 4", 10, "#fff", .25));
        scene.Mottle(biome, 190, Height, _ => 1.1);
        // Mottle has already flushed its patches, so this ground hides those beneath it. The props
        // placed from here on wait for the last Haze and sort together: a tent at 190 covers a
        // tree at 176.
        scene.Draw(Moved(0, 8, Wash(clearing, biome.Deep, .2)) + Path(clearing, biome.Earth, 0) + Light(Oval(540, 280, 400, 56), .14));
        scene.Scatter([Terrain.Pebbles, Terrain.Ripples], 230, 350, 190, (_, _) => .8);
        scene.Scatter(biome.Litter, 410, Height, 110, (_, _) => 1);
        scene.Scatter(biome.Shrubs, 140, 150, 74, (_, _) => .66);
        scene.Flank(biome.Trees[0], 20, 176, .58);
        scene.Place(Buildings.Tent(Paint.Blue), 120, 190, .72);
        scene.Place(Buildings.Tent(Paint.Red), 962, 190, .72, flipped: true);
        scene.Haze(Height, 360, biome.Deep, .6);
        return scene.Finish();
    }
}
