/*
 * Turns JSON into content objects, with each reference to a definition written as an id and looked
 * up in a ContentLibrary. Read leaves the library and an optional instance in per-thread fields,
 * because the converters and factories that System.Text.Json calls have no parameter for them.
 * LinkDefinitions adapts each type's metadata so that definitions held by members go through
 * Resolve, and a JsonException raised on the way leaves Read as a ContentException naming the
 * place.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Zenvar.Engine.Content;

/// <summary>
/// How content is spelled: public fields and properties by name, enumerations by name, colours as text, definitions by id.
/// </summary>
internal static class ContentJson
{
    [ThreadStatic]
    private static ContentLibrary? library;

    /// <summary>
    /// Taken by the first definition created during a read, which clears it.
    /// </summary>
    [ThreadStatic]
    private static object? instanceToFill;

    /// <summary>
    /// A misspelt field is an error, since unmapped members are disallowed.
    /// </summary>
    private static readonly JsonSerializerOptions options = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(), new ColorConverter() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { LinkDefinitions } },
    };

    /// <summary>Reads a value, into <paramref name="instance"/> when that is a definition which others already point at.</summary>
    public static object Read(ContentLibrary source, JsonElement json, Type type, string place, object? instance = null)
    {
        // Reads can nest on one thread, so the outer library is put back afterwards. The instance
        // goes back to null, since the outer definition took its own on creation, before its
        // members were read.
        var outer = library;
        (library, instanceToFill) = (source, instance);
        try
        {
            return json.Deserialize(type, options) ?? throw new JsonException("A value is needed.");
        }
        catch (JsonException error)
        {
            // The library appends its own " Path: $.cost | LineNumber: ..." to a message; the cut
            // keeps what stands before it, as the path is already given in front.
            throw new ContentException($"{place}: {error.Path}: {error.Message.Split(" Path: ")[0]}", error);
        }
        finally
        {
            (library, instanceToFill) = (outer, null);
        }
    }

    private static bool IsDefinition(Type? type) => type?.GetCustomAttribute<DefinitionAttribute>() is not null;

    private static void LinkDefinitions(JsonTypeInfo info)
    {
        // Metadata is built once per type and reused, so the factory looks at the field at each
        // creation instead of capturing an instance.
        if (IsDefinition(info.Type) && info.CreateObject is { } create)
            info.CreateObject = () => Interlocked.Exchange(ref instanceToFill, null) ?? create();

        // Iterates over a copy, because the loop removes from the list itself.
        foreach (var member in info.Properties.ToList())
        {
            // A member with neither setter nor constructor parameter is dropped, so naming it in
            // JSON is refused as unknown.
            var type = member.PropertyType;
            if (member.Set is null && member.AssociatedParameter is null)
                info.Properties.Remove(member);
            else if (IsDefinition(type))
                member.CustomConverter = Converter(typeof(ReferenceConverter<>), type);
            else if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) && IsDefinition(type.GenericTypeArguments[0]))
                member.CustomConverter = Converter(typeof(ReferenceListConverter<>), type.GenericTypeArguments[0]);
        }

        static JsonConverter Converter(Type converter, Type definition) =>
            (JsonConverter)Activator.CreateInstance(converter.MakeGenericType(definition))!;
    }

    /// <summary>
    /// A number works as an id too: 12 is looked up as "12".
    /// </summary>
    private static T Resolve<T>(JsonElement id) where T : class =>
        library!.Find<T>(id.ToString()) ?? throw new JsonException($"There is no {typeof(T).Name} with the id '{id}'.");

    private abstract class ReadOnlyConverter<T> : JsonConverter<T>
    {
        public sealed override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            Read(JsonElement.ParseValue(ref reader));

        public sealed override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            throw new NotSupportedException();

        protected abstract T Read(JsonElement json);
    }

    private sealed class ReferenceConverter<T> : ReadOnlyConverter<T> where T : class
    {
        protected override T Read(JsonElement json) => Resolve<T>(json);
    }

    private sealed class ReferenceListConverter<T> : ReadOnlyConverter<List<T>> where T : class
    {
        /// <summary>
        /// A null keeps its place: ["a", null] gives two entries, the second null.
        /// </summary>
        protected override List<T> Read(JsonElement json) => json.ValueKind == JsonValueKind.Array
            ? [.. json.EnumerateArray().Select(id => id.ValueKind == JsonValueKind.Null ? null! : Resolve<T>(id))]
            : throw new JsonException("A list of ids is needed.");
    }

    private sealed class ColorConverter : ReadOnlyConverter<SKColor>
    {
        protected override SKColor Read(JsonElement json) =>
            SKColor.TryParse(json.ToString(), out var color)
                ? color
                : throw new JsonException($"'{json}' is not a colour such as #ffcc00.");
    }
}
