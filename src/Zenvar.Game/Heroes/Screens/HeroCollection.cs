namespace Zenvar.Game.Heroes.Screens;

/// <summary>
/// Every hero's card, each in exactly one of three lists: in a battle slot, found, or not found. The battle reads the slots from here,
/// and the <see cref="View"/> only arranges what the lists say.
/// </summary>
public sealed class HeroCollection
{
    private const string purchasedPlaceKey = "HERO_CARD_PURCHASED_PLACE_INDEX";

    private readonly List<HeroSlotUnlockData> slots;
    private HeroCard? firstObtainedCard;

    public HeroCollection(List<HeroSlotUnlockData> slots) => (this.slots, View) = (slots, new HeroCollectionView(this, slots.Count));

    public HeroCollectionView View { get; }

    public bool IsInitialized { get; private set; }

    public List<HeroCard> HeroCardsList { get; } = [];

    /// <summary>In slot order. The order is not stored: after a restart it is that of the hero list.</summary>
    public List<HeroCard> SelectedCardsList { get; } = [];

    /// <summary>The obtained heroes that hold no slot.</summary>
    public List<HeroCard> FoundCardsList { get; } = [];

    public List<HeroCard> NotFoundCardsList { get; } = [];

    public IEnumerable<HeroData> SelectedHeroes => SelectedCardsList.Select(card => card.HeroData);

    /// <summary>The number of filled slots, which is also the next slot to fill.</summary>
    public int CurrentSelectedIndex => SelectedCardsList.Count;

    /// <summary>The card that waits for the player to choose whose slot it takes.</summary>
    public HeroCard? CardForExchange { get; private set; }

    public int ObtainedHeroCardsCount => Heroes.OpenedHeroCount;

    /// <summary>The highest slot that was bought, which opens all below it. A stored 0 reads as none.</summary>
    public int PurchasedPlaceIndex
    {
        get => Prefs.GetInt(purchasedPlaceKey) is var index and not 0 ? index : -1;
        set => SaveController.save(purchasedPlaceKey, value);
    }

    private static HeroController Heroes => HeroController.Instance;

    public void Initialize()
    {
        if (IsInitialized)
            return;
        foreach (var hero in Heroes.HeroDataList)
        {
            var card = new HeroCard(hero);
            card.Clicked += () => ShowButtons(card);
            HeroCardsList.Add(card);
            (hero.IsObtained ? FoundCardsList : NotFoundCardsList).Add(card);
            if (hero is { IsObtained: true, Selected: true })
                AddHeroCard(card, init: true);
            card.Initialize(isChestWindowCard: false);
        }

        UpdateUI();
        IsInitialized = true;
    }

    public void UpdateUI()
    {
        var firstClosed = Enumerable.Range(0, slots.Count).FirstOrDefault(index => !IsCardPlaceOpened(index), -1);
        foreach (var (index, slot) in slots.Index())
        {
            var place = View.Places[index];
            if (IsCardPlaceOpened(index))
                place.OpenState();
            else
                place.LockedState(() => L.s("#need", slot.chapter, slot.stage));
            if (index == firstClosed && slot.costToUnlock >= 1)
                place.CanBuyState(slot.costToUnlock, index);
        }

        View.SetCollectionTitle(ObtainedHeroCardsCount);
        View.ChestsService.SetCurrentValue(ObtainedHeroCardsCount);
        View.SortHeroes();
        Heroes.ShowBadge = 0;
        Badge.updateView(false, BadgeType.Heroes);
    }

    public HeroCard? CardOf(HeroData heroData) => HeroCardsList.Find(card => card.HeroData == heroData);

    /// <summary>Follows a grant of cards.</summary>
    public void RefreshCard(HeroData heroData)
    {
        if (CardOf(heroData) is { } card)
        {
            if (FoundCardsList.Count == 0)
                firstObtainedCard ??= card;
            if (NotFoundCardsList.Remove(card))
                FoundCardsList.Add(card);
            card.UpdateValuesView();
        }

        UpdateUI();
        UIController.instance.UpdateUI?.Invoke();
    }

    public bool IsCardPlaceOpened(int index) => slots[index].isUnlock || PurchasedPlaceIndex >= index
        || (index == 0 && FoundCardsList.Count > 0)
        || CampaignController.IsChapterStageCompleted(slots[index].chapter * 100 + slots[index].stage);

    /// <summary>The might of the slotted heroes, each at its level, as it takes the field.</summary>
    public int GetHeroMight()
    {
        var might = 0;
        foreach (var card in SelectedCardsList)
            might += card.HeroData.Might;
        return might;
    }

    public void TrackActiveHeroes() => HeroReports.SlotState(SelectedHeroes, Enumerable.Range(0, slots.Count).Where(IsCardPlaceOpened));

    /// <summary>Takes a hero out of its slot, or into the next open one; with none left it waits for an exchange.</summary>
    public void MoveHeroClick(HeroCard card)
    {
        if (SelectedCardsList.Contains(card))
            RemoveHeroCard(card);
        else if (CurrentSelectedIndex < slots.Count && IsCardPlaceOpened(CurrentSelectedIndex))
            AddHeroCard(card, init: false);
        else
            FocusHeroForExchange(card);
    }

    /// <param name="card">A found card.</param>
    /// <param name="init">The hero is returning to a stored slot, which is not reported.</param>
    public void AddHeroCard(HeroCard card, bool init)
    {
        if (CurrentSelectedIndex >= slots.Count || !FoundCardsList.Remove(card))
            return;
        SelectedCardsList.Add(card);
        if (!init)
            FinishMove(card, "add_hero_to_battle");
    }

    public void RemoveHeroCard(HeroCard card)
    {
        if (!SelectedCardsList.Remove(card))
            return;
        FoundCardsList.Add(card);
        FinishMove(card, "remove_hero_from_battle");
    }

    public void FocusHeroForExchange(HeroCard? card)
    {
        CardForExchange = card;
        View.SortHeroes();
    }

    /// <summary>The waiting card takes the last filled slot; the others close up over the one that leaves.</summary>
    public void ExchangeCards(HeroCard card)
    {
        if (CardForExchange is not { } newcomer)
            return;
        CardForExchange = null;
        RemoveHeroCard(card);
        AddHeroCard(newcomer, init: false);
    }

    public void CancelExchange() => FocusHeroForExchange(null);

    /// <summary>
    /// Points the lesson at the first hero obtained and its add button. A player who has put a hero in the team already has done what
    /// both steps ask, and they are passed over.
    /// </summary>
    public void OnHeroOpenedTutorialTriggered()
    {
        Initialize();
        firstObtainedCard ??= FoundCardsList.FirstOrDefault();
        PointLesson(firstObtainedCard, "hero_open_card", "hero_open_add", View.Actions.AddButton,
            isDone: () => SelectedCardsList.Count > 0);
    }

    /// <summary>Points the lesson at the first hero ready to rise; it passes over the card and its button once that hero is not.</summary>
    public void OnHeroUpgradeTutorialTriggered()
    {
        var card = HeroCardsList.Find(card => card.IsReadyForUpgrade);
        PointLesson(card, "hero_upgrade_card", "hero_upgrade_button", View.Actions.UpgradeButton,
            isDone: () => card is not { IsReadyForUpgrade: true });
    }

    private static void PointLesson(HeroCard? card, string cardStepId, string actionStepId, Button action, Func<bool> isDone)
    {
        foreach (var step in TutorialController.Instance.Tutorials.SelectMany(tutorial => tutorial.Steps))
        {
            if (step.ID == cardStepId || step.ID == actionStepId)
                (step.ButtonForClick, step.IsDone) = (step.ID == cardStepId ? card : action, isDone);
        }
    }

    private void ShowButtons(HeroCard card)
    {
        if (!card.HeroData.IsObtained)
            Heroes.HeroWindow.ShowHero(card.HeroData);
        else if (CardForExchange is null)
            View.Actions.ShowFor(card);
        else if (SelectedCardsList.Contains(card))
            ExchangeCards(card);
        else
            CancelExchange();
    }

    private void FinishMove(HeroCard card, string eventName)
    {
        card.HeroData.Selected = SelectedCardsList.Contains(card);
        HeroReports.SlotsChanged(eventName, card.HeroData, CurrentSelectedIndex);
        TrackActiveHeroes();
        View.SortHeroes();
        card.Punch();
    }
}
