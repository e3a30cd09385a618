/*
 * Keeps the arena's lock, its four countdowns and the result of the last fight. TryEnter sets up
 * the season and the timers on the first visit; from then on each timer's end runs a handler that
 * pays or refreshes for the periods passed and starts the timer anew. A fight goes through
 * FinishFight, which records the outcome, and then SettleFight, which exchanges the points. The
 * lock, season number and attempts live in saved preferences, while the fight's result is held
 * only in memory.
 */
namespace Zenvar.Game.Live.Arena;

/// <summary>
/// Opens the arena and runs its seasons and clocks. Nothing ticks until the first visit after a launch, which catches up on the time
/// missed.
/// </summary>
public sealed class ArenaController : Node
{
    private const string unlockedKey = "ARENA_UNLOCKED", firstSeasonKey = "ARENA_FIRST_SEASON_CREATED";
    private const string attemptsKey = "ARENA_FREE_ATTEMPTS_COUNT", seasonKey = "ARENA_SEASON_NUMBER";

    private readonly Timer botRatingTimer, arenaRewardsTimer;
    private readonly Timer[] timers;
    /// <summary>
    /// Null means that the last fight hasn't been settled yet.
    /// </summary>
    private ArenaFightResult? lastResult;

    public ArenaController(ArenaConfig config)
    {
        (arenaConfig, ArenaLeaderboard, arenaCombatGenerator) = (config, new(config), new(config));
        // The array's order is the order in which the timers are set up and updated, the season
        // first.
        timers =
        [
            arenaSeasonTimer = Countdown("ArenaSeason", config.SeasonSeconds, CreateNewArenaSeason),
            botRatingTimer = Countdown("ArenaBotRating", config.BotRatingSeconds, ChangeBotsRatingRandomly),
            freeAttemptsTimer = Countdown("ArenaFreeAttempts", config.FreeAttemptsSeconds, RefreshFreeAttemptsCount),
            arenaRewardsTimer = Countdown("ArenaRewards", config.DailyRewardSeconds, UpdateDailyRewards),
        ];
    }

    public static ArenaController Instance => MainScene.Get<ArenaController>();

    public ArenaConfig arenaConfig { get; }
    public ArenaLeaderboard ArenaLeaderboard { get; }
    public ArenaCombatGenerator arenaCombatGenerator { get; }
    public Timer arenaSeasonTimer { get; }
    public Timer freeAttemptsTimer { get; }
    public ArenaLeaderboardPlayerData? CurrentEnemyData { get; set; }
    public bool LastCombatWon { get; private set; }
    public bool IsInitialized { get; private set; }
    public bool Unlocked => Prefs.HasKey(unlockedKey);
    public int SeasonNumber => Prefs.GetInt(seasonKey, 0, StoredBounds.Count);

    public int CurrentFreeAttemptsCount
    {
        get => Prefs.GetInt(attemptsKey, arenaConfig.FreeAttemptsDailyCount, StoredBounds.Count);
        set => SaveController.save(attemptsKey, value);
    }

    private static Tab Tab => UIController.instance.tabs.Arena;

    private ArenaLeaderboardPlayerData Player => ArenaLeaderboard.playerEntryData;

    public void CheckArenaUnlock()
    {
        // Chapter and stage form one number: chapter 3, stage 5 is asked for as 305.
        if (Unlocked || !CampaignController.IsChapterStageCompleted(arenaConfig.ChapterForUnlock * 100 + arenaConfig.StageForUnlock))
            return;

        SaveController.save(unlockedKey, 1);
        Tab.UnlockTab();
        Report.Event("arena_available", "");
    }

    /// <summary>The gate of every way into the arena: false while it is locked, else it is set up for the visit.</summary>
    public bool TryEnter()
    {
        if (Unlocked && !IsInitialized)
            Initialize();
        return Unlocked;
    }

    /// <summary>
    /// Clearing the result lets the next SettleFight exchange points again, so call this once for
    /// each fight.
    /// </summary>
    public void FinishFight(bool won) => (LastCombatWon, lastResult) = (won, null);

    /// <summary>Exchanges the points of the last fight, once, however often its result is asked for.</summary>
    public ArenaFightResult SettleFight() => lastResult ??= ArenaLeaderboard.Settle(CurrentEnemyData!, LastCombatWon);

    protected override void OnStart()
    {
        Tab.SetLockedState(!Unlocked);
        Tab.LockedHint = () => L.s("#arena_locked", arenaConfig.ChapterForUnlock, arenaConfig.StageForUnlock);
        Badge.updateView(false, BadgeType.ArenaButton);
    }

    protected override void OnUpdate()
    {
        foreach (var timer in timers)
            timer.updateTimer();
    }

    /// <summary>
    /// Whole periods since the timer's start, at least 1 because a handler runs for a period that
    /// has ended. With a duration of 86400, 200000 seconds give 2 and 1000 give 1. A zero duration
    /// counts as 1 and avoids the division.
    /// </summary>
    private static int PeriodsPassed(Timer timer) =>
        timer.duration == 0 ? 1 : (int)Math.Max(1, (long)(Clock.UtcNow - timer.start).TotalSeconds / timer.duration);

    private Timer Countdown(string title, int seconds, Action ended) =>
        Add(new Timer { title = title, firstDuration = seconds, duration = seconds }.With(timer => timer.actionEnd += ended));

    private void Initialize()
    {
        IsInitialized = true;
        if (Prefs.HasKey(firstSeasonKey))
            ArenaLeaderboard.LoadArenaSeason();
        else
            CreateNewArenaSeason();
        // Saved only after the season is made, since CreateNewArenaSeason takes the missing key to
        // mean the first season. Saving it earlier would skip the reset of the reward totals and
        // the starting rating.
        SaveController.save(firstSeasonKey, 1);
        foreach (var timer in timers)
            timer.init(false);
    }

    private void CreateNewArenaSeason()
    {
        var isFirst = !Prefs.HasKey(firstSeasonKey);
        if (isFirst)
            ArenaRewards.TotalDailyCoinReward = ArenaRewards.TotalDailyGemReward = ArenaRewards.TotalSeasonGemReward = 0;
        else
            ArenaRewards.AccrueSeasons(PeriodsPassed(arenaSeasonTimer), Player);

        // Rises by one however many seasons were missed; only the rewards take the number of
        // periods.
        SaveController.save(seasonKey, SeasonNumber + 1);
        // The first season starts from the configured rating and later ones from the points just
        // held, both passed through the soft reset.
        ArenaLeaderboard.StartSeason(ArenaFormulas.SoftReset(isFirst ? arenaConfig.StartPlayerRating : Player.ArenaPoints));
        arenaSeasonTimer.init(true);
        arenaRewardsTimer.init(true);
        freeAttemptsTimer.init(true);
    }

    private void ChangeBotsRatingRandomly()
    {
        // The periods missed are handed over in one call, counted before the timer is started
        // anew.
        ArenaLeaderboard.Drift(PeriodsPassed(botRatingTimer), arenaSeasonTimer.timer);
        botRatingTimer.init(true);
    }

    private void RefreshFreeAttemptsCount()
    {
        CurrentFreeAttemptsCount = arenaConfig.FreeAttemptsDailyCount;
        freeAttemptsTimer.init(true);
    }

    private void UpdateDailyRewards()
    {
        // Days missed are paid together, all by the player's present standing.
        ArenaRewards.AccrueDays(PeriodsPassed(arenaRewardsTimer), Player);
        arenaRewardsTimer.init(true);
    }
}
