/*
 * Checks that a daily task's items are kept by its id across a restart, and that an unknown stored
 * epic task counts as none.
 */
namespace Zenvar.Game.Tests.Progression;

public sealed class DailyAndEpicTaskTests
{
    [Fact]
    public void A_daily_task_takes_its_stored_items_and_advances_the_level()
    {
        using var game = new Driver(Saves.AtLevel(5).WithBoard("Infantry_1 Infantry_1 Infantry_1"));
        Assert.Null(new DailyTask { id = "a" }.itemsCount);
        // The object is thrown away, since setting itemsCount stores the items under the id.
        // Completing takes 2 of the 3 chips and leaves 1.
        _ = new DailyTask { id = "a", itemsCount = [new(game.ChipAt(0)!.item, 2)] };
        game.Restart();

        new DailyTask { id = "a" }.complete(cheat: false);

        Assert.Equal((6, 1), (TasksController.currentLevel, ItemsController.chips.Count));
    }

    [Fact]
    public void A_stored_epic_task_that_is_not_registered_is_none()
    {
        using var game = new Driver(Saves.AtLevel(5).With("EPIC_TASK_ACTIVE", 3));
        Assert.Null(EpicTask.instance);
    }
}
