using Autofac;

namespace Zenvar.Game.Store.Shop;

/// <summary>
/// The shop's service: it opens the shop for whoever is short of something, keeps the sales turning, and reports purchases.
/// <see cref="ShopGoods"/> sells what does not rotate.
/// </summary>
public sealed class ShopController : Node, ILateInitializable
{
    private const int adLimitGroup = 5;

    private readonly ShopPopup shopPopup;

    public ShopController(ShopPopup shopPopup)
    {
        this.shopPopup = shopPopup;
        HotSale = new HotSale(shopPopup.SaleSlots);
        Boosters = new BoosterSale(shopPopup.BoosterSlots, shopPopup.BoostersTimer);
        Offers = Add(new ShopOfferTracker(shopPopup));
    }

    public enum GoToShopSection { Coins, Gems, HeroChests }

    public static ShopController Instance => MainScene.Get<ShopController>();

    public int Order => 6;

    public bool IsInitialized { get; private set; }

    public HotSale HotSale { get; }

    public BoosterSale Boosters { get; }

    public ShopOfferTracker Offers { get; }

    public IReadOnlyList<ShopIAP> GemPacks => shopPopup.GemPacks;

    public ShopItem PiggyShopItem => shopPopup.PiggyItem;

    public ShopItem EnergyPackShopItem => shopPopup.EnergyPackItem;

    public ShopItem Gems2ShopItem => shopPopup.gems2Item;

    /// <summary>The source of the last opening, which goes with every purchase report.</summary>
    public string TempFromString { get; set; } = "EMPTY_SOURCE_STRING";

    /// <summary>The last opening was for lack of a currency.</summary>
    public bool TempForcedOpen { get; set; }

    public string LastProductId { get; set; } = "";

    /// <summary>The chain that the information popup shows.</summary>
    public List<Item> CurrentInfoItemsList { get; set; } = [];

    public static void itemInfoShow(Item item) => InfoPopup.Show(item);

    public void Initialize()
    {
        if (IsInitialized || OmbrelSdk.Instance.GameConfig is not { } remote)
            return;

        Boosters.Configure(remote);
        CampaignController.Instance.OnStageCompleted += Boosters.OnStageCompleted;
        IsInitialized = true;
        HotSale.updateViewChipsSale();
        Boosters.Resume();
    }

    public void showShop(GoToShopSection section, string from, bool forced)
    {
        (TempFromString, TempForcedOpen) = (from, forced);
        Report.Event(ZVConstants.OMBREL_SHOP, forced ? 2 : 1, from);
        if (!shopPopup.Active)
            shopPopup.showScreen();
        After(Wait.NextFrame, () => shopPopup.ScrollTo(section));
    }

    public void showShopClick(GoToShopSection section) => showShop(section, "HeaderCurrencyClick", forced: false);

    public void ShowAd(Action callback) => AdController.instance.ShowRewarded("shop_piggy", callback);

    public void ShowAdHero(Action callback) => AdController.instance.ShowRewarded("shop_hero", () =>
    {
        callback();
        Offers.HeroAdOfferTracked.Clear();
    });

    public void SpeedUpBountyBoardQuestAd(Action callback) => AdController.instance.ShowRewarded("shop_hero", callback);

    public void CheckEnergyAd()
    {
        if (LimitAds(EnergyRefill.Main, AdController.instance.EnergyAdLimit, shopPopup.EnergyAdItem.AdButton))
            Offers.FreeEnergyOfferTracked.Clear();
    }

    public void CheckEqEnergyAd() => LimitAds(EnergyRefill.Equipment, AdController.instance.EqEnergyAdLimit);

    public void ResetAnalyticsOnPlace() => Offers.ResetAnalyticsOnPlace();

    public bool IsCurrentlyOnSale(Item item) => HotSale.SlotOf(item) is not null;

    /// <summary>Buys the item of one of the information popup's cells. The popup makes way when the gems fall short.</summary>
    public void buyChipsSaleInfo(int cell)
    {
        if (HotSale.SlotOf(CurrentInfoItemsList.ElementAtOrDefault(cell)) is { } slot && !Sale.buyItem(slot))
            UIController.instance.HidePopup<InfoPopup>();
    }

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

    protected override void OnWake()
    {
        Repeat(shopPopup.DailyTimer, shopPopup.RestockDailyDeals);
        Repeat(shopPopup.HotSaleTimer, HotSale.endChipsSale);
        Repeat(shopPopup.BoostersTimer, Boosters.endBoostersSale);
        TimerController.Instance.timersList.AddRange([.. shopPopup.shopTimers, shopPopup.BoostersTimer]);
    }

    /// <summary>Switches the refill's ad buttons by the day's count, in the one group that has a limit. True when it is reached.</summary>
    private static bool LimitAds(EnergyRefill refill, int limit, params AdButton[] shopButtons)
    {
        if (AnalyticsController.getGroup(Interstitials.Group) != adLimitGroup)
            return false;

        var isReached = refill.Ads.Count >= limit;
        var inPopup = UIController.instance.popups.GetValueOrDefault(refill.PopupKey)?.Descendants().OfType<AdButton>() ?? [];
        foreach (var button in inPopup.Concat(shopButtons))
            button.IsLimitReached = isReached;
        return isReached;
    }

    // A countdown that ran out while the game was closed ends during loading, before the board that the hot sale draws from is there.
    private void Repeat(Timer timer, Action renew) => timer.actionEnd += () => After(Wait.Until(() => GameRun.Current.IsLoaded), () =>
    {
        timer.startTimer();
        renew();
        shopPopup.updateView();
    });

    private void ReportPurchase(string name, int result) =>
        Report.Tagged(name, "com.ferrowane.zenvar." + LastProductId, TempForcedOpen ? 2 : 1, result, TempFromString);
}
