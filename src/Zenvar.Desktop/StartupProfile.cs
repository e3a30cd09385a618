using System.Runtime;
using Zenvar.Engine.Storage;

namespace Zenvar.Desktop;

/// <summary>
/// The runtime's record of the code that a start compiles, kept in the data folder: each start records it, and the next has that
/// code compiled on helper threads ahead of the main thread, which otherwise compiles it itself, some 0.14 s before the first screen.
/// The runtime reads and writes the file on its own, so what stands in its place and is not an ordinary file of a sensible size, or
/// is a link, is removed first; what cannot be removed leaves the start unrecorded.
/// </summary>
internal static class StartupProfile
{
    public const string FileName = "startup.profile";

    /// <summary>Far more than the record of a start holds, some 200 KB.</summary>
    private const long largest = 8 << 20;

    /// <param name="passedOver">Told what stood in the file's place.</param>
    public static void Start(string folder, Action<string> passedOver)
    {
        if (!Clear(folder, passedOver))
            return;

        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile(FileName);
    }

    /// <summary>Whether the runtime may read and write the file, once what may not stand in its place is removed.</summary>
    internal static bool Clear(string folder, Action<string> passedOver)
    {
        var path = Path.Combine(folder, FileName);
        var file = new FileInfo(path);
        var why = file.LinkTarget is not null ? "it was a link"
            : OrdinaryFile.IsForeign(path) ? "it was not a file"
            : file.Exists && file.Length > largest ? $"it was larger than {largest >> 20} MB"
            : null;
        if (why is null)
            return true;

        try
        {
            File.Delete(path);
            passedOver($"{FileName} was passed over: {why}, and is recorded anew");
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            passedOver($"{FileName} was passed over: {why}, and this start is not recorded ({error.Message})");
            return false;
        }
    }
}
