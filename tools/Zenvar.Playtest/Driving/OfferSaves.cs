namespace Zenvar.Playtest.Driving;

public static class OfferSaves
{
    /// <summary>An offer whose countdown starts with the clock, on the board when a cell is named.</summary>
    public static Save WithOffer(this Save save, string id, int cellId = Offer.NotPlaced) => save
        .With($"OFFER_{id}_STATUS", (int)OfferStatus.Active)
        .With($"OFFER_{id}_CELL_ID", cellId)
        .With(id + "Timer", DriverOptions.DefaultNow.UtcDateTime.ToString(CultureInfo.InvariantCulture));
}
