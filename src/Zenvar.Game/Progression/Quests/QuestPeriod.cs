namespace Zenvar.Game.Progression.Quests;

/// <summary>The day or the week: its quests, their energy, the chests that it fills, and the countdown to the next.</summary>
public sealed class QuestPeriod(RegularQuestType type, List<RegularQuestData> quests, List<QuestChest> chests)
{
    public const int MaxEnergy = 100;
    public const int EnergyPerChest = 20;

    private readonly string name = type == RegularQuestType.Daily ? "DAILY" : "WEEKLY";

    public RegularQuestType Type => type;

    public List<RegularQuestData> Quests => quests;

    public List<QuestChest> Chests => chests;

    /// <summary>It ends at midnight, UTC.</summary>
    public Timer Timer { get; } = new()
    {
        title = $"{type}Quests",
        duration = (int)TimeSpan.FromDays(type == RegularQuestType.Daily ? 1 : 7).TotalSeconds,
        onlyDate = true,
    };

    public int QuestEnergy
    {
        get => Prefs.GetInt($"QUEST_ENERGY_{name}", 0, StoredBounds.Count);
        set => SaveController.save($"QUEST_ENERGY_{name}", value);
    }

    /// <summary>How many refreshes there have been.</summary>
    public int IterationNumber
    {
        get => Prefs.GetInt($"{name}_QUEST_ITERATION", 0, StoredBounds.Count);
        set => SaveController.save($"{name}_QUEST_ITERATION", value);
    }

    /// <summary>The number, within the period, of the next quest to be claimed.</summary>
    public int SessionCount
    {
        get => Prefs.GetInt($"{name}_QUEST_SESSION_COUNT", 1, StoredBounds.Count);
        set => SaveController.save($"{name}_QUEST_SESSION_COUNT", value);
    }

    public bool HasReadyChest => chests.Exists(static chest => chest.Active);

    public static int ThresholdOf(int chestIndex) => EnergyPerChest * (chestIndex + 1);

    /// <summary>Takes up the saved countdown. The very first one ends at a midnight too.</summary>
    public void StartTimer(Action refresh)
    {
        Timer.firstDuration = Timer.duration - (int)Clock.UtcNow.TimeOfDay.TotalSeconds;
        Timer.actionEnd += refresh;
        Timer.init(false);
        Timer.updateTimer();
    }

    /// <summary>Readies the chests that the energy has reached, and closes the others again.</summary>
    public void UpdateChests(bool drawAnew)
    {
        foreach (var (index, chest) in chests.Index())
        {
            if (QuestEnergy >= ThresholdOf(index))
                chest.Activate();
            else
                chest.SetAsAvailable();
            if (drawAnew)
                chest.SetRandomRewardIndexes();
        }
    }
}
