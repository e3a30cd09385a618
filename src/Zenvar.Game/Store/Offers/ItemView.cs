namespace Zenvar.Game.Store.Offers;

/// <summary>The cell of one entry of an offer or a prize.</summary>
public class ItemView(float size = 190) : RewardCell(size)
{
    private OfferItem? _offerItem;

    public void Setup(OfferItem offerItem)
    {
        _offerItem = offerItem;
        if (offerItem.heroChestConfig is { } chest)
            Show(chest.CardIcon, "x" + NumberText.Format(offerItem.count), Tone.Violet);
        else if (offerItem.heroData is { } hero)
            Show(hero.PortraitSprite, "x" + NumberText.Format(offerItem.count), Tone.Gold);
        else if (offerItem.item is { } item)
            Show(item.icon, "x" + NumberText.Format(offerItem.count));
        else
            RefreshCurrencyView();
    }

    /// <summary>An entry without a picture of its own, as remote ones are, shows its currency's.</summary>
    public virtual void RefreshCurrencyView()
    {
        if (_offerItem is { } entry)
            Show(
                entry.currencySprite ?? Currency.currencies.GetValueOrDefault(entry.currencyType)?.Icon,
                NumberText.Format(entry.count),
                Tone.Night);
    }

    public void PlayAnimation()
    {
        for (var i = 0; _offerItem?.item is { } item && i < _offerItem.count; i++)
            OfferItemExtensions.ClaimChip(item, Icon.WorldCenter, "Offer item view");
    }
}
