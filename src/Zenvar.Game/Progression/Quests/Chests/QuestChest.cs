namespace Zenvar.Game.Progression.Quests.Chests;

/// <summary>A chest that a period's quest energy readies. It pays one drawn reward a slot, once a period.</summary>
public sealed class QuestChest
{
    /// <summary>The number in the chest's keys, which no other chest may have: the collection chests use the same form.</summary>
    public int SaveId { get; init; }

    public RewardChest RewardChestConfig { get; init; } = new();

    /// <summary>The picture while it is closed; that of the opened chest has "_open" after it.</summary>
    public string Icon { get; init; } = "";

    /// <summary>Whether the energy has reached the chest's threshold.</summary>
    public bool IsReached { get; private set; }

    /// <summary>Ready to be opened.</summary>
    public bool Active => IsReached && !Received;

    public bool Received { get => Prefs.GetFlag(ReceivedKey); set => SaveController.save(ReceivedKey, value); }

    /// <summary>The drawn alternative of each slot.</summary>
    public List<int> RewardIndices { get; private set; } = [];

    public List<Reward> Rewards => [.. Slots.Zip(RewardIndices, (slot, drawn) => slot.rewardsList[drawn])];

    public bool IsHeroCards => RewardChestConfig.RewardSlotList is [{ rewardsList: [{ HeroChestConfig: not null }, ..] }, ..];

    private IEnumerable<RewardSlot> Slots => RewardChestConfig.RewardSlotList.Take(RewardChestConfig.RewardsCount);

    private string ReceivedKey => field ??= $"QReward_{SaveId}";

    public void Activate() => IsReached = true;

    /// <summary>Closes the chest, so that it can be opened again at its threshold.</summary>
    public void SetAsAvailable() => (IsReached, Received) = (false, false);

    public void SetRandomRewardIndexes()
    {
        RewardIndices = [.. Slots.Select(slot => Rng.Range(0, slot.rewardsList.Count))];
        foreach (var (slot, drawn) in RewardIndices.Index())
            SaveController.save(IndexKey(slot), drawn);
    }

    /// <summary>Takes up the saved draw, or draws anew when there is none or it does not fit the slots.</summary>
    public void SetupRewardIndices()
    {
        RewardIndices = [.. Slots.Select((slot, place) => Prefs.GetInt(IndexKey(place), -1, StoredBounds.IndexIn(slot.rewardsList.Count)))];
        if (RewardIndices.Contains(-1) || !Prefs.HasKey(IndexKey(0)))
            SetRandomRewardIndexes();
    }

    public void Click()
    {
        var popup = QuestController.Instance.Popup;
        popup.RefreshRewardTabNumber();
        if (Active)
            Open();
        else if (!Received)
            popup.ShowChestInfo(this, IsHeroCards);
    }

    private void Open()
    {
        var rewards = Rewards;
        if (rewards is [{ HeroChestConfig: { } heroChest } first, ..])
        {
            HeroController.Instance.HeroChestWindow.OpenRewardChest(heroChest, first.Count);
            Receive();
        }
        else
        {
            QuestController.Instance.ShowChestReward(rewards, Receive, Icon);
        }
    }

    private void Receive()
    {
        // The period may have ended while the rewards were on show: the new period's chest is then still to be earned.
        Received = IsReached;
        QuestController.Instance.Popup.UpdateRewardEnergyView(refreshChests: false);
        QuestController.Instance.UpdateQuestInfoCount();
        var type = RewardChestConfig.IsDaily ? "Daily" : "Weekly";
        AnalyticsController.sendEvent("QuestChestRewardClaim", new() { ["Type"] = type, ["Number"] = SaveId });
    }

    private string IndexKey(int slot) => $"{SaveId}_RewardIndex_{slot}";
}
