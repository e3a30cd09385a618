/*
 * Connects the game's store interface to the publisher's billing through one shared instance.
 * Requests are checked here for finished start-up and a known, available product, then passed to
 * the flow that does the work. The flows hold this handler and report back through its events and
 * its product registry. Until IsInitialized is true, buying and restoring answer false and
 * subscription info is null, each with a logged error.
 */
using Zenvar.Publisher.Billing;

namespace Zenvar.Game.Store.Billing;

/// <summary>The adapter to the publisher's billing. Start-up, buying and restoring are each the job of a flow of its own.</summary>
public sealed class OmbrelBillingHandler : InAppPurchaseHandler
{
    private static readonly RunLocal<OmbrelBillingHandler?> _instance = new();

    private readonly BillingStartup startup;
    private readonly PurchaseFlow purchases;
    private readonly RestoreFlow restores;

    private OmbrelBillingHandler()
    {
        // The order matters: startup is handed restores, so building it first would pass it null.
        restores = new RestoreFlow(this);
        purchases = new PurchaseFlow(this);
        startup = new BillingStartup(this, restores);
    }

    public static OmbrelBillingHandler Instance => _instance.Value ??= new();

    public override bool IsInitialized => startup.IsInitialized;

    /// <summary>Whether a purchase is under way, during which another is refused.</summary>
    public bool IsPurchasing => purchases.IsPending;

    internal static TestStore Store => OmbrelSdk.Instance.Billing;

    /// <summary>
    /// Dispose empties the registry and drops the listeners, and the next read of Instance builds a
    /// new handler, so listeners must subscribe again. A flow still waiting for the store keeps the
    /// old handler and raises its events there.
    /// </summary>
    public static void ResetInstance()
    {
        _instance.Value?.Dispose();
        _instance.Value = null;
    }

    public override void Initialize(Action<bool>? done = null) => startup.Initialize(done);

    public override List<IAPProduct>? GetCatalog() => startup.Catalog;

    /// <summary>Takes a catalogue id or a store id.</summary>
    public override ProductInfo? GetProductById(string productId)
    {
        // The registry is keyed by store id, so a catalogue id is translated first. GetStoreID
        // answers with an empty string, not null, when the product has no id of its own in that
        // store; the second lookup, by productId, then finds it.
        Log.Info("GetProductById: " + productId);
        if (GetCatalog()?.Find(product => product.id == productId)?.GetStoreID(GoogleStoreName) is not { } storeId)
            return base.GetProductById(productId);

        Log.Info("GetProductById StoreID: " + storeId);
        return base.GetProductById(storeId) ?? base.GetProductById(productId);
    }

    public override void BuyProduct(string productId, Action<bool>? done = null)
    {
        // RequireProduct has already logged a null. Both refusals reach only the callback, and
        // OnFailedPurchase stays silent.
        var product = RequireProduct(productId);
        if (product is { IsAvailable: false })
            Log.Error($"Product {productId} is not available for purchase");

        if (product is { IsAvailable: true })
            purchases.Buy(productId, product, done);
        else
            done?.Invoke(false);
    }

    public override void Restore(Action<bool>? done = null)
    {
        if (RequireInitialized())
            restores.Restore(done);
        else
            done?.Invoke(false);
    }

    public override SubscriptionInfo? GetSubscriptionInfo(string productId) =>
        BillingGuard.Query($"Error getting subscription info for {productId}: ", () =>
        {
            var product = RequireProduct(productId);
            // The negated pattern also lets null through, so null can mean an unknown product, one
            // that is no subscription, or a subscription whose data has not arrived.
            if (product is not { IsSubscription: false })
                return product?.SubscriptionData;

            Log.Warning($"Product {productId} is not a subscription");
            return null;
        });

    /// <summary>
    /// The first matching arm wins. A free trial that was cancelled but has time left is FreeTrial,
    /// while a cancelled paid period with time left is Cancelled, which IsSubscriptionActive does
    /// not count as active. Zero remaining ticks is already Expired.
    /// </summary>
    public override SubscriptionStatus GetSubscriptionStatus(string productId) =>
        BillingGuard.Query($"Error getting subscription status for {productId}: ", () => GetSubscriptionInfo(productId) switch
        {
            null => GetProductById(productId) is { IsSubscription: true } ? SubscriptionStatus.NotSubscribed : SubscriptionStatus.Unknown,
            { IsSubscribed: false } => SubscriptionStatus.NotSubscribed,
            { RemainingTime.Ticks: <= 0 } => SubscriptionStatus.Expired,
            { IsFreeTrial: true } => SubscriptionStatus.FreeTrial,
            { IsCancelled: true } => SubscriptionStatus.Cancelled,
            _ => SubscriptionStatus.Active,
        });

    /// <summary>Whether the product removes ads, by itself or as the tier of a no-ads offer.</summary>
    public bool IsNoAdsProduct(string productId)
    {
        // The helper accepts a catalogue id or any store's, and the comparisons below use the
        // catalogue id it yields. Before the products have been asked for, the answer is false for
        // every id.
        if (GetCatalog() is null || IAPCatalogHelper.GetProductById(productId) is not { id: var catalogId })
            return false;

        var subject = $"Product '{productId}' (catalog: '{catalogId}')";
        if (catalogId.Equals(ProductIds.RemoveAds, StringComparison.OrdinalIgnoreCase))
        {
            Log.Info($"{subject} is a standalone removeads product");
            return true;
        }

        var offer = OffersController.offers.Find(offer =>
            offer.hasNoAds && catalogId.Equals(offer.iapId.ToString(), StringComparison.OrdinalIgnoreCase));
        if (offer is not null)
            Log.Info($"{subject} maps to offer '{offer.title}' with hasNoAds=true");
        return offer is not null;
    }

    private bool RequireInitialized()
    {
        if (!IsInitialized)
            Log.Error("Ombrel Billing not initialized");
        return IsInitialized;
    }

    private ProductInfo? RequireProduct(string productId)
    {
        if (!RequireInitialized())
            return null;

        var product = GetProductById(productId);
        if (product is null)
            Log.Error($"Product {productId} not found");
        return product;
    }
}
