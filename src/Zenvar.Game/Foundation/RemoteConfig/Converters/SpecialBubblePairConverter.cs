namespace Zenvar.Game.Foundation.RemoteConfig.Converters;

public sealed class SpecialBubblePairConverter(ItemSimpleConverter items) : IModelConverter
{
    public static List<RCSpecialBubblePair?> ConvertModel(IEnumerable<SpecialBubblePair> pairs) =>
        [.. pairs.Select(pair => new RCSpecialBubblePair { item = ItemSimpleConverter.ConvertModel(pair.item), weight = pair.weight })];

    /// <summary>A pair whose item is unknown stays in the list, without an item.</summary>
    public List<SpecialBubblePair> ConvertModel(IEnumerable<RCSpecialBubblePair?> records) =>
        RecordChecks.ConvertEach(records, record => new SpecialBubblePair(items.ConvertItemByRC(record.item), record.weight));
}
