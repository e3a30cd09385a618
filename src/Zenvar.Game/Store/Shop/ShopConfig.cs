namespace Zenvar.Game.Store.Shop;

/// <summary>The designer's side of the shop: its packs, its chests and the lengths of its countdowns.</summary>
public sealed class ShopConfig
{
    public static ShopConfig Instance => Assets.Load<ShopConfig>("Configs/Shop");

    /// <summary>Pack n is sold as the product "gems" + n.</summary>
    public List<ShopPack> Gems { get; init; } = [];

    public List<ShopPack> Coins { get; init; } = [];

    public List<ShopHeroItemConfig> HeroItems { get; init; } = [];

    /// <summary>The numbers of won battles at which the booster sale starts afresh.</summary>
    public List<int> BattlesForUpdateBooster { get; init; } = [];

    /// <summary>How many of each daily deal a day brings.</summary>
    public int DailyDealCount { get; init; }

    public int HotSaleSeconds { get; init; }

    public int BoostersSeconds { get; init; }

    public int FreeCoinsSeconds { get; init; }

    public int HeroAdSeconds { get; init; }
}

/// <summary>A heap of gems or coins.</summary>
public sealed class ShopPack
{
    public int Amount { get; init; }

    public string Art { get; init; } = "";

    /// <summary>What a coin pack costs. A gem pack has its price from the store.</summary>
    public int GemPrice { get; init; }
}
