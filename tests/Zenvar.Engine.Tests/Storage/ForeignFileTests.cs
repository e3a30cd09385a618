using System.Diagnostics;
using System.Runtime.InteropServices;
using Zenvar.Engine.Diagnostics;
using Zenvar.Engine.Storage;

namespace Zenvar.Engine.Tests.Storage;

/// <summary>
/// What stands in the place of a file of the data folder and is not one: the game neither waits on it nor reads it without end, and
/// goes on as it does past a damaged file. Each step runs against a deadline, since the fault is a step that never returns.
/// </summary>
public sealed class ForeignFileTests : IDisposable
{
    private static readonly TimeSpan deadline = TimeSpan.FromSeconds(10);
    private readonly SaveFolder folder = new();

    public enum Foreign
    {
        Pipe,
        EndlessDevice,
        Folder,
    }

    [Theory]
    [InlineData(Foreign.Pipe)]
    [InlineData(Foreign.EndlessDevice)]
    [InlineData(Foreign.Folder)]
    public void The_window_s_place_and_the_logs_pass_over_what_is_not_a_file(Foreign kind)
    {
        Lay(kind, "window.json");
        Lay(kind, "game.log");
        var told = new List<string>();

        Assert.Null(InTime(() => WindowPlacement.Read(folder.FullPath, told.Add)));
        using var log = new CappedFile(folder.PathOf("game.log"), passedOver: told.Add);
        InTime(() => log.AppendLine("one"));
        InTime(() => log.AppendLine("two"));

        Assert.Equal(["window.json was passed over", "game.log is not kept"], told.Select(line => line.Split(':')[0]));
    }

    [Theory]
    [InlineData(Foreign.Pipe)]
    [InlineData(Foreign.EndlessDevice)]
    [InlineData(Foreign.Folder)]
    public void A_lock_that_is_not_a_file_is_refused_in_one_line(Foreign kind)
    {
        Lay(kind, "game.lock");
        var refusal = InTime(() => Assert.Throws<DataFolderException>(() => DataFolder.Acquire(folder.FullPath)));
        Assert.StartsWith("Cannot write to the data folder", refusal.Message);
    }

    /// <summary>Something in the place of the save holds no play: it is moved aside, and the backup is restored as for damage.</summary>
    [Theory]
    [InlineData(Foreign.Pipe, "save.db")]
    [InlineData(Foreign.EndlessDevice, "save.db")]
    [InlineData(Foreign.Folder, "save.db")]
    [InlineData(Foreign.Pipe, "save.db-wal")]
    [InlineData(Foreign.Folder, "save.draft")]
    [InlineData(Foreign.Folder, "save.backup.db")]
    public void The_save_goes_on_past_what_is_not_a_file(Foreign kind, string name)
    {
        using (var first = folder.Open())
            first.SetInt("COINS", 12345);
        Lay(kind, name);

        var store = InTime(folder.Open);
        using (store)
        {
            Assert.Equal(12345, store.GetInt("COINS"));
            store.SetInt("GEMS", 678);
        }

        using var reopened = InTime(folder.Open);
        Assert.Equal((12345, 678), (reopened.GetInt("COINS"), reopened.GetInt("GEMS")));
        Assert.Equal(678L, folder.Sql("SELECT value FROM prefs WHERE key = 'GEMS'", folder.PathOf("save.backup.db")));
    }

    /// <summary>A journal set aside alone keeps its name: a damaged save kept later, with its journals, takes another.</summary>
    [Fact]
    public void What_was_set_aside_is_never_written_over()
    {
        using (var first = folder.Open())
            first.SetInt("COINS", 12345);
        Lay(Foreign.Pipe, "save.db-wal");
        InTime(folder.Open).Dispose();
        File.WriteAllText(folder.Save, "not a save");

        using var restored = InTime(folder.Open);
        Assert.Equal(12345, restored.GetInt("COINS"));
        Assert.Equal(["save.damaged-1.db-wal", "save.damaged-2.db"],
            Directory.GetFiles(folder.FullPath, "save.damaged-*").Select(Path.GetFileName).Order());
    }

    /// <summary>A journal beside a save that is no file may still hold play: it goes aside with the save, and is not deleted.</summary>
    [Fact]
    public void The_journal_of_a_save_set_aside_goes_with_it()
    {
        using (var first = folder.Open())
            first.SetInt("COINS", 12345);
        Lay(Foreign.Pipe, "save.db");
        File.WriteAllText(folder.PathOf("save.db-wal"), "the last moves");

        using var restored = InTime(folder.Open);
        Assert.Equal(12345, restored.GetInt("COINS"));
        Assert.Equal("the last moves", File.ReadAllText(folder.PathOf("save.damaged-1.db-wal")));
    }

    /// <summary>A file that another program writes while the game reads it has changed, and is no less a file for that.</summary>
    [Fact]
    public async Task A_file_written_while_it_is_read_is_still_a_file()
    {
        var path = folder.PathOf("remote-config.json");
        using var writer = new CancellationTokenSource();
        var writing = Task.Run(() =>
        {
            using var file = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
            while (!writer.IsCancellationRequested)
                file.Write(new byte[64]);
        });

        var faults = new List<string>();
        for (var reading = Stopwatch.StartNew(); faults.Count < 10 && reading.Elapsed < deadline;)
        {
            try
            {
                OrdinaryFile.ReadText(path, int.MaxValue);
            }
            catch (IOException error)
            {
                faults.Add(error.Message);
            }
        }

        await writer.CancelAsync();
        await writing;
        Assert.Equal(["It changed while it was being read."], faults.Distinct());
    }

    public void Dispose() => folder.Dispose();

    private void Lay(Foreign kind, string name)
    {
        var path = folder.PathOf(name);
        File.Delete(path);
        switch (kind)
        {
            case Foreign.Pipe:
                Assert.Equal(0, mkfifo(path, 0b110_110_110));
                break;
            case Foreign.EndlessDevice:
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case Foreign.Folder:
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                break;
        }
    }

    private static T InTime<T>(Func<T> step)
    {
        var running = Task.Run(step);
        Assert.True(running.Wait(deadline), "The step did not return.");
        return running.Result;
    }

    private static void InTime(Action step) => InTime(() =>
    {
        step();
        return 0;
    });

    [DllImport("libc", SetLastError = true)]
    private static extern int mkfifo([MarshalAs(UnmanagedType.LPUTF8Str)] string path, uint mode);
}
