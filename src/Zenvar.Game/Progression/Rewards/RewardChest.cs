namespace Zenvar.Game.Progression.Rewards;

/// <summary>The alternatives of which a chest pays exactly one.</summary>
public sealed class RewardSlot
{
    public List<Reward> rewardsList = [];
}

/// <summary>A chest that pays one reward a slot.</summary>
public sealed class RewardChest
{
    /// <summary>For a collection chest: the number of obtained heroes at which it can be opened.</summary>
    public int RewardsCountForObtain { get; init; }

    /// <summary>How many of the slots are paid, from the first.</summary>
    public int RewardsCount { get; init; }

    public List<RewardSlot> RewardSlotList { get; init; } = [];

    /// <summary>For a quest chest: whether it belongs to the daily quests or the weekly ones.</summary>
    public bool IsDaily { get; init; }
}
