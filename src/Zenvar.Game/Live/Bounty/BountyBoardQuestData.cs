namespace Zenvar.Game.Live.Bounty;

public enum BountyBoardQuestState { Unassigned, Available, InProgress, RewardAvailable, Completed }

/// <summary>One place on the board and the quest in it: it keeps a party away for a time on the wall clock, then pays a reward.</summary>
public sealed class BountyBoardQuestData(BountyBoardController bounties, int id)
{
    public const int FractionCount = 4;

    private const int secondsPerHour = 3600;

    private BountyBoardQuestDataSaveContainer record = new("", "", RarityType.Common, 0, 0, [], 0, null, 0);
    private DateTime _startTime;
    private float _additionalTimer;

    /// <summary>The place on the board, from 1. Every stored key of the quest carries it.</summary>
    public int Id => id;

    public BountyBoardQuestState State
    {
        get => Prefs.GetEnum(StateKey, BountyBoardQuestState.Available);
        private set => SaveController.save(StateKey, (int)value);
    }

    public string Title => record.Title;

    public string Description => record.Description;

    public RarityType Rarity => record.Rarity;

    public int UnitCount => record.UnitCount;

    /// <summary>How many of the party must qualify for the quest's rarity.</summary>
    public int UnitSameRarityCount => record.UnitSameRarityCount;

    /// <summary>A faction for each member of the party, ascending.</summary>
    public IReadOnlyList<int> UnitFractionValues => record.UnitFractionValues;

    /// <summary>In seconds.</summary>
    public int Duration => record.Duration;

    public int RewardConfigIndex => record.RewardConfigIndex;

    public Reward Reward => bounties.GetFreeRewards(Rarity)[RewardConfigIndex];

    /// <summary>The time left of a quest in progress.</summary>
    public TimeSpan Timer => TimeSpan.FromSeconds(Math.Max(0, Duration - (Clock.UtcNow - _startTime).TotalSeconds));

    /// <summary>The chips away on the quest. An entry that is no chip id is named, and passed over.</summary>
    public string[] BusyUnitChipIds
    {
        get
        {
            var entries = Prefs.GetString(PartyKey).Split(',', StringSplitOptions.RemoveEmptyEntries);
            var ids = Array.FindAll(entries, entry => int.TryParse(entry, NumberStyles.None, CultureInfo.InvariantCulture, out _));
            if (ids.Length < entries.Length)
                Prefs.ReportUnreadable(PartyKey);
            return ids;
        }
    }

    public bool IsExpeditionAvailable => State == BountyBoardQuestState.Available;

    public bool IsExpeditionInProgress => State == BountyBoardQuestState.InProgress;

    public bool IsRewardAvailable => State == BountyBoardQuestState.RewardAvailable;

    private string StateKey { get; } = $"BOUNTY_BOARD_QUEST_{id}_STATE";

    private string StartKey => $"BOUNTY_BOARD_QUEST_{id}_TIME_OF_START";

    private string RecordKey => $"BOUNTY_BOARD_QUEST_DATA{id}";

    private string PartyKey => $"BUSY_UNIT_CHIPS_IDS_{id}";

    /// <summary>Draws a new quest for this place and saves it.</summary>
    public void Create(RarityType rarity)
    {
        var text = bounties.GetFreeTexts().RandomObject()!;
        var values = bounties.BountyBoardConfig.RarityValuesDataList.First(data => data.rarity == rarity);
        var fractions = DrawFractions(values.unitsCount);
        var rewardIndex = Rng.Range(0, bounties.GetFreeRewards(rarity).Count);
        record = new(text.title, text.description, rarity, values.unitsCount, values.unitsSameRarityCount, fractions,
            values.duration * secondsPerHour, null, rewardIndex);
        State = BountyBoardQuestState.Available;

        // A quest that was dropped as unreadable may have left its party behind.
        Prefs.DeleteKey(PartyKey);
        Save();
    }

    /// <summary>Takes up the stored quest; false when there is none that can be read.</summary>
    public bool Load()
    {
        if (BountyBoardQuestDataSaveContainer.Read(RecordKey, bounties.BountyBoardConfig) is not { } stored)
            return false;

        record = stored;
        if (StoredDate.Read(StartKey) is { } start)
            _startTime = start;
        else if (IsExpeditionInProgress)
            StartClock();
        return true;
    }

    public void SaveBusyUnitChipsIds(int chipId) => SaveController.save(PartyKey, string.Join(',', BusyUnitChipIds.Append($"{chipId}")));

    public void StartQuest(int totalStartCount)
    {
        StartClock();
        (State, _additionalTimer) = (BountyBoardQuestState.InProgress, 0);
        bounties.BountyBoard.SetButtonsState();
        Report.Event("bounty_task_started", totalStartCount, BountyReports.Extra(this));
    }

    /// <summary>Ends the quest a second after its time is up, provided that the end can be reported.</summary>
    public void UpdateTimer()
    {
        if (!IsExpeditionInProgress)
            return;

        if (_additionalTimer <= 0)
        {
            if (Timer.TotalSeconds >= 1)
                return;
            _additionalTimer = 1;
        }

        _additionalTimer -= Time.Delta;
        if (_additionalTimer < 0 && OmbrelSdk.Instance.IsInitialized)
            SetRewardAvailable();
    }

    public int GetCostForSpeedUp() => bounties.BountyBoardConfig.CostForSpeedUp.Find(data => data.Rarity == Rarity)?.CostForSpeedUp ?? 0;

    public void PayedForceEndQuest()
    {
        var cost = GetCostForSpeedUp();
        if (Currency.gems.value < cost)
        {
            UIController.instance.ShowPopup<GoToShopGemsSectionPopup>();
            return;
        }

        Currency.gems.spend(cost, "BountyBoardSpeedUp");
        ForceEndQuest();
    }

    public void ForceEndQuest()
    {
        StartClock();
        SetRewardAvailable();
    }

    /// <param name="rewardUI">The view that the reward flies from.</param>
    public void CollectClick(RewardUI rewardUI)
    {
        rewardUI.claim("BountyBoardQuest");
        State = BountyBoardQuestState.Completed;
        var board = bounties.BountyBoard;
        board.BountyQuestsCompletedTotal++;
        board.UpdateLevelUpBadge();
        board.SetButtonsState();
        Report.Event("bounty_task_reward_claimed", BountyReports.Extra(this, withAmount: true));
    }

    public void DispatchClick()
    {
        bounties.TempQuestForAssign = this;
        bounties.StartUnitSelection();
        Report.Event("bounty_task_open", BountyReports.Extra(this));
    }

    // No faction comes more than twice.
    private static List<int> DrawFractions(int count)
    {
        List<int> pool = [1, 1, 2, 2, 3, 3, 4, 4];
        return [.. pool.Shuffle().Take(count).Order()];
    }

    private void Save()
    {
        var reward = new
        {
            Reward.Type,
            Reward.Count,
            Item = Reward.Item?.id,
            HeroData = Reward.HeroData?.Id,
            HeroChestConfig = Reward.HeroChestConfig?.Id,
        };
        SaveController.save(RecordKey, (record with { Reward = reward }).ToJson());
    }

    private void StartClock()
    {
        StoredDate.Write(StartKey, Clock.UtcNow);
        _startTime = StoredDate.Read(StartKey)!.Value;
    }

    private void SetRewardAvailable()
    {
        Prefs.DeleteKey(PartyKey);
        State = BountyBoardQuestState.RewardAvailable;
        Report.Event("bounty_task_completed", BountyReports.Extra(this));
        bounties.BountyBoard.SetButtonsState();
    }
}
