/*
 * Lays out the chest-opening screen and switches its parts on and off as HeroChestWindow moves a
 * run along. RefreshWindow clears the last run and starts the chest's fall. Then, for each chest,
 * ShowOpening loads the hero and Collect moves the card to the received rows; ShowEnd swaps the
 * skip button for the end buttons. The view doesn't decide when to move on: clicks go to the
 * window, and the stage reports through the events the window passed in.
 */
namespace Zenvar.Game.Heroes.Chests;

/// <summary>What the <see cref="HeroChestWindow"/> shows of a run.</summary>
public sealed class HeroChestView : Group
{
    /// <summary>
    /// The first three are heights of the received cards, with Y growing downwards: they wait high
    /// up and dimmed during a run, then slide down when it ends.
    /// </summary>
    private const float rowsDuringRun = -480, oneRowAtEnd = -240, twoRowsAtEnd = -440, dimmedRows = .45f;

    private readonly Node _backgroundObject = new Group("Background", Kit.Backdrop("scenery/heroes"), new Solid(Theme.Shade).Filling());
    private readonly Node _transparentBackgroundObject = new Solid(ChestStage.Night.WithAlpha(0xec)).Filling();
    private readonly Label _chestTitleText = Kit.Caption("", 62).Named("Title").Sized(540, 160).At(Align.Top, 0, 30);
    private readonly Row rarityIcons = new Row { Spacing = 12 }.At(Align.Top, 0, 200);
    private readonly Label _chestsLeftText = Kit.Caption("", 56).Named("ChestsLeft").Sized(600, 80).At(Align.Bottom, 0, -150);
    private readonly Label gemsText = Kit.Caption("", 40).Named("Gems");
    private readonly ReceivedCards received = new();
    private readonly KitButton _buyButton, _buy10Button;
    private readonly Node buyButtons, _continueButtonObject, endButtons, skipButton;

    /// <summary>
    /// Show and NewHero are set first because the children below include them. The window is still
    /// in its own constructor at this point, so its methods are only handed over as callbacks and
    /// not called here.
    /// </summary>
    public HeroChestView(HeroChestWindow window, EventWrapper events, Action newHeroClosed) : base("ChestOpening")
    {
        (BlocksInput, Show, NewHero) = (true, new ChestStage(events), new NewHeroWindow(newHeroClosed));
        _buyButton = Kit.PriceButton("BuyOne", "ui/gem", () => window.OpenChestClick(ten: false));
        _buy10Button = Kit.PriceButton("BuyTen", "ui/gem", () => window.OpenChestClick(ten: true), Tone.Gold);
        buyButtons = new Group("Buy",
            new Row(Offer("#hero_open_one", _buyButton), Offer("#hero_open_ten", _buy10Button)) { Spacing = 60 }.At(Align.Bottom, 0, -40),
            Kit.Amount("ui/gem", gemsText, 72).At(Align.TopLeft, 30, 46));
        _continueButtonObject = Kit.Button("Continue", "#continue", window.ContinueClick).At(Align.Bottom, 0, -60);
        // Both sets of buttons sit in this one group, so a single switch hides them during a run,
        // while RefreshWindow picks which set the end will show.
        endButtons = new Group("End", buyButtons, _continueButtonObject, new CloseButton(window.CloseClick).At(Align.TopRight, -30, 30));

        // Any press skips; the button says so, and lets Escape do it too.
        skipButton = new Button("Skip", window.Skip, Kit.Caption("#hero_tap_to_skip", 40).Filling()) { Shortcut = Key.Escape, Alpha = .7f }
            .Sized(700, 80).At(Align.Bottom, 0, -50);
        Show.Revealed += ShowInfo;
        // Earlier children lie behind later ones: the received cards pass behind the stage, and
        // the new hero covers everything.
        Children =
        [
            _backgroundObject, _transparentBackgroundObject, _chestTitleText, rarityIcons, Show.Celebration, received, Show, Info,
            _chestsLeftText, skipButton, endButtons, NewHero,
        ];
    }

    public ChestStage Show { get; }

    public DrawnHeroInfo Info { get; } = new() { Y = 160 };

    public NewHeroWindow NewHero { get; }

    public void RefreshWindow(ChestRun run)
    {
        var chest = run.Chest;
        // An ad chest counts as no purchase and ends with Continue, yet it keeps the full scenery;
        // only a granted run gets the see-through background.
        var isPurchase = run.Origin is ChestOrigin.Bought or ChestOrigin.BoughtTen;
        (_buyButton.Text, _buy10Button.Text, _chestsLeftText.Text) = (NumberText.Format(chest.Cost), NumberText.Format(chest.TenCost), "");
        _chestTitleText.Text = chest.Title;
        SetupRaritiesView(chest);
        (_backgroundObject.Active, _transparentBackgroundObject.Active) =
            (run.Origin != ChestOrigin.Granted, run.Origin == ChestOrigin.Granted);
        (buyButtons.Active, _continueButtonObject.Active) = (isPurchase, !isPurchase);
        (endButtons.Active, Info.Active, NewHero.Active, skipButton.Active) = (false, false, false, true);
        // The slide that ShowEnd started may still be running if the next run begins at once, and
        // it would pull the rows away from their starting height.
        received.KillTweens();
        received.Clear();
        (received.Y, received.Alpha) = (rowsDuringRun, dimmedRows);
        Show.PlayFall(chest);
    }

    public void ShowOpening(HeroData hero, int chestsLeft)
    {
        // The details stay hidden until the stage raises Revealed, so they can't give the hero
        // away early.
        Info.Active = false;
        Show.Load(hero);
        _chestsLeftText.Text = chestsLeft == 0 ? "" : L.s("#shop_hot_sale_item_left", chestsLeft);
    }

    public void Collect(HeroData hero)
    {
        // The card starts its flight where the stage shows it, and only then is the stage's copy
        // hidden, so the two look like one card.
        received.Place(hero, Show.CardPosition);
        Show.HideCard();
    }

    /// <summary>
    /// Info is switched on here as well, because ShowOpening has hidden it and the last chest may
    /// have been opened without its show.
    /// </summary>
    public void ShowEnd()
    {
        (endButtons.Active, Info.Active, skipButton.Active, received.Alpha) = (true, true, false, 1);
        gemsText.Text = NumberText.Format(Currency.gems.value);
        // A row holds five cards, so a run of ten stops at -440 to leave room for its second row,
        // and a single card goes on to -240.
        received.TweenY(received.Count > 5 ? twoRowsAtEnd : oneRowAtEnd, .15f);
    }

    private static Column Offer(string title, KitButton button) =>
        new(Kit.Caption(title, 40).Sized(400, 56), button.Sized(400, 132)) { Spacing = 6 };

    private void SetupRaritiesView(HeroChestConfig chest)
    {
        rarityIcons.DestroyChildren();
        // Odds also groups table lines that have no hero, so a rarity can appear here through its
        // default alone.
        foreach (var (rarity, _) in chest.Odds())
        {
            rarityIcons.Add(new Box(Theme.Plate(rarity.Tone) with { Radius = 100, Outline = 4 }) { Size = new(230, 52) })
                .Add(Kit.Caption("", 28).Filling(new Insets(14, 2)).With(label => label.Source = () => rarity.Title));
        }
    }

    private void ShowInfo()
    {
        Info.Active = true;
        Info.Punch(.08f, .2f);
    }
}
