/*
 * Shows a campaign quest as a row with up to two rewards, and hides the whole row while the quest
 * is unassigned or completed.
 */
namespace Zenvar.Game.Progression.Quests.Screens;

public sealed class CampaignQuestEntryView : QuestEntryView<CampaignQuestData>
{
    private const float rewardSize = 120;

    public CampaignQuestEntryView(CampaignQuestData quest) : base(quest) =>
        RewardsUIList = [Prize.Add(new RewardUI(rewardSize)), Prize.Add(new RewardUI(rewardSize))];

    public IReadOnlyList<RewardUI> RewardsUIList { get; }

    public override void SetupView()
    {
        Log.Info($"{QuestData.Description} {L.s(QuestData.Description)}");
        // With one reward, the first cell shows it and the second is deactivated for good; a third
        // reward would get no cell.
        foreach (var (index, view) in RewardsUIList.Index())
        {
            if (index < QuestData.Rewards.Count)
                view.init(QuestData.Rewards[index]);
            else
                view.deactivate();
        }

        base.SetupView();
    }

    public override void SetViewState(QuestState newState)
    {
        Active = newState is not (QuestState.Unassigned or QuestState.Completed);
        base.SetViewState(newState);
    }
}
