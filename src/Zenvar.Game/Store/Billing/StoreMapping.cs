/*
 * Turns the store's product types, subscription records and billing errors into the game's own,
 * and a product kind back into the store's type. The conversions hold no state and return a value,
 * except the two Update methods, which change the product they are given. Of those, one replaces
 * the subscription data with what a store record says, and the other fills it in only where there
 * is none.
 */
using Zenvar.Publisher.Billing;
using Reason = Zenvar.Game.Store.Billing.PurchaseError.PurchaseFailReason;

namespace Zenvar.Game.Store.Billing;

/// <summary>Translates between the store's records and the game's.</summary>
internal static class StoreMapping
{
    /// <summary>
    /// A type without an arm of its own counts as consumable, so a product of that type is never
    /// marked as owned below.
    /// </summary>
    public static ProductKind ToKind(this ProductType type) => type switch
    {
        ProductType.Subscription => ProductKind.Subscription,
        ProductType.NonConsumable => ProductKind.NonConsumable,
        _ => ProductKind.Consumable,
    };

    public static ProductType ToType(this ProductKind kind) => kind switch
    {
        ProductKind.Subscription => ProductType.Subscription,
        ProductKind.NonConsumable => ProductType.NonConsumable,
        _ => ProductType.Consumable,
    };

    /// <summary>Marks what can be owned as owned. A subscription that the store has told nothing of gets a record made up here.</summary>
    public static void UpdateProductInfoWithPurchase(this ProductInfo product)
    {
        if (product.IsConsumable)
        {
            Log.Info($"Product {product.Id} is consumable and stays for sale");
            return;
        }

        product.IsPurchased = true;
        // Data that is already there stays, so dates taken from a store record are not overwritten
        // by the made-up ones.
        if (!product.IsSubscription || product.SubscriptionData is not null)
            return;

        product.SubscriptionData =
            new() { ProductId = product.Id, PurchaseDate = Clock.UtcNow, IsSubscribed = true, IsAutoRenewing = true };
    }

    /// <summary>
    /// Builds a new record, so nothing of the old one survives. Cancelling and running out are
    /// separate: an active record with a cancel reason gives IsSubscribed and IsCancelled true but
    /// IsAutoRenewing false. CancelReason must not be null.
    /// </summary>
    public static void UpdateProductWithSubscriptionData(this ProductInfo product, SubscriptionRecord record) =>
        product.SubscriptionData = new()
        {
            ProductId = record.ProductId,
            PurchaseDate = DateTimeOffset.FromUnixTimeMilliseconds(record.StartMs).UtcDateTime,
            ExpirationDate = DateTimeOffset.FromUnixTimeMilliseconds(record.ExpiryMs).UtcDateTime,
            IsSubscribed = record.IsActive,
            IsFreeTrial = record.IsTrial,
            IsCancelled = record.CancelReason.Length > 0,
            IsAutoRenewing = record.IsActive && record.CancelReason.Length == 0,
        };

    public static PurchaseError ConvertOmbrelErrorToPurchaseError(BillingError error)
    {
        var (reason, defaultMessage) = error.Kind switch
        {
            BillingErrorKind.NoInternet => (Reason.NoInternet, "No internet connection available"),
            BillingErrorKind.UserCancelled => (Reason.UserCancelled, "Purchase cancelled by user"),
            BillingErrorKind.PurchaseIsPending => (Reason.PurchaseIsPending, "Purchase is being processed..."),
            BillingErrorKind.ProductAlreadyBought => (Reason.ProductAlreadyBought, "Product already purchased"),
            BillingErrorKind.ItemAlreadyOwned => (Reason.ItemAlreadyOwned, "Item already owned"),
            BillingErrorKind.ProductNotSupported => (Reason.ProductNotSupported, "Product not supported"),
            BillingErrorKind.ServiceDisconnected => (Reason.GoogleServiceDisconnected, "Google Play services disconnected"),
            _ => (Reason.Unknown, "An unknown error occurred during purchase"),
        };
        // The store's own text wins. The default stands in only for an empty message, while the
        // reason comes from the kind in both cases.
        return new(error.Message.Length > 0 ? error.Message : defaultMessage, reason);
    }
}
