/*
 * Takes a single purchase from the store's payment dialogue to the game's success or failure
 * event. Buy stores the caller's callback and asks the store; OnPurchaseCompleted writes the
 * payment to PendingGrants and asks for confirmation; OnConfirmed marks the grant, refreshes a
 * subscription's data and announces the product. Each store callback runs inside Process, which
 * turns an exception into Finish(false), so the flow does not stay pending after a failed step.
 */
using Zenvar.Publisher.Billing;
using static Zenvar.Game.Store.Billing.BillingGuard;

namespace Zenvar.Game.Store.Billing;

/// <summary>One purchase at a time: paid, written down, confirmed, announced. Every path ends in the caller's callback.</summary>
internal sealed class PurchaseFlow(OmbrelBillingHandler handler)
{
    private const string trace = "[OmbrelBillingHandler] ";

    /// <summary>
    /// The id as the caller gave it, perhaps a catalogue id. A failure may arrive without a
    /// purchase, so HandlePurchaseError relies on this. It keeps its value after Finish and has
    /// meaning only while IsPending.
    /// </summary>
    private string _currentPurchaseProductId = "";
    private Action<bool>? done;

    public bool IsPending { get; private set; }

    public void Buy(string productId, ProductInfo product, Action<bool>? finished)
    {
        if (IsPending)
        {
            Log.Error($"Cannot purchase {productId} while {_currentPurchaseProductId} is being purchased");
            // Answered directly, because Finish would end the running purchase and call its caller
            // instead.
            finished?.Invoke(false);
            return;
        }

        (IsPending, _currentPurchaseProductId, done) = (true, productId, finished);
        Log.Info("Initiating purchase for product: " + productId);
        // The state is set before this call: a store that answers at once runs Finish inside it,
        // and setting the state afterwards would leave the flow pending.
        Try($"Error initiating purchase for {productId}: ",
            () => OmbrelBillingHandler.Store.Purchase(new(product.Id, product.Type.ToKind()), OnPurchaseCompleted), _ => Finish(false));
    }

    private void OnPurchaseCompleted(PurchasedProduct? purchase, BillingError? error) => Process(() =>
    {
        if (purchase is null || error is not null)
        {
            Log.Info($"{trace}OnPurchaseCompleted — failure branch: success={purchase is not null}, "
                + $"error={error?.Kind.ToString() ?? "null"}, purchasedProduct={purchase?.Id ?? "null"}");
            HandlePurchaseError(error);
            Finish(false);
            return;
        }

        Log.Info("Purchase successful: " + purchase.Id);
        if (handler.GetProductById(purchase.Id) is not { } product)
        {
            // Nothing is confirmed or written down here, so the payment stays unconfirmed at the
            // store, where PurchaseRecovery looks at start-up.
            Log.Error($"Product {purchase.Id} not found");
            Finish(false);
            return;
        }

        // Must precede Confirm, which consumes the purchase: if the game stopped between the two
        // in the other order, no record of the owed goods would remain.
        PendingGrants.Add(purchase);
        OmbrelBillingHandler.Store.Confirm(purchase, (confirmed, refusal) => Process(() => OnConfirmed(product, confirmed, refusal)));
    });

    private void OnConfirmed(ProductInfo product, PurchasedProduct? purchase, BillingError? error)
    {
        if (purchase is null)
        {
            Log.Error("Failed to confirm purchase: " + error?.Message);
            // The grant stays recorded as unconfirmed, and the next start-up's recovery takes it
            // up.
            Finish(false);
            return;
        }

        Log.Info("Purchase confirmed: " + purchase.Id);
        // Must come before the success event. PendingGrants.Settle finds only confirmed grants, so
        // goods handed out earlier would leave the record behind and be owed again at the next
        // start.
        PendingGrants.MarkConfirmed(purchase.OrderId);
        if (product.IsSubscription)
            RefreshSubscriptionDataAfterPurchase(product, () => Process(Complete));
        else
            Complete();

        void Complete()
        {
            // The product is updated first so that listeners see its new state, and the callback
            // comes after the event. A listener that throws makes the caller's answer false.
            product.UpdateProductInfoWithPurchase();
            handler.TriggerPurchaseSuccess(product);
            Finish(true);
        }
    }

    /// <summary>
    /// The refresh cannot fail the purchase: a store error, a missing record or an exception in
    /// Apply is only logged, and then runs regardless.
    /// </summary>
    private static void RefreshSubscriptionDataAfterPurchase(ProductInfo product, Action then)
    {
        Log.Info($"Refreshing subscription data for {product.Id} after purchase...");
        Try($"Error refreshing subscription data for {product.Id}: ", () => OmbrelBillingHandler.Store.FetchPurchased((owned, error) =>
        {
            Try("Error processing refreshed subscription data: ", () => Apply(owned, error));
            then();
        }), _ => then());

        void Apply(OwnedProducts? owned, BillingError? error)
        {
            if (error is not null)
            {
                Log.Error("Failed to refresh subscription data after purchase: " + error.Message);
            }
            else if (owned?.Subscriptions.FirstOrDefault(held => held.ProductId == product.Id) is { } record)
            {
                product.UpdateProductWithSubscriptionData(record);
                Log.Info("Successfully refreshed subscription data for " + product.Id);
            }
            else
            {
                Log.Warning($"Subscription {product.Id} not found in purchased products after purchase");
            }
        }
    }

    private void HandlePurchaseError(BillingError? error)
    {
        var id = _currentPurchaseProductId;
        Log.Info($"{trace}HandlePurchaseError — error={error?.Kind.ToString() ?? "null"}, currentProductId={id}");
        var failure = error is null
            ? new PurchaseError("Unknown purchase error occurred")
            : StoreMapping.ConvertOmbrelErrorToPurchaseError(error);
        Log.Error(error is null ? failure.Message : "Purchase error: " + failure.Message);

        // An id missing from the registry gets a bare product made from it, so listeners receive
        // one either way.
        var product = handler.GetProductById(id) ?? new ProductInfo(id, title: id);
        if (error is not null)
            Log.Info($"{trace}HandlePurchaseError — product resolved: {product.Id}, errorType: {error.Kind}");
        // An item already owned is announced as restored, not as failed, yet the caller's callback
        // still gets false from OnPurchaseCompleted.
        if (error?.Kind == BillingErrorKind.ItemAlreadyOwned)
        {
            Log.Info("Restore Already owned item: " + id);
            handler.TriggerRestoreSuccess([product]);
            return;
        }

        var remark = error is null ? " (null error)" : "";
        Log.Info($"{trace}HandlePurchaseError{remark} — calling TriggerPurchaseFailed for product: {product.Id}");
        handler.TriggerPurchaseFailed(product, failure);
    }

    private void Process(Action step) => Try("Error processing purchase completion: ", step, _ => Finish(false));

    private void Finish(bool bought)
    {
        // Clearing the state before the call lets the callback start another Buy, and keeps one
        // that throws from being called again through Process.
        var finished = done;
        (IsPending, done) = (false, null);
        finished?.Invoke(bought);
    }
}
