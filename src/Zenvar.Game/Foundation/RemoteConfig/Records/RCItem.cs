/*
 * Describes a partial change to an item: each scalar starts at its undefined mark, so a field that
 * the JSON omits can be told from one sent as 0. RemoteConfigParser reads a list of these and
 * gives each to ItemConverter, which looks up the item.
 */
using static Zenvar.Game.Foundation.RemoteConfig.RemoteConfigConstraints;

namespace Zenvar.Game.Foundation.RemoteConfig.Records;

/// <summary>
/// An entry of the key <c>items</c>: what to change in one catalogue item. Flags are integers; a list replaces the item's.
/// </summary>
public sealed class RCItem : IIdentity<string>
{
    public string id = UndefinedString;
    public string? type = UndefinedString;
    public string? rarity = UndefinedString;
    public int fraction = UndefinedInt;
    public int level = UndefinedInt;
    public string? title = UndefinedString;
    public string? desc = UndefinedString;
    public string? categoryTitle = UndefinedString;
    public string? categoryDesc = UndefinedString;
    public int count = UndefinedInt;
    public int expOnMerge = UndefinedInt;
    public int difficulty = UndefinedInt;
    public int bubblePrice = UndefinedInt;
    public int woundedDuration = UndefinedInt;
    public int healCoinsCost = UndefinedInt;
    public int mayChipSaleAd = UndefinedInt;
    public int mayLevelUpAd = UndefinedInt;
    public int maySplitAd = UndefinedInt;
    public int mayBubbleAd = UndefinedInt;
    public int isSource = UndefinedInt;
    public int dropsCount = UndefinedInt;
    public int rechargeDuration = UndefinedInt;
    public int iterations = UndefinedInt;
    public float speedUpPriceCoef = UndefinedFloat;
    public int isEnergySpending = UndefinedInt;
    public int isStartingRecharge = UndefinedInt;
    public int removeAfterDroppingAllItems = UndefinedInt;
    /// <summary>
    /// Lists have no undefined mark; null is what an omitted list leaves here.
    /// </summary>
    public List<string?>? hardDropChain;
    public List<RCItemPercent?>? drops;

    /// <summary>
    /// Explicit, so that the lower-case field stays the name used in the JSON and the interface
    /// still gets its Id.
    /// </summary>
    string IIdentity<string>.Id => id;

    /// <summary>One weighted drop, and the task levels between which it counts.</summary>
    public sealed class RCItemPercent
    {
        public string? item;
        public float percent;
        public int minBattleLevel;
        /// <summary>
        /// An omitted upper level leaves the drop open at the top in practice, while an omitted
        /// lower one starts it at 0.
        /// </summary>
        public int maxBattleLevel = 999999;
    }
}
