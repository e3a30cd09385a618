namespace Zenvar.Game.Shell.Analytics;

/// <summary>
/// The game's one door to analytics: custom events, the player context, the A/B groups and the play time. The publisher's events go
/// through <see cref="Report"/>. The other file of this class has the counters that features keep here.
/// </summary>
public sealed partial class AnalyticsController : Node, ILateInitializable
{
    private const int playTimeStep = 10;
    private const string firstLaunchKey = "START_TIME";

    private readonly ABGroupAssignment groups = new();
    private readonly PlayerContext playerContext = new();
    private readonly FlaggedReports flaggedReports;
    private Routine? playTime;
    private float levelUpSegment;
    private bool hasFocus = Stage.Current.IsFocused;

    public AnalyticsController() => flaggedReports = new FlaggedReports(this);

    public static AnalyticsController Instance => MainScene.Get<AnalyticsController>();

    public static bool focus => Instance.hasFocus;

    public static Dictionary<string, int> userGroups => Instance.groups.userGroups;

    public int Order => 0;

    public AnalyticsConfig AnalyticsConfig { get; } = Assets.Load<AnalyticsConfig>(AnalyticsConfig.Path);

    /// <summary>
    /// The player's state as JSON. It walks the whole board and shows a merge hint: read it once an event, never per frame.
    /// </summary>
    public string context => playerContext.Snapshot();

    /// <summary>The value assigned at this launch; 0 for a title without one, and for every title before the late pass.</summary>
    public static int getGroup(string title) => userGroups.GetValueOrDefault(title);

    /// <summary>
    /// For what reads a group's effect as the scene starts, before the late pass has assigned the groups: the action runs once they are
    /// in place, at once when they already are.
    /// </summary>
    public static void WhenGroupsApplied(Action action) => Instance.groups.WhenApplied(action);

    /// <summary>Sends a custom event, with every A/B group and the task level added to its parameters.</summary>
    public static void sendEvent(string eventName, Dictionary<string, object>? params1 = null, Dictionary<string, object>? params2 = null)
    {
        var parameters = new Dictionary<string, object>([.. params1 ?? [], .. params2 ?? []]);
        foreach (var (title, value) in userGroups)
            parameters[title] = value;
        parameters["BattleLevel"] = TasksController.currentLevel;
        AnalyticsService.CustomEvent(eventName, parameters.ToDictionary(entry => entry.Key, entry => EventParameters.Typed(entry.Value)));
    }

    /// <summary>A routine that sends a custom event in the next frame.</summary>
    public static IEnumerable<Wait> SendEventNextFrame(string eventName, Dictionary<string, object>? parameters = null)
    {
        yield return Wait.NextFrame;
        sendEvent(eventName, parameters);
    }

    public void Initialize()
    {
        CustomDebug.Log(FormattableString.Invariant($"Time0: {Time.Real}"));
        UIController.instance.splash.Active = true;
        if (!Prefs.HasKey(firstLaunchKey))
        {
            SaveController.save(firstLaunchKey, 1);
            sendEvent("InitScene", new() { ["Time"] = (int)Time.Real });
            CustomDebug.Log($"START_TIME: {(int)Time.Real}");
        }

        SESSIONS_COUNT++;
        playTime ??= CoroutineManager.Instance.StartRoutine(CountPlayTime());
        groups.setABTestGroups(AnalyticsConfig.AbGroups);
    }

    /// <summary>Reports every player level that the experience has reached and that has not been reported yet.</summary>
    public void CheckCurrentExpLevel()
    {
        for (var level = CurrentRealLevel + 1; level <= LevelController.rewards.Count; level++)
        {
            if (Currency.exp.value < LevelController.expSumToLevel(level))
                return;

            AddLevelUpPlayedTime();
            Report.Event("player_level_up", CurrentRealLevel, (int)LevelUpPlayTimeInSeconds);
            RefreshLevelUpPlayedTime();
            CurrentRealLevel = level;
        }
    }

    /// <summary>Moves the running stretch of play into <see cref="LevelUpPlayTimeInSeconds"/>.</summary>
    public void AddLevelUpPlayedTime()
    {
        LevelUpPlayTimeInSeconds += levelUpSegment;
        levelUpSegment = 0;
    }

    public void RefreshLevelUpPlayedTime() => LevelUpPlayTimeInSeconds = levelUpSegment = 0;

    protected override void OnUpdate()
    {
        if (LevelController.level != 1)
            levelUpSegment += Time.Delta;
        if (EqMergeActive)
            CurrentEqMergeTime += Time.Delta;
        if (MainMergeActive)
            CurrentMainMergeTime += Time.Delta;
        if (OmbrelSdk.Instance.IsInitialized)
            flaggedReports.Send();
    }

    protected override void OnFocus(bool focused)
    {
        hasFocus = focused;
        if (!focused)
            AddLevelUpPlayedTime();
    }

    protected override void OnPause(bool paused) => OnFocus(!paused);

    protected override void OnQuit() => AddLevelUpPlayedTime();

    private IEnumerable<Wait> CountPlayTime()
    {
        for (var focusedSeconds = 0; ;)
        {
            yield return Wait.Seconds(1);
            if (hasFocus && ++focusedSeconds % playTimeStep == 0)
                timePlayed += playTimeStep;
        }
    }
}
