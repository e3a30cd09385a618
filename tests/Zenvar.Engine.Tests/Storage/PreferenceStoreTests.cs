/*
 * Checks how preferences survive restarts, damage, foreign files and refused writes, and how files
 * are replaced and a data folder is locked. Most tests fill a store, close it so that its values
 * reach the disk, change the save through SQL or raw bytes, then open it again and compare values,
 * files and notices. Notices are taken out of the store as they are read, so a check sees only
 * those since the last one. The test framework makes a new instance for each test, so no two tests
 * share a folder.
 */
using Microsoft.Data.Sqlite;
using SQLitePCL;
using Zenvar.Engine.Storage;

namespace Zenvar.Engine.Tests.Storage;

public sealed class PreferenceStoreTests : IDisposable
{
    private readonly SaveFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Values_keep_their_kind_and_deletions_their_order_across_a_restart()
    {
        using (var store = folder.Open())
        {
            // One key is flushed and the next still pending when everything is deleted, so the
            // deletion has to cover both.
            store.SetInt("wiped", 1);
            store.Flush();
            store.SetInt("wiped too", 1);
            store.DeleteAll();
            store.SetInt("zero", 0);
            store.SetFloat("whole", 2);
            store.SetFloat("tenth", 0.1f);
            store.SetFloat("nonsense", float.NaN);
            store.SetString("digits", "007");
            store.SetString("名前'; --", "Дракон");
            store.SetInt("deleted", 5);
            store.Commit();
            // Nothing commits or flushes after this deletion, so closing the store has to carry it
            // to the disk.
            store.DeleteKey("deleted");
        }

        using var reopened = folder.Open();
        // NaN is not among the keys that come back, and neither are the wiped and deleted ones.
        Assert.Equal(["digits", "tenth", "whole", "zero", "名前'; --"], reopened.Keys.Order(StringComparer.Ordinal));
        Assert.Equal((0, 0.1f, "007"), (reopened.GetInt("zero", 9), reopened.GetFloat("tenth"), reopened.GetString("digits")));
        Assert.Equal("Дракон", reopened.GetString("名前'; --"));
        // A value of another kind gives the default and is not converted: the float 2 is no
        // integer, and neither is the text "007".
        Assert.Equal((9, 9, "none"), (reopened.GetInt("whole", 9), reopened.GetInt("digits", 9), reopened.GetString("zero", "none")));
        Assert.Empty(Notices(reopened));
    }

    [Fact]
    public void A_number_outside_its_bounds_reads_as_the_default_and_is_named_once_while_an_absent_one_is_not()
    {
        using var store = new PreferenceStore();
        var named = new List<string>();
        store.FoundUnreadable += named.Add;
        store.SetInt("level", 987654);
        store.SetFloat("seconds", float.NaN);
        store.SetInt("count", 0);

        // The arguments after the key are the default, the least and the greatest value. 987654
        // lies outside 1 to 1000 and gives 1, while a count of 0 sits on its lower bound and is
        // returned instead of the default 5.
        var read = (store.GetInt("level", 1, 1, 1000), store.GetInt("level", 1, 1, 1000), store.GetFloat("seconds", 0, 0, 9),
            store.GetInt("count", 5, 0, 9));

        Assert.Equal((1, 1, 0f, 0), read);
        // The default may itself lie outside the bounds: -1 comes back although they are 0 to 9.
        Assert.Equal(-1, store.GetInt("absent", -1, 0, 9));
        Assert.Equal(["level", "seconds"], named);
    }

    /// <summary>Written by another program: bytes, and numbers that the game's integers and floats cannot hold.</summary>
    [Fact]
    public void A_value_that_the_game_cannot_hold_reads_as_missing_and_is_named_once()
    {
        // 2147483648 and -2147483649 lie one step outside a 32-bit integer, and 1e39 is beyond the
        // largest float, about 3.4e38.
        folder.Sql("""
            CREATE TABLE prefs(key TEXT PRIMARY KEY, value);
            INSERT INTO prefs VALUES ('bytes', x'000102'), ('past', 2147483648), ('farthest', 9223372036854775807),
                ('below', -2147483649), ('wide', 1e39), ('coins', 12345)
            """);
        using var store = folder.Open();
        var named = new List<string>();
        // Attached after the save was opened, so the names collected here come from the reads
        // below.
        store.FoundUnreadable += named.Add;

        string[] integers = ["bytes", "past", "farthest", "below", "coins"];
        // The second pass has to give the same answers without naming a key again.
        for (var time = 0; time < 2; time++)
        {
            Assert.Equal([-1, -1, -1, -1, 12345], integers.Select(key => store.GetInt(key, -1)));
            Assert.Equal((-1f, null, null), (store.GetFloat("wide", -1), store.GetValue("past"), store.GetValue("bytes")));
        }

        Assert.Equal(["bytes", "past", "farthest", "below", "wide"], named);
    }

    [Fact]
    public void A_save_written_by_another_program_loads()
    {
        // SQLite lets a text primary key be NULL, so rows lacking a key or a value can occur; both
        // are passed over. The integer 2 can be read as a float, though a float is not read as an
        // integer.
        folder.Sql("CREATE TABLE prefs(key TEXT PRIMARY KEY, value); INSERT INTO prefs VALUES ('speed', 2), ('odd', NULL), (NULL, 1)");
        using var store = folder.Open();
        Assert.Equal(["speed"], store.Keys);
        Assert.Equal(2f, store.GetFloat("speed"));
    }

    [Theory]
    [InlineData("emptied")]
    [InlineData("overwritten")]
    [InlineData("cut short")]
    [InlineData("index")]
    public void A_damaged_save_is_kept_aside_and_the_backup_restored(string damage)
    {
        using (var store = folder.Open())
            store.SetInt("coins", 500);
        var bytes = File.ReadAllBytes(folder.Save);
        // The last case keeps the length and zeroes only the final 4096 bytes, so the start of the
        // file still looks whole and the damage shows only further in. Cutting at 5000 needs a
        // save at least that long.
        bytes = damage switch
        {
            "emptied" => [],
            "overwritten" => [.. bytes.Select(_ => (byte)'x')],
            "cut short" => bytes[..5000],
            _ => [.. bytes[..^4096], .. new byte[4096]],
        };
        File.WriteAllBytes(folder.Save, bytes);

        using (var restored = folder.Open())
        {
            Assert.Equal(500, restored.GetInt("coins"));
            Assert.Equal([StoreNotice.RestoredFromBackup], Notices(restored));
        }

        Assert.Equal(bytes, File.ReadAllBytes(folder.PathOf("save.damaged-1.db")));
        // A second opening has nothing to tell, which shows that the restored save was put in
        // place on disk and not only held in memory.
        using var healthy = folder.Open();
        Assert.Empty(Notices(healthy));
    }

    /// <summary>
    /// These are readable SQLite files, each with its own obstacle: no unique key, a required
    /// column without a default, a strict integer column that takes no text, a view, a trigger that
    /// aborts inserts, no table named prefs, and other column names.
    /// </summary>
    [Theory]
    [InlineData("CREATE TABLE prefs(key, value); INSERT INTO prefs VALUES ('a', 1), ('b', 2)")]
    [InlineData("CREATE TABLE prefs(key TEXT PRIMARY KEY, value, owner NOT NULL); INSERT INTO prefs VALUES ('a', 1, 'x'), ('b', 2, 'x')")]
    [InlineData("CREATE TABLE prefs(key TEXT PRIMARY KEY, value INTEGER) STRICT; INSERT INTO prefs VALUES ('a', 1), ('b', 2)")]
    [InlineData("CREATE TABLE rows(key, value); INSERT INTO rows VALUES ('a', 1), ('b', 2); CREATE VIEW prefs AS SELECT * FROM rows")]
    [InlineData("""
        CREATE TABLE prefs(key TEXT PRIMARY KEY, value); INSERT INTO prefs VALUES ('a', 1), ('b', 2);
        CREATE TRIGGER kept BEFORE INSERT ON prefs BEGIN SELECT raise(ABORT, 'read only'); END
        """)]
    [InlineData("CREATE TABLE other(key, value); INSERT INTO other VALUES ('a', 1), ('b', 2)")]
    [InlineData("CREATE TABLE prefs(k, v); INSERT INTO prefs VALUES ('a', 1), ('b', 2)")]
    public void A_save_that_reads_but_refuses_writes_is_kept_aside_and_the_backup_restored(string schema)
    {
        using (var store = folder.Open())
        {
            for (var key = 0; key < 399; key++)
                store.SetInt($"key {key}", key);
            store.SetInt("coins", 12_345);
        }

        // The pattern also takes files that SQLite keeps beside the save under its name, which
        // must not be applied to the new file. It does not match save.backup.db, which the test
        // needs.
        foreach (var file in Directory.GetFiles(folder.FullPath, "save.db*"))
            File.Delete(file);
        folder.Sql(schema);
        var odd = File.ReadAllBytes(folder.Save);

        using (var restored = folder.Open())
        {
            // 399 numbered keys and the coins make 400, so neither row of the odd file has been
            // mixed in.
            Assert.Equal((400, 12_345), (restored.Keys.Count, restored.GetInt("coins")));
            Assert.Equal([StoreNotice.RestoredFromBackup], Notices(restored));
            restored.SetInt("played", 1);
        }

        Assert.Equal(odd, File.ReadAllBytes(folder.PathOf("save.damaged-1.db")));
        using var reopened = folder.Open();
        Assert.Equal((401, 1), (reopened.Keys.Count, reopened.GetInt("played")));
        Assert.Empty(Notices(reopened));
        // The key written after the restore has reached the backup too: 400 + 1.
        Assert.Equal(401L, folder.Sql("SELECT count(*) FROM prefs", folder.PathOf("save.backup.db")));
    }

    [Fact]
    public void A_save_that_takes_no_write_of_this_run_leaves_the_backup_as_it_was()
    {
        using (var store = folder.Open())
            store.SetInt("coins", 500);
        // The value is changed before the trigger exists, since the trigger would refuse that
        // update as well. The save now holds 20 and the backup 500, which tells the two apart.
        folder.Sql("""
            UPDATE prefs SET value = 20;
            CREATE TRIGGER refused BEFORE UPDATE ON prefs WHEN new.key = 'coins' BEGIN SELECT raise(ABORT, 'refused'); END
            """);

        using (var store = folder.Open())
        {
            store.SetInt("coins", 520);
            store.Flush();
            Assert.Equal([StoreNotice.WriteFailed], Notices(store));
        }

        // Had closing copied the save over the backup after the refused write, this would read 20.
        Assert.Equal(500L, folder.Sql("SELECT value FROM prefs WHERE key = 'coins'", folder.PathOf("save.backup.db")));
    }

    [Theory]
    [InlineData(raw.SQLITE_FULL, true)]
    [InlineData(raw.SQLITE_CONSTRAINT, false)]
    [InlineData(raw.SQLITE_IOERR, false)]
    public void Only_a_full_disk_is_told_as_one(int sqliteError, bool isFull)
    {
        Assert.Equal(isFull, SaveDatabase.IsDiskFull(new SqliteException("failed", sqliteError)));
        // The second argument becomes the exception's HResult, where .NET puts the system's error
        // number on Unix: 28 is a full disk, 5 an input or output error.
        Assert.Equal(isFull, SaveDatabase.IsDiskFull(new IOException("failed", isFull ? 28 : 5)));
    }

    [Fact]
    public void Without_a_good_backup_the_player_is_told_and_earlier_wreckage_is_kept()
    {
        // Neither the save nor the backup is a database, and the first name for a damaged file is
        // taken, so the save has to move to the second.
        foreach (var name in (string[])["save.db", "save.backup.db", "save.damaged-1.db"])
            File.WriteAllText(folder.PathOf(name), "once " + name);

        using var store = folder.Open();
        Assert.Equal([StoreNotice.DamagedWithoutBackup], Notices(store));
        Assert.Equal("once save.db", File.ReadAllText(folder.PathOf("save.damaged-2.db")));
    }

    [Fact]
    public void A_failed_frame_is_kept_whole_told_once_and_tried_again_unasked()
    {
        using var store = folder.Open();
        store.SetInt("coins", 100);
        store.Flush();
        // FAIL, unlike ABORT, keeps what the statement had already changed, so the coins stay at
        // 100 only if the store undoes the whole frame itself.
        folder.Sql("CREATE TRIGGER full BEFORE INSERT ON prefs WHEN new.key = 'sword' BEGIN SELECT raise(FAIL, 'disk full'); END");

        store.SetInt("coins", 40);
        store.SetInt("sword", 1);
        store.Flush();
        store.SetInt("coins", 45);
        store.Flush();
        Assert.Equal([StoreNotice.WriteFailed], Notices(store));
        // Still the first frame alone: neither 40 nor 45 coins were written without the sword.
        Assert.Equal(100L, folder.Sql("SELECT sum(value) FROM prefs"));

        folder.Sql("DROP TRIGGER full");
        // No flush is asked for here, so the store has to try again by itself. It then writes the
        // newest values together: 45 coins and 1 sword make 46.
        Assert.True(SpinWait.SpinUntil(() => folder.Sql("SELECT sum(value) FROM prefs") is 46L, TimeSpan.FromSeconds(30)));
    }

    [Fact]
    public void A_write_that_fails_halfway_leaves_the_file_as_it_was_and_no_draft()
    {
        var path = folder.PathOf("schedule.json");
        WholeFile.Replace(path, stream => stream.Write("[\"the whole of the first\"]"u8));

        Assert.Throws<IOException>(() => WholeFile.Replace(path, stream =>
        {
            stream.Write("[\"the begin"u8);
            // Flushed before the failure, so that the part written does not merely sit in the
            // stream's buffer.
            stream.Flush();
            throw new IOException("No space left on device", 28);
        }));

        Assert.Equal("[\"the whole of the first\"]", File.ReadAllText(path));
        Assert.Equal([path], Directory.GetFiles(folder.FullPath));
        WholeFile.Replace(path, stream => stream.Write("[]"u8));
        Assert.Equal("[]", File.ReadAllText(path));
    }

    [Fact]
    public void A_data_folder_serves_one_copy_at_a_time()
    {
        using (DataFolder.Acquire(folder.FullPath))
            Assert.Contains("Another copy", Assert.Throws<DataFolderException>(() => DataFolder.Acquire(folder.FullPath)).Message);
        DataFolder.Acquire(folder.FullPath).Dispose();

        // The lock file stays behind as a file after its release, so no folder can be made below
        // it.
        var belowAFile = folder.PathOf("game.lock/data");
        Assert.Contains("Cannot write", Assert.Throws<DataFolderException>(() => DataFolder.Acquire(belowAFile)).Message);

        // What the runtime makes of a name in another encoding: its bytes replaced by a character that a folder's name may hold.
        var unreadable = folder.PathOf("latin1_\uFFFDt\uFFFD");
        Assert.Contains("not valid UTF-8", Assert.Throws<DataFolderException>(() => DataFolder.Acquire(unreadable)).Message);
        // The name is refused before anything is created under it.
        Assert.False(Directory.Exists(unreadable));
    }

    /// <summary>
    /// Takes each waiting notice out of the store, oldest call first, so a second call returns only
    /// what came later.
    /// </summary>
    private static List<StoreNotice> Notices(PreferenceStore store)
    {
        List<StoreNotice> notices = [];
        while (store.TryTakeNotice(out var notice))
            notices.Add(notice);
        return notices;
    }
}
