/*
 * Converts offer entries to and from remote records, which name the item, hero and chest by id. On
 * the way back the three are looked up independently, and one that is unknown becomes null while
 * the entry stays in the list. A missing list or a null entry makes ConvertEach throw instead.
 */
namespace Zenvar.Game.Foundation.RemoteConfig.Converters;

public sealed class OfferItemsConverter(HeroDataRepository heroes, HeroChestConfigRepository chests, ItemSimpleConverter items)
    : IModelConverter
{
    /// <summary>
    /// A missing hero or chest is written as an empty id, a missing item as null.
    /// </summary>
    public static RCOfferItem ConvertModel(OfferItem entry) => new()
    {
        count = entry.count,
        item = ItemSimpleConverter.ConvertModel(entry.item),
        currencyType = entry.currencyType,
        HeroDataId = entry.heroData?.Id ?? "",
        HeroChestConfigId = entry.heroChestConfig?.Id ?? "",
        randomUnitType = entry.randomUnitType,
    };

    public static List<RCOfferItem?> ConvertModel(IEnumerable<OfferItem> entries) => [.. entries.Select(ConvertModel)];

    /// <summary>A remote entry is never a random unit, whatever its record says.</summary>
    public List<OfferItem> ConvertModel(IEnumerable<RCOfferItem?> records) => RecordChecks.ConvertEach(records, record => new OfferItem
    {
        count = record.count,
        item = items.ConvertItemByRC(record.item),
        currencyType = record.currencyType,
        heroData = heroes.Find(record.HeroDataId),
        heroChestConfig = chests.Find(record.HeroChestConfigId),
    });
}
