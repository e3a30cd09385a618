namespace Zenvar.Game.Store.Offers;

public sealed class OffersController
{
    public static OffersController instance { get; } = new();

    public void afterLevel() { }

    public static bool offerOnCell(int cellId) => false;

    public void afterTask(Task task) { }

    public static List<Offer> offers => [];

    public static int offerRate { get => Prefs.GetInt("OFFER_RATE"); set => SaveController.save("OFFER_RATE", value); }

    public void buyOffer(string id) => CustomDebug.Log("buyOffer iapId: " + id);

    public void CheckAndRestorePremiumForNoAdsOffers() { }

    public string StartOfferNamesString { get; private set; } = "";
}
