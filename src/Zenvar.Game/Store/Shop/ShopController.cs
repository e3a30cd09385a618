namespace Zenvar.Game.Store.Shop;

/// <summary>The shop's service: where a shortage of currency leads, and what the packs bought for money grant.</summary>
public sealed class ShopController : Node
{
    public enum GoToShopSection { Coins, Gems, HeroChests }

    public static ShopController Instance => MainScene.Get<ShopController>();

    /// <summary>The gem packs, a child each, in their order.</summary>
    public Node GemsContent { get; } = new();

    public string TempFromString { get; set; } = "EMPTY_SOURCE_STRING";

    public bool TempForcedOpen { get; set; }

    public string LastProductId { get; set; } = "";

    public void showShop(GoToShopSection section, string from, bool forced) => (TempFromString, TempForcedOpen) = (from, forced);

    public void showShopClick(GoToShopSection section) => showShop(section, "HeaderCurrencyClick", forced: false);

    public void ShowAd(Action callback) => AdController.instance.ShowRewarded("shop_piggy", callback);

    public void ShowAdHero(Action callback) => AdController.instance.ShowRewarded("shop_hero", callback);

    public void SpeedUpBountyBoardQuestAd(Action callback) => AdController.instance.ShowRewarded("shop_hero", callback);

    public void CheckEnergyAd() { }

    public void CheckEqEnergyAd() { }

    public void ResetAnalyticsOnPlace() { }

    public ShopItem piggyShopItem { get; } = new();

    public ShopItem energyPackShopItem { get; } = new();

    public ShopItem gems2ShopItem { get; } = new();

    public List<Item> CurrentInfoItemsList { get; set; } = [];

    public bool IsCurrentlyOnSale(Item item) => false;

    public void buyChipsSaleInfo(int cell) { }
}
