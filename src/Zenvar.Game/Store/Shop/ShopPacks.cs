namespace Zenvar.Game.Store.Shop;

/// <summary>What the packs hold, in the shop's order, and the percentage that a gem pack adds when it is first bought.</summary>
public sealed record ShopPacks(List<int> Gems, List<int> Coins, int FirstBonus);
