/*
 * Battle tasks are tested from the rule that decides whether one is filled, through completing
 * them, to what they leave behind: level, stages won, items removed, reports and badges.
 * Completing a task moves the game on to the next, so Task.instance is read again for each
 * completion. Two tests stand apart: one calls the might rule without a game, and one reads the
 * task assets of all levels to check their rewards.
 */
namespace Zenvar.Game.Tests.Progression;

public sealed class TaskTests
{
    /// <summary>
    /// The rule changes at level 25. There 130 against 100 is enough and 129 is not; at level 24
    /// even 190 is too little and 200 is enough. Against an enemy of 0 any might wins from 25 on,
    /// but not at 24, and 0 against 0 never fills the task.
    /// </summary>
    [Theory]
    [InlineData(130, 100, 25, true)]
    [InlineData(129, 100, 25, false)]
    [InlineData(190, 100, 24, false)]
    [InlineData(200, 100, 24, true)]
    [InlineData(5, 0, 25, true)]
    [InlineData(5, 0, 24, false)]
    [InlineData(0, 0, 25, false)]
    public void A_battle_task_is_filled_by_a_lead_in_might(int player, int enemy, int level, bool filled) =>
        Assert.Equal(filled, Task.Outweighs(player, enemy, level));

    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 4)]
    [InlineData(1000, 1000)]
    public void An_old_save_gets_its_level_from_its_completed_tasks(int completed, int level)
    {
        // A stored level of 0 stands for a save without one. The tasks are saved with variant 0,
        // so that value has to count as completed: 3 of them give level 4, and 1000 give 1000, the
        // last level.
        var save = Enumerable.Range(1, completed)
            .Aggregate(Saves.AtLevel(1).With("TASK_CURRENT_LEVEL", 0), (old, n) => old.With($"TASK_1_Task_Battle_{n}_VARIANT", 0));
        using var game = new Driver(save);

        Assert.Equal((level, level), (TasksController.currentLevel, Prefs.GetInt("TASK_CURRENT_LEVEL")));
    }

    [Fact]
    public void The_level_stops_at_the_last_while_the_stages_go_on()
    {
        using var game = new Driver(Saves.AtLevel(1000));
        Task.instance!.complete(cheat: false);

        Assert.Equal((1000, 1000), (TasksController.currentLevel, CampaignController.StagesWon));
        Assert.True(Task.instance.completed);
    }

    [Fact]
    public void Completion_removes_as_many_of_the_asked_items_as_there_are()
    {
        using var game = new Driver(Saves.AtLevel(1).With("TASKS_ROUND", 2));
        var recruit = Assets.Find<Item>("Infantry_1")!;
        // Chips that are not free cannot be handed in, so they are counted apart and must be
        // exactly what remains at the end.
        var covered = ItemsController.chips.Count(chip => chip.item == recruit && !chip.IsFree);
        Assert.Equal(2, ItemsController.chips.Count(chip => chip.item == recruit && chip.IsFree));

        new Task { id = "Test", itemsCount = [new() { item = recruit, count = 2 }] }.complete(cheat: false);

        Assert.Equal(covered, ItemsController.chips.Count(chip => chip.item == recruit));
    }

    [Fact]
    public void The_first_task_of_a_day_is_reported_from_the_second_day_on()
    {
        using var game = new Driver(Saves.AtLevel(1));
        var reports = new List<string>();
        OmbrelSdk.Instance.Events.Tracked += report => reports.Add(report.Name);
        for (var day = 0; day < 5; day++)
        {
            // Two tasks a day, of which only the first may be reported.
            Task.instance!.complete(cheat: true);
            Task.instance.complete(cheat: true);
            game.Skip(TimeSpan.FromDays(1));
        }

        // Five days are played but three are reported: nothing on the day of the start, then days
        // 1 to 3, and nothing on the fifth.
        Assert.Equal(["FirstTaskDay1", "FirstTaskDay2", "FirstTaskDay3"], reports.Where(name => name.StartsWith("FirstTaskDay")));
        // Five days of two tasks from level 1 end with task 10, while the daily counter holds 2
        // for its day alone.
        Assert.Equal((2, "1_Task_Battle_10"), (Prefs.GetInt("TASKS_COMPLETED_1"), Prefs.GetString("LAST_COMPLETED_TASK")));
    }

    [Fact]
    public void Every_level_pays_and_the_campaign_brings_in_every_building()
    {
        using var game = new Driver(Saves.AtLevel(1));
        var tasks = Enumerable.Range(1, TasksController.LastLevel)
            .Select(level => Assets.Load<Task>($"Tasks/1_Task_Battle_{level}")).ToList();
        // The tasks are listed from level 1 upwards, so taking the first 24 gives levels 1 to 24.
        IEnumerable<Item> BuildingsUpTo(int level) =>
            tasks.Take(level).SelectMany(task => task.rewards).Where(item => item is { isSource: true, fraction: not null });

        Assert.All(tasks, task => Assert.InRange(task.rewards.Count, 3, 4));
        Assert.All(tasks, task => Assert.Distinct(task.rewards));
        // Four different factions must have a building by level 24; across the whole campaign it
        // is 12 building types.
        Assert.Equal(4, BuildingsUpTo(24).DistinctBy(item => item.fraction).Count());
        Assert.Equal(12, BuildingsUpTo(tasks.Count).DistinctBy(item => item.type).Count());
    }

    [Fact]
    public void A_badge_follows_the_task_when_its_type_is_refreshed()
    {
        using var game = new Driver(Saves.AtLevel(1));
        var tasks = CampaignUI.instance.Add(new Badge(BadgeType.Tasks));
        var campaign = CampaignUI.instance.Add(new Badge(BadgeType.CampaignButton));
        var never = CampaignUI.instance.Add(new Badge(BadgeType.EquipmentButton));
        game.Frames(2);
        Assert.Equal((true, true, false), (tasks.Active, campaign.Active, never.Active));

        // Without an army no task is filled.
        ItemsController.chips.FindAll(chip => chip.unit is not null).ForEach(chip => chip.remove(false));
        Badge.updateView(allBadges: false, BadgeType.Tasks);
        // Only the Tasks badge was refreshed, so the campaign button's badge still shows its
        // earlier state.
        Assert.Equal((false, true), (tasks.Active, campaign.Active));
    }
}
