namespace Zenvar.Game.Heroes.Roster;

/// <summary>The tables that all heroes share.</summary>
public sealed record HeroTables(List<HeroLevelCostData> HeroLevelCostDataList, List<HeroSlotUnlockData> HeroSlotUnlockDataList)
{
    public const string Path = "Configs/HeroTables";
}

/// <summary>One level: what it costs to leave it, by <see cref="HeroRarity"/>, and the factors of a hero's stats while at it.</summary>
public sealed record HeroLevelCostData(List<int> cardsCostList, List<int> coinCostList, float healthModifier, float damageModifier);

/// <summary>What opens a battle slot: a campaign position, a price in gems (0 is not for sale), or nothing at all.</summary>
public sealed record HeroSlotUnlockData(int chapter, int stage, int costToUnlock, bool isUnlock);
