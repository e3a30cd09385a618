using System.Text.Json;

namespace Zenvar.Game.Foundation.Saving;

/// <summary>Records that the save keeps as JSON texts.</summary>
public static class StoredRecord
{
    /// <summary>
    /// The stored record, or null when the key is absent or empty. A text that is no such record, or one that <paramref name="fits"/>
    /// turns down, is reported and reads as absent.
    /// </summary>
    public static T? Read<T>(string key, JsonSerializerOptions? options = null, Func<T, bool>? fits = null) where T : class
    {
        var text = Prefs.GetString(key);
        if (text.Length == 0)
            return null;

        try
        {
            if (JsonSerializer.Deserialize<T>(text, options) is { } record && (fits?.Invoke(record) ?? true))
                return record;
        }
        catch (JsonException)
        {
        }

        Prefs.ReportUnreadable(key);
        return null;
    }

    /// <summary>
    /// A stored list of item ids, separated by commas, with every entry in its place. If one names no item the key is reported, and
    /// the caller passes that entry over.
    /// </summary>
    public static string[] ReadItemIds(string key)
    {
        var ids = Prefs.GetString(key).Split(',');
        if (ids.Any(id => id.Length > 0 && !ItemsController.itemCollection.ContainsKey(id)))
            Prefs.ReportUnreadable(key);
        return ids;
    }
}
