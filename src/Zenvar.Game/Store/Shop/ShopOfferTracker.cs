/*
 * Sends a rewarded-offer report for each place of an offer that comes into view in the shop's
 * list. Each Watch holds a stretch of the list and a flag, and ShopScrollListener passes the
 * scroll position to them all, both on scrolling and from the countdown that OnUpdate runs.
 * ResetAnalytics clears every flag and starts that countdown when the shop opens;
 * ResetAnalyticsOnPlace clears just those in view.
 */
namespace Zenvar.Game.Store.Shop;

/// <summary>Reports each of the shop's rewarded offers once when the list is scrolled to it.</summary>
public sealed class ShopOfferTracker : Node
{
    private const float delayAfterOpening = .5f;

    private readonly ShopPopup shop;
    private readonly Watch[] watches;
    private float _trackOfferTimer;

    public ShopOfferTracker(ShopPopup shop)
    {
        this.shop = shop;
        // The array and the properties hold the same Watch objects, so a Clear through a property
        // also affects the scroll scan. Stretches overlap: at .6 the energy, hero and sale refresh
        // watches are in range, while the hot sale begins at .61.
        watches =
        [
            FreeCoinsOfferTracked = new(0, .2f, () => ["free_coins_1"], () => !shop.freeCoinsTimer.ticking),
            FreeEnergyOfferTracked = new(.3f, .6f, () => ["shop_energy_10"]),
            HotSaleFreeOfferTracked = new(.61f, .83f, AdSalePlaces),
            HeroAdOfferTracked = new(.36f, .65f, () => HasAdChest ? ["shop_hero"] : []),
            HotSaleRefreshOfferTracked = new(.51f, .83f, () => ["chips_sale_refresh"], () => ShopController.Instance.HotSale.CanRefresh),
            FreeBoosterOfferTracked = new(.82f, 1, () => ["shop_booster"], () => shop.BoosterSlots[0].adButton.IsActiveInHierarchy),
            DailyDealPiggyAndGemsTracked = new(.93f, 1, DailyDealPlaces),
        ];
    }

    public Watch FreeCoinsOfferTracked { get; }

    public Watch FreeEnergyOfferTracked { get; }

    public Watch HotSaleFreeOfferTracked { get; }

    public Watch HeroAdOfferTracked { get; }

    public Watch HotSaleRefreshOfferTracked { get; }

    public Watch FreeBoosterOfferTracked { get; }

    public Watch DailyDealPiggyAndGemsTracked { get; }

    private static bool HasAdChest => ShopConfig.Instance.HeroItems.Exists(item => item.ADRewardButton.IsShow && item.HasAdsLeft);

    public void ResetAnalytics()
    {
        foreach (var watch in watches)
            watch.Clear();
        _trackOfferTimer = delayAfterOpening;
    }

    /// <summary>After an ad: the offers in view count as seen anew. An ad watched elsewhere in the game shows none of them.</summary>
    public void ResetAnalyticsOnPlace()
    {
        if (!shop.Active)
            return;

        // Clearing comes before the scan, so that the scan can report these offers again without a
        // scroll.
        foreach (var watch in watches.Where(watch => watch.IsInView(shop.ScrollPosition)))
            watch.Clear();
        ShopScrollListener();
    }

    public void ShopScrollListener()
    {
        if (_trackOfferTimer > 0 || !shop.Active)
            return;

        var position = shop.ScrollPosition;
        foreach (var watch in watches)
            watch.ReportIfNew(position);
    }

    protected override void OnWake() => shop.List.Scrolled += ShopScrollListener;

    protected override void OnUpdate()
    {
        if (_trackOfferTimer <= 0)
            return;

        _trackOfferTimer -= Time.Delta;
        // The listener turns back while the timer is above zero, so this call takes effect on the
        // frame that ends the countdown and reports what is in view without a scroll.
        ShopScrollListener();
    }

    /// <summary>
    /// Two ad slots yield the same name twice, and so two reports.
    /// </summary>
    private IEnumerable<string> AdSalePlaces() => shop.SaleSlots.Take(2).Where(slot => slot.ForAd > 0).Select(_ => "shop_for_sale");

    private IEnumerable<string> DailyDealPlaces()
    {
        if (shop.PiggyItem.IsInStock)
            yield return "shop_piggy";
        if (shop.gems2Item.IsInStock)
            yield return "shop_2gems";
    }

    /// <summary>One stretch of the list, between 1 at its top and 0 at its foot, and whether its offers have been reported.</summary>
    public sealed class Watch(float lowest, float highest, Func<IEnumerable<string>> places, Func<bool>? isOffered = null)
    {
        private bool isTracked;

        public void Clear() => isTracked = false;

        /// <summary>
        /// Both ends count as inside. Without an isOffered check the position alone decides,
        /// because null differs from false.
        /// </summary>
        internal bool IsInView(float position) => position >= lowest && position <= highest && isOffered?.Invoke() != false;

        internal void ReportIfNew(float position)
        {
            if (isTracked || !IsInView(position))
                return;

            // The flag is set even when places yields nothing, so an offer that turns up later
            // waits for Clear.
            isTracked = true;
            foreach (var place in places())
                Report.RewardedOffer("ad_rewarded_" + place);
        }
    }
}
