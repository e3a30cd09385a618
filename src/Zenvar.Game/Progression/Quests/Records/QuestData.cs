namespace Zenvar.Game.Progression.Quests.Records;

/// <summary>Counts one kind of action up to a target, then offers its reward. Its progress lives in saved keys.</summary>
public abstract class QuestData
{
    // A longer quest reports its progress by quarters.
    private const int mostStepsReportedSingly = 10;

    public string Id { get; init; } = "";

    /// <summary>The category, as the analytics know it.</summary>
    public string Title { get; init; } = "";

    /// <summary>A localization key, whose text has places for the quest's values.</summary>
    public string Description { get; init; } = "";

    public QuestActionType ActionType { get; init; }

    /// <summary>The target.</summary>
    public int ActionsCount { get; init; } = 1;

    /// <summary>When set, only the reports of this faction count.</summary>
    public Fraction? QuestFraction { get; init; }

    public MoveToType MoveToType { get; init; } = MoveToType.ToGameUI;

    public virtual string FullDescription => L.s(Description, ActionsCount);

    public int CurrentActionsCount { get => Prefs.GetInt(CountKey, 0, StoredBounds.Count); set => SaveController.save(CountKey, value); }

    public QuestState State
    {
        get => Prefs.GetEnum(StateKey, QuestState.Unassigned);
        set
        {
            var isNew = value != State;
            SaveController.save(StateKey, (int)value);
            if (isNew && value is QuestState.Completed or QuestState.RewardAvailable)
            {
                var name = value == QuestState.Completed ? "QuestClaim" : "QuestCompleted";
                AnalyticsController.sendEvent(name, new() { ["Type"] = Title, ["Id"] = Id });
            }
        }
    }

    public bool IsClaimable => State == QuestState.RewardAvailable;

    public QuestPlayTime AvailablePlayTime { get; } = new("QUEST_AVAILABLE_PLAYTIME_IN_SECONDS");

    public QuestPlayTime DonePlayTime { get; } = new("QUEST_DONE_PLAYTIME_IN_SECONDS");

    /// <summary>The availability event waits for the publisher's SDK.</summary>
    public bool availabilityTrackNeeded { get; private set; }

    protected static QuestController Controller => QuestController.Instance;

    protected abstract string KeyPrefix { get; }

    /// <summary>The first number of the quest's events.</summary>
    protected abstract int Iteration { get; }

    /// <summary>The quest's row in the popup, from <see cref="Initialize"/> on.</summary>
    protected abstract IQuestEntryView EntryView { get; }

    private string CountKey => field ??= KeyPrefix + Id + "_CURRENT_ACTIONS_COUNT";

    private string StateKey => field ??= KeyPrefix + Id + "_STATE";

    public abstract void Initialize();

    public abstract void CheckAndSetUnlock();

    public abstract void MakeStep(int value, Fraction? fraction);

    /// <summary>Claims the reward, if it is there to be claimed.</summary>
    public abstract void Complete();

    public void RefreshLocalizedTexts() => EntryView.RefreshTexts();

    public void Reset()
    {
        CurrentActionsCount = 0;
        State = QuestState.Unassigned;
    }

    public void MoveTo()
    {
        var iteration = Title switch
        {
            "Weekly" => Controller.Weekly.IterationNumber,
            "Dailies" => Controller.Daily.IterationNumber,
            _ => 1,
        };
        Report.Event("quest_redirect", iteration, Fields());
        Controller.MoveTo(MoveToType);
    }

    public void SendAvailabilityEvent()
    {
        Report.Event("quest_available", Iteration, Fields());
        AvailablePlayTime.Clear();
        availabilityTrackNeeded = false;
    }

    public void AddPlayTimeSegment(float time)
    {
        if (State == QuestState.Active)
            AvailablePlayTime.Segment += time;
        else if (State == QuestState.Completed)
            DonePlayTime.Segment += time;
    }

    /// <summary>There is something to claim again, so running out of it is worth another report.</summary>
    protected static void NoteRewardWaiting() => AnalyticsController.Instance.AnalyticsConfig.noQuestRewardsSet = false;

    /// <summary>After a claim; true when it was reported that nothing is left to claim.</summary>
    protected static bool ReportNothingToDo()
    {
        var analytics = AnalyticsController.Instance;
        if (analytics.AnalyticsConfig.noQuestRewardsSet || Controller.AllQuestList.Exists(quest => quest.IsClaimable))
            return false;

        Report.Event("nothing_to_do", analytics.nothingToDoCount++, "quest");
        return true;
    }

    protected bool Accepts(Fraction? fraction) => QuestFraction is null || QuestFraction == fraction;

    protected void BecomeActive()
    {
        State = QuestState.Active;
        if (OmbrelSdk.Instance.IsInitialized)
            SendAvailabilityEvent();
        else
            availabilityTrackNeeded = true;
    }

    /// <param name="reached">The count before any cut to the target.</param>
    protected void ShowProgress(int reached)
    {
        var percent = (int)((float)reached / ActionsCount * 100f);
        if (ActionsCount <= mostStepsReportedSingly)
            Report.Event("quest_progress", Iteration, Fields(("total_steps", ActionsCount), ("step", CurrentActionsCount)));
        else if (percent is 25 or 50 or 75 or >= 100)
            Report.Event("quest_progress", Iteration, Fields(("total_steps", 100), ("step", percent)));
        EntryView.SetupStepView();
    }

    protected void ReportDone(int questNumber)
    {
        AvailablePlayTime.Fold();
        Report.Event("quest_done", Iteration, AvailablePlayTime.WholeSeconds, Fields(Totals(questNumber)));
    }

    protected void ReportClaim(int questNumber, params (string, object)[] rewards) =>
        Report.Event("quest_reward_claimed", Iteration, DonePlayTime.WholeSeconds, Fields([.. Totals(questNumber), .. rewards]));

    protected void ReportIfAllCompleted(IEnumerable<QuestData> quests, string listName)
    {
        if (quests.Any(quest => quest.State != QuestState.Completed))
            return;

        DonePlayTime.Fold();
        Report.Event("all_quests_completed", Iteration, DonePlayTime.WholeSeconds, listName);
    }

    private (string, object)[] Totals(int questNumber) => [("total_steps", $"{ActionsCount}"), ("quest_number", questNumber)];

    private Dictionary<string, object> Fields(params (string, object)[] further) =>
        further.Prepend(("type", Title)).Prepend(("name", FullDescription)).ToDictionary();
}
