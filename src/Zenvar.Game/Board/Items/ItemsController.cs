using System.Text.RegularExpressions;

namespace Zenvar.Game.Board.Items;

/// <summary>The registry of the chips on every board and in the inventory, and the way to the item catalogue.</summary>
public sealed partial class ItemsController : Node
{
    private const string idsKey = "CHIPS_IDS";

    private static readonly RunLocal<List<Chip>> live = new(() => []);
    private static readonly RunLocal<List<string>> savedIds = new(LoadIds);
    private static readonly RunLocal<int> revision = new();

    public static ItemsController instance => MainScene.Get<ItemsController>();

    /// <summary>In the order in which they were made or reloaded.</summary>
    public static List<Chip> chips => live.Value;

    /// <summary>The ids to reload at the next start. The first entry is empty.</summary>
    public static IReadOnlyList<string> chipsIds => savedIds.Value;

    /// <summary>Goes up whenever how every chip's unit counts may have changed, as when a faction's bonus grows.</summary>
    public static int Revision => revision.Value;

    public static int HighestListedId => chipsIds.Select(ParseId).DefaultIfEmpty(-1).Max();

    public static List<Item> items => RemoteConfigService.Instance.RemoteConfigRuntime.Items;
    public static IReadOnlyDictionary<string, Item> itemCollection => RemoteConfigService.Instance.RemoteConfigRuntime.ItemCollection;

    /// <summary>The chips that count towards a task's demand for the item: neither covered nor in a bubble.</summary>
    public static IEnumerable<Chip> FreeChips(Item item) => chips.Where(chip => chip.item == item && chip.IsFree);

    /// <summary>Has every chip's <see cref="BoardFigure{T}"/> read again.</summary>
    public static void Touch() => revision.Value++;

    // The list is written in the frame that writes the chip's own keys, so the two reach the disk together.
    public static void saveChipsIds(int id)
    {
        savedIds.Value.Add($"{id}");
        SaveIds();
    }

    public static void removeChipsIds(int id)
    {
        savedIds.Value.Remove($"{id}");
        SaveIds();
    }

    public void createItemDebug(int catalogueIndex)
    {
        if (catalogueIndex < items.Count)
            CreateMergeItem_ByCheats(items[catalogueIndex]);
    }

    public void CreateMergeItem_ByCheats(Item item) => Chip.create(item, FieldController.firstFreeCellId);

    public void cheatSpeedUpSources()
    {
        Log.Info("reloadAllSources");
        chips.FindAll(chip => chip.item.isSource).ForEach(chip => chip.speedUp());
    }

    /// <summary>Points at the first free barracks above level 3.</summary>
    public void sourceFindHelperAnim()
    {
        var barracks = chips.Find(chip => chip is { item: { type: ItemType.Barrack, level: > 3 }, Trash: Cover.None, IsShown: true });
        if (barracks?.Cell is { } cell)
            FieldController.instance.View.PointAt(cell);
    }

    protected override void OnWake() => Log.Info($"__Time: {Time.Real} {Name}");

    private static void SaveIds() => SaveController.save(idsKey, string.Join(',', savedIds.Value));

    /// <summary>
    /// The list as stored without the ids whose chip has no item, then any chip that has an item but is missing from it: a chip's keys
    /// and its entry are written in one frame, so only damage parts them, and the board must not be lost with the list. Mended here in
    /// one pass and written once, since a reload that dropped each empty id in turn would write the whole list for every one of them.
    /// </summary>
    private static List<string> LoadIds()
    {
        var listed = Prefs.GetString(idsKey).Split(',');
        var ids = listed.Where(IsId).Distinct().ToList();
        var saved = ids.Where(HasItem).ToList();
        var unlisted = Prefs.Keys.Select(key => ChipItemKey().Match(key)).Where(match => match.Success)
            .Select(match => match.Groups[1].Value).Except(ids).Where(HasItem).OrderBy(ParseId).ToList();
        var isDamaged = (Prefs.HasKey(idsKey) && Prefs.GetValue(idsKey) is not string) || saved.Count + 1 < listed.Length;
        List<string> all = ["", .. saved, .. unlisted];
        if (isDamaged || unlisted.Count > 0)
        {
            Prefs.ReportUnreadable(idsKey);
            SaveController.save(idsKey, string.Join(',', all));
        }

        return all;

        static bool IsId(string entry) => ParseId(entry) >= 0;
        static bool HasItem(string entry) => Chip.HasItem(ParseId(entry));
    }

    private static int ParseId(string entry) => int.TryParse(entry, NumberStyles.None, CultureInfo.InvariantCulture, out var id) ? id : -1;

    [GeneratedRegex("^CHIP_([0-9]+)_ITEM_ID$")]
    private static partial Regex ChipItemKey();
}
