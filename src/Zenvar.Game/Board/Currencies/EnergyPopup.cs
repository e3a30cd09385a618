namespace Zenvar.Game.Board.Currencies;

/// <summary>Offers energy for an ad or for gems, and VIP to those who lack it.</summary>
public sealed class EnergyPopup : Popup
{
    private readonly Node vipPanel;

    public EnergyPopup()
    {
        Offers = new EnergyOffers(EnergyRefill.Main, "items/Energy", OnGetForAds, OnGetForGems);
        vipPanel = Kit.Card(
            new Picture("ui/vip", 140),
            Kit.Heading("#energy_vip_offer", 34).LeftAligned().Flexible(),
            Kit.Button("GetVip", "#energy_get_vip", OnGetVip, Tone.Gold).Sized(260, 116));
    }

    public EnergyOffers Offers { get; }

    public void SetVip() => vipPanel.Active = !VipController.vip;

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

    public void OnGetVip() => VipController.showPopup(FrameKey);

    protected override Node Build() => Kit.Dialog("#energy_title", onDismiss: Close,
    [
        Kit.Body().With(text => text.Source = () => L.s("#energy_explanation", Currency.energyMaxSeconds / 60, Currency.maxEnergy)),
        Offers.With(offers => offers.Margin = new(0, 16, 0, 0)),
        vipPanel,
    ]);

    protected override void OnWake() => VipController.instance.VipStateChanged += _ => SetVip();

    protected override void OnEnable() => SetVip();
}
