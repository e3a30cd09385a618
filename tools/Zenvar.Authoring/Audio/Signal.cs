using Zenvar.Engine.Audio;

namespace Zenvar.Authoring.Audio;

/// <summary>The building blocks of every instrument. A signal is an array of mono samples; times are seconds, pitches hertz.</summary>
internal static class Signal
{
    public const int Rate = Mixer.SampleRate;

    private const double edgeFade = 0.02;

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Samples a function of time, fading the end so that no signal stops with a click.</summary>
    public static double[] Render(double seconds, Func<double, double> wave)
    {
        var signal = new double[Samples(seconds)];
        for (var index = 0; index < signal.Length; index++)
        {
            var time = (double)index / Rate;
            signal[index] = wave(time) * Math.Min(1, (seconds - time) / edgeFade);
        }

        return signal;
    }

    public static double Sine(double cycles) => Math.Sin(Math.Tau * cycles);

    /// <summary>The envelope of something struck: up within a moment, then down by e in every <paramref name="decay"/>.</summary>
    public static double Strike(double time, double decay, double attack = 0.002) => Math.Min(1, time / attack) * Math.Exp(-time / decay);

    /// <summary>The envelope of something blown or bowed for <paramref name="length"/>.</summary>
    public static double Hold(double time, double attack, double length, double release) =>
        Smooth(time / attack) * Smooth(1 - (time - length) / release);

    /// <summary>The cycles passed by a pitch that slides from one frequency towards another.</summary>
    public static double Glide(double time, double from, double to, double slide) =>
        to * time + (from - to) * slide * (1 - Math.Exp(-time / slide));

    /// <summary>The cycles passed by a held note whose vibrato sets in gradually.</summary>
    public static double Vibrato(double time, double pitch, double depth) =>
        pitch * (time + depth * Smooth(time / 0.5) * Sine(5.2 * time) / (Math.Tau * 5.2));

    /// <summary>Eight harmonics, each <paramref name="brightness"/> times as strong as the one below.</summary>
    public static double Harmonics(double cycles, double brightness)
    {
        var (sine, cosine) = Math.SinCos(Math.Tau * cycles);
        var (below, sum, weight) = (0.0, 0.0, 1.0);
        for (var harmonic = 0; harmonic < 8; harmonic++)
        {
            sum += weight * sine;
            (below, sine, weight) = (sine, 2 * cosine * sine - below, weight * brightness);
        }

        return sum;
    }

    /// <summary>A struck body as the sum of its modes, each a multiple of the pitch with its own strength and decay.</summary>
    public static double[] Modes(double pitch, params (double Ratio, double Gain, double Decay)[] modes)
    {
        var audible = Array.FindAll(modes, mode => pitch * mode.Ratio < 14000);
        return Render(modes.Max(mode => mode.Decay) * 5, time =>
        {
            var sum = 0.0;
            foreach (var (ratio, gain, decay) in audible)
                sum += gain * Strike(time, decay) * Sine(pitch * ratio * time);
            return sum;
        });
    }

    /// <summary>Noise in a band whose centre and loudness move with time. The same call gives the same noise.</summary>
    public static double[] Noise(double seconds, Func<double, double> centre, Func<double, double> envelope)
    {
        var state = 0x9E3779B9u;
        var (low, band) = (0.0, 0.0);
        return Render(seconds, time =>
        {
            state = state * 1664525 + 1013904223;
            var tuning = 2 * Math.Sin(Math.PI * centre(time) / Rate);
            low += tuning * band;
            band += tuning * ((int)state / (double)int.MaxValue - low - 0.8 * band);
            return band * envelope(time);
        });
    }

    private static double Smooth(double progress)
    {
        var clamped = Math.Clamp(progress, 0, 1);
        return clamped * clamped * (3 - 2 * clamped);
    }
}
