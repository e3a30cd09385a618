/*
 * Offers a new set of quests for a fixed price in gems. Opening the window shows the balance, and
 * the buy button either pays for a refresh through the controller or, when gems are short, leads
 * to the gem shop.
 */
namespace Zenvar.Game.Live.Bounty.Screens;

/// <summary>Sells new quests ahead of the free refresh.</summary>
public sealed class BountyBoardRefreshPopup(BountyBoardController bounties) : Popup
{
    private const int cost = BountyBoardController.RefreshCost;

    private readonly Label _gemsCountText = Kit.Caption("", 42);

    protected override Node Build() => Kit.Dialog("#bounty_board_refresh_title", Close,
    [
        Kit.Showcase(
            new Picture("ui/bounty_board", 260) { Children = [new Picture("ui/refresh", 120).At(Align.BottomRight, 30, 10)] }, 340),
        Kit.Body("#bounty_board_refresh_desc"),
        Kit.Row(Kit.Heading("#bounty_board_you_have", 36).Sized(240, 56), Kit.Amount("ui/gem", _gemsCountText)),
        Kit.PriceButton("Buy", "ui/gem", RefreshClick).With(button => button.Text = NumberText.Format(cost)),
    ], tone: Tone.Wood);

    protected override void OnEnable() => ShowBalance();

    private void ShowBalance() => _gemsCountText.Text = NumberText.Format(Currency.gems.value);

    private void RefreshClick()
    {
        Close();
        // A balance equal to the cost is enough. With less, nothing is spent or refreshed, and the
        // board is closed as well before the shop opens.
        if (Currency.gems.value < cost)
        {
            UIController.instance.ClosePopup(MainScene.Get<BountyBoardPopup>());
            ShopController.Instance.showShop(GoToShopSection.Gems, "BountyBoardRefresh", true);
            return;
        }

        // The refresh call takes no arguments, so the price is set on the controller first.
        bounties.BoardRefreshCurrentCost = cost;
        bounties.RefreshBountyBoardQuests();
        Currency.gems.spend(cost, "Refresh Bounty Board");
        ShowBalance();
    }
}
