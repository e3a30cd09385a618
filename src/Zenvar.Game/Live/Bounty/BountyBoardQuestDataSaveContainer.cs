using System.Text.Json;

namespace Zenvar.Game.Live.Bounty;

/// <summary>What a quest asks and pays, as it is stored. Its state, start and party have keys of their own.</summary>
/// <param name="Reward">Written for the record only: a quest pays what the configuration lists at its index.</param>
public sealed record BountyBoardQuestDataSaveContainer(
    string Title,
    string Description,
    RarityType Rarity,
    int UnitCount,
    int UnitSameRarityCount,
    List<int> UnitFractionValues,
    int Duration,
    object? Reward,
    int RewardConfigIndex)
{
    /// <summary>
    /// Null for a missing record. One that is unreadable, or that no quest can be made of under this configuration, is also reported.
    /// </summary>
    public static BountyBoardQuestDataSaveContainer? Read(string key, BountyBoardConfig config) =>
        StoredRecord.Read<BountyBoardQuestDataSaveContainer>(key, JsonSerializerOptions.Web, record => record.Fits(config));

    public string ToJson() => JsonSerializer.Serialize(this, JsonSerializerOptions.Web);

    private bool Fits(BountyBoardConfig config) =>
        this is { Title: not null, Description: not null, UnitFractionValues: not null, UnitCount: > 0, RewardConfigIndex: >= 0 }
        && RewardConfigIndex < config.RewardsOf(Rarity).Count
        && UnitFractionValues.Count == UnitCount
        && UnitFractionValues.TrueForAll(id => id is >= 1 and <= BountyBoardQuestData.FractionCount);
}
