/*
 * Losing focus schedules the fixed reminders, plus one timed by the recharging chips, and OnStart
 * and regained focus initialize the plugin with pending ones cancelled, so each absence starts
 * from a clean set. The saved allowed value gates OnStart and OnFocus: OnWake sets it to granted,
 * and deny() silences both until OnWake runs again. sendNotifers and sendNotification do not check
 * it themselves.
 */
namespace Zenvar.Game.Shell.Notifications;

/// <summary>Schedules the come-back reminders whenever the player leaves, and withdraws them on return.</summary>
public sealed class NotificationController : Node
{
    private const string allowedKey = "NOTIFICATIONS_ALLOWED";
    private const int notAsked = -1, denied = 0, granted = 1;
    private const int morningHour = 9, nightHour = 23;

    private static readonly TimeSpan shortestDelay = TimeSpan.FromSeconds(5);
    private static readonly RunLocal<NotificationController?> current = new();

    public static NotificationController? instance => current.Value;

    /// <summary>1 allowed, 0 denied, -1 not yet asked. Every run begins as allowed.</summary>
    public int allowed
    {
        get => Prefs.GetInt(allowedKey, notAsked, new(notAsked, granted));
        private set => SaveController.save(allowedKey, value);
    }

    private static LocalNotifications Plugin => OmbrelSdk.Instance.Notifications;

    private static IEnumerable<Chip> Recharging => ItemsController.chips.Where(chip => chip is { Trash: 0, DropAvailable: false });

    /// <summary>Moves what would come between 23:00 and 08:59, local time, to the same minute after nine in the morning.</summary>
    public static TimeSpan correctDelay(TimeSpan delay) => delay + TimeSpan.FromHours((Clock.Now + delay).Hour switch
    {
        nightHour => 24 - nightHour + morningHour,
        < morningHour and var hour => morningHour - hour,
        _ => 0,
    });

    public static void sendNotifers()
    {
        CustomDebug.Log("sendNotifers");
        // The longest wait is taken, so the reminder falls due when the last chip is full. The
        // appended zero keeps Max from throwing when no chip is recharging and outweighs negative
        // waits; a result of zero leaves the reminder out.
        var refill = Recharging.Select(RefillTime).Append(TimeSpan.Zero).Max();
        foreach (var reminder in refill > TimeSpan.Zero ? Reminder.Fixed.Append(Reminder.SourcesRefilled(refill)) : Reminder.Fixed)
        {
            // A delay ending at 23:40 gains 10 hours and one ending at 03:20 gains 6, landing at
            // 09:40 and 09:20. The minimum is tested on this shifted delay.
            var delay = correctDelay(reminder.Delay);
            if (delay > shortestDelay)
                sendNotification(reminder.Id, delay, L.s(reminder.Title), L.s(reminder.Text));
        }
    }

    public static void sendNotification(int id, TimeSpan delay, string title, string text) =>
        Plugin.Schedule(title, text, delay, smallIcon: "icon_0", largeIcon: null, id.ToString(CultureInfo.InvariantCulture));

    /// <summary>Lasts for the rest of the run.</summary>
    public void deny() => allowed = denied;

    protected override void OnWake()
    {
        current.Value = this;
        allowed = granted;
    }

    protected override void OnStart()
    {
        if (allowed != granted)
            return;

        LogMoment("Start 1");
        Plugin.Initialize(cancelPending: true);
        AnalyticsController.sendEvent("AppOpen", new() { ["From"] = Plugin.OpenedFrom ?? "" });
        LogMoment("Start 2");
    }

    protected override void OnFocus(bool focused)
    {
        if (allowed != granted)
            return;

        if (focused)
            Plugin.Initialize(cancelPending: true);
        else
            sendNotifers();
    }

    /// <summary>
    /// Time for all missing drops, less what has passed since the last one: 60 s each with 3
    /// missing and 50 s gone gives 130 s. It turns negative once the wait is over.
    /// </summary>
    private static TimeSpan RefillTime(Chip chip) =>
        TimeSpan.FromSeconds((double)chip.item.rechargeDuration * (chip.item.iterations - chip.DropsLeft))
        - (Clock.UtcNow - chip.LastDropTime);

    private void LogMoment(string moment) => CustomDebug.Log(FormattableString.Invariant($"__Time: {Time.Real} {Name} {moment}"));
}
