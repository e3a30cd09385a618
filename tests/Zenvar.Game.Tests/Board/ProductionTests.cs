/*
 * Checks how sources and chests hand out chips, and what that costs in energy, charges and waiting
 * time. It also covers paid speed-ups, claims that fly to the balance, and the healing of wounds.
 * The tests set the timing through remote config or by moving LastDropTime, then let game time
 * pass and compare the chips, Currency and the source's own counters.
 */
using static Zenvar.Game.Tests.Board.BoardTest;

namespace Zenvar.Game.Tests.Board;

public sealed class ProductionTests
{
    /// <summary>
    /// With two dollar signs only doubled braces are filled in, so the single ones remain plain
    /// JSON. The members are inserted as they are and must form valid JSON after the id.
    /// </summary>
    private static string Barracks(string members) => $$"""{ "items": { "Items": [{ "id": "Barrack_3", {{members}} }] } }""";

    [Fact]
    public void Charges_build_up_one_by_one_and_each_drop_costs_energy()
    {
        // Three drops in two iterations make six charges. The first tap merely selects the source.
        // Seven uses then give six chips for six energy (100 to 94), and the seventh finds the
        // source recharging and costs nothing.
        using var game = Open("Barrack_3", remoteConfig: Barracks(""" "dropsCount": 3, "iterations": 2, "rechargeDuration": 600 """));
        var source = game.ChipAt(0)!;

        game.TapCell(0);
        Assert.Equal("Barrack_3", Drawing);
        game.Use(0, times: 7);
        Assert.Equal((7, 94, true), (ItemsController.chips.Count, Currency.energy.value, source.IsOnRecharge));

        var began = source.LastDropTime;
        game.Skip(TimeSpan.FromSeconds(900));
        game.Use(0);
        // 900 s hold one full recharge of 600 s, which brings three drops, and one is used at
        // once. The start moves on by 600 s and not to the present, so the other 300 s count
        // towards the next charge.
        Assert.Equal((2, began.AddSeconds(600)), (source.DropsLeft, source.LastDropTime));
    }

    [Fact]
    public void A_quick_click_on_a_source_is_one_tap()
    {
        using var game = Open("Barrack_3");
        var source = game.ChipAt(0)!;
        // One click must not both select and drop: the first selects, and the second makes a chip
        // and costs one energy.
        game.ClickAt(source.WorldCenter);
        Assert.Equal((true, 1, 100), (source.IsSelected, ItemsController.chips.Count, Currency.energy.value));

        game.ClickAt(source.WorldCenter);
        Assert.Equal((2, 99), (ItemsController.chips.Count, Currency.energy.value));
    }

    [Fact]
    public void Nothing_is_spent_without_energy_or_without_room()
    {
        using var game = Open("Barrack_3");
        Currency.energy.value = 0;
        game.Use(0);
        game.WaitUntil(() => game.Popup == "EnergyPopup");
        game.DismissPopups();

        Currency.energy.value = 5;
        while (FieldController.firstFreeCellId >= 0)
            Chip.create(ItemsController.items[0], FieldController.firstFreeCellId, Cover.Box);
        game.Use(0);

        var source = game.ChipAt(0)!;
        // On a full board the refusal has to come before any bookkeeping: energy, the place in the
        // drop script and the recharge start are all as they were.
        Assert.Equal((5, 0, DateTime.MinValue), (Currency.energy.value, source.item.hardDropChainId, source.LastDropTime));
    }

    [Fact]
    public void A_chest_gives_its_script_once_it_is_open_and_is_then_gone()
    {
        using var game = Open("TutorialChest_1");
        var chest = game.ChipAt(0)!;
        game.Use(0);
        Assert.Equal("TutorialChest_1", Drawing);

        // Moving the start back an hour lets the opening time run out without waiting. The drops
        // then follow hardDropChain in order, and the list equals that chain exactly, so the chest
        // itself is gone.
        chest.LastDropTime = Clock.UtcNow.AddHours(-1);
        game.Use(0, times: chest.item.dropsCount);

        Assert.Equal(chest.item.hardDropChain, ItemsController.chips.Select(chip => chip.item));
        Assert.Equal(100, Currency.energy.value);
    }

    [Fact]
    public void Drops_follow_the_battle_level_the_cycle_and_the_fallback()
    {
        using var game = Open("");
        var items = ItemsController.itemCollection;
        ItemPercent Entry(string id, int from, int to) => new(items[id], 1, from, to);
        // The expected draws fit a battle level of 5, with the lower bound included and the upper
        // one not: 0 to 5 is over and 6 to 9 has yet to begin. The cycle steps through the open
        // entries and wraps round. A barrack ignores the windows and can give all four, and an
        // item without drops falls back to the first item.
        List<ItemPercent> windowed = [Entry("Coin_1", 0, 5), Entry("Coin_2", 5, 6), Entry("Coin_3", 5, 9), Entry("Coin_4", 6, 9)];
        IEnumerable<string> Draws(Item source) => Enumerable.Range(0, 40).Select(_ => DropPicker.Next(source).id);

        Assert.Equal(["Coin_2", "Coin_3", "Coin_2"], Draws(new() { id = "cycle", hardDropCyclingChain = windowed }).Take(3));
        Assert.Equal(["Coin_2", "Coin_3"], Draws(new() { type = ItemType.BrownChest, drops = windowed }).Distinct().Order());
        Assert.Equal(4, Draws(new() { type = ItemType.Barrack, drops = windowed }).Distinct().Count());
        Assert.Same(ItemsController.items[0], DropPicker.Next(new()));
    }

    [Fact]
    public void A_speed_up_is_priced_by_the_time_left_and_is_free_once_it_is_pointless()
    {
        using var game = Open("Barrack_3", remoteConfig: Barracks(""" "speedUpPriceCoef": 1, "rechargeDuration": 600 """));
        var (source, gems) = (game.ChipAt(0)!, Currency.gems.value);
        // Of 600 s, 450 are left, priced at 9 gems. The first purchase makes the source available,
        // so the second takes nothing.
        source.LastDropTime = Clock.UtcNow.AddSeconds(-150);

        source.speedUpBuy();
        source.speedUpBuy();

        Assert.Equal((gems - 9, true), (Currency.gems.value, source.DropAvailable));
    }

    [Fact]
    public void A_starting_recharge_runs_on_over_a_restart()
    {
        using var game = Open("Barrack_3", remoteConfig: Barracks(""" "isStartingRecharge": 1, "rechargeDuration": 600 """));
        Assert.False(game.ChipAt(0)!.DropAvailable);

        game.RestartAfter(TimeSpan.FromSeconds(600));

        Assert.True(game.ChipAt(0)!.DropAvailable);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Claims_are_paid_once_even_when_the_game_stops_in_their_flight(bool isKilled)
    {
        using var game = Open("Coin_3");
        var coins = Currency.coins.value;

        game.Use(0);
        Chip.createAndClaimChip(ItemsController.itemCollection["Piggy_1"], FieldController.instance.View);
        game.Frames();
        // In flight the chip has already left the board while the balance is unchanged. A kill at
        // this point must neither lose the reward nor, after the later restart, pay it twice.
        Assert.Equal(("", coins), (Drawing, Currency.coins.value));
        if (isKilled)
            game.KillAndStart();
        game.Wait(2);
        game.Restart();

        Assert.Equal((coins + 12, "Piggy_1"), (Currency.coins.value, Prefs.GetString("STORAGE_ITEMS")));
    }

    [Fact]
    public void Neither_a_view_chip_nor_the_debug_key_does_anything_for_a_player()
    {
        using var game = Open("Mage_1");
        // A chip made for display has no place on the board, so clicking it must not make it the
        // selected chip.
        var preview = new Chip().Show(ItemsController.itemCollection["Gem_3"]);
        preview.onClick();
        Assert.Null(Chip.Instance);

        game.Stage.Input.PressKey(Key.D);
        game.TapCell(0);

        Assert.Equal("Mage_1", Drawing);
    }

    [Fact]
    public void A_wound_heals_when_its_time_is_up()
    {
        using var game = Open("Mage_1");
        var mage = game.ChipAt(0)!;
        (mage.IsWounded, mage.DefeatedTime) = (true, Clock.UtcNow);
        mage.updateDefeatedView();

        // The checks stand two seconds before and two seconds after the end of the wound, which
        // leaves room for frame timing.
        game.Wait(mage.item.woundedDuration - 2);
        Assert.True(mage.IsWounded);
        game.Wait(4);

        Assert.False(mage.IsWounded);
    }
}
