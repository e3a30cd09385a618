/*
 * Composes three landscapes: two upright boards that share the ground laid by BoardGround, and a
 * wide margin picture with a layout of its own. Each method fills a new Scene and ends with
 * Finish, which turns it into a file, so no state passes between pictures. The functions given to
 * Scatter answer with a number for a spot, and 0 marks the spots to be left bare.
 */
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Scenery.Buildings;
using static Zenvar.Authoring.Art.Scenery.Furnishings;
using static Zenvar.Authoring.Art.Scenery.Shading;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Scenery;

/// <summary>The landscapes behind the boards and beside the canvas.</summary>
internal sealed class Vistas : IRecipe
{
    public IEnumerable<ContentFile> Make() => [Village(), Festival(), Margin()];

    private static ContentFile Village()
    {
        var scene = BoardGround("board_main", Biome.Meadow);
        scene.Place(House(Red), 250, 300, .62);
        scene.Place(Windmill, 850, 296, .56);
        scene.Place(House(Blue), 720, 304, .46);
        scene.Flank(Fence, 300, 1700, .9);
        scene.Place(Sheep, 250, 1810);
        scene.Place(Haystack, 830, 1820, .9);
        return scene.Finish(Biome.Meadow);
    }

    private static ContentFile Festival()
    {
        var scene = BoardGround("board_event", Biome.Forest);
        scene.Place(Tent(Red), 260, 300, .66);
        scene.Place(Tent(Blue), 820, 300, .66);
        scene.Flank(Haystack, 230, 1760);
        scene.Flank(Plants.Pumpkin, 300, 1800, 1.1);
        scene.Flank(Plants.Pumpkin, 370, 304, .6);
        // The second string starts at 540, where the first one ends, so the two must be moved
        // together.
        scene.Draw(Bunting(-20, 540, 90, 50) + Bunting(540, 1100, 90, 50));
        return scene.Finish(Biome.Forest);
    }

    /// <summary>
    /// Returns a scene that is still open: the caller adds its own props and then calls Finish with
    /// the same biome.
    /// </summary>
    private static Scene BoardGround(string name, Biome biome)
    {
        var scene = new Scene(name);
        scene.Distance(biome, 240, .7);
        scene.Plain(biome, 240);
        // The road is 28 wide at the top, by the landmark at 540 278, and 330 wide where it leaves
        // the picture at y 1930.
        scene.Draw(Path("M526 274Q400 900 470 1500q10 200-70 280t-40 150h330q-70-80-40-170t-30-260Q520 900 554 274Z", biome.Earth, 0));
        scene.Scatter(biome.Litter, 300, 1920, 100, (x, y) => scene.Inset(x) > 350 ? 0 : 1);
        // Takes the middle that the litter above avoids; insets from 350 to 440 get neither.
        scene.Scatter([Terrain.Pebbles], 1640, 1920, 90, (x, _) => scene.Inset(x) > 440 ? 1 : 0);
        scene.Draw("");
        scene.Place(biome.Landmark, 540, 278, .42);
        // Trees may stand further in near the horizon: an inset of 100 passes at y 300 but not at
        // 400, where the limit is 40.
        scene.Scatter(biome.Trees, 290, 1700, 90, (x, y) => scene.Inset(x) < (y < 360 ? 150 : 40) ? .66 : 0);
        // The limit grows downward, from 80 at y 1740 to 310 at 1970, so the shrubs close in on
        // the lower corners.
        scene.Scatter(biome.Shrubs, 1740, 1970, 100, (x, y) => scene.Inset(x) < y - 1660 ? 1.2 : 0);
        return scene;
    }

    private static ContentFile Margin()
    {
        var biome = Biome.Meadow;
        var scene = new Scene("margin", 1920, 1080);
        scene.Distance(biome, 520, 1.3);
        scene.Plain(biome, 520);
        scene.Place(biome.Landmark, 340, 580, .6);
        scene.Place(Windmill, 1600, 600, .66);
        scene.Place(House(Red), 1450, 610, .52);
        scene.Place(House(Blue), 1730, 630, .56);
        scene.Draw(Path("M322 582q-50 60 60 120t-40 380h260q90-260-120-390q-140-60-124-110Z", biome.Earth, 0));
        // The bare strip covers the road, whose curves run from about 306 to 629.
        scene.Scatter(biome.Litter, 620, 1080, 96, (x, y) => x is > 300 and < 640 ? 0 : y / 1000);
        scene.Draw(Moved(1540, 860, Terrain.Pond(biome.Pool, biome.Earth)) + Moved(1470, 690, Wheat, .6));
        scene.Place(Sheep, 250, 760, .7);
        scene.Place(Sheep, 310, 830, .8, flipped: true);
        scene.Scatter(biome.Trees, 640, 1160, 120, (x, y) => scene.Inset(x) < 130 ? y / 900 : 0);
        scene.Scatter(biome.Shrubs, 1050, 1110, 170, (_, _) => 1.1);
        return scene.Finish(biome);
    }
}
