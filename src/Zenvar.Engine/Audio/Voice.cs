namespace Zenvar.Engine.Audio;

/// <summary>One playing of a clip. The main thread sets its properties, and the device's thread follows them from its next block.</summary>
public sealed class Voice
{
    /// <summary>Changes of loudness are spread over 10 ms, since a jump is heard as a click.</summary>
    private const float gainStep = 100f / Mixer.SampleRate;

    private double position;
    private float? gain;
    private volatile bool isPlaying = true;

    internal Voice(AudioClip clip) => Clip = clip;

    public AudioClip Clip { get; }

    public float Volume { get; set; } = 1;

    /// <summary>The speed of playing: 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    /// <summary>A muted voice keeps moving through its clip.</summary>
    public bool Mute { get; set; }

    /// <summary>False once stopped, or once a device has played it to its end.</summary>
    public bool IsPlaying => isPlaying;

    /// <summary>Stopped and faded out: there is nothing more to hear.</summary>
    internal bool IsSpent => !isPlaying && gain is null or 0;

    public void Stop() => isPlaying = false;

    /// <summary>Adds the next block to interleaved stereo output. A voice waits at its start until its clip is decoded.</summary>
    internal void AddTo(Span<float> output)
    {
        if (Clip.Samples.IsFaulted)
            Stop();
        if (!Clip.Samples.IsCompletedSuccessfully)
            return;

        var samples = Clip.Samples.Result;
        var (frames, channels) = (Clip.Frames, Clip.Channels);
        var step = (double)Math.Max(Pitch, 0) * Clip.SampleRate / Mixer.SampleRate;
        var target = isPlaying && !Mute ? Volume : 0;
        // A looping clip may begin mid-wave, where its tail comes round into its start, so a loop rises from silence over the same
        // moment as any other change of loudness; a one-off sound keeps its attack.
        var level = gain ?? (Loop ? 0 : target);
        for (var index = 0; index < output.Length; index += Mixer.Channels)
        {
            if (position >= frames && !Loop)
            {
                (isPlaying, level) = (false, 0);
                break;
            }

            if (position >= frames)
                position %= frames;
            var frame = (int)position;
            var next = frame + 1 < frames ? frame + 1 : Loop ? 0 : frame;
            var between = (float)(position - frame);
            level = target > level ? Math.Min(target, level + gainStep) : Math.Max(target, level - gainStep);
            for (var side = 0; side < Mixer.Channels; side++)
            {
                var channel = Math.Min(side, channels - 1);
                var sample = float.Lerp(samples[frame * channels + channel], samples[next * channels + channel], between);
                output[index + side] += sample * level / short.MaxValue;
            }

            position += step;
        }

        gain = level;
    }
}
