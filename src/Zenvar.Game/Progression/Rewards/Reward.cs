namespace Zenvar.Game.Progression.Rewards;

/// <summary>Something that a feature hands the player. Every reward has an item to show, those of heroes and hero chests too.</summary>
public sealed class Reward(
    RewardType type, int count = 1, Item? item = null, HeroData? heroData = null, HeroChestConfig? heroChestConfig = null)
{
    public RewardType Type => type;

    /// <summary>Chips of an item, the amount of a currency, cards of a hero, or hero chests.</summary>
    public int Count => count;

    public Item Item => item!;

    public HeroData? HeroData => heroData;

    public HeroChestConfig? HeroChestConfig => heroChestConfig;

    /// <summary>Pays the reward by chips that fly from its view. A hero chest wins over a hero, and a hero over the type.</summary>
    /// <param name="rewardUI">Where the chips start. A currency is paid in the item that this view shows.</param>
    /// <param name="src">The source under which the income is recorded.</param>
    public void claim(RewardUI rewardUI, string src)
    {
        Chip.lastChipClaimString = src;
        var (panel, start) = (UIController.instance.flyRewardsPanel, rewardUI.WorldCenter);
        if (heroChestConfig is not null)
        {
            HeroController.Instance.HeroChestWindow.OpenRewardChest(heroChestConfig, count);
        }
        else if (heroData is not null)
        {
            Chip.createAndClaimChip(count, heroData, panel, start, 0, src);
        }
        else if (type != RewardType.Item)
        {
            Chip.createAndClaimChip(rewardUI.chip.item.WithCount(count), panel, start, 0);
        }
        else
        {
            for (var i = 0; i < count; i++)
                Chip.createAndClaimChip(Item, panel, start, 0);
        }
    }
}
