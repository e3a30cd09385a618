namespace Zenvar.Game.Store.Purchases;

/// <summary>
/// Starts a purchase whose reward goes by another id than its product. That id is stored, and holds for that one product alone.
/// </summary>
public sealed class InAppPurchaseService
{
    private const string rewardKey = "LAST_PURCHASE_ID", productKey = "LAST_PURCHASE_PRODUCT";

    public static InAppPurchaseService Instance => MainScene.Get<InAppPurchaseService>();

    /// <summary>The reward id of the purchase started here, until it is paid for or fails.</summary>
    public string LastPurchaseId { get => Prefs.GetString(rewardKey); set => SaveController.save(rewardKey, value); }

    public void PurchaseInApp(string inAppId, string originalInAppId = "")
    {
        var handler = OmbrelBillingHandler.Instance;

        // The handler is about to refuse, and the stored id is not this call's to change.
        if (!handler.IsInitialized || handler.IsPurchasing)
        {
            handler.BuyProduct(inAppId);
            return;
        }

        LastPurchaseId = originalInAppId.Length > 0 ? originalInAppId : inAppId;
        SaveController.save(productKey, handler.GetProductById(inAppId)?.Id ?? inAppId);
        handler.BuyProduct(inAppId, _ =>
        {
            PurchaseComplete();
            WaitPopup.Dismiss();
        });
    }

    public void PurchaseComplete()
    {
        Prefs.DeleteKey(rewardKey);
        Prefs.DeleteKey(productKey);
    }

    /// <summary>The id under which a paid product is to be granted. The stored one is given out once.</summary>
    internal string TakeRewardId(string storeId)
    {
        if (LastPurchaseId is not { Length: > 0 } rewardId || Prefs.GetString(productKey) != storeId)
            return storeId;

        PurchaseComplete();
        return rewardId;
    }
}
