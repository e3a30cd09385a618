using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Zenvar.Game.Foundation.RemoteConfig;

public static class GlobalJsonSettings
{
    /// <summary>Members match fields in any case, unknown ones are ignored, and enumerations go by name or number.</summary>
    public static JsonSerializerOptions Plain { get; } = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        Converters = { new JsonStringEnumConverter() },
    };

    /// <summary><see cref="Plain"/> with the integer rule of <see cref="IntJsonCustomConverter"/>.</summary>
    public static JsonSerializerOptions Settings { get; } = new(Plain)
    {
        Converters = { new IntJsonCustomConverter() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { IntJsonCustomConverter.KeepFieldsWhenUnreadable } },
    };
}
