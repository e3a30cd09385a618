namespace Zenvar.Game.Tests.Shell;

public sealed class TooltipTests
{
    [Fact]
    public void The_map_hint_about_the_locked_heroes_points_at_the_button_that_asked_and_Escape_takes_only_it_away()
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
        Assert.InRange(aimed.Top - tooltip.WorldBounds.Bottom, 0, 60);

        game.Press(Key.Escape);
        Assert.Equal((false, nameof(CampaignUI), null), (tooltip.IsActiveInHierarchy, game.Screen, game.Popup));
    }

    [Fact]
    public void A_quest_chest_tells_its_rewards_below_it_clear_of_the_tabs_the_timer_and_the_chest_with_its_energy()
    {
        using var game = new Driver(Saves.AtLevel(8));
        game.DismissPopups();
        game.Tap("Quests");
        var popup = game.Popup;
        game.Tap("DailyTab");
        var kept = new[] { "WeeklyTab", "DailyTab", "Timer", "Chest2", "Threshold2" }
            .SelectMany(name => game.Stage.Root.FindActive($"{popup}/{name}")).ToList();
        Assert.Equal(5, kept.Count);
        game.Tap("Chest2");
        var tooltip = MainScene.Get<Tooltip>();
        Assert.True(tooltip.IsActiveInHierarchy);
        // The tail reaches up to the chest's energy, under the chest, and no further.
        var (body, tail) = (tooltip.WorldBounds, tooltip.Children.OfType<Picture>().First().WorldBounds);
        Assert.DoesNotContain(kept, node => node.WorldBounds.IntersectsWith(body));
        Assert.DoesNotContain(kept.SkipLast(1), node => node.WorldBounds.IntersectsWith(tail));

        game.Press(Key.Escape);
        Assert.Equal((false, popup), (tooltip.IsActiveInHierarchy, game.Popup));
    }
}
