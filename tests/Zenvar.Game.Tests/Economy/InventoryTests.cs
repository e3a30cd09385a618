/*
 * Checks where chips go when they leave the board for the inventory or the storage, and what
 * further slots cost. A save sets the slots and the stored chips, then drags, taps or a direct
 * call move them. Results are read from cells, prefs and nextCellId, which equals the number of
 * slots in use.
 */
namespace Zenvar.Game.Tests.Economy;

public sealed class InventoryTests : EconomyTest
{
    private const string row = "Archer_1 Archer_2 Archer_3 Archer_4 Archer_5 Archer_6 Archer_7";

    [Fact]
    public void Chips_are_put_away_as_far_as_the_slots_go_and_come_back_after_a_restart()
    {
        Start(Player(row));
        // Five slots are open at first, so the sixth drag leaves Archer_6 on cell 5.
        for (var cell = 0; cell < 6; cell++)
            PutAway(cell);
        Assert.Equal((null, "Archer_6"), (ItemAt(4), ItemAt(5)));

        Game.Tap("Inventory");
        Game.Tap("BuySlot");
        Game.DismissPopups();
        PutAway(5);
        // The sixth slot cost 50 of the 500 coins, and the next is priced at 57.
        Assert.Equal((null, 450, 57), (ItemAt(5), Coins, InventoryController.newSlotPrice));

        Game.KillAndStart();
        Game.OpenBoard();
        Game.Tap("Inventory");
        Game.Tap(ItemsController.chips.Single(chip => chip.item.id == "Archer_3"));
        Assert.Equal(("Archer_3", 5), (ItemAt(0), InventoryController.nextCellId));
    }

    /// <summary>
    /// With VIP set, five slots drop out of the count: 10 are priced like 5, and 35 meet the limit
    /// like 30.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 50, true)]
    [InlineData(10, 1, 50, true)]
    [InlineData(29, 0, 10000, true)]
    [InlineData(30, 0, 15000, false)]
    [InlineData(35, 1, 15000, false)]
    [InlineData(32, 0, 200000, false)]
    public void VIP_slots_count_towards_neither_the_price_nor_the_limit(int slots, int vip, int price, bool isForSale)
    {
        Start(Player().With("INVENTORY_SLOTS_COUNT", slots));
        Prefs.SetInt("VIP", vip);
        Assert.Equal((price, isForSale), (InventoryController.newSlotPrice, InventoryController.CanBuySlot));
    }

    [Fact]
    public void Lost_slots_send_only_their_own_chips_to_the_storage_though_the_popup_never_opened()
    {
        // Cell -1 puts a chip in the inventory; cutting ten slots to five pushes out Archer_7,
        // then Archer_6.
        Start(Enumerable.Range(0, 7)
            .Aggregate(Player(row).With("INVENTORY_SLOTS_COUNT", 10), (save, id) => save.With($"CHIP_{id}_CELL_ID", -1)));
        InventoryController.instance.removeSlots(5);
        Game.KillAndStart();
        Assert.Equal(("Archer_7,Archer_6", 5), (Prefs.GetString("STORAGE_ITEMS"), InventoryController.nextCellId));
    }

    [Fact]
    public void The_storage_hands_out_its_oldest_known_item_first()
    {
        Start(Player().With("STORAGE_ITEMS", "Mage_2,Gone_1,Elf_1"));
        Game.Tap(StorageController.Instance.chip);
        Game.Tap(StorageController.Instance.chip);
        // The unknown Gone_1 is passed over yet stays stored, and the chip hides although the
        // string is not empty.
        Assert.Equal(("Mage_2", "Elf_1", "Gone_1"), (ItemAt(1), ItemAt(2), Prefs.GetString("STORAGE_ITEMS")));
        Assert.False(StorageController.Instance.chip.IsActiveInHierarchy);
    }

    private void PutAway(int cell) => Game.Drag(Game.ChipAt(cell)!.WorldCenter, GameUI.instance.InventoryButton.WorldCenter);
}
