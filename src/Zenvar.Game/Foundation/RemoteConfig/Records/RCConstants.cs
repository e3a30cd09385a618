/*
 * Carries the values of one JSON object from the deserializer to the converter that
 * RemoteConfigParser picks for Constants. No number here starts at an undefined mark, so one that
 * the JSON omits arrives as 0, just like one sent as 0.
 */
namespace Zenvar.Game.Foundation.RemoteConfig.Records;

/// <summary>The key <c>constants</c>; see <see cref="Constants"/> for what each member means.</summary>
public sealed class RCConstants : IRCBase
{
    public int _shopRefreshGemCost;
    public int _shopRefreshCount;
    public float _noPairChanceMult;
    public float _noPairLevelHigherChanceMult;
    public float _bubbleSpecialTimerInSeconds;
    public int _forbidToSaleWorksUntilBattle;
    /// <summary>
    /// Null when the JSON omits the list, which differs from an empty one.
    /// </summary>
    public List<RCItemSimple?>? _firstSlotsItemsList;
    public List<RCItemSimple?>? _fifthSlotItemsList;
    public List<RCItemSimple?>? _sixthSlotItemsList;
    public List<RCItemSimple?>? _itemsList;
    public List<float>? _basicBubbleChancesList;
    public List<RCRelevanceLevelPair>? _relevanceMultsList;
    public List<RCSpecialBubblePair?>? _specialBubblePairList;
    public List<RCOfferItem?>? _weakUnitsList;
    public List<RCOfferItem?>? _mediumUnitsList;
    public List<RCOfferItem?>? _strongUnitsList;

    public string? Id { get; set; }
}

public sealed class RCSpecialBubblePair
{
    public RCItemSimple? item;
    public float weight;
}
