namespace Zenvar.Game.Store.Shop.Sales;

/// <summary>Six chips on sale: four units like those on the player's board, in rising bands of levels, and two from fixed lists.</summary>
public sealed class HotSale(IReadOnlyList<SaleSlot> slots) : Sale(slots, "CHIPS_SALE_IDS")
{
    public const int SlotCount = 6;

    private const int mostAdSlots = 2;
    private const string refreshCountKey = "CURRENT_SALE_REFRESH_COUNT";

    private static readonly (int Lowest, int Highest)[] levelBands = [(1, 3), (2, 5), (4, 7), (6, 9)];

    public int CurrentSaleRefreshCount
    {
        get => Prefs.GetInt(refreshCountKey, 0, StoredBounds.Count);
        set => SaveController.save(refreshCountKey, value);
    }

    public bool CanRefresh => CurrentSaleRefreshCount < Constants.Instance.ShopRefreshCount;

    public void startNewChipsSale()
    {
        ShopController.Instance.Initialize();
        CustomDebug.Log("startNewChipsSale");
        var drawn = DrawUnits();
        SetPriceModes(drawn);
        drawn.Add(Draw(Constants.Instance.FifthSlotItemsList, "the fifth slot"));
        drawn.Add(Draw(Constants.Instance.SixthSlotItemsList, "the sixth slot"));
        CustomDebug.Log("startNewChipsSale titles: " + Join(drawn));

        // The price modes stay with the slots, not with the items that they were chosen for.
        Store(drawn.Select(item => Find(item?.id)).OrderBy(item => item?.level ?? int.MaxValue).ThenBy(item => item?.unit is null));
        updateViewChipsSale();
        Restock();
    }

    public void updateViewChipsSale()
    {
        var titles = StoredIds;
        foreach (var (index, slot) in Slots.Index())
            slot.Show(titles.Length < SlotCount ? null : Find(titles[index]));
    }

    public void endChipsSale()
    {
        CustomDebug.Log("endChipsSale");
        CurrentSaleRefreshCount = 0;
        startNewChipsSale();
    }

    public void buyChipsSale(SaleSlot slot)
    {
        CustomDebug.Log($"buyChipsSale: {Slots.IndexOf(slot)}");
        buyItem(slot);
    }

    /// <summary>The first slot that still has the item.</summary>
    public SaleSlot? SlotOf(Item? item) => Slots.FirstOrDefault(slot => slot.IsInStock && slot.Item == item);

    private static List<Item?> DrawUnits()
    {
        var candidates = FieldController.instance.cells1.Cells
            .Select(cell => cell.Chip is { Trash: Cover.None, item: { unit: not null, isShopHotSale: true } item } ? item : null)
            .OfType<Item>().Distinct().ToList();
        List<Item> fallback = [.. Constants.Instance.FirstSlotsItemsList];
        List<Item?> drawn = [];
        foreach (var (lowest, highest) in levelBands)
        {
            var item = candidates.FindAll(unit => unit.level >= lowest && unit.level <= highest).RandomObject();
            if (item is null && (item = Draw(fallback, $"levels {lowest} to {highest}")) is not null)
                fallback.Remove(item);
            candidates.RemoveAll(unit => unit.id == item?.id);
            drawn.Add(item);
        }

        return drawn;
    }

    private void SetPriceModes(List<Item?> drawn)
    {
        var adSlots = 0;
        foreach (var (slot, item) in Slots.Zip(drawn))
        {
            var isForAd = adSlots < mostAdSlots && AdController.needAd && item is { mayChipSaleAd: true };
            (slot.IsGoldPrice, slot.ForAd) = (false, !isForAd ? 0 : AdController.needBurstAd ? 2 : 1);
            if (isForAd)
                adSlots++;
        }
    }
}
