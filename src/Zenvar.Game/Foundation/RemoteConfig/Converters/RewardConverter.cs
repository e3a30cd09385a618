/*
 * Converts rewards to and from remote records, with the item, hero and chest as ids. An id that
 * matches nothing leaves that reference null, and the reward is still made with its type and
 * count.
 */
using System.Diagnostics.CodeAnalysis;

namespace Zenvar.Game.Foundation.RemoteConfig.Converters;

public sealed class RewardConverter(ItemSimpleConverter items, HeroDataRepository heroes, HeroChestConfigRepository chests)
{
    [return: NotNullIfNotNull(nameof(reward))]
    public static RCReward? ConvertModel(Reward? reward) => reward is null ? null : new()
    {
        type = reward.Type,
        count = reward.Count,
        item = ItemSimpleConverter.ConvertModel(reward.Item),
        HeroDataId = reward.HeroData?.Id ?? "",
        HeroChestConfigId = reward.HeroChestConfig?.Id ?? "",
    };

    public static List<RCReward?> ConvertModel(IEnumerable<Reward> rewards) => [.. rewards.Select(ConvertModel)];

    /// <summary>
    /// Null gives null, by which BattlePassConverter can tell a missing reward from a present one.
    /// </summary>
    [return: NotNullIfNotNull(nameof(record))]
    public Reward? GenerateModelByRC(RCReward? record) => record is null ? null : new(
        record.type,
        record.count,
        items.ConvertItemByRC(record.item),
        heroes.Find(record.HeroDataId),
        chests.Find(record.HeroChestConfigId));
}
