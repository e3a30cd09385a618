namespace Zenvar.Game.Progression.Tasks;

/// <summary>Keeps the level that the player has reached, which most features read as the measure of progress.</summary>
public sealed class TasksController : ILateInitializable
{
    public const int LastLevel = 1000;

    private const string levelKey = "TASK_CURRENT_LEVEL", roundKey = "TASKS_ROUND";
    private const string daysKey = "LAST_COMPLETED_TASK_DAYS", sessionsKey = "LAST_COMPLETED_TASK_SESSIONS";

    private readonly List<Task> registered = [];
    private readonly List<DailyTask> daily = [];
    private readonly List<EpicTask> epic = [];
    private List<Task> active = [];

    /// <summary>Raised last among the follow-ups of a completion.</summary>
    public event Action<Task>? TaskCompleted;

    public static TasksController Instance => MainScene.Get<TasksController>();

    public static List<Task> tasks => Instance.registered;

    /// <summary>Those of <see cref="tasks"/> that were active at the last <see cref="updateActiveTasks"/>.</summary>
    public static IReadOnlyList<Task> activeTasks => Instance.active;

    public static List<DailyTask> dailyTasks => Instance.daily;

    public static List<EpicTask> epicTasks => Instance.epic;

    /// <summary>Daily tasks are never on offer.</summary>
    public static bool availableDailyTasks => false;

    /// <summary>The epic task is never on offer.</summary>
    public static bool availableEpicTask => false;

    /// <summary>The level whose task is current, from 1 to <see cref="LastLevel"/>.</summary>
    public static int currentLevel
    {
        get => Prefs.GetInt(levelKey, 0, StoredBounds.CampaignLevel) is var level and > 0 ? level : currentLevel = LevelOfOldSave();
        set => SaveController.save(levelKey, value);
    }

    /// <summary>How many times the rooms have been run through. It multiplies the item counts of all but daily tasks.</summary>
    public static int round { get => Prefs.GetInt(roundKey, 1, StoredBounds.FromOne); set => SaveController.save(roundKey, value); }

    public static int lastCompletedTaskDays
    {
        get => Prefs.GetInt(daysKey, 0, StoredBounds.Count);
        set => SaveController.save(daysKey, value);
    }

    public static int lastCompletedTaskSessions
    {
        get => Prefs.GetInt(sessionsKey, 0, StoredBounds.Count);
        set => SaveController.save(sessionsKey, value);
    }

    public int Order => 5;

    public static void updateActiveTasks() => Instance.active = tasks.FindAll(task => task.active);

    public static void setNewDailyTasks() => CustomDebug.Log("setNewDailyTasks");

    /// <summary>Completes the current level's task, or on the equipment board that of the first faction, whatever the player has.</summary>
    public static void taskCompleteCheat()
    {
        if (EquipmentController.isEqField)
            EquipmentController.CompleteTaskByCheat(fractionId: 1);
        else
            Task.instance?.complete(cheat: true);
    }

    public void Initialize()
    {
        CustomDebug.Log($"{Time.Real:F3} {nameof(TasksController)} initializing");
        CustomDebug.Log($"{Time.Real:F3} {nameof(TasksController)} updating active tasks");
        updateActiveTasks();
        CustomDebug.Log($"{Time.Real:F3} {nameof(TasksController)} initialized");
    }

    public void OnTaskCompleted(Task task) => TaskCompleted?.Invoke(task);

    // Old saves kept no level, only a key for each completed task.
    private static int LevelOfOldSave()
    {
        if (!IsCompleted(1))
            return 1;

        for (var level = 1; level <= LastLevel; level++)
        {
            CustomDebug.Log($"{level} {IsCompleted(level)}");
            if (!IsCompleted(level))
            {
                CustomDebug.Log(level);
                return level;
            }
        }

        return LastLevel;

        static bool IsCompleted(int level) => Prefs.HasKey(Task.VariantKey(Task.LevelTaskId(level)));
    }
}
