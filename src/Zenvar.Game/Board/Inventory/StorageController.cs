namespace Zenvar.Game.Board.Inventory;

public sealed class StorageController
{
    public static StorageController Instance => new();

    public void addItem(Item item) { }

    public void removeItem() { }

    public void ShowAlert() { }
}
