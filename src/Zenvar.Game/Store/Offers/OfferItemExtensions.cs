namespace Zenvar.Game.Store.Offers;

public static class OfferItemExtensions
{
    /// <summary>Grants a list of prizes, and says whether a chip was among them. An item entry is one chip whatever its count.</summary>
    public static bool Claim(this IEnumerable<OfferItem>? rewards, Node rewardsSpawn, string src, bool isPurchase)
    {
        var hasChip = false;
        foreach (var reward in rewards ?? [])
        {
            if (reward.heroChestConfig is { } chest)
                HeroController.Instance.HeroChestWindow.OpenRewardChest(chest, reward.count);
            if (reward.item is { } item)
                ClaimChip(item, rewardsSpawn.WorldCenter, src);
            else if (reward.heroChestConfig is null)
                Currency.currencies[reward.currencyType].add(reward.count, src, isPurchase);
            hasChip |= reward.item is not null;
        }

        return hasChip;
    }

    internal static void ClaimChip(Item item, Vector2 start, string src)
    {
        Chip.lastChipClaimString = src;
        Chip.createAndClaimChip(item, UIController.instance.flyRewardsPanel, start);
    }
}
