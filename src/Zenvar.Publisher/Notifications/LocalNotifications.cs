using System.Text.Encodings.Web;
using System.Text.Json;
using Zenvar.Engine.Storage;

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
            WholeFile.Replace(path, file => JsonSerializer.Serialize(file, pending, format));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The notification schedule was not saved: {error.Message}");
        }
    }
}
