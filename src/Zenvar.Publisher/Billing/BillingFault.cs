namespace Zenvar.Publisher.Billing;

public enum BillingOperation { FetchProducts, FetchPurchased, FetchUnconfirmed, Purchase, Confirm, Restore }

/// <summary>A scripted misbehaviour of one call to the store. The bare fault answers with neither a result nor an error.</summary>
public sealed record BillingFault(BillingError? Error = null)
{
    /// <summary>The call itself throws, and no answer follows.</summary>
    public bool Throws { get; init; }

    /// <summary>A purchase succeeds at once, but for this product and not the one that was asked for.</summary>
    public string? PaysFor { get; init; }
}
