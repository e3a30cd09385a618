using System.Text.Json.Serialization;

namespace Zenvar.Game.Progression.BattlePass;

/// <summary>
/// The battle pass's track and what its premium side costs and gives. The remote key of this name overwrites it in place.
/// </summary>
public sealed class BattlePassScreenData : IRemoteConfigSORecord<RCBattlePassScreenData>, IIdentity<string>
{
    public const string Path = "Configs/BattlePassScreenData";
    public const string ScoreKey = "_battlepass_milestone_score";

    private const string showedKey = "_battlepass_milestone_score_showed", premiumKey = "_battlepass_premium_purchased";
    private const string finishedKey = "_battlepass_milestone_finished_count", offeredKey = "_battlepass_milestone_finished_count_showed";

    private int? unsavedScore;

    public string Id { get; set; } = "";

    public string InAppId { get; set; } = "";

    public List<BattlePassMilestone> Milestones { get; set; } = [];

    public List<Reward> PremiumRewardsForPurchase { get; set; } = [];

    public Reward? PremiumRewardMain { get; set; }

    /// <summary>The art keys that remote milestones may name.</summary>
    public List<string> PromoImages { get; set; } = [];

    [JsonIgnore]
    public int Score
    {
        get => Prefs.GetInt(ScoreKey, -1, StoredBounds.Count) is var stored and not -1 ? stored : unsavedScore ??= UpdateForOldUsers();
        set => SaveController.save(ScoreKey, value);
    }

    /// <summary>The score up to which the screen has animated its progress.</summary>
    [JsonIgnore]
    public int ScoreShowed { get => Prefs.GetInt(showedKey, 0, StoredBounds.Count); set => SaveController.save(showedKey, value); }

    [JsonIgnore]
    public int MilestoneFinishedCount
    {
        get => Prefs.GetInt(finishedKey, 0, StoredBounds.Count);
        set => SaveController.save(finishedKey, value);
    }

    /// <summary><see cref="MilestoneFinishedCount"/> as it stood when the screen last raised the premium offer.</summary>
    [JsonIgnore]
    public int MilestoneFinishedCountShowed
    {
        get => Prefs.GetInt(offeredKey, 0, StoredBounds.Count);
        set => SaveController.save(offeredKey, value);
    }

    [JsonIgnore]
    public bool IsPremiumPurchased { get => Prefs.GetFlag(premiumKey); set => SaveController.save(premiumKey, value); }

    public RCBattlePassScreenData GetSerialized() => BattlePassConverter.ConvertModel(this);

    // A save from before the pass starts with the free rewards of its past stages spent.
    private int UpdateForOldUsers()
    {
        var score = BattlePassController.CalculateScore();
        foreach (var milestone in Milestones.Where(milestone => milestone.RequiredScore <= score))
            milestone.IsRewardCollected = true;
        return score;
    }
}
