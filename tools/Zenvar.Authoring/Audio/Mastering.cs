using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Zenvar.Authoring.Audio;

/// <summary>Brings a track to a stated loudness and encodes it, with the <c>oggenc</c> of vorbis-tools.</summary>
internal static class Mastering
{
    /// <summary>About -2 dB, which leaves room for the overshoot of lossy coding.</summary>
    private const double ceiling = 0.8;

    /// <summary>The ear judges a short sound by its loudest moment, and music by a longer stretch.</summary>
    private const double effectWindow = 0.1;
    private const double musicWindow = 3;

    /// <summary>Makes the file of a sound key, whose loudest stretch has the given RMS level below full scale.</summary>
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
        var power = track.Sides[0].Zip(track.Sides[1], (left, right) => (left * left + right * right) / 2).ToArray();
        var (sum, loudest) = (0.0, 0.0);
        for (var index = 0; index < power.Length; index++)
        {
            sum += power[index] - (index >= window ? power[index - window] : 0);
            loudest = Math.Max(loudest, sum);
        }

        return Math.Sqrt(loudest / window);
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
