/*
 * Moves items between the catalogue and their remote records. ConvertModel writes a record out of
 * an item; the other way, ConvertItemByRC finds the catalogue item by id and FillItemByRC changes
 * that object in place. References to other items, in drops and in the drop chain, travel as ids
 * and are resolved in the same catalogue, as fractions are in their own repository. An enumeration
 * name that cannot be read keeps the item's value and logs a warning, so it does not stop the rest
 * of the fill.
 */
using Autofac.Features.AttributeFilters;

namespace Zenvar.Game.Foundation.RemoteConfig.Converters;

/// <summary>Applies a remote item record to a catalogue item, field by field; a field that is not set stays as it is.</summary>
public sealed class ItemConverter([KeyFilter(ItemsRepository.NormalId)] ItemsRepository items, FractionsRepository fractions)
    : IModelConverter
{
    /// <summary>
    /// An item without a fraction gets the undefined number, and bools become 1 or 0. An empty
    /// hardDropChain, and drops that are empty or belong to an item that is no source, are written
    /// as null, which FillItemByRC takes as no change. Drops without an item are filtered out first
    /// because ConvertDrop reads the item's id.
    /// </summary>
    public static RCItem ConvertModel(Item item) => new()
    {
        id = item.id,
        type = item.type.ToString(),
        rarity = item.rarity.ToString(),
        fraction = item.fraction?.id ?? RemoteConfigConstraints.UndefinedInt,
        level = item.level,
        title = item.title,
        desc = item.desc,
        categoryTitle = item.categoryTitle,
        categoryDesc = item.categoryDesc,
        count = item.count,
        expOnMerge = Flag(item.expOnMerge),
        difficulty = item.difficulty,
        bubblePrice = item.bubblePrice,
        woundedDuration = item.woundedDuration,
        healCoinsCost = item.healCoinsCost,
        mayChipSaleAd = Flag(item.mayChipSaleAd),
        mayLevelUpAd = Flag(item.mayLevelUpAd),
        maySplitAd = Flag(item.maySplitAd),
        mayBubbleAd = Flag(item.mayBubbleAd),
        isSource = Flag(item.isSource),
        dropsCount = item.dropsCount,
        rechargeDuration = item.rechargeDuration,
        iterations = item.iterations,
        speedUpPriceCoef = item.speedUpPriceCoef,
        isEnergySpending = Flag(item.isEnergySpending),
        isStartingRecharge = Flag(item.isStartingRecharge),
        removeAfterDroppingAllItems = Flag(item.removeAfterDroppingAllItems),
        hardDropChain = item.hardDropChain.Count > 0 ? [.. item.hardDropChain.Select(drop => drop.id)] : null,
        drops = item is { isSource: true, drops.Count: > 0 }
            ? [.. item.drops.Where(drop => drop.item is not null).Select(ConvertDrop)]
            : null,
    };

    public static List<RCItem> ConvertModels(IEnumerable<Item> models) => [.. models.Select(ConvertModel)];

    /// <summary>Fills and returns the catalogue item of the record's id; null when there is none.</summary>
    public Item? ConvertItemByRC(RCItem record)
    {
        var item = items.Find(record.id);
        if (item is not null)
            FillItemByRC(item, record);
        return item;
    }

    /// <summary>
    /// Records are applied in list order, and those with an unknown id are missing from the result.
    /// </summary>
    public List<Item> ConvertItemsByRC(IEnumerable<RCItem> records) => [.. records.Select(ConvertItemByRC).OfType<Item>()];

    public void FillItemByRC(Item item, RCItem rcitem)
    {
        // The one member written without a fallback. ConvertItemByRC found the item by this same
        // id; a direct caller has to supply it in the record.
        item.id = rcitem.id;
        item.type = ParseMember(rcitem.type, item.type, item);
        item.rarity = ParseMember(rcitem.rarity, item.rarity, item);
        // A fraction id that the repository lacks keeps the current fraction, so a record cannot
        // remove one.
        item.fraction = fractions.Find(rcitem.fraction) ?? item.fraction;
        item.level = rcitem.level.Or(item.level);
        item.title = rcitem.title.Or(item.title);
        item.desc = rcitem.desc.Or(item.desc);
        item.categoryTitle = rcitem.categoryTitle.Or(item.categoryTitle);
        item.categoryDesc = rcitem.categoryDesc.Or(item.categoryDesc);
        item.count = rcitem.count.Or(item.count);
        item.expOnMerge = rcitem.expOnMerge.Or(item.expOnMerge);
        item.difficulty = rcitem.difficulty.Or(item.difficulty);
        item.bubblePrice = rcitem.bubblePrice.Or(item.bubblePrice);
        item.woundedDuration = rcitem.woundedDuration.Or(item.woundedDuration);
        item.healCoinsCost = rcitem.healCoinsCost.Or(item.healCoinsCost);
        item.mayChipSaleAd = rcitem.mayChipSaleAd.Or(item.mayChipSaleAd);
        item.mayLevelUpAd = rcitem.mayLevelUpAd.Or(item.mayLevelUpAd);
        item.maySplitAd = rcitem.maySplitAd.Or(item.maySplitAd);
        item.mayBubbleAd = rcitem.mayBubbleAd.Or(item.mayBubbleAd);
        item.isSource = rcitem.isSource.Or(item.isSource);
        item.dropsCount = rcitem.dropsCount.Or(item.dropsCount);
        item.rechargeDuration = rcitem.rechargeDuration.Or(item.rechargeDuration);
        item.iterations = rcitem.iterations.Or(item.iterations);
        item.speedUpPriceCoef = rcitem.speedUpPriceCoef.Or(item.speedUpPriceCoef);
        item.isEnergySpending = rcitem.isEnergySpending.Or(item.isEnergySpending);
        item.isStartingRecharge = rcitem.isStartingRecharge.Or(item.isStartingRecharge);
        item.removeAfterDroppingAllItems = rcitem.removeAfterDroppingAllItems.Or(item.removeAfterDroppingAllItems);
        if (rcitem.hardDropChain is { } chain)
            item.hardDropChain = items.FindAll(chain);
        // A null list keeps the old drops, while a present one replaces them as a whole; drops
        // that are null or name an unknown item are left out, so the result may be empty.
        if (rcitem.drops is { } drops)
            item.drops = [.. drops.Select(ConvertDrop).OfType<ItemPercent>()];
    }

    private static int Flag(bool value) => value ? 1 : 0;

    /// <summary>
    /// Unset text keeps the current member without a warning. Otherwise a name must match in case,
    /// and a number passes when a member has that value: "2" parses for an enumeration with members
    /// 0 and 1, but IsDefined then refuses it.
    /// </summary>
    private static T ParseMember<T>(string? text, T current, Item item) where T : struct, Enum
    {
        if (!text.IsRCValid())
            return current;

        // The framework would read "A,B" as a union of flags, which may happen to be a member.
        if (text?.Contains(',') == false && Enum.TryParse<T>(text, out var member) && Enum.IsDefined(member))
            return member;

        Log.Warning($"Remote item {item.id}: '{text}' names no {typeof(T).Name}, so it stays {current}.");
        return current;
    }

    private static RCItem.RCItemPercent ConvertDrop(ItemPercent drop) =>
        new() { item = drop.item.id, percent = drop.percent, minBattleLevel = drop.minBattleLevel, maxBattleLevel = drop.maxBattleLevel };

    private ItemPercent? ConvertDrop(RCItem.RCItemPercent? drop) => drop is not null && items.Find(drop.item) is { } item
        ? new() { item = item, percent = drop.percent, minBattleLevel = drop.minBattleLevel, maxBattleLevel = drop.maxBattleLevel }
        : null;
}
