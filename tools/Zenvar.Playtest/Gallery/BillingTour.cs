/*
 * Pictures ads, the store and the cross-promotion in one game, calling the SDK and popups directly
 * where no tap leads there. The order matters, as each step leaves the screen ready for the next.
 */
namespace Zenvar.Playtest.Gallery;

internal sealed class BillingTour : ITour
{
    public void Walk(Album album)
    {
        var game = album.Start(Saves.AtLevel(5).With("UG_INTERSTITIALS", 3).With("UG_REWARDED_DELAY", 1).With("PLAYER_LEVEL", 2));
        // The path comes from the running game, so the file can only be written after Start.
        File.WriteAllText(
            Path.Combine(game.DataDirectory, "remote-config.json"), """{ "ombrelPromoEnabled": 1, "ombrelPromoIdleTimeSecond": 0 }""");
        ShowRewardedAd(album, game);
        BuyNoAds(album, game);

        WaitPopup.Show();
        album.Snap("store_wait");
        WaitPopup.Dismiss();

        OmbrelSdk.Instance.Pages.ShowRate(5);
        game.Tap("SdkDialog/Ok");
        OmbrelPromoWrapper.Instance.ShowOmbrelPromo();
        album.Snap("cross_promotion");
    }

    private static void ShowRewardedAd(Album album, Driver game)
    {
        OmbrelSdk.Instance.Ads.HasFill = false;
        UIController.instance.ShowPopup<EnergyPopup>();
        game.Tap("GetForAd");
        album.Snap("ad_none");

        OmbrelSdk.Instance.Ads.HasFill = true;
        // The popup is still open from the failed try, so the same button now brings an ad.
        game.OpenAd("GetForAd");
        album.Snap("ad_playing", after: 1.2f);
        game.WatchAd();

        // Opened again right after the ad, the popup shows the button during its cool-down.
        UIController.instance.ShowPopup<EnergyPopup>();
        album.Snap("ad_cool_down");
        game.DismissPopups();
    }

    private static void BuyNoAds(Album album, Driver game)
    {
        AdController.instance.ShowInterstitial("battle_win");
        album.Snap("ad_interstitial", after: 3.2f);
        game.WatchAd();
        album.Snap("ad_gift");
        game.Tap("RemoveAds");
        album.Snap("store_sheet");
        // No button is named because RemoveAds has already opened the sheet, which had to be
        // pictured before paying.
        game.ConfirmPurchase();

        OmbrelBillingHandler.Instance.Restore();
        album.Snap("store_restored");
        game.Tap("SdkDialog/Ok");
    }
}
