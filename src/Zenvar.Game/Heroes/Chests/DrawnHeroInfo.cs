/*
 * Lays out a hero's name, rarity, level and card count, and fills them from one HeroData in
 * SetupChestCardView.
 */
namespace Zenvar.Game.Heroes.Chests;

/// <summary>Says who was drawn, and how the hero stood before this card.</summary>
public sealed class DrawnHeroInfo : Box
{
    /// <summary>
    /// The inset of 330 keeps a long name clear of the rarity text, which is 300 wide and 30 from
    /// the right edge.
    /// </summary>
    private readonly LocalizationText _heroNameText = Kit.Caption("", 60).LeftAligned().Filling(new Insets(36, 14, 330, 96));
    private readonly LocalizationText _heroRarityText = Kit.Caption("", 40).Sized(300, 60).At(Align.TopRight, -30, 22);
    private readonly Label _levelText = Kit.Caption("", 38).LeftAligned().Sized(180, 60).At(Align.BottomLeft, 36, -24);
    private readonly Label _ownedCardsText = Kit.Caption("", 38).Named("OwnedCards");
    private readonly Meter _levelBar = new Meter().Sized(400, 56).At(Align.Bottom, 10, -26);

    public DrawnHeroInfo() : base(HeroPanel.Shade)
    {
        var owned = Kit.Amount("ui/card", _ownedCardsText).At(Align.BottomRight, -40, -24);
        (Size, Children) = (new(820, 186), [_heroNameText, _heroRarityText, _levelText, _levelBar, owned]);
    }

    /// <summary>
    /// Level and card counts are read once, here, so call it before the card is granted, as in the
    /// beforeGrant of ChestRun.OpenChest: a hero with 4 cards then shows 4, not 5.
    /// </summary>
    public void SetupChestCardView(HeroData hero)
    {
        (_heroNameText.LocalizationKey, _heroRarityText.Source) = (hero.LocalizationId, () => hero.RarityTitle);
        (_heroRarityText.Color, _levelBar.Tone) = (hero.Rarity.Color, hero.Rarity.Tone);
        (_levelText.Text, _ownedCardsText.Text) = (L.s("#lvl_number", hero.Level), NumberText.Format(hero.CardsCount));
        _levelBar.Show(hero.CardsCount, hero.CardCost);
    }
}
