namespace Zenvar.Game.Live.Bounty;

/// <summary>
/// Opens the bounty board, keeps its quests running whether or not it is on screen, and replaces those that are not under way.
/// </summary>
public sealed class BountyBoardController : Node
{
    public const int RefreshCost = 100;

    private const string launchedKey = "BOUNTY_BOARD_LAUNCHED", refreshCountKey = "BOARD_REFRESH_COUNT";

    private readonly BountyRarityRoll rarities = new();
    private bool _needToTrackBoard;

    public BountyBoardController(BountyBoardConfig config)
    {
        (BountyBoardConfig, BountyBoard) = (config, new BountyBoard(this));
        BoardTimer = Add(new Timer { title = "BountyBoard", duration = config.RefreshSeconds, firstDuration = config.RefreshSeconds });
        BoardTimer.actionEnd += RefreshBountyBoardQuests;
    }

    public event Action? UnlockChecked;

    public static BountyBoardController Instance => MainScene.Get<BountyBoardController>();

    public BountyBoardConfig BountyBoardConfig { get; }

    public BountyBoard BountyBoard { get; }

    /// <summary>The countdown to the next free refresh.</summary>
    public Timer BoardTimer { get; }

    public BoardLevelData CurrentBoardLevelData =>
        BountyBoardConfig.LevelData(BountyBoard.BoardLevel) ?? BountyBoardConfig.BoardLevelDataList[^1];

    /// <summary>Null at the top level.</summary>
    public BoardLevelData? NextBoardLevelData => BountyBoardConfig.LevelData(BountyBoard.BoardLevel + 1);

    /// <summary>In the order of their ids.</summary>
    public List<BountyBoardQuestData> CurrentQuestsList { get; } = [];

    /// <summary>The quest whose party is being chosen.</summary>
    public BountyBoardQuestData? TempQuestForAssign { get; set; }

    /// <summary>The chips that are away, over all quests.</summary>
    public IEnumerable<string> CurrentBusyUnitChipIdsList => CurrentQuestsList.SelectMany(quest => quest.BusyUnitChipIds);

    public bool Unlocked { get; private set; }

    public bool NeedToTrackRefresh { get; private set; }

    /// <summary>The gems paid for the refresh that is yet to be reported.</summary>
    public int BoardRefreshCurrentCost { get; set; }

    public int BoardRefreshCount
    {
        get => Prefs.GetInt(refreshCountKey, 0, StoredBounds.Count);
        private set => SaveController.save(refreshCountKey, value);
    }

    public void CheckUnlock()
    {
        // One stage early, since the campaign asks before it moves on from the stage just won.
        var position = BountyBoardConfig.ChapterForUnlock * 100 + BountyBoardConfig.StageForUnlock - 1;
        var wasUnlocked = Unlocked;
        Unlocked = CampaignController.IsChapterStageCompleted(position);
        if (Unlocked && !wasUnlocked)
            InitializeBountyBoard();
        UnlockChecked?.Invoke();
    }

    /// <summary>Fills every place of the board's level that has no quest.</summary>
    public void CreateAdditionalQuests()
    {
        for (var id = 1; id <= CurrentBoardLevelData.totalMaxCount; id++)
        {
            if (!CurrentQuestsList.Exists(quest => quest.Id == id))
                AddBountyBoardQuest(create: true, id);
        }
    }

    public void RefreshBountyBoardQuests()
    {
        BoardTimer.init(true);
        rarities.Clear();
        foreach (var quest in CurrentQuestsList.Where(quest => !quest.IsExpeditionInProgress && !quest.IsRewardAvailable))
            quest.Create(CalculateQuestRarity());

        CreateAdditionalQuests();
        BountyBoard.SetButtonsState();
        NeedToTrackRefresh = true;
    }

    public RarityType CalculateQuestRarity() =>
        rarities.Draw(CurrentBoardLevelData.rarityDataList ?? BountyBoardConfig.BoardLevelDataList[^1].rarityDataList ?? []);

    /// <summary>The texts less one for every quest on the board that carries its title.</summary>
    public List<BountyBoardTextsData> GetFreeTexts()
    {
        var texts = BountyBoardConfig.BountyBoardTextsDataList.ToList();
        foreach (var quest in CurrentQuestsList)
        {
            var taken = texts.FindIndex(text => text.title == quest.Title);
            if (taken >= 0)
                texts.RemoveAt(taken);
        }

        return texts;
    }

    public List<Reward> GetFreeRewards(RarityType rarity) => BountyBoardConfig.RewardsOf(rarity);

    /// <param name="displayOf">The view that a quest's reward flies from.</param>
    public void CollectAllRewards(Func<BountyBoardQuestData, RewardUI> displayOf)
    {
        foreach (var quest in CurrentQuestsList.FindAll(quest => quest.IsRewardAvailable))
            quest.CollectClick(displayOf(quest));
    }

    public void StartUnitSelection() => UIController.instance.showPopup(BountyBoardUnitSelectionPopup.Key);

    protected override void OnStart() => CheckUnlock();

    protected override void OnUpdate()
    {
        if (!Unlocked)
            return;

        BoardTimer.updateTimer();
        foreach (var quest in CurrentQuestsList)
            quest.UpdateTimer();
        if (OmbrelSdk.Instance.IsInitialized)
            SendPendingReports();
    }

    private void InitializeBountyBoard()
    {
        CurrentQuestsList.Clear();
        SetupBountyBoardQuests();
    }

    private void SetupBountyBoardQuests()
    {
        var create = !Prefs.HasKey(launchedKey);
        for (var id = 1; id <= CurrentBoardLevelData.totalMaxCount; id++)
            AddBountyBoardQuest(create, id);

        BoardTimer.init(create);
        if (!create)
            return;

        SaveController.save(launchedKey, 1);
        _needToTrackBoard = true;
    }

    private void AddBountyBoardQuest(bool create, int id)
    {
        var quest = new BountyBoardQuestData(this, id);
        if (create)
            quest.Create(CalculateQuestRarity());
        else if (!quest.Load())
            return;

        CurrentQuestsList.Insert(CurrentQuestsList.Count(other => other.Id < id), quest);
    }

    private void SendPendingReports()
    {
        if (_needToTrackBoard)
        {
            Report.Event("bounty_available", "");
            _needToTrackBoard = false;
        }

        if (!NeedToTrackRefresh)
            return;

        BoardRefreshCount++;
        Report.Event(
            "bounty_refresh", new { type = BoardRefreshCurrentCost != 0 ? "hard_currency" : "auto", amount = BoardRefreshCurrentCost });
        (NeedToTrackRefresh, BoardRefreshCurrentCost) = (false, 0);
    }
}
