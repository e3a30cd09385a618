/*
 * Checks the folder that DataFolder.DefaultPath picks from a system, a home folder and a variable
 * lookup, all passed in, so no row depends on the real environment.
 */
using Zenvar.Engine.Storage;

namespace Zenvar.Engine.Tests.Storage;

public sealed class DataFolderPathTests
{
    /// <summary>
    /// An unset or relative variable falls back to a folder under home, and a trailing slash is not
    /// doubled.
    /// </summary>
    public static TheoryData<DesktopSystem, string?, string, string> Systems => new()
    {
        { DesktopSystem.Windows, @"C:\Users\Ada\AppData\Local", @"C:\Users\Ada", @"C:\Users\Ada\AppData\Local\Zenvar" },
        { DesktopSystem.Windows, null, @"C:\Users\Ada", @"C:\Users\Ada\AppData\Local\Zenvar" },
        { DesktopSystem.MacOS, null, "/Users/ada", "/Users/ada/Library/Application Support/Zenvar" },
        { DesktopSystem.MacOS, "/elsewhere", "/Users/ada/", "/Users/ada/Library/Application Support/Zenvar" },
        { DesktopSystem.Linux, null, "/home/ada", "/home/ada/.local/share/Zenvar" },
        { DesktopSystem.Linux, "/data/ada/", "/home/ada", "/data/ada/Zenvar" },
        { DesktopSystem.Linux, "relative/data", "/home/ada", "/home/ada/.local/share/Zenvar" },
    };

    /// <summary>The variable is the system's own: LOCALAPPDATA on Windows, XDG_DATA_HOME on Linux, none on a Mac.</summary>
    [Theory]
    [MemberData(nameof(Systems))]
    public void Each_system_keeps_the_save_where_its_programs_keep_theirs(
        DesktopSystem system, string? variable, string home, string expected)
    {
        // The lookup answers to this name alone. On a Mac it would still offer "/elsewhere" under
        // the Linux name, which the expected path shows must be ignored.
        var name = system == DesktopSystem.Windows ? "LOCALAPPDATA" : "XDG_DATA_HOME";
        Assert.Equal(expected, DataFolder.DefaultPath("Zenvar", system, asked => asked == name ? variable : null, home));
    }
}
