/*
 * Draws one room as SVG text: an empty backdrop and five pieces of furniture that can be drawn in
 * any of three styles. Design() is the way in: it builds the backdrop at once but hands over the
 * piece methods as functions, so a piece is drawn only when RoomArt calls it with a style. A piece
 * has the middle of its foot at x = 0, y = 0 and rises into negative y. Later fragments in a sum
 * cover earlier ones, so the order of the terms is the order of depth.
 */
using Zenvar.Authoring.Art.Scenery;
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Rooms.Homewares;
using static Zenvar.Authoring.Art.Scenery.Shading;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Rooms;

/// <summary>A timbered sitting room in the afternoon sun.</summary>
internal static class Parlour
{
    /// <summary>
    /// The view is drawn first, then the glazing bars, the frame, the curtains and last the rod and
    /// sill, so that the later shapes hide the raw edges of the earlier ones. The curtain is
    /// written for the left side only and mirrored about x = 0.
    /// </summary>
    private static string Window => Rect(-150, -330, 300, 330, Sky, 16) + Circle(70, -240, 38, "#fff3b0", 0)
        + Path("M-147-70q80-70 160-20q70-44 134-14V-3H-147Z", Grass, 0) + Moved(-66, -40, Plants.Oak(Plants.Lime), .55)
        + Moved(70, -56, Buildings.House(Red), .42) + Rod("M0-326V-4M-146-176H146", 12, "#fff6df")
        + Rect(-150, -330, 300, 330, "none", 16, 9)
        + Mirrored(Path("M-196-364h124q-10 150-86 224q26 60 16 134h-54Z", Plants.Crimson)
        + Etch("M-160-350q0 120-16 196M-120-350q-8 110-44 190")
            + Rect(-200, -152, 52, 20, Gold, 8, 4), 0)
        + Rod("M-214-366H214", 12, "#96603a") + Rect(-176, -8, 352, 28, Wood, 8) + Moved(-96, -8, Potted(Orange), .7);

    /// <summary>
    /// The canvas is laid over the gold rectangle and is 20 smaller on each side, which leaves the
    /// frame showing.
    /// </summary>
    private static string Painting => Line("M-50-150L0-196l50 46", 4) + Rect(-104, -156, 208, 156, Gold, 10)
        + Rect(-84, -136, 168, 116, Sky, 4, 4)
        + Path("M-82-22l52-80 36 48 26-30 50 62Z", Terrain.Slate, 3) + Path("M-46-78l16-24 18 24-16-6Z", "#fff", 0);

    /// <summary>
    /// Styles must be numbered 0, 1, 2 in array order, because Style.Pick uses the number as an
    /// index. The rug is listed before the armchair and table so that they are drawn on top of it,
    /// although its foot lies lower in the room (1770 against 1560 and 1590).
    /// </summary>
    public static RoomDesign Design() => new(1, "parlour", Backdrop(), Dust,
        [new(0, Plants.Crimson, Gold, Wood), new(1, Plants.Fir, Paper, DarkWood), new(2, Blue, Gold, Bone)],
        [
            new("fireplace", 270, 1180, 480, 560, Fireplace), new("bookcase", 915, 1190, 320, 680, Bookcase),
            new("rug", 540, 1770, 960, 380, Rug) { IsFlat = true },
            new("armchair", 810, 1560, 420, 440, Armchair), new("tea_table", 270, 1590, 380, 340, TeaTable),
        ]);

    private static Scene Backdrop()
    {
        var scene = new Scene("room_parlour");
        scene.Fill(0, 1130, new Paint("f3cf96", "ffe9bd"));
        // Stripes are 60 wide and 120 apart, with sparkles down the middle of each. Odd stripes
        // start their sparkles 60 lower, half the spacing of 120, so neighbours are staggered.
        scene.Draw(Repeat(9, i => Wash($"M{i * 120 + 30} 0h60v900h-60Z", "#e59a5c", .16)
            + Repeat(7, j => Sparkle(i * 120 + 60, 70 + j * 120 + i % 2 * 60, 13, "#e5a56c"))));
        // The panelling starts at y = 900, where the stripes end. Its six panels repeat every 180,
        // which is 26 of margin, 128 of panel and 26 of margin, and so fill the width of 1080.
        scene.Draw(Rect(-10, 900, 1100, 230, new Paint("8fb88a", "5c8a68")) + Rect(-10, 884, 1100, 26, Wood)
            + Repeat(6, i => Shade($"M{i * 180 + 26} 944h128v124h-128Z", .12)));
        scene.Floorboards(1130, new("b9763f", "dfa05e"));
        scene.Draw(Rect(-10, -10, 1100, 130, DarkWood) + Mirrored(Path("M20 330L220 110h70L20 400Z", DarkWood)
            + Rect(-10, 110, 46, 1024, DarkWood), 540));
        // The lantern's cord starts at y = 120, the lower edge of the ceiling beam drawn above, so
        // moving the beam means moving the cord too.
        scene.Draw(Moved(600, 800, Window, .86) + Moved(230, 620, Painting, .9) + Line("M880 120v250", 5)
            + Moved(880, 350, Furnishings.Lantern, 1.3));
        // The patch of sunlight begins just under the floor's edge at 1130 and widens from 250 to
        // 460 as it comes forward.
        scene.Draw(Wash("M480 1136h250l60 480H330Z", "#fff3b0", .18));
        scene.Glow(600, 700, 460, 460, "#fff3c4", .3);
        scene.Haze(1920, 1600, Ink, .35);
        return scene;
    }

    /// <summary>
    /// Courses are 52 high and odd rows shift their upright joints by 45, half a brick. The flames
    /// come before the logs and the logs before the hearth slab, so each stands behind the next.
    /// Pennant i starts at i * 70 - 172 and is 64 wide, which puts its motif at i * 70 - 140, the
    /// middle.
    /// </summary>
    private static string Fireplace(Style style)
    {
        var stone = style.Pick(Plants.Rust, Stone, Bone);
        var mouth = style.Pick("M-120-20v-130q120-150 240 0v130Z", "M-120-20v-170l40-40H80l40 40v170Z",
            "M-120-20v-120q20-70 120-110q100 40 120 110v120Z");
        return Wash(Oval(0, 4, 236, 34), Lamplight, .4) + Rect(-190, -340, 380, 330, stone, 8)
            + Repeat(6, row => Etch($"M-186 {row * 52 - 288}h372")
            + Repeat(4, i => Etch($"M{i * 90 - 156 + row % 2 * 45} {row * 52 - 336}v46")))
            + Path(mouth, Plants.Charred) + Wash(Oval(0, -104, 108, 84), "#ff8a2a", .4) + Moved(-46, -46, Furnishings.Flame, .95)
            + Moved(48, -46, Furnishings.Flame, .85) + Moved(0, -44, Furnishings.Flame, 1.6)
            + Rod("M-76-34L60-52M76-34L-56-54", 20, "#7a4a2a") + Rect(-214, -26, 428, 34, Stone, 10)
            + Rect(-220, -374, 440, 42, style.Timber, 10) + Highlight("M-200-362h150")
            + Repeat(5, i => Path($"M{i * 70 - 172}-334h64v30l-32 24-32-24Z", style.Cloth, 4)
            + style.Motif(i * 70 - 140, -311, 24, style.Trim))
            + Moved(-170, -376, Candle) + Moved(-124, -376, Candle, .75) + Moved(150, -376, Potted(style.Cloth), .9)
            + Path("M-60-376v-60a60 60 0 0 1 120 0v60Z", style.Timber) + Circle(0, -434, 40, Bone, 5) + Line("M0-460v26l18 12", 5);
    }

    /// <summary>
    /// Shelves lie at y = -420, -286 and -152, the same heights at which the books stand, so the
    /// two sets of numbers must change together. The shelves are drawn after the books and cover
    /// their lower edge.
    /// </summary>
    private static string Bookcase(Style style) => Footing(138)
        + Path(style.Pick("M-130-560q130-130 260 0Z", "M-140-560L0-650l140 90Z", "M-130-560v-60q60 40 130-24q70 64 130 24v60Z"),
            style.Timber)
        + style.Motif(0, -594, 40, style.Cloth) + Rect(-134, -564, 268, 564, style.Timber, 10)
        + Rect(-112, -540, 224, 390, Plants.Charred, 6, 5)
        + Moved(-24, -420, Books(6, style.Number)) + Moved(82, -420, Candle, .8) + Moved(38, -286, Books(5, style.Number + 2))
        + Moved(-68, -286, Potted(style.Cloth), .7) + Moved(0, -152, Books(8, style.Number + 4))
        + Repeat(3, i => Rect(-120, i * 134 - 420, 240, 18, style.Timber, 4, 5))
        + Mirrored(Rect(-110, -116, 104, 92, style.Cloth, 8, 5) + Circle(-24, -70, 8, Gold, 4), 0);

    /// <summary>
    /// The fringe is drawn first so that the cloth hides its roots; its threads lean from -8 at the
    /// left through 0 at the middle to 8 at the right. Paint.Top is a hex value without its hash
    /// sign, which is added here because the line takes a plain colour.
    /// </summary>
    private static string Rug(Style style) => Repeat(21, i => Rod($"M{i * 44 - 440}-8l{(i - 10) * .8} 24", 6, "#fff6df"))
        + Path("M-350-360H350L456 0H-456Z", style.Cloth) + Line("M-324-334H324L412-28H-412Z", 14, $"#{style.Trim.Top}")
        + Light("M-296-306H296L366-58H-366Z", .14) + Path("M0-290L220-184 0-72-220-184Z", style.Trim, 0)
        + style.Motif(0, -182, 100, style.Cloth)
        + Mirrored(style.Motif(-290, -96, 48, style.Trim) + style.Motif(-250, -272, 38, style.Trim), 0);

    /// <summary>
    /// Built from back to front: legs, back, cushion, seat, arms, cat. The middle motif sits 26
    /// higher than its neighbours.
    /// </summary>
    private static string Armchair(Style style) => Footing(170) + Mirrored(Path("M-140-44h44l-10 48h-24Z", style.Timber), 0)
        + Path(style.Pick("M-136-120v-200q0-100 136-100t136 100v200Z", "M-130-120l-30-230q0-60 60-60h200q60 0 60 60l-30 230Z",
            "M-130-120q-70-230 30-240q20-66 100-66t100 66q100 10 30 240Z"), style.Cloth)
        + Repeat(3, i => style.Motif(i * 70 - 70, -326 - i % 2 * 26, 34, style.Trim)) + Highlight("M-104-336q10-40 50-52", 6)
        + Turned(14, 60, -230, Rect(0, -290, 116, 110, style.Trim, 26)) + Rect(-150, -130, 300, 96, style.Cloth, 20)
        + Shade("M-146-76h292v38h-292Z") + Rect(-122, -180, 244, 70, style.Cloth, 30)
        + Mirrored(Path("M-172-40v-140a42 42 0 1 1 58 0v140Z", style.Cloth) + Etch("M-156-212a14 14 0 1 1 14 14"), 0)
        + Moved(0, -160, Cat(style.Pick(Orange, Stone, Bone)), 1.2);

    /// <summary>
    /// The six hem curves each move 56 right and 15, 9, 3, -3, -9, -15 down. They sum to 336 across
    /// and 0 down, so the hem sags in the middle and ends level at x = 168; another count would
    /// need new numbers. The two middle motifs sit 10 lower to follow the sag.
    /// </summary>
    private static string TeaTable(Style style) => Footing(130) + Mirrored(Rod("M0-60q-50 0-80 56", 16, $"#{style.Timber.Bottom}"), 0)
        + Rect(-18, -150, 36, 110, style.Timber, 12) + Path("M-168-186v70" + Repeat(6, i => $"q28 {46 - i * 4} 56 {15 - i * 6}")
        + "v-70Z", style.Cloth)
        + Repeat(4, i => style.Motif(i * 76 - 114, i is 1 or 2 ? -112 : -122, 26, style.Trim)) + Ellipse(0, -186, 168, 46, Paper)
        + Moved(-10, -194, Teapot(style.Cloth), 1.25) + Moved(-106, -174, Cup) + Ellipse(92, -172, 52, 14, Ice, 4)
        + Rect(60, -216, 64, 42, Wood, 8, 4) + Path("M58-204q0-22 34-22t34 22q-10 14-18 2q-14 16-26 0q-12 14-24-2Z", Pink, 4)
        + Circle(92, -232, 9, Red, 4);
}
