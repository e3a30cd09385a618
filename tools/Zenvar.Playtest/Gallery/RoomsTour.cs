/*
 * Pictures three rooms from empty to furnished, with the lists, rewards and passes met on the way.
 * The steps form one playthrough: Finish follows the furnishing of its room, and the event's
 * screens come after the field event has been awaited.
 */
namespace Zenvar.Playtest.Gallery;

internal sealed class RoomsTour : ITour
{
    public void Walk(Album album)
    {
        var game = album.Start(Saves.AtLevel(14).WithBoard("Infantry_12 Archer_12 Mage_12 King_12"));
        game.EnterRoom("Rooms");
        Furnish(album, game, "parlour");
        game.Tap("RoomList");
        album.Snap("rooms_list");
        game.DismissPopups();
        game.Tap("Finish");
        album.Snap("rooms_reward", after: 2.45f);
        album.Snap("rooms_complete", after: 8.5f);
        game.EnterRoom("Continue");
        Furnish(album, game, "attic");

        game.AwaitFieldEvent();
        game.EnterRoom("FieldEvent");
        game.Tap("EventBoard");
        album.Snap("event_board");
        game.Tap("Back");
        game.Tap("Marker");
        album.Snap("event_task");
        game.DismissPopups();
        Furnish(album, game, "fair");
        game.Tap("GoldenPass");
        album.Snap("golden_pass", after: 3.5f);
        game.Scroll("List", -20000);
        album.Snap("golden_pass_start");
        game.Scroll("List", 20000);
        album.Snap("golden_pass_bundle");
        game.Tap("Activate");
        album.Snap("golden_pass_offer");
        game.DismissPopups();
        game.Tap("Variants");
        album.Snap("rooms_variants");
        game.Tap("Ok");
        game.Tap("Finish");
        album.Snap("event_complete", after: 8);

        // No button leads to the task list.
        game.EnterRoom("Continue");
        // The popup's tasks are filled in from the current event, so one must still be set here: a
        // null would throw.
        UIController.instance.ShowPopup<TasksPopup>(popup => popup.LevelTasks.AddRange(EventController.currentEvent!.tasks));
        album.Snap("tasks_list");
    }

    /// <summary>
    /// Expects the room to be open already. The scene is asked again after every piece, so the loop
    /// suits any number of them.
    /// </summary>
    private static void Furnish(Album album, Driver game, string room)
    {
        album.Snap($"rooms_{room}_empty");
        while (!RoomUI.instance.Scene!.IsFurnished)
            game.PlacePiece();
        album.Snap($"rooms_{room}_furnished");
    }
}
