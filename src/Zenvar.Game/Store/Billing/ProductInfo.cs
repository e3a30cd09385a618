namespace Zenvar.Game.Store.Billing;

public enum ProductType { Consumable, NonConsumable, Subscription }

/// <summary>One store product. The registry and every caller share the instance, so a later answer of the store reaches them all.</summary>
public sealed class ProductInfo(string id = "", string title = "", string description = "", ProductType type = ProductType.Consumable)
{
    /// <summary>The store's id, which may differ from the catalogue's.</summary>
    public string Id { get; } = id;

    public ProductType Type { get; } = type;

    public string Title { get; set; } = title;

    public string Description { get; set; } = description;

    public decimal Price { get; set; }

    public string LocalizedPrice { get; set; } = "";

    public string CurrencyCode { get; set; } = "";

    public SubscriptionInfo? SubscriptionData { get; set; }

    /// <summary>The store's own record.</summary>
    public object? StoreProduct { get; set; }

    public bool IsAvailable { get; set; }

    public bool IsPurchased { get; set; }

    public bool IsSubscription => Type == ProductType.Subscription;

    public bool IsConsumable => Type == ProductType.Consumable;

    public bool IsNonConsumable => Type == ProductType.NonConsumable;
}
