namespace Zenvar.Game.Live.HeroPath;

[Definition("HPEvents")]
public sealed class HPEventConfig : IIdentity<string>
{
    public string Id { get; init; } = "";

    /// <summary>An override counts as passed under this number.</summary>
    public int IDPair { get; init; }

    /// <summary>The task graph, its entry first.</summary>
    public List<HPEventTask> HPEventTasksPanel { get; init; } = [];

    /// <summary>The reward track in walking order: its entry first, the full bundle last.</summary>
    public List<HPEventReward> HPEventRewardsPanel { get; init; } = [];

    public List<OfferItem> FullBundleRewards { get; init; } = [];

    public HPEventEnvironment Environment { get; init; } = null!;

    public string BattleEnvironment { get; init; } = "scenery/battle_path_1";
}

/// <summary>The item in which tasks pay, and the picture of the event's button.</summary>
public sealed record HPEventEnvironment(Item itemIcon, string buttonIcon);
