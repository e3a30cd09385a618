/*
 * Holds the palettes and ready-drawn props for seven kinds of country. The props are SVG strings
 * made once by Buildings, Plants, Terrain and Furnishings when the type is initialised, and scenes
 * then place them by scale and position. Battlefields uses the Chapters in order and takes Orchard
 * and Glade separately, while Arenas borrows sky from one biome and sand from Desert. Static
 * fields are set in the order they are written, so Meadow must stay above Glade and Orchard, which
 * copy it.
 */
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Scenery.Buildings;
using static Zenvar.Authoring.Art.Scenery.Furnishings;
using static Zenvar.Authoring.Art.Scenery.Plants;
using static Zenvar.Authoring.Art.Scenery.Terrain;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Scenery;

/// <summary>The colours and props of one kind of country, from which its battlefield and its map are both painted.</summary>
internal sealed record Biome
{
    /// <summary>
    /// Glade and Orchard start from these values, so a change here also reaches whatever they don't
    /// override. Repeated entries in the arrays, such as the second Pine(Fir), take up a place of
    /// their own in the list handed to Scene.Pick.
    /// </summary>
    public static readonly Biome Meadow = new()
    {
        Air = new("4fb2f7", "dff6ff"), Ground = new("a9de66", "5fb243"), Earth = new("f0d9a0", "dcb274"), Pool = Water,
        Mist = "#e8f8ff", Hills = "#7cc77a", Deep = "#1f6b45", Cloud = Terrain.Cloud("#fff", "#d9edff"),
        Peak = Mountain(new("a5bdec", "a9d3e6"), "#f6fbff"), Crag = Mountain(Slate, "#fff", 6), Landmark = Castle(Limestone, Blue, Gold),
        Trees = [Oak(Green), Oak(Lime), Pine(Fir), Oak(Green, Red), Birch(Lime), Pine(Fir), Oak(Blossom)],
        Shrubs = [Bush(Green, "#fff"), Bush(Lime, "#ff6b7a"), Rock(Stone), Bush(Fir, "#ffe97a")],
        Litter = [Tuft("#5aad42"), Tuft("#bfe878"), Tuft("#5aad42"), Flowers("#fff"), Flowers("#ffd1e6")],
        Sights = [House(Red), Windmill, House(Blue), Tower(Limestone, Red, Gold), House(Orange)], Curios = [Sheep, Haystack, Fence, Sheep],
    };

    /// <summary>
    /// Crag is an enlarged oak here, where the other biomes have rock: any prop string with its
    /// foot at the origin will do. The toadstool is scaled by 2.6 in Sights to stand beside houses,
    /// and used at its own size in Shrubs.
    /// </summary>
    public static readonly Biome Forest = new()
    {
        Air = new("f7a765", "fff0bd"), Ground = new("d6c655", "94a83e"), Earth = new("f2d29a", "d6a66a"), Pool = new("2f9fae", "7fdccb"),
        Mist = "#ffe6a8", Hills = "#d98a4a", Deep = "#5a3320", Cloud = Terrain.Cloud("#fff3d6", "#ffd5a0"),
        Peak = Mountain(new("d99a8a", "f0bd8a"), "#f7d2b4"), Crag = Moved(0, 0, Oak(Crimson), 1.5), Landmark = TreeHall,
        Trees = [Oak(Rust), Oak(Amber), Oak(Crimson), Birch(Amber), Pine(new("6fa856", "2c6645")), Birch(Rust)],
        Shrubs = [Bush(Rust, "#ffe97a"), Toadstool(Red), Rock(Stone, "#8fb445"), Stump, Bush(Amber, "#c62f3e")],
        Litter = [Leaves("#e2642c"), Leaves("#ffd04f"), Leaves("#c0432f"), Tuft("#7c8c34")],
        Sights = [House(Fir), Moved(0, 0, Toadstool(Red), 2.6), Tent(Green), Tower(Stone, Fir, Gold)],
        Curios = [Pumpkin, Toadstool(Orange), Stump],
    };

    /// <summary>
    /// Moved with no offset serves only to rescale a prop, since a string carries no size of its
    /// own. The same cactus is thus a tree at full size and a shrub at .6. Arenas also reads Earth
    /// and Deep from here for its ring, whatever the weather above it.
    /// </summary>
    public static readonly Biome Desert = new()
    {
        Air = new("45b8e0", "ffeec4"), Ground = new("f7d184", "e5a355"), Earth = new("fdeab8", "f2cd8a"), Pool = new("1fb5c4", "8ff0dc"),
        Mist = "#ffedc9", Hills = "#eab06c", Deep = "#a04f28", Cloud = Terrain.Cloud("#fffaf0", "#ffe6c9"),
        Peak = Mesa(new("e09a80", "f2be94"), 0), Crag = Mesa(new("f0995c", "b85535")), Landmark = Pyramid,
        Trees = [Palm, Cactus, Moved(0, 0, Mesa(new("f0995c", "b85535"), 9), .62), Palm, Moved(0, 0, Mesa(Sandstone, 10), .5)],
        Shrubs = [Rock(Sandstone), Moved(0, 0, Cactus, .6), Bush(new("c9c96a", "8a9440"), "#ff9ac0"), Rock(Sandstone)],
        Litter = [Ripples, Ripples, Pebbles, Tuft("#c2a04a")],
        Sights = [Ruin, Tent(Teal), Moved(0, 0, Pyramid, .5), Tent(Red)], Curios = [Ribs, Column(80), Column(130)],
    };

    /// <summary>
    /// Sets Mote, so something drifts in the air; Meadow, Forest and Desert leave it null.
    /// </summary>
    public static readonly Biome Peaks = new()
    {
        Air = new("5a86dc", "e3efff"), Ground = new("f6fbff", "c3daf5"), Earth = new("d3e8fa", "a5c8ec"), Pool = new("6fc3f0", "d3f6ff"),
        Mist = "#f0f7ff", Hills = "#d0e2f8", Deep = "#4f6fbd", Cloud = Terrain.Cloud("#fff", "#cfdcf7"), Mote = "#fff",
        Peak = Mountain(new("8498d6", "bfd2f2"), "#fff"), Crag = Mountain(Slate, "#fff", 6), Landmark = Castle(Ice, Dusk, Gold),
        Trees = [Pine(Frost, snowy: true), Pine(Fir, snowy: true), Pine(Frost, snowy: true)],
        Shrubs = [Rock(Slate, "#fff"), Crystals(Ice), Bush(Ice, "#e5484d")],
        Litter = [Ripples, Pebbles, Sparkle(0, 0, 12), Tuft("#aec8e8")],
        Sights = [House(Ice), Tower(Slate, Ice, Gold), Moved(0, 0, Crystals(Blue), 1.7), Tent(Blue)], Curios = [Snowman, Fence, Brazier],
    };

    /// <summary>
    /// Alone in setting Summit, which is null in the other biomes, so code that reads it must allow
    /// for null.
    /// </summary>
    public static readonly Biome Ashlands = new()
    {
        Air = new("3a1f4d", "f5763c"), Ground = new("8a6474", "5c4463"), Earth = new("bd9a94", "8f6f7c"), Pool = Lava,
        Mist = "#f5824a", Hills = "#5e3552", Deep = "#1f1228", Cloud = Terrain.Cloud("#5f3355", "#a8484c"), Mote = "#ffb23c",
        Peak = Mountain(new("4a2a52", "8a4050"), "#6b3f63"), Crag = Mountain(Basalt, "#9a8299", 6), Landmark = Citadel, Summit = Volcano,
        Trees = [DeadTree, Moved(0, 0, Crystals(Crimson), 1.2), Moved(0, 0, Rock(Basalt), 1.4), Moved(0, 0, Mesa(Basalt, 10), .55)],
        Shrubs = [Rock(Basalt), Crystals(Red), Rock(Basalt), Crystals(Violet)],
        Litter = [Fissure, Pebbles, Pebbles, Ripples, Tuft("#4f3a56"), Ripples],
        Sights = [Tower(Basalt, Crimson, Lava), Moved(0, 0, Volcano, .5), Moved(0, 0, Ribs, 1.8), Tower(Basalt, Dusk, Lava)],
        Curios = [Ribs, Brazier, Crystals(Violet)],
    };

    /// <summary>
    /// Pool and Crag are not listed and so stay Meadow's. The with expression replaces whole
    /// arrays: Sights holds one entry here, not Meadow's five with one changed, and code that wants
    /// a second sight must cope.
    /// </summary>
    public static readonly Biome Glade = Meadow with
    {
        Air = new("2a2670", "b58ae0"),
        Ground = new("4fa89c", "2b6680"),
        Earth = new("b4b4de", "8383bd"),
        Mist = "#c9a8f5",
        Hills = "#4f6ba8",
        Deep = "#1c2050",
        Cloud = Terrain.Cloud("#7a66bd", "#a385d9"),
        Mote = "#d6ffb0",
        Peak = Mountain(new("5f54ad", "9279cf"), "#cdbff5"),
        Landmark = Castle(Slate, Teal, Gold),
        Trees = [Oak(Dusk), Birch(Teal), Pine(Frost), Oak(Blossom)],
        Shrubs = [Toadstool(Teal), Crystals(Violet), Bush(Dusk, "#d6ffb0")],
        Litter = [Tuft("#6fd0b4"), Flowers("#bfe8ff"), Tuft("#2f7585")],
        Sights = [Moved(0, 0, Toadstool(Violet), 2.6)],
        Curios = [Brazier],
    };

    /// <summary>
    /// Changes the sky, the trees and the buildings but keeps Meadow's Ground, Earth, Pool, Hills,
    /// Deep, Crag, Shrubs and Litter. Those arrays are the same objects as Meadow's, so writing to
    /// an element would alter both.
    /// </summary>
    public static readonly Biome Orchard = Meadow with
    {
        Air = new("8f9cf0", "ffe3d0"),
        Mist = "#ffe6e0",
        Cloud = Terrain.Cloud("#fff4f4", "#ffd0dc"),
        Mote = "#ffd9ea",
        Peak = Mountain(new("b09fdc", "e8c4d9"), "#fff4f4"),
        Landmark = Castle(Limestone, Red, Gold),
        Trees = [Oak(Blossom), Birch(Blossom), Oak(Blossom), Birch(Lime)],
        Sights = [Ruin, Tent(Violet)],
        Curios = [Column(90)],
    };

    /// <summary>
    /// The order is the chapter order, and Battlefields derives file names from it: Desert, third
    /// here, becomes battle_3. Glade and Orchard are left out because they have names of their own
    /// there. A new list is built on each read.
    /// </summary>
    public static IReadOnlyList<Biome> Chapters => [Meadow, Forest, Desert, Peaks, Ashlands];

    /// <summary>
    /// A Paint is written as two hex values without a hash sign, unlike the plain colour strings
    /// below, which carry one. Code that wants a single colour from a Paint must add the sign
    /// itself, as Battlefields does with Earth.Bottom.
    /// </summary>
    public required Paint Air { get; init; }
    public required Paint Ground { get; init; }

    /// <summary>Trodden ground, where the fighting is.</summary>
    public required Paint Earth { get; init; }
    public required Paint Pool { get; init; }
    public required string Mist { get; init; }
    public required string Hills { get; init; }

    /// <summary>The colour of shade on the ground.</summary>
    public required string Deep { get; init; }

    /// <summary>The colour of what drifts in the air, if anything does: snow, embers, petals.</summary>
    public string? Mote { get; init; }
    /// <summary>
    /// A finished drawing and not a colour, unlike Mist and Hills.
    /// </summary>
    public required string Cloud { get; init; }

    /// <summary>A mountain on the horizon.</summary>
    public required string Peak { get; init; }

    /// <summary>The one mountain that towers over the range, if there is one.</summary>
    public string? Summit { get; init; }

    /// <summary>A mountain close by.</summary>
    public required string Crag { get; init; }
    /// <summary>
    /// Battlefields sets it once, in the middle of the horizon at .62 of its size.
    /// </summary>
    public required string Landmark { get; init; }
    public required string[] Trees { get; init; }
    /// <summary>
    /// Battlefields uses these twice, at about two thirds of the local size beside the road and at
    /// 1.45 in the lower corners, so they have to look right both small and large.
    /// </summary>
    public required string[] Shrubs { get; init; }

    /// <summary>Flat marks that units and roads may pass over.</summary>
    public required string[] Litter { get; init; }

    /// <summary>Things of the size of a house, each with <see cref="Curios"/> about it.</summary>
    public required string[] Sights { get; init; }
    /// <summary>
    /// Battlefields joins these with Shrubs into one list for the roadside, so their share there
    /// depends on both lengths: in Meadow, four of eight entries. An empty array is fine there as
    /// long as Shrubs is not.
    /// </summary>
    public required string[] Curios { get; init; }
}
