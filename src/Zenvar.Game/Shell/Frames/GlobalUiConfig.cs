namespace Zenvar.Game.Shell.Frames;

/// <summary>Popups that are made only when they are first asked for, by frame key.</summary>
public sealed class GlobalUiConfig
{
    public Dictionary<string, Func<Popup>> FramePrefabs { get; } = [];
}
