namespace Zenvar.Game.Board.Screens;

/// <summary>
/// The board screen: the storage and other features' buttons above the current board, the selected chip's panel below it.
/// </summary>
public sealed class GameUI : GameScreen
{
    private const float stripTop = 138, stripHeight = 162, boardTop = 300;

    private static readonly RunLocal<bool> undoRequested = new();

    private readonly Picture backdrop = Kit.Backdrop("scenery/board_main");
    private readonly ChipPanel panel = new();
    private readonly Button toMap = Kit.CornerButton("Back", "ui/tab_campaign", "#board_to_map", Tone.Gold, Leave, Key.Escape);
    private readonly Button toFair = Kit.CornerButton("Back", "ui/event", "#board_to_event", Tone.Gold, Leave, Key.Escape);
    private readonly Node strip = Strip();
    private readonly StorageView storage;

    public GameUI(StorageView storage)
    {
        this.storage = storage;
        InventoryButton = Kit.CornerButton(
            "Inventory", "ui/inventory", "#inventory", Tone.Blue, () => UIController.instance.ShowPopup<InventoryPopup>());
    }

    public static GameUI instance => MainScene.Get<GameUI>();

    /// <summary>Set by a sale: the next redraw, and only that one, offers to undo it.</summary>
    public static bool needUndoButton { get => undoRequested.Value; set => undoRequested.Value = value; }

    public Button InventoryButton { get; }

    /// <summary>The board, and on the equipment board the orders above it.</summary>
    public override IEnumerable<Node> LessonContent =>
        [FieldController.instance.View, .. MainScene.Get<EquipmentHud>() is { IsActiveInHierarchy: true } forge ? forge.Panels : []];

    /// <summary>The selected chip's panel, the storage, and the buttons beside the panel and above the board.</summary>
    public override IEnumerable<Node> LessonControls =>
        tween.Descendants(activeOnly: true).Where(node => node is Button && node.Closest<ChipPanel>() is null
            && node.Closest<BoardView>() is null && node.Closest<StorageView>() is null).Prepend(storage).Prepend(panel);

    /// <summary>The selected chip's panel, which a lesson that points elsewhere on the board has no need of.</summary>
    public override Node? LessonSlot => panel;

    /// <summary>Redraws the panel for the selected chip.</summary>
    public void updateView()
    {
        CustomDebug.Log("GameUI updateView");
        var offersUndo = needUndoButton;
        needUndoButton = false;
        panel.Show(Chip.Instance, offersUndo);
    }

    /// <summary>Shows or hides what has no use on the equipment board.</summary>
    public void ShowMainBoardControls(bool shown) => storage.Active = strip.Active = InventoryButton.Active = shown;

    protected override Node Build() => new Group("Content",
        backdrop,
        storage.At(Align.TopLeft, 24, stripTop + 4),
        strip,
        FieldController.instance.View.At(Align.Top, 0, boardTop),
        InventoryButton.At(Align.BottomLeft, 14, -52),
        toMap.At(Align.BottomRight, -14, -52),
        toFair.At(Align.BottomRight, -14, -52),
        panel.At(Align.Bottom, 0, -14),
        new HudMount(HudSlot.BoardOverlay, new Group()));

    protected override void OnWake() => LogTime("wake");

    protected override void OnEnable()
    {
        var isEquipment = EquipmentController.isEqField;
        CurrencyBar.instance.ShowEquipmentEnergy(isEquipment);
        CurrencyBar.instance.ShowGoldenStars(EventController.isEvent && !isEquipment);
        backdrop.Art = isEquipment ? "scenery/board_equipment" : EventController.isEvent ? "scenery/board_event" : "scenery/board_main";
        (toMap.Active, toFair.Active) = (!EventController.isEvent, EventController.isEvent);
        if (toMap.Active)
            CampaignUI.ForeseeHome();
        FieldController.instance.ResetUnits();
        LogTime("units reset");

        Deselect();
        updateView();
        TutorialController.Instance.CheckAll();
        LogTime("shown");

        BoardVisit.Begin();
        if (SoundManager.Instance.IsMusicOn)
            SoundManager.Instance.PlayMusic(SoundsKeys.MainMetaMusic);
    }

    // A drag whose end never reached the chip would leave it hanging.
    protected override void OnUpdate()
    {
        if (Chip.Instance is not { isDragging: true } chip || Stage.Current.Input.IsPointerDown)
            return;

        Log.Info("The pointer is up, so the drag ends");
        chip.OnEndDrag();
    }

    protected override void OnDisable()
    {
        CurrencyBar.instance.ShowGoldenStars(false);
        CurrencyBar.instance.ShowEquipmentEnergy(false);
        BoardVisit.End();
    }

    private static void Deselect()
    {
        Chip.Instance?.OnEndDrag();
        var selected = Chip.Instance;
        Chip.Instance = null;
        selected?.UpdateView();
    }

    private static void Leave()
    {
        EquipmentController.deactivateEqVars();
        UIController.instance.showScreen(EventController.isEvent ? nameof(RoomUI) : nameof(CampaignUI));
    }

    private static Node Strip()
    {
        var buttons = new Row { Spacing = 8 };
        var sort = new SortButton(() => FieldController.instance.sortField());
        return new Group("Strip", new HudMount(HudSlot.BoardStrip, buttons.At(Align.Right, -130)), sort.At(Align.Right, -20))
        {
            Margin = new(0, stripTop, 0, Stage.Height - stripTop - stripHeight),
        };
    }

    private void LogTime(string step) => Log.Info($"__Time: {Time.Real} {Name} {step}");
}
