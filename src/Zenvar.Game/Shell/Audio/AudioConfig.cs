namespace Zenvar.Game.Shell.Audio;

/// <summary>How one sound or track is played.</summary>
public sealed record AudioConfig(string Key, AssetReferenceAudioClip Clip)
{
    /// <summary>How many copies may play at once; 0 or less leaves it to <see cref="SoundManager"/>.</summary>
    public int MaxInstanceCount { get; init; }

    public bool PlayWhenReady { get; init; } = true;

    /// <summary>On for sounds, which free their slot by it; off for music, whose player is kept.</summary>
    public bool DisposeWhenFinished { get; init; } = true;

    public bool PreloadOnStartup { get; init; }

    public bool IsLooped { get; init; }

    public float Volume { get; init; } = 1;

    public float Pitch { get; init; } = 1;
}

/// <summary>Names the file <c>content/audio/Id.ogg</c>.</summary>
public sealed record AssetReferenceAudioClip(string Id);

public sealed record GlobalAudioConfig(List<AudioConfig> Musics, List<AudioConfig> Sounds)
{
    public const string Path = "Configs/Audio";
}
