/*
 * Sends the analytics events for an offer's availability, views and purchases. Views and purchases
 * also carry the shared LastSourceString, so callers must set it before they report. The tier goes
 * out as its enum number, so offer15 is sent as 15.
 */
namespace Zenvar.Game.Store.Offers;

/// <summary>What the publisher is told about offers.</summary>
internal static class OfferReports
{
    private const string productPrefix = "com.ferrowane.zenvar.";

    public static void Available(Offer offer, int number) =>
        Report.Event("offer_available", number, new { offer_name = offer.title, product_id = (int)offer.iapId });

    public static void Unavailable(Offer offer, int number, string reason) =>
        Report.Event("offer_unavailable", number, new { reason, offer_name = offer.title, product_id = (int)offer.iapId });

    public static void View(string name, Offer offer) => Report.Event(name, 0, Describe(offer));

    /// <summary>
    /// Adds the whole minutes left, rounded down: 90 seconds give 1, and an offer without a ticking
    /// timer gives 0.
    /// </summary>
    public static void Purchase(string name, Offer offer) => Report.Event(name, 0, (int)offer.TimeLeft.TotalMinutes, Describe(offer));

    /// <param name="endsIt">Whether the purchase is what takes the offer away; otherwise its end has been reported.</param>
    public static void Bought(Offer offer, bool endsIt)
    {
        Purchase("offer_purchase_success", offer);
        if (endsIt)
            Unavailable(offer, 2, "bought");
        // Sent even when the offer had ended before the purchase completed.
        Report.Tagged("iap_result", productPrefix + offer.ProductId, 1, 1, "Offer buy");
    }

    private static object Describe(Offer offer) =>
        new { source = OffersController.instance.LastSourceString, offer_name = offer.title, product_id = (int)offer.iapId };
}
