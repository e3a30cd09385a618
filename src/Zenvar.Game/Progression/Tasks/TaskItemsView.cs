namespace Zenvar.Game.Progression.Tasks;

/// <summary>A row of the items that a task takes, or of those that it pays.</summary>
public sealed class TaskItemsView : Row
{
    private readonly float cellSize;
    private List<Item> shown = [];

    public TaskItemsView(string name, float cellSize) => (Name, Spacing, this.cellSize) = (name, 18, cellSize);

    /// <returns>Whether the board holds all that is asked for.</returns>
    public bool ShowItems(Task task)
    {
        Fill(task.itemsCount.ConvertAll(entry => entry.item));
        var isCollected = true;
        foreach (var (entry, cell) in task.itemsCount.Zip(Children.Cast<ItemCell>()))
        {
            var (have, need) = (ItemsController.FreeChips(entry.item).Count(), task.Needed(entry));
            (cell.Count.Text, cell.Checkmark.Active) = (have < need ? $"{have}/{need}" : "", have >= need);
            isCollected &= have >= need;
        }

        return isCollected;
    }

    /// <summary>Equal neighbours share a cell, and so are paid once.</summary>
    public void ShowRewards(List<Item> items)
    {
        Fill([.. items.Where((item, index) => index == 0 || item != items[index - 1])]);
        // What goes to a balance says how much, as the spoils of a battle do; a piece for the board is its picture alone.
        foreach (var (item, cell) in shown.Zip(Children.Cast<ItemCell>()))
            cell.Count.Text = item.consumable ? Tools.getNumberString(item.count) : "";
    }

    public void MarkFirst(int count)
    {
        foreach (var (index, cell) in Children.Cast<ItemCell>().Index())
            (cell.Checkmark.Active, cell.Icon.Active) = (index < count, index >= count);
    }

    public void Claim(int index, string source) => OfferItemExtensions.ClaimChip(shown[index], Children[index].WorldCenter, source);

    public void ClaimAll(string source)
    {
        for (var index = 0; index < shown.Count; index++)
            Claim(index, source);
    }

    public void Fill(List<Item> items)
    {
        shown = items;
        while (Children.Count < items.Count)
            Add(new ItemCell(cellSize));
        foreach (var (index, cell) in Children.Cast<ItemCell>().Index())
        {
            (cell.Active, cell.Checkmark.Active) = (index < items.Count, false);
            cell.Show(items.ElementAtOrDefault(index)?.icon);
        }
    }

    private sealed class ItemCell : RewardCell
    {
        public ItemCell(float size) : base(size) => Checkmark = Add(new Picture("ui/check", size * .4f).At(Align.BottomRight, 6, 6));

        public Node Checkmark { get; }
    }
}
