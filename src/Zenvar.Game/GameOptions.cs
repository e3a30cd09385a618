using Zenvar.Engine.Audio;
using Zenvar.Engine.Diagnostics;
using Zenvar.Engine.Storage;

namespace Zenvar.Game;

/// <summary>What the host, a window or a playtest, decides about a run.</summary>
public sealed record GameOptions(string DataDirectory)
{
    public EnvironmentType Environment { get; init; } = EnvironmentType.Release;

    public TimeProvider TimeProvider { get; init; } = TimeProvider.System;

    public int Seed { get; init; }

    /// <summary>The device's culture, whose language is the game's at the first start.</summary>
    public CultureInfo SystemCulture { get; init; } = CultureInfo.InvariantCulture;

    public Mixer Mixer { get; init; } = new();

    public GameLog Log { get; init; } = new();

    /// <summary>A store to use in place of the data directory's save. It stays the caller's to dispose of.</summary>
    public PreferenceStore? Prefs { get; init; }

    /// <summary>Shows an address in the player's browser.</summary>
    public Action<Uri> OpenBrowser { get; init; } = _ => { };

    /// <summary>See <see cref="Stage.ReadsArtAhead"/>: true for a host that draws in real time.</summary>
    public bool ReadsArtAhead { get; init; }

    /// <summary>
    /// The size of the canvas that the first frames will be drawn on, when the host knows it before the run starts: the loading screen's
    /// backdrop is then painted off the main thread while the start-up builds the scene.
    /// </summary>
    public Viewport? Viewport { get; init; }

    /// <summary>Reads a setting, such as an application key or the support address, by name.</summary>
    public Func<string, string?> Setting { get; init; } = System.Environment.GetEnvironmentVariable;
}
