/*
 * Shows the amount of one currency found in a prize, and hides the whole row when the prize is
 * null or holds none of it.
 */
namespace Zenvar.Game.Live.Tournaments;

/// <summary>The gems or the energy among a prize, shown only when there are any.</summary>
internal sealed class CurrencyPrize : Row
{
    private readonly ItemType currency;
    private readonly Label value;

    public CurrencyPrize(ItemType currency, string icon, float size)
    {
        (this.currency, Spacing) = (currency, 4);
        Add(new Picture(icon, size));
        value = Add(Kit.Caption("", size * .64f));
    }

    public void Show(IEnumerable<OfferItem>? rewards)
    {
        // Items and hero chests are passed over whatever their currencyType says. Only the first
        // match is shown; amounts are not added up.
        var prize = rewards?.FirstOrDefault(reward => reward is { item: null, heroChestConfig: null } && reward.currencyType == currency);
        (Active, value.Text) = (prize is not null, prize is null ? "" : NumberText.Format(prize.count));
    }
}
