using System.Buffers.Binary;
using NVorbis;
using Zenvar.Engine.Content;

namespace Zenvar.Engine.Audio;

/// <summary>
/// A mono or stereo Ogg Vorbis sound. Loading reads only the headers; the samples are decoded on a worker thread when a device first
/// asks for them, so a run without a device decodes nothing.
/// </summary>
public sealed class AudioClip
{
    private const int pageHeaderSize = 27;

    private readonly Lazy<Task<short[]>> samples;

    private AudioClip(byte[] file, int channels, int sampleRate, int frames)
    {
        Channels = channels;
        SampleRate = sampleRate;
        Frames = frames;
        samples = new(() => Task.Run(() => Decode(file)));
    }

    /// <summary>In seconds, at pitch 1.</summary>
    public float Length => (float)Frames / SampleRate;

    internal int Channels { get; }

    internal int SampleRate { get; }

    internal int Frames { get; }

    /// <summary>Interleaved, <see cref="Frames"/> long. Asking starts the decoding.</summary>
    internal Task<short[]> Samples => samples.Value;

    /// <exception cref="ContentException">The file is missing, or is not mono or stereo Ogg Vorbis.</exception>
    public static AudioClip Load(string path)
    {
        if (!File.Exists(path))
            throw new ContentException($"{path}: there is no such sound");

        // The first packet states the format, and the last page's position is the number of frames.
        var file = File.ReadAllBytes(path);
        var format = file.AsSpan(Math.Min(pageHeaderSize + 1, file.Length));
        var lastPage = file.AsSpan(Math.Max(file.AsSpan().LastIndexOf("OggS\0"u8), 0));
        if (format.Length < 16 || lastPage.Length < pageHeaderSize || !format.StartsWith("\u0001vorbis"u8))
            throw new ContentException($"{path}: not an Ogg Vorbis file");

        var channels = format[11];
        var sampleRate = BinaryPrimitives.ReadInt32LittleEndian(format[12..]);
        var frames = BinaryPrimitives.ReadInt32LittleEndian(lastPage[6..]);
        if (channels is not (1 or 2) || sampleRate <= 0 || frames <= 0)
            throw new ContentException($"{path}: a sound must be mono or stereo, and not empty");
        return new(file, channels, sampleRate, frames);
    }

    private short[] Decode(byte[] file)
    {
        using var reader = new VorbisReader(new MemoryStream(file));
        var decoded = new short[Frames * Channels];
        var block = new float[4096];
        var filled = 0;
        while (reader.ReadSamples(block, 0, block.Length) is var count and > 0)
        {
            // Lossy coding overshoots a loud passage a little, and a sample past full scale would wrap round into a click.
            foreach (var sample in block.AsSpan(0, Math.Min(count, decoded.Length - filled)))
                decoded[filled++] = (short)(Math.Clamp(sample, -1, 1) * short.MaxValue);
        }

        return decoded;
    }
}
