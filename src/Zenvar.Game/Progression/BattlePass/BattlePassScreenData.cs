namespace Zenvar.Game.Progression.BattlePass;

/// <summary>The battle pass's track and what its premium side costs and gives. The remote key of this name overwrites it in place.</summary>
public sealed class BattlePassScreenData : IRemoteConfigSORecord<RCBattlePassScreenData>, IIdentity<string>
{
    public const string Path = "Configs/BattlePassScreenData";

    public string Id { get; set; } = "";

    public string InAppId { get; set; } = "";

    public List<BattlePassMilestone> Milestones { get; set; } = [];

    public List<Reward> PremiumRewardsForPurchase { get; set; } = [];

    public Reward? PremiumRewardMain { get; set; }

    /// <summary>The art keys that remote milestones may name.</summary>
    public List<string> PromoImages { get; set; } = [];

    public RCBattlePassScreenData GetSerialized() => BattlePassConverter.ConvertModel(this);
}
