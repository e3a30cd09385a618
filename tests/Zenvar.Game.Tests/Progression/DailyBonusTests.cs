/*
 * Checks the daily bonus from its opening after the install to its claims, countdown and stored
 * draws. Most tests start from a save on day two with nothing claimed, let the clock, taps or a
 * key move it on, and compare the window's contents or the controller's day.
 */
namespace Zenvar.Game.Tests.Progression;

public sealed class DailyBonusTests
{
    private static readonly Save onDayTwo = Saves.AtLevel(5)
        .With("INSTALL_DATE", "20-02-2026 09:00:00")
        .With("DAILY_BONUS_FIRST_LAUNCH", 1)
        .With("DAILY_BONUS_CURRENT_DAY", 2);

    /// <summary>
    /// Counted from the later install, 48 hours end after the game's starting time; from the
    /// earlier one they end before it.
    /// </summary>
    [Theory]
    [InlineData("28-02-2026 10:00:00", false)]
    [InlineData("28-02-2026 08:00:00", true)]
    public void It_opens_after_48_hours_with_nothing_to_claim_yet(string installed, bool isOpen)
    {
        using var game = new Driver(Saves.AtLevel(5).With("INSTALL_DATE", installed));
        Assert.Equal((isOpen, false), (game.FindPressable("DailyBonus") is not null, DailyBonusController.Instance.RewardAvailable));
    }

    [Fact]
    public void Three_days_away_bring_one_day_and_the_earlier_ones_wait()
    {
        using var game = new Driver(onDayTwo);
        game.RestartAfter(TimeSpan.FromDays(3));
        game.Tap("DailyBonus");
        game.Wait(1);
        // Days 1 and 2 were waiting and the absence adds only day 3, hence three buttons and not
        // five.
        Assert.Equal(3, game.FindAll("Claim").Count());
    }

    [Fact]
    public void The_window_counts_down_to_the_next_day_only_once_every_waiting_day_is_claimed()
    {
        using var game = new Driver(onDayTwo);
        // The number is the earliest day still unclaimed: 1, then 2 after the first claim, then
        // none, when the timer takes over.
        foreach (var waiting in new int?[] { 1, 2, null })
        {
            game.DismissPopups();
            game.Tap("DailyBonus");
            game.Wait(1);
            var outlook = waiting is { } day ? L.s("#daily_bonus_waiting", day) : L.s("#daily_bonus_next");
            Assert.Equal((true, waiting is null), (game.Texts.Contains(outlook), game.FindAll("DailyBonusPopup/Timer").Any()));
            if (waiting is not null)
                game.Tap("Claim");
        }
    }

    /// <summary>
    /// An index past the choices, a missing list and cut-off JSON. Start-up must replace each with
    /// a single index from 0 to 2.
    /// </summary>
    [Theory]
    [InlineData("{\"rewardIndexesList\":[9]}")]
    [InlineData("{}")]
    [InlineData("[1,")]
    public void A_draw_that_does_not_fit_is_made_anew(string stored)
    {
        const string key = "DAILY_BONUS_1_REWARD_INDEXES_STRING";
        using var game = new Driver(onDayTwo.With(key, stored));
        Assert.Matches("""^\{"rewardIndexesList":\[[0-2]\]\}$""", Prefs.GetString(key));
    }

    [Theory]
    [InlineData(EnvironmentType.Release, 2)]
    [InlineData(EnvironmentType.Debug, 3)]
    public void The_control_key_turns_the_day_only_when_debugging(EnvironmentType environment, int day)
    {
        using var game = new Driver(new DriverOptions { Save = onDayTwo, Environment = environment });
        game.Press(Key.LeftControl);
        Assert.Equal(day, DailyBonusController.Instance.CurrentDay);
    }
}
