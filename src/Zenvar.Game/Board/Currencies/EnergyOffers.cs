/*
 * Lays out two cards and refreshes what can change whenever the row is enabled or the focus moves:
 * the ad amount, the mark of the first ad and the gem price. Amounts come from the EnergyRefill
 * and the price from EnergyShopItem. Taps go to the two callbacks, so whoever builds the row
 * decides what they do.
 */
namespace Zenvar.Game.Board.Currencies;

/// <summary>The two cards of an energy popup: a refill for an ad, and a larger one for gems.</summary>
public sealed class EnergyOffers : Row
{
    private readonly EnergyRefill refill;
    private readonly KitButton getForGemsButton;
    private readonly Label adAmount = Kit.Caption("", 64);
    private readonly Node firstTimeMark = new Box(Theme.Plate(Tone.Red)) { Name = "First", Size = new(300, 58), IgnoreLayout = true };

    /// <param name="art">The chain whose pictures stand for the energy, such as "items/Energy".</param>
    public EnergyOffers(EnergyRefill refill, string art, Action onGetForAds, Action onGetForGems)
    {
        (this.refill, Stretch, Spacing) = (refill, Axes.X, 24);
        AdButton = Kit.AdButton("GetForAd", "#free", onGetForAds);
        getForGemsButton = Kit.PriceButton("GetForGems", "ui/gem", onGetForGems);
        firstTimeMark.Add(Kit.Caption("#energy_first_time", 30).Filling(new Insets(14, 4)));
        // The mark hangs on the ad card but outside its layout, so showing or hiding it moves
        // nothing else.
        Add(Card($"{art}_2", adAmount, AdButton)).Add(firstTimeMark.At(Align.Top, 0, -22));
        Add(Card($"{art}_5", Kit.Caption("", 64).With(label => label.ShowNumber(refill.GemAmount, "+")), getForGemsButton));
    }

    public AdButton AdButton { get; }

    protected override void OnEnable() =>
        (adAmount.Text, firstTimeMark.Active, getForGemsButton.Text) =
            ("+" + NumberText.Format(refill.AdAmount), refill.IsFirstAd, NumberText.Format(EnergyShopItem.Price));

    /// <summary>
    /// Gaining and losing focus both refresh. Once the first ad for main energy is granted, this
    /// turns +30 into +10 and takes the mark away.
    /// </summary>
    protected override void OnFocus(bool focused) => OnEnable();

    private static Column Card(string art, Label amount, Node button) =>
        new(Kit.Showcase(new Picture(art, 230), 260), amount, button.Sized(340, 124))
        {
            Background = Theme.Card,
            Padding = new(20, 36, 20, 32),
            Spacing = 10,
            Size = new(400, 0),
        };
}
