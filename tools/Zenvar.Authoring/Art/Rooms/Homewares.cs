/*
 * Supplies small household drawings and a plank floor for rooms to share. The drawings return SVG
 * text around the origin, so callers place and scale them with Moved. Floorboards differs: it
 * paints straight onto a scene, and belongs after the wall's fill because its skirting overlaps
 * the wall.
 */
using Zenvar.Authoring.Art.Scenery;
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Scenery.Shading;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Rooms;

/// <summary>Small things that make a room lived in, each standing on the origin.</summary>
internal static class Homewares
{
    public const string Lamplight = "#ffc761";

    private static readonly Paint[] bindings = [Red, Teal, Gold, Violet, Green, Orange, Blue];

    public static string Crates => Footing(120) + Moved(-50, 0, Crate, 1.15) + Moved(76, 6, Crate, .8)
        + Path("M-122-70q-4-70 14-76h118q16 10 10 56q-20 22-38 0q-24 34-50 4q-26 36-54 16Z", Bone) + Etch("M-80-136l-6 44M-16-136l2 34");

    public static string Dust => Shade(Oval(-90, -6, 70, 16) + Oval(90, 8, 60, 12), .12)
        + Turned(-14, -130, 0, Rect(-160, -16, 56, 36, Paper, 3, 4) + Etch("M-150-4h34M-150 8h22", 3))
        + Turned(8, 120, 14, Rect(70, 6, 96, 16, DarkWood, 4, 4));

    public static string Candle => Wash(Oval(0, -66, 38, 38), Lamplight, .3) + Rect(-10, -50, 20, 44, Bone, 4, 4)
        + Path("M-22 0q0-12 22-12t22 12Z", Gold, 4) + Path("M0-84q20 26 0 30q-20-4 0-30Z", Orange, 3);

    public static string Cup => Line("M16-24q20 4 0 16", 5) + Path("M-20-30h40q0 30-20 30t-20-30Z", Bone, 4)
        + Etch("M-4-42q-10-10 0-20t0-20", 5, "#fff", .7);

    private static string Crate => Rect(-56, -110, 112, 110, Wood, 6, 5) + Rect(-40, -94, 80, 78, DarkWood, 2, 4)
        + Rod("M-36-20L36-90", 10, "#c98a4a");

    /// <summary>
    /// The same count and seed give the same row, centred on the origin. The seed must not be
    /// negative, or the colour index can fall below zero and throw.
    /// </summary>
    public static string Books(int count, int seed) => Repeat(count, i =>
    {
        // Heights step by 8 from 62 to 86. Books(4, 1) starts at x -52, -26, 0 and 26 with heights
        // 70, 62, 86 and 78.
        var (x, height) = (i * 26 - count * 13, 62 + (i * 7 + seed * 5) % 4 * 8);
        // Stepping by 3 through seven bindings repeats no colour within seven neighbouring books.
        return Rect(x, -height, 26, height, bindings[(i * 3 + seed) % bindings.Length], 4, 4)
            + Line($"M{x + 7} {14 - height}h12M{x + 7}-14h12", 3, "#fff3c4");
    });

    public static string Cat(Paint fur) => Ellipse(8, -34, 66, 38, fur, 5) + Etch("M10-68v18M32-66l-4 18M52-56l-8 14", 7)
        + Path("M-74-48l-2-36 26 14h16l24-14-2 36q4 42-31 42t-31-42Z", fur, 5) + Line("M-62-38q6 7 12 0M-36-38q6 7 12 0", 4)
        + Circle(-43, -27, 4, "#e0569a", 0) + Rod("M68-24q4 28-62 20", 13, $"#{fur.Top}");

    /// <summary>
    /// Leaves fan from -60 to 60 degrees about (0, -40), a point the pot then covers.
    /// </summary>
    public static string Potted(Paint pot) => Repeat(5, i => Turned(i * 30 - 60, 0, -40,
            Path("M0-40q-26-44 0-84q26 40 0 84Z", i % 2 == 0 ? Plants.Fir : Plants.Lime, 4)))
        + Path("M-28-44h56l-8 44h-40Z", pot, 5) + Rect(-33, -52, 66, 15, pot, 5, 4);

    public static string Teapot(Paint glaze) => Rod("M30-52q36 4 4 38", 6, $"#{glaze.Bottom}")
        + Path("M-30-18q-22-6-30-42q18 0 32 16Z", glaze, 4)
        + Circle(0, -72, 8, Gold, 4) + Ellipse(0, -34, 40, 34, glaze, 5) + Line("M-22-58q22 8 44 0", 4) + Highlight("M-26-38q2-10 8-12");

    /// <summary>Planks that run towards the viewer, from the foot of the wall down.</summary>
    public static void Floorboards(this Scene scene, int top, Paint timber)
    {
        scene.Fill(top, scene.Height, timber);
        // Board edges fan out from x 540, reaching 1.9 times their distance from it at y 1920.
        scene.Draw(Repeat(13, i => Etch($"M{i * 90} {top}L{540 + (i * 90 - 540) * 1.9} 1920", 5, opacity: .3) + Repeat(3, joint =>
        {
            // The fraction runs from 1/8 to 7/8, so each joint stays inside its own third of the
            // floor and neighbouring boards differ. Board 1, joint 0 gives .25, or y 1327.5 when
            // top is 1130.
            var depth = (joint + (i * 5 % 7 + 1) / 8.0) / 3;
            // Matches the 1.9 above at full depth, so joints end exactly on the board edges;
            // change both together.
            var spread = 1 + .9 * depth;
            return Etch($"M{540 + (i * 90 - 540) * spread} {top + depth * (1920 - top)}h{90 * spread}");
        })));
        scene.Haze(top, top + 150, Ink, .3);
        // Comes last to cover the seam, from 30 above top to 6 below it.
        scene.Draw(Rect(-10, top - 30, 1100, 36, DarkWood));
    }
}
