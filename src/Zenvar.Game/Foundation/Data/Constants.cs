namespace Zenvar.Game.Foundation.Data;

/// <summary>The global tuning. The remote key <c>constants</c> overwrites it in place.</summary>
public sealed class Constants : IRemoteConfigSORecord<RCConstants>, IIdentity<string>
{
    public const string Path = "Constants";

    public static Constants Instance => Assets.Load<Constants>(Path);

    public string Id { get; set; } = "";

    public int ShopRefreshGemCost { get; set; }

    /// <summary>How often the chip sale, and apart from it the booster sale, may be refreshed.</summary>
    public int ShopRefreshCount { get; set; }

    /// <summary>What fills one of the first four sale slots when the board offers no unit for it.</summary>
    public List<Item> FirstSlotsItemsList { get; set; } = [];

    public List<Item> FifthSlotItemsList { get; set; } = [];

    public List<Item> SixthSlotItemsList { get; set; } = [];

    /// <summary>The chance of a bubble, in percent, by the level of the merged item; the last entry serves all higher levels.</summary>
    public List<float> BasicBubbleChancesList { get; set; } = [];

    /// <summary>Bands of player levels, each with a factor of the bubble chance per item type.</summary>
    public List<RCRelevanceLevelPair> RelevanceMultsList { get; set; } = [];

    /// <summary>The factor of the bubble chance when the board has no other chip of the merged type and level.</summary>
    public float NoPairChanceMult { get; set; }

    /// <summary>The factor of the bubble chance when the board has a chip of the merged type one level higher.</summary>
    public float NoPairLevelHigherChanceMult { get; set; }

    public List<SpecialBubblePair> SpecialBubblePairList { get; set; } = [];

    /// <summary>How long the main board must go without a bubble before a merge may roll a special one.</summary>
    public float BubbleSpecialTimerInSeconds { get; set; }

    /// <summary>What an offer's random weak unit is drawn from; likewise the next two.</summary>
    public List<OfferItem> WeakUnitsList { get; set; } = [];

    public List<OfferItem> MediumUnitsList { get; set; } = [];

    public List<OfferItem> StrongUnitsList { get; set; } = [];

    /// <summary>The last source of a kind cannot be sold while the battle score is below this.</summary>
    public int ForbidToSaleWorksUntilBattle { get; set; } = 10;

    /// <summary>The items that remote battle formations may name.</summary>
    public List<Item> ItemsList { get; set; } = [];

    public RCConstants GetSerialized() => ConstantsConverter.ConvertModel(this);
}
