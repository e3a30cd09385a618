using System.Runtime.InteropServices;

namespace Zenvar.Desktop;

/// <summary>
/// On Windows the game is a windowed program, so that no console opens beside it when a player starts it. Its few lines (the help,
/// the version, a refusal to start) still reach a console that started it, and wherever its output was redirected.
/// </summary>
internal static partial class WindowsConsole
{
    private const int parentProcess = -1;
    private const int standardOutput = -11;
    private const int standardError = -12;
    private const uint unknownFileType = 0;
    private const uint genericWrite = 0x40000000;
    private const uint shareWrite = 2;
    private const uint openExisting = 3;

    /// <summary>
    /// Must come before anything is written. Streams that were given to the program, redirected to a file or a pipe, are kept; the
    /// others are joined to the console of the program that started this one, when that has one.
    /// </summary>
    /// <returns>False when the program's lines reach no one: on Windows, started from the desktop, with no console to join.</returns>
    public static bool ReachStarter()
    {
        int[] streams = [standardOutput, standardError];
        if (!OperatingSystem.IsWindows() || streams.All(IsGiven))
            return true;
        if (!AttachConsole(parentProcess))
            return streams.Any(IsGiven);

        foreach (var stream in streams.Where(stream => !IsGiven(stream)))
            _ = SetStdHandle(stream, CreateFileW("CONOUT$", genericWrite, shareWrite, 0, openExisting, 0, 0));
        return true;
    }

    /// <summary>A windowed program started without redirection has no handle, or one left over that leads nowhere.</summary>
    private static bool IsGiven(int stream) => GetStdHandle(stream) is var handle && handle != 0 && handle != -1
        && GetFileType(handle) != unknownFileType;

    [LibraryImport("kernel32")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);

    [LibraryImport("kernel32")]
    private static partial nint GetStdHandle(int stream);

    [LibraryImport("kernel32")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool SetStdHandle(int stream, nint handle);

    [LibraryImport("kernel32")]
    private static partial uint GetFileType(nint handle);

    [LibraryImport("kernel32", StringMarshalling = StringMarshalling.Utf16)]
    private static partial nint CreateFileW(
        string name, uint access, uint share, nint security, uint disposition, uint flags, nint template);
}
