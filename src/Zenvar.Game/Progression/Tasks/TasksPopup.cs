/*
 * Lists tasks in three parts: one daily row, one epic row, and a row per entry of LevelTasks.
 * setupView refreshes them all and runs on enabling and after each completion. The daily and epic
 * rows are kept and refilled, while the level rows are destroyed and built anew. Each completion
 * claims the rewards from its row first, then completes the task, then calls setupView, because
 * the refresh replaces what the row would pay.
 */
namespace Zenvar.Game.Progression.Tasks;

/// <summary>The list of the daily task, the epic task and level tasks. None of them is on offer, so no button leads here.</summary>
public sealed class TasksPopup : Popup
{
    private readonly Label epicDescription = Kit.Body();
    private readonly Meter epicProgress = new();
    private readonly Column levelRows = Kit.Column().Wide();
    private readonly TaskRow daily, epic;

    public TasksPopup()
    {
        daily = new("Daily", () => completeDaily(cheat: false));
        epic = new("Epic", completeEpic, Kit.Column(epicDescription, epicProgress).Wide());
    }

    /// <summary>
    /// Level rows are built in this order, and complete finds a task's row by its index here, so
    /// call setupView after changing the list.
    /// </summary>
    public List<Task> LevelTasks { get; } = [];

    /// <summary>
    /// Is -1 when no daily task is active. It is searched for on each read, so its value can change
    /// once a task completes.
    /// </summary>
    private static int ActiveDailyIndex => TasksController.dailyTasks.FindIndex(task => task.active);

    public void setupView()
    {
        if (!EventController.isEvent)
            setupDaily();
        setupEpic();
        levelRows.DestroyChildren();
        foreach (var task in LevelTasks)
        {
            var link = Kit.Button("Show", "#task_show", () => show(task), Tone.Blue);
            // Rows start hidden, so a level row is activated as it is made.
            var row = levelRows.Add(new TaskRow(task.id, () => complete(task)) { Active = true });
            row.Show(task);
            row.Rewards.ShowRewards(task.rewards);
            row.Add(link);
        }
    }

    public void setupDaily() => Setup(daily, "setupDaily Exeption: ", () =>
    {
        if (ActiveDailyIndex < 0)
            return false;

        daily.Show(TasksController.dailyTasks[ActiveDailyIndex]);
        // The row holds the rewards of the whole daily series, one cell per task, so a task's
        // index is also its reward's. With index 2 active, MarkFirst swaps the first two pictures
        // for ticks.
        daily.Rewards.Fill(TasksController.dailyTasks.ConvertAll(task => task.reward!));
        daily.Rewards.MarkFirst(ActiveDailyIndex);
        return true;
    });

    public void setupEpic() => Setup(epic, "setupEpic Exeption: ", () =>
    {
        if (EpicTask.instance is not { } task || !TasksController.availableEpicTask)
            return false;

        (epic.CanComplete, epic.Title.Text) = (task.value >= task.maxValue, L.s(task.title));
        epicDescription.Text = L.s(task.desc).Replace("XX", NumberText.Format(task.maxValue));
        epicProgress.Show(task.value, task.maxValue);
        epic.Rewards.Fill([task.reward!]);
        return true;
    });

    public void completeDaily(bool cheat)
    {
        // The index is held in a local, so the claim and the completion concern the same task even
        // if completing it changes which one is active.
        if (ActiveDailyIndex is not (>= 0 and var index))
            return;

        daily.Rewards.Claim(index, "on daily task complete");
        TasksController.dailyTasks[index].complete(cheat);
        setupView();
    }

    public void completeEpic()
    {
        epic.Rewards.ClaimAll("on epic task complete");
        // Clears the stored active id, so the setupView below finds no epic task and leaves the
        // row hidden.
        EpicTask.instance?.complete();
        Badge.updateView(false, BadgeType.Tasks);
        SoundManager.Instance.PlaySound(SoundsKeys.TaskCompleted);
        setupView();
    }

    public void show(Task task)
    {
        (Furniture.instance, RoomUI.showTask) = (task.furniture, task);
        Close();
        // Travels only when the task's room is not the open one; during an event, or for a task
        // without a room, the player stays put.
        if (!EventController.isEvent && task.room is { } room && room != Room.currentOpenedRoom)
            RoomController.instance.Visit(room);
    }

    /// <summary>
    /// The task must be in LevelTasks and have a row from the last setupView, as its rewards are
    /// claimed through that row.
    /// </summary>
    public void complete(Task task)
    {
        ((TaskRow)levelRows.Children[LevelTasks.IndexOf(task)]).Rewards.ClaimAll("on task complete old");
        task.complete(false);
        setupView();
        UIController.instance.StartRoutine(UIController.instance.taskTest(task));
    }

    protected override Node Build() => Kit.Dialog("#tasks_title", Close, [Kit.List(Kit.Column(daily, epic, levelRows), 1100)]);

    protected override void OnEnable() => Guarded("Exception: ", setupView);

    private static void Setup(TaskRow row, string errorPrefix, Func<bool> fill)
    {
        // Hidden first, so a fill that throws leaves the row hidden and not half filled; only a
        // fill that returns true shows it.
        row.Active = false;
        Guarded(errorPrefix, () => row.Active = fill());
    }

    // A damaged saved task must not keep the rest of the list from showing.
    private static void Guarded(string errorPrefix, Action step)
    {
        try
        {
            step();
        }
        catch (Exception error)
        {
            CustomDebug.LogError(errorPrefix + error.Message);
        }
    }
}
