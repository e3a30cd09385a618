/*
 * Moves an offer from Inactive through Active to Finished, and keeps its timer, buttons, board
 * cell and reports in step. Activation draws the goods and starts the countdown; a purchase or the
 * countdown's end then leads to deactivate, which clears up and passes the turn to the next offer
 * in the chain. Status and cell are stored, while the buttons and the drawn goods last only for
 * the run. Both endings also shift the shared offerRate, which decides which offers can start.
 */
namespace Zenvar.Game.Store.Offers;

/// <summary>An offer's way from its start to its purchase or the end of its countdown.</summary>
public static class OfferLifecycle
{
    private const string claimSource = "Offer buy";
    /// <summary>
    /// Must not be 0, because deactivate takes a delay of 0 to mean that the countdown ran out.
    /// </summary>
    private const float hideDelayAfterPurchase = 1;

    extension(Offer offer)
    {
        public void activate()
        {
            if (offer.IsActive)
            {
                CustomDebug.LogError($"Try repeat activating offer {offer.id} in cell {offer.cellId}");
                return;
            }

            // Set before the loop below, which finishes the inactive offers of the same title and
            // would otherwise finish this one too.
            offer.status = OfferStatus.Active;
            foreach (var other in
                OffersController.offers.Where(other => other.title == offer.title && other.status == OfferStatus.Inactive))
                other.status = OfferStatus.Finished;
            offer.SetupItemsForUse();
            offer.init(set: true);
            OfferReports.Available(offer, 0);
        }

        /// <param name="set">Whether the countdown starts now, or goes on from its stored start.</param>
        public void init(bool set)
        {
            CustomDebug.Log("Offer init: " + offer.id);
            // An existing timer or button is reused, so a repeated call does not start a second
            // countdown.
            if (offer.timer is null)
                offer.setTimer(set);
            (offer.offerButton ??= OffersController.instance.offerButtonsTr.Add(new OfferButton(offer, onField: false))).Active = true;
        }

        public void setTimer(bool set)
        {
            var timer = TimerController.Create(offer.id, offer.duration);
            // Hooked up before init, so that an end raised while the timer starts is not missed.
            timer.actionEnd += offer.endTimer;
            timer.init(set);
        }

        public void activateOnField()
        {
            // A chain moves on during start-up, when every cell still looks free.
            if (!FieldController.instance.ChipsInitialized)
            {
                // Repeats frame by frame until the chips are in place.
                OffersController.instance.After(Wait.NextFrame, offer.activateOnField);
                return;
            }

            // Takes the first cell that has no chip and that no offer has claimed. If cell 0 holds
            // a chip and cell 1 an offer, the result is 2. Without a free cell FindIndex gives -1,
            // which is NotPlaced, so the offer may be placed later. The list position is stored
            // but compared with Index, so the two must agree.
            offer.cellId = FieldController.instance.cellsList1.FindIndex(cell =>
                cell is { Chip: null, Index: not Offer.OffTheBoard }
                && !OffersController.offers.Exists(other => other.cellId == cell.Index));
            offer.SetupItemsForUse();
            offer.initOnField();
        }

        public void initOnField()
        {
            CustomDebug.Log("Offer initOnField: " + offer.id);
            if (!offer.IsOnField || FieldController.instance.cellsList1.ElementAtOrDefault(offer.cellId) is not { } cell)
                return;

            // Removes the earlier button, so that a repeated call does not leave two in the cell.
            offer.offerOnFieldButton?.Destroy();
            offer.offerOnFieldButton = cell.Add(new OfferButton(offer, onField: true));
            OffersController.instance.RecountFieldOffers();
        }

        public void TakeOffField()
        {
            // OffTheBoard, unlike NotPlaced, keeps canActivateOnField false, so the offer does not
            // return to the board by itself.
            offer.offerOnFieldButton?.Destroy();
            (offer.offerOnFieldButton, offer.cellId) = (null, Offer.OffTheBoard);
            OffersController.instance.RecountFieldOffers();
        }

        public void endTimer()
        {
            // Ignores a countdown that ends after the offer has already been finished, which would
            // report its end twice.
            if (!offer.IsActive)
                return;

            OfferReports.Unavailable(offer, 1, "timer");
            offer.deactivate(0);
            OffersController.offerRate += offer.passRate;
        }

        /// <param name="delay">Seconds until the popup hides: 0 when the countdown ran out, more after a purchase.</param>
        public void deactivate(float delay)
        {
            // Comes first, because the shop panel refreshed below picks its offers by status and
            // would show this one again.
            offer.status = OfferStatus.Finished;
            offer.offerButton?.Active = false;
            offer.TakeOffField();
            OfferPopup.Withdraw(delay);
            OfferShopPanel.refresh();
            if (offer.timer is { } timer)
                TimerController.Remove(timer);

            if (offer.nextOfferInChain is not { } next)
                return;

            // After a purchase the next link is only noted as the daily offer, with the present
            // time; after a countdown it starts at once.
            if (delay != 0)
                (OffersController.instance.NextDailyOfferId, OffersController.instance.DailyOfferDate) = (next.id, Clock.UtcNow);
            else
                next.StartOnField();
        }

        /// <summary>Starts a link of a chain, whatever its conditions say, unless it is running.</summary>
        public void StartOnField()
        {
            if (offer.IsActive)
                return;

            offer.activate();
            offer.activateOnField();
        }

        public void buy()
        {
            // A purchase may complete after the countdown has run out, which has told already that the offer is gone.
            var endsIt = offer.IsActive;
            // Runs while the offer's view is still open, so that each entry's chips can start from
            // its own cell.
            foreach (var (index, entry) in offer.ItemsForUse.Index())
                Grant(offer, entry, OfferView.PlaceOfEntry(offer, index));
            if (offer.hasNoAds)
                OmbrelSdk.Instance.Billing.EnablePremium();

            offer.IsBought = true;
            // Reported before deactivate, which removes the timer that the report reads the
            // minutes left from.
            OfferReports.Bought(offer, endsIt);
            offer.deactivate(hideDelayAfterPurchase);
            OffersController.offerRate += offer.buyRate;
        }
    }

    private static void Grant(Offer offer, OfferItem entry, Vector2 start)
    {
        if (entry.heroData is { } hero)
        {
            hero.Grant(1, offer.id);
            hero.AddSessionsCount++;
        }
        else if (entry.item is { } item)
        {
            // Here the count matters: an entry with a count of 3 gives three chips, whereas Claim
            // gives one.
            for (var i = 0; i < entry.count; i++)
                OfferItemExtensions.ClaimChip(item, start, claimSource);
        }
        else
        {
            Currency.currencies[entry.currencyType].add(entry.count, offer.ProductId, purchased: true);
        }
    }
}
