/*
 * Shows one chest on the track and turns clicks into calls on ChestsService, which owns the rules.
 * The service works out both flags from the hero count and Received, then pushes them in through
 * SetState; a click only reads them.
 */
namespace Zenvar.Game.Heroes.Chests;

/// <summary>One chest of the collection's track: closed, available or open.</summary>
public sealed class ChestController : ButtonClickSound
{
    private const string _savePrefix = "HERO_COLLECTION_CHEST_";

    private readonly ChestsService _chestsService;
    private readonly ChestView _chestView;
    private bool _isOpen, _isAvailable;

    public ChestController(ChestsService chestsService, TrackChest chest) : base($"CollectionChest{chest.SaveID}", null)
    {
        (_chestsService, SaveID, RewardChestConfig, Size) = (chestsService, chest.SaveID, chest.RewardChestConfig, new(150, 176));
        _chestView = Face.Add(new ChestView(chest.Art).At(Align.Top));
        Face.Add(new Box(Theme.Pill) { Size = new(76, 48), Dock = Align.Bottom })
            .Add(Kit.Caption($"{RewardChestConfig.RewardsCountForObtain}", 30).Filling());
        Clicked += OnChestClick;
    }

    public int SaveID { get; }

    public RewardChest RewardChestConfig { get; }

    /// <summary>
    /// Stored under the prefix plus SaveID, as HERO_COLLECTION_CHEST_3. Setting it does not redraw
    /// the chest; that waits for the next SetState.
    /// </summary>
    public bool Received { get => Prefs.GetFlag(_savePrefix + SaveID); set => SaveController.save(_savePrefix + SaveID, value); }

    public void SetState(bool isOpen, bool isAvailable)
    {
        (_isOpen, _isAvailable) = (isOpen, isAvailable);
        _chestView.SetView(isOpen, isAvailable);
    }

    private void OnChestClick()
    {
        // With both flags false the chest is still closed and shows its contents; an open one
        // ignores clicks.
        if (_isAvailable)
            _chestsService.ShowReward(SaveID);
        else if (!_isOpen)
            _chestsService.ToggleChestInfo(this, SaveID);
    }
}
