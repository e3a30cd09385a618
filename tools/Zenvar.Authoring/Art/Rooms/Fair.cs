/*
 * Lays out an orchard festival at sunset: one painted backdrop and four pieces of furniture, each
 * drawn anew for three styles. Design joins the two and lays leaf heaps in the place where a
 * bedroom has dust. Backdrop works from the sky forward, as each call paints over the ones before.
 * The furniture methods return SVG text around their own origin, with the ground at y 0, and
 * borrow pumpkins, candles and cups from the shared drawings.
 */
using Zenvar.Authoring.Art.Scenery;
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Scenery.Shading;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Rooms;

/// <summary>The grounds of the harvest festival, in an orchard at sunset.</summary>
internal static class Fair
{
    private const int id = 101;

    public static RoomDesign Design() => new(id, "fair", Backdrop(),
        Moved(-130, 0, Plants.Leaves("#cf4a26"), 1.3) + Moved(120, 10, Plants.Leaves("#e8892a"), 1.3),
        [new(0, Plants.Crimson, Paper, Wood), new(1, Plants.Fir, Gold, DarkWood), new(2, Plants.Dusk, Orange, Wood)],
        [
            new("stall", 290, 1130, 500, 520, Stall), new("scarecrow", 850, 1100, 360, 480, Scarecrow),
            new("cart", 800, 1420, 480, 320, Cart), new("feast", 400, 1690, 660, 340, Feast),
        ]);

    private static Scene Backdrop()
    {
        var scene = new Scene("room_fair");
        scene.Fill(0, 800, new Paint("8f7ad6", "ffd79a"));
        scene.Glow(560, 640, 520, 380, "#fff3b0", .8);
        scene.Draw(Circle(560, 640, 96, "#fff6c8", 0) + Moved(260, 470, Terrain.Cloud("#ffe6d0", "#f0b0b0"))
            + Moved(740, 500, Terrain.Birds)
            + Path("M0 640q240-90 520 50q300-130 560-60V900H0Z", new Paint("d79a7a", "c9a25e"), 0));
        // Buildings go between the far hills and the near meadow. The meadow's edge passes about y
        // 737 at x 420, so it just covers the foot of the house at 740.
        scene.Place(Buildings.Windmill, 700, 730, .7);
        scene.Place(Buildings.House(Red), 420, 740, .6);
        // The path's outline starts 60 wide at y 740 and spreads to 760 wide at y 1920, which
        // gives the ground its depth.
        scene.Draw(Path("M-10 780q550-90 1100 0V1930H-10Z", new Paint("c8c25a", "7fa03e"), 0)
            + Wash("M530 740h60q10 260 120 420q260 380 170 760H120q-60-400 300-700q150-180 110-480Z", "#f3d59a", .75));
        scene.Scatter([Plants.Leaves("#e8892a"), Plants.Leaves("#cf4a26"), Plants.Tuft("#7a9a38")], 860, 1900, 170, (_, y) => y / 1500);
        scene.Flank(Furnishings.Fence, 330, 810);
        scene.Flank(Furnishings.Fence, 190, 820);
        // The large oaks stand near both edges and are drawn after the fences, framing the view.
        scene.Place(Plants.Oak(Plants.Amber, "#e0402f"), 40, 860, 2);
        scene.Place(Plants.Oak(Plants.Rust, "#ffe97a"), 1050, 850, 2);
        scene.Place(Furnishings.Haystack, 650, 900);
        scene.Place(Plants.Bush(Plants.Rust, "#ffe97a"), 10, 1400, 1.4);
        scene.Place(Plants.Pumpkin, 820, 1640, 1.2);
        scene.Draw(Furnishings.Bunting(-10, 1090, 340, 90) + Moved(110, 360, Furnishings.Lantern, 1.2)
            + Moved(970, 360, Furnishings.Lantern, 1.2));
        // The closing shade must follow all the scenery it is meant to darken.
        scene.Haze(1920, 1640, Ink, .3);
        return scene;
    }

    /// <summary>
    /// Whole-number division stacks each crate's five fruits: three at y -42, then two at y -66,
    /// shifted by 16 to sit between them. The crate front is drawn over their lower part. The
    /// colour array needs one entry for each of the three crates. Awning stripes are 50 wide at the
    /// top and 68 at the hem, sharing edges as they fan from 350 to 476; an odd count puts cloth at
    /// both ends.
    /// </summary>
    private static string Stall(Style style) => Footing(150) + Shade("M-190-380h380v240h-380Z", .25)
        + Mirrored(Rect(-204, -390, 26, 390, style.Timber, 6), 0)
        + Repeat(3, i => Moved(i * 124 - 124, -166, Repeat(5, n => Circle(n % 3 * 32 - 32 + n / 3 * 16, -42 - n / 3 * 24, 19, new[] { Red,
            Gold, Violet }[i], 4))
            + Path("M-56-40H56L46 0H-46Z", Bronze, 5) + Etch("M-48-20H48M-20-38v36M20-38v36")))
        + Rect(-200, -150, 400, 150, style.Timber, 8) + Etch("M-196-100H196M-196-50H196") + Rect(-220, -170, 440, 28, style.Timber, 8)
        + Circle(0, -72, 46, style.Cloth) + style.Motif(0, -72, 50, style.Trim)
        + Repeat(7, i => Path($"M{i * 50 - 175}-500h50L{i * 68 - 170}-390q-4 40-34 40t-34-40Z", i % 2 == 0 ? style.Cloth : style.Trim, 5))
        + Light("M-172-496H172l16 30H-188Z") + Moved(186, 14, Plants.Pumpkin, 1.1);

    /// <summary>
    /// Straw stars are drawn before the coat so that only their tips show at cuffs and hem. Hat
    /// crown and brim pick their colour separately, so the two lists must stay the same.
    /// </summary>
    private static string Scarecrow(Style style) => Footing(80) + Rod("M0 0V-260M-150-250H150", 14, "#96603a")
        + Mirrored(Star(-142, -250, 32, Gold, 7, outline: 4) + Star(-34, -104, 36, Gold, 7, outline: 4), 0)
        + Path("M-126-280H126v60H62l14 104-44-14L0-112l-32-18-44 14 14-104h-64Z", style.Cloth) + style.Motif(26, -226, 34, style.Trim)
        + Rod("M-62-172H62", 7, "#ffd75a") + Ellipse(0, -326, 62, 54, style.Pick(Paper, Skin, Orange))
        + Mirrored(Circle(-22, -328, 7, Ink, 0) + Wash(Oval(-40, -310, 11, 8), "#ff7b6b", .6), 0) + Line("M-20-304q20 18 40 0", 5)
        + Path(style.Pick("M-50-366q0-70 50-70t50 70Z", "M-46-366l-8-76H54l-8 76Z", "M-50-366L20-470l30 104Z"),
            style.Pick(Gold, DarkWood, Night))
        + Ellipse(0, -368, 92, 16, style.Pick(Gold, DarkWood, Night)) + Ellipse(100, -302, 24, 20, Blue, 4) + Circle(116, -324, 14, Blue, 4)
        + Path("M128-330l16 6-16 6Z", Gold, 3) + Circle(118, -326, 3, Ink, 0) + Moved(-50, 10, Plants.Flowers("#fff"), 1.3);

    /// <summary>
    /// Each of the four rods spans the wheel's whole width through its hub at (70, -60), so turns
    /// of 45 degrees make eight spokes. Pumpkins come before the body, which then seems to hold
    /// them.
    /// </summary>
    private static string Cart(Style style) => Footing(160) + Rod("M-120-100L-226-60M-130-90V0", 14, "#96603a")
        + Moved(-80, -170, Plants.Pumpkin, 1.4) + Moved(140, -170, Plants.Pumpkin, 1.3) + Moved(30, -176, Plants.Pumpkin, 1.85)
        + Path("M-160-186H214L190-70H-136Z", style.Cloth) + Etch("M-150-146H204M-142-108H196") + Rect(-172, -196, 398, 24, style.Timber, 8)
        + style.Motif(-76, -124, 50, style.Trim) + Repeat(4, i => Turned(i * 45, 70, -60, Rod("M10-60H130", 8, "#d99550")))
        + Rod(Oval(70, -60, 62, 62), 14, $"#{style.Timber.Bottom}") + Circle(70, -60, 16, Gold, 5);

    /// <summary>
    /// The cloth is painted whole, then its top is covered in Paper down to y -150, leaving a front
    /// strip 70 deep for the seven motifs, spaced 84 apart from -252 to 252. Apples precede their
    /// bowl, and the bench comes last because it stands in front.
    /// </summary>
    private static string Feast(Style style) => Shade(Oval(0, 0, 320, 34))
        + Mirrored(Rod("M-240-110l60 106M-180-110l-60 106", 18, "#96603a"), 0)
        + Path("M-260-230H260l50 80v70H-310v-70Z", style.Cloth) + Path("M-260-230H260l50 80H-310Z", Paper)
        + Repeat(7, i => style.Motif(i * 84 - 252, -114, 32, style.Trim)) + Moved(0, -186, Plants.Pumpkin, 1.4)
        + Mirrored(Moved(-96, -204, Homewares.Candle, 1.2), 0) + Path("M-250-196h130l-14 32H-236Z", Steel, 5)
        + Path("M-254-196q68-70 138 0Z", Bronze, 5) + Etch("M-214-218l20 18M-186-226l24 24M-156-218l-20 18", 5, "#a52c3f", .8)
        + Repeat(3, i => Circle(150 + i * 32, -206 - i % 2 * 16, 20, i == 1 ? Green : Red, 4))
        + Path("M120-200h124q-10 38-62 38t-62-38Z", style.Timber, 5)
        + Moved(76, -160, Homewares.Cup) + Mirrored(Rod("M-150-30V24", 16, "#96603a"), 0) + Rect(-200, -44, 400, 28, style.Timber, 10);
}
