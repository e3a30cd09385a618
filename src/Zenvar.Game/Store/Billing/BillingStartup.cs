/*
 * Runs the billing start-up as a chain of callbacks. Initialize starts a routine that polls until
 * the SDK is ready, then the catalogue is read and its products are fetched from the store.
 * OnProductsLoaded goes on to restore purchases and then to recover unconfirmed ones, and Succeed
 * or Fail notifies the handler. Both end in Finish, which reports to the caller of Initialize.
 * Failures in the guarded steps are logged and turned into a result instead of being thrown.
 */
using Zenvar.Publisher.Billing;
using static Zenvar.Game.Store.Billing.BillingGuard;

namespace Zenvar.Game.Store.Billing;

/// <summary>Brings the store up: waits for the SDK, then loads the prices, what is owned, and what earlier runs left unfinished.</summary>
internal sealed class BillingStartup(OmbrelBillingHandler handler, RestoreFlow restores)
{
    private const float sdkPollSeconds = .1f;

    private bool _isInitializing;
    private Action<bool>? done;

    public bool IsInitialized { get; private set; }

    /// <summary>
    /// Null until the SDK is ready and the catalogue has been read.
    /// </summary>
    public List<IAPProduct>? Catalog { get; private set; }

    public void Initialize(Action<bool>? finished)
    {
        // A call made while start-up is under way is answered at once with false, and its callback
        // is not kept for the real outcome.
        if (IsInitialized || _isInitializing)
        {
            finished?.Invoke(IsInitialized);
            return;
        }

        (_isInitializing, done) = (true, finished);
        CoroutineManager.Instance.StartRoutine(WaitForSdk());
    }

    private static string ResolveStoreProductId(IAPProduct product, string storeName)
    {
        // Entries with an empty id are passed over, so a product without a usable id for this
        // store is requested under its catalogue id.
        if (product.storeIDs.Find(entry => entry.store == storeName && entry.id.Length > 0) is not { id: var storeId })
            return product.id;

        Log.Info($"Using store ID {storeId} for product {product.id}");
        return storeId;
    }

    private static ProductRequest RequestFor(IAPProduct product)
    {
        var id = ResolveStoreProductId(product, InAppPurchaseHandler.GoogleStoreName);
        Log.Info($"Loading product {id} from catalog.");
        return new(id, IAPCatalogHelper.MapType(product.type).ToKind());
    }

    private IEnumerable<Wait> WaitForSdk()
    {
        while (!OmbrelSdk.Instance.IsInitialized)
            yield return Wait.RealSeconds(sdkPollSeconds);

        Log.Info("Initializing Ombrel Billing...");
        Log.Info("Loading available products to complete Ombrel initialization...");
        Try("Error loading products: ", LoadAvailableProducts, _ => OnProductsLoaded(false));
    }

    private void LoadAvailableProducts()
    {
        Log.Info("Loading available products from Ombrel...");
        Catalog = IAPCatalogHelper.GetAllProducts();
        var requests = Catalog.ConvertAll(RequestFor);
        // An empty catalogue counts as loaded: the fetch is skipped, but purchases are still
        // restored and recovered.
        if (requests.Count == 0)
        {
            Log.Warning("No products added to load. Use AddProduct() first.");
            OnProductsLoaded(true);
            return;
        }

        // Products registered with the handler join the same request, so their prices arrive
        // together with the catalogue's.
        requests.AddRange(handler.InitialProducts.Select(added => new ProductRequest(added.Key, added.Value.ToKind())));
        // If TakeProducts throws, Query returns false, the default of bool, and the start-up takes
        // its failure path.
        OmbrelBillingHandler.Store.FetchProducts(requests, (products, error) =>
            OnProductsLoaded(Query("Error processing loaded products: ", () => TakeProducts(products, error))));
    }

    private bool TakeProducts(IReadOnlyList<StoreProduct>? products, BillingError? error)
    {
        if (products is null || error is not null)
        {
            Log.Error("Failed to load products from Ombrel: " + error?.Message);
            return false;
        }

        Log.Info($"Successfully loaded {products.Count} products from Ombrel");
        // An error while copying store data is only logged. The load still counts as successful,
        // and products updated before the error keep their new data.
        Try("Error in UpdateProductsWithOmbrelData: ", () => UpdateProductsWithOmbrelData(products));
        return true;
    }

    private void UpdateProductsWithOmbrelData(IEnumerable<StoreProduct> products)
    {
        foreach (var listed in products)
        {
            // A product the handler does not know yet is added under its store id, with its type
            // taken from the store's kind. Known ones are updated in place, so references to them
            // stay valid.
            if (!handler.AvailableProducts.TryGetValue(listed.Id, out var product))
                handler.AvailableProducts[listed.Id] = product = new ProductInfo(listed.Id, type: listed.Kind.ToType());

            (product.Price, product.LocalizedPrice) = ((decimal)listed.Price, listed.FormattedPrice);
            (product.CurrencyCode, product.Title, product.Description) = (listed.CurrencyCode, listed.Name, listed.Description);
            (product.StoreProduct, product.IsAvailable) = (listed, true);
            Log.Info($"Updated product: {listed.Id} - {listed.FormattedPrice}");
        }
    }

    private void OnProductsLoaded(bool loaded)
    {
        Log.Info($"LoadAvailableProducts completed with result: {loaded}");
        if (!loaded)
        {
            const string reason = "Failed to load products during initialization";
            Log.Error(reason);
            Fail(reason);
            return;
        }

        Log.Info("About to call LoadPurchasedProducts...");
        // Recovery starts inside the callback, so unconfirmed purchases are handled only after the
        // load of owned ones has reported back.
        restores.LoadPurchasedProducts(() =>
        {
            Log.Info("LoadPurchasedProducts completed");
            Log.Info("About to call HandleUnconfirmedPurchases...");
            new PurchaseRecovery(handler, Succeed).HandleUnconfirmedPurchases();
        });
    }

    private void Succeed()
    {
        const string errorPrefix = "Failed to initialize Ombrel Billing: ";
        Log.Info("HandleUnconfirmedPurchases completed");
        // Set before the handler is triggered, so that code run by the trigger already finds the
        // store initialized.
        IsInitialized = true;
        if (!Try(errorPrefix, handler.TriggerInitializeSuccess, message => Fail(errorPrefix + message)))
            return;

        Log.Info("Ombrel Billing initialized successfully");
        Finish(true);
    }

    private void Fail(string reason)
    {
        Log.Guard(reason, handler.TriggerInitializeFailed);
        Finish(false);
    }

    private void Finish(bool succeeded)
    {
        // Cleared before the callback runs, so that after a failed load the callback itself may
        // call Initialize again and start a new attempt.
        _isInitializing = false;
        done?.Invoke(succeeded);
    }
}
