using static Zenvar.Authoring.Audio.Signal;

namespace Zenvar.Authoring.Audio;

/// <summary>Sounds with no note of their own: drums for the music, and the knocks and swishes of the effects.</summary>
internal static class Percussion
{
    public static double[] Shaker { get; } = Noise(0.12, _ => 6000, time => Strike(time, 0.022, attack: 0.008));

    public static double[] Cymbal { get; } = Noise(1.8, time => 6500 - 900 * time, time => Strike(time, 0.35));

    public static double[] Snare { get; } =
        [.. Noise(0.3, _ => 2800, time => Strike(time, 0.05)).Zip(Thump(260, 185, 0.05), (wires, skin) => 1.4 * wires + 0.4 * skin)];

    public static double[] WarDrum { get; } = Thump(150, 62, 0.13);

    public static double[] Tom { get; } = Thump(210, 110, 0.1);

    public static double[] WoodBlock { get; } = Modes(820, (1, 1, 0.016), (2.4, 0.4, 0.008), (4.1, 0.15, 0.005));

    /// <summary>A quick slide of pitch that dies away: falling it is a drum, rising a bubble.</summary>
    public static double[] Thump(double from, double to, double decay) =>
        Render(decay * 6, time => Harmonics(Glide(time, from, to, 0.025), 0.18) * Strike(time, decay));

    public static double[] Swish(double seconds, double from, double to) =>
        Noise(seconds, time => double.Lerp(from, to, time / seconds), time => Math.Pow(Math.Sin(Math.PI * time / seconds), 2));
}
