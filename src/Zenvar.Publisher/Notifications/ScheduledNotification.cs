/*
 * Holds one entry of the notification schedule, with the delay already turned into a due time.
 */
namespace Zenvar.Publisher.Notifications;

public sealed record ScheduledNotification(
    DateTime DueUtc, string Title, string Text, string SmallIcon, string? LargeIcon, string CustomData);
