namespace Zenvar.Playtest.Bot;

/// <summary>
/// Fights the next campaign battle unless it is marked very hard, and after a defeat only once the army has grown or hours have passed.
/// </summary>
internal sealed class FightingHabit : IHabit
{
    private const float leastOdds = .7f;
    private const float growthBeforeRetry = 1.15f;

    private static readonly TimeSpan sulk = TimeSpan.FromHours(2);

    private (int Level, int Might, DateTime Time) lastDefeat;

    public string Feature => "campaign";

    public int Order => 70;

    public bool Play(Driver game)
    {
        var (level, might) = (TasksController.currentLevel, BattleController.playerMight);
        var hasJustLost = level == lastDefeat.Level && might < lastDefeat.Might * growthBeforeRetry
            && Clock.UtcNow - lastDefeat.Time < sulk;
        var isHopeless = hasJustLost || might <= BattleController.level.might * leastOdds;
        if (isHopeless || !game.TryTap("Battle") || !game.TryWaitUntil(() => game.Screen == nameof(BattleUI), seconds: 2))
            return false;

        if (!game.FightToTheEnd())
            lastDefeat = (level, might, Clock.UtcNow);
        game.Tap(BattleController.previousWin ? "Claim" : "Continue");
        return true;
    }
}
