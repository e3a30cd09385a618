namespace Zenvar.Game.Progression.Rewards;

/// <summary>Something that the player is granted: chips of an item, a currency, a hero's cards or hero chests.</summary>
public sealed class Reward(RewardType type, int count = 1, Item? item = null, HeroData? heroData = null, HeroChestConfig? heroChestConfig = null)
{
    public RewardType Type => type;

    public int Count => count;

    public Item? Item => item;

    public HeroData? HeroData => heroData;

    public HeroChestConfig? HeroChestConfig => heroChestConfig;
}
