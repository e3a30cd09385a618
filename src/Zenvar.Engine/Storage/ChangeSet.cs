namespace Zenvar.Engine.Storage;

/// <summary>The net effect of one or more whole frames on the save.</summary>
internal sealed class ChangeSet
{
    /// <summary>Every key is deleted before <see cref="Values"/> are written.</summary>
    public bool Wipes { get; private set; }

    private const int roomKept = 256;

    public Dictionary<string, StoredValue> Values { get; } = [];

    public bool IsEmpty => !Wipes && Values.Count == 0;

    public void Wipe()
    {
        Values.Clear();
        Wipes = true;
    }

    /// <summary>Adds changes that were made after these, and leaves <paramref name="later"/> empty.</summary>
    public void Absorb(ChangeSet later)
    {
        if (later.Wipes)
            Wipe();
        foreach (var (key, value) in later.Values)
            Values[key] = value;
        later.Reset();
    }

    public void Reset()
    {
        // Clearing costs the room that the set once took, not what it holds: after a frame of many changes, such as a save laid in
        // whole, give that room back, or every later frame pays for it.
        var count = Values.Count;
        Values.Clear();
        if (count > roomKept)
            Values.TrimExcess(roomKept);
        Wipes = false;
    }
}
