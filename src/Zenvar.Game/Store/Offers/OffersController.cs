/*
 * Offers are asset definitions that carry their own state; the code here decides when they are
 * started, resumed, shown and granted. Initialize resumes the active ones and then starts the
 * day's offer, while a finished task or level leads to StartDueOffers. TrackOfferPurchaseAttempt
 * stores which offer a purchase is meant for, and buyOffer reads that record back to choose what
 * to grant. The set occupiedCells mirrors the cells that offers hold on the field, and follows a
 * change there once RecountFieldOffers is called.
 */
namespace Zenvar.Game.Store.Offers;

/// <summary>Starts offers when their time comes, moves the daily chain on, and grants the offer that was paid for.</summary>
public sealed class OffersController : Node, ILateInitializable
{
    private const string dailyDateKey = "DAILY_OFFER_DATE";
    private const string anyLaterTaskId = "1_Task_1_1";
    private const float popupDelay = .5f;

    private readonly HashSet<int> occupiedCells = [];

    public static OffersController instance => MainScene.Get<OffersController>();

    public static List<Offer> offers => Assets.Definitions<Offer>("Offers");

    /// <summary>Rises with purchases and falls with offers let pass; it decides which price tiers the player is shown.</summary>
    public static int offerRate
    {
        get => Prefs.GetInt("OFFER_RATE", 0, StoredBounds.Count);
        set => SaveController.save("OFFER_RATE", value);
    }

    public static bool offersOnField => instance.occupiedCells.Count > 0;

    public Node offerButtonsTr { get; } = new Column { Name = "Offers", Spacing = 10 };

    public int Order => 4;

    public bool IsInitialized { get; private set; }

    public string StartOfferNamesString { get; private set; } = "";

    /// <summary>Where the offer on display was opened from.</summary>
    public string LastSourceString { get; set; } = "";

    public DateTime DailyOfferDate
    {
        // With nothing stored this gives 1 January of year 1, which matches no current day, so
        // StartDailyOffer treats the daily offer as due.
        get => StoredDate.Read(dailyDateKey, StoredDate.DayFirst) ?? default;
        set => StoredDate.Write(dailyDateKey, value, StoredDate.DayFirst);
    }

    public string NextDailyOfferId
    {
        get => Prefs.GetString("NEXT_DAILY_OFFER_ID");
        set => SaveController.save("NEXT_DAILY_OFFER_ID", value);
    }

    /// <summary>
    /// During an event this is false for any cell, though the set itself keeps its cells.
    /// </summary>
    public static bool offerOnCell(int cellId) => offersOnField && !EventController.isEvent && instance.occupiedCells.Contains(cellId);

    public void Initialize()
    {
        if (IsInitialized)
            return;

        Log.Info(FormattableString.Invariant($"__Time: {Time.Real} {Name} begin"));
        // The active offers are picked before StartDailyOffer runs, so an offer newly started
        // there does not go through Resume as well.
        foreach (var offer in offers.FindAll(offer => offer.IsActive))
            Resume(offer);
        Log.Info(FormattableString.Invariant($"__Time: {Time.Real} {Name} resumed"));
        StartDailyOffer();
        AnalyticsController.Instance.NeedToTrackStartOffers = true;
        CheckAndRestorePremiumForNoAdsOffers();
        IsInitialized = true;
    }

    public void afterTask(Task task)
    {
        CustomDebug.Log("OffersController afterTask");
        // Offers that this task makes due are started first, so the loop below can already show
        // their popups.
        StartDueOffers();
        foreach (var offer in offers.Where(offer => offer.IsActive))
        {
            // An offer passes if it names the finished task. One that names "1_Task_1_1" and has
            // not been shown yet passes after whichever task ends next; once HasShown is true, it
            // passes after that very task alone.
            if (offer.showAfterCompleteTask != task.id && offer is not { showAfterCompleteTask: anyLaterTaskId, HasShown: false })
                continue;

            CustomDebug.Log("OffersController afterTaskCoroutine");
            After(popupDelay, () => OfferPopup.show(offer, "PopupAfterTask"));
        }
    }

    public void afterLevel()
    {
        CustomDebug.Log("OffersController afterLevel");
        StartDueOffers();
    }

    /// <summary>Notes which offer the tier is being bought for: several share one, and the answer may come after a restart.</summary>
    public void TrackOfferPurchaseAttempt(Offer offer)
    {
        // The key belongs to the store product, not to the offer, so a later attempt at the same
        // tier replaces the earlier record.
        SaveController.save(PurchaseKey(offer.ProductId), offer.id);
        CustomDebug.Log("offer_purchase_attempt");
        OfferReports.Purchase("offer_purchase_attempt", offer);
    }

    /// <summary>
    /// Grants the offer whose purchase of that tier was started; with no such record, one of the tier, an active one first.
    /// </summary>
    public void buyOffer(string id)
    {
        CustomDebug.Log("buyOffer iapId: " + id);
        var tier = offers.FindAll(offer => offer.ProductId.Equals(id, StringComparison.OrdinalIgnoreCase));
        // The key is built from the offer's own ProductId, just as it was saved, so an id that
        // arrives in other letter case still finds its record. If offers A, B and C share a tier
        // and the record names B, B is granted even while A is active; without a record the first
        // active one is taken, and with none active, A.
        var paid = tier.Find(offer => offer.id == Prefs.GetString(PurchaseKey(offer.ProductId)))
            ?? tier.Find(offer => offer.IsActive) ?? tier.FirstOrDefault();
        if (paid is null)
        {
            Log.Error($"[OffersController] No offer is sold as '{id}'");
            return;
        }

        CustomDebug.Log("buyOffer Offer.instance.id: " + paid.id);
        // The record serves one purchase, so it is removed before the grant and cannot steer a
        // later purchase of the tier.
        Prefs.DeleteKey(PurchaseKey(paid.ProductId));
        paid.buy();
    }

    public void CheckAndRestorePremiumForNoAdsOffers()
    {
        var bought = offers.FindAll(offer => offer is { hasNoAds: true, IsBought: true });
        if (bought.Count == 0)
            return;

        Log.Info($"[OffersController] Found {bought.Count} purchased no-ads offers - enabling premium");
        bought.ForEach(offer => Log.Info($"[OffersController] Restoring premium for offer: {offer.title} (ID: {offer.id})"));
        BillingGuard.Try("[OffersController] Error checking no-ads offers: ", OmbrelSdk.Instance.Billing.EnablePremium);
    }

    internal void RecountFieldOffers()
    {
        // The set is rebuilt whole rather than adjusted, and before the field is asked to recount,
        // so that offerOnCell answers from the new cells.
        occupiedCells.Clear();
        occupiedCells.UnionWith(offers.Where(offer => offer.offerOnFieldButton is not null).Select(offer => offer.cellId));
        FieldController.instance.RecountSoon();
    }

    private static string PurchaseKey(string productId) => $"OFFER_PURCHASE_{productId}";

    private static void StartDueOffers()
    {
        // FindAll completes its list before anything is activated, so an activation cannot disturb
        // the pass it belongs to. The field pass makes its own list afterwards and sees what the
        // first pass changed.
        offers.FindAll(offer => offer.canActivate).ForEach(offer => offer.activate());
        offers.FindAll(offer => offer.canActivateOnField).ForEach(offer => offer.activateOnField());
    }

    private void Resume(Offer offer)
    {
        offer.init(set: false);
        offer.initOnField();

        // One that ran out while the game was closed ends in the next frame.
        if (offer is { afterOpenGame: true, timer.ticking: true })
            OfferPopup.show(offer, "PopupFromInit");
        StartOfferNamesString += offer.title + ", ";
    }

    private void StartDailyOffer()
    {
        // Calendar days in UTC are compared, not elapsed hours: an offer started at 23:50 does not
        // hold back the next one at 00:10.
        if (NextDailyOfferId.Length == 0 || Clock.UtcNow.Date == DailyOfferDate.Date)
            return;

        if (Assets.Find<Offer>(NextDailyOfferId) is not { } daily)
        {
            Log.Warning($"[OffersController] The next daily offer '{NextDailyOfferId}' does not exist. Skipped");
            return;
        }

        daily.StartOnField();
        // The day is marked as used after the offer has started; an unknown id returns earlier and
        // leaves the day open for another try.
        DailyOfferDate = Clock.UtcNow;
    }
}
