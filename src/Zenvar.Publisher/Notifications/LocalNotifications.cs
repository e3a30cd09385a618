using System.Text.Encodings.Web;
using System.Text.Json;

namespace Zenvar.Publisher.Notifications;

/// <summary>The schedule of local notifications. It is kept in a file; a desktop displays none of them.</summary>
public sealed class LocalNotifications(string? path)
{
    private static readonly JsonSerializerOptions format = new(JsonSerializerDefaults.Web)
    {
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private readonly List<ScheduledNotification> pending = [];

    public IReadOnlyList<ScheduledNotification> Pending => pending;

    /// <summary>The custom data of the notification that opened the application, which a host that displays them would set.</summary>
    public string? OpenedFrom { get; set; }

    public void Initialize(bool cancelPending)
    {
        if (!cancelPending)
            return;

        pending.Clear();
        Save();
    }

    public void Schedule(string title, string text, TimeSpan delay, string smallIcon, string? largeIcon, string customData)
    {
        pending.Add(new(Clock.UtcNow + delay, title, text, smallIcon, largeIcon, customData));
        Save();
    }

    private void Save()
    {
        if (path is null)
            return;

        try
        {
            // Written over in place: truncating a file to nothing makes some file systems wait for the disk.
            using var file = File.OpenWrite(path);
            JsonSerializer.Serialize(file, pending, format);
            file.SetLength(file.Position);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The notification schedule was not saved: {error.Message}");
        }
    }
}
