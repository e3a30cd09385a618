namespace Zenvar.Engine;

/// <summary>The desktop systems that the game is built for. What differs between them is chosen from one of these, passed in.</summary>
public enum DesktopSystem
{
    Linux,
    Windows,
    MacOS,
}

public static class DesktopSystems
{
    /// <summary>The system the game runs on; any other Unix is taken for Linux, whose conventions it follows.</summary>
    public static DesktopSystem Running { get; } =
        OperatingSystem.IsWindows() ? DesktopSystem.Windows : OperatingSystem.IsMacOS() ? DesktopSystem.MacOS : DesktopSystem.Linux;
}
