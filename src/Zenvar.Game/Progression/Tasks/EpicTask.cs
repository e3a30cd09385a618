namespace Zenvar.Game.Progression.Tasks;

public enum EpicTaskType { Merge, NewLevel, SpendGems, SpendCoins, SpendEnergy, CompleteTasks, OpenChest }

/// <summary>A stored count of one kind of action, towards a goal. None is ever on offer.</summary>
public sealed class EpicTask
{
    private const string activeKey = "EPIC_TASK_ACTIVE";

    /// <summary>From 1: the task's place in <see cref="TasksController.epicTasks"/>.</summary>
    public int id;

    /// <summary>Localization keys. "XX" in the description stands for the goal.</summary>
    public string title = "", desc = "";

    public EpicTaskType type;
    public int maxValue;
    public Item? reward;

    /// <summary>The id of the active task, or 0.</summary>
    public static int activeEpic { get => Prefs.GetInt(activeKey); set => SaveController.save(activeKey, value); }

    /// <summary>The active task; null also when the stored id is not registered.</summary>
    public static EpicTask? instance
    {
        get => TasksController.epicTasks.ElementAtOrDefault(activeEpic - 1);
        set => activeEpic = value?.id ?? 0;
    }

    public int value { get => Prefs.GetInt(ValueKey, 0, StoredBounds.Count); set => SaveController.save(ValueKey, value); }

    public bool filled => value >= maxValue;

    private string ValueKey => $"EPIC_TASK_{id}_VALUE";

    /// <summary>Where the player's actions are reported. It counts none of them, as no task is on offer.</summary>
    public static void setStep(EpicTaskType type, int step) { }

    public void complete()
    {
        instance = null;
        AnalyticsController.sendEvent("EpicTaskComplete", new() { ["Id"] = id });
    }
}
