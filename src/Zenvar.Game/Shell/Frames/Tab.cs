namespace Zenvar.Game.Shell.Frames;

/// <summary>A button of the tab bar. The tab of the screen on show is wider, lit, and has its icon raised.</summary>
public sealed class Tab : ButtonClickSound
{
    private const float animationTime = .2f, activeExtraWidth = 70, iconRise = 40;

    private readonly Node _activeTab = Kit.Plate(Theme.Plate(Tone.Gold) with { Radius = 36, Gloss = .3f })
        .Filling(new Insets(4, -14, 4, -40))
        .Named("Active");
    private readonly Node lockOverlay = new Picture("ui/lock", 68) { Name = "Lock", Position = new(48, 10), Active = false };
    private readonly Picture picture;
    private readonly Node icon;
    private readonly LocalizationText _tabText;

    public Tab(string name, string screenKey, string art, string caption, BadgeType news) : base(name, null)
    {
        (ScreenKey, Flex, Stretch) = (screenKey, 1, Axes.Y);
        picture = new Picture(art, 124) { Y = -24 };
        icon = new Node("Icon") { Children = [picture] };
        _tabText = Kit.Caption(caption, 34).Sized(0, 48).At(Align.Bottom, 0, -18).Wide(16);
        foreach (var part in (Node[])[_activeTab.Inactive(), icon, lockOverlay, _tabText, new Badge(news) { Position = new(-52, 36) }])
            Face.Add(part);
        Clicked += () => tabClick();
    }

    public string ScreenKey { get; }

    public bool IsActiveTab { get; private set; }

    public bool IsLocked => lockOverlay.Active;

    /// <summary>Explains a locked tab to the player who clicks it.</summary>
    public Func<string>? LockedHint { get; set; }

    /// <param name="from">The button that stands for the tab, which a hint about its lock points at.</param>
    public void tabClick(Node? from = null)
    {
        if (HeroController.Instance.HeroChestWindow.CurrentBuyCount > 0)
            return;

        if (IsLocked)
        {
            if (LockedHint is not null)
                Tooltip.Show(from ?? this, LockedHint());
            return;
        }

        if (ScreenKey == ZVConstants.SCREEN_ARENA_UI)
        {
            // The first entry of a run loads the arena's season, some 10 ms: the screen then opens in the next frame, so that no frame
            // both loads it and paints it.
            var isFirstEntry = !ArenaController.Instance.IsInitialized;
            if (!ArenaController.Instance.TryEnter())
                return;
            if (isFirstEntry)
            {
                After(Wait.NextFrame, ShowScreen);
                return;
            }
        }

        ShowScreen();
    }

    public void UpdateTabs()
    {
        foreach (var tab in Parent!.Children.OfType<Tab>().Where(tab => tab != this))
            tab.DeactivateTab();
        ActivateTab();
    }

    public void ActivateTab() => SetHighlight(true);

    public void DeactivateTab() => SetHighlight(false);

    public void LockTab() => SetLockedState(true);

    public void UnlockTab() => SetLockedState(false);

    public void SetLockedState(bool state) => lockOverlay.Active = picture.Grey = state;

    public void SetText(string text) => _tabText.Source = () => text;

    private void ShowScreen()
    {
        if (!IsActiveTab || UIController.instance.CurrentScreen?.FrameKey != ScreenKey)
            UIController.instance.screens.GetValueOrDefault(ScreenKey)?.showScreen();
    }

    private void SetHighlight(bool isOn)
    {
        if (isOn == IsActiveTab)
            return;

        IsActiveTab = _activeTab.Active = isOn;
        icon.KillTweens();
        icon.TweenValue(() => Size.X, width => Size = new(width, 0), isOn ? activeExtraWidth : 0, animationTime);
        icon.TweenScale(isOn ? 1.1f : 1, animationTime);
        icon.TweenY(isOn ? -iconRise : 0, animationTime);
    }
}
