/*
 * Covers the two rotating sales of the shop: the hot sale, with its six slots, and the boosters.
 * Tests open the shop with the helpers of ShopTests, or start a plain Driver where only the slots
 * matter, then compare stock, prices and items. Slots are read through ShopController at each use,
 * so the same expressions work after a restart. Some tests write the stock or call for a new sale
 * directly, to reach a state that play would reach slowly.
 */
using static Zenvar.Game.Tests.Store.ShopTests;

namespace Zenvar.Game.Tests.Store;

public sealed class SaleTests
{
    private static Save Player => Saves.AtLevel(8).With("CURRENCY_Gem", 500).With("CURRENCY_Coin", 500);

    private static HotSale Hot => ShopController.Instance.HotSale;

    private static BoosterSale Boosters => ShopController.Instance.Boosters;

    [Fact]
    public void The_hot_sale_takes_uncovered_units_from_the_board_once_each_and_sorts_by_level()
    {
        // Elf_5 stands on the board twice but may fill only one slot. The tilde marks a covered
        // unit, which is why Golem_7 must be missing.
        using var game = Open(Player.WithBoard("Elf_5 Elf_5 Dragon_8 ~Golem_7 King_3"));

        var items = Hot.Slots.Select(slot => slot.Item!).ToList();
        Assert.All(["Elf_5", "Dragon_8", "King_3"], id => Assert.Single(items, item => item.id == id));
        Assert.DoesNotContain(items, item => item.id == "Golem_7");
        // Within a level, units come before other items, because false sorts before true.
        Assert.Equal(items.OrderBy(item => item.level).ThenBy(item => item.unit is null), items);

        game.Restart();
        Assert.Equal(items.Select(item => item.id), Hot.Slots.Select(slot => slot.Item!.id));
    }

    [Fact]
    public void A_slot_sells_for_its_ads_then_for_gems_and_never_beyond_its_stock()
    {
        using var game = Open(Player);
        // The list holds a double and an unknown id. The unknown one keeps its place, so Elf_3
        // stays in the fourth slot.
        Stock("Elf_2,Elf_2,Gone_1,Elf_3,Elf_4,Elf_5");
        (Hot.Slots[0].Left, Hot.Slots[0].ForAd, Hot.Slots[1].Left, Hot.Slots[1].ForAd) = (1, 2, 2, 1);
        Hot.updateViewChipsSale();
        var elf = Hot.Slots[0].Item!;

        Watch(game, "Sale1/Ad");
        // One ad is left, but the stock is gone, so the button must go as well.
        Assert.Empty(Hot.Slots[0].FindActive("Ad"));
        Watch(game, "Sale2/Ad");
        ShopController.Instance.CurrentInfoItemsList = [elf];
        // Buys by item and not by slot. The first slot is empty, so the last Elf_2 comes from the
        // second, for gems.
        ShopController.Instance.buyChipsSaleInfo(0);
        // Both calls must do nothing: this slot is now empty and the next has an unknown item.
        // Just one price is therefore missing from the 500 gems.
        Sale.buyItem(Hot.Slots[1]);
        Sale.buyItem(Hot.Slots[2]);

        Assert.Equal((0, 0, 500 - elf.shopGemsPrice), (Hot.Slots[0].Left, Hot.Slots[1].Left, Currency.gems.value));
        Assert.False(ShopController.Instance.IsCurrentlyOnSale(elf));
        Assert.Equal("Elf_3", Hot.Slots[3].Item!.id);

        static void Stock(string ids) => Prefs.SetString("CHIPS_SALE_IDS", ids);
    }

    [Fact]
    public void Lists_that_run_dry_leave_slots_empty()
    {
        using var game = Open(Player.WithBoard("Elf_2"));
        // With both lists empty, the slots that draw on them have nothing to offer.
        Constants.Instance.FirstSlotsItemsList = [];
        Constants.Instance.FifthSlotItemsList = [];

        Hot.startNewChipsSale();

        Assert.Equal([true, true, false, false, false, false], Hot.Slots.Select(slot => slot.IsInStock));
    }

    [Fact]
    public void Refreshes_are_limited_until_the_sale_ends_and_an_abandoned_ad_counts()
    {
        using var game = Open(Player);
        Buy(game, "RefreshSale");
        Buy(game, "RefreshSale");
        // The ad is closed early and pays nothing, yet it uses up the last refresh.
        game.CloseAd("RefreshSaleAd");
        Assert.Equal(480, Currency.gems.value);
        Assert.Null(game.FindPressable("RefreshSale") ?? game.FindPressable("RefreshSaleAd"));

        game.Skip(TimeSpan.FromSeconds(ShopConfig.Instance.HotSaleSeconds));
        game.WaitUntil(() => game.FindPressable("RefreshSale") is not null);
    }

    /// <summary>
    /// Levels 16 and 17 are the two sides of the step from two to three slots. The third slot has
    /// an item even while it is hidden, so its type is checked on every row.
    /// </summary>
    [Theory]
    [InlineData(1, 2, ItemType.BoosterDuplicator)]
    [InlineData(3, 2, ItemType.DamageUp, ItemType.HealthUp)]
    [InlineData(16, 2, ItemType.DamageUp, ItemType.HealthUp, ItemType.Skills)]
    [InlineData(17, 3, ItemType.DamageUp, ItemType.HealthUp, ItemType.Skills)]
    public void Boosters_follow_the_battles_won(int level, int shown, params ItemType[] third)
    {
        using var game = new Driver(Saves.AtLevel(level));
        game.Frames(3);

        Assert.Equal(shown, Boosters.Slots.Count(slot => slot.Active));
        Assert.Contains(Boosters.Slots[2].Item!.type, third);
        Assert.Equal([Currency.gems, Currency.coins], Boosters.Slots.Take(2).Select(slot => slot.Currency));
    }

    [Fact]
    public void A_booster_is_bought_for_its_currency_and_delivered()
    {
        const int purse = 50_000;
        using var game = ShopTests.Open(Saves.AtLevel(8).With("CURRENCY_Gem", purse).With("CURRENCY_Coin", purse));
        // The second slot sells for coins, so the gems must stay untouched.
        var slot = Boosters.Slots[1];
        var (item, stock) = (slot.Item!, slot.Left);

        ShopTests.Buy(game, "Booster2/Price");

        Assert.True(StorageController.Instance.Contains(item.id));
        Assert.Equal((purse - item.shopCoinsPrice, purse, stock - 1), (Currency.coins.value, Currency.gems.value, slot.Left));
    }

    [Fact]
    public void A_booster_slot_has_the_stock_of_the_item_it_shows()
    {
        using var game = new Driver(Saves.AtLevel(1));
        // Counts now differ by level, so a slot that took its stock from another item would be
        // noticed.
        foreach (var item in ItemsController.items.Where(item => item.type == ItemType.BoosterDuplicator))
            item.shopHotSaleCount = item.level;

        for (var sale = 0; sale < 10; sale++)
        {
            Boosters.startNewBoostersSale();
            Assert.All(Boosters.Slots, slot => Assert.Equal(slot.Item!.shopHotSaleCount, slot.Left));
        }
    }
}
