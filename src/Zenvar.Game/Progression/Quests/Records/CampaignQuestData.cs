namespace Zenvar.Game.Progression.Quests.Records;

/// <summary>A link of a campaign chain. It counts on past its target, and hands that count to the next link.</summary>
public sealed class CampaignQuestData : QuestData
{
    private CampaignQuestEntryView _entryView = null!;

    /// <summary>The chain's next quest starts from 0.</summary>
    public bool DoNotPassActionCount { get; init; }

    /// <summary>With <see cref="QuestStage"/>, the position from which completed stages count.</summary>
    public int QuestChapter { get; init; }

    public int QuestStage { get; init; }

    /// <summary>The item to be obtained, if the quest names one.</summary>
    public Item? QuestItem { get; init; }

    /// <summary>Those beyond the row's two views are neither shown nor paid.</summary>
    public List<Reward> Rewards { get; init; } = [];

    /// <summary>The done event waits for the publisher's SDK.</summary>
    public bool doneTrackNeeded { get; private set; }

    public override string FullDescription => this switch
    {
        { ActionType: QuestActionType.CompleteCampaignStage } => L.s(Description, QuestChapter, QuestStage),
        { QuestItem: { } item } => L.s(Description, item.level, L.s($"#item_type_{(int)item.type}"), L.s(item.title)),
        _ => base.FullDescription,
    };

    protected override string KeyPrefix => "CAMPAIGN_QUEST_";

    protected override int Iteration => 1;

    protected override IQuestEntryView EntryView => _entryView;

    private bool IsStageAhead => ActionType == QuestActionType.CompleteCampaignStage
        && (Chapter.CurrentChapterId, CampaignStage.CurrentStageId).CompareTo((QuestChapter, QuestStage)) < 0;

    public override void Initialize()
    {
        _entryView = Controller.Popup.CreateCampaignQuestEntryView(this);
        CheckAndSetUnlock();
        if (CurrentActionsCount >= ActionsCount)
            State = QuestState.RewardAvailable;
        _entryView.SetupView();
    }

    public override void CheckAndSetUnlock()
    {
        if (State == QuestState.Unassigned)
            BecomeActive();
        _entryView.SetViewState(State);
    }

    public override void MakeStep(int value, Fraction? fraction)
    {
        if (State is not (QuestState.Active or QuestState.RewardAvailable) || !Accepts(fraction) || IsStageAhead)
            return;

        // A faction's power is reported as it stands; everything else as an increase.
        var isAbsolute = QuestFraction is not null && ActionType == QuestActionType.ReachFractionPower;
        CurrentActionsCount = isAbsolute ? value : CurrentActionsCount + value;
        if (CurrentActionsCount >= ActionsCount && !IsClaimable)
        {
            State = QuestState.RewardAvailable;
            if (OmbrelSdk.Instance.IsInitialized)
                SendDoneEvent();
            else
                doneTrackNeeded = Controller.questDoneCheckNeeded = true;
        }

        ShowProgress(CurrentActionsCount);
    }

    public void SendDoneEvent()
    {
        ReportDone(Controller.Chains.CampaignQuestCount);
        DonePlayTime.Clear();
        NoteRewardWaiting();
        doneTrackNeeded = false;
    }

    /// <summary>Credits what the player achieved before the quest was loaded.</summary>
    public void CheckAccomplishment()
    {
        int? achieved = ActionType switch
        {
            QuestActionType.CompleteCampaignChapter => Chapter.CurrentChapterId - 1,
            QuestActionType.ReachPlayerLevel => LevelController.level,
            QuestActionType.ReachFractionPower => QuestFraction?.eqBonus,
            _ => null,
        };
        if (achieved >= ActionsCount && !IsClaimable)
        {
            CurrentActionsCount = achieved.Value;
            OfferReward();
        }

        if (ActionType == QuestActionType.CompleteCampaignStage && !IsClaimable)
            MakeFirstStep();
        if (QuestItem is not null)
            CheckItemConditionReachedBefore(QuestItem);
    }

    public void CheckItemCondition(Item item)
    {
        if (item.type == QuestItem?.type && item.level == QuestItem.level)
            MakeStep(1, null);
    }

    public void CheckItemConditionReachedBefore(Item item)
    {
        if (item.type == QuestItem?.type && item.maxLevelOpened >= QuestItem.level)
            MakeFirstStep();
    }

    /// <summary>Takes over the count of the chain's previous quest, unless this one has counted something itself.</summary>
    public void AddActionCount(int value)
    {
        if (CurrentActionsCount == 0)
            CurrentActionsCount = value;
        if (CurrentActionsCount >= ActionsCount)
            OfferReward();
        else if (value != 0)
            _entryView.SetupStepView();
    }

    public override void Complete()
    {
        if (!IsClaimable)
            return;

        State = QuestState.Completed;
        foreach (var view in _entryView.RewardsUIList)
            view.claim("QuestCampaign");
        _entryView.SetViewState(State);
        Controller.Chains.UpdateQuestChain(Id, DoNotPassActionCount ? 0 : CurrentActionsCount);
        Controller.Popup.UpdateCampaignQuestOrderInTab();
        Controller.Popup.UpdateBadges();
        Controller.UpdateQuestInfoCount();
        ReportClaim(Controller.Chains.CampaignQuestCount++, [.. DescribeReward(1), .. DescribeReward(2)]);
        ReportIfAllCompleted(Controller.Chains.CampaignQuestList, "Campaign");
        if (ReportNothingToDo())
            AnalyticsController.Instance.AnalyticsConfig.noQuestRewardsSet = true;
    }

    // Loading happens at every start, so it may prove the first step and no further one.
    private void MakeFirstStep()
    {
        if (CurrentActionsCount == 0)
            MakeStep(1, null);
    }

    private void OfferReward()
    {
        State = QuestState.RewardAvailable;
        NoteRewardWaiting();
        _entryView.SetupStepView();
    }

    private (string, object)[] DescribeReward(int number)
    {
        var reward = Rewards.ElementAtOrDefault(number - 1);
        var type = reward?.Item?.type switch
        {
            null => "NO_ITEM",
            ItemType.Coin => "soft_currency",
            ItemType.Gem => "hard_currency",
            ItemType.Energy => "yellow_energy",
            ItemType.EQ_Energy => "blue_energy",
            { } other => other.ToString(),
        };
        return [($"reward_type_{number}", type), ($"reward_amount_{number}", reward?.Count ?? 0)];
    }
}
