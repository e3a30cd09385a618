namespace Zenvar.Game.Store.Shop;

/// <summary>The gem price of a refill of energy, which climbs with each purchase of the day.</summary>
public sealed class EnergyShopItem
{
    private const string counterKey = "ENERGY_GEM_PRICE_COUNTER", dayKey = "ENERGY_GEM_PRICE_DAY";

    private static readonly int[] prices = [5, 10, 15, 20, 30, 40, 50];

    public static int Price => prices[Math.Clamp(PriceCounter, 0, prices.Length - 1)];

    private static int PriceCounter => StoredDate.Read(dayKey) is not { } day ? 0 : day == Clock.UtcNow.Date ? Prefs.GetInt(counterKey) : 1;

    public static void SetNextPrice()
    {
        SaveController.save(counterKey, PriceCounter + 1);
        StoredDate.Write(dayKey, Clock.UtcNow.Date);
    }
}
