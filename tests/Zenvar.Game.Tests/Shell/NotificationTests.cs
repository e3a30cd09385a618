/*
 * Checks the reminders that the game schedules when it loses focus and withdraws when focus
 * returns. Both tests start a driver on a level 1 save, leave with Focus(false) and read the
 * outcome from the SDK's pending list.
 */
namespace Zenvar.Game.Tests.Shell;

public sealed class NotificationTests
{
    private static IReadOnlyList<ScheduledNotification> Pending => OmbrelSdk.Instance.Notifications.Pending;

    /// <summary>
    /// Id 1 is expected 24 hours after a 22:30 exit but 34 hours after a 23:40 one, because 23:40
    /// the next day falls in the night.
    /// </summary>
    [Theory]
    [InlineData("22:30", "5", "03 09:30")]
    [InlineData("22:30", "1", "03 22:30")]
    [InlineData("23:40", "1", "04 09:40")]
    [InlineData("23:40", "6", null)]
    public void Reminders_keep_out_of_the_local_night(string leftAt, string id, string? due)
    {
        var zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(3), null, null);
        var now = DateTimeOffset.Parse($"2026-03-02T{leftAt}+03:00", CultureInfo.InvariantCulture).ToUniversalTime();
        using var game = new Driver(new DriverOptions { Save = Saves.AtLevel(1), Now = now, Zone = zone });

        game.Focus(false);

        Assert.Equal(due, Pending.SingleOrDefault(reminder => reminder.CustomData == id)?.DueUtc.AddHours(3).ToString("dd HH:mm"));
    }

    [Fact]
    public void The_refill_reminder_waits_for_the_last_charge_and_a_return_withdraws_all()
    {
        using var game = new Driver(Saves.AtLevel(1));
        var source = ItemsController.chips.First(chip => chip is { IsFree: true, item.isSource: true });
        (source.item.rechargeDuration, source.item.iterations) = (600, 3);
        (source.DropsLeft, source.LastDropTime) = (0, Clock.UtcNow.AddSeconds(-500));

        game.Focus(false);
        Assert.Equal(16, Pending.Count);
        // Three charges of 600 seconds make 1800, of which 500 have passed, so 1300 remain; the
        // range leaves two seconds for the running clock.
        Assert.InRange((Pending[^1].DueUtc - Clock.UtcNow).TotalSeconds, 1298, 1300);

        game.Focus(true);
        Assert.Equal("[]", File.ReadAllText(Path.Combine(game.DataDirectory, "notifications.json")));

        NotificationController.instance!.deny();
        game.Focus(false);
        Assert.Empty(Pending);
    }
}
