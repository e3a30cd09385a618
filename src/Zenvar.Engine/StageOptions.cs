using Zenvar.Engine.Audio;
using Zenvar.Engine.Diagnostics;
using Zenvar.Engine.Storage;

namespace Zenvar.Engine;

/// <summary>What a <see cref="Stage"/> is given by its host, which also disposes of it. The defaults touch no disk and no device.</summary>
public sealed record StageOptions
{
    public TimeProvider TimeProvider { get; init; } = TimeProvider.System;

    public int Seed { get; init; }

    public PreferenceStore Prefs { get; init; } = new();

    public GameLog Log { get; init; } = new();

    public Mixer Mixer { get; init; } = new();

    public string? ContentFolder { get; init; }

    /// <summary>See <see cref="Stage.ReadsArtAhead"/>.</summary>
    public bool ReadsArtAhead { get; init; }
}
