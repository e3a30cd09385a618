namespace Zenvar.Game.Foundation.RemoteConfig.Records;

/// <summary>One prize band of a tournament.</summary>
public sealed class RCRewardSetting
{
    public RCRewardRange? RewardRange;
    public List<RCOfferItem?>? OfferItems;
}

/// <summary>The places from the one to the other, both included; open upwards by default.</summary>
public sealed class RCRewardRange
{
    public int MinIndex;
    public int MaxIndex = int.MaxValue;
}
