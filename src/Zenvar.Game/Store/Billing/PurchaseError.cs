/*
 * Carries a purchase failure to the OnFailedPurchase listeners as a text and a reason, which is
 * Unknown, the enum's zero value, when none is given.
 */
namespace Zenvar.Game.Store.Billing;

public readonly record struct PurchaseError(string Message, PurchaseError.PurchaseFailReason Reason = default)
{
    /// <summary>Numbered like the store's own error kinds.</summary>
    public enum PurchaseFailReason
    {
        /// <summary>
        /// Values follow position, from 0 here to 21 for GoogleServiceDisconnected, so inserting a
        /// member renumbers those after it.
        /// </summary>
        Unknown,
        ServerValidation,
        NoInternet,
        UserCancelled,
        EmptyProductIds,
        MissingPaymentProvider,
        PurchaseInProgress,
        PurchaseIsPending,
        ProductAlreadyBought,
        ItemAlreadyOwned,
        NotOwned,
        PaymentInterrupted,
        BadDeepLinkParameters,
        MissingWebPageURL,
        OffstoreWebPageURLMissing,
        WebPageEmptyResponse,
        OffstoreWebPageEmptyResponse,
        WebPageBadResponse,
        OffstoreWebPageBadResponse,
        Redirect,
        ProductNotSupported,
        GoogleServiceDisconnected,
    }
}
