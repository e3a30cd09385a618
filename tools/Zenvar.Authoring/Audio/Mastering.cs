using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Zenvar.Authoring.Audio;

/// <summary>Brings a track to a stated loudness and encodes it, with the <c>oggenc</c> of vorbis-tools.</summary>
internal static class Mastering
{
    /// <summary>About -2 dB, which leaves room for the overshoot of lossy coding.</summary>
    private const double ceiling = 0.8;

    /// <summary>
    /// The ear sums a short sound's energy over about a fifth of a second, so a click and a chime with the same energy in that
    /// time sound alike; music it judges by a longer stretch.
    /// </summary>
    private const double effectWindow = 0.2;
    private const double musicWindow = 3;

    /// <summary>
    /// Makes the file of a sound key, whose loudest stretch has the given level below full scale, as the ear weighs it: deep
    /// bass counts for little and the presence range above 2 kHz for more, so a bright chime is not mastered louder than a knock.
    /// </summary>
    public static ContentFile Master(this Track track, string key, double decibels)
    {
        var gain = Math.Pow(10, decibels / 20) / LoudestLevel(track, track.IsLoop ? musicWindow : effectWindow);
        var frames = track.Sides[0].Length;
        var samples = new short[frames * 2];
        for (var index = 0; index < samples.Length; index++)
        {
            var frame = index / 2;
            var fade = track.IsLoop ? 1 : Math.Min(1, (frames - 1 - frame) / (frames * 0.25));
            var sample = track.Sides[index % 2][frame] * gain * fade;
            if (Math.Abs(sample) > ceiling)
                throw new InvalidOperationException($"{key} would clip at {decibels} dB");
            samples[index] = (short)Math.Round(sample * short.MaxValue);
        }

        return new($"audio/{key}.ogg", Encode(samples));
    }

    private static double LoudestLevel(Track track, double seconds)
    {
        var window = Signal.Samples(seconds);
        var (left, right) = (Weighted(track.Sides[0]), Weighted(track.Sides[1]));
        var power = left.Zip(right, (one, other) => (one * one + other * other) / 2).ToArray();
        var (sum, loudest) = (0.0, 0.0);
        for (var index = 0; index < power.Length; index++)
        {
            sum += power[index] - (index >= window ? power[index - window] : 0);
            loudest = Math.Max(loudest, sum);
        }

        return Math.Sqrt(loudest / window);
    }

    /// <summary>The ear's weighting: a high shelf of 4 dB from about 1.7 kHz, then a high pass at 38 Hz.</summary>
    private static double[] Weighted(double[] side)
    {
        var shelf = Math.Tan(Math.PI * 1682 / Signal.Rate);
        var (high, middle) = (Math.Pow(10, 4.0 / 20), Math.Pow(10, 2.0 / 20));
        var presence = Biquad(side, [high + middle * shelf / 0.7072 + shelf * shelf, 2 * (shelf * shelf - high),
            high - middle * shelf / 0.7072 + shelf * shelf], shelf, 0.7072);
        return Biquad(presence, [1, -2, 1], Math.Tan(Math.PI * 38.14 / Signal.Rate), 0.5003, normalise: false);
    }

    /// <summary>A second-order filter whose poles are those of a prototype with the given warped frequency and quality.</summary>
    private static double[] Biquad(double[] signal, double[] zeros, double warped, double quality, bool normalise = true)
    {
        var scale = 1 + warped / quality + warped * warped;
        var (a1, a2) = (2 * (warped * warped - 1) / scale, (1 - warped / quality + warped * warped) / scale);
        var (b0, b1, b2) = normalise ? (zeros[0] / scale, zeros[1] / scale, zeros[2] / scale) : (zeros[0], zeros[1], zeros[2]);
        var filtered = new double[signal.Length];
        var (x1, x2, y1, y2) = (0.0, 0.0, 0.0, 0.0);
        for (var index = 0; index < signal.Length; index++)
        {
            var x = signal[index];
            var y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
            (x2, x1, y2, y1, filtered[index]) = (x1, x, y1, y, y);
        }

        return filtered;
    }

    private static byte[] Encode(short[] samples)
    {
        // The stream's serial number is random unless given, and the files must come out the same every time.
        var arguments = $"--quiet --raw --raw-rate {Signal.Rate} --quality 5 --serial 1 --output - -";
        var start = new ProcessStartInfo("oggenc", arguments) { RedirectStandardInput = true, RedirectStandardOutput = true };
        using var encoder = Process.Start(start)!;
        using var encoded = new MemoryStream();
        var reading = encoder.StandardOutput.BaseStream.CopyToAsync(encoded);
        encoder.StandardInput.BaseStream.Write(MemoryMarshal.AsBytes(samples.AsSpan()));
        encoder.StandardInput.Close();
        reading.Wait();
        encoder.WaitForExit();
        return encoder.ExitCode == 0 ? encoded.ToArray() : throw new InvalidOperationException($"oggenc ended with {encoder.ExitCode}");
    }
}
