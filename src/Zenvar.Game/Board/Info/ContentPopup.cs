namespace Zenvar.Game.Board.Info;

/// <summary>Lists everything that a source can produce.</summary>
public sealed class ContentPopup : Popup, IParametricWindow<Item>
{
    private readonly Label _itemsText = Kit.Heading("", 38);
    private readonly ItemsInfoPanel _panel = new();

    public void Setup(Item item)
    {
        _itemsText.Text = L.s("#info_window_contains", item.dropsCount);
        _panel.Setup(item.GetAllItems(), _ => true);
    }

    protected override Node Build() => Kit.Dialog("#info_contents", onDismiss: Close, [_itemsText, Kit.Well(_panel)]);
}

/// <summary>A cell for each of some items.</summary>
public sealed class ItemsInfoPanel : Grid
{
    private const float cellSize = 146;

    public ItemsInfoPanel() : base(5, new(cellSize)) => (Spacing, CenterLastRow) = (10, true);

    /// <param name="active">Whether an item is shown open.</param>
    public void Setup(IEnumerable<Item> items, Predicate<Item> active)
    {
        DestroyChildren();
        foreach (var item in items)
            Add(new InfoCellView(item, cellSize, active(item)));
    }

    /// <summary>Raises the cells.</summary>
    public void SetOffset(int offset) => Position = new(0, -offset);
}
