/*
 * Builds the round button of an offer with its picture, countdown and sale tag, and opens the
 * offer's popup on a click. The same class serves the campaign row and the board; onField chooses
 * the size and corners, and whether the button pops in.
 */
namespace Zenvar.Game.Store.Offers;

/// <summary>Opens an offer: from the row on the campaign screen, or from the cell of the board that the offer has taken.</summary>
public sealed class OfferButton : ButtonClickSound
{
    private readonly Offer offer;
    private readonly bool onField;

    public OfferButton(Offer offer, bool onField) : base("Offer_" + offer.id, null)
    {
        (this.offer, this.onField, Size) = (offer, onField, onField ? new(Cell.Side) : new(160));
        Face.Add(
            new Box(Theme.Raised(offer.tone) with { Radius = onField ? 28 : 100, Lip = 8 }) { Size = new(132), Dock = Align.Top, Y = 4 });
        Face.Add(new Picture(offer.art[0], 112).At(Align.Top, 0, 4));
        Face.Add(new Box(Theme.Pill) { Size = new(Size.X, 46), Dock = Align.Bottom })
            .Add(new OfferCountdown(offer, 24).Filling(new Insets(10, 2)));
        Face.Add(SaleTag(offer, 72).At(Align.TopRight, 8, -8));
        Clicked += click;
    }

    /// <summary>
    /// Shared with the offer's banner, so the figure and its margin scale with the size: 100 gives
    /// a font of 44 and a margin of 10.
    /// </summary>
    public static Node SaleTag(Offer offer, float size) => new Box(Theme.Plate(Tone.Red) with { Radius = 100, Gloss = .25f })
    {
        Name = "Sale",
        Size = new(size),
        Children = [Kit.Caption("", size * .44f).With(label => label.ShowNumber(offer.saleValue, "x")).Filling(size * .1f)],
    };

    public void click() => OfferPopup.show(offer, "PopupFromButtonClick");

    protected override void OnEnable()
    {
        if (!onField)
            return;

        // Stops a pop-in that is still running, so that enabling the button again starts cleanly
        // from a fifth of its size.
        this.KillTweens();
        Scale = new(.2f);
        this.TweenScale(1, .5f).Eased(Ease.OutBack);
    }
}
