/*
 * Covers the equipment board, called the forge here: its tasks, the faction bonus they raise, its
 * own energy and the ways in and out. Most tests start from the Smith save, open the forge, act
 * through buttons, and then read the faction, the currencies or the recorded events. The forge
 * takes the place of the main board while it is loaded, so values of the main board are read
 * before OpenForge or after returning. Board state, faction and currencies are static, which is
 * why each test disposes its driver.
 */
using Zenvar.Game.Tests.Board;
using Zenvar.Game.Tests.Store;
using Zenvar.Playtest.Gallery;

namespace Zenvar.Game.Tests.Equipment;

public sealed class EquipmentTests
{
    /// <summary>
    /// Level 20 is past level 15, where the equipment button opens. The two units belong to
    /// different factions, so a bonus that reaches the wrong one shows.
    /// </summary>
    private static Save Smith => Saves.AtLevel(20).WithBoard("Infantry_8 Archer_8");

    /// <summary>
    /// The first faction is the one behind the FRACTION_1 keys and the Order1 buttons.
    /// </summary>
    private static Fraction Kingdom => Fraction.All[0];

    [Fact]
    public void The_faction_bonus_shows_by_its_icon_on_no_other_text_and_the_description_comes_back_after_it()
    {
        // A bonus of two figures reaches under the end of the line of description.
        using var game = BoardTest.Open("Infantry_4", save => save.With("FRACTION_1_EQ_BONUS", 19));
        game.TapCell(0);

        game.Tap("Faction");
        // Long enough for the tooltip to be up, and short enough that it has not closed by itself;
        // the further two seconds below see it gone.
        game.Wait(.6f);

        var tooltip = FractionIcon.instance!.Children.OfType<Row>().Single();
        var rarity = FractionIcon.instance.Parent!.Children.First();
        Assert.True(tooltip.IsActiveInHierarchy);
        foreach (var kept in new[] { game.FindAll("Title").Single(), rarity })
            Assert.False(tooltip.WorldBounds.IntersectsWith(kept.WorldBounds), $"{tooltip.WorldBounds} covers {kept.WorldBounds}");
        // Besides the two texts checked by their bounds, no other text in the whole stage may lie
        // on another.
        Assert.Empty(TextOnText.Find(game.Stage.Root));

        game.Wait(2);
        Assert.False(tooltip.IsActiveInHierarchy);
        Assert.Single(game.FindAll("ChipPanel/Column/Description"));
    }

    [Fact]
    public void A_factions_points_and_its_tasks_number_keep_apart_on_every_order()
    {
        // Three-figure numbers make both texts wide, which is when they are likeliest to meet.
        using var game = new Driver(Smith.With("FRACTION_2_TASK_NUMBER", 100).With("FRACTION_2_EQ_BONUS", 279));
        game.OpenForge();

        var orders = game.Shown<EqTaskUI>().ToList();
        // Without this count the loop would pass even if some orders were not shown.
        Assert.Equal(Fraction.All.Count, orders.Count);
        foreach (var order in orders)
        {
            var (points, number) = (order.FindActive("Points").Single(), order.FindActive("TaskNumber").Single());
            Assert.False(points.WorldBounds.IntersectsWith(number.WorldBounds), $"{points.WorldBounds} meets {number.WorldBounds}");
        }
    }

    [Fact]
    public void A_task_strengthens_its_faction_alone_and_pays_once_however_often_it_is_pressed()
    {
        // Starting at task 100 also shows that the number stays there after completion instead of
        // moving on.
        using var game = new Driver(Smith.With("FRACTION_1_TASK_NUMBER", 100));
        var (soldier, archer) = (game.ChipAt(0)!.unit!, game.ChipAt(1)!.unit!);
        var before = (Soldier: soldier.HealthBase, Archer: archer.HealthBase);
        var events = game.Record();
        game.OpenForge();
        // Filled twice, so that the items for a second payment are at hand and only the game's own
        // guard can prevent it.
        game.FillTask(Kingdom);
        game.FillTask(Kingdom);

        game.Tap("Order1/Complete");
        // Comes straight after the tap with no wait between, while the first completion is still
        // under way.
        EquipmentController.CompleteTaskByCheat(Kingdom.id);
        game.Wait(3);

        Assert.Equal((1 + Kingdom.task.fractionBonus, 100, 20), (Kingdom.eqBonus, Kingdom.currentTaskNumber, TasksController.currentLevel));
        Assert.True(soldier.HealthBase > before.Soldier);
        Assert.Equal(before.Archer, archer.HealthBase);
        Assert.Single(events, report => report.Name == "equip_task_claimed");
        // The second set of items was not consumed, so the order can be completed again.
        Assert.NotNull(game.FindPressable("Order1/Complete"));
    }

    /// <summary>
    /// The kill comes at once, in the middle and late in the animation; the outcome after the
    /// restart must be the same for all three.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2.5f)]
    public void A_kill_during_the_animation_loses_and_doubles_nothing(float seconds)
    {
        using var game = new Driver(Smith);
        game.OpenForge();
        game.FillTask(Kingdom);
        game.Tap("Order1/Complete");
        game.Wait(seconds);

        game.KillAndStart();
        game.OpenForge();

        // The bonus and the task number have each moved one step to 2. The sword is gone and there
        // is a single anvil, so the items were exchanged once.
        Assert.Equal((2, 2), (Kingdom.eqBonus, Kingdom.currentTaskNumber));
        Assert.Empty(ItemsController.FreeChips(ItemsController.itemCollection["EQ_Sword_2"]));
        Assert.Single(ItemsController.FreeChips(ItemsController.itemCollection["EQ_Anvil_3"]));
    }

    [Fact]
    public void The_army_keeps_its_might_while_the_equipment_board_is_the_one_loaded()
    {
        using var game = new Driver(Smith.WithTeam(5, "Bram", "Wren"));
        game.OpenBoard();
        // Both are read on the main board, as the comparison is with the might before the forge
        // replaces it.
        var (might, heroes) = (BattleController.playerMight, HeroController.Instance.HeroCollection.GetHeroMight());

        game.OpenForge();

        Assert.True(EquipmentController.isEqField);
        // If might came from the heroes alone, the equality below would hold without any unit
        // being counted.
        Assert.True(might > heroes, $"{might} counts no unit beside the heroes' {heroes}");
        Assert.Equal((might, 2), (BattleController.playerMight, BattleController.playerUnitsCount));
    }

    /// <summary>
    /// A null button stands for leaving by a direct change of screen, without a press inside the
    /// forge.
    /// </summary>
    [Theory]
    [InlineData("Army")]
    [InlineData("Back")]
    [InlineData(null)]
    public void Every_exit_returns_to_the_main_board_and_reports_the_visit_once(string? button)
    {
        using var game = new Driver(Smith);
        game.OpenForge();
        Assert.Null(game.FindPressable("Inventory"));
        // Recording begins after the forge is open, so reports of the way in are not mixed with
        // those of the exit.
        var events = game.Record();

        if (button is null)
            UIController.instance.showScreen(nameof(CampaignUI));
        else
            game.Tap(button);
        game.Wait(1);

        Assert.Contains("equip", string.Concat(Assert.Single(events, report => report.Name == "merge_quit").Data.Values));
        game.OpenBoard();
        Assert.Equal("Infantry_8", game.ChipAt(0)?.item.id);
        Assert.NotNull(game.FindPressable("Inventory"));
    }

    [Fact]
    public void Every_task_fits_its_panel_and_asks_only_for_what_the_first_workshops_make()
    {
        using var game = new Driver(Smith);
        // Collects the types of the level 1 drops of the sources that lie uncovered at the start,
        // which is what a player can make without clearing anything.
        var made = EquipmentController.fieldConfig.Placements.Where(place => place is { Trash: Cover.None, Item.isSource: true })
            .SelectMany(place => place.Item.drops).Where(drop => drop.item.level == 1).Select(drop => drop.item.type).ToHashSet();

        // Pairs each faction with each task number from 1 to maxTasks; setting the number is what
        // makes fraction.task return that task.
        foreach (var (fraction, number) in Fraction.All.SelectMany(_ => Enumerable.Range(1, Fraction.maxTasks), ValueTuple.Create))
        {
            fraction.currentTaskNumber = number;
            var items = fraction.task.itemsCount;
            Assert.Same(fraction, fraction.task.fraction);
            // An order can show at most EqTaskUI.Rows items, and one without items could not be
            // filled.
            Assert.InRange(items.Count, 1, EqTaskUI.Rows);
            Assert.Distinct(items.Select(entry => entry.item));
            Assert.All(items, entry => Assert.Contains(entry.item.type, made));
        }
    }

    [Theory]
    [InlineData(14, false)]
    [InlineData(15, true)]
    public void The_button_opens_at_its_level(int level, bool opens)
    {
        using var game = new Driver(Saves.AtLevel(level));
        game.OpenBoard();
        Assert.Equal(opens, game.TryTap("Equipment"));
    }

    /// <summary>
    /// From 45, ten minutes fill the energy to its 50, yet the dot is dark on the first visit. From
    /// 40, 250 seconds add two points. Energy that was already 50 in the save lights the dot at
    /// once.
    /// </summary>
    [Theory]
    [InlineData(45, 600, 50, false)]
    [InlineData(40, 250, 42, false)]
    [InlineData(50, 0, 50, true)]
    public void The_dot_stays_dark_after_a_fill_for_time_away_until_the_next_check(int energy, int secondsAway, int after, bool dot)
    {
        var began = new DateTime(2026, 3, 2, 9, 0, 0, DateTimeKind.Utc).AddSeconds(-secondsAway);
        using var game = new Driver(Smith.With("CURRENCY_EQ_Energy", energy).With("EQ_ENERGY_TIMER", StoredDate.Format(began)));
        game.OpenBoard();
        Assert.Equal((after, dot), (Currency.eqEnergy.value, EquipmentButtonBadge.instance.Dot.Active));

        // Leaving the board and returning brings the next check, after which the dot depends on
        // the energy alone.
        UIController.instance.showScreen(nameof(CampaignUI));
        game.Wait(1);
        game.OpenBoard();
        Assert.Equal(after == 50, EquipmentButtonBadge.instance.Dot.Active);
    }

    [Fact]
    public void The_dot_lights_with_the_last_point_and_the_popup_sells_equipment_energy()
    {
        using var game = new Driver(Smith) { FrameSeconds = .1f };
        game.OpenBoard();
        // One point short, so the refill during play has to light the dot without a change of
        // screen.
        Currency.eqEnergy.value = 49;
        Assert.False(EquipmentButtonBadge.instance.Dot.Active);
        game.WaitUntil(() => Currency.eqEnergy.value == 50, seconds: 300);
        Assert.True(EquipmentButtonBadge.instance.Dot.Active);

        game.OpenForge();
        game.Tap("EQ_Energy");
        game.Tap("GetForGems");
        // The purchase adds 50 beyond the full 50, and the main board's energy stays at 100.
        Assert.Equal((100, 100), (Currency.eqEnergy.value, Currency.energy.value));

        // The closed ad gives nothing and leaves the popup open for the next try. The watched one
        // adds 10 and is the one ad counted.
        game.Tap("EQ_Energy");
        game.CloseAd("GetForAd");
        Assert.Equal(100, Currency.eqEnergy.value);
        game.WaitUntil(() => game.CanWatchAd, seconds: 60);
        game.WatchAd("GetForAd");
        Assert.Equal((110, 100, 1), (Currency.eqEnergy.value, Currency.energy.value, EnergyRefill.Equipment.Ads.Count));
    }
}
