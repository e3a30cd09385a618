/*
 * Lists the items in one grid per category and shows one grid at a time. Setup builds the dialog
 * around the still empty grids, and the first time the popup is enabled Initialize fills them and
 * picks the first category. Later changes of the dropdown only switch which grid is active.
 */
namespace Zenvar.Game.DevTools.Cheats;

/// <summary>The whole catalogue by category; a click puts the item on the board.</summary>
public sealed class CheatsAllItemsPopup : BaseCheatPanel
{
    /// <summary>
    /// The dropdown reports a position in this array, so its order sets both the options and what
    /// each index means. Items of a category not listed here don't appear.
    /// </summary>
    private static readonly ItemCategory[] categories =
    [
        ItemCategory.Unit, ItemCategory.Equipment, ItemCategory.Building, ItemCategory.Booster,
        ItemCategory.Skill, ItemCategory.Currency, ItemCategory.Chest, ItemCategory.EventItem,
    ];

    private readonly Dictionary<ItemCategory, Grid> grids = categories.ToDictionary(category => category, _ => new Grid(7, new(112)));

    public bool IsInitialized { get; private set; }

    public override void Setup()
    {
        var dropdown = new Dropdown("Category") { Options = [.. categories.Select(category => category.ToString())], Value = 0 };
        dropdown.Changed += OnCategoryChanged;
        Add(Kit.Dialog("Items", onDismiss: () => Active = false, [dropdown, Kit.List(new Column(grids.Values), 1100)]));
    }

    public void Initialize()
    {
        // Enabling can happen again after the popup is closed, and FillCategory only appends, so a
        // second pass would double every button.
        if (IsInitialized)
            return;

        IsInitialized = true;
        Array.ForEach(categories, FillCategory);
        // Matches the dropdown's starting value of 0 and hides the other grids.
        OnCategoryChanged(0);
    }

    public void FillCategory(ItemCategory category)
    {
        foreach (var item in ItemsController.items.Where(item => ItemCategoryHelper.GetCategory(item.type) == category))
            grids[category].Add(new AddMergeItemCheatButton(item, OnItemClick));
    }

    public void OnCategoryChanged(int index)
    {
        foreach (var (category, grid) in grids)
            grid.Active = category == categories[index];
    }

    public void OnItemClick(Item item) => MainScene.Get<ItemsController>().CreateMergeItem_ByCheats(item);

    protected override void OnEnable() => Initialize();

    private sealed class AddMergeItemCheatButton : Button
    {
        public AddMergeItemCheatButton(Item item, Action<Item> onClick) : base(item.id, () => onClick(item), new Picture(item.icon, 104)) =>
            Stretch = Axes.Both;
    }
}
