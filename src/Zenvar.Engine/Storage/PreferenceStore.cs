using System.Collections.Concurrent;
using System.Numerics;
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
    private readonly HashSet<string> unreadable = [];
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

    /// <summary>Names, once each, the keys whose values had to be passed over.</summary>
    public event Action<string>? FoundUnreadable;

    public IReadOnlyCollection<string> Keys => values.Keys;

    /// <summary>
    /// When set, collects every key whose value is asked for, present or not: for tools that check what a run of the game looked at.
    /// A key that is only tested for presence is not among them.
    /// </summary>
    public ISet<string>? ReadKeys { get; set; }

    /// <summary>Loads the save of a data folder, making or restoring it as needed.</summary>
    /// <param name="dataDir">The folder of <c>save.db</c>.</param>
    /// <param name="log">Takes a line about each fault; also called from the writing thread.</param>
    /// <exception cref="DataFolderException">The save is out of reach, which is not damage: it is left as it is.</exception>
    public static PreferenceStore Open(string dataDir, Action<string> log) => new(dataDir, log);

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int defaultValue = 0) =>
        TryGet(key, StoredKind.Integer, out var value) && Fits(key, value, int.MinValue, int.MaxValue) ? (int)value.Number : defaultValue;

    /// <summary>The integer if it lies within the bounds. One outside them is damage: it is reported and reads as the default.</summary>
    public int GetInt(string key, int defaultValue, int least, int most) =>
        Within(key, GetInt(key, defaultValue), defaultValue, least, most);

    public float GetFloat(string key, float defaultValue = 0) =>
        TryGet(key, StoredKind.Real, out var value) && Fits(key, value, float.MinValue, float.MaxValue)
            ? (float)value.Number
            : defaultValue;

    /// <summary>The number if it lies within the bounds. One outside them is damage: it is reported and reads as the default.</summary>
    public float GetFloat(string key, float defaultValue, float least, float most) =>
        Within(key, GetFloat(key, defaultValue), defaultValue, least, most);

    public string GetString(string key, string defaultValue = "") =>
        TryGet(key, StoredKind.Text, out var value) ? value.Text! : defaultValue;

    /// <summary>The value as whatever it is: an <see cref="int"/>, a <see cref="float"/> or a <see cref="string"/>.</summary>
    public object? GetValue(string key)
    {
        ReadKeys?.Add(key);
        return values.GetValueOrDefault(key) switch
        {
            { Kind: StoredKind.Integer } value => Fits(key, value, int.MinValue, int.MaxValue) ? (int)value.Number : null,
            { Kind: StoredKind.Real } value => Fits(key, value, float.MinValue, float.MaxValue) ? (float)value.Number : null,
            { Kind: StoredKind.Unreadable } => Unreadable(key),
            var value => value.Text,
        };
    }

    /// <summary>For a reader that finds a value of the right kind, but can make nothing of it.</summary>
    public void ReportUnreadable(string key)
    {
        if (unreadable.Add(key))
            FoundUnreadable?.Invoke(key);
    }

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

    private bool TryGet(string key, StoredKind kind, out StoredValue value)
    {
        ReadKeys?.Add(key);
        if (!values.TryGetValue(key, out value))
            return false;
        if (value.Kind == kind || (value.Kind, kind) == (StoredKind.Integer, StoredKind.Real))
            return true;
        ReportUnreadable(key);
        return false;
    }

    /// <summary>A number that the type read cannot hold, as a count of 2^31 for an integer, is reported and reads as missing.</summary>
    private bool Fits(string key, StoredValue value, double least, double most)
    {
        if (value.Number >= least && value.Number <= most)
            return true;
        ReportUnreadable(key);
        return false;
    }

    private object? Unreadable(string key)
    {
        ReportUnreadable(key);
        return null;
    }

    /// <summary>A stored number outside the bounds, not a number included, is reported and gives way to the default.</summary>
    private T Within<T>(string key, T value, T defaultValue, T least, T most) where T : INumber<T>
    {
        if (value >= least && value <= most)
            return value;
        if (HasKey(key))
            ReportUnreadable(key);
        return defaultValue;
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
