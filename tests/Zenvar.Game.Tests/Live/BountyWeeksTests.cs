/*
 * Plays five weeks of visits to the bounty board in three time zones and cultures and keeps its
 * own books beside the game's. Each round opens the board, compares the refresh count with the
 * list of refreshes seen so far, lets Sit press the buttons a player would, and then moves the
 * clock on. Started and claimed quests are tallied from the tracked reports, so the final totals
 * come from a source apart from the controller they are compared with.
 */
using System.Globalization;
using Zenvar.Game.Tests.Store;

namespace Zenvar.Game.Tests.Live;

public sealed class BountyWeeksTests
{
    private static readonly TimeSpan period = TimeSpan.FromDays(1), grace = TimeSpan.FromMinutes(1);

    private static BountyBoardController Bounties => BountyBoardController.Instance;

    private static List<BountyBoardQuestData> Quests => Bounties.CurrentQuestsList;

    // Sittings a few hours apart, the game now left running and now closed, with one absence of several refresh periods.
    [Theory]
    [InlineData(-8, "en-US")]
    [InlineData(0, "de-DE")]
    [InlineData(9, "ja-JP")]
    public void Over_five_weeks_each_quest_ends_and_pays_once_and_each_period_refreshes_once(int utcOffset, string culture)
    {
        var zone = TimeZoneInfo.CreateCustomTimeZone("Test", TimeSpan.FromHours(utcOffset), null, null);
        using var game = new Driver(new DriverOptions { Save = BountySaves.Open, Zone = zone, SystemCulture = new(culture) });
        // The first entry is the starting time and no refresh, which is why the expected count is
        // always one less than the length of the list.
        var (end, refreshes, started, claimed) = (Clock.UtcNow.AddDays(35), new List<DateTime> { Clock.UtcNow }, 0, 0);
        for (var sitting = 0; Clock.UtcNow < end; sitting++)
        {
            var reports = game.Record();
            game.DismissPopups();
            game.Tap("Bounties");
            game.Wait(2);

            // Whatever fell due while the player was away has happened, once.
            if (Bounties.BoardRefreshCount == refreshes.Count)
                refreshes.Add(Clock.UtcNow);
            // The list grows by one entry a visit at most. If it holds 3 entries and the
            // controller jumps from 2 refreshes to 4, nothing is added and this line fails.
            Assert.Equal(refreshes.Count - 1, Bounties.BoardRefreshCount);
            Assert.InRange(Clock.UtcNow - refreshes[^1], TimeSpan.Zero, period + grace);
            Assert.All(Quests.Where(quest => quest.IsExpeditionInProgress), quest => Assert.True(quest.Timer > TimeSpan.Zero));

            Sit(game);
            (started, claimed) = (started + Count(reports, "bounty_task_started"), claimed + Count(reports, "bounty_task_reward_claimed"));
            Assert.All(Quests, quest => Assert.Equal(quest.UnitCount, quest.UnitFractionValues.Count));
            Assert.All(Quests.Where(quest => quest.IsExpeditionInProgress), quest => Assert.True(DateTime.TryParseExact(
                Prefs.GetString($"BOUNTY_BOARD_QUEST_{quest.Id}_TIME_OF_START"), StoredDate.General, CultureInfo.InvariantCulture, default,
                out _)));

            // Absences cycle through 5, 8, 11 and 14 hours, and visit 40 is followed by 100 hours,
            // which span four refresh periods. Every third visit ends in a restart, so over twelve
            // visits each length occurs both with the game closed and with it running.
            var absence = TimeSpan.FromHours(sitting == 40 ? 100 : 5 + sitting % 4 * 3);
            if (sitting % 3 == 0)
                game.RestartAfter(absence);
            else
                game.Skip(absence);
        }

        var gaps = refreshes.Zip(refreshes.Skip(1), (earlier, later) => later - earlier).ToList();
        Assert.All(gaps, gap => Assert.True(gap >= period - grace, $"{gap} between two refreshes"));
        // A daily period allows 35 refreshes at most in 35 days; late visits and the long absence
        // cost some, hence the lower bound.
        Assert.InRange(gaps.Count, 25, 35);
        var away = Quests.Count(quest => quest.IsExpeditionInProgress || quest.IsRewardAvailable);
        // Quests still under way or waiting to be collected were started but not paid, so they are
        // taken off before the totals are compared.
        Assert.Equal((started - away, started - away), (claimed, Bounties.BountyBoard.BountyQuestsCompletedTotal));
        Assert.InRange(claimed, 60, 400);
    }

    // Collects what is due, paid exactly once, raises the board when it can, and sends every party that can go.
    private static void Sit(Driver game)
    {
        var board = Bounties.BountyBoard;
        if (board.CanCollect)
        {
            var due = Quests.Where(quest => quest.IsRewardAvailable).Select(quest => quest.Reward).ToList();
            var expected = (Balance(Currency.coins, due), Balance(Currency.gems, due));
            game.Tap("CollectAll");
            game.Wait(4);
            Assert.Equal(expected, (Currency.coins.value, Currency.gems.value));
        }

        // Asked only after collecting, so that the quests just paid already count towards the next
        // level.
        if (board.CanLevelUp)
        {
            game.Tap("BountyBoardPopup/Level");
            game.Tap("BountyBoardLevelPopup/LevelUp");
            game.Tap("BountyBoardLevelPopup/Close");
        }

        if (board.CanDispatch)
        {
            game.Tap("DispatchAll");
            game.Tap("Confirm");
            game.Wait(1);
        }
    }

    /// <summary>
    /// Works out the balance to expect: rewards in other currencies and rewards that are no
    /// currency are left out of the sum.
    /// </summary>
    private static int Balance(Currency currency, List<Reward> due) =>
        currency.value + due
            .Where(reward => reward.Type == RewardType.Currency && reward.Item.type == currency.type)
            .Sum(reward => reward.Count);

    private static int Count(List<TrackedEvent> reports, string name) => reports.Count(sent => sent.Name == name);
}
