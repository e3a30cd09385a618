/*
 * Turns ad views into analytics events and, at chosen counts, attribution events. The totals are
 * read from AdController, so a caller raises its counter before it calls RewardedShown or
 * InterstitialShown.
 */
namespace Zenvar.Game.Store.Ads;

/// <summary>What analytics and attribution are told about ads.</summary>
internal static class AdReports
{
    public static void RewardedShow(string placement) => SendRewarded("RewardedShow", placement);

    public static void RewardedShown(string placement)
    {
        SendMilestone("af_adwatch_", AdController.rewardedWatched);
        // Dates are compared without their time: an install at 23:50 and an ad at 00:10 are
        // already one day apart. Each of the two days keeps its own stored count, reported at 5,
        // 10, 15, 20, 25 and 30.
        if ((Clock.UtcNow.Date - AnalyticsController.InstallDate.Date).Days is (0 or 1) and var day)
        {
            var key = $"REWARDED_WATCHED_{day}";
            var watched = Prefs.GetInt(key, 0, StoredBounds.Count) + 1;
            SaveController.save(key, watched);
            if (watched <= 30 && watched % 5 == 0)
                AttributionController.sendEvent($"af_adday{day}_{watched}");
        }

        SendRewarded("RewardedShown", placement);
    }

    public static void InterstitialShow() => AnalyticsController.sendEvent("InterstitialShow");

    public static void InterstitialShown(Item gift)
    {
        SendMilestone("af_adwatch_interstitial_", AdController.interstitialWatched);
        AnalyticsController.sendEvent("InterstitialShown", new()
        {
            ["Reward"] = gift.id,
            ["TotalDaysPlayed"] = AnalyticsController.totalDaysPlayed,
            ["Level"] = LevelController.level,
            ["LastCompletedTask"] = Prefs.GetString("LAST_COMPLETED_TASK"),
        });
    }

    private static void SendRewarded(string eventName, string placement) =>
        AnalyticsController.sendEvent(eventName, new() { ["Placement"] = placement, ["Task"] = Task.instance?.id ?? "" });

    private static void SendMilestone(string prefix, int watched)
    {
        // Matches 5, 10, 20 and so on up to 100. Zero would match too, so the counter must already
        // include the current ad.
        if (watched == 5 || (watched <= 100 && watched % 10 == 0))
            AttributionController.sendEvent(prefix + watched);
    }
}
