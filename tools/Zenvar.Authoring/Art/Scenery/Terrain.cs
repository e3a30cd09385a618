/*
 * Returns SVG markup for rock, water and sky props, each composed back to front from plain shapes
 * with washes of light and shade over them. Shapes that stand have their base near y = 0, while
 * water and ground marks spread around the origin. Stone and cap colours are arguments, so a
 * landscape picks its own, and the shared paints serve buildings and interiors as well.
 */
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Scenery.Shading;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Scenery;

/// <summary>Rock, water and weather.</summary>
internal static class Terrain
{
    public static readonly Paint Sandstone = new("f7c488", "c9743f"), Basalt = new("7a6580", "3a2c48"), Lava = new("ffd84a", "f2501e");
    /// <summary>
    /// Water runs from the darker colour to the lighter, against the other pairs here.
    /// </summary>
    public static readonly Paint Water = new("49b4ee", "8fe6f5"), Slate = new("b4c2e4", "6a77ab");

    /// <summary>
    /// The five puffs of smoke drift right by the square of their number, 0, 11, 44, 99 and 176, so
    /// the plume bends as it climbs. They widen from 40 to 112 while their opacity falls from .4 to
    /// .2.
    /// </summary>
    public static string Volcano => Path("M-380 0Q-160-110-70-330q70 22 140 0Q160-110 380 0q-380 40-760 0Z", Basalt)
        + Shade("M70-330Q160-110 380 0L110 16 120-90 50-190Z", .28) + Ellipse(0, -330, 70, 16, Lava)
        + Path("M-58-322q58 14 116 0l14 70q-16 10-24-18q-14 30 6 90q10 50-14 60q-20-10-20-70q-4-50-22-70"
            + "q-20 20-22 60q-6 70-46 110q-24 6-10-26q34-70 30-130q-16 20-28 10Z", Lava, 0)
        + Repeat(5, i => Shade(Oval(i * i * 11, -372 - i * 34, 40 + i * 18, 26 + i * 7), .4 - i * .05));

    /// <summary>
    /// Ribs stand 34 apart and shrink from 1 to .58, which makes the row seem to sink into the
    /// ground.
    /// </summary>
    public static string Ribs => Footing(80)
        + Repeat(4, i => Moved(i * 34 - 50, 0, Path("M-8 0q-18-66 34-92Q0-56 10 0Z", Bone, 5), 1 - i * .14));

    /// <summary>
    /// The same cracks are traced twice, wide and faint under narrow and bright, to give a glow.
    /// Both copies of the path must change together.
    /// </summary>
    public static string Fissure => Etch("M-60 0l34-8 18 12 30-12 40 6M-8 4l-8 16M22-8l8-12", 13, "#ff5a1e", .3)
        + Line("M-60 0l34-8 18 12 30-12 40 6M-8 4l-8 16M22-8l8-12", 4, "#ffb23c");

    public static string Ripples => Etch("M-50 0q25-14 50 0t50 0M-24 18q20-10 40 0", 5, Ink, .1);

    public static string Pebbles => Shade(Oval(0, 0, 15, 8) + Oval(26, 9, 8, 5), .16) + Light(Oval(-1, -4, 13, 7) + Oval(25, 6, 7, 4), .3);

    public static string Birds => Etch("M0 0q14-14 24 2q10-16 24-2M60 30q10-10 18 2q8-12 18-2M-40 40q10-10 18 2q8-12 18-2", 4, Ink, .55);

    public static string Cloud(string lit, string under) =>
        Path("M-150 0c-30-4-20-44 14-40c0-42 56-52 76-26c14-62 110-58 118 4c32-16 66 2 64 26c44-6 56 32 26 36Z", lit, 0)
        + Path("M-150 0q-14-2-16-14q50 10 84-10q50 22 100-2q50 22 148 10q-2 14-18 16Z", under, 0);

    /// <summary>
    /// Without a cap the upper face gets a plain highlight; with one, the cap's shape replaces it.
    /// The shade follows either way, and the small stone comes last to stand in front.
    /// </summary>
    public static string Rock(Paint stone, string? cap = null) => Footing(70)
        + Path("M-60 0l6-50 36-34 46 8 28 40 2 36q-60 12-118 0Z", stone, 5)
        + (cap is null ? Light("M-51-49l34-31 42 7-18 26Z") : Path("M-58-46l38-40 50 8 20 30q-18 12-30-2q-18 20-38 4q-20 14-40 0Z", cap, 5))
        + Shade("M7-47l21-27 26 38 2 34-40 6Z") + Path("M36 8l6-26 24-6 16 18-2 14Z", stone, 5);

    /// <summary>
    /// The two smaller shards lean outwards and come first, so the tall, nearly upright one covers
    /// their feet.
    /// </summary>
    public static string Crystals(Paint paint) => Footing(56) + Shard(-32, .62, paint) + Shard(30, .72, paint) + Shard(-3, 1, paint);

    /// <summary>
    /// The base curves to about 18 below the origin, so whatever hides a mountain's foot must reach
    /// that far. It has no outline unless asked, unlike Mesa.
    /// </summary>
    public static string Mountain(Paint stone, string cap, double outline = 0) =>
        Path("M-260 0l110-170 30 20L0-340l90 140 34-20L260 0q-260 36-520 0Z", stone, outline)
        + Path("M0-336l-80 127 46-20 14 44 32-46 34 38 8-32 32 24Z", cap, 0)
        + Shade("M0-340l90 140 34-20L260 0 40 16 70-90 14-160l14-60Z", .14) + Etch("M-120-150l-20 70M-50-140l-26 60 14 40", 5, Ink, .1);

    public static string Mesa(Paint stone, double outline = 6) =>
        Path("M-170 0l50-70 12-140 30-26h130l24 22 8 80 34 8 14 66 42 60q-172 30-344 0Z", stone, outline)
        + Light("M-105-209l28-24H51l21 19q-90 18-177 5Z") + Shade("M30-206l46-8 8 80 34 8 14 66 42 60L60 12 40-80Z")
        + Etch("M-108-166q90 14 182 0M-112-118q110 18 226 0M-118-70q120 20 244 6", 9, Ink, .1);

    /// <summary>
    /// The bank is the shoreline itself enlarged by 1.14 and lowered by 2, so it follows any change
    /// to the shore. The shape is centred on the origin rather than standing on it, and reaches
    /// about as far above the placing point as below.
    /// </summary>
    public static string Pond(Paint water, Paint bank)
    {
        const string shore = "M-190 0c-10-60 70-84 130-76c50-30 170-24 200 22c70 20 70 90-10 104c-50 40-170 40-220 14c-60 0-96-24-100-64Z";
        return Moved(0, 2, Path(shore, bank, 0), 1.14) + Path(shore, water, 5)
            + Shade("M-187-4c0-54 70-76 128-69c50-30 168-24 197 21q44 14 48 44q-16-20-54-26c-40-40-140-42-190-16c-50-6-110 6-129 46Z")
            + Etch("M-120 10h50M-30-20h70M20 40h60M90 0h40M-60 44h24", 6, "#fff", .6);
    }

    /// <summary>
    /// Turning about 0, 0 keeps the foot fixed while the tip leans. The sideways move grows with
    /// the lean, which spreads the feet: -32 gives about -19.
    /// </summary>
    private static string Shard(double lean, double size, Paint paint) =>
        Moved(lean * .6, 0, Turned(lean, 0, 0, Path("M-16 0l-8-92 24-36 24 36-8 92Z", paint, 5) + Light("M-13-4l-8-87 21-32V-4Z", .4)),
            size);
}
