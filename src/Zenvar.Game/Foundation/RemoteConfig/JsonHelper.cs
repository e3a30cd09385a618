using System.Text.Json;

namespace Zenvar.Game.Foundation.RemoteConfig;

/// <summary>Reads and writes the JSON texts of remote keys. A text that cannot be read raises a <see cref="JsonException"/>.</summary>
public static class JsonHelper
{
    /// <summary>Null when the text has no "Items".</summary>
    public static T[]? FromJson<T>(string json) => FromJsonSingle<Wrapper<T>>(json)?.Items;

    public static T? FromJsonSingle<T>(string json) => JsonSerializer.Deserialize<T>(json, GlobalJsonSettings.Settings);

    public static string ToJson<T>(T[] array) => ToJsonSingle(new Wrapper<T> { Items = array });

    public static string ToJsonSingle<T>(T value) => JsonSerializer.Serialize(value, GlobalJsonSettings.Settings);

    /// <summary>Turns a bare array into the form of a list key.</summary>
    public static string fixJson(string json) => $$"""{"Items":{{json}}}""";

    /// <summary>The form of a list key: one object around the array.</summary>
    public sealed class Wrapper<T>
    {
        public T[]? Items;
    }
}
