/*
 * Lets the player choose a number of tickets and buys them with gems. Each change of the count
 * goes through Show, which keeps the count, the price and the gem label in step. Closing opens the
 * lobby again, whose OnEnable then reads the new ticket balance.
 */
namespace Zenvar.Game.Live.Arena.Screens;

/// <summary>Sells arena tickets for gems, and leads back to the lobby.</summary>
public sealed class ArenaTicketPopup : Popup
{
    private readonly Label buyCountText = Kit.Caption("", 72), gemsText = Kit.Caption("", 46);
    private int buyCount;

    private int Price => buyCount * Currency.ticketPrice;

    protected override Node Build() => Kit.Dialog("#arena_tickets", CloseTicketPopup,
    [
        Kit.Showcase(new Picture("items/ArenaTicket_1", 280), 340),
        Kit.Body("#arena_tickets_about"),
        Kit.Row(
            Kit.IconButton("Fewer", "ui/minus", () => ChangeCountClick(increase: false)),
            buyCountText.Sized(180, 100),
            Kit.IconButton("More", "ui/plus", () => ChangeCountClick(increase: true))),
        Kit.Amount("ui/gem", gemsText, 72),
        Kit.Button("Buy", "#arena_buy", BuyClick),
    ]);

    protected override void OnEnable() => Show(count: 1);

    private void ChangeCountClick(bool increase) => Show(Math.Max(1, buyCount + (increase ? 1 : -1)));

    private void BuyClick()
    {
        // The whole price is checked before the first ticket is bought: at 20 gems each, 3 tickets
        // need 60, and with 59 none is bought.
        if (Currency.gems.value < Price)
            return;

        for (var i = 0; i < buyCount; i++)
            Currency.buyTicket();
        Show(buyCount);
    }

    private void CloseTicketPopup()
    {
        UIController.instance.ShowPopup<ArenaCombatLobbyPopup>();
        Close();
    }

    private void Show(int count)
    {
        // Set first, because Price is calculated from it.
        buyCount = count;
        (buyCountText.Text, gemsText.Text) =
            (NumberText.Format(count), $"{NumberText.Format(Price)}/{NumberText.Format(Currency.gems.value)}");
        gemsText.Color = Currency.gems.value < Price ? Theme.Bad : Theme.Caption.Color;
    }
}
