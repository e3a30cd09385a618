namespace Zenvar.Game.Shell.Analytics;

/// <summary>The player's A/B groups: drawn once, stored, and the same for the whole run.</summary>
public sealed class ABGroupAssignment
{
    /// <summary>Written at every launch, so its absence marks the first.</summary>
    public const string OfferOnFieldKey = "UG_OFFER_ON_FIELD";

    private const int notStored = -1;

    private static readonly string[] retiredGroups = ["UG_TUTORIAL", "UG_MUSIC", "UG_SETTING", "UG_ORIENTATION"];

    private Action? waiting;
    private bool isApplied;

    /// <summary>The value of each title assigned at this launch; empty until then.</summary>
    public Dictionary<string, int> userGroups { get; } = [];

    /// <summary>Stores a group's value and reports it.</summary>
    public static void Assign(string title, int value, string? key = null)
    {
        SaveController.save(key ?? title, value);
        AnalyticsController.sendEvent(title, new() { ["Group"] = value });
    }

    /// <summary>Draws an index by whole percents written as "30_70". Percents short of 100 may draw none.</summary>
    public static void setGroupValue(string title, string titleForSave, string percentsStr)
    {
        CustomDebug.Log($"setGroupValue: {title} {percentsStr}");
        var percents = percentsStr.Split('_').Select(text => (float)int.Parse(text, CultureInfo.InvariantCulture));
        if (IndexOfShare(percents, Rng.Range(0, 100)) is { } index)
            Assign(title, index, titleForSave);
    }

    public void setABTestGroups(IEnumerable<ABGroup> groups)
    {
        InitABGroups(groups);
        Assign(OfferOnFieldKey, 1);
        foreach (var title in retiredGroups)
            SaveController.save(title, 0);

        isApplied = true;
        var due = waiting;
        waiting = null;
        due?.Invoke();
    }

    /// <summary>Runs the action once the groups and their effects are in place: at once when they are, else right after that.</summary>
    public void WhenApplied(Action action)
    {
        if (isApplied)
            action();
        else
            waiting += action;
    }

    private static int? IndexOfShare(IEnumerable<float> shares, float drawn)
    {
        var sum = 0f;
        foreach (var (index, share) in shares.Index())
        {
            sum += share;
            if (sum > drawn)
                return index;
        }

        return null;
    }

    private static bool NeedsDraw(ABGroup group) => group.state == ABGroupState.Started
        && Prefs.GetInt(group.title, notStored) == notStored
        && !(group.onlyNewUsers && Prefs.HasKey(OfferOnFieldKey));

    private void InitABGroups(IEnumerable<ABGroup> groups)
    {
        foreach (var group in groups)
        {
            if (!NeedsDraw(group))
            {
                userGroups[group.title] = group.state == ABGroupState.Finished ? group.values[0] : Prefs.GetInt(group.title);
            }
            else if (IndexOfShare(group.percents, Rng.Value) is { } index)
            {
                userGroups[group.title] = group.values[index];
                Assign(group.title, group.values[index]);
            }
        }

        ApplyEffects();
    }

    private void ApplyEffects()
    {
        if (userGroups.GetValueOrDefault("UG_REWARDED_DELAY") is (1 or 2) and var minutes)
            AdController.rewardedDelay = 60 * minutes;
        if (userGroups.GetValueOrDefault("UG_ENERGY") == 1)
            Currency.energyMaxSeconds = 240;
    }
}
