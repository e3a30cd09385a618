/*
 * Gathers the faults of the whole track before logging, so that one run shows them together,
 * errors first and then warnings. Validate hands each record and its index to Check, which fills
 * the two lists; only the error list decides the result.
 */
namespace Zenvar.Game.Progression.BattlePass;

/// <summary>Checks the designers' track, and logs whatever is wrong with it.</summary>
public static class BattlePassConfigValidator
{
    /// <summary>True when there is no error; warnings do not count.</summary>
    public static bool Validate(BattlePassScreenData config)
    {
        List<string> errors = [], warnings = [];
        if (config.Milestones is not { Count: > 0 })
            errors.Add("milestones is empty");
        // A null list is read as an empty one, so both cases give just the error above.
        foreach (var (index, milestone) in (config.Milestones ?? []).Index())
            Check(milestone, index, errors, warnings);

        errors.ForEach(error => CustomDebug.LogError("[BattlePass]" + error));
        warnings.ForEach(warning => CustomDebug.LogWarning("[BattlePass]" + warning));
        return errors.Count == 0;
    }

    private static void Check(BattlePassMilestone? milestone, int index, List<string> errors, List<string> warnings)
    {
        if (milestone is null)
        {
            errors.Add($"milestones has null record. Index {index}");
            return;
        }

        var place = $"For score {milestone.RequiredScore}. Index {index}";
        // The checks below read both rewards, so a milestone lacking one stops here. When both are
        // null, the message names only Reward.
        if (milestone is not { Reward: { } free, PremiumReward: { } premium })
        {
            errors.Add($"Milestones has null {(milestone.Reward is null ? "Reward" : "PremiumReward")}. {place}");
            return;
        }

        if (milestone.RequiredScore <= 0)
            errors.Add($"Milestones has Zero score. Index {index}");
        if (string.IsNullOrEmpty(milestone.PromoLocale))
            warnings.Add($"Milestones has empty PromoLocale. {place}");
        if (string.IsNullOrEmpty(milestone.PromoLocaleTop))
            warnings.Add($"Milestones has empty PromoLocaleTop. {place}");
        // A hero reward may lack an item, the other types may not. The two sides are checked
        // separately, so one milestone can add two errors here.
        foreach (var reward in new[] { free, premium }.Where(reward => reward is { Type: not RewardType.Hero, Item: null }))
            errors.Add(
                $"Milestones Reward {reward.Type} has Null Item. {(reward.HeroData is null ? "" : "But exist hero data")}. Index {index}");
    }
}
