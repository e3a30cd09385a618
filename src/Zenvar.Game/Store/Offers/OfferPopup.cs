namespace Zenvar.Game.Store.Offers;

public sealed class OfferPopup : Popup
{
    private readonly Node offerContainer = new Group("Container");

    // The shop's panel may put another offer on display while this popup waits in the queue.
    private Offer? shown;

    public static bool openedFromField => GameUI.instance.Active;

    private static OfferPopup Instance => MainScene.Get<OfferPopup>();

    /// <param name="source">What analytics are told opened it.</param>
    public static void show(Offer? offer, string source)
    {
        if (offer is null)
        {
            CustomDebug.LogError("Attempt to show null-offer");
            return;
        }

        OffersController.instance.LastSourceString = source;
        (offer.HasShown, Offer.instance, Instance.shown) = (true, offer, offer);
        if (Instance.IsOpen)
            Instance.Fill(offer);
        else
            Instance.showPopup();
        OfferReports.View("offer_shown", offer);
    }

    /// <summary>Hides the popup, and keeps one that waits behind another from coming back with an offer that has ended.</summary>
    public static void Withdraw(float delay)
    {
        if (Instance.IsOpen)
            Instance.hidePopup(delay);
        UIController.instance.ClosePopup(Instance);
    }

    public void hide()
    {
        if (openedFromField)
            CustomDebug.Log("Hide openedFromField");
        Close();
        if (shown is not null)
            OfferReports.View("offer_closed", shown);
    }

    protected override Node Build() => offerContainer;

    protected override void OnShown()
    {
        if (shown is not null)
        {
            Fill(shown);
            return;
        }

        CustomDebug.LogError("Offer instance for view is null");
        hide();
    }

    protected override void OnDisable()
    {
        if (shown?.offerOnFieldButton is not null)
            shown.TakeOffField();
    }

    private void Fill(Offer offer)
    {
        offerContainer.DestroyChildren();
        offerContainer.Add(Kit.Dialog(offer.localizationKey, onDismiss: hide, [new OfferView(offer, shopScale: false)], tone: Tone.Gold));
    }
}
