/*
 * Shows one hero at a time and lets the player raise its level, go to the shop for cards or step
 * to a neighbour. ShowHero has to come first, as it sets the hero that the other methods read.
 * UpdateUI fills the window from that hero and from the unit it creates, and ends with ShowLevel
 * for the level bar and the buttons. RefreshCard repaints the same hero's card in the collection,
 * so that card and window agree.
 */
namespace Zenvar.Game.Heroes.Screens;

/// <summary>One hero in full, obtained or not: its figure, stats and skill, and the way to its next level.</summary>
public sealed class HeroWindow : Group
{
    internal static readonly SKColor LockedColor = new(0xff8c86a8);

    private readonly Doll model = new Doll { Size = new(620) }.At(Align.Top, 0, 350);
    private readonly Rays rays = new() { Size = new(900), Anchor = Align.Top, Y = 680 };
    private readonly Picture faction = new Picture(size: 120).At(Align.TopRight, -36, 150);
    private readonly Ribbon nameRibbon = new Ribbon("", 680, Tone.Violet).At(Align.Top, 0, 150);
    private readonly Box rarityIcon = new Box(Theme.Pill).Sized(340, 62).At(Align.Top, 0, 280);
    private readonly LocalizationText rarityText = Kit.Caption("", 36).Filling(new Insets(20, 4));
    private readonly Picture rarityCard = new Picture("ui/card", 96).At(Align.Left, -56, -2);
    private readonly Node toBeFound = Kit.Caption("#hero_to_be_found", 56).Sized(700, 90).At(Align.Top, 0, 880);
    private readonly Label mightText = Figure("Might"), healthText = Figure("Health");
    private readonly Label damageText = Figure("Damage"), rangeText = Figure("Range");
    private readonly Label levelText = Kit.Caption("", 52).Named("Level").Sized(250, 80);
    private readonly Meter levelBar = new Meter().Sized(620, 70);
    private readonly Picture skillImage = new(size: 130);
    private readonly Label skillTitle = Kit.Heading("", 44).LeftAligned().Sized(0, 110);
    private readonly Label skillText = Kit.Body("", 38).Named("SkillText");
    private readonly Node skillDescription;
    private readonly KitButton levelUpButton, getCardsButton, leftButton, rightButton;
    /// <summary>
    /// Null until the first ShowHero. The window starts inactive, and UpdateUI, LevelUp or
    /// IsHeroLocked would throw if used before then.
    /// </summary>
    private HeroData hero = null!;

    public HeroWindow()
    {
        (Active, BlocksInput) = (false, true);
        // Lies in the same place as getCardsButton; ShowLevel shows at most one of the two.
        levelUpButton = Kit.PriceButton("LevelUp", "ui/coin", LevelUp).Sized(640, 136);
        getCardsButton = Kit.Button("GetCards", "#hero_get_cards", GetCardsClick, Tone.Blue, "ui/card").Sized(640, 136);
        leftButton = Kit.IconButton("Left", "ui/back", OnLeftArrowButtonClick, Tone.Wood).At(Align.TopLeft, 24, 620);
        rightButton = Kit.IconButton("Right", "ui/arrow_right", OnRightArrowButtonClick, Tone.Wood).At(Align.TopRight, -24, 620);
        skillDescription =
            new Column(skillText) { Background = Theme.Card, Padding = new(36, 28, 36, 34), Size = new(1000, 0), BlocksInput = true };
        rarityIcon.Add(rarityText);
        levelBar.Add(rarityCard);
        levelBar.TextSize = 40;
        var skill = Kit.Clickable("Skill", new(1000, 170), SkillDescriptionClick,
            Kit.Card(skillImage, skillTitle.Flexible(), new Picture("ui/info", 84)).Filling());
        Children =
        [
            Kit.Backdrop("scenery/heroes"), rays, model, toBeFound, nameRibbon, rarityIcon, faction, leftButton, rightButton,
            Kit.BackButton(CloseWindow).At(Align.TopLeft, 24, 150),
            new Column(
                new Row(
                    HeroPanel.Stat("ui/might", "#hero_might", mightText), HeroPanel.Stat("ui/heart", "#hero_health", healthText),
                    HeroPanel.Stat("ui/sword", "#hero_damage", damageText),
                    HeroPanel.Stat("battle/eye", "#hero_range", rangeText)) { Spacing = 18 },
                skill,
                new Row(levelText, Kit.Clickable("Cards", levelBar.Size, ShopPopupCardsClick, levelBar)) { Spacing = 90 },
                new Node("Buttons") { Size = new(640, 136), Children = [levelUpButton, getCardsButton] })
            { Background = HeroPanel.Shade, Padding = new(0, 34), Spacing = 36 }.Wide(12).At(Align.Top, 0, 1010),
            skillDescription.At(Align.Bottom, 0, -920),
        ];
    }

    public bool IsHeroLocked => !hero.IsObtained;

    private static List<HeroData> Heroes => HeroController.Instance.HeroDataList;

    /// <summary>
    /// Opens the window or, when it is open already, changes the hero in place, which is how Step
    /// uses it.
    /// </summary>
    public void ShowHero(HeroData heroData)
    {
        hero = heroData;
        RefreshCard();
        Active = true;
        UpdateUI();
        // Played after UpdateUI, because that sets the model's resting pose and would otherwise
        // disturb the strike.
        model.Play(DollPose.Strike, IsHeroLocked ? 0 : .6f);
    }

    public void UpdateUI()
    {
        // The stats are read from a unit made for the hero as it now stands, so a new level shows
        // only once this method has run again.
        var unit = hero.CreateUnit();
        (nameRibbon.Title.LocalizationKey, faction.Art) = (hero.LocalizationId, hero.FactionIcon);
        // The rounding happens in HeroFigures: a Damage of 12.5 shows as 12, and 13.5 as 14.
        var figures = HeroFigures.Of(unit);
        (mightText.Text, healthText.Text, damageText.Text) =
            (NumberText.Format(figures.Might), NumberText.Format(figures.Health), NumberText.Format(figures.Damage));
        rangeText.Text = NumberText.Format((decimal)figures.Range);
        (model.Art, model.Grey, model.Pose) = (unit.Art, IsHeroLocked, IsHeroLocked ? DollPose.Still : DollPose.Idle);
        (toBeFound.Active, rays.Active, rays.Tint) = (IsHeroLocked, !IsHeroLocked, hero.Rarity.Color);
        (rarityIcon.Style, rarityText.Source) = (Theme.Plate(hero.Rarity.Tone) with { Radius = 100 }, () => hero.RarityTitle);
        (leftButton.Active, rightButton.Active) = (hero != Heroes[0], hero != Heroes[^1]);
        (skillImage.Art, skillTitle.Text, skillText.Text) = (hero.Skill.SkillIcon, hero.Skill.SkillTitle, hero.Skill.SetupDescription());
        // Folds the description away at each refill, so that it does not stay open from one hero
        // to the next; raising a level closes it too.
        skillDescription.Active = false;
        ShowLevel();
    }

    public void LevelUp()
    {
        // When the purchase is refused, the player is offered the way to the shop's coins, and the
        // method ends before the refresh and the cheer.
        if (!hero.TryBuyLevel())
        {
            UIController.instance.ShowPopup<GoToShopCoinsSectionPopup>(prompt => prompt.BreadCrumbs = "HeroWindow");
            return;
        }

        // UpdateUI comes before the cheer for the sake of the resting pose, and before the punches
        // so that the figures that jump are already the new ones.
        UpdateUI();
        RefreshCard();
        model.Play(DollPose.Cheer, .6f);
        // Range is left out: the level table has factors for health and damage but none for range.
        foreach (var figure in (Node[])[mightText, healthText, damageText, levelText])
            figure.Punch(.35f, .45f);
        UIController.instance.Effects.Burst(Bursts.Stars, 26, model.WorldCenter);
        SoundManager.Instance.PlaySound(SoundsKeys.LevelUpAdventure);
    }

    public void GetCardsClick()
    {
        // Matches only a prompt that exists and is open; otherwise the shop opens straight away.
        if (MainScene.Get<GoToShopChestsPopup>() is { IsOpen: true } prompt)
            prompt.hidePopup();
        ShopController.Instance.showShop(GoToShopSection.HeroChests, "HeroScreen", false);
    }

    public void ShopPopupCardsClick() => UIController.instance.ShowPopup<GoToShopChestsPopup>();

    public void SkillDescriptionClick() => skillDescription.Active = !skillDescription.Active;

    public void OnLeftArrowButtonClick() => Step(-1);

    public void OnRightArrowButtonClick() => Step(1);

    public void AddHeroCards_Cheats(int count)
    {
        hero.AddCards(count, "cheat");
        UpdateUI();
    }

    public void CloseWindow() => Active = false;

    /// <summary>
    /// If the window is disabled through a parent, it also clears its own Active and so does not
    /// reappear with that parent.
    /// </summary>
    protected override void OnDisable() => CloseWindow();

    private static Label Figure(string name) => Kit.Caption("", 42).Named(name);

    private void ShowLevel()
    {
        var (isMax, isReady) = (hero.IsMaxLevel, hero.IsReadyForUpgrade);
        levelText.Text = isMax ? L.s("#lvl") : L.s("#lvl_number", hero.Level);
        // The top level wins over locked, and a locked hero reads 0/1 whatever its cards.
        // Otherwise the count shows, such as 3/10, and the bar below divides as floats so that
        // this fills .3 and not 0.
        levelBar.Label.Text = isMax ? L.s("#common.max")
            : IsHeroLocked ? "0/1"
            : $"{NumberText.Format(hero.CardsCount)}/{NumberText.Format(hero.CardCost)}";
        (levelBar.Value, levelBar.Tone) = ((float)hero.CardsCount / hero.CardCost, isReady ? Tone.Green : Tone.Blue);
        (rarityCard.Active, levelUpButton.Active, getCardsButton.Active) = (!isMax, isReady, !isMax && !isReady);
        // The price is written even while the button is hidden, so it is right as soon as the
        // button shows.
        levelUpButton.Text = L.s("#hero_upgrade_for", hero.CoinCost);
    }

    private void Step(int direction)
    {
        // Past either end ElementAtOrDefault gives null and the window stays as it is: in a list
        // of 8, a step right from index 7 asks for 8 and does nothing.
        if (Heroes.ElementAtOrDefault(Heroes.IndexOf(hero) + direction) is { } neighbour)
            ShowHero(neighbour);
    }

    /// <summary>
    /// CardOf finds nothing while the collection has not made its cards, and the refresh is then
    /// skipped.
    /// </summary>
    private void RefreshCard() => HeroController.Instance.HeroCollection.CardOf(hero)?.UpdateValuesView();
}
