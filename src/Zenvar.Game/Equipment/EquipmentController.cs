namespace Zenvar.Game.Equipment;

/// <summary>Switches between the main board and the equipment board, and tells the factions' tasks of the chips that come and go.</summary>
/// <param name="fromEqGOs">What the board screen shows only on the equipment board.</param>
public sealed class EquipmentController(EquipmentHud fromEqGOs) : Node
{
    private const string createdKey = "EQ_FIELD_CREATED";
    private const float hintDelay = .3f, handDelay = 1.2f;

    private readonly List<TaskItemUI> rows = [];

    public static bool isEqField => MainScene.Find<FieldController>() is not null && FieldController.fn2 == FieldController.EquipmentBoard;

    /// <summary>The item rows of every panel that has been shown.</summary>
    public static List<TaskItemUI> taskItems => Instance.rows;

    public static bool eqFieldCreated { get => Prefs.GetFlag(createdKey); set => SaveController.save(createdKey, value); }

    public static FieldConfig fieldConfig => Assets.Load<FieldConfig>("Boards/Equipment");

    private static EquipmentController Instance => MainScene.Get<EquipmentController>();

    private EquipmentHud Hud => fromEqGOs;

    /// <summary>Makes the equipment board current and shows it.</summary>
    public static void activateEqVars()
    {
        EventController.instance.LeaveField();
        FieldController.instance.OpenSecondBoard(FieldController.EquipmentBoard, fieldConfig, create: !eqFieldCreated);
        eqFieldCreated = true;
        UpdateCheckmarks();
        OnSwitched();
        UIController.instance.showScreen(nameof(GameUI));
        if (TutorialController.ShownStep is { Type: TutorialStepType.Merge } step)
            Instance.After(handDelay, () => PointAtHint(step));
    }

    /// <summary>Returns to the main board, leaving the choice of screen to the caller. Off the equipment board it does nothing.</summary>
    public static void deactivateEqVars()
    {
        if (!isEqField)
            return;

        Chip.Instance?.OnEndDrag();
        BoardVisit.End();
        FieldController.fn2 = FieldController.MainBoard;
        OnSwitched();
    }

    public static void checkTask(Item itemChanged, bool adding) => taskItems.ForEach(row => row.check(itemChanged, adding));

    /// <summary>Whether the current task of any faction asks for the item.</summary>
    public static bool IsAskedFor(Item item) =>
        Fraction.All.Exists(fraction => fraction.task.itemsCount.Exists(entry => entry.item == item));

    public static void CompleteTaskByCheat(int fractionId) =>
        Instance.Hud.Panels.First(panel => panel.Fraction.id == fractionId).complete(cheat: true);

    public static void updateView()
    {
        CustomDebug.Log("Eq updateView");
        toEqGosActivate(true);
    }

    internal static void UpdateCheckmarks() => ItemsController.chips.FindAll(chip => chip.IsShown).ForEach(chip => chip.UpdateView());

    private static void OnSwitched()
    {
        toEqGosActivate(!isEqField);
        Instance.StopRoutines();
        Instance.After(hintDelay, SearchHint);
        Badge.updateView(true, BadgeType.Tasks);
    }

    private static void toEqGosActivate(bool activate) => UIController.instance.showHideSplash(() =>
    {
        Instance.Hud.Active = !activate;
        GameUI.instance.ShowMainBoardControls(activate);
    });

    private static void SearchHint()
    {
        var first = ItemsController.chips.Find(
            chip => chip is { item.nextExist: true, IsBubble: false, IsShown: true, Trash: <= Cover.Web });
        if (first is not null)
            FieldController.searchHint(first, fromCreate: false, fromMove: true);
    }

    private static void PointAtHint(TutorialStep step)
    {
        if (TutorialController.ShownStep == step)
            MainScene.Get<TutorialView>().TryShow(step, logsFailure: false);
    }
}
