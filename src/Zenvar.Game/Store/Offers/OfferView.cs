namespace Zenvar.Game.Store.Offers;

/// <summary>
/// One offer as the popup and the shop show it: its banner, its goods, its countdown and its price. It sells only that offer.
/// </summary>
public sealed class OfferView : Column
{
    private readonly List<ItemView> cells;

    /// <param name="shopScale">The shop's lower form, with the title on the banner.</param>
    public OfferView(Offer offer, bool shopScale)
    {
        (Name, Offer, Stretch, Spacing) = ("Offer", offer, Axes.X, shopScale ? 16 : 28);
        cells = [.. offer.ItemsForUse.Select(entry => new ItemView(shopScale ? 140 : 180).With(cell => cell.Setup(entry)))];
        IAPButton = new InAppButton("BuyButton", offer.ProductId).AsShopButton().Sized(380, shopScale ? 116 : 140);
        IAPButton.OnPurchaseStarted += _ => OffersController.instance.TrackOfferPurchaseAttempt(offer);
        IAPButton.onPurchaseFailed += (_, _) => OfferReports.Purchase("offer_purchase_fail", offer);
        Children =
        [
            Banner(shopScale ? 300 : 460, withTitle: shopScale),
            new Row(cells.Select(WithInfo)) { Name = "Items", Spacing = 16 },
            Kit.Body("#offer_no_ads_text", 34).With(text => text.Active = offer.hasNoAds),
            new Row(OldPrice(), IAPButton) { Spacing = 56 },
        ];
    }

    public Offer Offer { get; }

    public InAppButton IAPButton { get; }

    /// <summary>Where an entry's chips start: at its cell while the offer is on screen, else in the middle.</summary>
    public static Vector2 PlaceOfEntry(Offer offer, int index) =>
        UIController.instance.Descendants(activeOnly: true).OfType<OfferView>().LastOrDefault(view => view.Offer == offer)
            ?.cells.ElementAtOrDefault(index)?.WorldCenter ?? new(Stage.Width / 2, Stage.Height / 2);

    public void ShowInfoClick(int index)
    {
        if (Offer.ItemsForUse[index] is { item: { } item, heroData: null })
            InfoPopup.Show(item);
    }

    private Node WithInfo(ItemView cell, int index) => Offer.ItemsForUse[index] is { item: not null, heroData: null }
        ? Kit.Clickable("InfoButton", cell.Size, () => ShowInfoClick(index), cell, new Picture("ui/info", 44).At(Align.TopRight, -4, 10))
        : cell;

    // The price it was, struck through with a thin line a little wider than its figures, and well apart from the button.
    private Node OldPrice() => Kit.Heading(Offer.oldPrice, 50).Sized(200, 70).Named("OldPrice").With(label =>
    {
        var width = Math.Min(label.Size.X, label.TextWidth + 16);
        label.Add(new Solid(Theme.Colors(Tone.Red).Bottom) { Size = new(width, 5), Rotation = -8, Alpha = .9f });
    });

    private Box Banner(float height, bool withTitle)
    {
        var (side, drop) = (height * .55f, withTitle ? 30 : 0);
        var stage = new Group("Stage",
            new Rays { Size = new(height * 1.7f) },
            new Picture(Offer.art[1], side) { X = -height * .52f, Y = height * .16f, Rotation = -6 },
            new Picture(Offer.art[2], side) { X = height * .52f, Y = height * .16f, Rotation = 6 },
            new Doll(Offer.art[0]) { Size = new(height * .8f - drop), Y = drop });
        return new Box(Theme.Plate(Offer.tone) with { Radius = 36 })
        {
            Size = new(0, height),
            Children =
            [
                stage.Filling(10).With(it => it.ClipsChildren = true),
                Kit.Caption(Offer.localizationKey, 48).Sized(560, 64).At(Align.Top, 0, 10).With(title => title.Active = withTitle),
                Kit.TimerChip(new OfferCountdown(Offer, 32), 310).At(Align.BottomLeft, 30, -16),
                OfferButton.SaleTag(Offer, 150).At(Align.TopRight, -12, 12),
            ],
        }.Wide();
    }
}
