/*
 * Turns a quest into the JSON text that goes with the bounty events, from the values it holds at
 * the time of the call.
 */
namespace Zenvar.Game.Live.Bounty;

/// <summary>How a quest is described in the publisher's events.</summary>
internal static class BountyReports
{
    private static readonly string[] fractionColors = ["blue", "green", "purple", "yellow"];

    public static string Extra(BountyBoardQuestData quest, bool withAmount = false)
    {
        var extra = new OrderedDictionary<string, object>
        {
            ["task_rarity"] = quest.Rarity.ToString(),
            ["task_duration"] = quest.Duration,
            ["task_reward_type"] = quest.Reward.Type.ToString(),
        };
        // Insertion order is kept, so the amount lands between reward type and unit count.
        if (withAmount)
            extra["task_reward_amount"] = quest.Reward.Count;
        extra["unit_count"] = quest.UnitCount;
        extra["unit_same_rarity_count"] = quest.UnitSameRarityCount;
        extra["fractions"] = GetFractionsString(quest);
        return Report.Json(extra);
    }

    /// <summary>
    /// Faction ids start at 1, hence the shift: 1, 1, 3 gives "blue, blue, purple, " with the
    /// trailing separator.
    /// </summary>
    private static string GetFractionsString(BountyBoardQuestData quest) =>
        string.Concat(quest.UnitFractionValues.Select(id => fractionColors[id - 1] + ", "));
}
