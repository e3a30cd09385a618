namespace Zenvar.Game.Progression.Rooms;

/// <summary>Opens one room at a time behind a fade, and moves the player on from a furnished one.</summary>
public sealed class RoomController : Node
{
    /// <summary>In place of a room id: the room that was shown last.</summary>
    public const int CurrentRoom = -1;

    /// <summary>The A/B group whose first room has no camera move, and other texts for some tasks.</summary>
    public const int FlatGroup = 2;

    private const float fadeSeconds = .3f, fadeLead = .2f;

    public static RoomController instance => MainScene.Get<RoomController>();

    public static List<Room> rooms => Assets.Definitions<Room>("Rooms");

    public static int Room2DGroup => AnalyticsController.getGroup("UG_ROOM2D");

    /// <summary>The layout loaded last, or -1.</summary>
    public int lastSceneId { get; private set; } = -1;

    /// <param name="roomId">A layout's id, or <see cref="CurrentRoom"/>.</param>
    /// <returns>False, with a line in the log, when there is no such room.</returns>
    public bool openRoom(int roomId, float delay)
    {
        if (roomId == CurrentRoom && (Room.currentOpenedRoom ??= Room.Furthest) is { } current)
            roomId = current.id;
        if (RoomLayout.All.Find(layout => layout.id == roomId) is not { } found)
        {
            Log.Info($"There is no room {roomId} to open");
            return false;
        }

        StopRoutines();
        StartRoutine(Open(found, delay));
        return true;
    }

    /// <summary>Celebrates the room on show, and has the popup's button lead to <paramref name="room"/>.</summary>
    public void openRoom(Room room)
    {
        CustomDebug.Log("openRoom: " + room.id);
        var movesCamera = Room.currentOpenedRoom?.id != 1 || Room2DGroup != FlatGroup;
        Room.currentOpenedRoom = room;
        RoomUI.instance.Celebrate(MainScene.Get<RoomCompletePopup>(), movesCamera);
    }

    public void openRoomClick()
    {
        AnalyticsController.sendEvent("RoomComplete", new()
        {
            ["RoomId"] = Room.currentOpenedRoom?.id ?? 0,
            ["PlayerLevel"] = LevelController.level,
            ["TasksRound"] = TasksController.round,
        });
        openRoom(CurrentRoom, 0);
    }

    /// <summary>Makes a room the current one and opens it.</summary>
    public void Visit(Room room)
    {
        Room.currentOpenedRoom = room;
        openRoom(CurrentRoom, 0);
    }

    /// <summary>Leaves the furthest room behind. After the last one there is nowhere to go, and it stays open.</summary>
    public void FinishRoom(Room room)
    {
        room.IsFinished = true;
        Room.lastOpenedRoom = Room.nextRoom ?? room;
        if (RoomUI.instance.Active && !EventController.isEvent)
            openRoom(Room.Furthest!);
    }

    public void nextRoundTasks()
    {
        if (rooms is not [var first, ..])
            return;

        TasksController.round++;
        Room.lastOpenedRoom = first;
        TasksController.updateActiveTasks();
        openRoom(first);
    }

    public void roomCompleteCheat()
    {
        if (Room.nextRoom is not { } next)
        {
            nextRoundTasks();
            return;
        }

        Room.lastOpenedRoom = next;
        TasksController.updateActiveTasks();
        Visit(next);
    }

    private IEnumerable<Wait> Open(RoomLayout layout, float delay)
    {
        var (ui, screen) = (UIController.instance, RoomUI.instance);
        ui.splash.KillTweens(complete: true);
        (ui.splash.Active, ui.splash.Alpha) = (true, 0);
        ui.splash.TweenAlpha(1, fadeSeconds).Eased(Ease.Linear);
        yield return Wait.RealSeconds(delay + fadeLead);

        ui.ClosePopup(MainScene.Get<RoomsPopup>());
        ui.ClosePopup(MainScene.Get<RoomCompletePopup>());
        ui.ClosePopup(MainScene.Get<EventCompletePopup>());
        screen.ReturnPanels();
        screen.PutPointerAway();
        screen.Load(Room.WithId(layout.id) is { } room
            ? new RoomScene(layout, room.title, room.tasks)
            : new RoomScene(layout, EventController.currentEvent?.title ?? "", EventController.currentEvent?.tasks ?? []));
        lastSceneId = layout.id;
        yield return Wait.NextFrame;

        screen.showScreen_();
        screen.SendScreenOpenAnalyticsEvent();
        ui.splash.KillTweens();
        ui.splash.TweenAlpha(0, fadeSeconds).Eased(Ease.Linear).Then(() => ui.splash.Active = false);
    }
}
