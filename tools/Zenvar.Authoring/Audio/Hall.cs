namespace Zenvar.Authoring.Audio;

/// <summary>Reverberation: parallel damped echoes, blurred by all-pass stages.</summary>
internal static class Hall
{
    private const double feedback = 0.8;
    private const double damping = 0.35;

    /// <summary>Adds the hall's answer to one side. <paramref name="spread"/> lengthens the delays, so that two sides differ.</summary>
    public static void Apply(double[] side, double wetness, int spread, bool isLoop)
    {
        // A loop is run twice and the second pass kept, which begins with the echoes of the end.
        double[] dry = isLoop ? [.. side, .. side] : side;
        var wet = new double[dry.Length];
        foreach (var delay in (int[])[1129, 1237, 1361, 1453, 1559, 1667])
            AddEchoes(dry, wet, delay + spread);
        foreach (var delay in (int[])[563, 433, 229])
            Blur(wet, delay + spread);
        for (var index = 0; index < side.Length; index++)
            side[index] += wetness * wet[dry.Length - side.Length + index] / 4;
    }

    private static void AddEchoes(double[] dry, double[] wet, int delay)
    {
        var line = new double[delay];
        var damped = 0.0;
        for (var index = 0; index < dry.Length; index++)
        {
            ref var echo = ref line[index % delay];
            wet[index] += echo;
            damped = double.Lerp(echo, damped, damping);
            echo = dry[index] + damped * feedback;
        }
    }

    private static void Blur(double[] signal, int delay)
    {
        var line = new double[delay];
        for (var index = 0; index < signal.Length; index++)
        {
            ref var delayed = ref line[index % delay];
            var fed = signal[index] + 0.5 * delayed;
            (signal[index], delayed) = (delayed - 0.5 * fed, fed);
        }
    }
}
