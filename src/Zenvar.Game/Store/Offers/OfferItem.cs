namespace Zenvar.Game.Store.Offers;

public enum OfferRandomUnitType { None = 0, Weak = 1, Medium = 2, Strong = 3 }

/// <summary>One entry of an offer or of a prize: chips of an item, a hero's cards, hero chests or else a currency.</summary>
public sealed class OfferItem
{
    public int count = 1;
    public Item? item;
    public ItemType currencyType = ItemType.Gem;
    public string? currencySprite;
    public HeroData? heroData;
    public HeroChestConfig? heroChestConfig;

    /// <summary>Has the entry replaced by a random unit when its offer activates.</summary>
    public OfferRandomUnitType randomUnitType;
}
