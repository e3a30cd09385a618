/*
 * Pays coins for up to two rewarded ads in a row and builds the shop row and popups around them.
 * The row's button starts the first ad; its reward opens FreeCoins1Popup, whose button starts the
 * second, and that reward opens FreeCoins2Popup. Both ads go through Watch, which pays before it
 * opens anything.
 */
namespace Zenvar.Game.Store.Shop;

/// <summary>Coins for an ad, and more for a second one straight after; then the offer pauses.</summary>
public sealed class FreeCoinsOffer : Row
{
    /// <summary>
    /// The same constants feed the labels and the payout, so the amount shown is the amount added:
    /// 60, then 90, or 150 for both.
    /// </summary>
    public const int FirstAmount = 60, SecondAmount = 90;

    private readonly Timer timer;

    public FreeCoinsOffer(Timer timer)
    {
        (this.timer, Name, Background, Padding, Spacing, Stretch) = (timer, "FreeCoins", Theme.Card, new(24, 18, 18, 24), 20, Axes.X);
        timer.timerText = Kit.Caption("", 34);
        timer.button = Kit.AdButton("Ad", "#free", freeCoinsWatch1).Sized(278, 98);
        timer.inactiveGOs.Add(Kit.TimerChip(timer.timerText, 260).Inactive());
        Children =
        [
            new Picture("items/Coin_3", 170) { Children = [timer] },
            Kit.Column(
                Kit.Heading("#shop_free_coins", 42),
                Kit.Amount("ui/coin", Kit.Caption("", 54).With(label => label.ShowNumber(FirstAmount, "+")))).Flexible(),
            Kit.Column([timer.button, .. timer.inactiveGOs]),
        ];
    }

    /// <summary>
    /// Static because it needs no timer: the pause has already begun with the first ad.
    /// </summary>
    public static void freeCoinsWatch2() => Watch("free_coins_2", SecondAmount, () =>
    {
        UIController.instance.HidePopup<FreeCoins1Popup>();
        UIController.instance.ShowPopup<FreeCoins2Popup>();
    });

    public void freeCoinsWatch1() => Watch("free_coins_1", FirstAmount, () =>
    {
        UIController.instance.ShowPopup<FreeCoins1Popup>();
        Report.RewardedOffer("ad_rewarded_free_coins_2");
        // The pause starts after the first reward, whether or not the player goes on to the second
        // ad.
        timer.startTimer();
    });

    internal static Node Showcase(string art, int amount)
    {
        var prize = Kit.Caption("", 84).With(label => label.ShowNumber(amount, "+"));
        return Kit.Showcase(new Group("Prize", new Picture(art, 280), prize.At(Align.Bottom)));
    }

    /// <summary>
    /// The payment sits inside the callback given to ShowRewarded, so without that callback no
    /// coins are added, no popup opens and no pause begins.
    /// </summary>
    private static void Watch(string placement, int amount, Action then) => AdController.instance.ShowRewarded(placement, () =>
    {
        Currency.coins.add(amount, placement);
        SoundManager.Instance.PlaySound(SoundsKeys.CoinsSound);
        then();
    });
}

/// <summary>Shows the first ad's coins and offers the second ad.</summary>
public sealed class FreeCoins1Popup : Popup
{
    protected override Node Build() => Kit.Dialog("#shop_free_coins", onDismiss: Close,
    [
        FreeCoinsOffer.Showcase("items/Coin_3", FreeCoinsOffer.FirstAmount),
        Kit.Heading().With(text => text.Source = () => L.s("#shop_free_coins_more", FreeCoinsOffer.SecondAmount)),
        Kit.AdButton("WatchMore", "", FreeCoinsOffer.freeCoinsWatch2).With(button => button.ShowNumber(FreeCoinsOffer.SecondAmount, "+")),
    ], width: 820, Tone.Gold);
}

/// <summary>
/// Closes the chain: it shows the second amount and offers no further ad.
/// </summary>
public sealed class FreeCoins2Popup : Popup
{
    protected override Node Build() => Kit.Dialog("#shop_free_coins", onDismiss: Close,
        [FreeCoinsOffer.Showcase("items/Coin_4", FreeCoinsOffer.SecondAmount), Kit.Button("Ok", "#ok", Close)], width: 820, Tone.Gold);
}
