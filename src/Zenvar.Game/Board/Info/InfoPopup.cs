/*
 * Fills one popup from one item: the title and texts of its chain, a grid of the chain's levels
 * and, for a source, a grid of its drops. Show leaves the item in InfoItem and opens the popup,
 * whose OnEnable calls UpdateView; that takes the request, or else the selected chip's item, and
 * redraws everything. It also hands the item and its source to FindPopup, so the find button has
 * only to open that popup.
 */
namespace Zenvar.Game.Board.Info;

/// <summary>An item's whole chain, with the levels not yet reached closed, and what a source contains.</summary>
public sealed class InfoPopup : Popup
{
    private const float chainCell = 186, contentsCell = 146, tallestBody = 1440;

    private static readonly RunLocal<Item?> requested = new();

    private readonly LocalizationText descText = Kit.Body("", 34);
    private readonly LocalizationText _chainSubDesc = Kit.Heading("", 32);
    private readonly Grid cellsGroup = new(4, new(chainCell)) { Spacing = 10, CenterLastRow = true };
    private readonly Label containsTitle = Kit.Heading("", 36);
    private readonly Grid _containsCellTransform = new(5, new(contentsCell)) { Spacing = 10, CenterLastRow = true };
    private readonly Node _containsGO;
    private readonly Node findButton;
    private readonly ScrollView body;
    private readonly Dialog dialog;

    public InfoPopup()
    {
        _containsGO = Kit.Well(containsTitle, _containsCellTransform);
        findButton = Kit.Button("Find", "#info_find", ShowSource, Tone.Blue, "ui/search");
        body = Kit.List(Kit.Column(descText, Kit.Well(cellsGroup), _chainSubDesc, _containsGO, findButton), tallestBody);
        dialog = Kit.Dialog("", onDismiss: Close, [body]);
    }

    /// <summary>What to show next; without it the popup shows the selected chip's item. Drawing clears it.</summary>
    public static Item? InfoItem { get => requested.Value; set => requested.Value = value; }

    /// <summary>The entries shown as the source's contents, in the order of their cells.</summary>
    public List<ItemPercent> CurrentContainsItemDropsList { get; private set; } = [];

    public static void Show(Item item)
    {
        // Must precede ShowPopup, since UpdateView reads the request as the popup is enabled.
        InfoItem = item;
        UIController.instance.ShowPopup<InfoPopup>();
    }

    /// <summary>The chain that an item belongs to, from its lowest level.</summary>
    public static List<Item> GetItems(Item item) => [.. ItemsController.items.Where(item.SharesChainWith).OrderBy(other => other.level)];

    /// <summary>
    /// Reads the first item only, so the list must not be empty. Without a category title the key
    /// is built from the type's number: type 7 gives #item_type_7.
    /// </summary>
    public static string GetTitleText(List<Item> items) =>
        L.s(string.IsNullOrEmpty(items[0].categoryTitle) ? $"#item_type_{(int)items[0].type}" : items[0].categoryTitle!);

    public void SetTitleText(string text) => dialog.Ribbon.Title.Text = text;

    public void UpdateView()
    {
        var item = InfoItem ?? Chip.Instance?.item;
        InfoItem = null;
        dialog.Visible = item is not null;
        if (item is null)
        {
            // The dialog is hidden at once but the popup closes a frame later, as this may be
            // running inside OnEnable.
            After(Wait.NextFrame, Close);
            return;
        }

        var chain = GetItems(item);
        // ShowChain passes buyChipsSaleInfo an index into this same list, so the order must match.
        ShopController.Instance.CurrentInfoItemsList = chain;
        SetTitleText(GetTitleText(chain));
        ShowIfAny(descText, chain[0].categoryDesc, item);
        ShowIfAny(_chainSubDesc, item.desc, item);
        ShowChain(chain, item);
        ShowContents(item);
        (FindPopup.item, FindPopup.source) = (item, FindPopup.GetSource(item));
        findButton.Active = FindPopup.source is not null && EquipmentController.isEqField;
        (body.Size, body.Offset) = (new(0, Math.Min(tallestBody, body.Content.Height + 8)), 0);
    }

    protected override Node Build() => dialog;

    protected override void OnEnable() => UpdateView();

    private static void ShowIfAny(Label label, string? key, Item item) =>
        (label.Active, label.Text) =
            string.IsNullOrEmpty(key) ? (false, "") : (true, L.s(key).Replace("XX", NumberText.Format(item.count)));

    private void ShowChain(List<Item> chain, Item shown)
    {
        cellsGroup.DestroyChildren();
        foreach (var (index, item) in chain.Index())
        {
            // With level 3 reached and level 5 shown, cells 1 to 3 and 5 are open and 4 is closed.
            // The comparison is by reference, so a copy made by WithCount matches no cell.
            var isOpen = item.level <= item.maxLevelOpened || item == shown;
            var cell = cellsGroup.Add(new InfoCellView(item, chainCell, isOpen, isHighlighted: item == shown));
            if (!isOpen || !ShopController.Instance.IsCurrentlyOnSale(item))
                continue;

            cell.OfferForSale(() =>
            {
                ShopController.Instance.buyChipsSaleInfo(index);
                // InfoItem is already cleared, so UpdateView could draw another item; the captured
                // chain and item are drawn again instead.
                ShowChain(chain, shown);
            });
        }
    }

    private void ShowContents(Item source)
    {
        var battle = TasksController.currentLevel;
        _containsGO.Active = source.isSource;
        // A maxBattleLevel of 0 sets no upper limit. At battle 12 a drop with a maximum of 10 is
        // left out and one with 12 stays.
        CurrentContainsItemDropsList = source.isSource
            ? source.drops.FindAll(drop => drop.maxBattleLevel == 0 || drop.maxBattleLevel >= battle)
            : [];
        containsTitle.Text = L.s("#info_window_contains", source.dropsCount);
        _containsCellTransform.DestroyChildren();
        foreach (var drop in CurrentContainsItemDropsList)
        {
            var cell = _containsCellTransform.Add(new InfoCellView(drop.item, contentsCell));
            // A unit drop that starts at battle 15 is still listed at battle 12, but under a lock
            // naming 15.
            if (drop.item.unit is not null && battle < drop.minBattleLevel)
                cell.LockUntil(drop.minBattleLevel);
        }
    }

    private void ShowSource()
    {
        Close();
        UIController.instance.ShowPopup<FindPopup>();
    }
}
