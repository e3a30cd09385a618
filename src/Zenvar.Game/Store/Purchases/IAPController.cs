/*
 * Confirmed purchases come from the billing handler through HandlePurchaseSuccess, which holds
 * them until the game run is loaded, and Deliver, which announces them and leads to
 * GetPurchaseReward. There the product id is resolved to a reward id, and Grant picks the goods by
 * the form of that id. Failures close the wait popup and are passed on to listeners; restores are
 * passed on after a no-ads product among them has enabled premium. The purchase flags, the highest
 * gem pack and the offer rate are stored values that outlive the run.
 */
namespace Zenvar.Game.Store.Purchases;

/// <summary>Starts the store, and turns every confirmed purchase into its goods.</summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage(
    "Naming", "CA1708", Justification = "The purchase event and the handler that it reaches are both names of the store's rules.")]
public sealed class IAPController : Node
{
    /// <summary>The days after the install from which a first purchase counts as a late one.</summary>
    public const double FirstWeekDays = 7;

    /// <summary>
    /// Indexed by the shop's slot, counted from 0, for gems and coins alike: slot 0 adds 5 and slot
    /// 5 adds 60. The length also tells GrantPack where the known rates end.
    /// </summary>
    private static readonly int[] offerRateBySlot = [5, 10, 20, 30, 45, 60];

    /// <summary>Raised before the goods are granted.</summary>
    public event Action<ProductInfo>? OnPurchaseComplete;

    public event Action<List<ProductInfo>>? OnRestoreSuccess;

    public event Action<ProductInfo, PurchaseError>? OnPurchaseFailed;

    public static IAPController instance => MainScene.Get<IAPController>();

    public static bool firstPurchase { get => Prefs.GetFlag("FIRST_PURCHASE"); set => SaveController.save("FIRST_PURCHASE", value); }

    public static bool firstPurchaseAfter7Days
    {
        get => Prefs.GetFlag("FIRST_PURCHASE_AFTER_7DAYS");
        set => SaveController.save("FIRST_PURCHASE_AFTER_7DAYS", value);
    }

    /// <summary>The highest gem pack ever bought, counted from 0; the packs above it still carry their first-purchase bonus.</summary>
    public static int maxBoughtGemsSlot
    {
        // The default of -1 lies below slot 0, so before any gem purchase even the smallest pack
        // counts as above the highest one bought.
        get => Prefs.GetInt("MAX_BOUGHT_GEMS_SLOT", -1);
        set => SaveController.save("MAX_BOUGHT_GEMS_SLOT", value);
    }

    /// <summary>
    /// TotalDays keeps fractions, so this turns true exactly 7 times 24 hours after the install
    /// date, not at a midnight.
    /// </summary>
    public static bool IsFirstWeekOver => (Clock.UtcNow - AnalyticsController.InstallDate).TotalDays >= FirstWeekDays;

    public InAppPurchaseHandler InAppPurchaseHandler => OmbrelBillingHandler.Instance;

    public static bool IsNoAdsProduct(string productId) => OmbrelBillingHandler.Instance.IsNoAdsProduct(productId);

    public void onPurchaseComplete(string id)
    {
        Log.Info("onPurchaseComplete");
        GetPurchaseReward(id);
    }

    public void GetPurchaseReward(string id)
    {
        Log.Info("onPurchareComplete: " + id);
        Grant(ResolveRewardId(id));
        if (!firstPurchase)
        {
            // The week is tested for the very first purchase alone. If that one comes on day 3,
            // later purchases skip this block and firstPurchaseAfter7Days is not set here.
            firstPurchase = true;
            if (IsFirstWeekOver)
                firstPurchaseAfter7Days = true;
        }

        WaitPopup.Dismiss();
        // Switching an open shop off and on makes it go through its activation again after the
        // grant; a shop that is closed is left closed.
        if (UIController.instance.screens.GetValueOrDefault(ZVConstants.SCREEN_SHOP_POPUP) is { Active: true } shop)
        {
            shop.Active = false;
            shop.Active = true;
        }
    }

    protected override void OnWake()
    {
        var handler = InAppPurchaseHandler;
        Log.Info($"[IAPController] handler instance: #{handler.GetHashCode()}");
        // The handlers are attached before Initialize, so that events raised while the store
        // starts up find their listeners.
        handler.OnPurchaseSuccess += HandlePurchaseSuccess;
        handler.OnFailedPurchase += HandlePurchaseFailure;
        handler.OnRestoreSuccess += HandleRestoreSuccess;
        handler.Initialize();
    }

    private static void Grant(string id)
    {
        // The first matching branch wins, so the order is part of the rules: exact ids and the
        // battle pass come before the patterns, and the loose offer test comes last. An id such as
        // "offer_gems3" would be granted as gem slot 2 and would not reach the offers.
        if (id == ProductIds.RemoveAds)
        {
            OmbrelSdk.Instance.Billing.EnablePremium();
            UIController.instance.ClosePopup(MainScene.Get<RewardPopup>());
        }
        else if (id.Contains(ProductIds.BattlePass))
        {
            BattlePassController.Instance.OnPremiumPurchased();
        }
        else if (id == ProductIds.GoldenPass)
        {
            GoldenPassController.buyGoldenPass();
        }
        else if (id is ProductIds.Week or ProductIds.Month)
        {
            Log.Info("Subscription bought");
            if (!VipController.vip)
                VipController.instance.setVip(true);
        }
        else if (ProductIdParser.TryParseGemsProduct(id, out var slot))
        {
            // Max keeps the record from falling: buying slot 1 after slot 4 leaves it at 4. A pack
            // that was not granted does not count.
            if (GrantPack(id, slot, ShopGoods.addGems))
                maxBoughtGemsSlot = Math.Max(maxBoughtGemsSlot, slot);
        }
        else if (ProductIdParser.TryParseCoinsProduct(id, out slot))
        {
            GrantPack(id, slot, ShopGoods.addCoins);
        }
        else if (ProductIdParser.IsOfferProduct(id))
        {
            OffersController.instance.buyOffer(id);
        }
    }

    private static bool GrantPack(string id, int slot, Func<int, bool> add)
    {
        // The goods go first, and the offer rate rises only if they were granted: slot 2 adds 20.
        // A granted pack with no rate of its own still returns true, but leaves offerRate as it
        // was and logs the error.
        var isGranted = add(slot);
        if (isGranted && slot < offerRateBySlot.Length)
            OffersController.offerRate += offerRateBySlot[slot];
        else
            Log.Error($"[IAPController] Product '{id}' lies beyond the shop's packs or their offer rates");
        return isGranted;
    }

    private string ResolveRewardId(string id)
    {
        // A pending grant may carry a reward id that differs from the product paid for, and it
        // takes precedence. The catalogue then supplies its own id for the product; without a
        // catalogue or an entry, the id goes on unchanged.
        var rewardId = PendingGrants.Due(id)?.RewardId ?? id;
        if (InAppPurchaseHandler.GetCatalog() is null || IAPCatalogHelper.GetProductById(rewardId) is not { } definition)
            return rewardId;

        Log.Info("ProductDefinitionId: " + definition.id);
        return definition.id;
    }

    private void HandlePurchaseSuccess(ProductInfo product)
    {
        Log.Info("[IAPController] OnPurchaseSuccess fired — product: " + product.Id);

        // A purchase of an earlier run may be confirmed before the features that it pays into are initialised.
        if (GameRun.Current.IsLoaded)
            Log.Guard(product, Deliver);
        else
            After(Wait.Until(() => GameRun.Current.IsLoaded), () => Deliver(product));
    }

    /// <summary>
    /// When listeners and the shop's tracking run, firstPurchase, maxBoughtGemsSlot and offerRate
    /// still hold their values from before this purchase, because the goods come last.
    /// </summary>
    private void Deliver(ProductInfo product) => PendingGrants.Settle(product.Id, () =>
    {
        OnPurchaseComplete?.Invoke(product);
        ShopController.Instance.TrackPurchaseComplete(product.Id);
        onPurchaseComplete(product.Id);
    });

    private void HandlePurchaseFailure(ProductInfo product, PurchaseError error)
    {
        Log.Info($"[IAPController] OnFailedPurchase fired — product: {product.Id}, reason: {error.Reason}, message: {error.Message}");
        // The popup is closed before listeners hear of the failure, so whatever they show is not
        // held behind it.
        WaitPopup.Dismiss();
        Log.Info("[IAPController] WaitPopup closed");
        OnPurchaseFailed?.Invoke(product, error);
    }

    private void HandleRestoreSuccess(List<ProductInfo> products)
    {
        if (products.Find(product => IsNoAdsProduct(product.Id)) is { } noAds)
        {
            Log.Info($"[IAPController] Restored no-ads product '{noAds.Id}' - enabling premium");
            OmbrelSdk.Instance.Billing.EnablePremium();
        }

        OnRestoreSuccess?.Invoke(products);
    }
}
