namespace Zenvar.Game.Store.Billing;

public enum SubscriptionStatus { Unknown, Active, Expired, Cancelled, FreeTrial, IntroductoryPeriod, Paused, GracePeriod, NotSubscribed }

/// <summary>The state of one subscription. Its dates are in UTC.</summary>
public sealed record SubscriptionInfo
{
    public string ProductId { get; init; } = "";

    public DateTime PurchaseDate { get; init; }

    public DateTime ExpirationDate { get; init; }

    public bool IsSubscribed { get; init; }

    public bool IsFreeTrial { get; init; }

    public bool IsCancelled { get; init; }

    public bool IsAutoRenewing { get; init; }

    /// <summary>Negative once the subscription has run out.</summary>
    public TimeSpan RemainingTime => ExpirationDate - Clock.UtcNow;
}
