namespace Zenvar.Game.Store.Shop.Sales;

/// <summary>What the two rotating sales share: slots with a stock, their stored item ids, and the purchase of one chip.</summary>
public abstract class Sale(IReadOnlyList<SaleSlot> slots, string idsKey)
{
    public IReadOnlyList<SaleSlot> Slots => slots;

    protected string[] StoredIds => StoredRecord.ReadItemIds(idsKey);

    /// <summary>Buys one of the slot's item. False when the player was sent for the currency instead.</summary>
    public static bool buyItem(SaleSlot slot)
    {
        if (slot is not { IsInStock: true, Item: { } item })
            return true;

        CustomDebug.Log("buyItem: " + item.title);
        if (slot.ForAd > 0)
        {
            AdController.instance.ShowRewarded("shop_for_sale", () =>
            {
                slot.ForAd = Math.Max(0, slot.ForAd - 1);
                HandOver(slot, item, price: 0, isForAd: true);
            });
            return true;
        }

        var isPaid = ShopGoods.TryPay(slot.Currency, slot.Price, "BuyItemInShop", item);
        if (isPaid)
            HandOver(slot, item, slot.Price, isForAd: false);
        return isPaid;
    }

    /// <summary>An empty id is a slot that was left empty on purpose.</summary>
    protected static Item? Find(string? id)
    {
        var item = ItemsController.itemCollection.GetValueOrDefault(id ?? "");
        if (item is null && !string.IsNullOrEmpty(id))
            CustomDebug.LogError("Can not find item for shop " + id);
        return item;
    }

    protected static Item? Draw(IReadOnlyList<Item> items, string what)
    {
        if (items.Count == 0)
            CustomDebug.LogError($"The shop has nothing to draw for {what}");
        return items.RandomObject();
    }

    protected static string Join(IEnumerable<Item?> items) => string.Join(',', items.Select(item => item?.id));

    protected void Store(IEnumerable<Item?> items) => SaveController.save(idsKey, Join(items));

    protected void Restock()
    {
        foreach (var slot in slots)
            slot.Restock();
    }

    private static void HandOver(SaleSlot slot, Item item, int price, bool isForAd)
    {
        slot.Left--;
        slot.UpdateView();
        ShopGoods.addItem(item, 1);
        AnalyticsController.sendEvent("ShopSaleBought", new()
        {
            ["ItemId"] = item.id,
            ["Gems"] = slot.IsGoldPrice ? 0 : price,
            ["Coins"] = slot.IsGoldPrice ? price : 0,
            ["Ad"] = isForAd ? 1 : 0,
        });
        ShopGoods.PlayPurchaseSound();
        if (item.unit is not null)
            QuestController.Instance.MakeQuestStep(QuestActionType.BuyUnitsInShop, 1);
    }
}
