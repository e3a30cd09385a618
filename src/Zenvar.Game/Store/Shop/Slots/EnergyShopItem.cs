/*
 * Sells an energy refill at a price read from a ladder by a stored counter and the day it belongs
 * to. SetNextPrice moves the counter up and redraws the card enabled last, while focus and a
 * change of UTC day make the card read the price again.
 */
namespace Zenvar.Game.Store.Shop.Slots;

/// <summary>A refill of energy, whose gem price climbs with each purchase of the day. The energy popups share the ladder.</summary>
public sealed class EnergyShopItem : ShopCard
{
    private const string counterKey = "ENERGY_GEM_PRICE_COUNTER", dayKey = "ENERGY_GEM_PRICE_DAY";

    private static readonly int[] prices = [5, 10, 15, 20, 30, 40, 50];
    private static readonly RunLocal<EnergyShopItem?> lastEnabled = new();

    private readonly KitButton priceButton;
    private DateTime shownDay;

    public EnergyShopItem() : base("Energy100", Tone.Blue, "items/Energy_5")
    {
        Title.LocalizationKey = "#shop_energy_refill";
        Note.ShowNumber(EnergyRefill.Main.GemAmount, "+");
        priceButton = AddButton(Kit.PriceButton("Price", "ui/gem", () => ShopGoods.buyEnergy100(this)));
    }

    public static EnergyShopItem? Instance => lastEnabled.Value;

    /// <summary>
    /// The clamp keeps the top price once the ladder ends: counter 0 costs 5, 3 costs 20, and 6 or
    /// more costs 50.
    /// </summary>
    public static int Price => prices[Math.Clamp(PriceCounter, 0, prices.Length - 1)];

    // Only the day of the first purchase ever starts on the lowest rung.
    private static int PriceCounter =>
        StoredDate.Read(dayKey) is not { } day ? 0 : day == Clock.UtcNow.Date ? Prefs.GetInt(counterKey, 0, StoredBounds.Count) : 1;

    public static void SetNextPrice()
    {
        // The counter must be saved before the day. On a new day PriceCounter gives 1, so 2 is
        // stored; with the day written first, yesterday's counter would be read and raised
        // instead.
        SaveController.save(counterKey, PriceCounter + 1);
        StoredDate.Write(dayKey, Clock.UtcNow.Date);
        Instance?.UpdateView();
    }

    public void UpdateView()
    {
        priceButton.ShowNumber(Price);
        shownDay = Clock.UtcNow.Date;
    }

    protected override void OnEnable()
    {
        lastEnabled.Value = this;
        UpdateView();
    }

    protected override void OnFocus(bool focused) => UpdateView();

    protected override void OnUpdate()
    {
        if (shownDay != Clock.UtcNow.Date)
            UpdateView();
    }
}
