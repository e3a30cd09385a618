/*
 * Grants a fixed amount of one energy, either at once for gems or from the callback of a rewarded
 * ad. The two static instances carry their own amounts, names and stored keys, and Current picks
 * one by the board in play at the moment of the call. Buy and WatchVideo serve the popup and hide
 * it afterwards, while WatchAd lets the caller name the source and receive the amount.
 */
namespace Zenvar.Game.Board.Currencies;

/// <summary>The two ways to get one of the energies at once: for gems and for a rewarded ad.</summary>
public sealed class EnergyRefill
{
    public static readonly EnergyRefill Main = new(ItemType.Energy, 100, "EnergyPopup", "Energy", "shop_energy_10", "ENERGY");

    public static readonly EnergyRefill Equipment =
        new(ItemType.EQ_Energy, 50, "EquipmentEnergyPopup", "EqEnergy", "shop_eq_energy_10", "EQ_ENERGY");

    private const int usualAdAmount = 10, firstAdAmount = 30;
    private const string firstAdKey = "ENERGY_AD_SHOWN";

    private readonly ItemType type;
    private readonly string reportName, placement;

    private EnergyRefill(ItemType type, int gemAmount, string popup, string reportName, string placement, string keyPrefix)
    {
        (this.type, GemAmount, PopupKey, this.reportName, this.placement) = (type, gemAmount, popup, reportName, placement);
        Ads = new DailyCounter($"{keyPrefix}_AD_COUNTER", $"{keyPrefix}_AD_DATE");
    }

    public static EnergyRefill Current => EquipmentController.isEqField ? Equipment : Main;

    public Currency Energy => Currency.currencies[type];

    public DailyCounter Ads { get; }

    public string PopupKey { get; }

    public int GemAmount { get; }

    /// <summary>The very first ad for main energy pays more. Views mark it while this holds.</summary>
    public bool IsFirstAd => this == Main && !Prefs.GetFlag(firstAdKey);

    public int AdAmount => IsFirstAd ? firstAdAmount : usualAdAmount;

    public void Buy()
    {
        var source = $"Buy{reportName}{GemAmount}InPopup";
        // With too few gems SpendOrShop opens the shop and nothing is granted; the popup is hidden
        // either way. The next price is set only after this one has been paid.
        if (Currency.gems.SpendOrShop(EnergyShopItem.Price, source, PopupKey))
        {
            Energy.add(GemAmount, source);
            EnergyShopItem.SetNextPrice();
            SoundManager.Instance.PlaySound(SoundsKeys.PurchaseSound);
        }

        UIController.instance.hidePopup(PopupKey);
    }

    /// <summary>
    /// The source keeps the usual amount, as in ShowVideoEnergy10InPopup, even when the first ad
    /// pays 30.
    /// </summary>
    public void WatchVideo() => WatchAd($"ShowVideo{reportName}{usualAdAmount}InPopup", _ => UIController.instance.hidePopup(PopupKey));

    /// <summary>Shows the ad; its reward is booked under the source, and its amount passed on.</summary>
    public void WatchAd(string source, Action<int> granted) =>
        AdController.instance.ShowRewarded(placement, () => granted(GrantAdReward(source)));

    private int GrantAdReward(string source)
    {
        // Read before the flag is stored: saving it turns AdAmount from 30 to 10, and the first ad
        // would then pay 10.
        var amount = AdAmount;
        if (IsFirstAd)
            SaveController.save(firstAdKey, 1);
        Energy.add(amount, source);
        SoundManager.Instance.PlaySound(SoundsKeys.PurchaseSound);
        Ads.Count++;
        if (this == Main)
            ShopController.Instance.CheckEnergyAd();
        else
            ShopController.Instance.CheckEqEnergyAd();
        return amount;
    }
}
