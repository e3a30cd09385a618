/*
 * Carries one reward inside the battle pass record, for milestones and premium rewards.
 */
namespace Zenvar.Game.Foundation.RemoteConfig.Records;

public sealed class RCReward
{
    public RewardType type;
    public int count;
    public RCItemSimple? item;
    public string? HeroDataId;
    public string? HeroChestConfigId;
}
