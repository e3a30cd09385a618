using static Zenvar.Authoring.Art.Paint;
using static Zenvar.Authoring.Art.Scenery.Shading;
using static Zenvar.Authoring.Art.Svg;

namespace Zenvar.Authoring.Art.Scenery;

/// <summary>The layers that every landscape is made of.</summary>
internal static class Outdoors
{
    /// <summary>The sky with its sun and clouds, and two misty ranges of mountains that stand on the horizon.</summary>
    public static void Distance(this Scene scene, Biome biome, double horizon, double size = 1)
    {
        var sun = (X: scene.Width * .78, Y: horizon * .36);
        scene.Fill(0, horizon + 10, biome.Air);
        scene.Glow(sun.X, sun.Y, 380 * size, 380 * size, biome.Mist, .8);
        scene.Draw(Light(Oval(sun.X, sun.Y, 66 * size, 66 * size), .2) + Circle(sun.X, sun.Y, 48 * size, "#fffbe0", 0));
        scene.Scatter([biome.Cloud], horizon * .2, horizon * .62, 380 * size, (_, _) => .75 * size);
        scene.Draw(Moved(scene.Width * .2, horizon * .3, Terrain.Birds, size * .8));
        scene.Scatter([biome.Peak], horizon - 10, horizon, 250 * size, (_, _) => .68 * size);
        scene.Haze(horizon + 20, horizon - 280 * size, biome.Mist, .7);
        if (biome.Summit is { } summit)
            scene.Place(summit, scene.Width * .19, horizon - 20, .85 * size);
        scene.Scatter([biome.Peak], horizon, horizon + 10, 330 * size, (_, _) => .45 * size);
        scene.Hill(horizon - 36 * size, 26 * size, biome.Hills);
        scene.Haze(horizon + 20, horizon - 120 * size, biome.Mist, .3);
    }

    /// <summary>Covers all below a rolling line.</summary>
    public static void Hill(this Scene scene, double y, double swell, string fill)
    {
        var crest = Enumerable.Range(-1, scene.Width / 220 + 4)
            .Select(i => (i * 220.0, y + (i % 2 == 0 ? 1 : -1) * scene.Between(swell / 3, swell)));
        var (right, bottom) = (scene.Width, scene.Height);
        var outline = Rounded([.. crest, (right + 440, bottom), (right, bottom + 90), (0, bottom + 90), (-440, bottom)]);
        scene.Draw(Path(outline, fill, 0) + Etch(outline, 6, "#fff", .16));
    }

    /// <summary>Breaks up flat ground with lighter and darker patches.</summary>
    public static void Mottle(this Scene scene, Biome biome, double top, double bottom, Func<double, double> scale)
    {
        const string patch = "M-130 0c-20-34 50-50 90-40c40-22 130-14 130 14c60 6 60 46 0 50c-30 26-110 24-140 10c-50 6-84-10-80-34Z";
        scene.Scatter([Light(patch, .09), Wash(patch, biome.Deep, .07)], top, bottom, 210, (_, y) => scale(y));
        scene.Draw("");
    }

    /// <summary>The ground from the horizon down, behind a line of far trees.</summary>
    public static void Plain(this Scene scene, Biome biome, double horizon)
    {
        scene.Hill(horizon, 10, biome.Ground);
        scene.Mottle(biome, horizon + 50, scene.Height, y => .5 + (y - horizon) / 1200);
        scene.Scatter(biome.Trees, horizon + 4, horizon + 24, 46, (_, _) => .3);
        scene.Haze(horizon + 30, horizon - 110, biome.Mist, .3);
        scene.Haze(horizon + 30, horizon + 200, biome.Mist, .3);
    }

    /// <summary>Finishes a landscape with what drifts in its air and a shade along its near edge.</summary>
    public static ContentFile Finish(this Scene scene, Biome biome)
    {
        scene.Haze(scene.Height, scene.Height - 420, biome.Deep, .14);
        if (biome.Mote is { } mote)
            scene.Scatter([Wash(Oval(0, 0, 10, 10), mote, .2) + Wash(Oval(0, 0, 4, 4), mote, .85)], 0, scene.Height, 190, (_, _) => 1);
        return scene.Finish();
    }

    /// <summary>How far a point is from the nearer side of the picture.</summary>
    public static double Inset(this Scene scene, double x) => Math.Min(x, scene.Width - x);
}
