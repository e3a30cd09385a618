namespace Zenvar.Game.Store.Purchases;

/// <summary>Lets a screen ask for a product's price before the store is ready.</summary>
public sealed class StoreProductsProvider : Node
{
    private readonly List<Action> storeAwaiters = [];
    private InAppPurchaseHandler? _iapHandler;

    /// <summary>Raised once; a later subscriber is never called.</summary>
    public event Action? OnStoreReady;

    public static StoreProductsProvider Instance => MainScene.Get<StoreProductsProvider>();

    public bool IsInitialized => _iapHandler is { IsInitialized: true };

    /// <summary>Calls back now, or as soon as the store is ready; never for a product that the store does not know.</summary>
    public void TryGetProductOrAwait(string productId, Action<ProductInfo>? onStoreReady)
    {
        if (IsInitialized)
            Answer();
        else
            storeAwaiters.Add(Answer);

        void Answer()
        {
            if (GetProduct(productId) is not { } product)
            {
                Log.Error($"Product {productId} not found");
                return;
            }

            CustomDebug.Log($"Product {productId} found");
            onStoreReady?.Invoke(product);
        }
    }

    public ProductInfo? GetProduct(string productId)
    {
        if (IsInitialized)
            return _iapHandler!.GetProductById(productId);

        Log.Error("Store not initialized");
        return null;
    }

    protected override void OnWake() => StartRoutine(WaitWhenStoreReady());

    private IEnumerable<Wait> WaitWhenStoreReady()
    {
        yield return Wait.Until(() => IAPController.instance.InAppPurchaseHandler.IsInitialized);
        _iapHandler = IAPController.instance.InAppPurchaseHandler;
        OnStoreReady?.Invoke();
        OnStoreReady = null;
        storeAwaiters.ForEach(Log.Guard);
        storeAwaiters.Clear();
    }
}
