/*
 * Checks the shop screen as a player uses it: watching ads, buying with coins, gems or real money,
 * running short, and meeting limits that end with time. Open starts a game with the shop showing,
 * and Buy and Watch press a button there and clear the popups that follow; SaleTests uses all
 * three. Browse finds a button in the shop, and the effect is then read from currencies, storage
 * and the state of the buttons. Limits are tested by skipping time or restarting with the same
 * save.
 */
namespace Zenvar.Game.Tests.Store;

public sealed class ShopTests
{
    /// <summary>
    /// The sums expected below start from these 500 gems and 500 coins.
    /// </summary>
    private static Save Player => Saves.AtLevel(8).With("CURRENCY_Gem", 500).With("CURRENCY_Coin", 500);

    /// <summary>
    /// Looked up at each use, so it is never a screen from before a restart.
    /// </summary>
    private static ShopPopup Screen => MainScene.Get<ShopPopup>();

    /// <summary>
    /// The remote text stands in for the configuration from the server; null leaves it out.
    /// </summary>
    internal static Driver Open(Save save, string? remote = null)
    {
        var game = new Driver(new DriverOptions { Save = save, RemoteConfig = remote });
        game.OpenShop();
        return game;
    }

    internal static void Buy(Driver game, string button)
    {
        game.Tap(game.Browse(button));
        game.DismissPopups();
    }

    internal static void Watch(Driver game, string button)
    {
        // Ads are not available back to back, so this waits for the next one.
        game.WaitUntil(() => game.CanWatchAd, seconds: 60);
        game.WatchAd(game.Browse(button));
        game.DismissPopups();
    }

    [Theory]
    [InlineData("Piggy/Ad")]
    [InlineData("2Gems/Ad")]
    [InlineData("Sale1/Ad")]
    [InlineData("RefreshSaleAd")]
    [InlineData("CommonChest/Ad")]
    [InlineData("EnergyAd/Ad")]
    [InlineData("FreeCoins/Ad")]
    public void An_ad_pays_only_when_it_is_watched(string button)
    {
        using var game = Open(Player);
        var before = Holdings();

        game.CloseAd(game.Browse(button));
        Assert.Equal(before, Holdings());

        // Runs without Browse, so the button must still be in place after the abandoned ad.
        game.WatchAd(button);
        Assert.NotEqual(before, Holdings());

        // Tuples compare by value. Each button changes at least one of these parts, such as the
        // refresh date for the sale or the opening chest for the heroes.
        static object Holdings() => (Currency.coins.value, Currency.energy.value, StorageController.Instance.Oldest,
            Screen.chipsSaleRefreshDate, HeroController.Instance.HeroChestWindow.IsOpening);
    }

    [Fact]
    public void Daily_deals_sell_out_and_return_at_midnight_and_the_first_gem_chip_is_larger()
    {
        using var game = Open(Player);
        Watch(game, "2Gems/Ad");
        // The first ad gives the larger Gem_3, so Gem_2 may appear only after the second.
        Assert.False(StorageController.Instance.Contains("Gem_2"));
        Watch(game, "2Gems/Ad");
        Buy(game, "EnergyPack/Price");

        Assert.All(["Gem_3", "Gem_2", "EnergyChest_1"], id => Assert.True(StorageController.Instance.Contains(id)));
        // The energy pack costs 50 coins.
        Assert.Equal(450, Currency.coins.value);
        Assert.Empty(game.FindAll("2Gems/Ad"));

        game.Restart();
        // A restart on the same day must not refill the deal; the next day brings back both.
        Assert.Equal(0, Screen.gems2Item.Left);
        game.RestartAfter(TimeSpan.FromDays(1));
        game.WaitUntil(() => Screen.gems2Item.Left == 2);
    }

    [Fact]
    public void Energy_grows_dearer_through_the_day_and_later_days_start_on_the_second_rung()
    {
        using var game = Open(Player);
        var energy = Currency.energy.value;
        Buy(game, "Energy100/Price");
        Buy(game, "Energy100/Price");
        // The two purchases cost 5 and 10 gems, which leaves 485, and the third would cost 15.
        Assert.Equal((485, energy + 200, 15), (Currency.gems.value, Currency.energy.value, EnergyShopItem.Price));

        game.Skip(TimeSpan.FromDays(1));
        game.Frames(2);
        // The next day starts at 10 and not at the 5 of the first day.
        Assert.Equal("10", ((KitButton)game.FindAll("Energy100/Price").Single()).Text);
    }

    [Theory]
    [InlineData(5, true)]
    [InlineData(3, false)]
    public void The_first_energy_ad_is_larger_and_only_one_group_has_a_limit(int group, bool isLimited)
    {
        using var game = Open(Player.With("UG_INTERSTITIALS", group));
        // Brings the count to one below the limit, so that the single ad watched next is the one
        // that reaches it.
        while (EnergyRefill.Main.Ads.Count < AdController.instance.EnergyAdLimit - 1)
            EnergyRefill.Main.Ads.Count++;
        var energy = Currency.energy.value;
        Assert.NotEmpty(Screen.FindActive("EnergyAd/First"));

        Watch(game, "EnergyAd/Ad");
        game.WaitUntil(() => game.CanWatchAd, seconds: 60);
        game.Frames(2);

        Assert.Equal(energy + 30, Currency.energy.value);
        Assert.Empty(Screen.FindActive("EnergyAd/First"));
        Assert.Equal(isLimited, Screen.EnergyAdItem.AdButton.Inactive.Active);
        // The energy popup must agree with the shop about the limit.
        Assert.Equal(isLimited, MainScene.Get<EnergyPopup>().Offers.AdButton.IsLimitReached);
    }

    [Fact]
    public void Gem_packs_take_sound_remote_values_and_a_purchase_ends_the_bonus_of_the_lower_ones()
    {
        // Only the 75 for pack 2 is usable. The negative value and the huge bonus are turned down,
        // an id without a pack and an entry without an id are skipped, and none of them spoils the
        // good entry.
        using var game = Open(Player, """
            { "shopGems": { "Items": [
                { "id": 2, "value": 75 }, { "id": 1, "value": -5 }, { "id": 3, "firstBonus": 2000000000 },
                { "id": 7, "value": 1 }, { "value": 1 }
            ] } }
            """);

        game.ConfirmPurchase(game.Browse("Gems2/Price"));

        // The purchase brought 97 gems: the 75 of the pack and 22 of first bonus.
        Assert.Equal(597, Currency.gems.value);
        // Pack 1 shows its built-in 80, and pack 2 has dropped to 75 now that its bonus is used.
        Assert.Equal([80, 75, 1300], Screen.GemPacks.Take(3).Select(pack => pack.Amount));
    }

    [Theory]
    [InlineData("EnergyPack/Price", "Coins1/Price")]
    [InlineData("Coins3/Price", "Gems1/Price")]
    [InlineData("RefreshSale", "Gems1/Price")]
    [InlineData("EpicChest/BuyTen", "Gems1/Price")]
    public void A_shortage_spends_nothing_and_leads_to_what_is_missing(string button, string remedy)
    {
        // The purse holds 49 coins against the 50 of the energy pack, so a price compared wrongly
        // by one would show.
        using var game = Open(Player.With("CURRENCY_Gem", 9).With("CURRENCY_Coin", 49));
        game.WaitForStore();

        game.Tap(game.Browse(button));
        game.Wait(1);

        // Found without Browse, so the shop must have moved there by itself: to coins when coins
        // are short, to gems when gems are.
        Assert.NotNull(game.FindPressable(remedy));
        Assert.Equal((9, 49, true), (Currency.gems.value, Currency.coins.value, ShopController.Instance.TempForcedOpen));
    }

    [Fact]
    public void Every_former_price_in_the_shop_is_struck_across_its_figures_and_stands_clear_of_the_buttons()
    {
        using var game = Open(Player.WithOffer("starter"));
        var shown = Screen.Descendants(activeOnly: true).ToList();
        var buttons = shown.OfType<Button>().Select(button => button.WorldBounds).ToList();
        var prices = shown.Where(node => node is OldAmount || node.Name == "OldPrice").ToList();

        // Guards the loop below, which would pass without checking anything if no former price
        // were found.
        Assert.True(prices.Count(price => price is OldAmount) >= 9 && prices.Exists(price => price.Name == "OldPrice"), $"{prices.Count}");
        foreach (var price in prices)
        {
            Assert.DoesNotContain(buttons, button => button.IntersectsWith(price.WorldBounds));

            // The stroke reaches past both ends of the figures, by no more than a letter's width.
            var figures = price as Label ?? price.Children.OfType<Label>().Single();
            // Measures the drawn figures and not the label's box, which may be wider.
            var ink = figures.WorldInk().Single();
            var stroke = price.Children.Single(child => child is not Label).Size.X;
            // For figures 60 wide the stroke must measure from 60 to 90.
            Assert.InRange(stroke, ink.Width, ink.Width + 30);
        }
    }

    [Fact]
    public void The_hero_windows_card_bar_prompts_for_the_shop_which_opens_at_the_chests()
    {
        using var game = new Driver(Player.WithHero("Wren", 1, 0));
        game.Tap("HeroesTab");
        game.UseHeroCard("Wren", "Info");
        game.Tap("HeroWindow/Cards");
        Assert.Equal(nameof(GoToShopChestsPopup), game.Popup);

        game.Tap("ToShop");
        game.Wait(1.5f);

        // The chest button must be in view without any scrolling by the test.
        Assert.NotNull(game.FindPressable("CommonChest/BuyOne"));
    }

    [Fact]
    public void Ad_chests_stop_at_the_limit_until_the_countdown_ends()
    {
        // One ad is already counted in the save, so the next one reaches the limit.
        using var game = Open(Player.With("HERO_CARD_AD_REWARD", 1));
        var button = (Button)Screen.FindActive("CommonChest/Ad").Single();

        game.WatchAd(game.Browse("CommonChest/Ad"));
        // The gems are compared too, since a chest opened by an ad must cost none.
        Assert.Equal((false, 500), (button.Interactable, Currency.gems.value));

        game.Skip(TimeSpan.FromDays(1));
        game.WaitUntil(() => button.Interactable);
    }

    [Fact]
    public void Free_coins_come_twice_and_then_pause_across_a_restart()
    {
        using var game = Open(Player);
        game.WatchAd(game.Browse("FreeCoins/Ad"));
        game.WaitUntil(() => game.CanWatchAd, seconds: 60);
        // The second ad is offered by the popup of the first, so that popup is left open. Together
        // they pay 150 coins.
        game.WatchAd("WatchMore");
        Assert.Equal(650, Currency.coins.value);

        game.Restart();
        game.OpenShop();
        Assert.False(Screen.freeCoinsTimer.button!.Interactable);
    }

    [Fact]
    public void The_foot_sells_the_end_of_ads_once_and_restores_purchases()
    {
        using var game = Open(Player);
        game.ConfirmPurchase(game.Browse("RemoveAds"));
        Assert.Empty(Screen.FindActive("RemoveAds"));

        game.Tap(game.Browse("RestorePurchases"));
        game.Tap("SdkDialog/Ok");
        // The log line is the sign that the restore has run to its end.
        game.WaitUntil(() => game.LogLines.Contains("Restore success"));
    }

    [Fact]
    public void Offers_in_view_are_reported_once_and_not_at_once()
    {
        using var game = new Driver(Player);
        // Recording starts before the shop opens, so a report sent too early would be caught.
        var events = game.Record();
        game.OpenShop();
        Assert.Equal(0, Reports());

        game.Wait(1);
        // Scrolling a little after the wait must not produce a second report.
        game.Scroll("ShopList", 60);
        Assert.Equal(1, Reports());

        // Counts both forms of the report, by event name and by a value in its data.
        int Reports() => events.Count(
            report => report.Name.Contains("shop_piggy") || report.Data.Values.Contains("ad_rewarded_shop_piggy"));
    }
}
