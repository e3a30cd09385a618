namespace Zenvar.Publisher;

/// <summary>What the game hands over at initialisation. Not a record, so that the key never ends up in a log line.</summary>
public sealed class SdkSettings
{
    public string AppKey { get; init; } = "";

    public bool DisableAutoBanner { get; init; }
}
