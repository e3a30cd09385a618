using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Zenvar.Game.Foundation.RemoteConfig;

/// <summary>
/// Remote integers: written as strings, and read from a number or a string, a half going to the even neighbour. Anything else,
/// and a number out of range, leaves a field as it is and makes an array element 0.
/// </summary>
public sealed class IntJsonCustomConverter : JsonConverter<int>
{
    public override int Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) => TryRead(ref reader) ?? 0;

    public override void Write(Utf8JsonWriter writer, int value, JsonSerializerOptions options) => WriteText(writer, value);

    /// <summary>
    /// A converter cannot see a field's value, so each integer member is read as an optional one that is stored when present.
    /// </summary>
    internal static void KeepFieldsWhenUnreadable(JsonTypeInfo type)
    {
        for (var i = 0; i < type.Properties.Count; i++)
        {
            if (type.Properties[i] is not { Set: { } set } member || member.PropertyType != typeof(int))
                continue;

            var optional = type.CreateJsonPropertyInfo(typeof(int?), member.Name);
            optional.CustomConverter = new Optional();
            optional.Get = member.Get;
            optional.Set = (record, value) =>
            {
                if (value is not null)
                    set(record, value);
            };
            type.Properties[i] = optional;
        }
    }

    private static int? TryRead(ref Utf8JsonReader reader)
    {
        const NumberStyles style = NumberStyles.Float | NumberStyles.AllowThousands;
        return decimal.TryParse(JsonElement.ParseValue(ref reader).ToString(), style, CultureInfo.InvariantCulture, out var number)
            && Math.Round(number, MidpointRounding.ToEven) is >= int.MinValue and <= int.MaxValue and var whole
                ? (int)whole
                : null;
    }

    private static void WriteText(Utf8JsonWriter writer, int? value) =>
        writer.WriteStringValue(value?.ToString(CultureInfo.InvariantCulture));

    private sealed class Optional : JsonConverter<int?>
    {
        public override int? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) => TryRead(ref reader);

        public override void Write(Utf8JsonWriter writer, int? value, JsonSerializerOptions options) => WriteText(writer, value);
    }
}
