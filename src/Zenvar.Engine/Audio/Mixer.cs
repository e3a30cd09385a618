namespace Zenvar.Engine.Audio;

/// <summary>Sums the playing voices for an audio device. It needs none: without one, nothing is decoded and nothing is heard.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    /// <summary>Beyond this the oldest one-shot gives way, which also bounds the list when no device ever plays a voice out.</summary>
    private const int maxVoices = 64;

    /// <summary>
    /// Sums up to about -1 dB pass unchanged. A louder crowd is turned down as a whole, at once, and comes back up over a fifth of
    /// a second; bending each sample instead would turn a burst of one sound into a buzz.
    /// </summary>
    private const float ceiling = 0.89f;

    private static readonly float release = 1 - MathF.Exp(-1f / (0.2f * SampleRate));

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];

    /// <summary>The gain of the limiter, owned by the thread that mixes.</summary>
    private float limit = 1;

    /// <summary>Starts a clip from its beginning, with settings that hold from its very first sample.</summary>
    public Voice Play(AudioClip clip, float volume = 1, float pitch = 1, bool loop = false, bool mute = false)
    {
        var voice = new Voice(clip) { Volume = volume, Pitch = pitch, Loop = loop, Mute = mute };
        lock (gate)
        {
            voices.RemoveAll(static other => other.IsSpent);
            if (voices.Count >= maxVoices)
            {
                var oldest = Math.Max(voices.FindIndex(static other => !other.Loop), 0);
                voices[oldest].Stop();
                voices.RemoveAt(oldest);
            }

            voices.Add(voice);
        }

        return voice;
    }

    public void StopAll()
    {
        lock (gate)
            voices.ForEach(static voice => voice.Stop());
    }

    /// <summary>Fills <paramref name="output"/> with the next interleaved stereo samples. Called from the device's thread.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            voices.RemoveAll(static voice => voice.IsSpent);
            foreach (var voice in voices)
                voice.AddTo(output);
        }

        for (var index = 0; index < output.Length; index += Channels)
        {
            var peak = Math.Max(Math.Abs(output[index]), Math.Abs(output[index + 1]));
            limit += (1 - limit) * release;
            if (peak * limit > ceiling)
                limit = ceiling / peak;
            output[index] *= limit;
            output[index + 1] *= limit;
        }
    }
}
