/*
 * Returns SVG markup for plants, drawn upwards from a foot at y = 0, with the ground shadow and
 * trunk first and the crown over them. Paints and berry or petal colours come in as arguments, so
 * one shape serves many landscapes. Equal arguments give equal text, which matters because a scene
 * compares that text to store a prop once. Nothing random may therefore enter a shape.
 */
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Scenery.Shading;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Scenery;

/// <summary>Trees, about 250 high, and what grows under them.</summary>
internal static class Plants
{
    /// <summary>
    /// These paints also colour things outside this class, such as the hall's carpet and the
    /// sheep's head, so a change here shows there too. In each pair the lighter colour comes first.
    /// </summary>
    public static readonly Paint Lime = new("c4ec5a", "58ab38"), Fir = new("5fcb6e", "1f7f52"), Frost = new("58b5b0", "256683");
    public static readonly Paint Amber = new("ffd95a", "e8892a"), Rust = new("ff9a4a", "cf4a26"), Crimson = new("f2694f", "a52c3f");
    public static readonly Paint Blossom = new("ffd9ea", "ee85b5"), Dusk = new("a985ea", "553aa6"), Charred = new("5f4a63", "30243d");

    public static string Cactus => Footing(50)
        + Path("M-20 0v-58q-44 2-44-40v-26c0-20 28-20 28 0v22q0 14 16 14v-72c0-30 40-30 40 0"
            + "v50q16 0 16-14v-16c0-20 28-20 28 0v20q0 38-44 38V0Z", Fir)
        + Etch("M-6-10v-150M8-10v-150M-50-122v26M50-138v20") + Star(10, -182, 15, Pink, 6, .6, 4);

    /// <summary>
    /// The fronds are drawn for the right side around a local origin, mirrored about 0, and then
    /// moved as a whole to the trunk's top at 24, -192. The nuts come last to cover the point where
    /// the fronds meet.
    /// </summary>
    public static string Palm => Footing(60) + Path("M-16 0Q-20-110 14-190l20 6Q8-100 18 0Z", Wood)
        + Etch("M-16-36h30M-13-76h28M-5-116l24 3M4-152l20 4")
        + Moved(24, -192, Mirrored(Path("M0 0Q66-14 86 66L62 44l-4 12Q34 14 0 0Z", Fir, 5)
        + Path("M0 0Q60-62 116 4L86-8l2 12Q50-10 0 0Z", Green, 5)
            + Path("M0 0Q8-70 72-58L48-44l8 8Q22-26 0 0Z", Lime, 5), 0) + Circle(-10, 10, 11, DarkWood, 4)
            + Circle(10, 12, 11, DarkWood, 4));

    public static string DeadTree => Footing(56)
        + Path("M-36 2q24-24 18-84l-44-30-14-50 28 38 32 12 4-50-24-44 34 30 22-52-4 70-2 36 36-20 18-42-4 54-46 44q-4 60 22 88Z", Charred)
        + Etch("M0-14l4-34-6-26", 5, "#ff8a3c", .9);

    /// <summary>
    /// The mirrored side lobes come before the middle one, which covers their inner edges.
    /// </summary>
    public static string Pumpkin => Footing(44) + Rod("M0-52q0-14 10-18", 7, "#58ab38") + Mirrored(Ellipse(-18, -26, 24, 28, Orange, 5), 0)
        + Ellipse(0, -26, 18, 30, Orange, 5) + Etch("M-32-30q2-10 8-14", 4, "#fff", .6);

    /// <summary>
    /// The anvil stands on this stump, so the height of the cut face, -42, must stay in step with
    /// it.
    /// </summary>
    public static string Stump => Footing(46) + Path("M-42 2q14-14 12-44h60q-2 30 12 44q-42 10-84 0Z", DarkWood, 5)
        + Ellipse(0, -42, 30, 12, Paper, 5)
        + Etch(Oval(0, -42, 14, 5) + "M-12-22v18M14-20v12", 3);

    /// <summary>
    /// The trunk ends at -90, just inside the foliage, whose lowest outline starts at -82; the
    /// crown hides the join.
    /// </summary>
    public static string Oak(Paint leaves, string? fruit = null) => Footing(84)
        + Path("M-28 2q16-24 12-92h32q-4 68 14 92q-30 8-58 0Z", DarkWood) + Foliage(leaves)
        + When(fruit is not null, Repeat(5, i => Circle(-58 + i * 29, -120 - i * 37 % 74, 9, fruit ?? "", 3.5)));

    public static string Birch(Paint leaves) => Footing(54) + Path("M-13 0l4-110h18l4 110Z", Bone, 5) + Line("M-10-22h9M10-44H2M-9-62h7", 4)
        + Path("M0-280c24 0 36 24 36 44q24 20 16 54q22 36-4 70q-14 34-48 28q-36 6-48-28q-26-34-4-70q-8-34 16-54c0-20 12-44 36-44Z", leaves)
        + Shade("M50-180q22 36-4 68q-14 32-46 26q-26 4-40-14q80 6 90-80Z") + Light(Oval(-12, -238, 11, 20) + Oval(-30, -176, 9, 15))
        + Etch("M4-196q10 10 20 0M-18-140q10 10 20 0");

    /// <summary>
    /// Three tiers climb by 62 and shrink to 1, .8 and .6, each drawn over the one below. The
    /// outline grows from 6 to 8 to offset the shrinking, ending near 4.8 at the top. Snow takes
    /// the place of the highlight; the shade falls on both kinds.
    /// </summary>
    public static string Pine(Paint needles, bool snowy = false) => Footing(72) + Rect(-13, -44, 26, 46, DarkWood, 5)
        + Repeat(3, i => Moved(0, -34 - i * 62, Path("M0-130Q-34-50-84-12q20 18 44 6q18 18 40 6q22 12 40-6q24 12 44-6Q34-50 0-130Z",
        needles, 6 + i)
            + (snowy
                ? Path("M0-125Q-28-62-62-33q18 12 30-4q14 20 32 2q18 18 32-2q12 16 30 4Q28-62 0-125Z", "#f6fcff", 0)
                : Light("M-4-110Q-30-50-66-18Q-26-34-4-110Z", .26))
            + Shade("M0-128Q34-50 82-12q-20 16-42 4q-10 10-22 10Q22-60 0-128Z"), 1 - i * .2));

    /// <summary>
    /// Berries step 21 to the right and alternate between heights of -20 and -37, so they do not
    /// form a row.
    /// </summary>
    public static string Bush(Paint leaves, string berries) => Footing(62)
        + Path("M-44 2c-30-2-26-44 0-44c0-34 44-40 54-16c24-12 44 6 38 24c22 8 16 36-4 36Z", leaves, 5) + Light(Oval(-18, -52, 15, 8))
        + Shade("M-56-8q60 8 106-24c18 10 12 32-6 32h-88Z") + Repeat(4, i => Circle(-32 + i * 21, -20 - i % 2 * 17, 5, berries, 0));

    public static string Toadstool(Paint cap) => Footing(36) + Path("M-14 0l4-38h20l4 38q-14 6-28 0Z", Bone, 5)
        + Path("M-42-34c0-54 84-54 84 0q-42 12-84 0Z", cap, 5) + Light(Oval(-18, -48, 8, 6) + Oval(6, -60, 7, 5) + Oval(23, -43, 6, 5), .9);

    public static string Tuft(string colour) => Path("M-18 0l-8-22 16 12 4-26 10 24 16-18-4 30Z", colour, 0);

    /// <summary>
    /// Three blooms stand at -22, 0 and 22, with the middle one 14 higher, and have no ground
    /// shadow.
    /// </summary>
    public static string Flowers(string petals) => Repeat(3, i => Moved(i * 22 - 22, i % 2 * -14,
        Line("M0 0v-14", 3, "#3d8e3a") + Star(0, -20, 11, petals, 6, .7, 0) + Circle(0, -20, 4, "#f7a521", 0)));

    public static string Leaves(string colour) => Path("M-26 0q8-20 30-12q-8 20-30 12ZM12 10q14-10 24 6q-16 8-24-6Z", colour, 0);

    /// <summary>
    /// A crown alone, already at its height above the ground, so a trunk has to reach up to about
    /// -82 to meet it.
    /// </summary>
    public static string Foliage(Paint leaves) =>
        Path("M-52-82c-48 2-62-54-30-74c-10-42 24-66 52-58c14-36 72-30 78 8c36 0 52 36 36 58c28 28 4 72-34 66c-20 20-82 20-102 0Z", leaves)
        + Shade("M82-146c26 26 4 66-34 61c-20 20-78 20-98 0q-30 0-42-22q30 14 52-4q36 22 66-6q40 6 56-29Z")
        + Light("M-72-162c-4-30 22-48 46-40c10-28 42-28 56-16c-30-2-40 14-42 32c-26-8-48 2-60 24Z")
        + Etch("M16-172q14 14 28 0M-44-140q14 14 28 0");
}
