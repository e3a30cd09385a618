/*
 * Plays the timed field event: its own merge board, the golden pass with its rewards, the star
 * counter and the task list. InEvent waits for the event to begin and enters its room, and
 * EndEvent lets its timer run out. Chaining the two, the tests separate what must outlast a
 * restart or another screen from what must start afresh with the next event. ChipAt reads the
 * board currently open, so the same cell number means another chip inside and outside the event.
 */
namespace Zenvar.Game.Tests.Live;

public sealed class FieldEventTests
{
    /// <summary>
    /// Cells of the event's starting layout with matching gifts: dragging the left one onto the
    /// right merges them into a Gift_2 there.
    /// </summary>
    private const int leftLeaf = 30, rightLeaf = 32;

    [Fact]
    public void The_event_board_survives_other_boards_and_a_restart_and_is_new_in_the_next_event()
    {
        using var game = InEvent(Saves.AtLevel(14).WithBoard("Infantry_3"));
        game.Tap("EventBoard");
        game.DragCell(leftLeaf, rightLeaf);
        game.Wait(1);
        Assert.Equal("Gift_2", game.ChipAt(rightLeaf)?.item.id);

        UIController.instance.showScreen(nameof(CampaignUI));
        game.Wait(1);
        // The flag drops on leaving the room although the event is still running, so it tells
        // where the player is and not whether the event has ended.
        Assert.False(EventController.isEvent);
        FieldController.instance.OpenSecondBoard(FieldController.EquipmentBoard, new() { rows = ["Coin_1"] }, create: true);
        // The equipment board uses the same cell list as the event board. A single chip proves
        // that nothing of the event's layout stayed behind in it.
        Assert.Single(FieldController.instance.cellsList2, cell => cell.Chip is not null);
        game.EnterRoom("FieldEvent");
        Assert.Equal(("GoldenStar_4", "Gift_2"), (game.ChipAt(0)?.item.id, game.ChipAt(rightLeaf)?.item.id));

        game.RestartAfter(TimeSpan.FromDays(4));
        game.DismissPopups();
        game.EnterRoom("FieldEvent");
        Assert.Equal("Gift_2", game.ChipAt(rightLeaf)?.item.id);

        EndEvent(game);
        // Cell 0 held GoldenStar_4 inside the event; now it shows the infantry from the save, so
        // the main board came back untouched.
        Assert.Equal("Infantry_3", game.ChipAt(0)?.item.id);
        game.AwaitFieldEvent();
        game.EnterRoom("FieldEvent");
        Assert.Equal("Gift_1", game.ChipAt(rightLeaf)?.item.id);
    }

    [Fact]
    public void Rewards_are_claimed_once_and_the_pass_lasts_for_one_event()
    {
        using var game = InEvent(Saves.AtLevel(14));
        var (cap, slots) = (Currency.maxEnergy, InventoryController.slotsCount);
        Currency.goldenStars.value = GoldenPassController.goldenStarsSumToLevel(3);
        game.Tap("GoldenPass");
        game.Wait(3);
        Assert.Equal(3, GoldenPassController.level);
        game.Tap("Activate");
        game.CancelPurchase("Buy");
        game.Wait(2);
        game.TryTap("Activate");
        game.ConfirmPurchase("Buy");
        game.Wait(2);
        // A direct call after the confirmed purchase: the 25 energy and 3 slots must be granted
        // once and not stack.
        GoldenPassController.buyGoldenPass();
        Assert.Equal((cap + 25, slots + 3, nameof(GoldenPassPopup)), (Currency.maxEnergy, InventoryController.slotsCount, game.Popup));

        var vipReward = GoldenPass.rewards.First(reward => reward.vip);
        Assert.False(vipReward.availableClaim);
        VipController.instance.setVip(true);
        game.Wait(1);
        var gems = Currency.gems.value;
        foreach (var reward in new[] { GoldenPass.rewards[0], GoldenPass.rewards[1], vipReward })
        {
            game.ScrollTo(reward.rewardItem!);
            game.Tap($"Reward{reward.id}/Claim");
            // Claims a second time past the button. The gem total below would be too high if a
            // repeated claim paid again.
            reward.rewardItem!.claimClick();
            Assert.True(reward.claimed);
        }

        // The first reward is missing from the sum because it is not paid in gems.
        Assert.Equal(gems + GoldenPass.rewards[1].count + vipReward.count, Currency.gems.value);
        (cap, slots) = (Currency.maxEnergy, InventoryController.slotsCount);
        EndEvent(game);
        // Both limits were read again after VIP was switched on, so the drop measures the pass's
        // share alone.
        Assert.Equal((cap - 25, slots - 3), (Currency.maxEnergy, InventoryController.slotsCount));
        Assert.Equal((0, 0, false), (GoldenPassController.level, Currency.goldenStars.value, GoldenPassController.isBought));
        game.AwaitFieldEvent();
        game.EnterRoom("FieldEvent");
        game.Tap("GoldenPass");
        game.Wait(2);
        game.TryTap("BuyGoldenPassPopup/Close");
        game.Tap("Reward1/Claim");
    }

    [Fact]
    public void The_pass_offer_stands_alone_with_its_one_close_button_and_the_pass_comes_back_after_it()
    {
        using var game = InEvent(Saves.AtLevel(14));
        game.Tap("GoldenPass");
        game.Wait(2);
        // The offer may open by itself over the pass, so it is closed if present; the tap on
        // Activate then opens it on purpose.
        game.TryTap("BuyGoldenPassPopup/Close");
        game.Tap("Activate");
        game.Wait(.5f);
        Assert.Equal("BuyGoldenPassPopup", game.Popup);
        // Exactly one close button on show means the pass window is hidden beneath the offer, not
        // merely covered.
        Assert.Single(game.Shown<CloseButton>());

        game.Tap("BuyGoldenPassPopup/Close");
        game.Wait(.5f);
        Assert.Equal("GoldenPassPopup", game.Popup);
        Assert.Single(game.Shown<CloseButton>());
    }

    [Fact]
    public void The_level_stops_at_thirty_where_the_bundle_is_paid_once()
    {
        using var game = InEvent(Saves.AtLevel(14).With("GOLDEN_PASS", 1).With("CURRENCY_GoldenStar", 9999));
        // Adds a further step for a single star, which 9999 stars could easily pay, so the level
        // can only stop at 30 by its own limit.
        GoldenPass.Current.starsToLevel.Add(1);
        var gems = Currency.gems.value;
        game.Tap("GoldenPass");
        game.Wait(3);
        game.Tap("FullBundle");
        // The second tap must pay nothing, as the expected gems include the bundle once.
        game.Tap("FullBundle");
        Assert.Equal((30, gems + GoldenPass.Current.fullBundleRewards[0].count), (GoldenPassController.level, Currency.gems.value));
    }

    [Theory]
    [InlineData(0, 2, "1 2/3")]
    [InlineData(29, 498, "30 5/32")]
    [InlineData(30, 99999, "30 32/32")]
    public void The_star_counter_leads_to_the_next_level_and_stands_full_at_the_last(int level, int stars, string shown)
    {
        // The counter names the level being worked towards and takes off the stars spent on
        // earlier ones. At level 29, 498 stars less 493 give 5 of 32 towards level 30; at 30 it
        // stays at 32 of 32 however many stars there are.
        using var game = InEvent(Saves.AtLevel(14).With("GOLDEN_PASS_LEVEL", level).With("CURRENCY_GoldenStar", stars));
        var inBar = Read(game);
        game.Tap("GoldenPass");
        game.Wait(3);

        Assert.Equal(level, GoldenPassController.level);
        Assert.Equal([shown], inBar);
        // With the pass open two counters are visible, and both must agree with the one seen
        // before.
        Assert.Equal([shown, shown], Read(game));

        static List<string> Read(Driver game) =>
            [.. game.Shown<LevelCounter>().Where(counter => counter.type == ItemType.GoldenStar)
                .Select(counter => $"{counter.levelText.Text} {counter.valueText.Text}")];
    }

    public static TheoryData<LanguageId> Languages => [.. GlobalLanguageSettings.AvailableLanguages];

    /// <summary>A row of the task list shows the task's description alone, so no two tasks of the event may share one.</summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void Each_task_of_the_event_reads_its_own_line_in_every_language(LanguageId language)
    {
        using var game = InEvent(Saves.AtLevel(14).With("LANGUAGE", (int)language));
        var lines = EventController.currentEvent!.tasks.Select(task => L.s(task.desc)).ToList();

        // Without this guard, an event with one task or none would pass the comparison below
        // without proving anything.
        Assert.True(lines.Count > 1);
        Assert.Equal(lines.Count, lines.Distinct().Count());
    }

    private static Driver InEvent(Save save)
    {
        var game = new Driver(save);
        // Before the event begins there must be no way in, which also shows that the wait below is
        // what opens it.
        Assert.False(game.TryTap("FieldEvent"));
        game.AwaitFieldEvent();
        game.EnterRoom("FieldEvent");
        return game;
    }

    private static void EndEvent(Driver game)
    {
        // Skips exactly the time left on the event's own timer; the wait then gives the game time
        // to carry out the end.
        game.Skip(EventController.instance.timer.timer);
        game.Wait(2);
        Assert.False(EventController.isEvent);
    }
}
