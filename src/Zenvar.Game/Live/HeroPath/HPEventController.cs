/*
 * Drives a cycle of two countdowns, timer for the event and timerDelay for the pause, whose stored
 * start dates let Initialize pick up either one after a restart. The end of an event resets its
 * progress and calls RunPause; the end of a pause calls StartHpEventFull, which starts an event
 * only if CanStartEvent holds. OnUpdate advances both countdowns. Player actions and won fights
 * reach the tasks through checkTasks and FinishFight, and only while the event's timer ticks.
 */
namespace Zenvar.Game.Live.HeroPath;

/// <summary>Runs the hero's path: one event in each window of the rotation, and a pause between two.</summary>
public sealed class HPEventController(HPEventLoop loop, HpEventPopupProvider popups, HudButton button) : Node, ILateInitializable
{
    public const bool HpEventEnabled = true;
    public const string PauseTitle = "HPEventDelay", PauseDaysKey = "HPEVENT_DELAY_DAYS";

    private const string CountKey = "HPEVENT_COUNT", MightKey = "HPEVENT_PLAYER_MIGHT_ON_START_EVENT";
    private const string BundleKey = "HP_EVENT_FULL_BUNDLE_CLAIMED", ShowedKey = "TAEVENT_INFO_SHOWED";

    // A countdown stops up to two seconds short of midnight, and that remainder is no window for another event.
    private const int closingSeconds = 2;

    /// <summary>
    /// Set by SelectEvent, on the first read of HPEventConfig and again before each start. In
    /// between, the event stays the same even if the campaign score moves into another range.
    /// </summary>
    private HPEventConfig? config;

    public static HPEventController instance => MainScene.Get<HPEventController>();

    /// <summary>The current event, or the next one.</summary>
    public static HPEventConfig HPEventConfig => instance.config ?? instance.SelectEvent();

    public static List<HPEventTask> tasks => HPEventConfig.HPEventTasksPanel;

    public static List<HPEventReward> rewards => HPEventConfig.HPEventRewardsPanel;

    public static Item ItemView => HPEventConfig.Environment.itemIcon;

    public static bool available => instance.timer.ticking;

    public static int playerMightOnStartEvent { get => Prefs.GetInt(MightKey); private set => SaveController.save(MightKey, value); }

    public static bool FullBundleClaimed { get => Prefs.GetFlag(BundleKey); set => SaveController.save(BundleKey, value); }

    public Timer timer { get; } = new() { title = "HPEvent", startOnInit = false };

    public Timer timerDelay { get; } = new() { title = PauseTitle, startOnInit = false };

    public int CountStartEvents
    {
        get => Prefs.GetInt(CountKey, 0, StoredBounds.Count);
        private set => SaveController.save(CountKey, value);
    }

    public int CurrentDelayDuration
    {
        get => Prefs.GetInt(PauseDaysKey, 0, StoredBounds.Count);
        private set => SaveController.save(PauseDaysKey, value);
    }

    public bool IsShowed { get => Prefs.GetFlag(ShowedKey); private set => SaveController.save(ShowedKey, value); }

    public bool CanActive => HpEventEnabled && TasksController.currentLevel >= loop.onBattleId
        && AnalyticsController.totalDaysPlayed >= loop.afterDay && loop.GetConfig().IsOpen;

    /// <summary>After the tutorial, which a starting event opens.</summary>
    public int Order => 9;

    /// <summary>
    /// Both countdowns must be idle and more than closingSeconds must remain: with exactly 2
    /// seconds left, 2 &gt; 2 fails and no event starts.
    /// </summary>
    public static bool CanStartEvent() =>
        instance is { timer.ticking: false, timerDelay.ticking: false, CanActive: true } path && path.LeftSeconds > closingSeconds;

    private int LeftSeconds => loop.GetConfig().LeftSeconds;

    public static void TryStartHpEvent()
    {
        if (CanStartEvent())
            instance.StartHpEventFull();
    }

    public void Initialize()
    {
        timer.actionEnd += endHPEvent;
        timerDelay.actionEnd += endDelayTimer;
        timer.timerText = button.Caption;
        Add(timer);
        Currency.HPEventPoints.Changed += (_, _) => updateButtonIndicator();

        if (StoredStart(timer) is { } start)
            ResumeEvent(start);
        else if (StoredStart(timerDelay) is { } pausedAt)
            RunPause(pausedAt);
        // Does nothing after a countdown was resumed above, since CanStartEvent refuses while
        // either one ticks.
        TryStartHpEvent();
    }

    public void checkTasks(QuestActionType questActionType, int customValue, Fraction? fraction)
    {
        if (!available)
            return;
        foreach (var task in tasks)
        {
            if (task.actionType == questActionType)
                task.MakeStep(customValue, fraction);
        }
    }

    public void FinishFight(bool win)
    {
        if (win && available)
            HPEventTask.instance?.MakeStep(1, null);
    }

    public void updateButtonIndicator() =>
        button.Dot.Active = tasks.Exists(task => task.AvailableClaim) || rewards.Exists(reward => reward.AvailableClaim);

    protected override void OnUpdate()
    {
        timer.updateTimer();
        timerDelay.updateTimer();
    }

    /// <summary>
    /// A date in year 1 or 9999, the two ends of DateTime's range, counts as no stored start.
    /// </summary>
    private static DateTime? StoredStart(Timer of) =>
        StoredDate.Read(of.title + "Timer") is { Year: > 1 and < 9999 } start ? start : null;

    /// <summary>
    /// Saves the start under the key that StoredStart reads, so a restart can find it. The time
    /// left is measured from now, but the duration from the start: a three-day run resumed after
    /// one day has two days left and a duration of 259200 seconds.
    /// </summary>
    private static void Run(Timer countdown, DateTime start, DateTime end)
    {
        StoredDate.Write(countdown.title + "Timer", start);
        (countdown.start, countdown.timer, countdown.ticking) = (start, end - Clock.UtcNow, true);
        countdown.firstDuration = countdown.duration = (int)(end - start).TotalSeconds;
    }

    private HPEventConfig SelectEvent() => config = loop.GetConfig().GetConfigForBattle(BattleController.CalculateScore())!;

    private void ResumeEvent(DateTime start)
    {
        var path = loop.GetConfig();
        var end = path.EndInWeekOf(Clock.UtcNow).AddSeconds(-1);
        // Set even if the event turns out to be over, because endHPEvent reads timer.start to find
        // the week whose window it belonged to.
        timer.start = start;
        // For a window of days 1 to 3 the closing midnight is Thursday 00:00 and Duration is three
        // days, so a start before Monday 00:00 comes from an earlier week and the event is ended.
        // The same happens once the end, Wednesday 23:59:59, has been reached.
        if (start < path.EndInWeekOf(Clock.UtcNow) - path.Duration || start >= end || Clock.UtcNow >= end)
        {
            endHPEvent();
            return;
        }

        Run(timer, start, end);
        if (CanActive)
            ContinueEvent();
    }

    private void StartHpEventFull()
    {
        SelectEvent();
        SetEvent();
    }

    private void SetEvent()
    {
        if (CanStartEvent())
            StartHpEvent();
        // Runs even when no event could start; if the timer is not ticking, it hides the button.
        ContinueEvent();
    }

    private void ContinueEvent()
    {
        (button.Active, button.Icon.Art) = (available, HPEventConfig.Environment.buttonIcon);
        HPEventTask.instance = null;
        updateButtonIndicator();
    }

    private void StartHpEvent()
    {
        CustomDebug.Log("startHPEvent");
        TakeStartMight();
        Run(timer, Clock.UtcNow, Clock.UtcNow.AddSeconds(LeftSeconds));
        CountStartEvents++;
        (IsShowed, button.Active) = (true, true);

        var lesson = TutorialController.Instance.Tutorials.First(tutorial => tutorial.Part == TutorialPart.HPEvent);
        lesson.SaveStep(0, force: true);
        lesson.Check();

        // The |= keeps a request that is already waiting, even when the key exists.
        AnalyticsController.Instance.NeedToTrackHPEventAvailable |= !Prefs.HasKey("HP_EVENT_AVAILABLE_TRACKED");
        AnalyticsController.Instance.NeedToTrackHPEventStart = true;
    }

    // The event's fights are sized by this might. An event that begins at start-up waits for the board, which fills after the services.
    private void TakeStartMight()
    {
        if (FieldController.instance.ChipsInitialized)
            playerMightOnStartEvent = BattleController.playerMight;
        else
            After(Wait.Until(() => FieldController.instance.ChipsInitialized), TakeStartMight);
    }

    private void endHPEvent()
    {
        CustomDebug.Log("endHPEvent");
        // Both are read before the steps below, which can change what GetConfig returns: CurrentId
        // moves the rotation, and ResetProgress clears the task state by which a path in progress
        // is found.
        var (ended, windowEnd) = (HPEventConfig, loop.GetConfig().EndInWeekOf(timer.start));
        timer.Suspend();
        // The increment must come before SetOverridePassed. The setter ignores it while an
        // override is due, so marking the override as passed first would let its end advance the
        // rotation too.
        loop.CurrentId++;
        loop.SetOverridePassed(ended.IDPair);
        AnalyticsController.Instance.NeedToTrackHPEventEnd = true;
        ResetProgress();

        foreach (var popup in new Popup[] { popups.HpEventTask, popups.HpEventRewardsPopup, MainScene.Get<HPEventPointsOfferPopup>() })
        {
            if (popup.IsOpen)
                popup.hidePopup();
        }

        (button.Active, IsShowed) = (false, false);
        // With a single path of days 1 to 3 and no override due, this gives 1 - 3 + 6 = 4 days,
        // which lead from Thursday 00:00 to Monday 00:00. A path of days 1 to 7 gives 0, and
        // RunPause then ends the pause at once.
        CurrentDelayDuration = loop.nextStartDay() - loop.GetConfig().endDay + 6;
        // If the window closed while the game was not running, the pause counts from that
        // midnight, so the days away are part of it.
        RunPause(windowEnd < Clock.UtcNow ? windowEnd : Clock.UtcNow);
    }

    // Every event's nodes are cleared: a restart may have moved the player to another event of the same window.
    private static void ResetProgress()
    {
        Currency.HPEventPoints.value = 0;
        FullBundleClaimed = false;
        foreach (var path in Assets.Definitions<HPEventConfig>("HPEvents"))
        {
            path.HPEventTasksPanel.ForEach(task => task.Reset());
            path.HPEventRewardsPanel.ForEach(reward => reward.Reset());
        }
    }

    /// <summary>
    /// A pause that is already used up ends here without a countdown, and the next event may start
    /// within the same call.
    /// </summary>
    private void RunPause(DateTime from)
    {
        var end = from.AddDays(CurrentDelayDuration);
        if (end > Clock.UtcNow)
            Run(timerDelay, from, end);
        else
            endDelayTimer();
    }

    private void endDelayTimer()
    {
        CustomDebug.Log("endDelayTimer");
        // Must come before the start, because CanStartEvent refuses while timerDelay ticks.
        timerDelay.Suspend();
        StartHpEventFull();
    }
}
