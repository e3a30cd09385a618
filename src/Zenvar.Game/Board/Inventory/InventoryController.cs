namespace Zenvar.Game.Board.Inventory;

/// <summary>
/// The slots in which chips wait off the board. They exist whether or not the <see cref="InventoryPopup"/> has been shown.
/// </summary>
public sealed class InventoryController
{
    public const float SlotSize = 150;

    private const int firstSlots = 5, vipSlots = 5, mostBoughtSlots = 30, priceBeyondTable = 200000;

    private static readonly int[] prices =
    [
        0, 0, 0, 0, 0, 50, 57, 67, 81, 101, 129, 169, 226, 306, 419, 520,
        640, 750, 850, 1000, 1250, 1500, 1750, 2000, 3000, 4000, 5000, 6000, 8000, 10000, 15000, 20000,
    ];

    private readonly List<Cell> slots = [];

    public static InventoryController instance => MainScene.Get<InventoryController>();

    /// <summary>The number of slots in use.</summary>
    public static int nextCellId => instance.slots.Count(slot => slot.Chip is not null);

    public static int slotsCount
    {
        get => Prefs.GetInt("INVENTORY_SLOTS_COUNT", firstSlots);
        set => SaveController.save("INVENTORY_SLOTS_COUNT", value);
    }

    public static int newSlotPrice => OwnSlots < prices.Length ? prices[Math.Max(0, OwnSlots)] : priceBeyondTable;

    public static bool CanBuySlot => OwnSlots < mostBoughtSlots;

    /// <summary>Holds the slots in their order, and after them whatever the popup adds.</summary>
    public Grid group { get; } = new(5, new(SlotSize)) { Spacing = 8, Padding = new(0, 25) };

    /// <summary>Where a chip is dropped to be put away.</summary>
    public Node inventoryButton => GameUI.instance.InventoryButton;

    /// <summary>The slot for a chip that is about to enter: the first empty one.</summary>
    public Cell nextCell
    {
        get
        {
            Log.Info($"nextCellId: {nextCellId + 1}");
            return slots.Find(slot => slot.Chip is null) ?? AddSlot();
        }
    }

    private static int OwnSlots => slotsCount - (VipController.vip ? vipSlots : 0);

    public static void addSlots(int count) => slotsCount += count;

    /// <summary>Takes the last slots away; what lay in them goes to the storage.</summary>
    public void removeSlots(int count)
    {
        slotsCount -= count;
        while (slots.Count > Math.Max(0, slotsCount))
        {
            if (slots[^1].Chip is { } chip)
            {
                StorageController.Instance.addItem(chip.item);
                chip.remove(false);
                Log.Info($"nextCellId: {nextCellId}");
            }

            slots[^1].Destroy();
            slots.RemoveAt(slots.Count - 1);
        }
    }

    /// <summary>Closes the gaps between the slots in use, and makes those that have not been needed so far.</summary>
    internal void Arrange()
    {
        while (slots.Count < slotsCount)
            AddSlot();

        var ordered = slots.OrderBy(slot => slot.Chip is null).ToList();
        foreach (var (index, slot) in ordered.Index())
            (slots[index], slot.SiblingIndex) = (slot, index);
    }

    private Cell AddSlot()
    {
        var slot = group.Add(new Cell { Name = "Slot", Size = new(SlotSize), Children = [Kit.Plate(Theme.Card)] });
        slot.SiblingIndex = slots.Count;
        slots.Add(slot);
        return slot;
    }
}
