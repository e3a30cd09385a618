namespace Zenvar.Playtest.Bot;

/// <summary>With no energy left, watches a few ads a day for more, and buys the day's cheap refill.</summary>
internal sealed class EnergyHabit : IHabit
{
    private const int adsADay = 3, highestPrice = 10;

    public string Feature => "energy refill";

    public int Order => 45;

    public bool Play(Driver game)
    {
        var buys = EnergyShopItem.Price <= Math.Min(highestPrice, Currency.gems.value);
        var watches = Currency.energyAdCounter < adsADay && game.CanWatchAd;
        if (Currency.energy.value > 0 || !(buys || watches) || !game.TryTap("Energy"))
            return false;

        if (watches)
            game.WatchAd("GetForAd");
        else
            game.Tap("GetForGems");
        return Currency.energy.value > 0;
    }
}
