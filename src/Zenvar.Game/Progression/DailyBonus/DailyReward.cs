using System.Text.Json;

namespace Zenvar.Game.Progression.DailyBonus;

/// <summary>A day's draw as it is saved: the candidate in each slot.</summary>
public sealed record DailyIndexesWrapper(List<int>? rewardIndexesList);

/// <summary>One day of the calendar. It pays distinct candidates, drawn when the calendar starts.</summary>
public sealed class DailyReward
{
    public int Id { get; init; }

    /// <summary>How many of the candidates are drawn.</summary>
    public int Slots { get; init; } = 1;

    public List<Reward> RewardsList { get; init; } = [];

    public int Received { get => Prefs.GetInt(Key("RECEIVED"), 0, StoredBounds.Count); set => SaveController.save(Key("RECEIVED"), value); }

    public string RewardIndexesString
    {
        get => Prefs.GetString(Key("REWARD_INDEXES_STRING"));
        set => SaveController.save(Key("REWARD_INDEXES_STRING"), value);
    }

    public bool IsClaimable(int currentDay) => currentDay >= Id && Received == 0;

    /// <summary>The rewards of the saved draw. A draw that is missing or does not fit the candidates is made anew.</summary>
    public List<Reward> DrawnRewards() => (ReadDraw() ?? SetupReward()).ConvertAll(index => RewardsList[index]);

    /// <summary>Draws the day's rewards anew.</summary>
    public List<int> SetupReward()
    {
        var left = Enumerable.Range(0, RewardsList.Count).ToList();
        var drawn = new List<int>();
        while (drawn.Count < Slots)
        {
            drawn.Add(left[Rng.Range(0, left.Count)]);
            left.Remove(drawn[^1]);
        }

        RewardIndexesString = JsonSerializer.Serialize(new DailyIndexesWrapper(drawn));
        return drawn;
    }

    public void TrackAvailability() => Track("daily_bonus_available");

    public void TrackClaim() => Track("daily_bonus_claimed");

    /// <summary>For the analytics, which know days of one candidate and of three. It lists the candidates, not the draw.</summary>
    public string GetRewardString()
    {
        if (RewardsList.Count is not (1 or 3))
            return "";

        var fields = new Dictionary<string, int>();
        foreach (var (index, reward) in RewardsList.Index())
        {
            var suffix = index == 0 ? "" : $"_{index + 1}";
            (fields["reward_type" + suffix], fields["reward_amount" + suffix]) = ((int)reward.Type, reward.Count);
        }

        return Report.Json(fields);
    }

    private void Track(string name) => Report.Event(name, DailyBonusController.Instance.DailyBonusIteration, Id, GetRewardString());

    private List<int>? ReadDraw() => StoredRecord.Read<DailyIndexesWrapper>(Key("REWARD_INDEXES_STRING"), fits: Fits)?.rewardIndexesList;

    private bool Fits(DailyIndexesWrapper draw) =>
        draw.rewardIndexesList is { } drawn && drawn.Count == Slots && drawn.TrueForAll(index => index >= 0 && index < RewardsList.Count);

    private string Key(string suffix) => $"DAILY_BONUS_{Id}_{suffix}";
}
