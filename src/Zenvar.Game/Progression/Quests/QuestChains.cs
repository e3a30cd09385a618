namespace Zenvar.Game.Progression.Quests;

/// <summary>The campaign chains, each with one current quest. A chain ends where no quest has the id of its next position.</summary>
/// <param name="loaded">Told of each quest as it becomes its chain's current one.</param>
public sealed class QuestChains(QuestConfig config, Action<CampaignQuestData> loaded)
{
    private readonly List<QuestIdGroup> _questChainIdList =
        [.. Enumerable.Range(1, config.QuestChainsCount).Select(chain => new QuestIdGroup(chain))];

    /// <summary>The chains' current quests and those claimed in this run, in the order of their loading.</summary>
    public List<CampaignQuestData> CampaignQuestList { get; } = [];

    /// <summary>The number of the next campaign quest to be claimed.</summary>
    public int CampaignQuestCount
    {
        get => Prefs.GetInt("CAMPAIGN_QUEST_COUNT", 1, StoredBounds.FromOne);
        set => SaveController.save("CAMPAIGN_QUEST_COUNT", value);
    }

    public void Load() => _questChainIdList.ForEach(chain => LoadCampaignQuestByChainId(chain.idValue, chain.chainIndex));

    public void LoadCampaignQuestByChainId(int questId, int chainIndex) =>
        AddCampaignChainQuest(QuestIdGroup.IdOf(questId, chainIndex), previousActionsCount: 0, isNewQuest: false);

    /// <summary>Moves on from the claimed quest with this id, and hands its count to the next.</summary>
    public void UpdateQuestChain(string id, int previousActionsCount)
    {
        if (_questChainIdList.Find(group => group.idString == id) is not { } chain)
        {
            Log.Error("CHAIN ENDED");
            return;
        }

        chain.chainIndex++;
        AddCampaignChainQuest(chain.idString, previousActionsCount, isNewQuest: true);
    }

    public void AddCampaignChainQuest(string newCampaignQuestDataId, int previousActionsCount, bool isNewQuest)
    {
        if (config.AllCampaignQuestList.Find(listed => listed.Id == newCampaignQuestDataId) is not { } quest)
            return;

        quest.Initialize();
        quest.CheckAccomplishment();
        quest.AddActionCount(previousActionsCount);
        if (isNewQuest && quest.IsClaimable)
            quest.SendDoneEvent();
        CampaignQuestList.Add(quest);
        loaded(quest);
    }
}
