namespace Zenvar.Game.Store.Shop.HeroItems;

/// <summary>How the shop presents one hero chest. The picture, the prices and the odds are the chest's own.</summary>
public sealed class ShopHeroItemConfig
{
    private const string adCountKey = "HERO_CARD_AD_REWARD";

    /// <summary>The chests taken for ads since the last reset: one count for all items.</summary>
    public static int AdRewardCount
    {
        get => Prefs.GetInt(adCountKey, 0, StoredBounds.Count);
        set => SaveController.save(adCountKey, value);
    }

    public HeroChestConfig Chest { get; init; } = null!;

    /// <summary>A localization key.</summary>
    public string Title { get; init; } = "";

    /// <summary>0 or less takes the usual height.</summary>
    public float ItemContainerHeight { get; init; }

    public string BackgroundSprite { get; init; } = "";

    /// <summary>A localization key; empty hides the text.</summary>
    public string SaleDescription { get; init; } = "";

    /// <summary>0 leaves the ad button out.</summary>
    public int MaxAdRewardPerDay { get; init; }

    public bool IsShowAdRewardRefreshTimer { get; init; }

    public string RewardIconSprite => Chest.CardIcon;

    public bool HasAdsLeft => AdRewardCount < MaxAdRewardPerDay;

    public List<ShopHeroRarityProbabilitiesData> Probabilities =>
        [.. Chest.Odds().Select(odds => new ShopHeroRarityProbabilitiesData((RarityType)odds.Rarity, odds.Percent))];

    public ShopHeroButtonData OneBuyButton => new(IsShow: true, Chest.Cost, BuyCount: 1, OldAmount: 0);

    public ShopHeroButtonData MultiplyBuyButton => new(IsShow: true, Chest.TenCost, BuyCount: 10, OldAmount: Chest.Cost * 10);

    public ShopHeroButtonData ADRewardButton => new(IsShow: MaxAdRewardPerDay > 0, Amount: 0, BuyCount: 1, OldAmount: 0);
}

public sealed record ShopHeroButtonData(bool IsShow, int Amount, int BuyCount, int OldAmount);

public sealed record ShopHeroRarityProbabilitiesData(RarityType Rarity, float Percent);
