/*
 * Translates a battle pass screen into its remote record and writes such a record back over the
 * model. Rewards go through RewardConverter in both directions, and milestones are rebuilt as a
 * whole list. FillModelByRC writes as it goes, so when a required list is missing or has a null
 * milestone, the members set before that point keep their new values.
 */
using static Zenvar.Game.Foundation.RemoteConfig.Converters.RecordChecks;

namespace Zenvar.Game.Foundation.RemoteConfig.Converters;

public sealed class BattlePassConverter(RewardConverter rewards)
    : IBaseConverter<BattlePassScreenData, RCBattlePassScreenData>, IModelConverter
{
    public static RCBattlePassScreenData ConvertModel(BattlePassScreenData model) => new()
    {
        Id = model.Id,
        InAppId = model.InAppId,
        _premiumRewardMain = RewardConverter.ConvertModel(model.PremiumRewardMain),
        _premiumRewards = RewardConverter.ConvertModel(model.PremiumRewardsForPurchase),
        _milestones = Convert(model.Milestones),
    };

    public static List<RCBattlePassMilestone?> Convert(IEnumerable<BattlePassMilestone> milestones) =>
    [
        .. milestones.Select(milestone => new RCBattlePassMilestone
        {
            _requiredScore = milestone.RequiredScore,
            _reward = RewardConverter.ConvertModel(milestone.Reward),
            _premiumReward = RewardConverter.ConvertModel(milestone.PremiumReward),
            _promoImageName = milestone.PromoSprite is { } art ? NameOf(art) : null,
            _promoLocale = milestone.PromoLocale,
            _promoLocaleTop = milestone.PromoLocaleTop,
        }),
    ];

    public void FillModelByRC(BattlePassScreenData model, RCBattlePassScreenData rcModel)
    {
        model.Id = rcModel.Id ?? "";
        model.InAppId = rcModel.InAppId ?? model.InAppId;
        model.PremiumRewardMain = rewards.GenerateModelByRC(rcModel._premiumRewardMain) ?? model.PremiumRewardMain;
        // This list must be present, but null entries drop out. An empty list clears the model's
        // rewards, unlike an empty milestone list below.
        model.PremiumRewardsForPurchase = [.. Required(rcModel._premiumRewards).Select(rewards.GenerateModelByRC).OfType<Reward>()];

        // The record carries a picture's name without its folder, so the picture is looked up
        // among the model's own PromoImages; a name that matches none leaves the milestone without
        // one.
        var milestones = ConvertEach(rcModel._milestones, record => new BattlePassMilestone(
            record._requiredScore,
            rewards.GenerateModelByRC(record._reward),
            rewards.GenerateModelByRC(record._premiumReward),
            model.PromoImages.Find(art => NameOf(art) == record._promoImageName),
            record._promoLocale,
            record._promoLocaleTop));
        if (milestones.Count > 0)
            model.Milestones = milestones;
    }

    /// <summary>A picture's name is its art key without the folder.</summary>
    private static string NameOf(string art) => Path.GetFileName(art);
}
