/*
 * Each case lays one kind of thing where the profile belongs, in a temporary folder, then has
 * StartupProfile.Clear look at that folder. The test checks the returned flag, the lines passed to
 * the callback, what is left at the path, and that a file outside the folder still holds its text.
 * xUnit builds a new instance per case, so no case sees another's folder, and Dispose removes both
 * afterwards.
 */
using System.Runtime.InteropServices;

namespace Zenvar.Desktop.Tests;

/// <summary>
/// The runtime opens the record of compiled code on its own: nothing may stand there that would hold it or that it would follow.
/// </summary>
public sealed class StartupProfileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("zenvar-profile-").FullName;
    private readonly string outside = Path.GetTempFileName();

    private string Profile => Path.Combine(folder, StartupProfile.FileName);

    public static TheoryData<string, bool, string?> Intruders => new()
    {
        // What, whether the start is recorded, and what the log says of it.
        { "nothing", true, null },
        { "a record", true, null },
        { "a pipe", true, "it was not a file, and is recorded anew" },
        { "a link to an endless device", true, "it was a link, and is recorded anew" },
        { "a link to a file elsewhere", true, "it was a link, and is recorded anew" },
        { "a file of 9 MB", true, "it was larger than 8 MB, and is recorded anew" },
        { "a folder", false, "it was not a file, and this start is not recorded" },
    };

    [Theory]
    [MemberData(nameof(Intruders))]
    public void What_is_no_record_is_removed_and_named_once(string intruder, bool recorded, string? told)
    {
        Lay(intruder);
        var said = new List<string>();

        Assert.Equal(recorded, StartupProfile.Clear(folder, said.Add));

        // The text is cut at the first " (", so a detail in brackets after the reason is not
        // compared. A null reason expects no line at all.
        Assert.Equal(told is null ? [] : [$"{StartupProfile.FileName} was passed over: {told}"], said.Select(line => line.Split(" (")[0]));
        Assert.Equal(intruder is "a record" or "a folder", Path.Exists(Profile));
        // A link that was followed when clearing would have emptied or deleted this file.
        Assert.Equal("kept", File.ReadAllText(outside));
    }

    public void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        File.Delete(outside);
    }

    private void Lay(string intruder)
    {
        // "nothing" has no case below, so the path stays empty for it.
        File.WriteAllText(outside, "kept");
        switch (intruder)
        {
            case "a record":
                File.WriteAllBytes(Profile, new byte[200_000]);
                break;
            case "a pipe":
                // Opening a pipe that has no writer blocks a reader. The mode is read and write
                // for everyone, less the umask.
                Assert.Equal(0, mkfifo(Profile, 0b110_110_110));
                break;
            case "a link to an endless device":
                File.CreateSymbolicLink(Profile, "/dev/zero");
                break;
            case "a link to a file elsewhere":
                File.CreateSymbolicLink(Profile, outside);
                break;
            case "a file of 9 MB":
                // 9 << 20 is 9,437,184 bytes, just past the limit of 8 MB that the message names.
                File.WriteAllBytes(Profile, new byte[9 << 20]);
                break;
            case "a folder":
                // The folder has a child, so a delete that is not recursive cannot remove it.
                Directory.CreateDirectory(Path.Combine(Profile, "inside"));
                break;
        }
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int mkfifo([MarshalAs(UnmanagedType.LPUTF8Str)] string path, uint mode);
}
