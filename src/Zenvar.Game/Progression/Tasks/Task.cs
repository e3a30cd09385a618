using System.Text.Json.Serialization;

namespace Zenvar.Game.Progression.Tasks;

/// <summary>
/// A step of the player's progress: the battle of a level, or items to collect for a piece of furniture, a faction or an event.
/// </summary>
public class Task
{
    /// <summary>The <see cref="variant"/> of a task that has not been completed.</summary>
    public const int NotCompleted = -1;

    private const float mightRatioToFill = 1.3f;
    private const int lastLevelOfDoubleMight = 24;

    public string id = "";

    /// <summary>Localization keys.</summary>
    public string title = "", desc = "";

    /// <summary>Whether the task is <see cref="active"/> before anything is stored about it.</summary>
    public bool activeStarted;

    /// <summary>The faction of an equipment task, and the bonus points that the task grants it.</summary>
    public Fraction? fraction;
    public int fractionBonus = 1;

    public Room? room;
    public List<ItemCount> itemsCount = [];
    public List<Item> rewards = [];
    public bool isDaily;

    /// <summary>The task of the current level, if it has one.</summary>
    public static Task? instance => Assets.TryLoad<Task>("Tasks/" + LevelTaskId(TasksController.currentLevel));

    /// <summary>The piece of a room that has bound itself to this task.</summary>
    [JsonIgnore]
    public Furniture? furniture { get; set; }

    [JsonIgnore]
    public bool active
    {
        get => (!isDaily || TasksController.availableDailyTasks) && Prefs.GetInt(ActiveKey, activeStarted ? 1 : 0, StoredBounds.Flag) == 1;
        set => SaveController.save(ActiveKey, value);
    }

    /// <summary>The chosen look of the task's furniture, from 0, or <see cref="NotCompleted"/>.</summary>
    [JsonIgnore]
    public virtual int variant
    {
        get => Prefs.GetInt(VariantKey(id), NotCompleted, new(NotCompleted, int.MaxValue));
        set => SaveController.save(VariantKey(id), value);
    }

    public bool completed => variant != NotCompleted;

    public bool available => completed;

    /// <summary>Whether the army outweighs the level's enemy or, on a level without one, the board holds the task's items.</summary>
    public bool filled => BattleController.level is { } enemy
        ? Outweighs(BattleController.playerMight, enemy.might, TasksController.currentLevel)
        : itemsCount.TrueForAll(entry => ItemsController.FreeChips(entry.item).Count() >= Needed(entry));

    private string ActiveKey => $"TASK_{id}_ACTIVE";

    public static string LevelTaskId(int level) => $"1_Task_Battle_{level}";

    public static string VariantKey(string id) => $"TASK_{id}_VARIANT";

    /// <summary>A comfortable lead in might, which over the first levels means at least twice the enemy's.</summary>
    public static bool Outweighs(int playerMight, int enemyMight, int level) =>
        (float)playerMight / enemyMight >= mightRatioToFill
        && (level > lastLevelOfDoubleMight || (enemyMight != 0 && playerMight / enemyMight > 1));

    /// <summary>The least might that <see cref="Outweighs"/> an enemy's.</summary>
    public static int MightToOutweigh(int enemyMight, int level) =>
        level > lastLevelOfDoubleMight ? (int)MathF.Ceiling(enemyMight * mightRatioToFill) : 2 * enemyMight;

    /// <summary>Completes and reports the task. The caller runs <see cref="afterComplete"/> when the player is ready for more.</summary>
    /// <param name="cheat">Leaves the collected items on the board.</param>
    public virtual void complete(bool cheat)
    {
        CustomDebug.Log("Task complete: " + id);
        completeBase(cheat);
        TaskReports.Completed(this);
    }

    public void completeBase(bool cheat)
    {
        (active, variant) = (false, 0);
        if (fraction is null)
        {
            // Furniture can be placed in a finished chapter. The stage that it wins is then the first of the next.
            if (CampaignController.IsChapterComplete && furniture is not null)
                CampaignUI.instance.nextChapterClick();
            TasksController.currentLevel = Math.Min(TasksController.currentLevel + 1, TasksController.LastLevel);
            BattleController.level = null;
            CampaignController.completeStage();
            HPEventController.TryStartHpEvent();
        }

        TasksController.updateActiveTasks();
        if (!cheat)
            removeItems();
        Badge.updateView();
        SoundManager.Instance.PlaySound(SoundsKeys.TaskCompleted);
    }

    /// <summary>Takes the collected chips off the board, as many of them as there are.</summary>
    public void removeItems()
    {
        foreach (var chip in itemsCount.SelectMany(entry => ItemsController.FreeChips(entry.item).Take(Needed(entry)).ToList()))
        {
            chip.remove(needSearchHint: true);
            CustomDebug.Log("nextCellId: " + InventoryController.nextCellId);
        }
    }

    /// <summary>Refreshes the task's furniture and ticks the chips that it asks for.</summary>
    public virtual void activate()
    {
        CustomDebug.Log("Task activate: " + id);
        furniture?.updateView();
        foreach (var chip in itemsCount.SelectMany(entry => ItemsController.FreeChips(entry.item)))
            chip.View.ShowCheckmark();
    }

    public void afterComplete()
    {
        CustomDebug.Log("Task.afterComplete");
        RateController.instance.showPopup();
        OffersController.instance.afterTask(this);
        TasksController.Instance.OnTaskCompleted(this);
    }

    /// <summary>How many chips an entry of <see cref="itemsCount"/> takes in the present round.</summary>
    public int Needed(ItemCount entry) => entry.count * (isDaily ? 1 : TasksController.round);
}
