/*
 * Turns each event into a line of JSON, appends it to a capped file and then tells the Tracked
 * listeners. Without a path there is no file, but listeners still hear of events. Withdrawn
 * consent stops both, and a marker file beside the log carries it into later runs.
 */
using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using Zenvar.Engine.Diagnostics;

namespace Zenvar.Publisher.Events;

/// <summary>Where the events of both families end: a size-capped file with one JSON object a line.</summary>
public sealed class EventLog(string? path) : IDisposable
{
    private const string withdrawnSuffix = ".withdrawn";

    /// <summary>
    /// Without the named literals, a NaN or an infinity among the values would make the serializer
    /// throw.
    /// </summary>
    private static readonly JsonSerializerOptions format = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.CamelCase) },
    };

    private readonly CappedFile? file = path is null ? null : new CappedFile(path, passedOver: Log.Warning);
    private readonly ArrayBufferWriter<byte> line = new();
    private bool isWithdrawn = File.Exists(path + withdrawnSuffix);

    public event Action<TrackedEvent>? Tracked;

    /// <summary>The player has withdrawn consent: nothing is recorded from now on, in later runs neither.</summary>
    public void StopRecording()
    {
        // Set before the marker is written, so recording stops in this run even if that write
        // fails.
        isWithdrawn = true;
        if (path is null)
            return;

        using var mark = new CappedFile(path + withdrawnSuffix);
        mark.AppendLine("Delete this file to record events again.");
    }

    public void Dispose() => file?.Dispose();

    internal void Write(EventFamily family, string name, IReadOnlyDictionary<string, object> data)
    {
        if (isWithdrawn)
            return;

        line.ResetWrittenCount();
        // The serializer uses the writer's encoder and not the one in format, so it is passed on
        // here. Disposing the writer flushes the last bytes into the buffer before the line break
        // is added.
        using (var writer = new Utf8JsonWriter(line, new JsonWriterOptions { Encoder = format.Encoder }))
            JsonSerializer.Serialize(writer, new { name, family, time = Clock.UtcNow, data }, format);
        line.Write("\n"u8);
        file?.Append(line.WrittenSpan);
        // The shared buffer is done with by now, so a listener may write another event from here.
        Tracked?.Invoke(new TrackedEvent(family, name, data));
    }
}
