/*
 * Marks which of the two boards is open and, on leaving, sends its time and action counts. Begin
 * sets exactly one active flag; End reports, then clears that board's time and flag and the counts
 * that both boards share. A second End without a Begin therefore sends nothing.
 */
namespace Zenvar.Game.Board.Screens;

/// <summary>Tells analytics how long a board was on screen and what was done on it.</summary>
internal static class BoardVisit
{
    public static void Begin() =>
        (AnalyticsController.EqMergeActive, AnalyticsController.MainMergeActive) =
            (EquipmentController.isEqField, !EquipmentController.isEqField);

    public static void End()
    {
        // Returning here also skips the reset, so times and counts carry over to a later End.
        if (!OmbrelSdk.Instance.IsInitialized)
            return;

        if (EquipmentController.isEqField && AnalyticsController.EqMergeActive)
            Send("equip", AnalyticsController.CurrentEqMergeTime);
        else if (AnalyticsController.MainMergeActive)
            Send("main", AnalyticsController.CurrentMainMergeTime);

        if (EquipmentController.isEqField)
            (AnalyticsController.CurrentEqMergeTime, AnalyticsController.EqMergeActive) = (0, false);
        else
            (AnalyticsController.CurrentMainMergeTime, AnalyticsController.MainMergeActive) = (0, false);
        AnalyticsController.CurrentMergeCount = AnalyticsController.CurrentProduceCount = AnalyticsController.CurrentSplitCount = 0;
    }

    private static void Send(string board, float seconds) => Report.Event("merge_quit", (int)seconds, new
    {
        merge = board,
        cnt_merge = AnalyticsController.CurrentMergeCount,
        cnt_produce = AnalyticsController.CurrentProduceCount,
        cnt_split = AnalyticsController.CurrentSplitCount,
    });
}
