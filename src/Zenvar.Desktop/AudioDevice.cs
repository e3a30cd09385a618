using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Zenvar.Engine.Audio;

namespace Zenvar.Desktop;

/// <summary>Feeds a mixer to the system's default output, from SDL's audio thread.</summary>
internal sealed unsafe partial class AudioDevice : IDisposable
{
    private const int blockSamples = 512 * Mixer.Channels;

    private readonly SDL_AudioStream* stream;
    private GCHandle<Mixer> mixer;

    /// <summary>Without an output this only logs why, and the game plays silently.</summary>
    public AudioDevice(Mixer source, Action<string> log)
    {
        mixer = new(source);
        QuietenAlsa();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(mixer));
        if (stream is null)
            log($"No sound: {SDL_GetError()}");
    }

    /// <summary>A device starts paused. While it is paused, every voice keeps its place.</summary>
    public void SetPaused(bool isPaused)
    {
        if (stream is not null)
            _ = isPaused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        mixer.Dispose();
    }

    /// <summary>
    /// The sound server's client library, which SDL's audio loads on Linux, prints its complaints about settings that a machine lacks to
    /// the terminal unless its debug level says otherwise. The library reads that from the process's own environment, so the level is
    /// set there before anything else runs, and a level that the player chose is kept.
    /// </summary>
    public static void QuietenSoundServer()
    {
        if (OperatingSystem.IsLinux())
            _ = setenv("PIPEWIRE_DEBUG", "0", overwrite: 0);
    }

    /// <summary>On a Linux machine without a sound card, ALSA would print a page of complaints to the terminal.</summary>
    private static void QuietenAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var set))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)set)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int blockBytes = blockSamples * sizeof(float);
        var block = stackalloc float[blockSamples];
        for (var fed = 0; fed < bytesWanted; fed += blockBytes)
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(block, blockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, blockBytes);
        }
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int setenv(string name, string value, int overwrite);
}
