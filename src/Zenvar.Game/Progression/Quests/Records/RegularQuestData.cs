/*
 * Carries a daily or weekly quest from its lock to its claim, and back to the start with the next
 * period. Initialize has to run first, because the later steps draw on the row it creates. From
 * then on CheckAndSetUnlock locks or opens the quest, MakeStep counts towards the goal, Complete
 * claims the energy and RefreshState starts over.
 */
namespace Zenvar.Game.Progression.Quests.Records;

public enum RegularQuestType { Daily, Weekly }

/// <summary>A quest of <see cref="ArenaLevel"/> opens only with the next refresh.</summary>
public enum QuestUnlockType { Nothing, PlayerLevel, CampaignStage, ArenaLevel }

/// <summary>A daily or weekly quest. It pays quest energy, and begins anew with each period.</summary>
public sealed class RegularQuestData : QuestData
{
    private RegularQuestEntryView _entryView = null!;

    public RegularQuestType RegularType { get; init; }

    public int RewardEnergyValue { get; init; }

    public QuestUnlockType UnlockType { get; init; }

    /// <summary>The localization key of the lock's text, which has a place for <see cref="UnlockValue"/>.</summary>
    public string? UnlockDescription { get; init; }

    /// <summary>A player level, or a campaign position as chapter × 100 + stage.</summary>
    public int UnlockValue { get; init; }

    protected override string KeyPrefix => IsDaily ? "DAILY_QUEST_" : "WEEKLY_QUEST_";

    protected override int Iteration => Period.IterationNumber;

    protected override IQuestEntryView EntryView => _entryView;

    private bool IsDaily => RegularType == RegularQuestType.Daily;

    private QuestPeriod Period => Controller.PeriodOf(RegularType);

    public override void Initialize()
    {
        _entryView = IsDaily ? Controller.Popup.CreateDailyQuestEntryView(this) : Controller.Popup.CreateWeeklyQuestEntryView(this);
        CheckAndSetUnlock();
        _entryView.SetupView();
    }

    public override void CheckAndSetUnlock()
    {
        if (State is not (QuestState.Unassigned or QuestState.Locked))
            return;

        switch (UnlockType)
        {
            // Keeps the state as it is. An Unassigned quest passes both checks in RefreshState and
            // becomes active there.
            case QuestUnlockType.ArenaLevel:
                break;
            // With an UnlockValue of 12, level 11 locks the quest; at level 12 the guard fails and
            // the default case opens it.
            case QuestUnlockType.PlayerLevel when LevelController.level < UnlockValue:
            case QuestUnlockType.CampaignStage when !CampaignController.IsChapterStageCompleted(UnlockValue):
                State = QuestState.Locked;
                break;
            default:
                BecomeActive();
                break;
        }

        _entryView.SetupStepView();
    }

    public override void MakeStep(int value, Fraction? fraction)
    {
        if (State != QuestState.Active || !Accepts(fraction))
            return;

        // With 8 of 10 done, a step of 5 reaches 13: 10 is stored, the reward becomes available,
        // and ShowProgress still gets 13.
        var reached = CurrentActionsCount + value;
        CurrentActionsCount = Math.Min(reached, ActionsCount);
        if (reached >= ActionsCount)
        {
            State = QuestState.RewardAvailable;
            NoteRewardWaiting();
            ReportDone(Period.SessionCount);
        }

        ShowProgress(reached);
    }

    /// <summary>Begins the quest anew for the next period, unless it is still locked.</summary>
    public void RefreshState()
    {
        if (State == QuestState.Locked)
            CheckAndSetUnlock();
        if (State == QuestState.Locked)
            return;

        // Also restarts a quest whose reward is still waiting; nothing is paid for it here.
        BecomeActive();
        CurrentActionsCount = 0;
        _entryView.SetupView();
    }

    public override void Complete()
    {
        if (!IsClaimable)
            return;

        // Set before the tab is sorted, since the sort goes by the state. The row's position is
        // read for the pieces before that sort can move it.
        State = QuestState.Completed;
        Controller.Popup.LaunchEnergyPieces(RewardEnergyValue, RegularType, _entryView.RewardEnergyText.WorldCenter);
        var rewardType = IsDaily ? "quest_energy_daily" : "quest_energy_weekly";
        // The report gets the session number from before the increase, so the next claim carries
        // one more.
        ReportClaim(Period.SessionCount++, ("reward_type", rewardType), ("reward_amount", RewardEnergyValue));
        Controller.Popup.UpdateRegularQuestOrderInTab(RegularType);
        Controller.Popup.UpdateBadges();
        _entryView.SetupView();
        Controller.UpdateQuestInfoCount();
        ReportIfAllCompleted(Period.Quests, IsDaily ? "Dailies" : "Weeklies");
        ReportNothingToDo();
    }
}
