/*
 * Ties the collection timer to the camp. The timer counts down from 24 hours, and the time elapsed
 * on it sets both the loot and the size of the pile. Initialize registers the timer and fills the
 * camp, startFight and endFight switch the battle, and enemyDead turns a death into a coin drop
 * and a replacement. OnUpdate redraws the pile as the minutes pass. Play time between collections
 * is gathered in memory and moved to the save on pause, quit or collection.
 */
namespace Zenvar.Game.Progression.Idle;

/// <summary>Measures the time since the last collection, and runs the camp that shows what has piled up meanwhile.</summary>
public sealed class IdleRewardsController(IdleCamp camp) : Node, ILateInitializable
{
    public const int maxTimerHours = 24;

    /// <summary>
    /// The window is 86400 seconds. For the first 13 minutes after a collection the pile is kept
    /// empty.
    /// </summary>
    private const int coinsPerHour_ = 5, expPerHour_ = 5, windowSeconds = maxTimerHours * 3600, minutesOfEmptyPile = 13;
    private const string countKey = "IDLE_REWARDS_COLLECTED_COUNT", playTimeKey = "COLLECT_PLAYTIME_IN_SECONDS";

    private readonly Timer countdown = new() { title = "IdleRewards", duration = windowSeconds, firstDuration = windowSeconds };
    private bool isFighting;
    private float _currentCollectPlayimeSegmentInSeconds;
    private int timerHours, timerMinutes;

    /// <summary>The controller, which initialises itself when it is asked for before its turn.</summary>
    public static IdleRewardsController instance => MainScene.Ready<IdleRewardsController>();

    public static bool isFightStarted => Current.isFighting;

    public static Timer timer => Current.countdown;

    public static int coinsPerHour => coinsPerHour_ + ChapterBonus;

    public static int expPerHour => expPerHour_ + ChapterBonus;

    public static int collectedCount { get => Prefs.GetInt(countKey, 0, StoredBounds.Count); set => SaveController.save(countKey, value); }

    /// <summary>The time since the last collection, a day at most.</summary>
    public static double ElapsedMinutes => maxTimerHours * 60 - Math.Max(timer.timer.TotalMinutes, 0);

    public float CollectPlayTimeInSeconds { get => Prefs.GetSeconds(playTimeKey); set => SaveController.save(playTimeKey, value); }

    public int Order => 2;

    public bool IsInitialized { get; private set; }

    private static IdleRewardsController Current => MainScene.Get<IdleRewardsController>();

    /// <summary>
    /// Chapter 1 adds nothing and each later one 2, so chapter 3 pays 5 + 4 = 9 an hour.
    /// </summary>
    private static int ChapterBonus => 2 * Chapter.CurrentChapterId - 2;

    public static void showIdleRewardsPopupClick()
    {
        CustomDebug.Log("showIdleRewardsPopupClick");
        UIController.instance.ShowPopup<IdleRewardsPopup>();
    }

    public void Initialize()
    {
        // Reaching the controller through instance may have initialised it already; a second run
        // would add the guards and enemies again.
        if (IsInitialized)
            return;

        // Set before the work, so that a call arriving while the fight is being set up returns at
        // once.
        IsInitialized = true;
        TimerController.AddTimer(countdown);
        CustomDebug.Log("IdleRewardsController.initFight");
        camp.Fight.initFight();
        updateViewRewardsChest();
    }

    public void startFight()
    {
        CustomDebug.Log("IdleRewardsController.startFight");
        isFighting = true;
        camp.Fight.Begin();
    }

    public void endFight()
    {
        CustomDebug.Log("IdleRewardsController.endFight");
        camp.Fight.End();
        isFighting = false;
    }

    public void enemyDead(Unit enemy)
    {
        // The drop is placed before Replace, which destroys the enemy whose position it needs.
        camp.createDropReward(camp.Fight.Project(enemy.Position.Raised(0)));
        camp.Fight.Replace(enemy);
    }

    public void updateViewRewardsChest()
    {
        countdown.updateTimer();
        var left = countdown.timer;
        CustomDebug.Log(FormattableString.Invariant($"TotalMinutes: {left.TotalMinutes}"));
        CustomDebug.Log(FormattableString.Invariant($"timer.timer.TotalHours: {left.TotalHours}"));
        (timerHours, timerMinutes) = ((int)left.TotalHours, (int)left.TotalMinutes);
        // With 23:50 left, 10 minutes have passed and the pile is empty. A player who has never
        // collected skips this rule and sees the first piece as soon as the hours left drop to 23.
        var wasJustEmptied = maxTimerHours * 60 - timerMinutes < minutesOfEmptyPile && collectedCount > 0;
        // One piece for each hour begun: 20.5 hours left gives 24 - 20 = 4. The camp has five
        // pieces, so the pile is complete once less than 20 hours are left.
        camp.ShowPile(wasJustEmptied ? 0 : maxTimerHours - timerHours);
    }

    public void AddCollectPlayedTime()
    {
        CollectPlayTimeInSeconds += _currentCollectPlayimeSegmentInSeconds;
        // Zeroed once it is saved, so a pause followed by a quit does not count the same seconds
        // twice.
        _currentCollectPlayimeSegmentInSeconds = 0;
    }

    public void RefreshCollectPlayedTime() => (CollectPlayTimeInSeconds, _currentCollectPlayimeSegmentInSeconds) = (0, 0);

    // Only a listed timer takes up its saved start; any other would read as a full day at every launch.
    protected override void OnWake() => TimerController.Instance.timersList.Add(countdown);

    protected override void OnUpdate()
    {
        _currentCollectPlayimeSegmentInSeconds += Time.Delta;
        // The stored hours and minutes are those last drawn, so the chest is refreshed when the
        // minute changes and not at every frame.
        if (isFighting && (timerHours, timerMinutes) != ((int)countdown.timer.TotalHours, (int)countdown.timer.TotalMinutes))
            updateViewRewardsChest();
    }

    /// <summary>
    /// Losing focus counts as a pause, so play time is saved then too.
    /// </summary>
    protected override void OnFocus(bool focused) => OnPause(!focused);

    protected override void OnPause(bool paused)
    {
        if (paused)
            AddCollectPlayedTime();
    }

    protected override void OnQuit() => AddCollectPlayedTime();
}
