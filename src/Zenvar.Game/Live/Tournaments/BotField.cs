using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zenvar.Game.Live.Tournaments;

/// <summary>A tournament's bots. They are nearly all of the record and never change, so their stored form is made once.</summary>
[JsonConverter(typeof(Converter))]
internal sealed class BotField(BotSchedule[] schedules)
{
    private byte[]? json;

    public BotSchedule[] Schedules => schedules;

    private sealed class Converter : JsonConverter<BotField>
    {
        public override BotField Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            JsonSerializer.Deserialize<BotSchedule[]>(ref reader, options) is { } bots
                && bots.All(bot => bot is { Name: not null, Scores: not null })
                ? new(bots)
                : throw new JsonException("A bot is incomplete.");

        public override void Write(Utf8JsonWriter writer, BotField value, JsonSerializerOptions options) =>
            writer.WriteRawValue(value.json ??= JsonSerializer.SerializeToUtf8Bytes(value.Schedules, options), skipInputValidation: true);
    }
}
