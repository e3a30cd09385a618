/*
 * These tests enter the rooms of the running game and place pieces there, each placement
 * completing a task and raising the level. They follow how that moves the campaign position, and
 * what happens with an unknown saved room or too weak an army.
 */
namespace Zenvar.Game.Tests.Progression;

public sealed class RoomTests
{
    /// <summary>
    /// A board strong enough for the tasks to be completed; the last test leaves it out on purpose.
    /// </summary>
    private static Save Strong(int level) => Saves.AtLevel(level).WithBoard("Infantry_12 Archer_12 Mage_12 King_12");

    [Fact]
    public void A_piece_is_placed_and_varied_and_its_follow_ups_run_once()
    {
        using var game = new Driver(Strong(14));
        var followUps = 0;
        TasksController.Instance.TaskCompleted += _ => followUps++;
        game.EnterRoom("Rooms");
        game.PlacePiece(variant: 1);
        var task = RoomController.rooms[0].tasks[0];
        Assert.Equal((1, 15), (task.variant, TasksController.currentLevel));

        game.Tap("Variants");
        game.Tap("Variant2");
        game.Tap("Ok");
        // Changing the look of a placed piece must not count as completing its task again.
        Assert.Equal((2, 1), (task.variant, followUps));
    }

    [Fact]
    public void A_piece_in_a_finished_chapter_keeps_level_and_position_in_step()
    {
        using var game = new Driver(Strong(40));
        game.EnterRoom("Rooms");
        game.PlacePiece();
        game.PlacePiece();
        // Two pieces take level 40 to 42, and chapter and stage must move along with it.
        Assert.Equal((42, 3, 2), (TasksController.currentLevel, Chapter.CurrentChapterId, CampaignStage.CurrentStageId));
    }

    [Fact]
    public void A_missing_room_falls_back_to_the_furthest_and_a_weak_army_places_nothing()
    {
        using var game = new Driver(Saves.AtLevel(60).With("LAST_OPENED_ROOM_ID", 9));
        game.EnterRoom("Rooms");
        game.Tap("Back");
        game.EnterRoom("Rooms");
        // The save names room 9; entering, leaving and entering again must settle on room 2.
        Assert.Equal(2, RoomController.instance.lastSceneId);
        game.Tap("Marker");
        Assert.False(game.TryTap("Complete", seconds: 1));
    }
}
