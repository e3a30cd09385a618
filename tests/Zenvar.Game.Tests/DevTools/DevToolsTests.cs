/*
 * Checks that the tester tools work in a debug environment and are absent from a release. Most
 * tests drive the debug screen or a cheat panel through keys, taps and text, then read the static
 * game state that the tools change. Some build a panel by hand in order to reach it without the
 * debug environment.
 */
namespace Zenvar.Game.Tests.DevTools;

public sealed class DevToolsTests
{
    [Fact]
    public void A_release_has_neither_the_debug_screen_nor_a_cheat_panel()
    {
        using var game = new Driver(Saves.AtLevel(5));
        game.Press(Key.F12);

        Assert.Null(game.Popup);
        Assert.Empty(game.Shown<BaseCheatPanel>());
        Assert.True(MainCheatPanel.Instance!.IsDestroyed);
    }

    /// <summary>
    /// The game starts at level 5 in chapter 1, so a refused entry shows as (5, 1). Accepted
    /// entries move both values together: level 45 lies in chapter 3, and chapter 2 puts the player
    /// at level 13.
    /// </summary>
    [Theory]
    [InlineData("LevelIF", "45", 45, 3)]
    [InlineData("LevelIF", "1001", 5, 1)]
    [InlineData("LevelIF", "x", 5, 1)]
    [InlineData("ChapterIF", "2", 13, 2)]
    [InlineData("ChapterIF", "70", 5, 1)]
    public void The_fields_accept_only_what_exists(string field, string text, int level, int chapter)
    {
        using var game = OpenDebugScreen();
        game.Tap(field);
        game.Press(Key.Backspace);
        game.Type(text);
        game.Press(Key.Enter);

        Assert.Equal((level, chapter), (TasksController.currentLevel, Chapter.CurrentChapterId));
    }

    [Theory]
    [InlineData("Reload", 6)]
    [InlineData("Wipe", 1)]
    public void A_reload_starts_a_clean_run_that_keeps_the_chosen_groups(string button, int level)
    {
        using var game = OpenDebugScreen();
        // The old stage is kept for comparison, because a reload must build a new one and not
        // reuse it. Reload keeps the step from level 5 to 6 and Wipe goes back to 1, yet the
        // tapped group survives both.
        var before = game.Stage;
        game.Tap("UG_WOUNDED");
        game.Tap("NextLevel");
        game.Tap(button);
        game.WaitUntil(() => game.Run.IsLoaded);

        Assert.NotSame(before, game.Stage);
        Assert.Equal((0, level), (AnalyticsController.getGroup("UG_WOUNDED"), TasksController.currentLevel));
    }

    [Fact]
    public void The_cheats_act_within_the_frame_that_they_live()
    {
        using var game = new Driver(Saves.AtLevel(5));
        var (gems, chips) = (Currency.gems.value, ItemsController.chips.Count);
        var panel = new MainCheatPanel(MainScene.Get<UiHudSwitcher>(), MainScene.Get<DebugGOs>());
        var cheats = game.Stage.Root.Add(new Group(null, panel, new SpawnUnitsCheatButton()));
        Node Part(string name) => cheats.FindActive(name).Single();

        // Parts are looked up at the moment of the click and must be active, so Spawn has to come
        // before Archer_9. No frame runs before the checks, so each cheat must take effect within
        // its own click.
        foreach (var name in (string[])["AddGems", "CompleteTask", "HideUIHud", "Spawn", "Archer_9", "ShowCustomCheatPanel"])
            ((Button)Part(name)).Click();
        ((TextField)Part("CoinInput")).Text = "777";
        ((Button)Part("SetCoin")).Click();
        ((Button)Part("SetGem")).Click();

        // SetGem is clicked with its field left unfilled and must not alter the balance, which
        // still shows the 100 added before.
        Assert.Equal((gems + 100, 777, 6), (Currency.gems.value, Currency.coins.value, TasksController.currentLevel));
        Assert.Equal((chips + 1, 0), (ItemsController.chips.Count, CurrencyBar.instance.Alpha));
    }

    [Theory]
    [InlineData(.2f, 100, true)]
    [InlineData(.3f, 100, false)]
    [InlineData(.2f, 500, false)]
    public void Three_quick_taps_at_the_top_open_the_main_panel(float pause, float y, bool opens)
    {
        using var game = new Driver(Saves.AtLevel(1));
        var panel = new MainCheatPanel(new(), new([])).Inactive();
        var opener = new CheatPanelClickHandler(panel);
        for (var tap = 0; tap < 3; tap++)
        {
            // The first call passes time without a release, and the second reports a tap with no
            // time in between. Pauses of .2 are quick enough and .3 are not; a tap at y 500 lies
            // too low to count.
            opener.Count(pause, release: null);
            opener.Count(0, new Vector2(540, y));
        }

        Assert.Equal(opens, panel.Active);
    }

    [Theory]
    [InlineData(Key.F9, nameof(BattleWinPopup))]
    [InlineData(Key.F10, nameof(LosePopup))]
    public void A_tester_settles_a_running_fight_with_a_key_and_a_formation_not_at_all(Key key, string popup)
    {
        using var game = new Driver(new DriverOptions { Save = Saves.AtLevel(5), Environment = EnvironmentType.Debug });
        game.Deploy("Golem_2");
        game.Oppose("Golem_2");
        game.OpenBattle();
        game.Press(key);
        // While the formation is being set up, the key must leave the battle standing. The same
        // key after Fight ends it, and with a Golem_2 on either side it is the key that decides
        // which popup appears.
        Assert.True(BattleController.isInitialized);

        game.Tap("Fight");
        game.Wait(.2f);
        game.Press(key);
        game.Wait(2);
        Assert.Equal(popup, game.Popup);
    }

    /// <summary>
    /// F12 opens the screen because the environment is Debug. The caller owns the returned driver
    /// and has to dispose of it.
    /// </summary>
    private static Driver OpenDebugScreen()
    {
        var game = new Driver(new DriverOptions { Save = Saves.AtLevel(5), Environment = EnvironmentType.Debug });
        game.Press(Key.F12);
        return game;
    }
}
