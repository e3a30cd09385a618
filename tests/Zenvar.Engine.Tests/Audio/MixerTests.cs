using Zenvar.Engine.Audio;
using Zenvar.Engine.Content;

namespace Zenvar.Engine.Tests.Audio;

public sealed class MixerTests
{
    private static readonly string sounds = Path.Combine(ContentFolder.Locate(), "audio");

    private readonly Mixer mixer = new();

    [Theory]
    [InlineData(1f, false, 0.9f, true)]
    [InlineData(1f, false, 1.1f, false)]
    [InlineData(2f, false, 0.6f, false)]
    [InlineData(1f, true, 3.5f, true)]
    public async Task A_voice_lasts_its_clips_length_at_its_pitch_unless_it_loops(float pitch, bool loop, float lengths, bool isPlaying)
    {
        var clip = await Decoded("CoinsSound");
        var voice = mixer.Play(clip, pitch: pitch, loop: loop, mute: true);
        Assert.Equal(0, Peak(Mix(clip.Length * lengths)));
        Assert.Equal(isPlaying, voice.IsPlaying);
    }

    [Fact]
    public async Task Volume_scales_a_crowd_does_not_clip_and_stopping_fades_to_silence()
    {
        var clip = await Decoded("Victory");
        mixer.Play(clip);
        var full = Peak(Mix(4));
        mixer.Play(clip, volume: 0.5f);
        Assert.Equal(full / 2, Peak(Mix(4)), 0.001f);

        for (var count = 0; count < 100; count++)
            mixer.Play(clip);
        Assert.InRange(Peak(Mix(0.5f)), 0.9f, 1);
        mixer.StopAll();
        Assert.NotEqual(0, Peak(Mix(0.02f)));
        Assert.Equal(0, Peak(Mix(0.1f)));
    }

    [Theory]
    [InlineData("MainMetaMusic")]
    [InlineData("MusicFight")]
    public async Task Music_loops_without_a_gap_or_a_click(string key)
    {
        var clip = await Decoded(key);
        mixer.Play(clip, loop: true);
        var seam = clip.Frames * Mixer.Channels;
        var around = Mix(clip.Length + 1)[(seam - 40)..(seam + 40)];
        Assert.InRange(Peak(around[..40]), 0.01f, 1);
        Assert.InRange(Peak([.. around.Zip(around[Mixer.Channels..], (earlier, later) => later - earlier)]), 0, 0.02f);
    }

    [Fact]
    public void A_file_that_is_no_sound_is_named()
    {
        var path = typeof(MixerTests).Assembly.Location;
        Assert.Contains(path, Assert.Throws<ContentException>(() => AudioClip.Load(path)).Message);
    }

    private static async Task<AudioClip> Decoded(string key)
    {
        var clip = AudioClip.Load(Path.Combine(sounds, key + ".ogg"));
        await clip.Samples;
        return clip;
    }

    private static float Peak(float[] samples) => samples.Max(Math.Abs);

    private float[] Mix(float seconds)
    {
        var output = new float[(int)(seconds * Mixer.SampleRate) * Mixer.Channels];
        mixer.Mix(output);
        return output;
    }
}
