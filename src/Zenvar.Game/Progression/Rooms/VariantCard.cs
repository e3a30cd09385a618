/*
 * Draws one look as a clickable card for VariantsPopup. Setup gives it a picture when the popup
 * opens, and Show runs again after a click or an unlock to refresh the checkmark and the price.
 */
namespace Zenvar.Game.Progression.Rooms;

/// <summary>One look of a piece to choose, with its price where decor is sold.</summary>
internal sealed class VariantCard : ButtonClickSound
{
    private readonly Box outline = Kit.Plate(Theme.Card);
    private readonly Picture icon = new(size: 190);
    private readonly Node checkmark = new Picture("ui/check", 76).At(Align.TopRight, 12, -12);
    private readonly Picture pricePreview = new Picture(size: 56).At(Align.BottomLeft, 4, -4);
    private readonly KitButton priceButton;

    public VariantCard(string name, Action onClick, Action onBuy) : base(name, onClick)
    {
        Size = new(220);
        priceButton = Kit.PriceButton("Price", "ui/coin", onBuy).Sized(210, 76).At(Align.Bottom, 0, 30);
        Face.AddRange(outline, icon, checkmark, pricePreview, priceButton);
    }

    public static bool ShowsPrices => AnalyticsController.UG_DECOR_PRICE != 0;

    public void Setup(string art, bool isFramed) => (icon.Art, outline.Active) = (art, isFramed);

    /// <summary>
    /// An owned look is shown as Free whatever its priceType, so a look for 50 coins changes from
    /// the coin and "50" to the check and the free text once bought. Only the selected card has a
    /// price button, because onBuy names no variant and the popup buys the selected one.
    /// </summary>
    public void Show(FurnitureVariant variant, bool isOwned, bool isSelected)
    {
        (checkmark.Active, pricePreview.Active, priceButton.Active) = (isSelected, ShowsPrices, ShowsPrices && isSelected);
        (pricePreview.Art, priceButton.Text) = (isOwned ? FurnitureVariant.PriceKind.Free : variant.priceType) switch
        {
            FurnitureVariant.PriceKind.Ad => ("ui/ad", ""),
            FurnitureVariant.PriceKind.Coins => ("ui/coin", $"{variant.price}"),
            FurnitureVariant.PriceKind.Gems => ("ui/gem", $"{variant.price}"),
            _ => ("ui/check", L.s("#free")),
        };
        priceButton.Icon.Art = pricePreview.Art;
    }
}
