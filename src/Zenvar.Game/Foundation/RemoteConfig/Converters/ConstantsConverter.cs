/*
 * Carries the game's constants to and from their remote record. FillModelByRC copies the plain
 * values first and then takes the lists one at a time: for those that need converting or checking,
 * the private Convert runs the matching method, and its null result makes the ?? keep the list the
 * model already has. One faulty list therefore costs neither the other lists nor the plain values.
 */
using System.Runtime.CompilerServices;
using System.Text.Json;
using static Zenvar.Game.Foundation.RemoteConfig.Converters.RecordChecks;

namespace Zenvar.Game.Foundation.RemoteConfig.Converters;

/// <summary>The record is a complete one: a number that it lacks becomes 0. A list that is missing or faulty keeps the asset's.</summary>
public sealed class ConstantsConverter(ItemSimpleConverter items, OfferItemsConverter offerItems, SpecialBubblePairConverter bubblePairs)
    : IBaseConverter<Constants, RCConstants>, IModelConverter
{
    public static RCConstants ConvertModel(Constants model) => new()
    {
        Id = model.Id,
        _shopRefreshGemCost = model.ShopRefreshGemCost,
        _shopRefreshCount = model.ShopRefreshCount,
        _noPairChanceMult = model.NoPairChanceMult,
        _noPairLevelHigherChanceMult = model.NoPairLevelHigherChanceMult,
        _bubbleSpecialTimerInSeconds = model.BubbleSpecialTimerInSeconds,
        _forbidToSaleWorksUntilBattle = model.ForbidToSaleWorksUntilBattle,
        _firstSlotsItemsList = ItemSimpleConverter.ConvertModels(model.FirstSlotsItemsList),
        _fifthSlotItemsList = ItemSimpleConverter.ConvertModels(model.FifthSlotItemsList),
        _sixthSlotItemsList = ItemSimpleConverter.ConvertModels(model.SixthSlotItemsList),
        _itemsList = ItemSimpleConverter.ConvertModels(model.ItemsList),
        _basicBubbleChancesList = model.BasicBubbleChancesList,
        _relevanceMultsList = model.RelevanceMultsList,
        _specialBubblePairList = SpecialBubblePairConverter.ConvertModel(model.SpecialBubblePairList),
        _weakUnitsList = OfferItemsConverter.ConvertModel(model.WeakUnitsList),
        _mediumUnitsList = OfferItemsConverter.ConvertModel(model.MediumUnitsList),
        _strongUnitsList = OfferItemsConverter.ConvertModel(model.StrongUnitsList),
    };

    public void FillModelByRC(Constants model, RCConstants rcModel)
    {
        // Unlike the lists, a missing Id does not fall back on the model's.
        model.Id = rcModel.Id ?? "";
        model.ShopRefreshGemCost = rcModel._shopRefreshGemCost;
        model.ShopRefreshCount = rcModel._shopRefreshCount;
        model.NoPairChanceMult = rcModel._noPairChanceMult;
        model.NoPairLevelHigherChanceMult = rcModel._noPairLevelHigherChanceMult;
        model.BubbleSpecialTimerInSeconds = rcModel._bubbleSpecialTimerInSeconds;
        model.ForbidToSaleWorksUntilBattle = rcModel._forbidToSaleWorksUntilBattle;
        // Unknown item ids are left out, so a list that is present but empty, or that has just
        // unknown ids, replaces the old one with an empty list.
        model.FirstSlotsItemsList = Convert(rcModel._firstSlotsItemsList, items.ConvertItemsByRC) ?? model.FirstSlotsItemsList;
        model.FifthSlotItemsList = Convert(rcModel._fifthSlotItemsList, items.ConvertItemsByRC) ?? model.FifthSlotItemsList;
        model.SixthSlotItemsList = Convert(rcModel._sixthSlotItemsList, items.ConvertItemsByRC) ?? model.SixthSlotItemsList;
        model.ItemsList = Convert(rcModel._itemsList, items.ConvertItemsByRC) ?? model.ItemsList;
        // Taken over without a look at its entries; a missing list alone keeps the old one.
        model.BasicBubbleChancesList = rcModel._basicBubbleChancesList ?? model.BasicBubbleChancesList;
        model.RelevanceMultsList = Convert(rcModel._relevanceMultsList, CheckBands) ?? model.RelevanceMultsList;
        model.SpecialBubblePairList = Convert(rcModel._specialBubblePairList, bubblePairs.ConvertModel) ?? model.SpecialBubblePairList;
        model.WeakUnitsList = Convert(rcModel._weakUnitsList, offerItems.ConvertModel) ?? model.WeakUnitsList;
        model.MediumUnitsList = Convert(rcModel._mediumUnitsList, offerItems.ConvertModel) ?? model.MediumUnitsList;
        model.StrongUnitsList = Convert(rcModel._strongUnitsList, offerItems.ConvertModel) ?? model.StrongUnitsList;
    }

    /// <summary>
    /// Both levels are walked just to make ConvertEach throw on a null band, a missing
    /// relevanceTypePairsList or a null pair. The converted copy is discarded and the same list is
    /// returned, so model and record share it.
    /// </summary>
    private static List<RCRelevanceLevelPair> CheckBands(List<RCRelevanceLevelPair> bands)
    {
        _ = ConvertEach(bands, band => ConvertEach(band.relevanceTypePairsList, pair => pair));
        return bands;
    }

    /// <summary>
    /// The compiler fills name with the caller's argument text: for rcModel._itemsList the log
    /// shows _itemsList. Null stands for both a missing list and a faulty one, and just the faulty
    /// one is logged.
    /// </summary>
    private static TList? Convert<TRecords, TList>(
        TRecords? records, Func<TRecords, TList> convert, [CallerArgumentExpression(nameof(records))] string name = "")
        where TRecords : class where TList : class
    {
        try
        {
            // The converters build their lists in full here, so a fault surfaces inside the try;
            // exceptions other than JsonException pass through.
            return records is null ? null : convert(records);
        }
        catch (JsonException error)
        {
            Log.Error($"Remote key 'constants': {MemberOf(name)} was skipped: {error.Message}");
            return null;
        }
    }
}
