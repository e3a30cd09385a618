/*
 * Plays battles from the campaign screen to their end through a Driver and checks what each way
 * out leaves behind: the screen, the popup, the level and the player's goods. A usual run deploys
 * chips, sets the enemies where the outcome matters, opens the battle, fights, and then claims,
 * continues or goes back. BattleController keeps much of its state in static members, so several
 * tests make sure that nothing carries over from one battle to the next. Others check the might
 * shown, the order of the units and remote formations.
 */
namespace Zenvar.Game.Tests.Battle;

public sealed class BattleFlowTests
{
    private static BattleController Battle => BattleController.instance;

    [Fact]
    public void A_win_completes_the_level_only_when_it_is_claimed_and_closing_its_popup_leads_to_the_map_with_nothing_granted()
    {
        using var game = new Driver(Saves.AtLevel(3));
        var unit = game.Deploy("Infantry_5")[0].unit!;
        // Taken before the first battle, so it serves both checks: unchanged after closing the
        // popup, changed after claiming.
        var holdings = Holdings();
        game.OpenBattle();
        Assert.True(game.FightToTheEnd());
        Assert.Null(unit.Holder);
        // Escape closes the victory without claiming it, so level 3 stays current and has to be
        // won again.
        game.Press(Key.Escape);
        game.Wait(1);
        Assert.Equal((nameof(CampaignUI), null, 3), (game.Screen, game.Popup, TasksController.currentLevel));
        Assert.Equal(holdings, Holdings());

        game.OpenBattle();
        Assert.True(game.FightToTheEnd());
        Assert.Equal((nameof(BattleWinPopup), 3), (game.Popup, TasksController.currentLevel));
        game.Tap("Claim");
        game.Wait(1);
        Assert.Equal((nameof(CampaignUI), 4, 4), (game.Screen, TasksController.currentLevel, BattleController.level.level));
        // The level moves on at once, but the goods are compared only after time for them to
        // arrive.
        game.Wait(3);
        Assert.NotEqual(holdings, Holdings());

        // Energy comes back with time, won or not.
        static string Holdings() => string.Join(",", Currency.currencies.Values
            .Where(currency => currency.type is not (ItemType.Energy or ItemType.EQ_Energy))
            .Select(currency => currency.value)) + ";" + Prefs.GetString("STORAGE_ITEMS");
    }

    [Fact]
    public void The_victory_is_left_only_by_a_click_on_the_leave_control_itself_and_not_by_one_beside_it()
    {
        using var game = new Driver(Saves.AtLevel(3));
        game.Deploy("Infantry_5");
        game.OpenBattle();
        Assert.True(game.FightToTheEnd());
        // The bounds are read once and used for every click, so the popup must have come to rest
        // first.
        game.WaitUntil(() => game.IsSettled);
        var (claim, leave) = (game.FindPressable("Claim")!.WorldBounds, game.FindPressable("Dialog/Close")!.WorldBounds);
        // One point lies halfway between Claim and the leave control, the others 3 units beyond
        // each of its edges. The last click, 3 units inside the top edge, shows that the bounds
        // are exact.
        Vector2[] misses =
        [
            new(leave.MidX, (claim.Bottom + leave.Top) / 2), new(leave.MidX, leave.Top - 3), new(leave.MidX, leave.Bottom + 3),
            new(leave.Left - 3, leave.MidY), new(leave.Right + 3, leave.MidY),
        ];
        foreach (var miss in misses)
        {
            game.ClickAt(miss);
            game.Wait(.5f);
            Assert.Equal((nameof(BattleWinPopup), 3), (game.Popup, TasksController.currentLevel));
        }

        game.ClickAt(new(leave.MidX, leave.Top + 3));
        game.Wait(1);
        Assert.Equal((nameof(CampaignUI), null, 3), (game.Screen, game.Popup, TasksController.currentLevel));
    }

    /// <summary>
    /// All ten chips are certain to be wounded, yet only two are at level 9 and none at level 8.
    /// The level therefore sets a cap that the chance doesn't override.
    /// </summary>
    [Theory]
    [InlineData(8, 0)]
    [InlineData(9, 2)]
    public void From_level_9_a_beaten_army_comes_back_with_some_wounded_who_then_stay_home(int level, int wounded)
    {
        using var game = new Driver(Saves.AtLevel(level));
        var chips = game.Deploy(Enumerable.Repeat("Infantry_1", 10));
        chips.ForEach(chip => chip.unit!.woundedChance = 1);
        // Opponents strong enough to beat ten units of level 1, since the wounded come from a
        // defeat.
        game.Oppose("Golem_8", "Archer_8");
        game.OpenBattle();
        Assert.False(game.FightToTheEnd());
        game.Tap("Continue");
        game.Wait(2);
        // Clears the count of wounded before the units are reset, so that the chips themselves
        // show who was hurt.
        Battle.allWoundedInFight = 0;
        FieldController.instance.ResetUnits();
        Assert.Equal(wounded, chips.Count(chip => chip.IsWounded));

        game.DismissPopups();
        game.OpenBattle();
        Assert.Equal(10 - wounded, BattleController.playerUnits.Count);

        game.Tap("Back");
        // A day is enough to heal, after which all ten take the field again.
        game.Skip(TimeSpan.FromDays(1));
        game.OpenBattle();
        Assert.Equal(10, BattleController.playerUnits.Count);
    }

    [Fact]
    public void A_battle_on_the_heros_path_is_titled_by_the_path()
    {
        using var game = new Driver(HeroPathSaves.Open);
        game.AwaitHeroPath();
        game.FollowLessons();
        game.Tap("HPEventTasksPopup/Fight");
        Assert.Equal(nameof(BattleUI), game.Screen);
        Assert.Contains(L.s("#path_title"), game.Texts);
        Assert.DoesNotContain(L.s("#arena_combat"), game.Texts);
    }

    /// <summary>
    /// A wound from this moment takes the chip's might off the total; one from 24 hours ago no
    /// longer does.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(24, true)]
    public void A_wound_weighs_on_the_army_s_might_until_its_time_is_up_even_with_the_board_unseen(int hoursAgo, bool counts)
    {
        using var game = new Driver(Saves.AtLevel(12));
        var chip = game.Deploy("Infantry_5", "Infantry_5")[0];
        var (whole, one) = (BattleController.playerMight, chip.unit!.might);

        (chip.IsWounded, chip.DefeatedTime) = (true, Clock.UtcNow.AddHours(-hoursAgo));

        // The game never left the campaign screen, so the might has to take the elapsed time into
        // account when it is read, without the board being shown.
        Assert.Equal(nameof(CampaignUI), game.Screen);
        Assert.Equal(counts ? whole : whole - one, BattleController.playerMight);
    }

    /// <summary>
    /// Before the fight both ways lead back with no popup. Once it is on, the button counts as a
    /// defeat, while Escape does nothing and the battle goes on.
    /// </summary>
    [Theory]
    [InlineData(false, false, nameof(CampaignUI), null)]
    [InlineData(true, false, nameof(CampaignUI), nameof(LosePopup))]
    [InlineData(false, true, nameof(CampaignUI), null)]
    [InlineData(true, true, nameof(BattleUI), null)]
    public void Going_back_is_a_loss_only_once_the_fight_is_on_and_only_by_the_button(
        bool fights, bool byEscape, string screen, string? popup)
    {
        using var game = new Driver(Saves.AtLevel(3));
        game.Deploy("Golem_2");
        game.Oppose("Golem_2");
        game.OpenBattle();
        if (fights)
        {
            game.Tap("Fight");
            game.Wait(2);
        }

        if (byEscape)
            game.Press(Key.Escape);
        else
            game.Tap("Back");
        game.Wait(1);
        Assert.Equal((screen, popup), (game.Screen, game.Popup));
        Assert.Equal(fights && byEscape, BattleController.isInitialized);
        // Marks a battle left before it was fought, so it stays false both after the defeat and
        // while the fight is still running.
        Assert.Equal(!fights, BattleController.previousCancel);
    }

    [Fact]
    public void The_ending_of_one_battle_does_not_reach_into_the_next()
    {
        using var game = new Driver(Saves.AtLevel(3));
        game.Deploy("Golem_2");
        game.Oppose("Golem_2");
        game.OpenBattle();
        // Ends the battle twice and opens the next with no frame between, so that anything the
        // endings put off would fall into the new battle.
        Battle.endFight(backButtonClick: true);
        Battle.endFight(backButtonClick: true);
        Battle.startFormationClick();
        game.Frames(2);
        game.Tap("Fight");
        game.Wait(3);
        Assert.True(BattleController.isFighStarted && BattleController.isInitialized);
        // One Golem was set as the enemy; a second one here would be left over from the battle
        // before.
        Assert.Single(Battle.EnemyUnitsTr.Units);
    }

    [Fact]
    public void A_death_on_another_ground_does_not_end_the_battle()
    {
        using var game = new Driver(Saves.AtLevel(3));
        game.Deploy("Golem_2");
        game.OpenBattle();
        game.Tap("Fight");
        // Kills a unit on a ground of its own with a hit of 1000. The battle on screen must not
        // take that death for one of its own.
        new Skirmish().Enemy("Orc_1").onGotHit(null, 1000);
        Assert.True(BattleController.isInitialized);
    }

    [Fact]
    public void A_losing_streak_is_reported_once()
    {
        using var game = new Driver(Saves.AtLevel(3));
        game.Deploy("Golem_2");
        var before = AnalyticsController.Instance.nothingToDoCount;
        // Two defeats in a row raise the counter by one, not by two.
        for (var loss = 0; loss < 2; loss++)
        {
            game.OpenBattle();
            game.Tap("Fight");
            Battle.ForcedDefeat();
            game.Tap("Continue");
        }

        Assert.Equal(before + 1, AnalyticsController.Instance.nothingToDoCount);
    }

    /// <summary>
    /// Columns are listed in reverse order of deployment: Infantry_2, Infantry_1, Archer_5. At
    /// level 36 they are 3, 2 and 4, arranged about the middle; from 37 on they simply follow the
    /// order of deployment, with the archer in column 0.
    /// </summary>
    [Theory]
    [InlineData(36, new[] { 3, 2, 4 })]
    [InlineData(37, new[] { 2, 1, 0 })]
    public void The_automatic_order_puts_strong_fighters_in_the_middle_until_stage_2_25(int level, int[] columns)
    {
        using var game = new Driver(Saves.AtLevel(level));
        BattleController.autosortEnabled = true;
        var chips = game.Deploy("Archer_5", "Infantry_1", "Infantry_2");
        game.OpenBattle();
        // AsEnumerable is needed because the list's own Reverse works in place and returns
        // nothing. Dividing by the step turns a position into a column.
        Assert.Equal(columns, chips.AsEnumerable().Reverse().Select(chip => (int)(chip.unit!.Position.X / Muster.formationStep)));
    }

    [Fact]
    public void Only_chips_that_would_fight_count_towards_the_players_power()
    {
        using var game = new Driver(Saves.AtLevel(3));
        var chips = game.Deploy("Infantry_4", "Infantry_5", "Infantry_6");
        // One chip is marked as trash and another has no cell, so only the first one's might is
        // left in the total.
        chips[1].Trash = 1;
        chips[2].CellId = -1;
        Assert.Equal(chips[0].unit!.might, BattleController.playerMight);
    }

    [Fact]
    public void The_power_shown_before_a_battle_is_that_of_the_army_that_takes_the_field()
    {
        using var game = new Driver(Saves.AtLevel(5).WithTeam(5, "Bram", "Wren"));
        game.Deploy("Infantry_4", "Archer_3");
        // Read before the battle opens, so it has to include the two heroes of the team
        // beforehand.
        var shown = BattleController.playerMight;
        game.OpenBattle();
        Assert.Equal(BattleController.playerUnits.Sum(unit => unit.might), shown);
    }

    /// <summary>
    /// Level 1 takes its enemies from the remote list. Level 2 names a unit that doesn't exist,
    /// which is dropped and leaves the field empty. Level 3 is missing from the list, so null
    /// stands for the authored formation.
    /// </summary>
    [Theory]
    [InlineData(1, "Golem_1")]
    [InlineData(2, "")]
    [InlineData(3, null)]
    public void Remote_formations_may_be_short_and_one_without_enemies_is_won_at_once(int level, string? enemies)
    {
        using var game = new Driver(new DriverOptions
        {
            Save = Saves.AtLevel(level),
            RemoteConfig = """
                { "battles": { "Items": [{ "id": 1, "unitItemIds": ["Golem_1"] }, { "id": 2, "unitItemIds": ["Nobody"] }] } }
                """,
        });
        game.Deploy("Infantry_6");
        game.OpenBattle();
        var authored = Assets.Load<FieldConfig>($"Levels/V2/Level_{level}");
        if (enemies is null)
            Assert.Same(authored, BattleController.level);
        else
            Assert.Equal(enemies, string.Concat(BattleController.enemyUnits.Select(unit => unit.id)));
        Assert.True(game.FightToTheEnd());
    }

    [Fact]
    public void A_fight_goes_the_same_way_at_any_frame_rate()
    {
        // The health values must match exactly, with no tolerance, although one run takes four
        // times as many frames for the same time.
        Assert.Equal(Survivors(1f / 60), Survivors(1f / 15));

        static List<float> Survivors(float frameSeconds)
        {
            using var game = new Driver(Saves.AtLevel(30)) { FrameSeconds = frameSeconds };
            game.Deploy(Armies.FullBoard(4));
            game.OpenBattle();
            game.FightToTheEnd();
            // Copies the values into a list before the driver is disposed on return, so the second
            // run can't change the first result.
            return [.. BattleController.playerUnits.Select(unit => unit.currentHealth)];
        }
    }
}
