using System.Collections.Immutable;
using Zenvar.Engine.Storage;

namespace Zenvar.Playtest.Driving;

/// <summary>Stored keys for a game to start from.</summary>
public sealed record Save(ImmutableDictionary<string, object> Values)
{
    /// <summary>Whether the popups that open by themselves are closed after each start, so that a test begins on a bare screen.</summary>
    public bool StartsQuietly { get; init; }

    public static Save CopyOf(PreferenceStore store) => new(store.Keys.ToImmutableDictionary(key => key, key => store.GetValue(key)!));

    public Save With(string key, object value) => this with { Values = Values.SetItem(key, value) };

    public Save Without(string key) => this with { Values = Values.Remove(key) };

    public void WriteTo(PreferenceStore store)
    {
        foreach (var (key, value) in Values)
        {
            if (value is int whole)
                store.SetInt(key, whole);
            else if (value is float real)
                store.SetFloat(key, real);
            else
                store.SetString(key, (string)value);
        }
    }
}
