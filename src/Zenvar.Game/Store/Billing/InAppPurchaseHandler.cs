namespace Zenvar.Game.Store.Billing;

/// <summary>
/// The game's view of a store: a registry of products, and the events through which purchases reach everyone else. An operation that
/// takes time reports its outcome to an optional callback, exactly once and after its event.
/// </summary>
public abstract class InAppPurchaseHandler : IDisposable
{
    /// <summary>The store under whose name the catalogue's store ids are resolved.</summary>
    public const string GoogleStoreName = "GooglePlay";

    /// <summary>Once for each confirmed purchase, also for one that an earlier run left unfinished.</summary>
    public event Action<ProductInfo>? OnPurchaseSuccess;

    /// <summary>
    /// The store's own failures. A refusal to start, an item already owned and a refused confirmation are not among them.
    /// </summary>
    public event Action<ProductInfo, PurchaseError>? OnFailedPurchase;

    public event Action<List<ProductInfo>>? OnRestoreSuccess;

    public event Action<string>? OnRestoreFailed;

    public event Action? OnInitializeSuccess;

    public event Action<string>? OnFailedInitialize;

    /// <summary>What the store has listed, by store id.</summary>
    public Dictionary<string, ProductInfo> AvailableProducts { get; } = [];

    /// <summary>Products to ask the store for besides the catalogue's.</summary>
    public Dictionary<string, ProductType> InitialProducts { get; } = [];

    public abstract bool IsInitialized { get; }

    public abstract void Initialize(Action<bool>? done = null);

    public abstract void BuyProduct(string productId, Action<bool>? done = null);

    public abstract void Restore(Action<bool>? done = null);

    /// <summary>Null until the products have been asked for.</summary>
    public abstract List<IAPProduct>? GetCatalog();

    public abstract SubscriptionInfo? GetSubscriptionInfo(string productId);

    public abstract SubscriptionStatus GetSubscriptionStatus(string productId);

    public virtual ProductInfo? GetProductById(string productId) => AvailableProducts.GetValueOrDefault(productId);

    public bool AddProduct(string productId, ProductType productType)
    {
        if (InitialProducts.TryAdd(productId, productType))
        {
            Log.Info($"Added product: {productId} of type {productType}");
            return true;
        }

        var reason = $"Product with ID '{productId}' already exists. Cannot add duplicate product.";
        Log.Error(reason);
        Log.Error($"Failed to add product {productId}: {reason} (Parameter '{nameof(productId)}')");
        return false;
    }

    /// <summary>Tries every entry, and tells whether all of them were new.</summary>
    public bool AddProducts(IReadOnlyDictionary<string, ProductType> products) =>
        products.Count(product => AddProduct(product.Key, product.Value)) == products.Count;

    public string GetPrice(string productId) => GetProductById(productId)?.LocalizedPrice ?? "";

    public decimal GetPriceValue(string productId) => GetProductById(productId)?.Price ?? 0;

    public List<ProductInfo> GetAllProducts() => [.. AvailableProducts.Values];

    public List<ProductInfo> GetProductsByType(ProductType type) => GetAllProducts().FindAll(product => product.Type == type);

    public bool IsProductAvailable(string productId) => GetProductById(productId)?.IsAvailable ?? false;

    public bool IsSubscriptionActive(string productId) => BillingGuard.Query($"Error checking if subscription {productId} is active: ",
        () => GetSubscriptionStatus(productId) is SubscriptionStatus.Active or SubscriptionStatus.FreeTrial
            or SubscriptionStatus.IntroductoryPeriod or SubscriptionStatus.GracePeriod);

    public void Dispose()
    {
        AvailableProducts.Clear();
        (OnPurchaseSuccess, OnFailedPurchase, OnRestoreSuccess) = (null, null, null);
        (OnRestoreFailed, OnInitializeSuccess, OnFailedInitialize) = (null, null, null);
    }

    internal void TriggerPurchaseSuccess(ProductInfo product)
    {
        Log.Info("Purchase success: " + product.Id);
        OnPurchaseSuccess?.Invoke(product);
    }

    internal void TriggerPurchaseFailed(ProductInfo product, PurchaseError error)
    {
        var subscribers = OnFailedPurchase?.GetInvocationList().Length ?? 0;
        Log.Error($"Purchase failed: {product.Id} - {nameof(PurchaseError)} — "
            + $"OnFailedPurchase subscribers: {subscribers}, instance: #{GetHashCode()}");
        OnFailedPurchase?.Invoke(product, error);
    }

    internal void TriggerRestoreSuccess(List<ProductInfo> products)
    {
        Log.Info("Restore success");
        OnRestoreSuccess?.Invoke(products);
    }

    internal void TriggerRestoreFailed(string error)
    {
        Log.Error("Restore failed: " + error);
        OnRestoreFailed?.Invoke(error);
    }

    internal void TriggerInitializeSuccess()
    {
        Log.Info("InAppPurchaseHandler: Initialize success");
        OnInitializeSuccess?.Invoke();
    }

    internal void TriggerInitializeFailed(string error)
    {
        Log.Error("Initialize failed: " + error);
        OnFailedInitialize?.Invoke(error);
    }
}
