using Zenvar.Authoring.Art.Items.Pieces;
using static Zenvar.Authoring.Art.Items.Pieces.Materials;
using static Zenvar.Authoring.Art.Items.Pieces.Nature;
using static Zenvar.Authoring.Art.Items.Pieces.Ornaments;
using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Items.Sources;

internal sealed class DragonEggs() : ItemChain("Egg")
{
    protected override double Footprint => 46;

    protected override string[] Levels =>
    [
        Egg(64, 116, 66, Jade),
        Egg(64, 110, 78, Blue, Scales()) + Nest(64, 119, 76, Straw),
        Glow(64, 62, 52, Lava) + Egg(64, 108, 90, Red, Scales() + Rod("M6-76l-7 14 10 8-7 12", 1.5, Lamp.Light()))
            + Nest(64, 120, 90, DarkWood),
        Sunburst(64, 58, 56, Gold) + Mirrored(BatWing(42, 64, 38, Crimson) + Horn(52, 26, 20, Bone))
            + Egg(64, 108, 96, Gold, Scales() + Path("M-22-46l10-9 8 4 9-7 7 7 11 3-5 13-10-2-8 6-9-6-9 1Z", Night, 2.5)
                + Mirrored(Path("M-14-47l10 3q-7 8-10-3Z", Lamp, 0), 0))
            + Nest(64, 121, 94, Royal),
    ];

    private static string Scales() =>
        Faded(.3, Repeat(4, row => Line($"M{(row % 2 == 0 ? -24 : -18)} {-22 - row * 13}" + Repeat(4 - row % 2, _ => "q6 11 12 0"), 2)));
}
