namespace Zenvar.Game.Live.Bounty;

/// <summary>
/// When the bounty board opens, what its levels hold, and what its quests ask and pay. Of two matching entries the first counts.
/// </summary>
public sealed record BountyBoardConfig(
    int ChapterForUnlock,
    int StageForUnlock,
    int RefreshSeconds,
    List<BountyBoardSpeedUpData> CostForSpeedUp,
    List<BoardLevelData> BoardLevelDataList,
    List<QuestRarityValuesData> RarityValuesDataList,
    List<BountyBoardTextsData> BountyBoardTextsDataList,
    List<BountyRewardRarityData> BountyRewardRarityDataList)
{
    public const string Path = "Configs/BountyBoard";

    public BoardLevelData? LevelData(int level) => BoardLevelDataList.Find(data => data.level == level);

    public List<Reward> RewardsOf(RarityType rarity) =>
        BountyRewardRarityDataList.Find(data => data.rarity == rarity)?.rewardDataList ?? [];
}

/// <summary>A level of the board, reached once <c>questsForLevelUp</c> quests have been collected in all.</summary>
public sealed record BoardLevelData(int level, int questsForLevelUp, int totalMaxCount, List<BoardQuestRarityData>? rarityDataList = null);

/// <summary>A rarity's chance, and how often one refresh may draw it.</summary>
public sealed record BoardQuestRarityData(RarityType rarity, int maxCount, int weight);

/// <summary>The party that a quest of this rarity takes, and its length in hours.</summary>
public sealed record QuestRarityValuesData(RarityType rarity, int unitsCount, int unitsSameRarityCount, int duration);

public sealed record BountyBoardTextsData(string title, string description);

public sealed record BountyRewardRarityData(RarityType rarity, List<Reward> rewardDataList);

public sealed record BountyBoardSpeedUpData(RarityType Rarity, int CostForSpeedUp);
