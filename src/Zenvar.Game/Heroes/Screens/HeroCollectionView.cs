/*
 * Lays out the team's slots at the top and, below them, either the scrolling list or the exchange
 * panel. The view keeps no order of its own: SortHeroes reads the collection's lists and moves the
 * same card nodes between slots, grids and the waiting place, so it must run after a change to
 * those lists or to CardForExchange. Enabling the view initializes the collection if need be,
 * refreshes the cards and drops a pending exchange.
 */
namespace Zenvar.Game.Heroes.Screens;

/// <summary>The battle slots above the scrolling list of cards, or above the one card that waits for an exchange.</summary>
public sealed class HeroCollectionView : Group
{
    /// <summary>
    /// The first three are distances from the top, which leaves a gap of 20 between the team's
    /// panel and the list; listBottom is the space kept free at the foot.
    /// </summary>
    private const float teamTop = 190, teamBottom = 610, listTop = 630, listBottom = 176, shadowDepth = 90;

    private static readonly SKColor shadow = new(0xff1a1434);

    private readonly HeroCollection collection;
    private readonly LocalizationText title = Kit.Caption("", 52).Named("Title").Sized(900, 70);
    private readonly Grid foundGroup = CardGrid("Found");
    private readonly Grid notFoundGroup = CardGrid("NotFound");
    private readonly Node notFoundTitle = Kit.Caption("#hero_to_be_found", 42).Sized(900, 60);
    private readonly Node waitingPlace = new("Waiting") { Size = HeroCard.FullSize, Y = 60, Scale = new(1.4f) };
    private readonly ScrollView list;

    /// <summary>
    /// The team panel's shadow over the list's top edge, as deep as the list has scrolled: a row cut there is hidden, then fades in,
    /// instead of showing a strip, and the list's heading stays clear while it stands at the top.
    /// </summary>
    private readonly Column listShadow = new Column(
        new Box(new BoxStyle(shadow) { Radius = 0 }).Sized(0, shadowDepth).Wide(),
        new Box(new BoxStyle(shadow, shadow.WithAlpha(0)) { Radius = 0 }).Sized(0, 110).Wide())
    { Name = "ListShadow" }.Wide(12).At(Align.Top, 0, teamBottom);

    private readonly Node exchange;

    public HeroCollectionView(HeroCollection collection, int slotCount) : base("HeroCollection")
    {
        // The collection is still in its own constructor here and its View is not yet set, so it
        // may only be stored and handed on, not asked for anything that needs the view.
        this.collection = collection;
        Actions = Add(new HeroCardActions(collection));
        // One place for each slot, in slot order: the collection's UpdateUI and SortHeroes below
        // both match places by position.
        Places = [.. Enumerable.Range(0, slotCount).Select(index => new HeroCardPlace(collection) { Name = $"Place{index + 1}" })];
        var chests = Assets.Definitions<HeroChestConfig>("HeroChests").Select(chest => new HeroChestCard(chest));
        list = new ScrollView(new Column(
            Section(title, ChestsService, foundGroup, notFoundTitle, notFoundGroup),
            Section(Kit.Caption("#hero_chests", 52).Sized(900, 70), Kit.Row(chests)))
        { Spacing = 20, Padding = new(0, 0, 0, 60) }.Wide(12));
        exchange = new Group("Exchange",
            Kit.Plate(HeroPanel.Shade).Filling(new Insets(12, 0, 12, 60)),
            new Picture("ui/arrow_up", 110).At(Align.Top, 0, 30),
            Kit.Caption("#hero_replace_card", 50).Sized(900, 130).At(Align.Top, 0, 150),
            Kit.Showcase(new Node(), 560).With(rays => rays.Y = 30),
            waitingPlace.With(place => place.Y = 30),
            Kit.Button("Cancel", "#cancel", collection.CancelExchange, Tone.Red).At(Align.Bottom, 0, -110));
        // The shadow comes after the list so that it lies over the rows.
        Children =
        [
            new Column(new Row(Places) { Spacing = 16 }) { Background = HeroPanel.Shade, Padding = new(0, 76, 0, 28) }
                .Wide(12).At(Align.Top, 0, teamTop),
            new Ribbon("#hero_team", 620, Tone.Violet) { Size = new(620, 120) }.At(Align.Top, 0, teamTop - 52),
            list.Named("List").Filling(new Insets(0, listTop, 0, listBottom)),
            listShadow,
            exchange.Filling(new Insets(0, listTop, 0, listBottom)).Inactive(),
        ];
    }

    public IReadOnlyList<HeroCardPlace> Places { get; }

    public HeroCardActions Actions { get; }

    public ChestsService ChestsService { get; } = new();

    /// <summary>The team's slots and the cards found, which a lesson's words on this screen keep clear of.</summary>
    public IEnumerable<Node> LessonContent => [.. Places, foundGroup];

    /// <summary>
    /// The number of open heroes is fixed at the call, while the total is counted whenever the text
    /// is made.
    /// </summary>
    public void SetCollectionTitle(int openHeroCount) =>
        title.Source = () => L.s("#hero_window_collection_count", openHeroCount, collection.HeroCardsList.Count);

    /// <summary>Puts every card where the collection's lists have it, the rarest first within a group.</summary>
    public void SortHeroes()
    {
        // Zip stops at the shorter list: with two heroes in five slots, only the first two places
        // receive a card.
        foreach (var (place, card) in Places.Zip(collection.SelectedCardsList))
            place.Add(card);
        Fill(foundGroup, collection.FoundCardsList);
        Fill(notFoundGroup, collection.NotFoundCardsList);
        notFoundTitle.Active = notFoundGroup.Active;

        // The waiting card is still in the found list, so the fill above has just put it in the
        // grid. Moving it has to come afterwards, or the fill would take it back.
        var waiting = collection.CardForExchange;
        if (waiting is not null)
            waitingPlace.Add(waiting);
        (list.Active, listShadow.Active, exchange.Active) = (waiting is null, waiting is null, waiting is not null);
        // During an exchange the slotted cards wiggle, as those that can be tapped to give up
        // their place; at other times this call stops them.
        foreach (var card in collection.HeroCardsList)
            card.Wiggle(waiting is not null && collection.SelectedCardsList.Contains(card));
    }

    public void CloseClick() => Active = false;

    protected override void OnEnable()
    {
        // Comes first because it makes the cards that the next line refreshes; after the first
        // time it returns at once.
        collection.Initialize();
        collection.HeroCardsList.ForEach(card => card.UpdateValuesView());
        (list.Offset, listShadow.Alpha) = (0, 0);
        TutorialController.Instance.CheckAll();
        collection.UpdateUI();
        // An exchange left open when the screen was last closed is not resumed, and the list shows
        // again.
        collection.CancelExchange();
    }

    /// <summary>
    /// An offset of 45 gives half the shadow, and 90 or more the whole of it.
    /// </summary>
    protected override void OnLateUpdate() => listShadow.Alpha = Math.Clamp(list.Offset / shadowDepth, 0, 1);

    private static Grid CardGrid(string name) => new(4, HeroCard.FullSize) { Name = name, Spacing = 16, Stretch = Axes.X };

    private static Column Section(params IEnumerable<Node> content) =>
        new(content) { Background = HeroPanel.Shade, Padding = new(0, 20, 0, 30), Spacing = 18, Stretch = Axes.X };

    private static void Fill(Grid group, List<HeroCard> cards)
    {
        // The order relies on HeroRarity rising from Common to Legendary. The sort is stable, so
        // cards of equal rarity keep their order in the list.
        foreach (var card in cards.OrderByDescending(card => card.HeroData.Rarity))
            group.Add(card);
        group.Active = cards.Count > 0;
    }
}
