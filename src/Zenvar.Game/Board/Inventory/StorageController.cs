namespace Zenvar.Game.Board.Inventory;

/// <summary>The items that the player has received but not yet placed, oldest first. Only their ids are kept.</summary>
public sealed class StorageController : ILateInitializable
{
    private const string key = "STORAGE_ITEMS";

    private readonly List<string> itemsIds = [];

    /// <summary>The storage, which loads itself when it is asked for before its turn.</summary>
    public static StorageController Instance => MainScene.Ready<StorageController>();

    public StorageView View { get; } = new();

    public Chip chip => View.Chip;

    public bool IsInitialized { get; private set; }

    public int Order => 3;

    /// <summary>The item that comes out next. An id that the catalogue lacks stays stored, but holds nothing up.</summary>
    public Item? Oldest => itemsIds.Find(IsKnown) is { } id ? ItemsController.itemCollection[id] : null;

    public void Initialize()
    {
        if (IsInitialized)
            return;

        IsInitialized = true;
        itemsIds.AddRange(StoredRecord.ReadItemIds(key).Where(id => id.Length > 0));
        updateView();
    }

    public bool Contains(string id) => itemsIds.Contains(id);

    public void addItem(Item item)
    {
        itemsIds.Add(item.id);
        Store();
    }

    public void removeItem()
    {
        if (Oldest is { } item)
            itemsIds.Remove(item.id);
        Store();
    }

    public void updateView()
    {
        foreach (var id in itemsIds.TakeWhile(id => !IsKnown(id)))
            CustomDebug.LogError("Can not found item " + id);
        View.Show(Oldest, itemsIds.Count(IsKnown));
    }

    /// <summary>Says that the oldest item cannot be taken out here.</summary>
    public void ShowAlert() => View.ShowAlert();

    private static bool IsKnown(string id) => ItemsController.itemCollection.ContainsKey(id);

    private void Store()
    {
        SaveController.save(key, string.Join(',', itemsIds));
        updateView();
    }
}
