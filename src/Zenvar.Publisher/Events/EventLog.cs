using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using Zenvar.Engine.Diagnostics;

namespace Zenvar.Publisher.Events;

/// <summary>Where the events of both families end: a size-capped file with one JSON object a line.</summary>
public sealed class EventLog(string? path) : IDisposable
{
    private static readonly JsonSerializerOptions format = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.CamelCase) },
    };

    private readonly CappedFile? file = path is null ? null : new CappedFile(path);

    public event Action<TrackedEvent>? Tracked;

    public void Dispose() => file?.Dispose();

    internal void Write(EventFamily family, string name, IReadOnlyDictionary<string, object> data)
    {
        file?.AppendLine(JsonSerializer.Serialize(new { name, family, time = Clock.UtcNow, data }, format));
        Tracked?.Invoke(new TrackedEvent(family, name, data));
    }
}
