using System.Text.Json;
using Zenvar.Publisher.Billing;

namespace Zenvar.Game.Store.Billing;

/// <summary>A payment whose goods the player does not have yet.</summary>
public sealed record PendingGrant(string OrderId, string ProductId, string RewardId, bool IsConfirmed = false, bool HasFailed = false);

/// <summary>
/// What makes a purchase land exactly once. A record is on the disk before the store is allowed to forget the payment, and leaves it in
/// the same transaction in which the goods arrive; whatever is found at a start is still owed.
/// </summary>
public static class PendingGrants
{
    private const string key = "PENDING_GRANTS";

    /// <summary>A copy, oldest first.</summary>
    public static List<PendingGrant> All => Prefs.GetString(key) is { Length: > 0 } json
        ? BillingGuard.Query("Unreadable pending grants: ", () => JsonSerializer.Deserialize<List<PendingGrant>>(json)) ?? []
        : [];

    /// <summary>The oldest confirmed purchase of a product, by its store id.</summary>
    public static PendingGrant? Due(string productId) => All.Find(grant => grant.IsConfirmed && grant.ProductId == productId);

    /// <summary>Writes a payment down, unless it is known already, and waits for the disk.</summary>
    internal static void Add(PurchasedProduct purchase)
    {
        if (!All.Exists(grant => grant.OrderId == purchase.OrderId))
            Save([.. All, new(purchase.OrderId, purchase.Id, InAppPurchaseService.Instance.TakeRewardId(purchase.Id))]);
        Prefs.Flush();
    }

    internal static void MarkConfirmed(string orderId) => Change(orderId, grant => grant with { IsConfirmed = true });

    /// <summary>Hands out the goods of a confirmed purchase. When that throws it is tried once more, at the next start.</summary>
    internal static void Settle(string productId, Action handOut)
    {
        var due = Due(productId);
        try
        {
            handOut();
            Change(due?.OrderId, _ => null);
        }
        catch
        {
            Change(due?.OrderId, grant => grant.HasFailed ? null : grant with { HasFailed = true });
            throw;
        }
    }

    private static void Change(string? orderId, Func<PendingGrant, PendingGrant?> change) =>
        Save([.. All.Select(grant => grant.OrderId == orderId ? change(grant) : grant).OfType<PendingGrant>()]);

    private static void Save(List<PendingGrant> grants)
    {
        if (grants.Count == 0)
            Prefs.DeleteKey(key);
        else
            SaveController.save(key, JsonSerializer.Serialize(grants));
    }
}
