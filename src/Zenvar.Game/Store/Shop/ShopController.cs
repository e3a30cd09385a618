using Autofac;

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

    /// <summary>Grants a gem pack, counted from 0. False when the shop has no such pack.</summary>
    public bool addGems(int slot) =>
        AddPack(Currency.gems, Packs.Gems, slot, slot > IAPController.maxBoughtGemsSlot ? Packs.FirstBonus : 0);

    /// <summary>Grants a coin pack, counted from 0. False when the shop has no such pack.</summary>
    public bool addCoins(int slot) => AddPack(Currency.coins, Packs.Coins, slot, bonusPercent: 0);

    public void TrackIAPAttempt(InAppButton button)
    {
        CustomDebug.Log("TrackIAPAttempt tempButton: " + button);
        LastProductId = button.ProductId;
        TempFromString = LastProductId switch
        {
            ProductIds.BattlePass => "BattlePassPremiumClick",
            ProductIds.RemoveAds => "RemoveAdsClick",
            _ => LastProductId.Contains("offer") ? "OfferPopupClick" : TempFromString,
        };
        ReportPurchase("iap_attempt", 0);
    }

    /// <summary>Reports the product that has been bought, which need not be the one last attempted.</summary>
    public void TrackPurchaseComplete(string productId)
    {
        LastProductId = productId;
        ReportPurchase("iap_result", 1);
    }

    public void OnPurchaseFailedActive(PurchaseError reason)
    {
        var isOnline = DiContainerInstance.Container.Resolve<InternetManager>().IsOnline;
        ReportPurchase("iap_result", !isOnline ? 2 : reason.Reason == PurchaseError.PurchaseFailReason.UserCancelled ? 0 : 3);
        WaitPopup.Dismiss();
    }

    private static ShopPacks Packs => Assets.Load<ShopPacks>("Configs/ShopPacks");

    private static bool AddPack(Currency currency, List<int> amounts, int slot, int bonusPercent)
    {
        if (slot >= amounts.Count)
            return false;

        var amount = (int)(amounts[slot] * (100L + bonusPercent) / 100);
        currency.add(amount, "ShopIAP", purchased: true);
        (RewardPopup.iconGO, RewardPopup.icon, RewardPopup.count) = (null, currency.Icon, amount);
        UIController.instance.ShowPopup<RewardPopup>();
        return true;
    }

    private void ReportPurchase(string name, int result) =>
        Report.Tagged(name, "com.ferrowane.zenvar." + LastProductId, TempForcedOpen ? 2 : 1, result, TempFromString);
}
