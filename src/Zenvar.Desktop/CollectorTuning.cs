using System.Collections;
using System.Runtime.InteropServices;

namespace Zenvar.Desktop;

/// <summary>
/// Sizes the garbage collector's youngest generation, which the runtime reads only from the environment as it starts: on Linux the game
/// sets it and starts itself over in the same process, before anything else has run. A size that the player has set is kept.
/// </summary>
internal static partial class CollectorTuning
{
    private const string youngGenerationSize = "DOTNET_GCgen0size";

    /// <summary>
    /// Left to itself the collector sizes the youngest generation by the processor's cache, 16 MB for a cache of 32 MB, and a game that
    /// allocates little in a frame fills it slowly and then keeps it all resident. Measured in play, 4 MB takes some 15 MB off the
    /// process; collecting more often while the art is read at start-up costs the launch some 0.1 s.
    /// </summary>
    private const string youngGenerationBytes = "0x400000";

    /// <summary>Does nothing where the setting is made already or the process cannot be started over; otherwise does not return.</summary>
    public static void Apply()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable(youngGenerationSize) is not null)
            return;

        string[] arguments;
        try
        {
            arguments = File.ReadAllText("/proc/self/cmdline").TrimEnd('\0').Split('\0');
        }
        catch (IOException)
        {
            return;
        }

        var environment = Environment.GetEnvironmentVariables().Cast<DictionaryEntry>().Select(entry => $"{entry.Key}={entry.Value}");
        _ = execve("/proc/self/exe", [.. arguments, null], [.. environment, $"{youngGenerationSize}={youngGenerationBytes}", null]);
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int execve(string path, string?[] arguments, string?[] environment);
}
