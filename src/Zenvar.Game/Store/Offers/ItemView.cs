namespace Zenvar.Game.Store.Offers;

/// <summary>The cell of one entry of an offer or a prize.</summary>
public class ItemView(float size = 190) : RewardCell(size)
{
    private OfferItem? _offerItem;

    public void Setup(OfferItem offerItem)
    {
        _offerItem = offerItem;
        if (offerItem.heroChestConfig is { } chest)
            ShowCount(chest.CardIcon, offerItem.count, Tone.Violet);
        else if (offerItem.heroData is { } hero)
            ShowCount(hero.PortraitSprite, offerItem.count, Tone.Gold);
        else if (offerItem.item is { } item)
            ShowCount(item.icon, offerItem.count);
        else
            RefreshCurrencyView();
    }

    /// <summary>An entry without a picture of its own, as remote ones are, shows its currency's.</summary>
    public virtual void RefreshCurrencyView()
    {
        if (_offerItem is { } entry)
            ShowCount(entry.currencySprite ?? Currency.currencies.GetValueOrDefault(entry.currencyType)?.Icon, entry.count, Tone.Night, "");
    }

    public void PlayAnimation()
    {
        for (var i = 0; _offerItem?.item is { } item && i < _offerItem.count; i++)
            OfferItemExtensions.ClaimChip(item, Icon.WorldCenter, "Offer item view");
    }
}
