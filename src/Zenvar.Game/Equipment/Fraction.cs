using System.Text.Json.Serialization;

namespace Zenvar.Game.Equipment;

/// <summary>A faction of units, with its progress through the equipment tasks.</summary>
[Definition("Fractions")]
public sealed class Fraction : IIdentity<int>
{
    public const int maxTasks = 100;

    public int id;

    /// <summary>The faction's name in analytics.</summary>
    public string title = "";

    public string icon = "";

    private (int Number, Task? Task) loaded;

    public static List<Fraction> All => Assets.Definitions<Fraction>("Fractions");

    /// <summary>Each point adds a percent to the health and damage of the faction's units.</summary>
    [JsonIgnore]
    public int eqBonus
    {
        get => Prefs.GetInt(BonusKey, 1, StoredBounds.Count);
        set
        {
            SaveController.save(BonusKey, value);
            ItemsController.Touch();
            QuestController.Instance.MakeQuestStep(QuestActionType.ReachFractionPower, value, this);
        }
    }

    /// <summary>It stops at the last task, which is then offered again and again.</summary>
    [JsonIgnore]
    public int currentTaskNumber
    {
        get => Prefs.GetInt(NumberKey, 1, new(1, maxTasks));
        set => SaveController.save(NumberKey, Math.Min(value, maxTasks));
    }

    [JsonIgnore]
    public Task task
    {
        get
        {
            if (loaded.Number != currentTaskNumber)
                loaded = (currentTaskNumber, Assets.Load<Task>($"TasksEq/{id}_Eq_Task_{currentTaskNumber}"));
            return loaded.Task!;
        }
    }

    int IIdentity<int>.Id => id;

    // Made once, since every reckoning of a might and every redraw of a chip reads them.
    private string BonusKey => field ??= $"FRACTION_{id}_EQ_BONUS";

    private string NumberKey => field ??= $"FRACTION_{id}_TASK_NUMBER";
}
