/*
 * A click leads through OnButtonClicked to Purchase or Restore, and IsPurchasing locks out a
 * second attempt until the handler calls back. Purchase announces the start, hands its local
 * Finish to the handler, and Finish raises the result and then the end of the attempt. Between
 * attempts, the handler's events keep the button current: UpdateButtonInfo loads the store id,
 * record and price, and UpdateButtonState works out whether it can be pressed. OnWake takes out
 * the subscriptions for this, and OnDestroy gives them back.
 */
namespace Zenvar.Game.Store.Purchases;

/// <summary>
/// Purchase comes first and so is the default value: a button whose Action is not set buys.
/// </summary>
public enum ButtonAction { Purchase, Restore }

/// <summary>
/// Buys a store product, whose price it shows, or restores purchases. It grants nothing itself. Every attempt that starts also finishes,
/// exactly once, whatever the store does.
/// </summary>
public sealed class InAppButton : KitButton
{
    private string productId;
    /// <summary>
    /// Filled by UpdateButtonInfo from the catalogue, and emptied by SetProductId so that the store
    /// id of the last product does not outlive it. While it is empty, ProductId falls back to
    /// productId.
    /// </summary>
    private string AndroidProductId = "";
    private bool isInitialized;

    public InAppButton(string name, string productId = "", Tone tone = Tone.Green, string caption = "…", string? icon = null)
        : base(name, caption, icon, onClick: null, tone)
    {
        this.productId = productId;
        // The constructor runs before an object initialiser, so a caller can still replace this
        // label, or set null to show no price.
        PriceText = Caption;
        Clicked += OnButtonClicked;
    }

    public event Action<string>? OnPurchaseStarted;

    /// <summary>The product id, whether it was bought, and its record.</summary>
    public event Action<string, bool, ProductInfo?>? OnPurchaseFinished;

    public event Action<ProductInfo>? onPurchaseCompleted;

    public event Action<ProductInfo, PurchaseError>? onPurchaseFailed;

    public event Action? onRestoreCompleted;

    public event Action? onRestoreFailed;

    public ButtonAction Action { get; set; }

    /// <summary>Reads the store's id where the product has one of its own; takes the catalogue's.</summary>
    public string ProductId { get => AndroidProductId.Length > 0 ? AndroidProductId : productId; set => SetProductId(value); }

    /// <summary>Where the price goes: the caption, unless another label, or none, is given.</summary>
    public Label? PriceText { get; init; }

    public bool debugLogging { get; init; }

    public ProductInfo? ProductInfo { get; private set; }

    public bool IsPurchasing { get; private set; }

    private static InAppPurchaseHandler Handler => OmbrelBillingHandler.Instance;

    private string ActionError => Line("Error executing action: ");

    /// <summary>A button that holds the interface with the <see cref="WaitPopup"/>, and reports its attempts as the shop's.</summary>
    public static InAppButton ForShop(string name, string productId, Tone tone = Tone.Green) =>
        new InAppButton(name, productId, tone).AsShopButton();

    public static InAppButton ForRestore(string name, string caption) =>
        new(name, tone: Tone.Blue, caption: caption) { Action = ButtonAction.Restore };

    /// <inheritdoc cref="ForShop"/>
    public InAppButton AsShopButton()
    {
        // A further call would add these handlers again, so call this once for a button.
        OnPurchaseStarted += _ =>
        {
            WaitPopup.Show();
            ShopController.Instance.TrackIAPAttempt(this);
        };
        onPurchaseFailed += (_, error) => ShopController.Instance.OnPurchaseFailedActive(error);
        // This is the counterpart of the Show above. It hangs on the finish event because Finish
        // raises that after success, after failure, and when a start listener throws.
        OnPurchaseFinished += (_, _, _) => WaitPopup.Dismiss();
        return this;
    }

    public void SetProductId(string id)
    {
        (productId, AndroidProductId) = (id, "");
        // Before the handler is ready there is nothing to look up; HandleInitializeSuccess loads
        // the new product later.
        if (Handler.IsInitialized)
            UpdateButtonInfo();
        else if (debugLogging)
            Log.Warning(Line("Handler is not initialized"));
    }

    public void OnButtonClicked()
    {
        if (!isInitialized)
            Log.Error(Line("Handler not initialized"));
        else if (IsPurchasing)
            Trace("Already processing a purchase");
        else
            BillingGuard.Try(ActionError, Action == ButtonAction.Restore ? Restore : Purchase);
    }

    protected override void OnWake()
    {
        Handler.OnPurchaseSuccess += HandlePurchaseSuccess;
        Handler.OnRestoreSuccess += HandleRestoreSuccess;
        Handler.OnInitializeSuccess += HandleInitializeSuccess;
        Handler.OnFailedInitialize += HandleInitializeFailure;
        // The handler may have been ready before this button woke, and its event is then already
        // past, so the same step is run directly.
        if (Handler.IsInitialized)
            HandleInitializeSuccess();
    }

    protected override void OnStart() => UpdateButtonState();

    protected override void OnDestroy()
    {
        // The handler is shared and can outlive the button; without this its events would keep
        // reaching a destroyed node.
        Handler.OnPurchaseSuccess -= HandlePurchaseSuccess;
        Handler.OnRestoreSuccess -= HandleRestoreSuccess;
        Handler.OnInitializeSuccess -= HandleInitializeSuccess;
        Handler.OnFailedInitialize -= HandleInitializeFailure;
    }

    private void Purchase()
    {
        if (ProductId.Length == 0)
        {
            Log.Error(Line("Product ID is empty"));
            return;
        }

        // The attempt keeps its own product: the button may be given another before the store answers.
        var (id, product) = (ProductId, ProductInfo ?? new ProductInfo(ProductId));
        // This stands as the reason when the handler reports failure through the callback without
        // raising OnFailedPurchase for this product.
        var error = new PurchaseError("The purchase was not completed");
        // The lock is set before listeners hear of the start, so a second click during their work
        // is turned away.
        SetPurchasing(true);
        // If a start listener throws, the attempt ends as failed and the store is not asked.
        // Finish then removes a NoteFailure that was not yet attached, which does nothing.
        if (!BillingGuard.Try(ActionError, () => OnPurchaseStarted?.Invoke(id), _ => Finish(false)))
            return;

        Trace("Starting purchase");
        // Attached before BuyProduct, so that a refusal given at once is noted as well.
        Handler.OnFailedPurchase += NoteFailure;
        Handler.BuyProduct(id, Finish);

        void NoteFailure(ProductInfo failed, PurchaseError reason)
        {
            // The handler's event covers products of other buttons too, so failures are matched by
            // id.
            if (failed.Id == product.Id)
                error = reason;
        }

        void Finish(bool bought)
        {
            // The subscription and the lock go before any event is raised, so listeners find the
            // button idle and may start another attempt.
            Handler.OnFailedPurchase -= NoteFailure;
            SetPurchasing(false);
            Trace(bought ? "Purchase successful" : "Purchase failed");
            // The guard keeps a listener that throws here from blocking OnPurchaseFinished, on
            // which the wait popup's closing depends.
            Log.Guard(bought ? () => onPurchaseCompleted?.Invoke(product) : () => onPurchaseFailed?.Invoke(product, error));
            OnPurchaseFinished?.Invoke(id, bought, product);
        }
    }

    /// <summary>
    /// A restore raises its own two events and not the purchase ones, so handlers added by
    /// AsShopButton do not run for it.
    /// </summary>
    private void Restore()
    {
        SetPurchasing(true);
        Trace("Starting restore purchases");
        Handler.Restore(restored =>
        {
            SetPurchasing(false);
            Trace(restored ? "Restore successful" : "Restore failed");
            (restored ? onRestoreCompleted : onRestoreFailed)?.Invoke();
        });
    }

    private void HandleInitializeSuccess()
    {
        isInitialized = true;
        Trace("Handler initialized successfully");
        UpdateButtonInfo();
        if (ProductInfo is { } product)
            Trace($"Product info loaded - Price: {product.LocalizedPrice}, Available: {product.IsAvailable}");
        else if (debugLogging && ProductId.Length > 0)
            Log.Warning(Line("Product info not found in handler"));
    }

    private void HandleInitializeFailure(string error)
    {
        isInitialized = false;
        if (debugLogging)
            Log.Error(Line("Handler initialization failed: " + error));
        UpdateButtonState();
    }

    // The records are shared with the handler, so whatever it has marked as owned shows in this button's own.
    private void HandlePurchaseSuccess(ProductInfo product) => UpdateButtonState();

    private void HandleRestoreSuccess(List<ProductInfo> products) => UpdateButtonState();

    private void UpdateButtonInfo()
    {
        // The search uses the catalogue's id, not ProductId, which may already return the store's
        // id from an earlier update.
        if (Handler.GetCatalog()?.Find(product => product.id == productId) is { } listed)
        {
            AndroidProductId = listed.GetStoreID(InAppPurchaseHandler.GoogleStoreName);
            Log.Info("SetProductId StoreID: " + AndroidProductId);
        }

        // This must follow the assignment of AndroidProductId, because ProductId prefers that id
        // once it is filled. Without a record the old price text stays, and a purchase button is
        // switched off below.
        ProductInfo = ProductId.Length > 0 ? Handler.GetProductById(ProductId) : null;
        if (ProductInfo is not null)
            PriceText?.Text = ProductInfo.LocalizedPrice;
        UpdateButtonState();
    }

    private void SetPurchasing(bool purchasing)
    {
        IsPurchasing = purchasing;
        UpdateButtonState();
    }

    /// <summary>
    /// A restore button needs no more than an idle state. A purchase button also needs an available
    /// record: a consumable stays open after it was bought, while another product locks once it is
    /// owned.
    /// </summary>
    private void UpdateButtonState() => Interactable = !IsPurchasing
        && (Action == ButtonAction.Restore || ProductInfo is { IsAvailable: true } and ({ IsPurchased: false } or { IsConsumable: true }));

    private string Line(string text) => $"InAppButton [{ProductId}]: {text}";

    private void Trace(string text)
    {
        if (debugLogging)
            Log.Info(Line(text));
    }
}
