/*
 * Converts a tournament's settings to and from their remote record. FillModelByRC converts the
 * three lists that need checking, then calls Validate, and writes to the model after both have
 * passed, so a JsonException from either leaves the model as it was. SetArrays comes last and
 * hands over the rules, names, thresholds and bands together.
 */
using System.Text.Json;
using static Zenvar.Game.Foundation.RemoteConfig.Converters.RecordChecks;

namespace Zenvar.Game.Foundation.RemoteConfig.Converters;

/// <summary>A record is taken whole or not at all. A number that it lacks becomes 0, and an optional list empty.</summary>
public sealed class TournamentsConverter(ItemSimpleConverter items, OfferItemsConverter offerItems)
    : IBaseConverter<TournamentConfig, RCTournamentConfig>, IModelConverter
{
    public static RCTournamentConfig ConvertModel(TournamentConfig model) => new()
    {
        Id = model.Id,
        CupItem = ItemSimpleConverter.ConvertModel(model.CupItem),
        TaskToUnlockId = model.TaskToUnlockId,
        LevelToUnlock = model.LevelToUnlock,
        ScoreToUnlock = model.ScoreToUnlock,
        BotsCount = model.BotsCount,
        Delay = model.Delay,
        Duration = model.Duration,
        UpdateFrequency = model.UpdateFrequency,
        MinLoginsPerDay = model.MinLoginsPerDay,
        MaxLoginsPerDay = model.MaxLoginsPerDay,
        HardScoreCost = model.HardScoreCost,
        Thresholds = model.Thresholds,
        BotNames = model.BotNames,
        BotMaxScoreRules = model.BotMaxScoreRules,
        BotNoAvatarNames = model.BotNoAvatarNames,
        BotRandomNameNames = model.BotRandomNameNames,
        Ranges = Convert(model.Ranges),
    };

    public static List<RCRewardSetting?> Convert(IEnumerable<TournamentConfig.RewardSetting> bands) =>
    [
        .. bands.Select(band => new RCRewardSetting
        {
            RewardRange = new RCRewardRange { MinIndex = band.Range.MinIndex, MaxIndex = band.Range.MaxIndex },
            OfferItems = OfferItemsConverter.ConvertModel(band.Value),
        }),
    ];

    public void FillModelByRC(TournamentConfig model, RCTournamentConfig rcModel)
    {
        // The identity conversion is there for its checks: a missing rules list or a null rule
        // throws.
        var rules = ConvertEach(rcModel.BotMaxScoreRules, rule => rule);
        // A missing list counts as empty, but a null entry still throws.
        var names = ConvertEach(rcModel.BotNames ?? [], name => name);
        var bands = ConvertEach(rcModel.Ranges ?? [], ConvertBand);
        Validate(rcModel, rules);

        model.Id = rcModel.Id ?? "";
        model.CupItem = items.ConvertItemByRC(rcModel.CupItem) ?? model.CupItem;
        model.TaskToUnlockId = rcModel.TaskToUnlockId ?? "";
        model.LevelToUnlock = rcModel.LevelToUnlock;
        model.ScoreToUnlock = rcModel.ScoreToUnlock;
        model.BotsCount = rcModel.BotsCount;
        model.Delay = rcModel.Delay;
        model.Duration = rcModel.Duration;
        model.UpdateFrequency = rcModel.UpdateFrequency;
        model.MinLoginsPerDay = rcModel.MinLoginsPerDay;
        model.MaxLoginsPerDay = rcModel.MaxLoginsPerDay;
        model.HardScoreCost = rcModel.HardScoreCost;
        model.BotNoAvatarNames = rcModel.BotNoAvatarNames ?? [];
        model.BotRandomNameNames = rcModel.BotRandomNameNames ?? [];
        model.SetArrays([.. rules], [.. names], rcModel.Thresholds ?? [], [.. bands]);
    }

    /// <summary>
    /// The time limits are in seconds, so 366 days are 31,622,400. Order matters, since the slot
    /// count below divides by UpdateFrequency, which the earlier check has shown to be above zero.
    /// </summary>
    private static void Validate(RCTournamentConfig record, List<RCScoreModificator> rules)
    {
        const int day = 86_400, mostSlots = 10_000, mostBots = 1_000, mostBotSlots = 50_000;
        Check(record.Duration is > 0 and <= 366 * day, "Duration");
        Check(Math.Abs(record.Delay) <= 366 * day, "Delay");
        // Ties the shortest interval to the length: a Duration of 1,000,000 needs an
        // UpdateFrequency of at least 100. Durations under a day are held to the minimum for a
        // full day.
        Check(
            record.UpdateFrequency <= 366 * day && record.UpdateFrequency >= Math.Max(record.Duration, day) / mostSlots,
            "UpdateFrequency");
        // With a Duration of 86,400 and an UpdateFrequency of 120 there are 720 slots, so 100 bots
        // make 72,000 and are refused by the second check, while 60 make 43,200 and pass.
        Check(record.BotsCount is >= 0 and <= mostBots, "BotsCount");

        // Each bot may report at every slot, and the whole field is stored with the record.
        Check(record.BotsCount * Math.Ceiling(record.Duration / record.UpdateFrequency) <= mostBotSlots, "BotsCount");
        Check(record.MinLoginsPerDay >= 0 && record.MinLoginsPerDay <= record.MaxLoginsPerDay, "MinLoginsPerDay");
        Check(record.MaxLoginsPerDay <= mostSlots, "MaxLoginsPerDay");
        // At least one rule is needed. Max stays below 1,073,741,823, so the sum of two maxima
        // still fits an int.
        Check(rules.Count > 0 && rules.TrueForAll(rule => rule.Min <= rule.Max && rule.Max < int.MaxValue / 2), "BotMaxScoreRules");

        static void Check(bool holds, string member)
        {
            if (!holds)
                throw new JsonException($"{member} is out of range.");
        }
    }

    private TournamentConfig.RewardSetting ConvertBand(RCRewardSetting band)
    {
        // A band without its range is refused, while one without offers gets an empty list.
        var places = Required(band.RewardRange);
        return new(new RewardRange(places.MinIndex, places.MaxIndex), [.. offerItems.ConvertModel(band.OfferItems ?? [])]);
    }
}
