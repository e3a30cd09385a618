/*
 * Checks the player's balances: spending and its reports, energy that returns with time, level
 * rewards, and the older wallet that is kept apart from them. Tests begin with Start, inherited
 * from EconomyTest, which runs the game on a prepared save and makes Game, Gems, Coins and Reports
 * usable. Energy tests set a stored timer or move the clock, then compare both the points gained
 * and the time left to the next one.
 */
using Zenvar.Game.Board.Currencies.Legacy;
using Zenvar.Playtest.Mischief;

namespace Zenvar.Game.Tests.Economy;

public sealed class CurrencyTests : EconomyTest
{
    /// <summary>
    /// Lines without the marker split into a single piece and add nothing; from the others the text
    /// after the marker is kept. The log is read anew at each use, so later lines are included.
    /// </summary>
    private IEnumerable<string> Attributions =>
        Game.LogLines.Select(line => line.Split("Attribution______")).SelectMany(halves => halves[1..]);

    /// <summary>
    /// Each series reports at most one milestone per spend. Spending 60 passes 50 in the total
    /// series and both 25 and 50 in the day series, which names 25 and leaves 50 for the next
    /// spend. In the second case the sums are 25, 50 and 51, and the last passes nothing new.
    /// </summary>
    [Theory]
    [InlineData(new[] { 60, 100 }, "af_Gemspend_50 af_Gemspendday0_25 af_Gemspend_100 af_Gemspendday0_50")]
    [InlineData(new[] { 25, 25, 1 }, "af_Gemspendday0_25 af_Gemspend_50 af_Gemspendday0_50")]
    public void A_spend_reports_one_milestone_that_it_has_passed(int[] spends, string expected)
    {
        Start(Player());
        foreach (var count in spends)
            Currency.gems.spend(count, "test");
        Assert.Equal(expected.Split(' '), Attributions);
        Assert.Equal(spends.Sum(), Prefs.GetInt("Gem_SPEND_DAY0"));
    }

    [Fact]
    public void Only_the_first_ten_spends_are_numbered_and_tickets_are_not_among_them()
    {
        Start(Player());
        Currency.buyTicket();
        Currency.arenaTickets.spend(1, "test");
        Currency.coins.spend(0, "test");
        // Buying the ticket costs 10 gems and is spend number one. Using the ticket and spending
        // zero coins add nothing to the count.
        Assert.Equal((1, 490), (Prefs.GetInt("SPENDS_COUNT"), Gems));
        for (var i = 0; i < 12; i++)
            Currency.coins.spend(1, "test");
        Assert.Contains("CurrencySpend10", Reports);
        Assert.DoesNotContain("CurrencySpend11", Reports);
    }

    [Theory]
    [InlineData(ItemType.Coin)]
    [InlineData(ItemType.Gem)]
    [InlineData(ItemType.Energy)]
    public void A_stored_balance_below_zero_is_named_and_read_as_the_starting_amount(ItemType type)
    {
        Start(Player().With($"CURRENCY_{type}", -7));
        var currency = Currency.currencies[type];

        Assert.Equal(currency.defaultValue, currency.value);
        Assert.Single(Game.LogLines, line => line.Contains($"'CURRENCY_{type}' is unreadable"));
        Assert.Empty(Audit.Check());
    }

    /// <summary>
    /// At 120 s a point, 300 s away give two points and leave 60 s to the third. Growth stops at
    /// 100, but a balance of 150 is kept. Without a stored timer the tank is filled.
    /// </summary>
    [Theory]
    [InlineData(90, 300, 92, 60)]
    [InlineData(99, 100_000, 100, null)]
    [InlineData(3, null, 100, null)]
    [InlineData(150, 100_000, 150, null)]
    public void Energy_catches_up_at_the_start(int energy, int? absence, int expected, int? secondsLeft)
    {
        var save = Player().With("CURRENCY_Energy", energy);
        Start(absence is { } seconds ? save.With("ENERGY_TIMER", SecondsAgo(seconds)) : save);
        Assert.Equal((expected, secondsLeft is not null), (Currency.energy.value, EnergyRegeneration.Main.IsRunning));
        // The range allows for up to eight seconds used by the start itself.
        if (secondsLeft is { } left)
            Assert.InRange(EnergyRegeneration.Main.energyTimerSecondsLeft, left - 8, left);
    }

    // The group doubles the period to 240 s: 1,000 s make four points and 40 s of the fifth. At 120 s they would make eight.
    [Theory]
    [InlineData(ItemType.Energy, "ENERGY_TIMER")]
    [InlineData(ItemType.EQ_Energy, "EQ_ENERGY_TIMER")]
    public void Time_away_pays_at_the_period_of_the_players_group(ItemType type, string timerKey)
    {
        var save = Saves.AtLevel(20).With("UG_ENERGY", 1).With($"CURRENCY_{type}", 30).With(timerKey, SecondsAgo(1000));
        using var game = new Driver(save);
        if (type == ItemType.Energy)
            game.OpenBoard();
        else
            game.OpenForge();

        var regeneration = type == ItemType.Energy ? EnergyRegeneration.Main : EnergyRegeneration.Equipment;
        Assert.Equal((240, 34), (Currency.energyMaxSeconds, Currency.currencies[type].value));
        // The stored start moves to where the unfinished fifth point began, not to the moment of
        // loading. Of its 240 s, 40 are gone, which leaves about 200.
        var began = DriverOptions.DefaultNow.UtcDateTime.AddSeconds(-40);
        Assert.InRange(StoredDate.Read(timerKey)!.Value, began, began.AddSeconds(3));
        Assert.InRange(regeneration.energyTimerSecondsLeft, 190, 200);
    }

    [Fact]
    public void Energy_grows_while_playing_and_while_out_of_focus_and_rests_at_the_cap()
    {
        Start(Player());
        Currency.energy.value = 96;
        Game.Wait(121);
        Assert.Equal(97, Currency.energy.value);
        Game.Focus(false);
        // One second of the next point had passed, so 351 s make two points and 111 s of a third.
        // The 11 s below complete it, and the timer stops at 100.
        Game.Skip(TimeSpan.FromSeconds(350));
        Game.Focus(true);
        Assert.Equal(99, Currency.energy.value);
        Game.Wait(11);
        Assert.Equal((100, false), (Currency.energy.value, EnergyRegeneration.Main.IsRunning));
    }

    [Fact]
    public void A_clock_set_back_and_forward_again_gives_no_energy()
    {
        Start(Player().With("CURRENCY_Energy", 50).With("ENERGY_TIMER", SecondsAgo(30)));
        Game.Focus(false);
        Game.Skip(TimeSpan.FromDays(-1));
        Game.Focus(true);
        // While the clock is behind the stored start, waiting longer than a period gives nothing.
        // Once the day is restored, the 30 s from before and these 125 s make 155 s: one point and
        // part of the next.
        Game.Wait(Currency.energyMaxSeconds + 5);
        Assert.Equal(50, Currency.energy.value);
        Game.Focus(false);
        Game.Skip(TimeSpan.FromDays(1));
        Game.Focus(true);

        // As much as a player who kept the clock: one period has passed since the stored start.
        Assert.Equal(51, Currency.energy.value);
        Assert.InRange(EnergyRegeneration.Main.energyTimerSecondsLeft, 1, Currency.energyMaxSeconds);
    }

    [Fact]
    public void An_empty_tank_is_refilled_by_ads_and_gems()
    {
        Start(Player().With("CURRENCY_Energy", 1).With("ENERGY_TIMER", Now));
        // The first tap selects the source, the second spends the last point, and the third finds
        // none and opens the popup.
        for (var tap = 0; tap < 3; tap++)
            Game.TapCell(0);
        Assert.Equal(("EnergyPopup", 0), (Game.Popup, Currency.energy.value));

        Game.WatchAd("GetForAd");
        Assert.Equal(30, Currency.energy.value);
        Game.Tap("Energy");
        Game.WaitUntil(() => Game.CanWatchAd, 60);
        Game.WatchAd("GetForAd");
        Game.Tap("Energy");
        Game.Tap("GetForGems");
        // Ads and gems may lift energy above the cap of 100 that regeneration keeps to. The
        // purchase takes 5 of the 500 gems, and the ad counter starts again the next day.
        Assert.Equal((140, 495, 2), (Currency.energy.value, Gems, Currency.energyAdCounter));

        Game.Skip(TimeSpan.FromDays(1));
        Assert.Equal(0, Currency.energyAdCounter);
    }

    [Fact]
    public void A_level_is_claimed_once_and_pays_the_rewards_of_the_level_that_is_left()
    {
        Start(Player());
        Game.Tap("Experience");
        Assert.False(Game.TryTap("LevelUp", 1));
        Game.DismissPopups();

        // The list counts from zero, so index 1 belongs to level 2, which is being left, and index
        // 2 holds the experience needed for level 3. The rewards are noted before the claim raises
        // the level.
        var rewards = LevelController.rewards[1].items;
        Currency.exp.add(LevelController.rewards[2].expToLvl, "test");
        Game.Tap("Experience");
        Game.Tap("LevelUp");
        // The button must be gone straight after the first tap, or a second tap would pay the
        // rewards again.
        Assert.False(Game.TryTap("LevelUp"));
        Game.Wait(2);
        Assert.Equal((3, null), (LevelController.level, Game.Popup));
        Assert.Equal(500 + rewards.Single(item => item.type == ItemType.Coin).count, Coins);
        Assert.All(rewards.Where(item => !item.consumable), item => Assert.True(StorageController.Instance.Contains(item.id)));
        Assert.Subset(Reports.ToHashSet(), new HashSet<string> { "LevelUp", "player_level_up_claimed", "nothing_to_do" });
        Assert.Contains("af_levelup_3", Attributions);
    }

    [Fact]
    public void The_level_curve_ends_in_a_step_that_cannot_be_reached()
    {
        Start(Player());
        Assert.True(LevelController.rewards.Count > 30);
        // The sum over the whole curve has to fit an int: an overflow would turn it negative and
        // miss the range.
        Assert.InRange(LevelController.expSumToLevel(int.MaxValue), 1_000_000_000, int.MaxValue);
    }

    [Fact]
    public void A_hidden_fly_target_hands_over_to_one_that_is_shown()
    {
        Start(Player());
        var ofTheBar = TargetForFly.Get(ItemType.Coin);
        // Of several shown targets for a type, the one added last is used, and hiding it brings
        // the earlier one back. An inventory lookup for coins goes to the same target as a unit.
        var newer = Game.Stage.Root.Add(new TargetForFly(ItemType.Coin));
        Assert.Same(newer, TargetForFly.Get(ItemType.Coin));
        Assert.Same(TargetForFly.Get(ItemType.Archer), TargetForFly.Get(ItemType.Coin, inInventory: true));
        newer.Active = false;
        Assert.Same(ofTheBar, TargetForFly.Get(ItemType.Coin));
    }

    [Fact]
    public void The_old_wallet_refuses_what_it_lacks_and_its_indicator_ends_on_the_amount()
    {
        Start(Player());
        var text = new Label();
        Game.Stage.Root.Add(new CurrencyIndicator(CurrencyType.Coins, new Picture("ui/coin"), text, () => new CurrencyPS("ui/coin", 8)));
        Assert.False(CurrencyController.spendCurrency(CurrencyType.Coins, 201));
        CurrencyController.addCurrency(CurrencyType.Coins, 45);
        Game.Wait(2);
        // This wallet starts with 200, so 201 is refused whole and 45 more make 245. The player's
        // 500 coins are a separate balance and don't move. Two seconds are enough for the label to
        // reach the amount and for the effect to remove itself.
        Assert.Equal(("245", 500), (text.Text, Coins));
        Assert.Empty(Game.Shown<CurrencyPS>());
    }
}
