using System.Collections.Concurrent;
using System.Reflection;
using System.Text.Json;

namespace Zenvar.Engine.Content;

/// <summary>
/// One run's view of the content folder. A data path such as <c>Levels/V2/Level_7</c> is the file <c>data/Levels/V2/Level_7.json</c> or,
/// for long tables, the member <c>Level_7</c> of <c>data/Levels/V2.json</c>. Each path loads once, so its readers share the instance.
/// </summary>
public sealed class ContentLibrary(string folder)
{
    private static readonly JsonDocumentOptions lenient = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };
    private static readonly ConcurrentDictionary<string, ArtSource> artByFolder = new();

    private readonly Dictionary<string, JsonElement?> files = [];
    private readonly Dictionary<(string, Type), object?> assets = [];
    private readonly Dictionary<Type, Dictionary<string, object>> definitions = [];

    public string Folder => folder;

    public ArtSource Art { get; } = ArtOf(folder);

    /// <summary>The art of a content folder, which never changes and is therefore shared by all runs.</summary>
    public static ArtSource ArtOf(string folder) => artByFolder.GetOrAdd(folder, static root => new ArtSource(Path.Combine(root, "art")));

    public T Load<T>(string path) where T : class => TryLoad<T>(path) ?? throw new ContentException($"data/{path}.json is missing");

    /// <summary>Null when there is nothing at the path; a <see cref="ContentException"/> when what is there is wrong.</summary>
    public T? TryLoad<T>(string path) where T : class
    {
        if (!assets.TryGetValue((path, typeof(T)), out var asset))
            assets[(path, typeof(T))] = asset = Locate(path) is var (json, place) ? ContentJson.Read(this, json, typeof(T), place) : null;
        return (T?)asset;
    }

    /// <summary>The definitions of one of the files that the class's <see cref="DefinitionAttribute"/> names, in their order.</summary>
    public List<T> Definitions<T>(string file) where T : class
    {
        Index<T>();
        return (List<T>)assets[(file, typeof(List<T>))]!;
    }

    public T? Find<T>(string id) where T : class => (T?)Index<T>().GetValueOrDefault(id);

    /// <summary>The text of a file below the content folder, or null.</summary>
    public string? ReadText(string path) => Path.Combine(folder, path) is var file && File.Exists(file) ? File.ReadAllText(file) : null;

    // All instances exist before any is filled, so definitions may point at each other in any order.
    private Dictionary<string, object> Index<T>() where T : class
    {
        if (definitions.TryGetValue(typeof(T), out var byId))
            return byId;

        definitions[typeof(T)] = byId = [];
        var unfilled = new List<(JsonElement Json, string Place, T Instance)>();
        foreach (var file in typeof(T).GetCustomAttribute<DefinitionAttribute>()!.Files)
        {
            if (Parse(file) is not { ValueKind: JsonValueKind.Array } entries)
                throw new ContentException($"data/{file}.json is missing or is not a list");

            var list = new List<T>();
            assets[(file, typeof(List<T>))] = list;
            foreach (var entry in entries.EnumerateArray())
            {
                if (entry.ValueKind != JsonValueKind.Object
                    || !(entry.TryGetProperty("id", out var id) || entry.TryGetProperty("Id", out id)))
                    throw new ContentException($"data/{file}.json: $[{list.Count}].id: every entry needs an id");

                list.Add(Activator.CreateInstance<T>());
                byId[id.ToString()] = list[^1];
                unfilled.Add((entry, $"data/{file}.json, '{id}'", list[^1]));
            }
        }

        foreach (var (json, place, instance) in unfilled)
            ContentJson.Read(this, json, typeof(T), place, instance);
        return byId;
    }

    private (JsonElement Json, string Place)? Locate(string path)
    {
        if (Parse(path) is { } whole)
            return (whole, $"data/{path}.json");

        var slash = path.LastIndexOf('/');
        return slash > 0 && Parse(path[..slash]) is { ValueKind: JsonValueKind.Object } table
            && table.TryGetProperty(path[(slash + 1)..], out var row)
            ? (row, $"data/{path[..slash]}.json, '{path[(slash + 1)..]}'")
            : null;
    }

    private JsonElement? Parse(string path)
    {
        if (files.TryGetValue(path, out var json))
            return json;

        try
        {
            return files[path] = ReadText($"data/{path}.json") is { } text ? JsonElement.Parse(text, lenient) : null;
        }
        catch (JsonException error)
        {
            throw new ContentException($"data/{path}.json: {error.Message}", error);
        }
    }
}
