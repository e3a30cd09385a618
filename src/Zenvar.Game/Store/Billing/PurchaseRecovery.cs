using Zenvar.Publisher.Billing;
using static Zenvar.Game.Store.Billing.BillingGuard;

namespace Zenvar.Game.Store.Billing;

/// <summary>One pass at start-up that finishes what earlier runs were paid for: confirmed and not granted, or not even confirmed.</summary>
internal sealed class PurchaseRecovery(OmbrelBillingHandler handler, Action done)
{
    private const string passError = "Error processing unconfirmed purchases: ";

    private readonly Queue<PurchasedProduct> waiting = [];

    public void HandleUnconfirmedPurchases() => Try(
        "Error handling unconfirmed purchases: ",
        () => OmbrelBillingHandler.Store.FetchUnconfirmed(OnFetched),
        message => OnFetched(null, new(BillingErrorKind.Unknown, message)));

    private void OnFetched(IReadOnlyList<PurchasedProduct>? purchases, BillingError? error)
    {
        if (error is not null)
            Log.Info("No unconfirmed purchases found: " + error.Message);
        else if (purchases is { Count: > 0 })
            Log.Info($"Processing {purchases.Count} unconfirmed purchases");
        else
            Log.Info("No unconfirmed purchases found");

        Try(passError, () =>
        {
            if (error is null && purchases is not null)
                Reconcile(purchases);
            foreach (var grant in PendingGrants.All.Where(grant => grant.IsConfirmed))
                Announce(grant.ProductId);
        });
        ConfirmNext();
    }

    private void Reconcile(IReadOnlyList<PurchasedProduct> unconfirmed)
    {
        // The store no longer lists these, so the game stopped between its confirming them and hearing so.
        foreach (var grant in PendingGrants.All.Where(grant => unconfirmed.All(purchase => purchase.OrderId != grant.OrderId)))
            PendingGrants.MarkConfirmed(grant.OrderId);

        // Confirming consumes a purchase, so one that cannot be granted stays with the store until its product is known.
        foreach (var purchase in unconfirmed.Where(purchase => handler.GetProductById(purchase.Id) is not null))
        {
            PendingGrants.Add(purchase);
            waiting.Enqueue(purchase);
        }

        // A reward id that no payment has taken over belongs to a purchase that never was.
        InAppPurchaseService.Instance.PurchaseComplete();
    }

    private void ConfirmNext()
    {
        if (waiting.TryDequeue(out var purchase))
            Try(passError, () => OmbrelBillingHandler.Store.Confirm(purchase, OnConfirmed), _ => ConfirmNext());
        else
            done();
    }

    private void OnConfirmed(PurchasedProduct? purchase, BillingError? error)
    {
        if (purchase is null)
        {
            Log.Error("Failed to confirm unconfirmed purchase: " + error?.Message);
        }
        else
        {
            PendingGrants.MarkConfirmed(purchase.OrderId);
            Try(passError, () => Announce(purchase.Id));
            Log.Info("Unconfirmed purchase confirmed: " + purchase.Id);
        }

        ConfirmNext();
    }

    private void Announce(string productId)
    {
        if (handler.GetProductById(productId) is not { } product)
            return;

        product.UpdateProductInfoWithPurchase();
        handler.TriggerPurchaseSuccess(product);
    }
}
