namespace Zenvar.Game.Heroes.Chests;

public sealed record ChestTrack(int MaxValue, List<TrackChest> Chests);

/// <param name="SaveID">Unique on the track, and part of stored keys.</param>
/// <param name="Art">The closed chest; the opened one has "_open" after it.</param>
/// <param name="RewardChestConfig">What it holds, and at how many heroes it opens.</param>
public sealed record TrackChest(int SaveID, string Art, RewardChest RewardChestConfig);

/// <summary>The bar of collected heroes with reward chests along it. A chest's rewards are drawn once and kept.</summary>
public sealed class ChestsService : Node
{
    private const string _chestSavePrefix = "HERO_COLLECTION", REWARD_PREFIX = "_RewardIndex_";
    private const float barWidth = 880, barX = -30, height = 180, infoGap = 16;

    private readonly ChestTrack track = Assets.Load<ChestTrack>("Configs/HeroCollectionChests");
    private readonly Dictionary<int, List<Reward>> _rewardDictionary = [];
    private readonly Meter _progressBar = new(Tone.Gold) { Size = new(barWidth, 44), Position = new(barX, 24) };
    // It opens under the bar and moves the cards below it down, rather than lying over them.
    private readonly Row _chestInfoPanel = new()
    {
        Name = "ChestInfo", Background = Theme.Card, Padding = 20, Spacing = 12, Active = false, Dock = Align.Top, Y = height,
    };
    private readonly List<ChestController> _chestsList;
    private int _currentValue;
    private int _showChestInfoID = -1;

    public ChestsService()
    {
        Size = new(1000, height);
        _chestsList = [.. track.Chests.Select(chest => new ChestController(this, chest) { X = PlaceOf(chest) })];
        Children = [_progressBar, .. _chestsList, _chestInfoPanel];
    }

    public void SetCurrentValue(int value)
    {
        _currentValue = value;
        UpdateUI();
    }

    /// <summary>Offers the chest's rewards. It counts as received only when the popup has granted them.</summary>
    public void ShowReward(int saveID)
    {
        CloseChestInfo();
        var art = track.Chests.Find(chest => chest.SaveID == saveID)?.Art ?? "";
        QuestController.Instance.ShowChestReward(_rewardDictionary.GetValueOrDefault(saveID) ?? [], () => MarkReceived(saveID), art);
    }

    public void ToggleChestInfo(Node chest, int saveId)
    {
        if (saveId == _showChestInfoID)
        {
            CloseChestInfo();
            return;
        }

        _chestInfoPanel.DestroyChildren();
        foreach (var reward in _rewardDictionary.GetValueOrDefault(saveId) ?? [])
            _chestInfoPanel.Add(new RewardUI(140)).init(reward);
        (_showChestInfoID, _chestInfoPanel.Active) = (saveId, true);
        Margin = new(0, 0, 0, _chestInfoPanel.Height + infoGap);
        var reach = (Width - _chestInfoPanel.Width) / 2;
        _chestInfoPanel.X = Math.Clamp(chest.X, -reach, reach);
    }

    public void CloseChestInfo() => (_showChestInfoID, _chestInfoPanel.Active, Margin) = (-1, false, default);

    /// <summary>Forgets what was received and drawn; the next launch draws anew.</summary>
    public void Clear()
    {
        foreach (var chest in _chestsList)
        {
            chest.Received = false;
            foreach (var (key, _) in SlotsOf(chest))
                SaveController.save(key, -1);
        }
    }

    protected override void OnWake()
    {
        foreach (var chest in _chestsList)
            _rewardDictionary.Add(chest.SaveID, [.. SlotsOf(chest).Select(slot => slot.Rewards[GetIndex(slot.Key, slot.Rewards.Count)])]);
        UpdateUI();
    }

    protected override void OnEnable() => CloseChestInfo();

    private static IEnumerable<(string Key, List<Reward> Rewards)> SlotsOf(ChestController chest) =>
        chest.RewardChestConfig.RewardSlotList.Take(chest.RewardChestConfig.RewardsCount)
            .Select((slot, index) => (Key: $"{_chestSavePrefix}{REWARD_PREFIX}{chest.SaveID}{index}", Rewards: slot.rewardsList))
            .Where(slot => slot.Rewards.Count > 0);

    private static int GetIndex(string key, int count)
    {
        var index = Prefs.GetInt(key, -1, StoredBounds.IndexIn(count));
        if (index < 0)
            SaveController.save(key, index = Rng.Range(0, count));
        return index;
    }

    private float PlaceOf(TrackChest chest) =>
        barX + barWidth * ((float)chest.RewardChestConfig.RewardsCountForObtain / track.MaxValue - .5f);

    private void MarkReceived(int saveID)
    {
        _chestsList.Find(chest => chest.SaveID == saveID)?.Received = true;
        UpdateUI();
    }

    private void UpdateUI()
    {
        foreach (var chest in _chestsList)
        {
            var isReached = _currentValue >= chest.RewardChestConfig.RewardsCountForObtain;
            chest.SetState(isOpen: isReached && chest.Received, isAvailable: isReached && !chest.Received);
        }

        _progressBar.Value = (float)_currentValue / track.MaxValue;
    }
}
