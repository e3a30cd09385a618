using Zenvar.Publisher.Pages;

namespace Zenvar.Publisher;

/// <summary>What the program around the game lends to the SDK. The defaults touch neither the disk nor a browser.</summary>
public sealed record SdkHost
{
    /// <summary>The folder of the SDK's files; without one, nothing is read or kept.</summary>
    public string? DataDir { get; init; }

    /// <summary>Opens an address in the player's browser.</summary>
    public Action<Uri> OpenInBrowser { get; init; } = static _ => { };

    /// <summary>Reads a setting by name; by default from the environment.</summary>
    public Func<string, string?> Setting { get; init; } = Environment.GetEnvironmentVariable;

    /// <summary>How the sheets that the player meets in the game are drawn.</summary>
    public SheetLook Look { get; init; } = new();

    public string? PathOf(string file) => DataDir is null ? null : Path.Combine(DataDir, file);
}
