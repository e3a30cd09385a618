/*
 * Drives the running game through a playtest Driver to check the weekly hero path event: its start
 * and end, its points track and paid bundle, and its task claims. The tests start from
 * HeroPathSaves.Open, mostly go through AwaitHeroPath to reach a running event, then mix taps on
 * the interface with direct calls to the controllers. State is read from static members such as
 * HPEventController and Currency. BackToTrack and Dotted serve the bundle test, one long sequence
 * whose balances carry over from step to step.
 */
using Zenvar.Playtest.Bot;
using Zenvar.Playtest.Gallery;

namespace Zenvar.Game.Tests.Live;

public sealed class HeroPathTests
{
    [Fact]
    public void Each_week_has_one_event_and_an_absence_leaves_no_progress_behind()
    {
        using var game = new Driver(HeroPathSaves.Open);
        game.AwaitHeroPath();
        for (var week = 1; week <= 5; week++)
        {
            game.Restart();
            // The path alternates with the count of events: 2 - week % 2 gives 1, 2, 1, 2, 1.
            Assert.Equal((week, 2 - week % 2), (HPEventController.instance.CountStartEvents, HPEventController.HPEventConfig.IDPair));
            Assert.False(HPEventTask.Next.Filled);
            HPEventTask.Next.MakeStep(1, null);
            HPEventTask.Next.Claim(default);
            game.Wait(2);
            // The expected 30 is the same in every week, so points carried over from an earlier
            // event would show as a larger sum.
            Assert.Equal(30, Currency.HPEventPoints.value);

            game.RestartAfter(TimeSpan.FromDays(5));
            Assert.False(HPEventController.available);
            // With the 5 days above this makes a cycle of 7 days, or of 21 after week 3. The count
            // must still go from 3 to 4, since windows missed while away start no event.
            game.RestartAfter(TimeSpan.FromDays(week == 3 ? 16 : 2));
        }
    }

    [Fact]
    public void An_event_begun_at_start_up_sizes_its_fights_by_the_army_on_the_board()
    {
        using var game = new Driver(HeroPathSaves.Open.WithTeam(3, "Bram"));
        game.AwaitHeroPath();
        Assert.True(HPEventController.available);
        // The two mights must differ, or the equality below could not tell which of them the event
        // had taken.
        Assert.True(HeroController.Instance.HeroCollection.GetHeroMight() < BattleController.playerMight);
        Assert.Equal(BattleController.playerMight, HPEventController.playerMightOnStartEvent);
    }

    [Fact]
    public void Points_bought_for_gems_climb_the_track_to_a_full_bundle_that_pays_once()
    {
        using var game = new Driver(HeroPathSaves.Open);
        game.AwaitHeroPath();
        game.FollowLessons();
        var config = HPEventController.HPEventConfig;
        var bundle = config.HPEventRewardsPanel[^1];
        game.Tap("HPEventTasksPopup/Rewards");

        // One gem short of the pack's 199: the tap must lead to the shop and leave both balances
        // alone.
        Currency.gems.value = 198;
        game.Tap("BuyPoints");
        game.Tap("Pack2");
        Assert.Equal(
            (nameof(ShopPopup), "HPEventBuyPoints", 198, 0),
            (game.Screen, ShopController.Instance.TempFromString, Currency.gems.value, Currency.HPEventPoints.value));

        game.GoHome();
        // Exactly enough for the pack and twelve levels at 49 each. The pack gives 200 points and
        // the levels 600 more, which ends at 0 gems and 800 points.
        Currency.gems.value = 199 + 49 * 12;
        game.Tap("HeroPath");
        game.Tap("HPEventTasksPopup/Rewards");
        game.Tap("BuyPoints");
        game.Tap("Pack2");
        Assert.Equal((49 * 12, 200), (Currency.gems.value, Currency.HPEventPoints.value));
        for (var pack = 0; pack < 12; pack++)
            game.Tap("BuyLevel");
        Assert.Equal((0, 800), (Currency.gems.value, Currency.HPEventPoints.value));

        game.Wait(1.5f);
        game.ScrollTo(game.Stage.Root.FindActive("ClaimBundle").Single());
        // Tapped too early, while the other rewards are unclaimed, so it may only bring up a
        // passing note.
        game.Tap("ClaimBundle");
        // The note stands in the button's place, over none of the points, prices and amounts around it.
        var note = game.Shown<Label>().Single(label => label.Text == L.s("#fbLevelsLeftText")).Parent!;
        var button = game.Stage.Root.FindActive("ClaimBundle").Single();
        Assert.True(note.WorldBounds.Contains(button.WorldCenter.X, button.WorldCenter.Y), $"{note.WorldBounds} off {button.WorldBounds}");
        Assert.Empty(TextOnText.Find(game.Stage.Root));
        game.Wait(2);
        Assert.DoesNotContain(game.Shown<Label>(), label => label.Text == L.s("#fbLevelsLeftText"));
        Assert.False(HPEventController.FullBundleClaimed);
        // The last entry of the panel is the bundle itself, so it is left out; claiming the others
        // is what makes it available.
        foreach (var reward in config.HPEventRewardsPanel.SkipLast(1))
        {
            BackToTrack(game);
            game.ScrollTo(game.Stage.Root.FindActive($"Reward{reward.id}").Single());
            game.Tap($"Reward{reward.id}/Buy");
        }

        BackToTrack(game);
        Assert.Equal((true, true), (bundle.Available, Dotted(game, "HeroPath")));
        // Taken just before the claim, because the rewards claimed above may have changed these
        // values.
        var (gems, coins, stored) = (Currency.gems.value, Currency.coins.value, Prefs.GetString("STORAGE_ITEMS"));
        game.Tap("ClaimBundle");
        game.Wait(2);
        Assert.Equal((gems + 100, coins + 1000), (Currency.gems.value, Currency.coins.value));
        var chips = config.FullBundleRewards.Where(entry => entry.item is not null).Select(entry => entry.item!.id);
        // Stored items form a comma-separated list, and the chips must be appended once, in the
        // bundle's order.
        Assert.Equal(string.Join(',', [stored, .. chips]), Prefs.GetString("STORAGE_ITEMS"));
        Assert.Equal((true, true, false), (HPEventController.FullBundleClaimed, bundle.Claimed, bundle.AvailableClaim));
        Assert.Empty(game.FindAll("ClaimBundle"));

        game.Tap("Tasks");
        game.Wait(1);
        Assert.Equal((false, false), (Dotted(game, "HeroPath"), Dotted(game, "HPEventTasksPopup/Rewards")));
        Assert.Equal(Vector2.One, game.FindAll("HPEventTasksPopup/Rewards").Single().Scale);
    }

    /// <summary>
    /// With true, the game is killed before the second claim's points arrive, so the sum comes
    /// right only if a claim outlives the flight of its points.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Two_quick_claims_each_pay_their_own_points_once(bool killedInFlight)
    {
        using var game = new Driver(HeroPathSaves.Open);
        game.AwaitHeroPath();
        var entry = HPEventController.tasks[0];
        var next = HPEventController.tasks.Single(task => task.id == entry.nextIds[0]);
        var (first, second) = (entry.rewardsCount, next.rewardsCount);
        // Unequal amounts, so that a claim paid with the other's amount, or either paid twice, shows in the sums.
        Assert.NotEqual(first, second);
        entry.MakeStep(1, null);
        next.MakeStep(next.actionsCount, null);

        // The second claim starts while the first one's points are still on their way.
        entry.Claim(default);
        game.Wait(.4f);
        next.Claim(default);
        if (killedInFlight)
        {
            game.KillAndStart();
        }
        else
        {
            // At 1.4 seconds after the first claim and 1 second after the second, only the first
            // amount has landed.
            game.Wait(1);
            Assert.Equal(first, Currency.HPEventPoints.value);
        }

        game.Wait(2);
        Assert.Equal(first + second, Currency.HPEventPoints.value);
    }

    [Fact]
    public void A_fight_won_after_its_event_ended_steps_no_task_of_the_next()
    {
        using var game = new Driver(HeroPathSaves.Open);
        game.AwaitHeroPath();
        game.FollowLessons();
        // Held from before the event's end, so that the same task can be checked after the fight.
        var fight = HPEventTask.instance!;
        game.Tap("HPEventTasksPopup/Fight");
        game.Skip(TimeSpan.FromDays(4));
        Assert.False(HPEventController.available);
        Assert.True(game.FightToTheEnd());
        game.GoHome();
        // IsFight guards the premise: the held task must be of the kind that a won fight would
        // step.
        Assert.Equal((fight.IsFight, 0), (true, fight.CurrentActionsCount));
    }

    [Fact]
    public void A_go_to_the_arena_opens_it_set_up_as_its_tab_does()
    {
        using var game = new Driver(HeroPathSaves.Open.WithArena());
        // Goes in by a quest's shortcut and not by the arena tab, so the set-up must not depend on
        // the tab being tapped.
        QuestController.Instance.MoveTo(MoveToType.ToArenaUI);
        game.Wait(1);
        Assert.Equal((nameof(ArenaUI), true), (game.Screen, ArenaController.Instance.IsInitialized));
        game.Tap("Challenge");
        Assert.NotEmpty(game.FindAll("Rival5"));
    }

    // A hero bought on the track opens its own window on top.
    private static void BackToTrack(Driver game)
    {
        game.Wait(2);
        // Gives up quietly after six presses; a track that does not come back then fails the
        // caller's next lookup.
        for (var step = 0; step < 6 && game.Popup != nameof(HPEventRewardsPopup); step++)
            game.Press(Key.Escape);
    }

    /// <summary>
    /// Single throws unless exactly one button has the name, so a missing button fails the test
    /// instead of counting as undotted.
    /// </summary>
    private static bool Dotted(Driver game, string button) =>
        game.FindAll(button).Single().Descendants(activeOnly: true).OfType<BadgeDot>().Any();
}
