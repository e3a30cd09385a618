using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Zenvar.Engine.Storage;

/// <summary>
/// The player's state: typed values in memory, read and written at once on the main thread. What changed between two calls of
/// <see cref="Commit"/> reaches the disk together or not at all. A value of another kind than the one asked for reads as the default,
/// except that an integer serves as a float.
/// </summary>
public sealed class PreferenceStore : IDisposable
{
    private readonly Dictionary<string, StoredValue> values = [];
    private readonly ChangeSet frame = new();
    private readonly ConcurrentQueue<StoreNotice> notices = new();
    private SaveWriter? writer;

    /// <summary>Makes an empty store that lives in memory only.</summary>
    public PreferenceStore()
    {
    }

    private PreferenceStore(string dataDir, Action<string> log)
    {
        var files = new SaveFiles(dataDir, log);
        var database = files.Open(values, notices.Enqueue);
        writer = new SaveWriter(database, files, log, notices.Enqueue);
    }

    public IReadOnlyCollection<string> Keys => values.Keys;

    /// <summary>Loads the save of a data folder, making or restoring it as needed.</summary>
    /// <param name="dataDir">The folder of <c>save.db</c>.</param>
    /// <param name="log">Takes a line about each fault; also called from the writing thread.</param>
    /// <exception cref="DataFolderException">The save is out of reach, which is not damage: it is left as it is.</exception>
    public static PreferenceStore Open(string dataDir, Action<string> log) => new(dataDir, log);

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int defaultValue = 0) =>
        values.GetValueOrDefault(key) is { Kind: StoredKind.Integer } value ? (int)value.Number : defaultValue;

    public float GetFloat(string key, float defaultValue = 0) =>
        values.GetValueOrDefault(key) is { Kind: StoredKind.Real or StoredKind.Integer } value ? (float)value.Number : defaultValue;

    public string GetString(string key, string defaultValue = "") => values.GetValueOrDefault(key).Text ?? defaultValue;

    public void SetInt(string key, int value) => Set(key, StoredValue.Integer(value));

    public void SetFloat(string key, float value) => Set(key, StoredValue.Real(value));

    public void SetString(string key, string? value) => Set(key, StoredValue.Of(value ?? ""));

    public void DeleteKey(string key)
    {
        if (values.Remove(key))
            frame.Values[key] = default;
    }

    public void DeleteAll()
    {
        values.Clear();
        frame.Wipe();
    }

    /// <summary>Ends a frame: hands its changes to the writing thread, without waiting for the disk.</summary>
    public void Commit()
    {
        if (frame.IsEmpty)
            return;
        writer?.Submit(frame);
        frame.Reset();
    }

    /// <summary>Commits, and waits until everything is written or the attempt has failed.</summary>
    public void Flush()
    {
        Commit();
        writer?.Flush();
    }

    public bool TryTakeNotice(out StoreNotice notice) => notices.TryDequeue(out notice);

    /// <summary>Writes what is left, renews the backup and closes the file.</summary>
    public void Dispose()
    {
        Commit();
        writer?.Dispose();
        writer = null;
    }

    private void Set(string key, StoredValue value)
    {
        ref var slot = ref CollectionsMarshal.GetValueRefOrAddDefault(values, key, out _);
        if (slot == value)
            return;
        slot = value;
        frame.Values[key] = value;
    }
}
