/*
 * Converts the loop of HP events to and from its remote record, in which an event is named by its
 * id and looked up again in the repository. FillModelByRC first builds both path lists, then
 * checks them, and writes to the model last, so a record that fails a check leaves the model
 * untouched.
 */
using System.Text.Json;
using static Zenvar.Game.Foundation.RemoteConfig.Converters.RecordChecks;

namespace Zenvar.Game.Foundation.RemoteConfig.Converters;

public sealed class HPEventLoopConverter(HPEventConfigRepository events) : IBaseConverter<HPEventLoop, RCHPEventLoop>, IModelConverter
{
    public static RCHPEventLoop ConvertModel(HPEventLoop model) => new()
    {
        onBattleId = model.onBattleId,
        afterDay = model.afterDay,
        OverrideConfigs = Convert(model.OverrideConfigs),
        LoopConfigs = Convert(model.LoopConfigs),
    };

    public static List<RCHPEventLoopPath?> Convert(IEnumerable<HPEventLoopPath> paths) =>
        [.. paths.Select(path => new RCHPEventLoopPath { startDay = path.startDay, endDay = path.endDay, config = Convert(path.config) })];

    public static List<RCHPEventLoopPathRecord?> Convert(IEnumerable<HPEventLoopPathRecord> entries) =>
    [
        .. entries.Select(entry => new RCHPEventLoopPathRecord
        {
            UseUntilBattleCount = entry.UseUntilBattleCount,
            HPEventConfigId = entry.config?.Id,
        }),
    ];

    public void FillModelByRC(HPEventLoop model, RCHPEventLoop rcModel)
    {
        var overrides = ConvertEach(rcModel.OverrideConfigs, ConvertPath);
        var loop = ConvertEach(rcModel.LoopConfigs, ConvertPath);
        // ConvertEntry yields null for an unknown event and ConvertPath drops it, so a path can
        // end up empty. That is refused for the loop and accepted for the overrides.
        if (loop.Count == 0 || loop.Exists(path => path.config.Count == 0))
            throw new JsonException("LoopConfigs needs a path, and a known event on each.");
        // Both ends count: 5 to 7 passes and 6 to 2 fails, so a window cannot wrap past day 7.
        if (overrides.Concat(loop).Any(path => path.startDay < 1 || path.startDay > path.endDay || path.endDay > 7))
            throw new JsonException("A window must keep to 1 <= startDay <= endDay <= 7.");

        model.onBattleId = rcModel.onBattleId;
        model.afterDay = rcModel.afterDay;
        model.OverrideConfigs = overrides;
        model.LoopConfigs = loop;
    }

    private HPEventLoopPath ConvertPath(RCHPEventLoopPath path) => new()
    {
        startDay = path.startDay,
        endDay = path.endDay,
        config = [.. ConvertEach(path.config, ConvertEntry).OfType<HPEventLoopPathRecord>()],
    };

    private HPEventLoopPathRecord? ConvertEntry(RCHPEventLoopPathRecord record) => events.Find(record.HPEventConfigId) is { } config
        ? new() { UseUntilBattleCount = record.UseUntilBattleCount, config = config }
        : null;
}
