/*
 * Starts from a save with three offers, then opens each offer in the controller's list by its own
 * button, activating those not yet active and dismissing popups between pictures.
 */
namespace Zenvar.Playtest.Gallery;

internal sealed class OffersTour : ITour
{
    public void Walk(Album album)
    {
        var game = album.Start(Saves.AtLevel(30).WithOffer("starter", cellId: 24).WithOffer("no_ads").WithOffer("supplies_1"));
        album.Snap("offers_row");
        game.OpenBoard();
        album.Snap("offers_on_board");
        foreach (var offer in OffersController.offers)
        {
            if (!offer.IsActive)
                offer.activate();
            offer.offerButton!.click();
            album.Snap("offer_" + offer.id);
            game.DismissPopups();
        }
    }
}
