namespace Zenvar.Game.Store.Shop.HeroItems;

/// <summary>The chance of one rarity, under a card of its colour.</summary>
public sealed class ShopHeroRarityProbabilitiesView : Column
{
    private readonly Picture _iconImage = new(size: 64);
    private readonly LocalizationText _percentText = Kit.Caption("", 30).Sized(82, 38);

    public ShopHeroRarityProbabilitiesView() => Children = [_iconImage, _percentText];

    public void SetViewValues(RarityType rarity, float percent)
    {
        _percentText.Source = () => L.s("#percent", percent);
        if (RarityUIConfig.Instance.GetUIData(rarity) is { } look)
            (_iconImage.Art, _percentText.Color) = (look.CardSprite, look.TextColor);
    }
}
