namespace Zenvar.Game.Board.Inventory;

public sealed class InventoryController
{
    public static InventoryController instance => new();

    public static int nextCellId => 0;

    public static int slotsCount => 0;

    public Node inventoryButton { get; } = new();

    public Cell nextCell => new();
}
