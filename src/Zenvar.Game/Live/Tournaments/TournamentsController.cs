/*
 * Holds the state of the running tournament and moves it from one window to the next. Begin loads
 * the record and must run before anything that reads the current tournament; it then sets the
 * timer and attaches the handlers. Merges and spent gems meet in OnScoreChanged, which raises the
 * score and starts the announcement for the views. When the timer runs out, OnElapsed finishes the
 * old tournament, queues any prize, creates the next and attaches to that one. A change to the
 * tournament marks the record as due, and SaveIfChanged writes it later.
 */
namespace Zenvar.Game.Live.Tournaments;

/// <summary>Runs one tournament after another: keeps the record, turns merges and spent gems into score, and queues the prizes.</summary>
public sealed class TournamentsController
{
    private const string numberKey = "tournamentNumber";
    private const float positionDelay = 120;

    private readonly TournamentDisplays displays;
    /// <summary>
    /// Null until the place is first set, so that first setting never opens the leaderboard.
    /// </summary>
    private int? _position;
    private int _tasksCompleted;
    /// <summary>
    /// Set as Begin ends. A tournament finished during Begin therefore sends no tourney_finish
    /// report and leaves tournamentNumber as it was.
    /// </summary>
    private bool _constructed;
    private bool updatePlayerPositionDelayedStarted;
    private bool isSaveDue;
    private Routine? _updateCoroutine;

    public TournamentsController(TournamentConfig config) => (Config, displays) = (config, new(this));

    /// <summary>The points just gained, while the player takes part.</summary>
    public event Action<int>? BeforePlayerScoreChanged;

    /// <summary>The total, at most once in two minutes, as the place is counted anew.</summary>
    public event Action<int>? AfterPlayerScoreChanged;

    /// <summary>The total, after each run of changes.</summary>
    public event Action<int>? AfterPlayerScoreChangedForView;

    /// <summary>True as the player joins, false as a new tournament replaces the old one.</summary>
    public event Action<bool>? JoinedTournament;

    public static TournamentsController Instance => MainScene.Get<TournamentsController>();

    public static bool IsLeaderboardVisible => Window<Leaderboard, LeaderboardPopup>.Instance.IsVisible;

    public TournamentConfig Config { get; }

    public TournamentData Data { get; private set; } = new();

    /// <summary>
    /// Replaced with each tournament and null until Begin has made the first, so a view must fetch
    /// it again after joining.
    /// </summary>
    public Timer Timer { get; private set; } = null!;

    public List<string> BotNoAvatarNames { get; } = [];

    public List<string> BotRandomNameNames { get; } = [];

    public Appointment Dates => Tournament.Appointment;

    public int PlayerScore => Tournament.PlayerScore;

    public Leaderboard Leaderboard => new(Tournament, Config, Timer);

    public bool IsTakingPart => Data.tournament is { IsTakingPart: true } && HasUnlocked;

    /// <summary>
    /// Without an unlocking task there is no lock, and any round after the first passes whatever
    /// the level; otherwise the level decides.
    /// </summary>
    public bool HasUnlocked => TaskToUnlockId.Length == 0 || TasksController.round > 1 || TasksController.currentLevel >= LevelToUnlock;

    public Item? CupItem => Config.CupItem;

    public string TaskToUnlockId => Config.TaskToUnlockId;

    public int LevelToUnlock => Config.LevelToUnlock;

    public int tournamentNumber { get => Prefs.GetInt(numberKey, 1, StoredBounds.FromOne); set => SaveController.save(numberKey, value); }

    /// <summary>Levels won in this sitting. The first brings in a player who has any score.</summary>
    public int TasksCompleted
    {
        get => _tasksCompleted;
        set
        {
            // Only the step from zero to a positive count matters; a second win does not enter the
            // player again.
            var isFirst = _tasksCompleted <= 0 && value > 0;
            _tasksCompleted = value;
            if (isFirst && PlayerScore > 0)
                Tournament.IsTakingPart = true;
        }
    }

    /// <summary>The player's place. Climbing past a threshold opens the leaderboard.</summary>
    public int Position
    {
        set
        {
            // With a threshold of 10, going from 12 to 10 opens the board, while going from 10 to
            // 9 does not, as 10 was already reached. Passing several thresholds at once opens it
            // once.
            if (_position is { } old && IsTakingPart && Config.Thresholds.Any(threshold => threshold < old && threshold >= value))
                DisplayLeaderboard();
            _position = value;
        }
    }

    private ActiveTournament Tournament => Data.tournament!;

    public int GetPlayerPosition() => Data.tournament?.GetPlayerPlace() ?? int.MaxValue;

    public void DisplayLeaderboard() => CoroutineManager.Instance.StartRoutine(displays.Leaderboard());

    public void DisplayTournamentInfo() => CoroutineManager.Instance.StartRoutine(displays.Info());

    public void Save()
    {
        isSaveDue = false;
        Data.Save();
    }

    /// <summary>Loads the record and finishes a tournament that ended while the game was closed, before any screen wakes.</summary>
    internal void Begin()
    {
        LogTime(1);
        // Both lists are stored joined by commas, so no bot name may contain one.
        BotNoAvatarNames.AddRange(Prefs.GetString(TournamentConfig.NoAvatarKey).Split(','));
        BotRandomNameNames.AddRange(Prefs.GetString(TournamentConfig.RandomNameKey).Split(','));
        Data = TournamentData.Load();
        LogTime(2);
        if (RefreshTournaments())
            JoinedTournament?.Invoke(false);
        else
            Position = GetPlayerPosition();
        CreateTimer();
        Subscribe();
        LogTime(3);
        TasksController.Instance.TaskCompleted += OnTaskCompleted;
        SessionController.Instance.SessionsCountChanged += _ => _tasksCompleted = 0;
        // Points double with each level: level 1, or a chip without an item, gives 1, and level 5
        // gives 16.
        Chip.Merged += chip => OnScoreChanged(1 << Math.Max(0, (chip.item?.level ?? 1) - 1));
        // Widened before multiplying, so that a large spend cannot overflow; OnScoreChanged limits
        // the result to the range of int.
        Currency.OnHardSpend += gems => OnScoreChanged((long)gems * Config.HardScoreCost);
        displays.ShowPendingPrizes();
        LogTime(4);
        _constructed = true;
    }

    internal void SaveIfChanged()
    {
        if (isSaveDue)
            Save();
    }

    private static void LogTime(int mark) => Log.Info(FormattableString.Invariant($"__Time: {Time.Real:F3} tournaments {mark}"));

    private void Subscribe()
    {
        Tournament.Changed += OnChanged;
        Tournament.ScoreChanged += StoreScore;
        Tournament.Started += OnEntered;
    }

    private void OnChanged() => isSaveDue = true;

    private void StoreScore() => Data.SaveScore();

    private bool RefreshTournaments()
    {
        if (Data.tournament is { } current)
        {
            if (current.EndDate > Clock.UtcNow)
                return false;

            // Must come before the replacement below, since IsTakingPart and the place are still
            // read from the ended tournament.
            Finish(current);
            // During Begin nothing is attached yet, and removing an absent handler does nothing.
            current.Changed -= OnChanged;
            current.ScoreChanged -= StoreScore;
            current.Started -= OnEntered;
        }

        Data.tournament = CreateTournamnent();
        Position = GetPlayerPosition();
        // The queued prize and the new tournament go into the same write.
        Save();
        return true;
    }

    private void Finish(ActiveTournament ended)
    {
        if (IsTakingPart)
        {
            Data.AddReward(ended);
            Data.userName = ended.UserName;
            Data.number++;
            var place = Data.rewards[^1].Place;
            AnalyticsController.sendEvent("TournamentFinished", new() { ["Id"] = ended.Id, ["Place"] = place, ["Number"] = Data.number });
            // Reports the number of the tournament just finished, then stores the next one.
            if (_constructed)
                Report.Event("tourney_finish", tournamentNumber++, new { tourney_rate = place, gift = ended.Id });
        }

        if (AnalyticsController.totalDaysPlayed >= 2)
            Data.maxPlayerScore = Math.Max(Data.maxPlayerScore, ended.PlayerScore);
    }

    private ActiveTournament CreateTournamnent()
    {
        _tasksCompleted = 0;
        // Finish carries the name over only for a player who took part; without one, each new
        // tournament starts with a generated name.
        var name = Data.userName.Length > 0 ? Data.userName : TournamentConfig.GenerateUserName();
        Data.TopBotsScores = [.. Config.CreateMaxScoresForWinningPositions(Config.Id, Config.GetDates().StartDate.Ticks)];
        return new(name, Config.CalculateMaxBotScore(), Config, Data.TopBotsScores);
    }

    private void CreateTimer()
    {
        Timer = TimerController.Create("TournamentTimer", Dates.EndDate);
        Timer.timer = Dates.EndDate - Clock.UtcNow;
        Timer.actionEnd += OnElapsed;
        Timer.init(true);
    }

    private void OnElapsed()
    {
        var isNew = RefreshTournaments();
        Timer.actionEnd -= OnElapsed;
        TimerController.Remove(Timer);
        if (isNew)
        {
            JoinedTournament?.Invoke(false);
            Subscribe();
            displays.ShowPendingPrizes();
        }

        // Needed in either case: if the clock has not yet reached the end date, the new timer
        // covers what is left.
        CreateTimer();
    }

    private void OnTaskCompleted(Task task)
    {
        // The win that unlocks tournaments does not count towards joining, whether it is known by
        // its task or by its level.
        if (task.id != TaskToUnlockId && TasksController.currentLevel != LevelToUnlock && HasUnlocked && Dates.CanStart())
            TasksCompleted++;
    }

    private void OnEntered(bool _)
    {
        JoinedTournament?.Invoke(true);
        AnalyticsController.sendEvent("TournamentStarted");
        if (_constructed)
            Report.Event("tourney_play_available", tournamentNumber);
        DisplayTournamentInfo();
        QuestController.Instance.MakeQuestStep(QuestActionType.TakePartInTournament, 1);
    }

    private void OnScoreChanged(long value)
    {
        if (!Dates.CanStart())
            return;

        // The sum is taken as a long and then capped, so a score near the top stays at
        // int.MaxValue instead of turning negative.
        Tournament.PlayerScore = int.CreateSaturating(PlayerScore + value);
        if (HasUnlocked && PlayerScore >= Config.ScoreToUnlock)
            Tournament.IsTakingPart = true;
        // A gain that arrives while the last announcement waits for its frame cuts that one short.
        // Nothing is lost to the view, as the new routine reads the total, which holds both gains.
        _updateCoroutine?.Stop();
        _updateCoroutine = CoroutineManager.Instance.StartRoutine(AnnounceScore(int.CreateSaturating(value)));
    }

    private IEnumerable<Wait> AnnounceScore(int gained)
    {
        if (IsTakingPart)
        {
            BeforePlayerScoreChanged?.Invoke(gained);
            yield return Wait.NextFrame;
        }

        AfterPlayerScoreChangedForView?.Invoke(PlayerScore);
        // One count of the place is pending at a time; points gained meanwhile are covered,
        // because the total and the place are read when it runs.
        if (updatePlayerPositionDelayedStarted)
            yield break;

        updatePlayerPositionDelayedStarted = true;
        CoroutineManager.Instance.After(Wait.RealSeconds(positionDelay), UpdatePlayerPosition);
    }

    private void UpdatePlayerPosition()
    {
        CustomDebug.Log("updatePlayerPositionDelayed");
        AfterPlayerScoreChanged?.Invoke(PlayerScore);
        Position = GetPlayerPosition();
        updatePlayerPositionDelayedStarted = false;
    }
}
