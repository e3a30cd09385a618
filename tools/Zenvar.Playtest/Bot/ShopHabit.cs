/*
 * Decides on a purchase from the shop's state before touching the screen, so a visit with nothing
 * to take costs no taps. An ad offer goes before the energy pack, and one call takes one offer.
 */
namespace Zenvar.Playtest.Bot;

/// <summary>Takes what the shop gives for an ad, and the daily energy pack when coins are plentiful.</summary>
internal sealed class ShopHabit : IHabit
{
    private const int coinsKept = 300;

    public string Feature => "shop";

    public int Order => 32;

    public bool Play(Driver game)
    {
        var shop = MainScene.Get<ShopPopup>();
        var buysEnergy = shop.EnergyPackItem.IsInStock && Currency.coins.value >= coinsKept;
        var forAd = AdController.needAd && game.CanWatchAd ? FindAdOffer(shop) : null;
        if ((forAd is null && !buysEnergy) || !game.TryTap("ShopTab") || game.Screen != nameof(ShopPopup))
            return false;

        if (!game.TryTap(game.Browse(forAd is null ? "EnergyPack/Price" : $"{forAd}/Ad")))
            return false;
        if (forAd is not null)
            game.WatchAd();
        return true;
    }

    /// <summary>
    /// The first slot in stock wins, in the order listed; the free coins come last, and only while
    /// their timer is not running.
    /// </summary>
    private static string? FindAdOffer(ShopPopup shop)
    {
        ShopItem[] slots = [shop.gems2Item, shop.PiggyItem, .. shop.SaleSlots.Where(slot => slot.ForAd > 0)];
        return slots.FirstOrDefault(slot => slot.IsInStock)?.Name ?? (shop.freeCoinsTimer.ticking ? null : "FreeCoins");
    }
}
