/*
 * Works out which actions a chip allows and what the paid ones cost. For picks the offers by the
 * chip's state and leaves the finer choices to helpers: ad limits and pauses, sale rules, and
 * whether an ad may raise or split the item. The price methods are separate from that choice and
 * don't check that the matching offer holds, so callers ask For first.
 */
namespace Zenvar.Game.Board.Screens;

/// <summary>What the panel lets the player do with a chip.</summary>
[Flags]
public enum ChipOffer
{
    None = 0,
    Sell = 1 << 0,
    SpeedUp = 1 << 1,
    SpeedUpAd = 1 << 2,
    LevelUpAd = 1 << 3,
    SplitAd = 1 << 4,
    OpenChest = 1 << 5,
    SpeedUpChest = 1 << 6,
    UnlockWeb = 1 << 7,
    BreakBubble = 1 << 8,
    BreakBubbleAd = 1 << 9,
    Heal = 1 << 10,
}

/// <summary>Decides what is offered for a chip, and at what price.</summary>
public static class ChipOffers
{
    private const int sourceSaleLevel = 4, unlimitedAds = 999, usualAdPauseHours = 24;
    private const int firstWebPrice = 120, chestSecondsPerGem = 30;

    public static bool IsAnyChestOpening => ItemsController.chips.Exists(IsOpeningChest);

    private static bool AreAdsUnlimited => AnalyticsController.getGroup("UG_AD_UNLIMITED") == 1;

    private static int SpeedUpAdLimit =>
        AreAdsUnlimited ? unlimitedAds
            : AdController.needBurstAd ? AdController.instance.SourceAdLimitBurstAd
            : AdController.instance.SourceAdLimit;

    /// <summary>
    /// The first matching arm wins, so order carries meaning: a bubble hides everything beneath it,
    /// and a web must be tested before the arm that offers nothing for other covers. A source with
    /// no drop ready gets only speed-ups, so it can't be sold until a drop is available again.
    /// </summary>
    public static ChipOffer For(Chip? chip) => chip switch
    {
        null => ChipOffer.None,
        { IsBubble: true } => ChipOffer.BreakBubble | (chip.isBubbleAd ? ChipOffer.BreakBubbleAd : ChipOffer.None),
        { IsLockedChest: true } => ChipOffer.OpenChest,
        _ when IsOpeningChest(chip) => ChipOffer.SpeedUpChest,
        { Trash: Cover.Web } => ChipOffer.UnlockWeb,
        { Trash: not Cover.None } or { item.consumable: true } => ChipOffer.None,
        { IsWounded: true } => ChipOffer.Heal,
        { item.isSource: true, DropAvailable: false } => SpeedUpOffers(),
        _ => MaySell(chip.item) ? ChipOffer.Sell | LevelChangeOffer(chip) : ChipOffer.None,
    };

    /// <summary>
    /// Doubles with each level: 120 at level 1, 240 at level 2, 480 at level 3. Levels must start
    /// at 1, as the shift count is the level less one.
    /// </summary>
    public static int WebPrice(Item item) => firstWebPrice << (item.level - 1);

    /// <summary>
    /// Falls below zero once the recharge time has passed, which is why the price below has a
    /// floor.
    /// </summary>
    public static int ChestSecondsLeft(Chip chest) => chest.item.rechargeDuration - (int)(Clock.UtcNow - chest.LastDropTime).TotalSeconds;

    /// <summary>
    /// Whole division drops the remainder: 95 seconds cost 3 gems, and anything under 60 costs 1.
    /// </summary>
    public static int ChestSpeedUpPrice(Chip chest) => Math.Max(1, ChestSecondsLeft(chest) / chestSecondsPerGem);

    /// <summary>The share of the full price that the started minutes still left make up.</summary>
    public static int HealPrice(Chip unit) => (int)(MathF.Ceiling((float)unit.defeatedSecondsLeft / 60) * unit.item.healCoinsCost
        / Math.Max(1, MathF.Ceiling(unit.item.woundedDuration / 60f)));

    private static bool IsOpeningChest(Chip chip) => chip.item.isChest && !chip.IsLockedChest && !chip.DropAvailable;

    private static ChipOffer SpeedUpOffers() =>
        ChipOffer.SpeedUp | (AdController.needAd && Chip.speedUpAdCounter < SpeedUpAdLimit ? ChipOffer.SpeedUpAd : ChipOffer.None);

    private static bool MaySell(Item item) => !item.isSource || (LevelController.level >= sourceSaleLevel && !IsLastOfItsKind(item));

    /// <summary>
    /// Copies in bubbles or that can't be dragged don't count, so a source with one free copy and
    /// one in a bubble is still the last.
    /// </summary>
    private static bool IsLastOfItsKind(Item source) => source.saleForbiddenIfLast
        && BattleController.instance.IsForbidToSaleActive()
        && ItemsController.chips.Count(chip => chip.item.id == source.id && !chip.IsBubble && chip.canDrag) < 2;

    private static ChipOffer LevelChangeOffer(Chip chip)
    {
        var item = chip.item;
        if (!AdController.needAd)
            return ChipOffer.None;
        // Levelling up is tried first, so a chip that qualifies for both ads is offered only this
        // one.
        if (item.mayLevelUpAd && HasRested(Chip.levelUpAdDate, AdController.instance.LevelUpRefreshHours) && item.next is not null)
            return ChipOffer.LevelUpAd;

        var maySplit = item.maySplitAd && HasRested(Chip.splitAdDate, AdController.instance.SplitRefreshHours);
        // A split needs an item one level lower and a free cell for the second piece.
        return maySplit && item.AtLevel(item.level - 1) is not null && chip.freeNearestCell != -1 ? ChipOffer.SplitAd : ChipOffer.None;
    }

    /// <summary>
    /// If the last ad was 10 hours ago and burstHours is 8, the pause is over while burst ads are
    /// on, but not under the usual 24 hours.
    /// </summary>
    private static bool HasRested(DateTime lastAd, double burstHours) =>
        AreAdsUnlimited || (Clock.UtcNow - lastAd).TotalHours >= (AdController.needBurstAd ? burstHours : usualAdPauseHours);
}
