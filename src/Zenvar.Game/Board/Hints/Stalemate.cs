namespace Zenvar.Game.Board.Hints;

/// <summary>Tells analytics when a player can neither merge nor produce.</summary>
internal static class Stalemate
{
    public static bool IsEquipmentBoard => EquipmentController.isEqField && FieldController.instance.EQChipsInitialized;

    private static AnalyticsConfig Flags => AnalyticsController.Instance.AnalyticsConfig;

    public static void Clear(bool equipment) => Reported(equipment) = false;

    /// <summary>Call when no pair was found. Without a ready source it reports once; with one but no energy, every time.</summary>
    public static void Check(bool afterCreation)
    {
        var equipment = IsEquipmentBoard;
        var hasReadySource = ItemsController.chips.Exists(chip =>
            chip is { item.isSource: true, IsFree: true } && chip.item.type >= ItemType.EQ_Energy == equipment && chip.DropAvailable);
        if (hasReadySource ? (equipment ? Currency.eqEnergy : Currency.energy).value > 0 : Reported(equipment))
            return;

        var board = equipment ? "eqiup_merge" : "main_merge";
        Report.Event("nothing_to_do", AnalyticsController.Instance.nothingToDoCount++, board);
        Reported(equipment) = true;
        if (afterCreation)
            Log.Error($"nothing_to_do, {board} CREATE\n{AnalyticsController.Instance.context}");
        else
            CustomDebug.LogError($"nothing_to_do, {board} MOVE\n{AnalyticsController.Instance.context}");
    }

    private static ref bool Reported(bool equipment) => ref equipment ? ref Flags.cannotEquipMergeSet : ref Flags.cannotMainMergeSet;
}
