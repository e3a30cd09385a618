namespace Zenvar.Engine.Storage;

/// <summary>
/// The values of the keys read or written lately, absent ones included, each in the place that its key's hash gives. Screens and rules
/// read the same few hundred keys over and over, and in a long game's save of a hundred thousand keys each search of the whole store
/// misses the processor's caches several times over; here a key costs its hash and one comparison. The store passes every change of a
/// value through <see cref="Keep"/>, so what is kept is never stale.
/// </summary>
internal sealed class RecentValues
{
    // A power of two, some ten times the keys that one busy frame reads.
    private const int capacity = 1 << 13;

    private readonly (string? Key, StoredValue Value)[] places = new (string?, StoredValue)[capacity];

    public bool TryGet(string key, out StoredValue value)
    {
        ref var place = ref places[PlaceOf(key)];
        value = place.Value;
        return place.Key is { } kept && (ReferenceEquals(kept, key) || string.Equals(kept, key, StringComparison.Ordinal));
    }

    /// <summary>Holds the key's value now; <c>default</c> for one that is absent.</summary>
    public void Keep(string key, StoredValue value) => places[PlaceOf(key)] = (key, value);

    public void Clear() => Array.Clear(places);

    private static int PlaceOf(string key) => key.GetHashCode() & (capacity - 1);
}
