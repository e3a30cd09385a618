/*
 * Paints three full-height rooms, each by the same path: Room lays the wall and floor, the method
 * adds its own furniture, Warm lights the flanking fires and Dim darkens the top and bottom and
 * finishes the file. Fixed pieces go through Draw at picture coordinates, while repeated ones go
 * through Place or Flank and wait, sorted by foot, until the next Draw. Dim must therefore come
 * last, as its shade falls over all that is there.
 */
using static Zenvar.Authoring.Art.Icons.Emblems;
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Scenery.Buildings;
using static Zenvar.Authoring.Art.Scenery.Furnishings;
using static Zenvar.Authoring.Art.Scenery.Shading;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Scenery;

/// <summary>The rooms behind screens: the heroes' hall, the shop and the smithy.</summary>
internal sealed class Interiors : IRecipe
{
    private const string Firelight = "#ffb347";

    private static string Pillar => Rect(-52, -1200, 104, 1200, Terrain.Slate) + Shade("M18-1200h34V0H18Z") + Etch("M-26-1200V0M2-1200V0")
        + Rect(-70, -60, 140, 64, Terrain.Slate, 8) + Rect(-62, -80, 124, 24, Gold, 8) + Rect(-66, -980, 132, 34, Gold, 8);

    /// <summary>
    /// Rises 1700 from its foot, so a foot placed lower than 1700 would bring its top end into
    /// view. The rooms use 1580 and 1620.
    /// </summary>
    private static string Beam => Rect(-30, -1700, 60, 1700, DarkWood) + Etch("M-10-1600v400M10-1100v500M-8-500v380")
        + Repeat(4, i => Rect(-34, -1500 + i * 440, 68, 28, Iron, 4, 5));

    public IEnumerable<ContentFile> Make() => [Hall(), Shop(), Smithy()];

    private static ContentFile Hall()
    {
        var scene = Room("heroes", 1120, new("3a3278", "6560ab"), new("8480bd", "47407f"));
        // Windows stand at 250, 540 and 830, the middle one larger and gold.
        scene.Draw(Repeat(3, i => Moved(540 + (i - 1) * 290, 860, StainedGlass(i == 1 ? Gold : Teal), i == 1 ? 1.15 : .8)));
        scene.Glow(540, 620, 480, 560, "#cfe6ff", .3);
        scene.Draw(Path("M400 1120h280l220 810H180Z", Plants.Crimson) + Line("M422 1126L226 1930M658 1126l196 804", 9, "#ffd75a")
            + Repeat(2, i => Rect(300 + i * 40, 1110 - i * 40, 480 - i * 80, 44, Terrain.Slate, 8))
            + At(540, 950, 1.7, CrossedSwords + At(64, 68, .74, Shield(Blue, Gold) + At(64, 58, .42, Crown)))
            + Wash("M430 860h220l230 800H200Z", "#fff3c4", .08));
        scene.Flank(Pillar, 60, 1200);
        scene.Flank(Banner(Blue), 250, 130, 1.05);
        scene.Flank(Brazier, 230, 1240, 1.4);
        Warm(scene, 230, 1060);
        return Dim(scene);
    }

    private static ContentFile Shop()
    {
        var scene = Room("shop", 1560, new("6b3f3a", "96603f"), Wood);
        string[] wares =
        [
            Flask(Red), Flask(Teal), Flask(Violet), Flask(Green), At(0, -52, 1, Pouch(Wood)), At(0, -44, .8, Gem(Violet)),
            At(0, -50, .9, Scroll(Red)),
            At(0, -52, .95, Shield(Blue)), At(0, -46, .9, Present(Blue, Gold)), At(0, -52, .95, Cup),
        ];
        for (var shelf = 0; shelf < 4; shelf++)
        {
            var y = 520 + shelf * 270;
            scene.Draw(Shade($"M0 {y}h1080v64H0Z", .25) + Rect(-10, y, 1100, 30, Wood));
            // Steps of 3 through 10 wares cannot repeat within six places, and the shelf terms
            // shift the start: the first shelf shows 0, 3, 6, 9, 2, 5 and the second 4, 7, 0, 3,
            // 6, 9.
            for (var i = 0; i < 6; i++)
                scene.Place(wares[(i * 3 + shelf * 4 + shelf / 2) % wares.Length], 165 + i * 150, y, 1.1);
        }

        // Clears only at -3000, far above the picture, so the whole wall stays tinted: .45 at the
        // floor and still about .3 at the top.
        scene.Haze(1560, -3000, "#4a2630", .45);
        scene.Flank(Beam, 30, 1580);
        scene.Flank(Barrel, 130, 1720, 1.9);
        // This Draw flushes the beams and barrels, so the awning covers the beams' tops; the
        // lanterns are placed afterwards to hang in front of it. Nine stripes of 120 fill the
        // width of 1080, with red at both ends.
        scene.Draw(Ellipse(540, 1770, 330, 100, Plants.Dusk) + Etch(Oval(540, 1770, 290, 78), 7, "#ffd75a", .9)
            + Shade("M0 0h1080v290H0Z", .25)
            + Repeat(9, i => Path($"M{i * 120}-10h120v200a60 56 0 0 1-120 0Z", i % 2 == 0 ? Red : Paper)));
        scene.Flank(Lantern, 120, 250, 1.4);
        Warm(scene, 120, 340);
        return Dim(scene);
    }

    private static ContentFile Smithy()
    {
        var scene = Room("board_equipment", 1600, new("6a5a72", "4d425f"), new("9a8580", "5f4f5c"));
        scene.Draw(Opening(540, 320, 340, 290, Terrain.Sandstone, 6)
            + Etch("M372 220h50M658 220h50M410 94l40 36M670 94l-40 36M540 32v50", 5)
            + Opening(540, 320, 240, 240, new Paint("3a1f2e", "e2542a")) + Repeat(3, i => Moved(480 + i * 60, 316, Flame, 1.2 + i % 2 * .7))
            + Mirrored(Rect(90, 160, 240, 22, Wood, 5) + At(140, 220, .9, Sword(), 135)
            + At(250, 226, .9, Shield(Red) + Star(64, 60, 22, Gold)), 540));
        scene.Glow(540, 260, 460, 330, Firelight, .4);
        scene.Flank(Beam, 20, 1620);
        // Drawn after the beams so that the crossbeam hides their upper ends.
        scene.Draw(Rect(-10, -10, 1100, 56, DarkWood));
        scene.Place(Anvil, 250, 1860, 1.4);
        scene.Place(Barrel, 860, 1850, 1.4);
        scene.Flank(Brazier, 70, 1800, 1.1);
        Warm(scene, 70, 1660);
        return Dim(scene);
    }

    /// <summary>A wall of blocks over a floor of flags in perspective.</summary>
    private static Scene Room(string name, double floor, Paint wall, Paint flags)
    {
        var scene = new Scene(name);
        scene.Fill(0, floor, wall);
        const string block = "M6 5h124v62H6Z";
        string[] blocks = [Light(block, .05), Light(block, .09), Shade(block, .1), Light(block, .03)];
        // Odd rows start half a block to the left, at -68, for a staggered bond. The last row may
        // run past the floor line, and the floor's Fill then covers the excess.
        for (var row = 0; row * 72 < floor; row++)
        {
            for (var x = row % 2 * -68; x < scene.Width; x += 136)
                scene.Place(scene.Pick(blocks), x, row * 72);
        }

        scene.Fill(floor, scene.Height, flags);
        // The seventh line, at 540, falls straight down and the others lean away from it, up to
        // 660 sideways over 800. Cross lines lie 0, 54, 136, 246, 384, 550 and 744 below the floor
        // line, with gaps that widen towards the viewer.
        scene.Draw(Etch(Repeat(13, i => $"M{i * 120 - 180} {floor}l{(i - 6) * 110} 800")
            + Repeat(7, i => $"M0 {floor + i * (40 + i * 14)}h1080"), 5)
            + Rect(-10, floor - 30, 1100, 34, flags));
        scene.Haze(floor, floor + 140, Ink, .35);
        return scene;
    }

    /// <summary>
    /// The six panes form two columns and three rows; each is 98 high, the same as the row step, so
    /// they meet at their tips. Panes 0 and 3 are pink.
    /// </summary>
    private static string StainedGlass(Paint rose) => Opening(0, 16, 236, 540, Terrain.Slate, 6)
        + Opening(0, -4, 192, 498, new Paint("8fe0ff", "7d6fe8"))
        + Repeat(6, i => Path($"M{i % 2 * 96 - 48} {-300 + i / 2 * 98}l46 49-46 49-46-49Z", i % 3 == 0 ? Pink : rose, 4))
        + Line("M0-310V-4M-96-304H96", 7) + Circle(0, -400, 72, Violet, 5) + Star(0, -400, 66, rose, 8, .55, 4)
        + Circle(0, -400, 20, Red, 4);

    /// <summary>
    /// The liquid's arc has a radius of 34 inside the glass's 39, which leaves a rim of glass
    /// around it.
    /// </summary>
    private static string Flask(Paint liquid) => Rect(-11, -112, 22, 22, Wood, 4, 4) + Path("M-13-94h26v18a39 39 0 1 1-26 0Z", Ice, 5)
        + Path("M-33-48h66a34 34 0 1 1-66 0Z", liquid, 0) + Etch("M-24-44q2-14 12-20", 5, "#fff", .8);

    /// <summary>
    /// The height should match the flames of the flanked prop: a brazier at 1240 with scale 1.4 has
    /// its glow 130 * 1.4 higher, near 1060. Both pools share one gradient, since colour and
    /// strength are the same.
    /// </summary>
    private static void Warm(Scene scene, double x, double y)
    {
        scene.Glow(x, y, 280, 280, Firelight, .35);
        scene.Glow(scene.Width - x, y, 280, 280, Firelight, .35);
    }

    private static ContentFile Dim(Scene scene)
    {
        scene.Haze(0, 260, Ink, .35);
        scene.Haze(scene.Height, scene.Height - 420, Ink, .4);
        return scene.Finish();
    }
}
