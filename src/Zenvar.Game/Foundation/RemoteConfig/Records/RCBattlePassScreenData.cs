namespace Zenvar.Game.Foundation.RemoteConfig.Records;

/// <summary>The key <c>BattlePassScreenData</c>. Both lists are required; an empty list of milestones keeps the asset's.</summary>
public sealed class RCBattlePassScreenData : IRCBase
{
    public string? InAppId;
    public List<RCBattlePassMilestone?>? _milestones;
    public List<RCReward?>? _premiumRewards;
    public RCReward? _premiumRewardMain;

    public string? Id { get; set; }
}

public sealed class RCBattlePassMilestone
{
    public int _requiredScore;
    public RCReward? _reward;
    public RCReward? _premiumReward;
    public string? _promoImageName;
    public string? _promoLocale;
    public string? _promoLocaleTop;
}
