/*
 * Describes a night-time attic bedroom: a fixed backdrop, and furniture that is redrawn for each
 * of three styles. Design ties them together, passing the furniture methods as delegates that take
 * a Style for cloth, trim, timber and motif. Furniture is drawn around its own origin, with the
 * floor at y 0 and height running negative, while Backdrop uses room coordinates centred on x 540.
 * In both, later shapes cover earlier ones.
 */
using Zenvar.Authoring.Art.Scenery;
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Rooms.Homewares;
using static Zenvar.Authoring.Art.Scenery.Shading;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Rooms;

/// <summary>A stargazer's bedroom under the roof, at night.</summary>
internal static class Attic
{
    /// <summary>
    /// Centred on the origin. Stars follow a spiral: each turns 2.4 radians, about 137 degrees,
    /// from the last and lies 8 further out, from 50 to 154, which keeps them within the glass
    /// radius of 182. The hills then cover the lowest stars, and the glazing bars go over
    /// everything.
    /// </summary>
    private static string MoonWindow => Circle(0, 0, 210, Wood) + Circle(0, 0, 182, new Paint("1c1c54", "4a5fb8"))
        + Wash(Oval(66, -70, 84, 84), "#fff3c4", .18) + Path("M70-130a62 62 0 1 0 56 84a50 50 0 0 1-56-84Z", "#fff3b0", 0)
        + Repeat(14, i => Sparkle(Math.Cos(i * 2.4) * (50 + i * 8), Math.Sin(i * 2.4) * (50 + i * 8), 7 + i % 3 * 4))
        + Path("M-142 110l60-50 50 40 60-56 112 68a180 180 0 0 1-282-2Z", "#2c2f6e", 0) + Rod("M0-182V182M-182 0H182", 10, "#d99550");

    /// <summary>
    /// Keep each drawing within the size in its entry: the desk reaches 196 to either side and
    /// about 460 up, against 420 by 480.
    /// </summary>
    public static RoomDesign Design() => new(2, "attic", Backdrop(), Dust,
        [new(0, Plants.Blossom, Gold, Wood), new(1, Teal, Paper, Bone), new(2, Plants.Dusk, Gold, DarkWood)],
        [
            new("desk", 230, 1200, 420, 480, Desk), new("telescope", 790, 1220, 420, 520, Telescope),
            new("round_rug", 620, 1790, 820, 300, Rug) { IsFlat = true },
            new("bed", 290, 1640, 560, 460, Bed), new("plant", 920, 1560, 300, 460, Plant),
        ]);

    private static Scene Backdrop()
    {
        var scene = new Scene("room_attic");
        scene.Fill(0, 1130, new Paint("4a4496", "9a7cc0"));
        scene.Draw(Repeat(12, i => Etch($"M{i * 90 + 45} 0V1130", 4, opacity: .14)) + Moved(540, 620, MoonWindow));
        scene.Floorboards(1130, new("8a5a4e", "bd8560"));
        // Drawn after the wall, whose board lines run up to y 0 and would otherwise cross the
        // roof. The five plank lines share one slope, 100 down for 90 across, which is close to
        // that of the rafter.
        scene.Draw(Mirrored(Path("M-10-10H540V110L-10 720Z", new Paint("4f3040", "7a4c44"))
            + Repeat(5, i => Etch($"M0 {100 + i * 120}L{90 + i * 108} 0", 5))
            + Path("M540 70V150L-10 760V680Z", Wood), 540));
        scene.Draw(Mirrored(Line("M60 690q130 60 200-210M260 480q170 0 280-330", 4), 540));
        // The six points were taken from the cord drawn just above, so they must change with it:
        // (326, 466) lies a fifth of the way along its second curve. Each star hangs 16 below its
        // point.
        foreach (var (x, y) in new[] { (110, 700), (184, 652), (236, 552), (326, 466), (410, 400), (474, 304) })
        {
            scene.Draw(Mirrored(Star(x, y + 16, 20, Gold, outline: 4), 540));
            // Glow acts on the scene and returns no text to mirror, so the right-hand lights get
            // their own call at 1080 - x.
            scene.Glow(x, y + 16, 70, 70, Lamplight, .4);
            scene.Glow(1080 - x, y + 16, 70, 70, Lamplight, .4);
        }

        scene.Draw(Moved(540, 960, Rect(-120, 0, 240, 18, Wood, 6, 5) + Moved(-40, 0, Books(4, 1)) + Moved(70, 0, Candle)));
        scene.Glow(540, 1360, 440, 190, "#cfe0ff", .28);
        // Goes last so that the shade, running up from the bottom edge, also darkens the floor and
        // the moonlight.
        scene.Haze(1920, 1600, Ink, .4);
        return scene;
    }

    /// <summary>
    /// The chart's stars sit on the corners of its etched line, which runs through (-76, -350),
    /// (-36, -410), (14, -380) and (74, -424), so move both together. Chart first and chair last
    /// gives the depth: wall, desk, seat.
    /// </summary>
    private static string Desk(Style style) => Footing(180) + Turned(-4, 0, -380, Rect(-110, -460, 220, 150, Paper, 6, 5)
            + Etch("M-76-350l40-60 50 30 60-44", 4, opacity: .5) + Star(-76, -350, 11, Gold, outline: 3)
            + Star(-36, -410, 13, Gold, outline: 3)
            + Star(14, -380, 10, Gold, outline: 3) + Star(74, -424, 14, Gold, outline: 3) + Circle(0, -452, 8, style.Cloth, 4))
        + Path("M-176-190h36l-8 192h-20Z", style.Timber) + Rect(30, -190, 146, 190, style.Timber, 8)
        + Repeat(2, i => Rect(46, i * 80 - 164, 114, 66, style.Cloth, 8, 5) + style.Motif(103, i * 80 - 131, 28, style.Trim))
        + Rect(-196, -212, 392, 34, style.Timber, 10) + Moved(120, -214, Books(4, style.Number)) + Moved(-150, -214, Candle, 1.3)
        + Path("M-96-216l10-44q40-12 60 6q20-18 60-6l10 44q-40-10-70 0q-30-10-70 0Z", Bone, 4) + Etch("M-26-252v34M-76-244h36M-12-244h36")
        + Rod("M-90-70l-10 76M-30-70l10 76", 12, $"#{style.Timber.Bottom}") + Rect(-120, -100, 120, 40, style.Cloth, 20);

    /// <summary>
    /// Only the tube tips, by an angle chosen per style; the tripod stays outside Turned. The gold
    /// joint is drawn afterwards to cover where they meet.
    /// </summary>
    private static string Telescope(Style style) => Footing(130)
        + Rod("M0-260L-110 0M0-260L110 0M0-260V16M-66-104H66", 16, $"#{style.Timber.Bottom}")
        + Turned(style.Pick(32, 42, 24), 0, -300, Rect(120, -318, 66, 36, Gold, 6) + Rect(30, -334, 104, 68, style.Trim, 8)
            + Rect(-150, -348, 190, 96, style.Cloth, 10) + Rect(-178, -360, 40, 120, Gold, 12) + Ellipse(-178, -300, 14, 50, Ice, 5)
            + Highlight("M-124-332H20", 7) + style.Motif(-64, -298, 44, style.Trim))
        + Circle(0, -262, 28, Gold) + Circle(0, -262, 9, DarkWood, 4) + Sparkle(-170, -486, 18) + Sparkle(-70, -490, 11);

    /// <summary>
    /// Ten motifs stand at equal angles on an ellipse of 292 by 96, between the pale centre and the
    /// trim ring.
    /// </summary>
    private static string Rug(Style style) => Ellipse(0, -140, 396, 146, style.Cloth)
        + Etch(Oval(0, -140, 362, 126), 12, $"#{style.Trim.Top}", 1)
        + Light(Oval(0, -140, 220, 70), .25) + style.Motif(0, -140, 90, style.Trim)
        + Repeat(10, i => style.Motif(Math.Cos(i * Math.Tau / 10) * 292, Math.Sin(i * Math.Tau / 10) * 96 - 140, 32, style.Trim));

    /// <summary>
    /// Layers run from headboard through pillows, quilt and cat to footboard, so each hides the
    /// edge of the one behind. The explicit 0 mirrors about the bed's own middle.
    /// </summary>
    private static string Bed(Style style) => Footing(150) + Shade("M-250-20h500v34h-500Z")
        + Path(style.Pick("M-200-200v-130q200-200 400 0v130Z", "M-200-200v-150L0-440l200 90v150Z",
            "M-200-200v-180q110 40 200-56q90 96 200 56v180Z"), style.Timber)
        + style.Motif(0, -376, 54, style.Cloth) + Mirrored(Rect(-222, -390, 36, 220, style.Timber, 10) + Circle(-204, -402, 24, Gold), 0)
        + Path("M-190-280H190l30 90H-220Z", Bone) + Mirrored(Rect(-166, -324, 156, 84, Bone, 34) + Etch("M-140-270q50 12 104 0"), 0)
        + Path("M-206-226H206q44 90 44 190H-250q0-100 44-190Z", style.Cloth)
        + Etch("M-232-150H232M-80-200l-14 160M80-200l14 160", 5, "#fff", .5)
        + Repeat(3, i => style.Motif(i * 160 - 160, -112, 40, style.Trim)) + Rect(-216, -240, 432, 44, style.Trim, 20)
        + Moved(70, -160, Cat(style.Pick(Iron, Orange, Bone))) + Rect(-240, -76, 480, 58, style.Timber, 10)
        + Mirrored(Rect(-266, -130, 40, 136, style.Timber, 10) + Circle(-246, -144, 24, Gold), 0);

    /// <summary>
    /// Stems come before the pot, which hides their roots. Each bloom covers a stem's end: the
    /// tallest stem stops at (10, -330) and its flower sits at (10, -360).
    /// </summary>
    private static string Plant(Style style) => Footing(90) + Rod("M0-100q-30-120 10-230M-6-190q-50-20-70-80M-4-220q60-10 84-60", 9,
        "#3d9e2f")
        + Moved(0, 0, Potted(style.Cloth), 2) + style.Motif(0, -38, 40, style.Trim)
        + Bloom(style, 10, -360, 1.2) + Bloom(style, -82, -290, .9) + Bloom(style, 84, -300, .95);

    /// <summary>
    /// Style number 0 gives 5 petals 72 degrees apart, and 2 gives 7. The division uses 360.0
    /// because whole-number division would leave uneven gaps at 7.
    /// </summary>
    private static string Bloom(Style style, int x, int y, double size) => Moved(x, y, Wash(Oval(0, 0, 62, 62), "#fff3c4", .2)
        + Repeat(5 + style.Number, i => Turned(i * 360.0 / (5 + style.Number), 0, 0,
            Ellipse(0, -26, 15, 23, style.Pick(Pink, Ice, Violet), 4)))
        + Circle(0, 0, 14, Gold, 4), size);
}
