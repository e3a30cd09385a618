namespace Zenvar.Game.Store.Shop;

/// <summary>What the shop's fixed slots sell and how it is handed over: energy, the daily deals and the packs.</summary>
public static class ShopGoods
{
    public const int EnergyPackPrice = 50;

    public static void buyEnergy100(ShopCard slot)
    {
        const string source = "BuyEnergy100";
        CustomDebug.Log("buyEnergy100");
        if (!TryPay(Currency.gems, EnergyShopItem.Price, source))
            return;

        Currency.energy.add(EnergyRefill.Main.GemAmount, source);
        ShowReward(slot.ShopItemIcon.Art, EnergyRefill.Main.GemAmount);
        EnergyShopItem.SetNextPrice();
        PlayPurchaseSound();
    }

    public static void showAdEnergy10(EnergyAdShopItem slot) => EnergyRefill.Main.WatchAd("ShopEnergy10", amount =>
    {
        slot.UpdateView();
        ShowReward(slot.ShopItemIcon.Art, amount);
    });

    public static void buyEnergyPack(DailyShopItem slot)
    {
        CustomDebug.Log("buyEnergyPack");
        CustomDebug.Log("buyItem: " + slot.Item.title);
        if (TryPay(Currency.coins, EnergyPackPrice, "BuyEnergyPack", slot.Item))
            HandOver(slot, slot.Item);
    }

    public static void showAdPiggy(DailyShopItem slot) => ShopController.Instance.ShowAd(() => HandOver(slot, slot.Item));

    public static void showAd2Gems(DailyShopItem slot) => AdController.instance.ShowRewarded("shop_2gems", () =>
    {
        var item = slot.Item;
        GemsShopItem.IsFirst = false;
        HandOver(slot, item);
    });

    public static void buyCoins(int slot)
    {
        if (!TryPay(Currency.gems, ShopConfig.Instance.Coins[slot].GemPrice, "BuyCoinsInShop"))
            return;

        PlayPurchaseSound();
        addCoins(slot);
    }

    /// <summary>Grants a gem pack, counted from 0. False when the shop has no such pack.</summary>
    public static bool addGems(int slot)
    {
        if (ShopController.Instance.GemPacks.ElementAtOrDefault(slot) is not { } pack)
            return false;

        AddPack(Currency.gems, pack.Amount, pack.ShopItemIcon.Art);
        return true;
    }

    /// <summary>Grants a coin pack, counted from 0. False when the shop has no such pack.</summary>
    public static bool addCoins(int slot)
    {
        if (ShopConfig.Instance.Coins.ElementAtOrDefault(slot) is not { } pack)
            return false;

        AddPack(Currency.coins, pack.Amount, pack.Art);
        return true;
    }

    /// <summary>Queues one chip beside the board, whatever count the popup is to show.</summary>
    public static void addItem(Item item, int count)
    {
        CustomDebug.Log("addItem: " + item.title);
        RewardPopup.unitModel = item.unit;
        ShowReward(item.icon, count);
        StorageController.Instance.addItem(item);
    }

    /// <summary>Spends the price, or scrolls to where the missing currency is sold and answers false.</summary>
    internal static bool TryPay(Currency currency, int price, string source, Item? item = null) =>
        currency.SpendOrShop(price, source, ZVConstants.SHOP_POPUP, item);

    internal static void PlayPurchaseSound() => SoundManager.Instance.PlaySound(SoundsKeys.PurchaseSound);

    private static void HandOver(DailyShopItem slot, Item item)
    {
        addItem(item, 1);
        slot.TakeOne();
        PlayPurchaseSound();
    }

    private static void AddPack(Currency currency, int amount, string? art)
    {
        currency.add(amount, "ShopIAP", purchased: true);
        ShowReward(art, amount);
    }

    private static void ShowReward(string? art, int count)
    {
        (RewardPopup.iconGO, RewardPopup.icon, RewardPopup.count) = (null, art, count);
        UIController.instance.ShowPopup<RewardPopup>();
    }
}
