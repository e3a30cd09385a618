namespace Zenvar.Game.Foundation.RemoteConfig.Records;

/// <summary>One entry of an offer's or a prize's contents.</summary>
public sealed class RCOfferItem
{
    public int count = 1;
    public RCItemSimple? item;
    public ItemType currencyType = ItemType.Gem;
    public string? HeroDataId;
    public string? HeroChestConfigId;
    public OfferRandomUnitType randomUnitType;
}
