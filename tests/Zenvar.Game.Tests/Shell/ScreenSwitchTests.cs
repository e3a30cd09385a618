/*
 * Checks which screen is showing, where the tab bar stands and what is reported to the event file
 * as the player moves between screens. The tests move with taps, clicks and keys, start the battle
 * formation directly in one case, and then compare the screen's name, the bar's height, the tab's
 * active state or the recorded events.
 */
namespace Zenvar.Game.Tests.Shell;

public sealed class ScreenSwitchTests
{
    [Fact]
    public void The_tab_bar_stands_on_every_screen_but_the_board_and_the_battle()
    {
        using var game = new Driver(Saves.AtLevel(14));
        var tabs = UIController.instance.tabs;
        Assert.Equal(("CampaignUI", 0f), (game.Screen, tabs.Y));

        game.Tap("Board");
        Assert.Equal(("GameUI", TabBar.HiddenY), (game.Screen, tabs.Y));

        game.Press(Key.Escape);
        game.EnterRoom("Rooms");
        Assert.Equal(("RoomUI", 0f), (game.Screen, tabs.Y));
        Assert.NotNull(game.FindPressable("ShopTab"));

        BattleController.instance.startFormation(BattleType.Default);
        game.Wait(1);
        Assert.Equal(("BattleUI", TabBar.HiddenY), (game.Screen, tabs.Y));
    }

    [Fact]
    public void A_click_anywhere_in_a_tabs_slot_of_the_bar_switches_to_its_screen()
    {
        using var game = new Driver(Saves.AtLevel(30).WithArena());
        var tabs = UIController.instance.tabs;
        // Campaign comes last, when the arena is showing, so its click also has to cause a switch.
        foreach (var tab in (Tab[])[tabs.Shop, tabs.Arena, tabs.Campaign])
        {
            // Beside the icon and above the name, where the slot shows only the bar.
            Assert.False(tab.IsLocked, tab.Name);
            var slot = tab.WorldBounds;
            game.ClickAt(new(slot.Left + 14, slot.Top + 30));
            game.Wait(1);
            Assert.True(tab.IsActiveTab, tab.Name);
        }
    }

    [Fact]
    public void The_battle_screen_is_reported_by_the_kind_of_battle()
    {
        using var game = new Driver(Saves.AtLevel(30).WithArena());
        game.Deploy("Infantry_5");
        game.OpenBattle();
        game.Tap("Back");
        game.WaitUntil(() => game.Screen == nameof(CampaignUI) && game.IsSettled);
        game.OpenArena();
        game.ChallengeRival();

        var screens = SentEvents.Reported(game, "screen").Select(data => data.GetProperty("screen").GetString());
        // Screens seen before the first battle are skipped; the four taken from there show the
        // arena's fight reported as BattleArenaUI, not as BattleUI.
        Assert.Equal(["BattleUI", "CampaignUI", "ArenaUI", "BattleArenaUI"], screens.SkipWhile(screen => screen != "BattleUI").Take(4));
    }
}
