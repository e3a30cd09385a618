namespace Zenvar.Game.Board.Currencies;

/// <summary>What the popups of the two energies share: how the energy grows, and a refill for an ad or for gems.</summary>
public abstract class EnergyRefillPopup : Popup
{
    protected EnergyRefillPopup(EnergyRefill refill, string art) => Offers = new EnergyOffers(refill, art, OnGetForAds, OnGetForGems);

    public EnergyOffers Offers { get; }

    public void OnGetForGems()
    {
        if (Currency.gems.value >= EnergyShopItem.Price)
        {
            Currency.buy();
            return;
        }

        Close();
        UIController.instance.showPopup("GoToShopGemsSectionPopup");
    }

    public void OnGetForAds() => Currency.watchVideo();

    protected IEnumerable<Node> Content(EnergyRegeneration regeneration) =>
    [
        Kit.Body().With(text => text.Source = () => L.s("#energy_explanation", Currency.energyMaxSeconds / 60, regeneration.Cap)),
        Offers.With(offers => offers.Margin = new(0, 16, 0, 0)),
    ];
}
