using Zenvar.Publisher.Ads;
using Zenvar.Publisher.Billing;

namespace Zenvar.Playtest.Driving;

/// <summary>What a player does with the test store's sheet and with ads, through real input.</summary>
public static class Wallet
{
    extension(Driver game)
    {
        public bool IsAdShowing => AdController.IsShowing;

        public bool IsPurchaseSheetShowing => game.Shown<PurchaseSheet>().Any();

        /// <summary>Whether an ad button would bring an ad now. It waits out the moment after a start in which none is asked for.</summary>
        public bool CanWatchAd =>
            AdController.rewardedTimer >= AdController.rewardedDelay && game.TryWaitUntil(() => AdController.isAdReady, seconds: 2);

        /// <summary>Taps an ad button and watches the ad to its end.</summary>
        public void WatchAd(string button)
        {
            game.OpenAd(button);
            game.WatchAd();
        }

        /// <summary>Watches the ad on screen, rewarded or interstitial, to its end.</summary>
        public void WatchAd()
        {
            game.WaitUntil(() => game.IsAdShowing, seconds: 1);
            game.WaitUntil(() => OmbrelSdk.Instance.Ads.Showing!.IsComplete, AdSheet.Seconds + 1);
            game.Tap("AdSheet/Done");
        }

        /// <summary>Taps an ad button and closes the ad early.</summary>
        public void CloseAd(string button)
        {
            game.OpenAd(button);
            game.CloseAd();
        }

        /// <summary>Closes the ad on screen early, which forfeits its reward.</summary>
        public void CloseAd()
        {
            game.Tap("AdSheet/Skip");
            game.Wait(.25f);
        }

        public void OpenAd(string button)
        {
            game.WaitUntil(() => AdController.isAdReady);
            game.Tap(button);
        }

        /// <summary>Taps a purchase button, when one is named, pays, and waits until the goods are granted.</summary>
        public void ConfirmPurchase(string? button = null) => game.AnswerSheet(button, "Buy");

        /// <summary>Taps a purchase button, when one is named, and backs out of the store's sheet.</summary>
        public void CancelPurchase(string? button = null) => game.AnswerSheet(button, "Cancel");

        public void WaitForStore() => game.WaitUntil(() => StoreProductsProvider.Instance.IsInitialized);

        private void AnswerSheet(string? button, string choice)
        {
            game.WaitForStore();
            if (button is not null)
                game.Tap(button);
            game.Tap($"{nameof(PurchaseSheet)}/{choice}");
            game.WaitUntil(() => !OmbrelBillingHandler.Instance.IsPurchasing);
            game.Frames(2);
        }
    }
}
