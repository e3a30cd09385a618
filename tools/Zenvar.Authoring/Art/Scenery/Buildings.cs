/*
 * Returns buildings as SVG fragments with the middle of the foot at the origin and negative y
 * upwards, so that callers can place and scale them. Larger buildings are put together from
 * smaller ones: Castle from Tower and Opening, Citadel from Castle, Ruin from Column, and Pyramid
 * and Column from Block. Terms are drawn in the order written, with the footing first and the
 * nearest parts last. Opening measures its height to the top of the arch, whose radius is half the
 * width, so the height should be at least that half.
 */
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Scenery.Shading;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Scenery;

/// <summary>Houses, castles and ruins.</summary>
internal static class Buildings
{
    public static readonly Paint Limestone = new("fff8ea", "c4b9c0");

    /// <summary>
    /// One sail is drawn upright and turned about the hub at (0, -170) to 28, 118, 208 and 298
    /// degrees. The gold circle comes last to cover the point where the four poles meet.
    /// </summary>
    public static string Windmill => Footing(90) + Path("M-62 0l20-170h84L62 0q-62 14-124 0Z", Limestone) + Shade("M20-170h22L62 0 30 6Z")
        + Path("M-56-166Q-40-220 0-236q40 16 56 70Z", Red) + Opening(0, 4, 40, 62, DarkWood)
        + Repeat(4, i => Turned(28 + i * 90, 0, -170, Rect(0, -310, 38, 104, Paper, 3, 5) + Etch("M0-284h38M0-258h38M0-232h38")
        + Rod("M0-170v-144", 5, "#96603a")))
        + Circle(0, -170, 13, Gold, 5);

    /// <summary>
    /// Each of the five steps is 44 narrower on both sides and 52 higher than the one below; at 56
    /// high they overlap by 4, so no gap shows. The stair lines shrink by 5 and shift by 2.5 to
    /// stay centred on the tapering flight.
    /// </summary>
    public static string Pyramid => Footing(300)
        + Repeat(5, i => Block(-260 + i * 44, -54 - i * 52, 520 - i * 88, 56))
        + Path("M-62 2l30-262h64L62 2Z", Paper) + Etch(Repeat(11, i => $"M{-56 + i * 2.5} {-18 - i * 22}h{112 - i * 5}"))
        + Block(-56, -340, 112, 80) + Opening(0, -260, 44, 60, Night) + Path("M-72-340L0-400l72 60Z", Gold) + Circle(0, -362, 10, Teal, 4);

    /// <summary>
    /// The lintel starts at y = -176, which is the top of a 170 high column with its capital, so
    /// the two heights belong together.
    /// </summary>
    public static string Ruin => Moved(-70, 0, Column(170)) + Moved(70, 0, Column(170))
        + Path("M-112-176v-36H30l14 14 26-8 40 8v22Z", Terrain.Sandstone)
        + Etch("M-90-194h24M-46-194h24M-2-194h24") + Moved(10, 24, Terrain.Rock(Terrain.Sandstone), .5);

    public static string TreeHall => Footing(200)
        + Path("M-150 6q80-40 66-250H84q-14 210 66 250q-50 12-80-8q-70 24-140 0q-30 20-80 8Z", Wood)
        + Etch("M-60-30q14-80 4-150M62-30q-14-70-6-140", 6) + Opening(0, 6, 76, 110, Red) + Circle(20, -44, 5, Gold, 3)
        + Circle(0, -144, 22, Gold)
        + Line("M-22-144h44M0-166v44", 4) + Moved(-140, -80, Plants.Foliage(Plants.Crimson), 1.3)
        + Moved(140, -80, Plants.Foliage(Plants.Rust), 1.3)
        + Moved(0, -84, Plants.Foliage(Plants.Amber), 1.65) + Mirrored(Moved(-160, -176, Furnishings.Lantern, .7), 0);

    /// <summary>
    /// The spikes are drawn before the castle so that they rise behind it.
    /// </summary>
    public static string Citadel => Mirrored(Path("M-290 0l-10-200 50 110 10-170 50 200V0Z", Plants.Charred), 0)
        + Castle(Terrain.Basalt, Plants.Crimson, Terrain.Lava) + Moved(-32, -176, Icons.Emblems.Skull, .5);

    /// <summary>
    /// The chimney reaches down to y = -130 and the roof is drawn over its foot.
    /// </summary>
    public static string House(Paint roof) => Footing(116) + Path("M10 4l86-14v-84H10Z", new Paint("e6cfa4", "c9ab80"))
        + Rect(44, -190, 24, 60, Stone, 2, 5)
        + Path("M-90 0v-88l52-66 54 66V4Z", Paper) + Line("M-88-84H14M-38-148v62M-66-112l28 26 28-26", 6, "#8f5226")
        + Path("M-38-168l104 4 46 78-92 10Z", roof) + Etch("M-14-138l90 0M4-108l88-4") + Rod("M-100-80l62-86 58 88", 8, $"#{roof.Bottom}")
        + Opening(-38, 2, 38, 62, DarkWood) + Rect(40, -62, 30, 30, Gold, 4, 5) + Line("M55-62v30", 3);

    /// <summary>
    /// The top, with its window, roof and flag, is drawn around y = 0 and lifted by height, so a
    /// taller tower only stretches the shaft. The cast applies before the division: 190 gives 4
    /// rows of stone marks and 170 gives 3. No footing is laid here; Castle puts one under the
    /// whole group.
    /// </summary>
    public static string Tower(Paint wall, Paint roof, Paint glass, double height = 190) =>
        Path($"M-46 0l5 {-height}h82L46 0q-46 14-92 0Z", wall) + Shade($"M18 {-height}h23L46 0 20 6Z")
        + Etch(Repeat((int)height / 44, i => $"M{-34 + i % 2 * 30} {-20 - i * 38}h24"))
        + Moved(0, -height, Opening(0, 78, 24, 44, glass) + Rect(-52, -6, 104, 24, wall, 6) + Line("M0-110v-56", 5)
            + Path("M2-166q20-8 54 12q-26 4-54 18Z", Gold, 4) + Path("M-62-2Q-22-50 0-120Q22-50 62-2q-62 16-124 0Z", roof)
            + Light("M-4-92Q-20-44-46-8l20 3Z") + Etch("M-32-34q32 10 64 0M-18-62q18 6 36 0"));

    /// <summary>
    /// Nine battlements of 40 and a last 20 make 380, which takes the wall from x = -190 to 190.
    /// The rear towers come before the wall and the corner towers after it, which gives the depth.
    /// </summary>
    public static string Castle(Paint wall, Paint roof, Paint glass) => Footing(270)
        + Moved(0, -90, Tower(wall, roof, glass, 190), 1.15) + Mirrored(Moved(-104, -60, Tower(wall, roof, glass, 210), .85), 0)
        + Path("M-190 0v-140" + Repeat(9, _ => "h22v18h18v-18") + "h20V0Z", wall)
        + Etch("M-130-30h30M-96-60h26M80-36h34M104-100h24M-126-104h22")
        + Opening(0, 2, 112, 112, wall) + Opening(0, 2, 80, 94, glass) + Line("M-20-84V0M0-90V0M20-84V0M-38-56h76M-38-26h76", 4)
        + Mirrored(Moved(-186, 8, Tower(wall, roof, glass, 170)) + Path("M-108-112h34v58l-17 14-17-14Z", roof, 4), 0);

    /// <summary>
    /// The four scallops of the roof's edge are 42, 58, 58 and 42 wide and their drops cancel out,
    /// so the edge runs from x = -100 to 100 and ends level. The roof is drawn late to cover the
    /// pole's foot and the top of the walls.
    /// </summary>
    public static string Tent(Paint cloth) => Footing(112) + Path("M-82-84H82l12 84q-94 18-188 0Z", Paper)
        + Mirrored(Path("M-64-84h26l-6 92-28-4Z", cloth, 0), 0) + Path("M0-80Q-6-30-32 8h64Q6-30 0-80Z", Night, 5) + Line("M0-170v-46", 5)
        + Path("M2-216l44 12-44 14Z", Gold, 4)
        + Path("M0-180Q-40-120-100-90q20 30 42 8q28 28 58 2q30 26 58-2q22 22 42-8Q40-120 0-180Z", cloth)
        + Mirrored(Light("M-2-170Q-26-116-54-84l26 8Z", .75), 0);

    /// <summary>
    /// Base and capital are drawn over the ends of the shaft. The grooves run from -24 to 16 -
    /// height, so the height must be above 40 for them to point upwards.
    /// </summary>
    public static string Column(double height) => Footing(50) + Block(-26, -height, 52, height)
        + Etch($"M-10-24V{16 - height}M8-24V{16 - height}") + Block(-38, -18, 76, 22) + Block(-38, -height - 6, 76, 20);

    /// <summary>A round-headed door or window, by the middle of its sill.</summary>
    public static string Opening(double x, double sill, double width, double height, string fill, double outline = 5) =>
        Path($"M{x - width / 2} {sill}v{width / 2 - height}a{width / 2} {width / 2} 0 0 1 {width} 0V{sill}Z", fill, outline);

    /// <summary>
    /// The shade covers the right-hand fifth: a block 520 wide gets a strip of 104.
    /// </summary>
    private static string Block(double x, double y, double width, double height) =>
        Rect(x, y, width, height, Terrain.Sandstone, 4, 5) + Shade($"M{x + width} {y}v{height}h{-width / 5}v{-height}Z");
}
