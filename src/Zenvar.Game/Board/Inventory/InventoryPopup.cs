/*
 * Puts the controller's own grid of slots into a scrolling list and adds two offers to it, a slot
 * for coins and the VIP slots. updateView has the slots arranged, then refreshes the price, the
 * offers and the list's height; it runs when the popup opens and closes and after a purchase.
 */
namespace Zenvar.Game.Board.Inventory;

/// <summary>Shows the inventory's slots, and sells more of them.</summary>
public sealed class InventoryPopup : Popup
{
    private const float tallestList = 920;

    private readonly InventoryController inventory;
    private readonly ScrollView list;
    private readonly Label newSlotPriceText = Kit.Caption("", 30);
    private readonly Node newCell;
    private readonly Node vipCell;

    public InventoryPopup(InventoryController inventory)
    {
        (this.inventory, list) = (inventory, Kit.List(inventory.group, tallestList));
        newCell = OfferCell("BuySlot", Tone.Green, "ui/plus", Kit.Amount("ui/coin", newSlotPriceText, 34), buyNewSlot);
        vipCell = OfferCell("VipSlots", Tone.Gold, "ui/vip", Kit.Caption("+5", 32), () => VipController.showPopup(FrameKey));
    }

    public void updateView()
    {
        Log.Info("InventoryPopup updateView");
        // Comes first because it may add slots, which the height below has to count.
        inventory.Arrange();
        newSlotPriceText.Text = NumberText.Format(InventoryController.newSlotPrice);
        (newCell.Active, vipCell.Active) = (InventoryController.CanBuySlot, !VipController.vip);
        list.Size = new(0, Math.Min(tallestList, inventory.group.Height));
    }

    public void buyNewSlot()
    {
        // Read before addSlots changes it: the sixth slot costs 50, after which newSlotPrice gives
        // 57, while the reports need the price paid.
        var price = InventoryController.newSlotPrice;
        if (Currency.coins.value < price)
            Close();
        if (!Currency.coins.SpendOrShop(price, "BuyInventorySlot", "InventoryPopup"))
            return;

        // Raises only the stored count; the cell itself is made by Arrange within updateView.
        InventoryController.addSlots(1);
        updateView();
        Report.Event("inventory_add_cell", new { add_cells = 1, price_type = "Coins", price_amount = price });
        AnalyticsController.sendEvent("InventorySlotBought", new() { ["SlotsCount"] = InventoryController.slotsCount });
    }

    protected override Node Build() => Kit.Dialog("#inventory", onDismiss: Close,
    [
        Kit.Body("#inventory_explanation", 34),
        new Column(list) { Background = Theme.Well, Stretch = Axes.X },
    ]);

    protected override void OnEnable() => updateView();

    protected override void OnDisable() => updateView();

    /// <summary>
    /// The offers share the grid with the slots, and stay behind them because the controller sets
    /// the slots' SiblingIndex.
    /// </summary>
    private Button OfferCell(string name, Tone tone, string icon, Node caption, Action onClick) => inventory.group.Add(Kit.Clickable(
        name,
        new(InventoryController.SlotSize),
        onClick,
        Kit.Plate(Theme.Raised(tone)),
        new Picture(icon, 72).At(Align.Top, 0, 14),
        caption.At(Align.Bottom, 0, -20)));
}
