namespace Zenvar.Game.Heroes.Chests;

/// <summary>
/// The one window in which hero chests open, however they were come by. It shows at once, above the popups and past their queue.
/// </summary>
public sealed class HeroChestWindow : Popup
{
    private const float firstOpeningDelay = .1f;

    private readonly Queue<ChestRun> waitingRuns = [];
    private readonly HeroChestView view;
    private HeroChestConfig _chestConfig = null!;
    private HeroData _currentHeroChestCard = null!;
    private ChestRun? run;
    private bool _needToSkip;
    private bool wasPressed;
    private bool isHeldForNewHero;

    public HeroChestWindow()
    {
        SortingOrder = Layers.AbovePopups;
        view = new HeroChestView(this, new EventWrapper(CardFly, CheckIfFirstCard, AddCardInRewards), OnNewHeroClosed);
    }

    /// <summary>Set before <see cref="OpenChestClick"/> to make that one chest free.</summary>
    public bool IsAdChest { get; set; }

    /// <summary>The openings still to come after the current one.</summary>
    public int CurrentBuyCount => run is null ? 0 : run.Unopened - (run.Opened == 0 ? 1 : 0);

    public bool IsOpening => run is not null;

    protected override bool HasShade => false;

    protected override bool Slides => false;

    /// <summary>Chooses the chest of the next purchase. A run that is under way keeps its own.</summary>
    public void SetupChestCard(HeroChestConfig chestConfig) => _chestConfig = chestConfig;

    public void OpenChestClick(bool ten)
    {
        var (chest, isAd) = (_chestConfig, IsAdChest && !ten);
        IsAdChest = false;
        if (!chest.CanDraw || (IsOpening && !isAd))
            return;

        if (isAd)
        {
            Enqueue(ChestRun.Begin(chest, 1, ChestOrigin.Ad));
        }
        else if (Currency.gems.value < (ten ? chest.TenCost : chest.Cost))
        {
            OfferGems();
        }
        else
        {
            if (ten)
                Currency.gems.spend(chest.TenCost, "Hero Chest Window Click");
            Start(ten ? ChestRun.Begin(chest, 10, ChestOrigin.BoughtTen) : ChestRun.Begin(chest, 1, ChestOrigin.Bought));
        }
    }

    /// <summary>Opens chests that cost nothing, after any that are opening or waiting.</summary>
    public void OpenRewardChest(HeroChestConfig newChestConfig, int count)
    {
        if (count >= 1 && newChestConfig.CanDraw)
            Enqueue(ChestRun.Begin(newChestConfig, count, ChestOrigin.Granted));
    }

    /// <summary>Draws and shows a hero without granting anything.</summary>
    public void RandomizeChestReward() => view.Info.SetupChestCardView(_chestConfig.Draw());

    /// <summary>Jumps to the end of the current opening and leaves out the show of those that follow.</summary>
    public void Skip()
    {
        if (!IsOpening || view.NewHero.Active)
            return;
        _needToSkip = true;
        view.Show.Skip();
    }

    public void ContinueClick() => CloseClick();

    public void CloseClick()
    {
        if (IsOpening)
            return;
        if (waitingRuns.TryDequeue(out var next))
            Start(next);
        else
            Active = false;
    }

    public void GoToShopClick()
    {
        ShopController.Instance.showShop(GoToShopSection.Gems, "HeroChestWindow", true);
        if (MainScene.Get<GoToShopGemsSectionPopup>() is { IsOpen: true } prompt)
            prompt.hidePopup();
        Active = false;
    }

    /// <summary>At start-up: grants the cards of the runs that the game's end cut short.</summary>
    internal void GrantOwedCards()
    {
        if (IsOpening)
            return;
        foreach (var chest in Assets.Definitions<HeroChestConfig>("HeroChests"))
            ChestRun.Resume(chest).Settle();
    }

    protected override Node Build() => view;

    protected override void OnEnable() => Stage.Current.Input.Pressed += NotePress;

    // Not at the press itself, which would then land on whatever button the skip has brought up.
    protected override void OnUpdate()
    {
        if (wasPressed)
            Skip();
        wasPressed = false;
    }

    protected override void OnDisable()
    {
        Stage.Current.Input.Pressed -= NotePress;
        SettleRuns();
    }

    protected override void OnQuit() => SettleRuns();

    private void NotePress() => wasPressed = IsOpening && !view.NewHero.Active;

    private void Enqueue(ChestRun newRun)
    {
        if (IsOpening || view.NewHero.IsActiveInHierarchy || waitingRuns.Count > 0)
            waitingRuns.Enqueue(newRun);
        else
            Start(newRun);
    }

    private void Start(ChestRun newRun)
    {
        (run, _chestConfig, _needToSkip, isHeldForNewHero) = (newRun, newRun.Chest, false, false);
        (tween.InputEnabled, Active) = (true, true);
        BringToFront();
        view.RefreshWindow(newRun);
        After(firstOpeningDelay, () => OpenChest(instantly: false));
    }

    private void OpenChest(bool instantly)
    {
        _currentHeroChestCard = run!.OpenChest(view.Info.SetupChestCardView);
        view.ShowOpening(_currentHeroChestCard, CurrentBuyCount);
        if (instantly)
        {
            CheckIfFirstCard();
            AddCardInRewards();
        }
        else if (run.Opened == 1)
        {
            view.Show.PlayOpen();
        }
        else
        {
            CardFly();
        }
    }

    private void CardFly() => view.Show.PlayHeroCardFly();

    private void CheckIfFirstCard()
    {
        if (!_currentHeroChestCard.JustUnlocked)
            return;
        view.NewHero.SetupWindow(_currentHeroChestCard);
        HeroController.Instance.LightBadge();
    }

    private void AddCardInRewards()
    {
        if (run is null)
            return;

        // A run of several waits while a new hero is presented, so that none of its cards goes unseen.
        isHeldForNewHero = view.NewHero.Active && run.Opened + run.Unopened > 1;
        if (isHeldForNewHero)
            return;

        view.Collect(_currentHeroChestCard);
        if (run.Unopened > 0)
        {
            OpenChest(_needToSkip);
            return;
        }

        run = null;
        view.ShowEnd();
    }

    private void OnNewHeroClosed()
    {
        if (isHeldForNewHero)
            AddCardInRewards();
        else
            ContinueClick();
    }

    private void OfferGems()
    {
        if (UIController.instance.screens.GetValueOrDefault(ZVConstants.SCREEN_SHOP_POPUP) is { Active: true })
        {
            GoToShopClick();
            return;
        }

        Active = false;
        UIController.instance.ShowPopup<GoToShopGemsSectionPopup>();
    }

    private void SettleRuns()
    {
        StopRoutines();
        view.Show.StopRoutines();
        run?.Settle();
        (run, IsAdChest) = (null, false);
        while (waitingRuns.TryDequeue(out var waiting))
            waiting.Settle();
    }
}
