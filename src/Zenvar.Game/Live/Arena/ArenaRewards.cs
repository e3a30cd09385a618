/*
 * Keeps the unclaimed totals and two ready flags in stored preferences. Accruing adds to the
 * totals, raises a flag and calls Announce, which opens the popup only while the ladder screen is
 * active; otherwise the flag waits until ArenaUI calls Announce on opening. Showing a reward
 * lowers its flag but leaves the totals alone: ArenaRewardPopup zeroes them once it has paid.
 */
namespace Zenvar.Game.Live.Arena;

/// <summary>What the ladder owes the player. A reward is accrued, then shown, then claimed.</summary>
public static class ArenaRewards
{
    public static int TotalDailyCoinReward
    {
        get => Prefs.GetInt("ARENA_TOTAL_DAILY_COINS", 0, StoredBounds.Count);
        set => SaveController.save("ARENA_TOTAL_DAILY_COINS", value);
    }

    public static int TotalDailyGemReward
    {
        get => Prefs.GetInt("ARENA_TOTAL_DAILY_GEMS", 0, StoredBounds.Count);
        set => SaveController.save("ARENA_TOTAL_DAILY_GEMS", value);
    }

    public static int TotalSeasonGemReward
    {
        get => Prefs.GetInt("ARENA_TOTAL_SEASON_GEMS", 0, StoredBounds.Count);
        set => SaveController.save("ARENA_TOTAL_SEASON_GEMS", value);
    }

    /// <summary>
    /// 1 while a season reward waits to be shown. It does not tell whether a reward is unclaimed;
    /// the total does.
    /// </summary>
    public static int SeasonRewardReady
    {
        get => Prefs.GetInt("SEASON_REWARD_READY", 0, StoredBounds.Flag);
        private set => SaveController.save("SEASON_REWARD_READY", value);
    }

    public static int DailyRewardReady
    {
        get => Prefs.GetInt("DAILY_REWARD_READY", 0, StoredBounds.Flag);
        private set => SaveController.save("DAILY_REWARD_READY", value);
    }

    /// <summary>
    /// Multiplies the reward that the player's entry holds now: 2 seasons at 30 gems add 60.
    /// StartSeason sorts the ladder and so overwrites that value, which means an ended season must
    /// be accrued before it.
    /// </summary>
    public static void AccrueSeasons(int count, ArenaLeaderboardPlayerData player)
    {
        TotalSeasonGemReward += count * player.SeasonRewardValue;
        SeasonRewardReady = 1;
        ReportSeason("arena_reward_available");
        Announce();
    }

    public static void AccrueDays(int count, ArenaLeaderboardPlayerData player)
    {
        TotalDailyCoinReward += count * player.DailyRewardCoinsValue;
        TotalDailyGemReward += count * player.DailyRewardGemsValue;
        DailyRewardReady = 1;
        ReportDaily("arena_reward_available");
        Announce();
    }

    /// <summary>Shows what is ready if the player is at the ladder; elsewhere the tab's badge tells of it.</summary>
    public static void Announce()
    {
        if (MainScene.Get<ArenaUI>().Active)
        {
            if (SeasonRewardReady == 1)
                ReceiveSeasonRewards();
            if (DailyRewardReady == 1)
                ReceiveDailyRewards();
        }

        Badge.updateView(false, BadgeType.ArenaButton);
    }

    public static void ReceiveDailyRewards()
    {
        // An accrual that came to nothing opens no popup, and the flag stays up.
        if (TotalDailyCoinReward == 0 && TotalDailyGemReward == 0)
            return;

        DailyRewardReady = 0;
        UIController.instance.ShowPopup<ArenaRewardPopup>();
    }

    public static void ReceiveSeasonRewards()
    {
        if (TotalSeasonGemReward == 0)
            return;

        SeasonRewardReady = 0;
        UIController.instance.ShowPopup<ArenaRewardPopup>();
    }

    /// <summary>
    /// Reads the totals at the moment of the call, so a claim has to be reported before they are
    /// zeroed.
    /// </summary>
    internal static void ReportDaily(string name) => Report.Event(name, 1, new
    {
        reward_type = "soft_currency",
        reward_amount = TotalDailyCoinReward,
        reward_type_2 = "hard_currency",
        reward_amount_2 = TotalDailyGemReward,
    });

    internal static void ReportSeason(string name) =>
        Report.Event(name, 2, new { reward_type = "hard_currency", reward_amount = TotalSeasonGemReward });
}
