/*
 * Checks where the shared tooltip stands and how it goes away, on the map and in the quests popup.
 * Both tests open it by tapping, compare its bounds on screen with those of the nodes around it,
 * and press Escape, which must close the tooltip and leave the screen or popup below as it was.
 */
using Zenvar.Playtest.Gallery;
namespace Zenvar.Game.Tests.Shell;

public sealed class TooltipTests
{
    [Fact]
    public void The_map_hint_about_the_locked_heroes_points_at_the_button_that_asked_over_no_other_and_Escape_takes_only_it_away()
    {
        using var game = new Driver(Saves.AtLevel(3));
        game.DismissPopups();
        var button = game.Stage.Root.FindActive("CampaignUI/Heroes").Single();
        game.Tap("CampaignUI/Heroes");

        var tooltip = MainScene.Get<Tooltip>();
        var tail = tooltip.Children.OfType<Picture>().First().WorldCenter;
        Assert.True(tooltip.IsActiveInHierarchy);
        var aimed = button.WorldBounds;
        Assert.True(aimed.Left <= tail.X && tail.X <= aimed.Right, $"the tail at {tail} misses {aimed}");
        // Y grows downwards, so a bottom smaller than the button's top means that the tooltip
        // stands wholly above it.
        Assert.True(tooltip.WorldBounds.Bottom < aimed.Top, $"{tooltip.WorldBounds} on {aimed}");
        // Rather than over the spoils' chest and its caption above the button, it stands past them.
        Assert.Empty(TextOnText.Find(game.Stage.Root));

        game.Press(Key.Escape);
        Assert.Equal((false, nameof(CampaignUI), null), (tooltip.IsActiveInHierarchy, game.Screen, game.Popup));
    }

    [Fact]
    public void A_quest_chest_tells_its_rewards_at_its_own_place_across_clear_of_the_tabs_the_timer_and_itself()
    {
        using var game = new Driver(Saves.AtLevel(8));
        game.DismissPopups();
        game.Tap("Quests");
        var (popup, tooltip, told) = (game.Popup, MainScene.Get<Tooltip>(), 0);
        foreach (var tab in new[] { "DailyTab", "WeeklyTab" })
        {
            game.Tap(tab);
            for (var number = 1; game.FindAll($"{popup}/Chest{number}").Any(); number++)
            {
                game.Tap($"Chest{number}");
                // A chest may open another popup when tapped instead of a note. The quests and the
                // same tab are then opened again, and the loop goes on to the next number, so such
                // a chest is not tapped twice.
                if (game.Popup != popup)
                {
                    game.DismissPopups();
                    game.Tap("Quests");
                    game.Tap(tab);
                    continue;
                }

                var kept = new[] { "WeeklyTab", "DailyTab", "Timer", $"Chest{number}", $"Threshold{number}" }
                    .SelectMany(name => game.FindAll($"{popup}/{name}")).ToList();
                Assert.True(tooltip.IsActiveInHierarchy);
                told++;
                var covered = kept.Where(node => node.WorldBounds.IntersectsWith(tooltip.WorldBounds)).Select(node => node.Path);
                Assert.True(!covered.Any(), $"{tab} chest {number}'s note covers {string.Join(", ", covered)}");

                // The note stands where its chest stands across the row, as far as the screen lets it: under the chest, or pushed in
                // from the screen's edge with the chest still over it.
                var (chest, note) = (game.FindAll($"{popup}/Chest{number}").Single().WorldBounds, tooltip.WorldBounds);
                // The chest's middle is limited so that the note stays on screen: with a note 300
                // wide and a chest at 80, the middle becomes 150, and the note spans 0 to 300,
                // still over the chest.
                var across = Math.Clamp(chest.MidX, note.Width / 2, Stage.Width - note.Width / 2);
                Assert.True(Math.Abs(note.MidX - across) < 30 && note.Left <= chest.MidX && chest.MidX <= note.Right,
                    $"{tab} chest {number} at {chest.MidX} has its note at {note.Left}..{note.Right}");

                game.Press(Key.Escape);
                Assert.Equal((false, popup), (tooltip.IsActiveInHierarchy, game.Popup));
            }
        }

        // Guards against a pass in which hardly any chest showed a note: at least five are needed
        // across the two tabs.
        Assert.True(told > 4);
    }
}
