namespace Zenvar.Publisher.Billing;

public enum ProductKind { Consumable, NonConsumable, Subscription }

public sealed record ProductRequest(string Id, ProductKind Kind);

public sealed record StoreProduct(
    string Id, string Name, ProductKind Kind, string Description, float Price, string CurrencyCode, string FormattedPrice);

/// <summary>One payment. The store reports it as unconfirmed until it is handed back to be confirmed.</summary>
public sealed record PurchasedProduct(string OrderId, string Id, ProductKind Kind);

/// <summary>The instants are milliseconds since the Unix epoch.</summary>
public sealed record SubscriptionRecord(
    string ProductId, bool IsActive, long StartMs, long ExpiryMs, bool IsTrial = false, string CancelReason = "");

public sealed record OwnedProducts(IReadOnlyList<string> Ids, IReadOnlyList<SubscriptionRecord> Subscriptions);
