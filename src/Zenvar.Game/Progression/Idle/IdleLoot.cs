/*
 * Turns minutes away into a list of items: coins and experience at the controller's hourly rates,
 * then one weighted draw from the config table per rounded hour. Before the first collection, a
 * stay too short for a draw earns a fixed gift instead. Coins stay first and experience second,
 * which the popup relies on.
 */
namespace Zenvar.Game.Progression.Idle;

/// <summary>What a stretch of time away is worth.</summary>
public static class IdleLoot
{
    private const int mostExtras = 8, leastFirstCoins = 3, firstExp = 1;

    /// <summary>The coins, the experience, and then the extra items, which are drawn anew at every call.</summary>
    public static List<ItemCount> For(double minutes)
    {
        var table = IdleRewardsConfig.Instance.additionalRewards;
        // Fractions are dropped: 90 minutes at 5 an hour is 7.5, which pays 7.
        var coins = new ItemCount(Assets.Find<Item>("Coin_1")!, (int)(minutes * (IdleRewardsController.coinsPerHour / 60f)));
        var exp = new ItemCount(Assets.Find<Item>("Exp_1")!, (int)(minutes * (IdleRewardsController.expPerHour / 60f)));
        // Halves round to the even hour, so 30 minutes give 0 draws, 90 give 2 and 150 also give
        // 2.
        var hours = Math.Min((int)MathF.Round((float)minutes / 60), mostExtras);
        if (hours > 0 || IdleRewardsController.collectedCount > 0)
            return [coins, exp, .. Enumerable.Range(0, Math.Max(0, hours)).Select(_ => new ItemCount(Draw(table), 1))];

        if (coins.count < leastFirstCoins)
            (coins.count, exp.count) = (leastFirstCoins, firstExp);
        return [coins, exp, Gift(ItemType.Gem), Gift(ItemType.Infantry)];

        ItemCount Gift(ItemType type) => new(table.First(entry => entry.item.type == type && entry.item.level == 1).item, 1);
    }

    private static Item Draw(List<ItemPercent> table)
    {
        var eligible = table.FindAll(entry => entry.Covers(TasksController.currentLevel));
        var (roll, sum) = (Rng.Range(0, eligible.Sum(entry => entry.percent)), 0f);
        foreach (var entry in eligible)
        {
            // With weights 30 and 70, a roll of 45 passes the first entry (sum 30) and stops at
            // the second (sum 100).
            if ((sum += entry.percent) >= roll)
                return entry.item;
        }

        // An empty selection falls back to the first item of the Items asset.
        return eligible.LastOrDefault()?.item ?? Assets.Load<List<Item>>("Items")[0];
    }
}
