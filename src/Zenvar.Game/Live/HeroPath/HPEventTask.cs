namespace Zenvar.Game.Live.HeroPath;

/// <summary>A node of the task graph: actions or fights fill it, and its claim pays event points.</summary>
public sealed class HPEventTask() : HPEventNode("TASK")
{
    private const string CountField = "CURRENT_ACTIONS_COUNT";

    private static readonly RunLocal<HPEventTask?> selected = new(() => null);

    public string desc = "";
    public string icon = "";

    /// <summary>The place on the map: steps from the entry, and -1 to 1 across.</summary>
    public int row, lane;

    public QuestActionType actionType;

    /// <summary>Only steps of this faction count, and each replaces the count.</summary>
    public Fraction? taskFraction;

    /// <summary>The enemy's might as a share of the player's at the start of the event.</summary>
    public float percentForFight = 1;

    public List<UnitSpawnPresetData> unitsForFight = [];
    public int actionsCount;
    public int rewardsCount;
    public MoveToType moveToType;

    /// <summary>Steps count even before the task opens.</summary>
    public bool fromBeginningEvent;

    /// <summary>The task that the popup shows, and that an event fight counts for.</summary>
    public static HPEventTask? instance { get => selected.Value; set => selected.Value = value; }

    /// <summary>The first task left to do or to claim, else the last.</summary>
    public static HPEventTask Next => HPEventController.tasks.Find(task => task.IsPending) ?? HPEventController.tasks[^1];

    public int CurrentActionsCount => Read(CountField);

    public bool Filled => CurrentActionsCount >= actionsCount;

    public bool IsFight => actionType == QuestActionType.WinTheFight;

    public override bool AvailableClaim => IsPending && Filled;

    public void MakeStep(int value, Fraction? fraction)
    {
        if (Filled || (taskFraction is not null && fraction != taskFraction) || !(fromBeginningEvent || Available))
            return;
        Write(CountField, taskFraction is null ? CurrentActionsCount + value : value);
        if (Filled)
            Track("event_point_completed");
    }

    /// <param name="from">Where the points start their flight.</param>
    public void Claim(Vector2 from)
    {
        Chip.lastChipClaimString = "Event points popup click";
        Chip.createAndClaimChip(HPEventController.ItemView.WithCount(rewardsCount), UIController.instance.flyRewardsPanel, from);
        MarkClaimed(HPEventController.tasks);
        HPEventController.instance.updateButtonIndicator();
        instance = Next;
        Track("event_point_reward_claimed");
    }

    public void Track(string name) => Report.Event(name, HPEventController.instance.CountStartEvents, id,
        new { event_type = "hero’s_way", event_name = "???", point_name = desc, point_type = (int)actionType, reward = rewardsCount });

    public override void Reset()
    {
        base.Reset();
        Write(CountField, 0);
    }
}
