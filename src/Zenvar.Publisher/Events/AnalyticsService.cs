/*
 * Gives analytics events their names and parameter keys and writes them to the SDK's event log
 * under the Analytics family. The standard events pass through Standard into CustomEvent, so both
 * sorts are recorded in the same way.
 */
namespace Zenvar.Publisher.Events;

/// <summary>The stand-in for the analytics service: custom events, and its four standard ones.</summary>
public static class AnalyticsService
{
    public static void CustomEvent(string name, IReadOnlyDictionary<string, object> parameters) =>
        OmbrelSdk.Instance.Events.Write(EventFamily.Analytics, name, parameters);

    public static void Tutorial(int step) => Standard("tutorial", new() { ["step"] = step });

    /// <summary>
    /// The balances are handed on without a copy, so a listener that keeps the event would see
    /// later changes to them.
    /// </summary>
    public static void LevelUp(int level, Dictionary<string, int> balances) =>
        Standard("level_up", new() { ["level"] = level, ["balances"] = balances });

    /// <summary>Something was bought for one of the game's own currencies.</summary>
    public static void InAppPurchase(string purchaseId, string purchaseType, int amount, int price, string currency) => Standard(
        "in_app_purchase",
        new() { ["id"] = purchaseId, ["type"] = purchaseType, ["amount"] = amount, ["price"] = price, ["currency"] = currency });

    public static void CurrencyAccrual(int amount, string currency, bool purchased) =>
        Standard("currency_accrual", new() { ["amount"] = amount, ["currency"] = currency, ["type"] = purchased ? "purchased" : "earned" });

    /// <summary>
    /// The concrete Dictionary type lets callers write a bare new(), which CustomEvent's interface
    /// parameter would not allow.
    /// </summary>
    private static void Standard(string name, Dictionary<string, object> parameters) => CustomEvent(name, parameters);
}
