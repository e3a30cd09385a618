using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Zenvar.Engine.Storage;

/// <summary>One SQLite file with the <c>prefs</c> table. Used by one thread at a time.</summary>
internal sealed class SaveDatabase : IDisposable
{
    // ENOSPC, and ERROR_DISK_FULL and ERROR_HANDLE_DISK_FULL as results.
    private const int noSpaceOnUnix = 28;
    private const int noSpaceOnWindows = unchecked((int)0x80070070);
    private const int handleDiskFullOnWindows = unchecked((int)0x80070027);

    private readonly SqliteConnection connection;

    private SaveDatabase(string path, SqliteOpenMode mode)
    {
        var settings = new SqliteConnectionStringBuilder { DataSource = path, Mode = mode, Pooling = false, DefaultTimeout = 1 };
        connection = new SqliteConnection(settings.ToString());
        connection.Open();
    }

    public static void Create(string path)
    {
        using var database = new SaveDatabase(path, SqliteOpenMode.ReadWriteCreate);
        database.Execute("CREATE TABLE prefs(key TEXT PRIMARY KEY, value)");
    }

    /// <summary>Opens the file and reads all of it. A damaged file gives null and leaves <paramref name="values"/> empty.</summary>
    public static SaveDatabase? Load(string path, Dictionary<string, StoredValue> values, Action<string> log)
    {
        SaveDatabase? database = null;
        try
        {
            database = new SaveDatabase(path, SqliteOpenMode.ReadWrite);
            database.Read(values);
            return database;
        }
        catch (SqliteException error)
        {
            database?.Dispose();
            if (error.SqliteErrorCode is not (raw.SQLITE_CORRUPT or raw.SQLITE_NOTADB or raw.SQLITE_ERROR))
                throw;
            log($"{path} is damaged: {error.Message}");
            values.Clear();
            return null;
        }
    }

    /// <summary>With a write-ahead log a commit costs no disk sync, and a crash or power cut still leaves whole transactions.</summary>
    public void PrepareForWriting() => Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL");

    public void Write(ChangeSet changes)
    {
        using var transaction = connection.BeginTransaction();
        if (changes.Wipes)
            Execute("DELETE FROM prefs");
        Put(changes.Values);
        transaction.Commit();
    }

    /// <summary>
    /// Makes every kind of write that the game makes and undoes them, so that a table that loads but refuses writes is found before
    /// play begins rather than by every frame after it.
    /// </summary>
    /// <exception cref="SqliteException">A refusal, which <see cref="IsRefusal"/> tells from a fault of the disk.</exception>
    public void TryWrites()
    {
        const string key = "\u0001 a trial write";
        using var transaction = connection.BeginTransaction();
        Put([
            new(key, StoredValue.Integer(1)), new(key, StoredValue.Real(0.5)), new(key, StoredValue.Of("text")),
            new(key + " too", StoredValue.Of("text")), new(key, default),
        ]);
        transaction.Rollback();
    }

    /// <summary>Whether the file itself turned down a read or a write, rather than the disk or the system failing.</summary>
    public static bool IsRefusal(SqliteException error) =>
        error.SqliteErrorCode is raw.SQLITE_ERROR or raw.SQLITE_CONSTRAINT or raw.SQLITE_MISMATCH
            or raw.SQLITE_CORRUPT or raw.SQLITE_NOTADB;

    public static bool IsDiskFull(Exception error) => error switch
    {
        SqliteException sqlite => sqlite.SqliteErrorCode == raw.SQLITE_FULL,
        IOException io => io.HResult is noSpaceOnUnix or noSpaceOnWindows or handleDiskFullOnWindows,
        _ => false,
    };

    /// <summary>Writes a compact, self-contained copy to a file that does not exist yet.</summary>
    public void CopyTo(string path)
    {
        using var command = Command("VACUUM INTO $path");
        command.Parameters.AddWithValue("$path", path);
        command.ExecuteNonQuery();
    }

    public void Dispose() => connection.Dispose();

    private void Put(IEnumerable<KeyValuePair<string, StoredValue>> values)
    {
        using var put = Command("INSERT INTO prefs(key, value) VALUES($key, $value) ON CONFLICT(key) DO UPDATE SET value = $value");
        using var delete = Command("DELETE FROM prefs WHERE key = $key");
        var putKey = put.Parameters.AddWithValue("$key", "");
        var putValue = put.Parameters.AddWithValue("$value", "");
        var deleteKey = delete.Parameters.AddWithValue("$key", "");
        foreach (var (key, value) in values)
        {
            putKey.Value = deleteKey.Value = key;
            putValue.Value = ToColumn(value);

            // SQLite cannot hold a NaN: such a key is missing at the next start.
            var isKept = value.Kind != StoredKind.Absent && !double.IsNaN(value.Number);
            (isKept ? put : delete).ExecuteNonQuery();
        }
    }

    private static object ToColumn(StoredValue value) =>
        value.Text ?? (value.Kind == StoredKind.Integer ? (long)value.Number : (object)value.Number);

    private void Read(Dictionary<string, StoredValue> values)
    {
        // Reading the rows alone would miss a damaged index, on which every later write would fail.
        if (Execute("PRAGMA quick_check(1)") is string verdict and not "ok")
            throw new SqliteException(verdict.ReplaceLineEndings(" "), raw.SQLITE_CORRUPT);

        values.EnsureCapacity((int)(long)Execute("SELECT count(*) FROM prefs")!);
        using var command = Command("SELECT key, value FROM prefs WHERE key IS NOT NULL");
        using var rows = command.ExecuteReader();
        var row = rows.Handle;
        while (rows.Read())
        {
            var value = raw.sqlite3_column_type(row, 1) switch
            {
                raw.SQLITE_INTEGER => StoredValue.Integer(raw.sqlite3_column_int64(row, 1)),
                raw.SQLITE_FLOAT => StoredValue.Real(raw.sqlite3_column_double(row, 1)),
                raw.SQLITE_TEXT => StoredValue.Of(rows.GetString(1)),
                raw.SQLITE_BLOB => StoredValue.Unusable,
                _ => default,
            };
            if (value.Kind != StoredKind.Absent)
                values[rows.GetString(0)] = value;
        }
    }

    private object? Execute(string sql)
    {
        using var command = Command(sql);
        return command.ExecuteScalar();
    }

    private SqliteCommand Command(string sql)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        return command;
    }
}
