namespace Zenvar.Game.Progression.Idle;

/// <summary>The cast of the idle fight, and the table of extra items.</summary>
public sealed class IdleRewardsConfig
{
    public List<Unit> playerUnits = [];
    public List<Unit> enemyUnitsPrefabs = [];

    /// <summary>Must hold a gem and an infantryman of level 1, which are the first collection's gift.</summary>
    public List<ItemPercent> additionalRewards = [];

    public static IdleRewardsConfig Instance => Assets.Load<IdleRewardsConfig>("Configs/IdleRewards");
}
