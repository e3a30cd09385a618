using System.Globalization;
using System.Text.Json;
using Zenvar.Engine.Storage;

namespace Zenvar.Publisher.Remote;

/// <summary>The remote configuration: one JSON object in a file, which may be absent and may change while the game runs.</summary>
public sealed class RemoteKeys(string? path)
{
    /// <summary>
    /// Every table of the game's tuning and battles, given as remote keys, takes about a megabyte. The file is read on the main thread
    /// whenever it changes, so one far larger is refused rather than read.
    /// </summary>
    private const int largest = 8 << 20;

    private static readonly JsonDocumentOptions lenient = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    private readonly FileInfo? file = path is null ? null : new FileInfo(path);
    private (DateTime Written, long Length) seen;
    private JsonElement keys = JsonElement.Parse("{}");
    private object? record;

    /// <summary>
    /// The keys as a record whose public fields (integer, float or text) are named after them; the same instance until the keys change.
    /// A text field takes inline JSON as its text. A key that is missing or unreadable leaves its field as created.
    /// </summary>
    public T Read<T>() where T : class, new()
    {
        if (record is T known)
            return known;

        var filled = new T();
        foreach (var member in typeof(T).GetFields())
        {
            if (!keys.TryGetProperty(member.Name, out var json) || json.ValueKind == JsonValueKind.Null)
                continue;

            if (Convert(json, member.FieldType) is { } value)
                member.SetValue(filled, value);
            else
                Log.Warning($"Remote key '{member.Name}' was skipped: it is not a usable number.");
        }

        record = filled;
        return filled;
    }

    /// <summary>Looks at the file again and tells whether it has brought new keys. A broken file leaves the former ones.</summary>
    internal bool Refresh()
    {
        if (file is null)
            return false;

        file.Refresh();
        var state = file.Exists ? (file.LastWriteTimeUtc, file.Length)
            : Directory.Exists(file.FullName) ? (Directory.GetLastWriteTimeUtc(file.FullName), -1) : default;
        if (state == seen)
            return false;

        seen = state;
        try
        {
            var json = JsonElement.Parse(OrdinaryFile.ReadText(file.FullName, largest) ?? "{}", lenient);
            keys = json.ValueKind == JsonValueKind.Object ? json : throw new JsonException("It must hold one object.");
            record = null;
            return true;
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{file.Name} was skipped: {error.Message}");
            return false;
        }
    }

    private static string TextOf(JsonElement json)
    {
        try
        {
            return json.ToString();
        }
        catch (InvalidOperationException)
        {
            // A string with half a surrogate pair. Left in its quotes, it fails where the key is read, like any other broken one.
            return json.GetRawText();
        }
    }

    private static object? Convert(JsonElement json, Type type)
    {
        var text = TextOf(json);
        if (type == typeof(string))
            return text;

        text = json.ValueKind switch { JsonValueKind.True => "1", JsonValueKind.False => "0", _ => text };
        if (!double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) || !float.IsFinite((float)number))
            return null;
        if (type == typeof(float))
            return (float)number;
        return Math.Round(number) is >= int.MinValue and <= int.MaxValue and var whole ? (int)whole : null;
    }
}
