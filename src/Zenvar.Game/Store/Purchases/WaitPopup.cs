namespace Zenvar.Game.Store.Purchases;

/// <summary>Holds the interface while the store works. The player cannot dismiss it, so whoever shows it must see it closed.</summary>
public sealed class WaitPopup : Popup
{
    private const int coinCount = 3;

    private readonly Picture[] coins = [.. Enumerable.Range(0, coinCount).Select(_ => new Picture("ui/coin", 130))];

    protected override bool Slides => false;

    public static void Show() => UIController.instance.ShowPopup<WaitPopup>();

    /// <summary>Withdraws the popup, whether it is on screen, still queued or neither.</summary>
    public static void Dismiss() => UIController.instance.ClosePopup(MainScene.Get<WaitPopup>());

    protected override Node Build() =>
        Kit.Dialog("#wait_title", onDismiss: null, [Kit.Row(coins).Sized(0, 190), Kit.Body("#wait_text")], width: 760);

    protected override void OnUpdate()
    {
        for (var i = 0; i < coins.Length; i++)
            coins[i].Y = 20 - 50 * Math.Max(0, (float)Math.Sin(Time.Real * 6 - i * .9));
    }
}
