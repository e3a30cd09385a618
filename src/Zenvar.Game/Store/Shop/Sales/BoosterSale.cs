namespace Zenvar.Game.Store.Shop.Sales;

/// <summary>An accelerator, a duplicator and, once enough battles are won, a stat or skill booster.</summary>
public sealed class BoosterSale(IReadOnlyList<SaleSlot> slots, Timer timer) : Sale(slots, "BOOSTERS_SALE_IDS")
{
    public const int SlotCount = 3;

    private const string refreshCountKey = "CURRENT_BOOSTERS_SALE_REFRESH_COUNT";

    public int BattlesCountToSellStatBooster { get; private set; } = 1;

    public int BattlesCountToSellSkillsBooster { get; private set; } = 5;

    public int BattlesForThirdSlot { get; private set; } = 15;

    public int CurrentBoostersSaleRefreshCount
    {
        get => Prefs.GetInt(refreshCountKey, 0, StoredBounds.Count);
        set => SaveController.save(refreshCountKey, value);
    }

    public bool CanRefresh => CurrentBoostersSaleRefreshCount < Constants.Instance.ShopRefreshCount;

    public int GetBoostersSlotsCount() => BattleController.CalculateScore() > BattlesForThirdSlot ? SlotCount : SlotCount - 1;

    public void Configure(OmbrelGameConfig remote)
    {
        BattlesCountToSellStatBooster = remote.battlesCountToSellStatBooster.Or(BattlesCountToSellStatBooster);
        BattlesCountToSellSkillsBooster = remote.battlesCountToSellSkillsBooster.Or(BattlesCountToSellSkillsBooster);
        BattlesForThirdSlot = remote.battlesForThirdSlot.Or(BattlesForThirdSlot);
    }

    /// <summary>At start-up: takes up the stored sale, or begins a new one when its time is over or it never ran.</summary>
    public void Resume()
    {
        updateViewBoostersSale();
        var isOver = StoredDate.Read(timer.title + "Timer") is not { } start || (Clock.UtcNow - start).TotalSeconds >= timer.duration;
        timer.init(isOver);
        if (isOver)
            startNewBoostersSale();
    }

    public void startNewBoostersSale()
    {
        ShopController.Instance.Initialize();
        CustomDebug.Log("startNewBoostersSale");
        var drawn = DrawBoosters();
        if (AdController.needAd)
            (Slots[0].ForAd, Slots[1].ForAd) = (1, 0);
        (Slots[0].IsGoldPrice, Slots[1].IsGoldPrice) = (false, true);
        Store(drawn);
        updateViewBoostersSale();
        Restock();
    }

    public void updateViewBoostersSale()
    {
        var ids = StoredIds.Order(StringComparer.Ordinal).ToList();
        var shown = 0;
        foreach (var (index, slot) in Slots.Index())
        {
            slot.Active = shown < GetBoostersSlotsCount();
            var item = ids.Count < 2 ? null : Find(ids.ElementAtOrDefault(index));
            if (item is not null)
            {
                slot.ForAd = slot.ForAd > 0 && item.mayChipSaleAd ? 1 : 0;
                slot.IsGoldPrice &= item.shopCoinsPrice > 0;
                shown++;
            }

            slot.Show(item);
        }
    }

    public void endBoostersSale()
    {
        CustomDebug.Log("endBoostersSale");
        CurrentBoostersSaleRefreshCount = 0;
        startNewBoostersSale();
    }

    public void OnStageCompleted()
    {
        if (ShopConfig.Instance.BattlesForUpdateBooster.Contains(BattleController.CalculateScore()))
            endBoostersSale();
    }

    public void buyBoostersSale(SaleSlot slot)
    {
        timer.init(true);
        CustomDebug.Log($"buyBoostersSale: {Slots.IndexOf(slot)}");
        buyItem(slot);
    }

    private static List<Item> Group(params ItemType[] types) =>
        ItemsController.items.FindAll(item => item.isShopHotSale && types.Contains(item.type));

    private List<Item> DrawBoosters()
    {
        var score = BattleController.CalculateScore();
        var duplicators = Group(ItemType.BoosterDuplicator);
        List<List<Item>> unlocked = [];
        if (score >= BattlesCountToSellStatBooster)
            unlocked.Add(Group(ItemType.DamageUp, ItemType.HealthUp));
        if (score >= BattlesCountToSellSkillsBooster)
            unlocked.Add(Group(ItemType.Skills));

        Item?[] picks =
        [
            Group(ItemType.BoosterAccelerator).RandomObject(),
            duplicators.RandomObject(),
            unlocked.Select(group => group.RandomObject()).OfType<Item>().ToList().RandomObject(),
        ];
        var drawn = picks.OfType<Item>().ToList();
        while (drawn.Count < Slots.Count && Draw(unlocked.LastOrDefault() ?? duplicators, "a booster slot") is { } filler)
            drawn.Add(filler);
        return drawn;
    }
}
