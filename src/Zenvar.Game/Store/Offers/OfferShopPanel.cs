/*
 * Shows one active offer at a time at the head of the shop and pages through the rest. Enabling,
 * refreshing and paging all end in UpdateCurrentOffer, which sets the shared Offer.instance,
 * rebuilds the view and adjusts the arrows. The active offers are looked up afresh each time, so
 * one that has ended drops out at the next update.
 */
namespace Zenvar.Game.Store.Offers;

/// <summary>The head of the shop's list: one of the active offers, with arrows to the others. Without any it takes no room.</summary>
public sealed class OfferShopPanel : Column
{
    private static readonly RunLocal<OfferShopPanel?> current = new();

    private readonly Column offerContentParent = new() { Background = Theme.Paper, Padding = new(28, 28, 28, 40), Stretch = Axes.X };
    private readonly Button prevButton, nextButton;

    public OfferShopPanel()
    {
        Stretch = Axes.X;
        prevButton = Kit.IconButton("PrevOffer", "ui/back", prevOfferClick, size: 100);
        nextButton = Kit.IconButton("NextOffer", "ui/arrow_right", nextOfferClick, size: 100);
        var arrows = new Group("Paging", prevButton.At(Align.BottomLeft, 32, -48), nextButton.At(Align.BottomRight, -32, -48))
        {
            IgnoreLayout = true,
        };
        Children = [offerContentParent, arrows];
    }

    public static OfferShopPanel? instance => current.Value;

    public OfferView? CurrentOffer { get; private set; }

    private static List<Offer> ActiveOffers => OffersController.offers.FindAll(offer => offer.IsActive);

    public static void refresh()
    {
        // A hidden panel can be skipped, since OnEnable chooses the offer anew when it is shown.
        if (instance is { IsActiveInHierarchy: true } panel)
            panel.SetOffer();
    }

    public void SetOffer() => UpdateCurrentOffer(ActiveOffers.FirstOrDefault());

    public void nextOfferClick() => Page(1);

    public void prevOfferClick() => Page(-1);

    protected override void OnWake() => current.Value = this;

    protected override void OnEnable() => SetOffer();

    private void Page(int step)
    {
        var active = ActiveOffers;
        // A position outside the list falls back to the first offer. If the current offer has
        // ended, IndexOf gives -1, so next leads to index 0 and previous to -2, which also ends at
        // the first.
        UpdateCurrentOffer(active.ElementAtOrDefault(active.IndexOf(CurrentOffer!.Offer) + step) ?? active.FirstOrDefault());
    }

    private void UpdateCurrentOffer(Offer? offer)
    {
        // Worked out before CurrentOffer is replaced, as the report further down depends on it.
        var isNew = offer != CurrentOffer?.Offer;
        Offer.instance = offer;
        offerContentParent.Active = offer is not null;
        // While a purchase is under way the same offer keeps its view, since a rebuild would
        // destroy the button that is handling it.
        if (CurrentOffer is not { IAPButton.IsPurchasing: true } || isNew)
        {
            offerContentParent.DestroyChildren();
            CurrentOffer = offer is null ? null : offerContentParent.Add(new OfferView(offer, shopScale: true));
        }

        if (offer is not null)
            OffersController.instance.LastSourceString = "Shop";
        // Only a change of offer counts as a view, so refreshing the same one reports nothing.
        if (offer is not null && isNew)
            OfferReports.View("offer_shown", offer);

        var active = ActiveOffers;
        // The null check comes first because the list may be empty, and reading active[0] would
        // then throw.
        prevButton.Active = offer is not null && offer != active[0];
        nextButton.Active = offer is not null && offer != active[^1];
    }
}
