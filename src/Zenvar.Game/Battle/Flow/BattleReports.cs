/*
 * Turns the start and the result of a fight into analytics events. Started, Won and Lost all pass
 * through Send, which picks the campaign or the arena form by the battle's type and sends nothing
 * for an HPEvent battle. They must run before the controller resets that type at the end of the
 * ending.
 */
namespace Zenvar.Game.Battle.Flow;

/// <summary>The analytics events of a battle.</summary>
internal sealed class BattleReports(BattleController battle)
{
    public const string ArenaStart = "arena_challenge_start";

    /// <summary>
    /// 1 when the arena fight took a ticket, 0 when it took a free attempt; Started sets it, and
    /// the result's event repeats it.
    /// </summary>
    private int _forTickets = 1;

    private delegate void LevelEvent(string tag, int level, int score, object? extra, int number);

    public static void Finished(bool win, bool backButtonClick) => AnalyticsController.sendEvent("BattleFinished", new()
    {
        ["Win"] = win,
        ["Id"] = Task.instance?.id ?? "",
        ["BackButtonClick"] = backButtonClick,
    });

    public void Started(bool paidWithTicket)
    {
        _forTickets = paidWithTicket ? 1 : 0;
        Send(Report.LevelStarted, ArenaStart);
    }

    /// <summary>
    /// A campaign win lowers the flag, so that the next campaign defeat can report "nothing_to_do"
    /// again.
    /// </summary>
    public void Won()
    {
        if (battle.battleType == BattleType.Default)
            AnalyticsController.Instance.AnalyticsConfig.cannotWinSet = false;
        Send(Report.LevelCompleted, "arena_challenge_completed");
    }

    public void Lost()
    {
        Send(Report.LevelFailed, "arena_challenge_failed");
        var analytics = AnalyticsController.Instance;
        if (battle.battleType != BattleType.Default || analytics.AnalyticsConfig.cannotWinSet)
            return;
        // Sent for the first defeat after a win only, as the flag then blocks the rest. The count
        // goes out before it rises: at 4, it sends 4 and leaves 5.
        Report.Event("nothing_to_do", analytics.nothingToDoCount++, "battle");
        analytics.AnalyticsConfig.cannotWinSet = true;
    }

    private void Send(LevelEvent campaignEvent, string arenaEvent)
    {
        if (battle.battleType == BattleType.Default)
        {
            // These are the figures of the formation as drawn up, not of the survivors. Chapter 2,
            // stage 7 gives the tag "2_7".
            var enemy = new { units = battle.CurrentEnemyCount, power = battle.CurrentEnemyMight };
            campaignEvent($"{Chapter.CurrentChapterId}_{CampaignStage.CurrentStageId}", TasksController.currentLevel, 0, enemy, 0);
        }
        else if (battle.battleType == BattleType.Arena)
        {
            var opponent = ArenaController.Instance.CurrentEnemyData;
            var extra = new { enemy_arena_points = opponent?.ArenaPoints ?? 0, enemy_power = opponent?.Might ?? 0 };
            Report.Event(arenaEvent, _forTickets, battle.LastArenaEntryIndex + 1, extra);
        }
    }
}
