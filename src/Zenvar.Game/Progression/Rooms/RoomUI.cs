/*
 * Shows the loaded RoomScene between a top and a bottom panel. RoomController.Open calls
 * ReturnPanels, PutPointerAway and Load in that order before it shows the screen, and OnEnable
 * then refreshes the view and hangs the pointer on a piece if showTask is set. The finish button
 * opens the event's popup during an event; otherwise it starts the progress bar, whose payment
 * calls RoomController.FinishRoom, which can lead back to Celebrate. Celebrate slides the panels
 * and the shared bars away, and ReturnPanels brings them back.
 */
namespace Zenvar.Game.Progression.Rooms;

/// <summary>The screen of a room or of the event's grounds: the scene, with its name above and the ways onward below.</summary>
public sealed class RoomUI : GameScreen
{
    private const float topAway = -1500, bottomAway = 500, barAway = -500, leaveSeconds = 2, returnSeconds = .5f;

    // The bottom row stands above the tab bar, as the campaign screen's does.
    private const float rowBottom = -226;

    private static readonly RunLocal<Task?> pointedTask = new();

    private readonly Node stage = new Group("Scene");
    private readonly Picture taskPointer = new("ui/hand", 130) { Name = "TaskPointer", Pivot = new(.31f, .08f), Active = false };
    private readonly Ribbon title = new("", 640, Tone.Wood);
    private readonly Meter placed = new(Tone.Gold) { Size = new(340, 52) };
    private readonly RoomProgressBar progress = new();
    private readonly Button finishButton;

    public RoomUI()
    {
        finishButton = Kit.Button("Finish", "#room_finish", Finish, Tone.Gold, "ui/star").Sized(440, 140);
        ToEvent = new EventFieldButton().At(Align.TopRight, -14, 150);
        OutsideEvent = new Group("Home",
            Corner("Back", "ui/tab_campaign", "#board_to_map", Tone.Gold, () => ShowScreen(nameof(CampaignUI)), Key.Escape, left: true),
            Corner("RoomList", "ui/rooms", "#rooms", Tone.Blue, () => UIController.instance.ShowPopup<RoomsPopup>()));
        InsideEvent = new Group("Event",
            Corner("Back", "ui/back", "#event_leave", Tone.Gold, () => EventController.instance.backToRoomClick(), Key.Escape, left: true),
            Corner("EventBoard", "items/AutumnTree_4", "#event_board", Tone.Green, () => ShowScreen(nameof(GameUI))),
            new GoldenPassButton().At(Align.BottomRight, -24, rowBottom - 220)).Inactive();
    }

    public static RoomUI instance => MainScene.Get<RoomUI>();

    /// <summary>The task whose piece the pointer marks at the next showing.</summary>
    public static Task? showTask { get => pointedTask.Value; set => pointedTask.Value = value; }

    public Node TopRectTransform { get; } = new Group("Top");

    public Node BottomRectTransform { get; } = new Group("Bottom");

    public Particles Effects { get; } = new() { Stretch = Axes.Both };

    public RoomScene? Scene { get; private set; }

    public EventFieldButton ToEvent { get; }

    public Node InsideEvent { get; }

    public Node OutsideEvent { get; }

    /// <summary>Replaces the scene. The pointer must have been put away.</summary>
    public void Load(RoomScene scene)
    {
        Scene?.Active = false;
        Scene?.Destroy();
        Scene = stage.Add(scene);
    }

    public void UpdateView()
    {
        if (Scene is null)
            return;

        title.Title.LocalizationKey = Scene.Title;
        placed.Show(Scene.PlacedCount, Scene.Tasks.Count);
        // An event's button stays while everything is placed, but a room's goes once its reward is
        // paid: 5 of 5 placed with IsFinished set shows no button.
        finishButton.Active = Scene.IsFurnished && (EventController.isEvent || Room.currentOpenedRoom is { IsFinished: false });
        foreach (var task in Scene.Tasks)
            task.furniture?.updateTaskView();
    }

    /// <summary>
    /// Takes the pointer back from the piece that PointAt hung it on; left there, it would be
    /// destroyed with the old scene in Load.
    /// </summary>
    public void PutPointerAway() => tween.Add(taskPointer).Active = false;

    /// <summary>Fills the progress bar, which pays the furthest room's reward and so finishes that room.</summary>
    public void onTaskComplete()
    {
        // A room already finished is not paid again. FinishRoom runs in the frame of the payment,
        // which comes after 1.5 seconds of delay and 1 of filling.
        if (Room.Furthest is { IsFinished: false } room)
            progress.Pay(room, () => RoomController.instance.FinishRoom(room));
    }

    /// <summary>Clears the view for a tour of the room, and then shows the popup.</summary>
    public void Celebrate(CompletionPopup popup, bool movesCamera)
    {
        if (movesCamera)
            Scene?.PlayTour();
        popup.DelayContinue();
        tween.InputEnabled = false;
        Effects.Burst(Bursts.Confetti, 80);
        Slide(TopRectTransform, topAway, leaveSeconds);
        Slide(BottomRectTransform, bottomAway, leaveSeconds);
        Slide(UIController.instance.tabs, TabBar.HiddenY, leaveSeconds);
        // The popup hangs on this slide, so it comes up after 2 seconds, when the panels are gone.
        Slide(CurrencyBar.instance, barAway, leaveSeconds).Then(popup.showPopup);
    }

    /// <summary>Clears the bottom of the screen, tab bar included, for a sheet that rises from there.</summary>
    public void ShowBottomControls(bool shown)
    {
        BottomRectTransform.Active = shown;
        // Another screen may be on show when a sheet closes, and the tab bar is then left as it
        // is.
        if (!Active)
            return;

        if (shown)
            UIController.instance.showTabs();
        else
            UIController.instance.hideTabs();
    }

    public void ReturnPanels()
    {
        Scene?.ResetCamera();
        Slide(TopRectTransform, 0, returnSeconds);
        Slide(BottomRectTransform, 0, returnSeconds);
        Slide(UIController.instance.tabs, 0, returnSeconds);
        Slide(CurrencyBar.instance, 0, returnSeconds);
    }

    protected override Node Build()
    {
        TopRectTransform.AddRange(title.At(Align.Top, 0, 146), placed.At(Align.Top, 0, 286), ToEvent);
        BottomRectTransform.AddRange(OutsideEvent, InsideEvent, finishButton.At(Align.Bottom, 0, rowBottom - 14));
        // Children are listed from back to front, so the confetti falls over the scene but behind
        // the panels.
        return new Group("Content", stage, Effects, TopRectTransform, BottomRectTransform, progress, taskPointer) { ClipsChildren = true };
    }

    protected override void OnEnable()
    {
        CurrencyBar.instance.ShowGoldenStars(EventController.isEvent);
        UpdateView();
        if (showTask is { } task)
            StartRoutine(PointAt(task));
        else
            PutPointerAway();
    }

    protected override void OnDisable()
    {
        CurrencyBar.instance.ShowGoldenStars(false);
        // A bar away from 0 means that Celebrate's slides have not been undone. The tab and
        // currency bars are not this screen's own nodes, so they would still be missing on the
        // next screen.
        if (CurrencyBar.instance.Y != 0)
            ReturnPanels();
    }

    private static void ShowScreen(string key) => UIController.instance.showScreen(key);

    private static Tween Slide(Node panel, float y, float seconds)
    {
        // A slide still running would pull the panel towards its old target, as when ReturnPanels
        // follows Celebrate.
        panel.KillTweens();
        return panel.TweenY(y, seconds);
    }

    private static Node Corner(
        string name, string icon, string caption, Tone tone, Action onClick, Key key = Key.None, bool left = false) =>
        Kit.CornerButton(name, icon, caption, tone, onClick, key)
            .At(left ? Align.BottomLeft : Align.BottomRight, left ? 28 : -28, rowBottom);

    private void Finish()
    {
        if (EventController.isEvent)
        {
            EventController.instance.showEventCompletePopup();
            return;
        }

        (finishButton.Active, tween.InputEnabled) = (false, false);
        // IsFinished stays false until the payment, so a second press in the meantime would start
        // the bar over; hence the hidden button and the blocked input.
        onTaskComplete();
    }

    private IEnumerable<Wait> PointAt(Task task)
    {
        taskPointer.Active = true;
        yield return Furniture.instance is null ? Wait.Seconds(.2f) : Wait.NextFrame;

        // A piece that is already current gets the pointer in place of the task's own.
        Furniture.instance ??= task.furniture;
        Furniture.instance?.taskGO.Add(taskPointer);
        // Cleared so that the next OnEnable does not point again.
        showTask = null;
    }
}
