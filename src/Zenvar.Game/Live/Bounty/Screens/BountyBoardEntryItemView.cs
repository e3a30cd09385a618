/*
 * Shows one quest as a row whose nodes are built once in the constructor and refilled from the
 * quest by UpdateUI, which BountyBoardPopup calls for each listed quest when the board changes.
 * The quest's state decides which of the timer, Dispatch and Collect is visible. Between those
 * calls OnUpdate only moves the countdown, and clicks go straight to the quest.
 */
namespace Zenvar.Game.Live.Bounty.Screens;

/// <summary>A quest's notice on the board.</summary>
internal sealed class BountyBoardEntryItemView : Box
{
    private const float textLeft = 214, buttonWidth = 250;

    private readonly BountyBoardQuestData _data;
    private readonly Node _rewardAvailableObject = new Rays { Size = new(230), Anchor = Align.Left, X = 108 };
    private readonly LocalizationText _titleText = Kit.Caption("", 38).LeftAligned();
    private readonly LocalizationText _statusText = Kit.Body("", 28);
    private readonly Picture _rarityIcon = new(size: 56);
    private readonly RarityStars stars = new(44);
    private readonly Row _fractionIcons = new() { Spacing = 6 };
    private readonly Meter _timeBar = new(Tone.Blue);
    private readonly KitButton _dispatchButton, _collectButton, _paySpeedUpButton;
    /// <summary>
    /// The whole second last drawn. It starts at -1, which no remaining time from zero up can
    /// equal, so the first pass over a running quest draws the timer.
    /// </summary>
    private long shownSeconds = -1;

    public BountyBoardEntryItemView(BountyBoardQuestData quest) : base(Theme.Card)
    {
        (_data, Name, Stretch, Size) = (quest, $"Quest{quest.Id}", Axes.X, new(0, 232));
        _dispatchButton = Kit.Button("Dispatch", "#bounty_board_dispatch", quest.DispatchClick, Tone.Blue);
        // The row's own RewardUI goes with the click, so the collected reward is tied to the icon
        // on this row.
        _collectButton = Kit.Button("Collect", "#claim", () => quest.CollectClick(RewardUI));

        // The board offers neither speed-up at present.
        _paySpeedUpButton = Kit.PriceButton("PaySpeedUp", "ui/gem", quest.PayedForceEndQuest).Inactive();
        var advSpeedUpButton = Kit.IconButton("AdvSpeedUp", "ui/ad", OnAdvSpeedUpButtonClick, Tone.Violet, 72).Inactive();
        AddRange(
            _rewardAvailableObject,
            RewardUI.At(Align.Left, 24, -3),
            _rarityIcon.At(Align.TopLeft, textLeft - 4, 18),
            _titleText.Sized(570, 56).At(Align.TopLeft, textLeft + 60, 18),
            stars.At(Align.TopLeft, textLeft, 82),
            _fractionIcons.At(Align.BottomLeft, textLeft, -26),
            _statusText.Sized(buttonWidth + 20, 38).At(Align.TopRight, -12, 76),
            _timeBar.Sized(buttonWidth, 60).At(Align.BottomRight, -22, -34),
            _dispatchButton.Sized(buttonWidth, 96).At(Align.BottomRight, -22, -22),
            _collectButton.Sized(buttonWidth, 96).At(Align.BottomRight, -22, -22),
            _paySpeedUpButton.Sized(160, 72).At(Align.TopRight, -22, 62),
            advSpeedUpButton.At(Align.TopRight, -196, 62));
    }

    public RewardUI RewardUI { get; } = new(168);

    public void UpdateUI()
    {
        // A completed quest's row is hidden, not destroyed, because BountyBoardPopup keeps its
        // views in a dictionary and may look them up again.
        Active = _data.State != BountyBoardQuestState.Completed;
        RewardUI.init(_data.Reward);
        _titleText.ShowTitle(_data);
        _rarityIcon.Art = BountyLook.Of(_data.Rarity).IconSprite;
        stars.Show(_data.Rarity);
        // UpdateUI runs many times on the same row, so the old icons must go first or each call
        // would add another set.
        _fractionIcons.DestroyChildren();
        _fractionIcons.AddRange(_data.UnitFractionValues.Select(id => new Picture(BountyLook.FractionArt(id), 68)));
        _statusText.Source = GetStatusText;
        _timeBar.Active = _data.IsExpeditionInProgress;
        _dispatchButton.Active = _data.IsExpeditionAvailable;
        _collectButton.Active = _rewardAvailableObject.Active = _data.IsRewardAvailable;
        _paySpeedUpButton.Text = NumberText.Format(_data.GetCostForSpeedUp());
        UpdateTimerView();
    }

    protected override void OnUpdate() => UpdateTimerView();

    private void UpdateTimerView()
    {
        var left = _data.Timer;
        // Runs every frame but redraws once a second at most: 59.9 and 59.2 seconds left both
        // truncate to 59, and the second one returns here.
        if (!_data.IsExpeditionInProgress || shownSeconds == (long)left.TotalSeconds)
            return;

        shownSeconds = (long)left.TotalSeconds;
        // Total hours are used so that days are not lost: 1 day, 2 hours, 3 minutes and 4 seconds
        // reads 26:03:04.
        _timeBar.Label.Text = $"{(int)left.TotalHours:00}:{left.Minutes:00}:{left.Seconds:00}";
        // The bar fills as time passes. With a Duration of 3600 seconds and 900 left it stands at
        // 1 - 0.25 = 0.75.
        _timeBar.Value = 1 - (float)left.TotalSeconds / _data.Duration;
    }

    /// <summary>
    /// A running quest has no status text, since the time bar already tells its progress; a quest
    /// on offer states how long it would take.
    /// </summary>
    private string GetStatusText() => _data.State switch
    {
        BountyBoardQuestState.InProgress => "",
        BountyBoardQuestState.RewardAvailable => L.s("#completed"),
        _ => L.s("#bounty_board_entry_quest_duration", Tools.getTimeStr(TimeSpan.FromSeconds(_data.Duration)).TrimEnd()),
    };

    private void OnAdvSpeedUpButtonClick() => ShopController.Instance.SpeedUpBountyBoardQuestAd(_data.ForceEndQuest);
}
