/*
 * The tests play decoded clips from the content folder and mix them into arrays instead of a
 * device, then judge the samples by peak, energy or likeness of shape. Each call of Mix carries
 * the voices on from where the last one left them, so the order of Play, Mix and changes to a
 * voice is part of each test. xUnit gives each case its own mixer; a test that needs a reference
 * sound beside it plays that on a separate Mixer.
 */
using Zenvar.Engine.Audio;
using Zenvar.Engine.Content;

namespace Zenvar.Engine.Tests.Audio;

public sealed class MixerTests
{
    private static readonly string sounds = Path.Combine(ContentFolder.Locate(), "audio");

    private readonly Mixer mixer = new();

    /// <summary>
    /// At pitch 2 a clip is over after half its length, so 0.6 lengths outlast it; a looping one
    /// still plays after 3.5.
    /// </summary>
    [Theory]
    [InlineData(1f, false, 0.9f, true)]
    [InlineData(1f, false, 1.1f, false)]
    [InlineData(2f, false, 0.6f, false)]
    [InlineData(1f, true, 3.5f, true)]
    public async Task A_voice_lasts_its_clips_length_at_its_pitch_unless_it_loops(float pitch, bool loop, float lengths, bool isPlaying)
    {
        var clip = await Decoded("CoinsSound");
        var voice = mixer.Play(clip, pitch: pitch, loop: loop, mute: true);
        // A muted voice must give pure silence and yet move on, since mixing is what brings it to
        // its end.
        Assert.Equal(0, Peak(Mix(clip.Length * lengths)));
        Assert.Equal(isPlaying, voice.IsPlaying);
    }

    [Fact]
    public async Task Volume_scales_and_stopping_fades_to_silence()
    {
        var clip = await Decoded("Victory");
        mixer.Play(clip);
        var full = Peak(Mix(4));
        mixer.Play(clip, volume: 0.5f);
        // Half the peak comes out only if the first voice no longer sounds in these four seconds.
        Assert.Equal(full / 2, Peak(Mix(4)), 0.001f);

        mixer.Play(clip);
        Mix(0.5f);
        mixer.StopAll();
        // The fade must be audible in the first 20 ms after the stop and over by their end, as the
        // next 100 ms must be exactly silent.
        Assert.NotEqual(0, Peak(Mix(0.02f)));
        Assert.Equal(0, Peak(Mix(0.1f)));
    }

    /// <summary>A burst of merges starts many copies of one sound in the same block; the sum must not clip or turn into a buzz.</summary>
    [Theory]
    [InlineData("SourceSound", 6)]
    [InlineData("Victory", 100)]
    public async Task A_crowd_of_one_sound_is_turned_down_whole_and_stays_a_copy_of_it(string key, int copies)
    {
        var clip = await Decoded(key);
        // The single copy has its own mixer, so that the turning down of the crowd cannot touch
        // it.
        var alone = new Mixer();
        alone.Play(clip);
        for (var count = 0; count < copies; count++)
            mixer.Play(clip);
        var (single, crowd) = (Mix(alone, clip.Length), Mix(clip.Length));

        Assert.InRange(Peak(crowd), 0.5f, 0.9f);
        // A block is 10 ms of interleaved samples. The first is left out, and so are those where
        // the single copy is nearly silent, whose likeness would mean little.
        var block = Mixer.SampleRate / 100 * Mixer.Channels;
        var likeness = Enumerable.Range(1, crowd.Length / block - 1).Select(index => index * block)
            .Where(start => Peak(single[start..(start + block)]) > 0.01f)
            .Select(start => Likeness(single.AsSpan(start, block), crowd.AsSpan(start, block)))
            .Order().ToList();
        // The list is sorted, so this is the worst block and the next line the median. The upper
        // bound leaves room for rounding.
        Assert.InRange(likeness[0], 0.9, 1.0001);
        Assert.InRange(likeness[likeness.Count / 2], 0.98, 1.0001);
    }

    /// <summary>Muting, unmuting and turning down a voice, each checked against a copy that plays on unchanged.</summary>
    [Theory]
    [InlineData(false, 1f, true, 0)]
    [InlineData(true, 1f, false, 1)]
    [InlineData(false, 0.25f, false, 0.0625)]
    public async Task A_change_of_loudness_is_spread_over_a_moment(bool muted, float volume, bool mute, double energy)
    {
        var clip = await Decoded("MusicFight");
        var steady = new Mixer();
        steady.Play(clip, loop: true);
        var voice = mixer.Play(clip, loop: true, mute: muted);
        // Both mixers advance by the same second, so the two voices stand at the same place in the
        // clip when one is changed.
        Mix(steady, 1);
        Mix(1);

        (voice.Volume, voice.Mute) = (volume, mute);
        var (heard, changed) = (Mix(steady, 0.03f), Mix(0.03f));
        // The first 5 ms must lie between the old and the new loudness; from 15 ms on the new one
        // must hold.
        var (moment, settled) = (Mixer.SampleRate / 200 * Mixer.Channels, Mixer.SampleRate * 3 / 200 * Mixer.Channels);
        var before = muted ? 0 : 1;
        // Energy goes with the square of the volume: 0.25 gives 0.0625, so this ratio must fall
        // between 0.1125 and 0.95, neither unchanged nor already there.
        Assert.InRange(
            Energy(changed[..moment]) / Energy(heard[..moment]), Math.Min(before, energy) + 0.05, Math.Max(before, energy) - 0.05);
        Assert.Equal(energy, Energy(changed[settled..]) / Energy(heard[settled..]), 0.01);
    }

    [Theory]
    [InlineData("MainMetaMusic")]
    [InlineData("MusicFight")]
    public async Task Music_starts_and_loops_without_a_gap_a_click_or_a_drop(string key)
    {
        var clip = await Decoded(key);
        mixer.Play(clip, loop: true);
        // The index of the first sample of the second round; a frame holds one sample per channel.
        var seam = clip.Frames * Mixer.Channels;
        var played = Mix(clip.Length + 1);
        Assert.InRange(Peak(played[..Mixer.Channels]), 0, 0.002f);
        var around = played[(seam - 40)..(seam + 40)];
        // The end of the clip must still sound right up to the seam, or there would be a gap.
        Assert.InRange(Peak(around[..40]), 0.01f, 1);
        // Samples are interleaved, so a step is measured to the next sample of the same channel,
        // Channels places on. A large step would be heard as a click.
        Assert.InRange(Peak([.. around.Zip(around[Mixer.Channels..], (earlier, later) => later - earlier)]), 0, 0.02f);

        // A tail much softer than the opening makes each time round sound like the piece starting over.
        var moment = Mixer.SampleRate / 20 * Mixer.Channels;
        // Within 6 dB, the opening 50 ms hold between about a quarter and four times the energy of
        // the last 50 ms.
        Assert.InRange(Decibels(Energy(played[..moment]) / Energy(played[(seam - moment)..seam])), -6, 6);
    }

    [Fact]
    public async Task Every_pickup_is_louder_than_the_music_it_falls_into()
    {
        var music = await Task.WhenAll(((string[])["MainMetaMusic", "MusicFight"]).Select(Decoded));
        // Energy per frame makes clips of different lengths comparable.
        var loudest = music.Max(clip => Energy(Mix(new Mixer(), clip, clip.Length)) / clip.Frames);
        foreach (var key in (string[])["CoinsSound", "GemsSound", "ExpSound"])
        {
            var clip = await Decoded(key);
            // More than 1 dB means about 1.26 times the energy per frame of the louder piece.
            Assert.True(Decibels(Energy(Mix(new Mixer(), clip, clip.Length)) / clip.Frames / loudest) > 1, key);
        }
    }

    [Fact]
    public void A_file_that_is_no_sound_is_named()
    {
        // The test assembly is a file that surely exists and holds no audio.
        var path = typeof(MixerTests).Assembly.Location;
        Assert.Contains(path, Assert.Throws<ContentException>(() => AudioClip.Load(path)).Message);
    }

    private static async Task<AudioClip> Decoded(string key)
    {
        var clip = AudioClip.Load(Path.Combine(sounds, key + ".ogg"));
        // Waits for the decoding, so that mixing does not start on a clip without its samples.
        await clip.Samples;
        return clip;
    }

    private static float Peak(float[] samples) => samples.Max(Math.Abs);

    private static double Energy(float[] samples) => samples.Sum(sample => (double)sample * sample);

    private static double Decibels(double energyRatio) => 10 * Math.Log10(energyRatio);

    private static float[] Mix(Mixer source, AudioClip clip, float seconds)
    {
        source.Play(clip);
        return Mix(source, seconds);
    }

    /// <summary>1 when one block is the other scaled, and less the more the shape of the wave differs.</summary>
    private static double Likeness(ReadOnlySpan<float> one, ReadOnlySpan<float> other)
    {
        var (product, first, second) = (0.0, 0.0, 0.0);
        for (var index = 0; index < one.Length; index++)
            (product, first, second) =
                (product + one[index] * other[index], first + one[index] * one[index], second + other[index] * other[index]);
        // Two blocks in proportion give 1 whatever their volumes. A silent block would give 0 / 0,
        // which is NaN, so callers must leave those out.
        return product / Math.Sqrt(first * second);
    }

    private float[] Mix(float seconds) => Mix(mixer, seconds);

    /// <summary>Mixes in the device's block size, since the limiter carries its state from one block to the next.</summary>
    private static float[] Mix(Mixer source, float seconds)
    {
        // Rounds down to whole frames before multiplying, so the array never ends between two
        // channels.
        var output = new float[(int)(seconds * Mixer.SampleRate) * Mixer.Channels];
        for (var start = 0; start < output.Length; start += 1024)
            source.Mix(output.AsSpan(start, Math.Min(1024, output.Length - start)));
        return output;
    }
}
