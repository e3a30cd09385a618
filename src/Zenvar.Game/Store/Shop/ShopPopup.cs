/*
 * Builds the shop's list and wires its cards, timers and refresh buttons to ShopGoods and
 * ShopController. The constructor creates the parts first and lays them out through Sections last;
 * OnEnable brings the state up to date at each opening. Refreshes for gems go through Refresh,
 * which takes payment before it renews a sale, while the refresh for an ad is counted first and
 * renews the sale in the reward callback. The buttons don't follow the refresh counts by
 * themselves, so updateView has to run after a change to them.
 */
namespace Zenvar.Game.Store.Shop;

/// <summary>The shop's screen: one long list of sections, with the timers and the refresh buttons of its sales.</summary>
public sealed class ShopPopup : GameScreen
{
    private const int refreshPrice = 10, secondsPerDay = 24 * 60 * 60;
    private const float scrollSeconds = .5f, ribbonRoom = 76;
    private const string refreshDateKey = "CHIPS_SALE_REFRESH_DATE";

    private readonly KitButton chipsSaleRefreshAdButton, chipsSaleRefreshButton, boostersRefreshButton;
    private readonly Node CoinsContent, GemsContent, ChestsContent;
    private readonly FreeCoinsOffer freeCoinsContent;

    public ShopPopup()
    {
        var config = ShopConfig.Instance;
        HotSaleTimer = new Timer { title = "ShopHotSale", duration = config.HotSaleSeconds };
        BoostersTimer = new Timer { title = "ShopBoosters", duration = config.BoostersSeconds };
        freeCoinsTimer = new Timer { title = "ShopFreeCoins", duration = config.FreeCoinsSeconds, startOnInit = false };

        // The callback reads PiggyItem when it is clicked, by which time the property is set; that
        // is why the null-forgiving mark holds here and on the two deals below.
        PiggyItem = new("Piggy", "Piggy_1", Kit.AdButton("Ad", "#free", () => ShopGoods.showAdPiggy(PiggyItem!)));
        EnergyPackItem = new("EnergyPack", "EnergyChest_1",
            PriceButton("Price", "ui/coin", ShopGoods.EnergyPackPrice, () => ShopGoods.buyEnergyPack(EnergyPackItem!)));
        gems2Item = new GemsShopItem(Kit.AdButton("Ad", "#free", () => ShopGoods.showAd2Gems(gems2Item!)));
        // Shop is looked up inside the callback because StoreInstaller creates this popup before
        // the ShopController that receives it. Reading Shop directly in this constructor would
        // come too early.
        BoosterSlots = SlotsOf("Booster", BoosterSale.SlotCount, Tone.Green, slot => Shop.Boosters.buyBoostersSale(slot));
        SaleSlots = SlotsOf("Sale", HotSale.SlotCount, Tone.Blue, slot => Shop.HotSale.buyChipsSale(slot));
        // The slot is the pack's zero-based index in the config, so the order of config.Gems
        // decides which slot each card stands for.
        GemPacks = [.. config.Gems.Select((pack, slot) => new ShopIAP(pack, slot))];

        chipsSaleRefreshAdButton = Kit.AdButton("RefreshSaleAd", "#free", chipsSaleRefreshAdClick).Sized(250, 96);
        chipsSaleRefreshButton = PriceButton("RefreshSale", "ui/gem", refreshPrice, chipsSaleRefreshClick).Sized(190, 96);
        boostersRefreshButton = PriceButton("RefreshBoosters", "ui/gem", refreshPrice, boostersRefreshClick).Sized(190, 96);
        freeCoinsContent = new FreeCoinsOffer(freeCoinsTimer);
        ChestsContent = new ShopSection("ChestsContent", "#shop_hero_chests", Tone.Violet,
            config.HeroItems.Select(item => new ShopHeroItemController(item)));
        GemsContent = new ShopSection("GemsContent", "#shop_gems", Tone.Violet, ShopSection.Shelf(GemPacks));
        CoinsContent = new ShopSection("CoinsContent", "#shop_coins", Tone.Gold,
            ShopSection.Shelf(config.Coins.Select((pack, slot) => new CoinsShopItem(pack, slot))), freeCoinsContent);
        // Sections reads the cards, timers and buttons assigned above, so the list has to be built
        // last; moved up, it would pick up fields that are still null.
        List = new ScrollView(new Column(Sections()) { Spacing = 28, Padding = new(22, 24, 22, 60) }.Wide()) { Name = "ShopList" };
    }

    public ScrollView List { get; }

    public DailyShopItem PiggyItem { get; }

    public DailyShopItem EnergyPackItem { get; }

    public DailyShopItem gems2Item { get; }

    public EnergyAdShopItem EnergyAdItem { get; } = new();

    public IReadOnlyList<SaleSlot> BoosterSlots { get; }

    public IReadOnlyList<SaleSlot> SaleSlots { get; }

    public IReadOnlyList<ShopIAP> GemPacks { get; }

    public Timer DailyTimer { get; } = new() { title = "ShopDaily", duration = secondsPerDay, onlyDate = true };

    public Timer HotSaleTimer { get; }

    public Timer BoostersTimer { get; }

    public Timer freeCoinsTimer { get; }

    public IReadOnlyList<Timer> shopTimers => [DailyTimer, HotSaleTimer, freeCoinsTimer];

    /// <summary>When the hot sale was last refreshed for an ad.</summary>
    public DateTime chipsSaleRefreshDate
    {
        // A fixed past UTC date stands in while nothing is stored, so callers need not handle
        // null.
        get => StoredDate.Read(refreshDateKey) ?? new DateTime(2021, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        set => StoredDate.Write(refreshDateKey, value);
    }

    /// <summary>1 at the top of the list, 0 at its foot.</summary>
    public float ScrollPosition => 1 - Math.Clamp(List.Offset / Math.Max(1, List.MaxOffset), 0, 1);

    private static ShopController Shop => ShopController.Instance;

    /// <summary>
    /// Sets the buttons from the current refresh limits and ad state. The ad refresh needs both an
    /// ad to be wanted and a refresh to be left, while the gem refreshes depend on CanRefresh
    /// alone.
    /// </summary>
    public void updateView()
    {
        chipsSaleRefreshAdButton.Interactable = AdController.needAd && Shop.HotSale.CanRefresh;
        chipsSaleRefreshButton.Interactable = Shop.HotSale.CanRefresh;
        boostersRefreshButton.Interactable = Shop.Boosters.CanRefresh;
        gems2Item.Active = freeCoinsContent.Active = AdController.needAd;
    }

    /// <summary>Brings the section's ribbon to the top of the list.</summary>
    public void ScrollTo(GoToShopSection section)
    {
        // A section other than coins or gems leads to the hero chests.
        var content = section switch
        {
            GoToShopSection.Coins => CoinsContent,
            GoToShopSection.Gems => GemsContent,
            _ => ChestsContent,
        };
        // Half the height taken off the centre gives the section's top edge, and ribbonRoom leaves
        // space for the ribbon above it. With a centre at 1000 and a height of 600, the top is 700
        // and the list scrolls to 624.
        List.ScrollTo(List.Content.ToLocal(content.WorldCenter).Y - content.Height / 2 - ribbonRoom, scrollSeconds);
    }

    /// <summary>
    /// Fills each deal back up to its configured count, whatever was left. Each call also stores
    /// the new stock and redraws the card.
    /// </summary>
    public void RestockDailyDeals()
    {
        PiggyItem.setDefaultCounts();
        EnergyPackItem.setDefaultCounts();
        gems2Item.setDefaultCounts();
    }

    /// <summary>
    /// The count rises only after Refresh has taken the gems, and before the new sale starts.
    /// </summary>
    public void chipsSaleRefreshClick() => Refresh("ChipsSaleRefresh", () =>
    {
        Shop.HotSale.CurrentSaleRefreshCount++;
        Shop.HotSale.startNewChipsSale();
    });

    public void boostersRefreshClick() => Refresh("BoostersSaleRefresh", () =>
    {
        Shop.Boosters.CurrentBoostersSaleRefreshCount++;
        Shop.Boosters.startNewBoostersSale();
    });

    /// <summary>The refresh is counted at once, so an abandoned ad uses it up.</summary>
    public void chipsSaleRefreshAdClick()
    {
        Shop.HotSale.CurrentSaleRefreshCount++;
        // Lets the tracker report the refresh offer again, provided that CanRefresh still holds
        // when it next scans the list.
        Shop.Offers.HotSaleRefreshOfferTracked.Clear();
        updateView();
        AdController.instance.ShowRewarded("chips_sale_refresh", () =>
        {
            Shop.HotSale.startNewChipsSale();
            // The date is written in the reward callback, so an abandoned ad leaves the earlier
            // date in place although the refresh has been counted.
            chipsSaleRefreshDate = Clock.UtcNow;
            ShopGoods.PlayPurchaseSound();
        });
    }

    protected override Node Build() => new Group("Market",
        Kit.Backdrop("scenery/shop"),
        List.Filling(new Insets(0, 266, 0, 190)),
        new Row(
            Kit.Caption("#tab_shop", 64).LeftAligned().Flexible(),
            new GoToShopSectionDirectly(GoToShopSection.HeroChests, "hero_chests/Epic"),
            new GoToShopSectionDirectly(GoToShopSection.Gems, "ui/gem"),
            new GoToShopSectionDirectly(GoToShopSection.Coins, "ui/coin"))
        {
            Background = Theme.Plate(Tone.Wood) with { Lip = 8 },
            Padding = new(48, 12, 40, 18),
            Spacing = 16,
        }.Sized(Stage.Width + 24, 140).At(Align.Top, 0, 132));

    /// <summary>
    /// ResetAnalytics restarts the tracker's half-second delay, so the offers in view are reported
    /// shortly after each opening and not at once.
    /// </summary>
    protected override void OnEnable()
    {
        Shop.CheckEnergyAd();
        Shop.Offers.ResetAnalytics();
        updateView();
    }

    private static KitButton PriceButton(string name, string icon, int price, Action onClick) =>
        Kit.PriceButton(name, icon, onClick).With(button => button.ShowNumber(price));

    /// <summary>
    /// Numbers start at 1, giving names such as Sale1 and Sale2. A slot's stock, ad count and price
    /// mode are stored under its name, so a renamed slot loses touch with its saved state.
    /// </summary>
    private static SaleSlot[] SlotsOf(string name, int count, Tone tone, Action<SaleSlot> buy) =>
        [.. Enumerable.Range(1, count).Select(number => new SaleSlot($"{name}{number}", tone, buy))];

    /// <summary>
    /// The empty flexible node takes up the spare width and pushes the caption and buttons to the
    /// far end. Countdown also puts the timer itself into the row.
    /// </summary>
    private static Row RefreshRow(Timer timer, params Node[] buttons) =>
        new([ShopSection.Countdown(timer), new Node().Flexible(), Kit.Caption("#shop_refresh", 36), .. buttons])
        {
            Stretch = Axes.X,
            Spacing = 16,
            Padding = new(16, 0, 0, 0),
        };

    /// <summary>
    /// The order here is the order down the list. ShopOfferTracker finds its offers by fixed
    /// stretches of the scroll range, so adding, moving or resizing a section calls for a check of
    /// those numbers.
    /// </summary>
    private Node[] Sections() =>
    [
        new OfferShopPanel(),
        new ShopSection("DailyContent", "#shop_daily_deals", Tone.Gold,
            ShopSection.Shelf([PiggyItem, EnergyPackItem, gems2Item]), ShopSection.Countdown(DailyTimer)),
        new ShopSection(ZVConstants.BOOSTERS_CONTENT, "#shop_boosters", Tone.Green,
            ShopSection.Shelf(BoosterSlots), RefreshRow(BoostersTimer, boostersRefreshButton)),
        new ShopSection(ZVConstants.CHIPS_SALE_CONTENT, "#shop_hot_sale", Tone.Red,
            ShopSection.Shelf(SaleSlots), RefreshRow(HotSaleTimer, chipsSaleRefreshAdButton, chipsSaleRefreshButton)),
        ChestsContent,
        new ShopSection("EnergyContent", "#shop_energy", Tone.Blue, ShopSection.Shelf([EnergyAdItem, new EnergyShopItem()])),
        GemsContent,
        CoinsContent,
        new ShopFooter(),
    ];

    /// <summary>
    /// Shared by both gem refreshes. When TryPay returns false nothing else happens: no count, no
    /// new sale and no sound. The view is updated after renew because renew changes the count.
    /// </summary>
    private void Refresh(string source, Action renew)
    {
        if (!ShopGoods.TryPay(Currency.gems, refreshPrice, source))
            return;

        renew();
        ShopGoods.PlayPurchaseSound();
        updateView();
    }
}
