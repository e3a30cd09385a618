using static Zenvar.Game.Foundation.RemoteConfig.Converters.RecordChecks;

namespace Zenvar.Game.Foundation.RemoteConfig.Converters;

/// <summary>A number that the record lacks becomes 0; a missing list keeps the asset's, except for the required prize bands.</summary>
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
        model.BotNoAvatarNames = rcModel.BotNoAvatarNames ?? model.BotNoAvatarNames;
        model.BotRandomNameNames = rcModel.BotRandomNameNames ?? model.BotRandomNameNames;
        model.SetArrays(
            [.. ConvertEach(rcModel.BotMaxScoreRules ?? model.BotMaxScoreRules, rule => rule)],
            rcModel.BotNames ?? model.BotNames,
            rcModel.Thresholds ?? model.Thresholds,
            [.. ConvertEach(rcModel.Ranges, ConvertBand)]);
    }

    private TournamentConfig.RewardSetting ConvertBand(RCRewardSetting band)
    {
        var places = Required(band.RewardRange);
        return new(new RewardRange(places.MinIndex, places.MaxIndex), [.. offerItems.ConvertModel(band.OfferItems ?? [])]);
    }
}
