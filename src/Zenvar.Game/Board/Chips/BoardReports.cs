/*
 * Turns board happenings into named analytics events with anonymous objects as payloads, whose
 * property names become part of what is reported. Events about items and production also name the
 * board, read from the equipment flag at the moment of sending.
 */
namespace Zenvar.Game.Board.Chips;

/// <summary>The board's analytics events. Their odd spellings are what the dashboards filter by.</summary>
internal static class BoardReports
{
    /// <summary>
    /// Shared by the received and merged events, so both report stat boosters under one type.
    /// </summary>
    private const string statSpelling = "cahracteristic";

    private static string Board => EquipmentController.isEqField ? "equip" : "main";

    public static void NewItem(Item item) => Report.Event("new_item", new { merge = Board, name = item.id, type = Kind(item) });

    public static void BoosterReceived(Item item, string source)
    {
        // The first match wins, and an item that fits no branch sends nothing. Percents go out as
        // shares: 25 becomes 0.25.
        if (item.IsStatBooster)
            Send(statSpelling, item.level, item.valuePercents / 100f);
        else if (item.type == ItemType.Skills)
            Send("skill", item.skillLevel, item.count);
        else if (item.isBooster)
            Send("booster", item.level, item.count);

        void Send(string type, int level, float value) => Report.Event("booster_get", new { source, type, name = item.id, level, value });
    }

    public static void BoosterUsed(string type, object name, int level, float value, Chip target) =>
        Report.Event("booster_used", new { type, name, level, value, item_name = target.item.id });

    public static void BoosterMerged(string type, Chip result, int level, float value) =>
        Report.Event("booster_merge", new { type, name = result.item.id, level, value });

    public static void StatBoosterMerged(Chip result, Item booster) =>
        BoosterMerged(statSpelling, result, result.item.level, booster.valuePercents / 100f);

    /// <summary>
    /// The count is passed as it stood before this call, then raised by one.
    /// </summary>
    public static void CannotProduce(string type) =>
        Report.Event("cannot_produce_items", AnalyticsController.Instance.cannotProduceCount++, new { merge = Board, type });

    /// <summary>
    /// Arms are tried from the top, so a booster that also has a unit is reported as "booster".
    /// </summary>
    private static string Kind(Item item) => item switch
    {
        { isBooster: true } => "booster",
        { type: ItemType.GoldenStar } => "golden_star",
        { type: ItemType.Exp } => "exp",
        { type: ItemType.Energy } => "energy",
        { type: ItemType.Coin } => "coins",
        { type: ItemType.Gem } => "gems",
        { unit: not null } => "unit",
        { isSource: true } => item.removeAfterDroppingAllItems ? "box" : "source",
        _ => "item",
    };
}
