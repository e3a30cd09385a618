namespace Zenvar.Game.Store.Shop.Slots;

/// <summary>A little energy for an ad, marked while the larger first reward is still to be had.</summary>
public sealed class EnergyAdShopItem : ShopCard
{
    private readonly Node first;

    public EnergyAdShopItem() : base("EnergyAd", Tone.Blue, "items/Energy_2")
    {
        Title.LocalizationKey = "#shop_energy_spark";
        first = AddFirstTimeMark(Kit.Caption("#energy_first_time", 26));
        AdButton = AddButton(Kit.AdButton("Ad", "#free", () => ShopGoods.showAdEnergy10(this)));
    }

    public AdButton AdButton { get; }

    public void UpdateView()
    {
        first.Active = EnergyRefill.Main.IsFirstAd;
        Note.ShowNumber(EnergyRefill.Main.AdAmount, "+");
    }

    protected override void OnEnable() => UpdateView();
}
