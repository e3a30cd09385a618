namespace Zenvar.Playtest.Bot;

internal sealed record BotFigures(
    int Level, int PlayerLevel, int Battles, int Wins, double LongestStallDays, IReadOnlyList<string> FeaturesUsed);

/// <summary>Keeps count of how a bot's game goes. Battles are counted from the game's own reports, whichever habit fights them.</summary>
internal sealed class Career(SimulatedClock clock)
{
    private readonly SortedSet<string> featuresUsed = [];
    private DateTimeOffset lastAdvance = clock.Now;
    private TimeSpan longestStall;
    private int level, battles, wins;

    public BotFigures Figures => new(level, LevelController.level, battles, wins, Math.Round(longestStall.TotalDays, 2), [.. featuresUsed]);

    /// <summary>Call after every start of the game.</summary>
    public void Watch() => OmbrelSdk.Instance.Events.Tracked += Count;

    /// <summary>Takes stock after a habit's turn.</summary>
    /// <param name="featureUsed">Null when the habit found nothing to do.</param>
    public void Note(string? featureUsed)
    {
        if (featureUsed is not null)
            featuresUsed.Add(featureUsed);
        if (clock.Now - lastAdvance > longestStall && level < TasksController.LastLevel)
            longestStall = clock.Now - lastAdvance;
        if (level != TasksController.currentLevel)
            (level, lastAdvance) = (TasksController.currentLevel, clock.Now);
    }

    public override string ToString() =>
        $"level {level}, player level {LevelController.level}, {wins} of {battles} battles won, "
        + $"might {BattleController.playerMight} against {BattleController.level?.might}";

    private void Count(TrackedEvent report)
    {
        battles += report.Name is "level_completed" or "level_failed" ? 1 : 0;
        wins += report.Name is "level_completed" ? 1 : 0;
    }
}
