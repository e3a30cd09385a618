namespace Zenvar.Game.Progression.DailyBonus;

/// <summary>
/// A week of rewards that opens two days after the install. It moves on one day at each end of its countdown, however long the player
/// was away; unclaimed days can be claimed until the week starts over.
/// </summary>
public sealed class DailyBonusController(DailyBonusConfig config, DailyBonusPopup popup, Node button) : Node, ILateInitializable
{
    private const string firstLaunchKey = "DAILY_BONUS_FIRST_LAUNCH";
    private const int daysBeforeOpening = 2;

    private DailyReward? dayToReport;

    public static DailyBonusController Instance => MainScene.Ready<DailyBonusController>();

    /// <summary>Whether a badge may ask, without thereby initialising the bonus before its turn.</summary>
    public static bool IsAvailableForBadge => MainScene.Get<DailyBonusController>().IsInitialized;

    public int Order => 12;

    public bool IsInitialized { get; private set; }

    public Timer DailyBonusTimer { get; } = new()
    {
        title = "DailyBonus",
        duration = (int)TimeSpan.FromDays(1).TotalSeconds,
        firstDuration = config.FirstDuration,
        onlyDate = true,
    };

    /// <summary>The highest day that can be claimed; 0 before the first.</summary>
    public int CurrentDay
    {
        get => Prefs.GetInt("DAILY_BONUS_CURRENT_DAY", 0, StoredBounds.Count);
        set => SaveController.save("DAILY_BONUS_CURRENT_DAY", value);
    }

    /// <summary>How many calendars have been started.</summary>
    public int DailyBonusIteration
    {
        get => Prefs.GetInt("DAILY_BONUS_ITERATION", 1, StoredBounds.FromOne);
        set => SaveController.save("DAILY_BONUS_ITERATION", value);
    }

    public bool RewardAvailable => WaitingDay is not null;

    /// <summary>The first day that the player can claim now, if any.</summary>
    public DailyReward? WaitingDay => Active ? config.Days.Find(day => day.IsClaimable(CurrentDay)) : null;

    public void Initialize()
    {
        if (IsInitialized)
            return;

        CustomDebug.Log("INSTALL USED " + StoredDate.Format(AnalyticsController.InstallDate));
        IsInitialized = true;
        Active = button.Active = AnalyticsController.totalDaysPlayed >= daysBeforeOpening;
        if (!Active)
            return;

        if (Prefs.HasKey(firstLaunchKey))
        {
            SetupDays();
        }
        else
        {
            SaveController.save(firstLaunchKey, 1);
            ResetDays();
            dayToReport = config.Days[0];
        }

        UpdateBadges();
        DailyBonusTimer.actionEnd += NextDay;
        DailyBonusTimer.init(false);
    }

    public void NextDay()
    {
        if (++CurrentDay > config.Days.Count)
        {
            DailyBonusIteration++;
            CurrentDay = 1;
            ResetDays();
        }

        SetupDays();
        UpdateBadges();
        DailyBonusTimer.init(true);
        dayToReport = config.Days.ElementAtOrDefault(CurrentDay - 1);
    }

    public void SetupDays() => popup.Days.ForEach(view => view.Setup(CurrentDay));

    /// <summary>Clears every claim and draws every day anew.</summary>
    public void ResetDays()
    {
        foreach (var day in config.Days)
        {
            day.Received = 0;
            day.SetupReward();
        }

        SetupDays();
    }

    internal static void UpdateBadges()
    {
        Badge.updateView(false, BadgeType.DailyBonus);
        Badge.updateView(false, BadgeType.CampaignButton);
    }

    protected override void OnUpdate()
    {
        if (!IsInitialized)
            return;

        if (EnvironmentConfig.Instance.EnvironmentType == EnvironmentType.Debug && Stage.Current.Input.WasPressed(Key.LeftControl))
            NextDay();
        DailyBonusTimer.updateTimer();
        if (dayToReport is null || !OmbrelSdk.Instance.IsInitialized)
            return;

        dayToReport.TrackAvailability();
        dayToReport = null;
    }
}
