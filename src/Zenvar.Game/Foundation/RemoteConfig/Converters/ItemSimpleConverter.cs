using Autofac.Features.AttributeFilters;
using static Zenvar.Game.Foundation.RemoteConfig.Converters.RecordChecks;

namespace Zenvar.Game.Foundation.RemoteConfig.Converters;

/// <summary>Turns item ids into catalogue items, and back.</summary>
public sealed class ItemSimpleConverter(
    [KeyFilter(ItemsRepository.NormalId)] ItemsRepository normalItems,
    [KeyFilter(ItemsRepository.HeroesId)] ItemsRepository heroItems) : IModelConverter
{
    public static RCItemSimple? ConvertModel(Item? item) => item is null ? null : new RCItemSimple { Id = item.id };

    public static List<RCItemSimple?> ConvertModels(IEnumerable<Item> items) => [.. items.Select(ConvertModel)];

    /// <summary>Looks in the main catalogue and then among the heroes' items.</summary>
    public Item? ConvertItemByRC(RCItemSimple? record)
    {
        if (record is { Id: null or "" })
            CustomDebug.LogError("Remote item model is invalid");
        return normalItems.Find(record?.Id) ?? heroItems.Find(record?.Id);
    }

    /// <summary>Looks in the main catalogue only, and leaves out what it lacks.</summary>
    public List<Item> ConvertItemsByRC(IEnumerable<RCItemSimple?> records) =>
        normalItems.FindAll(ConvertEach(records, record => Required(record.Id)));
}
