namespace Zenvar.Playtest.Bot;

/// <param name="LevelByDay">The campaign level at the end of each day.</param>
/// <param name="FirstDayOfFeature">The day, counted from 1, on which each feature was first used.</param>
/// <param name="ArenaFightsByDay">Like <paramref name="WinsByDay"/>, a running count: the arena's fights, and those of them won.</param>
internal sealed record BotFigures(
    int Level, int PlayerLevel, int Battles, int Wins, double LongestStallDays, IReadOnlyList<string> FeaturesUsed,
    IReadOnlyList<int> LevelByDay, IReadOnlyList<int> PlayerLevelByDay, IReadOnlyList<int> WinsByDay,
    IReadOnlyDictionary<string, int> FirstDayOfFeature, IReadOnlyList<int> ArenaFightsByDay, IReadOnlyList<int> ArenaWinsByDay);

/// <summary>Keeps count of how a bot's game goes. Battles are counted from the game's own reports, whichever habit fights them.</summary>
internal sealed class Career(SimulatedClock clock)
{
    private readonly DateTimeOffset firstDay = clock.Now;
    private readonly SortedDictionary<string, int> firstDayOfFeature = [];
    private readonly List<int> levelByDay = [], playerLevelByDay = [], winsByDay = [], arenaFightsByDay = [], arenaWinsByDay = [];
    private DateTimeOffset lastAdvance = clock.Now;
    private TimeSpan longestStall;
    private int level, battles, wins, arenaFights, arenaWins;

    public BotFigures Figures => new(level, LevelController.level, battles, wins, Math.Round(longestStall.TotalDays, 2),
        [.. firstDayOfFeature.Keys], [.. levelByDay], [.. playerLevelByDay], [.. winsByDay],
        new SortedDictionary<string, int>(firstDayOfFeature), [.. arenaFightsByDay], [.. arenaWinsByDay]);

    /// <summary>Call after every start of the game.</summary>
    public void Watch() => OmbrelSdk.Instance.Events.Tracked += Count;

    /// <summary>Takes stock after a habit's turn.</summary>
    /// <param name="featureUsed">Null when the habit found nothing to do.</param>
    public void Note(string? featureUsed)
    {
        if (featureUsed is not null)
            firstDayOfFeature.TryAdd(featureUsed, (int)(clock.Now - firstDay).TotalDays + 1);
        if (clock.Now - lastAdvance > longestStall && level < TasksController.LastLevel)
            longestStall = clock.Now - lastAdvance;
        if (level != TasksController.currentLevel)
            (level, lastAdvance) = (TasksController.currentLevel, clock.Now);
    }

    /// <summary>Call after the last sitting of each day.</summary>
    public void EndDay()
    {
        levelByDay.Add(level);
        playerLevelByDay.Add(LevelController.level);
        winsByDay.Add(wins);
        arenaFightsByDay.Add(arenaFights);
        arenaWinsByDay.Add(arenaWins);
    }

    public override string ToString() =>
        $"level {level}, player level {LevelController.level}, {wins} of {battles} battles won, "
        + $"might {BattleController.playerMight} against {BattleController.level?.might}, "
        + $"strength {PlayerStrength:F0} against {EnemyStrength:F0}, coins {Currency.coins.value}, "
        + $"arena rating {ArenaLeaderboard.CurrentPlayerPoints} after {arenaWins} of {arenaFights} fights won";

    // Might squares a unit's worth, so an army is weighed by the sum of roots: a unit twice as healthy and twice as hard-hitting
    // counts as two.
    private static double PlayerStrength =>
        HeroController.Instance.HeroCollection.SelectedHeroes.Sum(hero => Math.Sqrt(hero.CreateUnit().might))
        + ItemsController.chips.Where(chip => chip is { unit: not null, CellId: >= 0 and < Muster.FightingCells, Trash: 0 }
            && !chip.IsWounded && !chip.IsBubble).Sum(chip => Math.Sqrt(chip.unit!.might));

    private static double EnemyStrength => BattleController.level is { } level
        ? level.Placements.Sum(placement => Math.Sqrt(placement.Item.unit?.might ?? 0)) * (1 + .001 * level.level) : 0;

    private void Count(TrackedEvent report)
    {
        battles += report.Name is "level_completed" or "level_failed" ? 1 : 0;
        wins += report.Name is "level_completed" ? 1 : 0;
        arenaFights += report.Name is "arena_challenge_completed" or "arena_challenge_failed" ? 1 : 0;
        arenaWins += report.Name is "arena_challenge_completed" ? 1 : 0;
    }
}
