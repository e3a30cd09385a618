/*
 * Pairs a kind of billing failure with an optional message, so that callers can branch on the kind
 * and log the text.
 */
namespace Zenvar.Publisher.Billing;

public sealed record BillingError(BillingErrorKind Kind, string Message = "");

public enum BillingErrorKind
{
    /// <summary>
    /// This is the zero value, so a kind that was never set reads as Unknown.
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
    MissingPaymentPage,
    MissingOffstorePage,
    EmptyPaymentPage,
    EmptyOffstorePage,
    BadPaymentPage,
    BadOffstorePage,
    Redirect,
    ProductNotSupported,
    ServiceDisconnected,
}
