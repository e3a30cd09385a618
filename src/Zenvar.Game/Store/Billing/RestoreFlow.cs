/*
 * Asks the store what the player owns and copies the answer into the shared products.
 * LoadPurchasedProducts is the start-up path and goes on to its callback whatever happens; Restore
 * is the player's request and reports success or failure by event and callback. Load and Apply
 * both mark products as purchased, take active subscriptions through TakeActiveSubscriptions and
 * enable premium for owned no-ads products. They differ in what they skip and when they raise the
 * restore event.
 */
using Zenvar.Publisher.Billing;
using static Zenvar.Game.Store.Billing.BillingGuard;

namespace Zenvar.Game.Store.Billing;

/// <summary>Learns from the store what the player owns: silently at start-up, and whenever the player asks.</summary>
internal sealed class RestoreFlow(OmbrelBillingHandler handler)
{
    private static readonly OwnedProducts nothing = new([], []);

    /// <summary>
    /// Refuses a second Restore and also lets Finish act only once for each restore.
    /// LoadPurchasedProducts does not touch it.
    /// </summary>
    private bool isRestoring;

    public void LoadPurchasedProducts(Action done)
    {
        Log.Info("Loading previously purchased products from Ombrel...");
        // The outer guard covers the request, the inner one the handling of the answer. Since the
        // inner one has no failure step, done still runs after Load throws.
        Try("Error loading purchased products: ", () => OmbrelBillingHandler.Store.FetchPurchased((owned, error) =>
        {
            if (error is not null)
                Log.Error("Failed to load purchased products: " + error.Message);
            else
                Try("Error processing purchased products: ", () => Load(owned ?? nothing));
            done();
        }), _ => done());
    }

    public void Restore(Action<bool>? done)
    {
        if (isRestoring)
        {
            Log.Error("Purchases are already being restored");
            done?.Invoke(false);
            return;
        }

        isRestoring = true;
        Log.Info("Initiating restore purchases...");
        // Two guards, because the answer may come after the outer one has returned. Both end in
        // Fail.
        Try("Error during restore: ", () => OmbrelBillingHandler.Store.Restore((owned, error) =>
            Try("Error processing restore result: ", () => OnAnswer(owned, error), Fail)), Fail);

        void OnAnswer(OwnedProducts? owned, BillingError? error)
        {
            if (error is not null)
            {
                Log.Error("Restore purchases failed: " + error.Message);
                Fail(error.Message);
            }
            else if (Try("Error processing local purchased products: ", () => Apply(owned ?? nothing), Fail))
            {
                // Reached only when Apply ran through; if it threw, Fail has already ended the
                // restore with false.
                Finish(true);
            }
        }

        void Fail(string message)
        {
            Log.Guard(message, handler.TriggerRestoreFailed);
            Finish(false);
        }

        void Finish(bool restored)
        {
            // A callback that throws in Finish(true) leads the guard to Fail and back here; the
            // flag is down by then, so the caller is not answered twice.
            if (!isRestoring)
                return;

            isRestoring = false;
            done?.Invoke(restored);
        }
    }

    private void Load(OwnedProducts owned)
    {
        var found = new List<ProductInfo>();
        Log.Info($"Found {owned.Ids.Count} previously purchased non-consumable products");
        foreach (var id in owned.Ids)
        {
            // Skips unknown ids and consumables. Apply, by contrast, skips only the unknown.
            if (handler.GetProductById(id) is not { IsConsumable: false } product)
                continue;

            product.IsPurchased = true;
            found.Add(product);
            Log.Info("Restored non-consumable product: " + id);
            EnablePremiumFor(id, product, "Loading");
        }

        Log.Info($"Found {owned.Subscriptions.Count} subscription products");
        foreach (var (id, product) in TakeActiveSubscriptions(owned))
        {
            // Contains compares instances, which the registry shares, so a subscription listed
            // both among the ids and as a subscription counts once.
            if (!found.Contains(product))
                found.Add(product);
            Log.Info("Restored active subscription: " + id);
        }

        Log.Info(found.Count == 0
            ? "No previously purchased products found"
            : $"Successfully loaded {found.Count} previously purchased products");
        // Start-up stays silent when nothing is owned, whereas Apply raises the event even with an
        // empty list.
        if (found.Count > 0)
            handler.TriggerRestoreSuccess(found);
        OffersController.instance.CheckAndRestorePremiumForNoAdsOffers();
    }

    private void Apply(OwnedProducts owned)
    {
        Log.Info($"Restored {owned.Ids.Count} products and {owned.Subscriptions.Count} subscriptions from store");
        // Keeps the store's order, ids before subscriptions, with one entry per id. The ids a, b,
        // a give two entries and one warning, and premium is considered only at the first a.
        var restored = new OrderedDictionary<string, ProductInfo>();
        foreach (var id in owned.Ids)
        {
            if (handler.GetProductById(id) is not { } product)
                continue;

            product.IsPurchased = true;
            if (Collect(id, product))
                EnablePremiumFor(id, product, "Restoring");
        }

        // A subscription already collected from the ids logs the warning too, but its data has
        // been updated by then.
        foreach (var (id, product) in TakeActiveSubscriptions(owned))
            Collect(id, product);

        OffersController.instance.CheckAndRestorePremiumForNoAdsOffers();
        handler.TriggerRestoreSuccess([.. restored.Values]);

        bool Collect(string id, ProductInfo product)
        {
            var isNew = restored.TryAdd(id, product);
            if (!isNew)
                Log.Warning($"Product {id} is already restored");
            return isNew;
        }
    }

    /// <summary>
    /// Changes the products as well as listing them: each active one is marked purchased and given
    /// the store's subscription data. Inactive records and unknown products are passed over
    /// untouched.
    /// </summary>
    private List<(string Id, ProductInfo Product)> TakeActiveSubscriptions(OwnedProducts owned)
    {
        var taken = new List<(string, ProductInfo)>();
        foreach (var record in owned.Subscriptions.Where(record => record.IsActive))
        {
            if (handler.GetProductById(record.ProductId) is not { } product)
                continue;

            product.IsPurchased = true;
            product.UpdateProductWithSubscriptionData(record);
            taken.Add((record.ProductId, product));
        }

        return taken;
    }

    private void EnablePremiumFor(string id, ProductInfo product, string occasion)
    {
        // The id the store sent and the product's own may differ, so a match on either is enough.
        if (!handler.IsNoAdsProduct(id) && !handler.IsNoAdsProduct(product.Id))
            return;

        Log.Info($"{occasion} no-ads product '{id}' - enabling premium");
        OmbrelBillingHandler.Store.EnablePremium();
    }
}
