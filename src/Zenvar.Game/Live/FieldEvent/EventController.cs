/*
 * Runs a cycle of two timers: when timerDelay ends, the current event starts and timer runs; when
 * timer ends, the player is taken out, the next event is chosen and timerDelay starts again. The
 * event's id and flags are kept through Prefs and SaveController, while being inside is held only
 * in memory. Entering and leaving both set isEvent and then call OnSwitched, which updates the
 * tasks, entrances and badges. The static members reach the one instance through MainScene, so it
 * must be in the scene before isEvent is used.
 */
namespace Zenvar.Game.Live.FieldEvent;

/// <summary>Runs the field events, a pause before each, and switches the game between the main field and the event's.</summary>
public sealed class EventController : Node
{
    private const string idKey = "CURRENT_EVENT_ID", playedKey = "EVENT_PLAYED", createdKey = "EVENT_FIELD_CREATED";
    private const int secondsPerDay = 86_400;
    private const float switchDelay = .45f;

    private readonly IReadOnlyList<EventFieldButton> toEventGOs;
    private readonly Node fromEventGOs, disableInEventGOs;
    private bool isInside;

    /// <param name="toEventGOs">The ways into a running event.</param>
    /// <param name="fromEventGOs">Shown only inside the event.</param>
    /// <param name="disableInEventGOs">Shown only outside it.</param>
    public EventController(IReadOnlyList<EventFieldButton> toEventGOs, Node fromEventGOs, Node disableInEventGOs)
    {
        (this.toEventGOs, this.fromEventGOs, this.disableInEventGOs) = (toEventGOs, fromEventGOs, disableInEventGOs);
        timer.actionEnd += endEvent;
        timerDelay.actionEnd += endDelayTimer;
        Children = [timer, timerDelay];
    }

    public event Action<bool>? GameModeChanged;

    public static EventController instance => MainScene.Get<EventController>();

    /// <summary>
    /// A file that can't be loaded gives an empty list, which leaves currentEvent null and the
    /// timers unregistered.
    /// </summary>
    public static List<EventConfig> events => Assets.TryLoad<List<EventConfig>>(EventConfig.Path) ?? [];

    /// <summary>Whether the player is in the event's room or on its board.</summary>
    public static bool isEvent
    {
        get => instance.isInside;
        private set
        {
            // Setting the same value again does nothing, so GameModeChanged is raised only on a
            // real switch.
            if (value == isEvent)
                return;

            instance.isInside = value;
            instance.GameModeChanged?.Invoke(value);
        }
    }

    public static int currentEventId
    {
        // Ids start at 1. Math.Max keeps the upper bound from falling below the lower one when no
        // events are defined.
        get => Prefs.GetInt(idKey, 1, new(1, Math.Max(1, events.Count)));
        set => SaveController.save(idKey, value);
    }

    /// <summary>The event that runs or comes next; null when none is defined.</summary>
    public static EventConfig? currentEvent => events.ElementAtOrDefault(currentEventId - 1);

    public static bool eventPlayed { get => Prefs.GetFlag(playedKey); set => SaveController.save(playedKey, value); }

    public static bool eventFieldCreated { get => Prefs.GetFlag(createdKey); set => SaveController.save(createdKey, value); }

    /// <summary>
    /// Does not start by itself, because an event begins only through startEvent once the pause is
    /// over.
    /// </summary>
    public Timer timer { get; } = new() { title = "Event", startOnInit = false };

    public Timer timerDelay { get; } = new() { title = "EventDelay" };

    public void endDelayTimer()
    {
        Log.Info("endDelayTimer");
        timerDelay.Suspend();
        if (currentEvent is { } config)
            startEvent(config);
    }

    public void endEvent()
    {
        Log.Info("endEvent");
        GoldenPassController.Reset();
        if (isEvent)
        {
            UIController.instance.ClosePopup(MainScene.Get<TaskPopup>());
            UIController.instance.ClosePopup(MainScene.Get<VariantsPopup>());
            backToRoomClick();
        }

        // The second board may be showing something other than the event, which must then stay
        // loaded.
        if (FieldController.instance.SecondBoard == FieldController.EventBoard)
            FieldController.instance.UnloadSecondBoard();
        setNewEvent();
        // Must follow backToRoomClick, which shows the entrances again through OnSwitched although
        // the event is over.
        ShowEntrances(false);
        SwitchLater(inside: false);
    }

    public void eventShowRoomClick()
    {
        // A click is ignored when no event is defined or its time is not running.
        if (currentEvent is not { } config || !timer.ticking)
            return;

        isEvent = true;
        // The field is created on the first entry only. Later entries find eventFieldCreated set
        // and reopen it, until startEvent clears the flag.
        FieldController.instance.OpenSecondBoard(FieldController.EventBoard, config.fieldConfig, create: !eventFieldCreated);
        eventFieldCreated = true;
        OnSwitched();
        OpenEventRoom();
    }

    public void backToRoomClick()
    {
        LeaveField();
        // When the current room can't be opened, the player lands on the campaign screen instead.
        if (!RoomController.instance.openRoom(RoomController.CurrentRoom, 0))
            UIController.instance.showScreen(nameof(CampaignUI));
    }

    /// <summary>Returns to the main field, leaving the choice of screen to the caller.</summary>
    public void LeaveField()
    {
        if (!isEvent)
            return;

        // The main board is selected before isEvent changes, so listeners to GameModeChanged
        // already find it in place.
        FieldController.fn2 = FieldController.MainBoard;
        isEvent = false;
        OnSwitched();
    }

    public void showEventCompletePopup()
    {
        Log.Info("showEventCompletePopup");
        RoomUI.instance.Celebrate(MainScene.Get<EventCompletePopup>(), movesCamera: true);
    }

    public void hideEventCompletePopup()
    {
        Log.Info("hideEventCompletePopup");
        OpenEventRoom();
    }

    public void fromEventGosActivate(bool activate) => (fromEventGOs.Active, disableInEventGOs.Active) = (activate, !activate);

    protected override void OnWake()
    {
        ShowEntrances(false);
        if (currentEvent is not { } config)
            return;

        // Durations are configured in days and the timers count seconds: 7 days become 604,800.
        timer.duration = config.durationDays * secondsPerDay;
        timerDelay.firstDuration = timerDelay.duration = config.daysToStart * secondsPerDay;
        TimerController.Instance.timersList.AddRange(timer, timerDelay);
    }

    /// <summary>
    /// Waits a frame before reading timer.ticking, so an event still running from an earlier
    /// session gets its entrances back after OnWake hid them.
    /// </summary>
    protected override void OnStart() => After(Wait.NextFrame, () => ShowEntrances(timer.ticking));

    /// <summary>
    /// Finds the room by the event's sceneName, and falls back to room 0 when no layout has that
    /// name.
    /// </summary>
    private static void OpenEventRoom() =>
        RoomController.instance.openRoom(RoomLayout.All.Find(layout => layout.name == currentEvent?.sceneName)?.id ?? 0, 0);

    private void startEvent(EventConfig config)
    {
        Log.Info("startEvent: " + currentEventId);
        // Events can come round again, so completed tasks are put back to their starting state;
        // the others are left as they are.
        foreach (var task in config.tasks.Where(task => task.completed))
            (task.active, task.variant) = (task.activeStarted, Task.NotCompleted);
        FieldController.instance.WipeSecondBoard(FieldController.EventBoard);
        timer.duration = config.durationDays * secondsPerDay;
        timer.startTimer();
        ShowEntrances(true);
        // The old board has been wiped, so the next entry has to create the field anew.
        eventFieldCreated = false;
        AnalyticsController.sendEvent("StartEvent");
    }

    private void setNewEvent()
    {
        // Both values are read before the id and the level are overwritten below.
        var (number, level) = (currentEvent?.number + 1, GoldenPassController.level);
        // The pass level picks among events sharing the next number. After number 2 at level 12,
        // an event numbered 3 with levels 10 to 20 matches, while level 20 needs another range.
        // Without a match the last event in the list is used.
        currentEventId = events.Find(next => next.number == number && next.minPassLevels <= level && level < next.maxPassLevels)?.id
            ?? events.Count;
        Log.Info("setNewEvent: " + currentEventId);
        GoldenPassController.level = 0;
        // currentEvent now means the event just chosen, so this is the pause before that one.
        timerDelay.duration = (currentEvent?.daysToStart ?? 0) * secondsPerDay;
        timerDelay.startTimer();
        timer.Suspend();
    }

    /// <summary>
    /// Reads isEvent, so callers must change it first.
    /// </summary>
    private void OnSwitched()
    {
        TasksController.updateActiveTasks();
        ShowEntrances(!isEvent);
        SwitchLater(isEvent);
        Badge.updateView();
    }

    /// <summary>
    /// The delay is in real time, and the value passed in is applied when it ends, without looking
    /// at isEvent again.
    /// </summary>
    private void SwitchLater(bool inside) => After(Wait.RealSeconds(switchDelay), () => fromEventGosActivate(inside));

    private void ShowEntrances(bool shown)
    {
        foreach (var button in toEventGOs)
            button.Active = shown;
    }
}
