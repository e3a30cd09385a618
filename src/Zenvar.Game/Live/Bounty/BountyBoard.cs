namespace Zenvar.Game.Live.Bounty;

/// <summary>The board's level, its count of collected quests, and what the player can do on it now.</summary>
public sealed class BountyBoard(BountyBoardController bounties)
{
    public const string LevelKey = "BOUNTY_BOARD_LEVEL", CompletedKey = "BOUNTY_QUESTS_COMPLETED_TOTAL";

    private const string trackStateKey = "BOUNTY_BOARD_LEVEL_UP_TRACK_STATE";

    /// <summary>Raised whenever a quest, the level or the open actions may have changed.</summary>
    public event Action? Changed;

    public int BoardLevel
    {
        get => Prefs.GetInt(LevelKey, 1, StoredBounds.FromOne);
        set
        {
            SaveController.save(LevelKey, value);
            bounties.CreateAdditionalQuests();
            SetButtonsState();
        }
    }

    public int BountyQuestsCompletedTotal
    {
        get => Prefs.GetInt(CompletedKey, 0, StoredBounds.Count);
        set => SaveController.save(CompletedKey, value);
    }

    /// <summary>1 once it has been reported that the next level is within reach.</summary>
    public int BoardLevelUpTrackState
    {
        get => Prefs.GetInt(trackStateKey, 0, StoredBounds.Flag);
        set => SaveController.save(trackStateKey, value);
    }

    public bool CanDispatch { get; private set; }

    public bool CanCollect { get; private set; }

    public bool CanRefresh { get; private set; }

    public bool BadgeEnabled => CanDispatch || CanCollect;

    public bool CanLevelUp => BountyQuestsCompletedTotal >= bounties.NextBoardLevelData?.questsForLevelUp;

    public bool HasQuests => bounties.CurrentQuestsList.Exists(quest => quest.State != BountyBoardQuestState.Completed);

    public void SetButtonsState()
    {
        var quests = bounties.CurrentQuestsList;
        CanDispatch = BountyDraft.Propose(quests, BountyUnit.Free(bounties)).Count > 0;
        CanCollect = quests.Exists(quest => quest.IsRewardAvailable);
        CanRefresh = !quests.Exists(quest => quest.IsExpeditionInProgress);
        Badge.updateView(false, BadgeType.CampaignButton);
        Changed?.Invoke();
    }

    /// <summary>Reports, once a level, that the next one is within reach.</summary>
    public void UpdateLevelUpBadge()
    {
        if (!CanLevelUp || BoardLevelUpTrackState != 0)
            return;

        Report.Event("bounty_level_up_available", BoardLevel + 1, "");
        BoardLevelUpTrackState = 1;
    }

    public void LevelUp()
    {
        BoardLevel++;
        BoardLevelUpTrackState = 0;
        Report.Event("bounty_level_up", BoardLevel, "");
        UpdateLevelUpBadge();
    }
}
