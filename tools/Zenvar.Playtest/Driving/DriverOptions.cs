namespace Zenvar.Playtest.Driving;

public sealed record DriverOptions
{
    /// <summary>A Monday morning.</summary>
    public static readonly DateTimeOffset DefaultNow = new(2026, 3, 2, 9, 0, 0, TimeSpan.Zero);

    /// <summary>When null, a temporary folder, with the save kept in memory.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>Keys written before the first start.</summary>
    public Save Save { get; init; } = Saves.New;

    /// <summary>The text of remote-config.json.</summary>
    public string? RemoteConfig { get; init; }

    /// <summary>Changes the files of the data folder that it is given, once those above are written and before the first start.</summary>
    public Action<string>? LayFiles { get; init; }

    /// <summary>When set with a save kept in memory, collects every key that the game asks for from its first start on.</summary>
    public ISet<string>? ReadKeys { get; init; }

    public int Seed { get; init; } = 1;

    public DateTimeOffset Now { get; init; } = DefaultNow;

    public TimeZoneInfo Zone { get; init; } = TimeZoneInfo.Utc;

    public EnvironmentType Environment { get; init; } = EnvironmentType.Release;

    public CultureInfo SystemCulture { get; init; } = CultureInfo.InvariantCulture;

    /// <summary>When set, every frame is also drawn in software at this size, and timed.</summary>
    public Viewport? Drawing { get; init; }

    /// <summary>
    /// With <see cref="Drawing"/>, after each frame, from the first start on: the milliseconds that it took, drawing included.
    /// </summary>
    public Action<Driver, double>? FrameDrawn { get; init; }

    /// <summary>When false, exceptions of the game are only collected in <see cref="Driver.Exceptions"/>.</summary>
    public bool StopsAtException { get; init; } = true;
}
