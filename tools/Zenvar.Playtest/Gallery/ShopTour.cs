/*
 * Pictures the shop from its top down, with a purchase and two watched ads between. Browse hands
 * back the name that the tap, the ad or the picture then uses.
 */
namespace Zenvar.Playtest.Gallery;

internal sealed class ShopTour : ITour
{
    public void Walk(Album album)
    {
        var game = album.Start(Saves.AtLevel(18).WithOffer("starter").WithBoard("Infantry_3 Archer_4 Elf_5 Dragon_7")
            .With("CURRENCY_Gem", 240).With("HERO_CARD_AD_REWARD", 1));
        game.WaitUntil(() => game.CanWatchAd);
        game.OpenShop();
        album.Snap("shop_top");
        game.Tap(game.Browse("Sale6/Price"));
        game.DismissPopups();
        game.WatchAd(game.Browse("FreeCoins/Ad"));
        album.Snap("shop_free_coins_1");
        // The second ad can be watched only once one is ready again, which may take longer than
        // the first wait allows for.
        game.WaitUntil(() => game.CanWatchAd, seconds: 60);
        game.WatchAd("WatchMore");
        album.Snap("shop_free_coins_2");
        game.DismissPopups();
        game.WaitUntil(() => game.CanWatchAd, seconds: 60);
        foreach (var section in new[] { "Booster1", "ChipsSaleContent", "ChestsContent", "Gems2", "RestorePurchases" })
            album.Snap("shop_" + game.Browse(section).ToLowerInvariant());
    }
}
