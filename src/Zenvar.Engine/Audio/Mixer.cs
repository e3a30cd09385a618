namespace Zenvar.Engine.Audio;

/// <summary>Sums the playing voices for an audio device. It needs none: without one, nothing is decoded and nothing is heard.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    /// <summary>Beyond this the oldest one-shot gives way, which also bounds the list when no device ever plays a voice out.</summary>
    private const int maxVoices = 64;

    /// <summary>Sums up to this pass unchanged; louder ones are bent towards full scale instead of being clipped.</summary>
    private const float knee = 0.8f;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];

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

        foreach (ref var sample in output)
        {
            var excess = Math.Abs(sample) - knee;
            if (excess > 0)
                sample = MathF.CopySign(knee + (1 - knee) * MathF.Tanh(excess / (1 - knee)), sample);
        }
    }
}
