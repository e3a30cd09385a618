namespace Zenvar.Authoring.Catalogue;

/// <summary>One catalogue entry in the making. What is left null is not written, and takes the game's default.</summary>
internal sealed record ItemEntry(string Id, string Type, int Level, string Title)
{
    public string Icon { get; init; } = $"items/{Id}";
    public string? Desc { get; init; }
    public string CategoryTitle => Title;
    public string? CategoryDesc { get; init; }
    public string? Rarity { get; init; }
    public int? Fraction { get; init; }
    public string? Unit { get; init; }
    public int? Count { get; init; }
    public bool? ExpOnMerge { get; init; }
    public int? BubblePrice { get; init; }
    public bool? SaleForbiddenIfLast { get; init; }
    public int? WoundedDuration { get; init; }
    public int? HealCoinsCost { get; init; }
    public int? SkillIdToAdd { get; init; }
    public int? SkillLevel { get; init; }
    public int? VeterancyLevel { get; init; }
    public int? ValuePercents { get; init; }
    public bool? MayChipSaleAd { get; init; }
    public bool? MayLevelUpAd { get; init; }
    public bool? MaySplitAd { get; init; }
    public bool? MayBubbleAd { get; init; }
    public bool? IsSource => Drops is null ? null : true;
    public int? DropsCount { get; init; }
    public int? RechargeDuration { get; init; }
    public int? Iterations { get; init; }
    public float? SpeedUpPriceCoef { get; init; }
    public bool? IsEnergySpending { get; init; }
    public bool? RemoveAfterDroppingAllItems { get; init; }
    public IReadOnlyList<Drop>? Drops { get; init; }
    public IReadOnlyList<string>? HardDropChain { get; init; }
    public bool? IsShopHotSale { get; init; }
    public int? ShopGemsPrice { get; init; }
    public int? ShopCoinsPrice { get; init; }
    public int? ShopHotSaleCount { get; init; }

    /// <summary>A source that costs no energy and is gone after so many drops.</summary>
    public ItemEntry AsBox(int count, params IEnumerable<Drop> drops) =>
        this with { DropsCount = count, Drops = [.. drops], IsEnergySpending = false, RemoveAfterDroppingAllItems = true };

    public ItemEntry OnSale(int gems, int stock) => this with { IsShopHotSale = true, ShopGemsPrice = gems, ShopHotSaleCount = stock };
}

/// <summary>A weighted drop. The battle levels count only for the chests, the town hall and the gifts.</summary>
internal sealed record Drop(string Item, float Percent, int? MinBattleLevel = null, int? MaxBattleLevel = null);
