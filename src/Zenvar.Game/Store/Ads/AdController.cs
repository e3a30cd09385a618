using Zenvar.Publisher.Ads;

namespace Zenvar.Game.Store.Ads;

/// <summary>The one way to show an ad. A feature puts its grant into <see cref="giveReward"/> and asks for a rewarded ad.</summary>
public sealed class AdController : Node
{
    private const string rewardedPrefix = "ad_rewarded_";
    private const float secondsBetweenAsks = 1, waiterSeconds = 5, earlyCloseSeconds = .15f;

    private readonly Interstitials interstitials = new();
    private Action? reward, loaded, disabled;
    private Routine? waiter;
    private bool rewardedLoaded;
    private float rewardedAskLoadedTimer;
    private float sinceRewarded = 200;
    private int delay;
    private int requests;

    /// <summary>A rewarded ad is known to be ready.</summary>
    public static event Action adLoaded { add => instance.loaded += value; remove => instance.loaded -= value; }

    public static event Action adDisabled { add => instance.disabled += value; remove => instance.disabled -= value; }

    public static AdController instance => MainScene.Get<AdController>();

    /// <summary>The grant of the next rewarded ad: run once when it completes, dropped when it is closed early.</summary>
    public static Action? giveReward { get => instance.reward; set => instance.reward = value; }

    /// <summary>Seconds since the last completed rewarded ad, counted to a little beyond <see cref="rewardedDelay"/>.</summary>
    public static float rewardedTimer { get => instance.sinceRewarded; set => instance.sinceRewarded = value; }

    /// <summary>Seconds for which the ad buttons cool down after a completed rewarded ad.</summary>
    public static int rewardedDelay { get => instance.delay; set => instance.delay = value; }

    /// <summary>Asks the SDK unless an ad is known to be ready, and raises <see cref="adLoaded"/> when it finds one.</summary>
    public static bool isAdReady => instance.CheckRewarded();

    /// <summary>Whether an ad of either kind is on screen.</summary>
    public static bool IsShowing => Network.Showing is not null;

    public static bool mayInterstitial =>
        !OmbrelSdk.Instance.IsPremium && !AnalyticsController.fromAEO && AnalyticsController.getGroup(Interstitials.Group) != 0;

    /// <summary>Whether this player is offered ads at all. One who came for purchases is spared them for a week.</summary>
    public static bool needAd => !AnalyticsController.fromAEO || IsUnlikelyToPay;

    /// <summary>Whether this player gets the denser offers.</summary>
    public static bool needBurstAd => AnalyticsController.fromMAI || IsUnlikelyToPay;

    public static int rewardedWatched
    {
        get => Prefs.GetInt("REWARDED_WATCHED", 0, StoredBounds.Count);
        set => SaveController.save("REWARDED_WATCHED", value);
    }

    public static int interstitialWatched
    {
        get => Prefs.GetInt("INTERSTITIAL_WATCHED", 0, StoredBounds.Count);
        set => SaveController.save("INTERSTITIAL_WATCHED", value);
    }

    public bool IsInterstitialReady => interstitials.IsReady;

    public int SourceAdLimit => Settings.SourceAdLimit;

    public int SourceAdLimitBurstAd => Settings.SourceAdLimitBurstAd;

    public double LevelUpRefreshHours => Settings.LevelUpRefreshHours;

    public double SplitRefreshHours => Settings.SplitRefreshHours;

    public int EnergyAdLimit => Settings.EnergyAdLimit;

    public int EqEnergyAdLimit => Settings.EqEnergyAdLimit;

    private static AdSettings Settings => Assets.Load<AdSettings>("Configs/Ads");

    private static TestAds Network => OmbrelSdk.Instance.Ads;

    private static bool IsUnlikelyToPay =>
        IAPController.IsFirstWeekOver && (!IAPController.firstPurchase || IAPController.firstPurchaseAfter7Days);

    /// <summary>Begins to look out for an ad, unless that is under way.</summary>
    public static void init() => instance.StartWaiter();

    /// <summary>Silences the music for an ad, or brings it back.</summary>
    public static void Pause(bool isOn)
    {
        SoundManager.Instance.MuteCurrentMusic(isOn);
        if (!isOn && SoundManager.Instance.IsMusicOn)
            SoundManager.Instance.PlayMusic(SoundsKeys.MainMetaMusic);
    }

    public void ShowRewarded(string placementName, Action grant)
    {
        giveReward = grant;
        ShowRewarded(placementName);
    }

    public void ShowRewarded(string placementName)
    {
        var placement = placementName.Length > 0 ? placementName : "default";
        if (!isAdReady)
        {
            disabled?.Invoke();
            return;
        }

        requests++;
        Pause(true);
        Network.ShowRewarded(rewardedPrefix + placement, completed => OnRewardedClosed(placement, completed));
        AdReports.RewardedShow(placement);
    }

    public void ShowInterstitial(string placementName) => interstitials.Show(placementName);

    protected override void OnStart()
    {
        Log.Info(FormattableString.Invariant($"__Time: {Time.Real} {Name} Start"));
        init();
        Log.Info(FormattableString.Invariant($"__Time: {Time.Real} {Name} Started"));
    }

    protected override void OnFixedUpdate()
    {
        const float step = Engine.Timing.FrameTime.FixedStep;
        rewardedAskLoadedTimer += step;
        if (sinceRewarded < delay + 10)
            sinceRewarded += step;
        interstitials.Tick(step);
    }

    private bool CheckRewarded()
    {
        if (rewardedLoaded || rewardedAskLoadedTimer <= secondsBetweenAsks)
            return rewardedLoaded;

        rewardedLoaded = Network.IsAvailable(rewardedPrefix + "level_up_ad_chip");
        if (rewardedLoaded)
        {
            rewardedAskLoadedTimer = 0;
            loaded?.Invoke();
        }

        return rewardedLoaded;
    }

    private void StartWaiter()
    {
        if (waiter is not { IsRunning: true })
            waiter = StartRoutine(WaitForAd());

        static IEnumerable<Wait> WaitForAd()
        {
            while (!isAdReady)
                yield return Wait.RealSeconds(waiterSeconds);
        }
    }

    private void OnRewardedClosed(string placement, bool completed)
    {
        // The ad that was known to be ready has been used up.
        rewardedLoaded = false;
        Log.Guard(ShopController.Instance.ResetAnalyticsOnPlace);
        if (completed)
            Pay(placement);
        else
            StartRoutine(rewardedVideoClosedCoroutine());

        if (isAdReady)
        {
            loaded?.Invoke();
            return;
        }

        disabled?.Invoke();
        StartWaiter();
    }

    private void Pay(string placement)
    {
        Pause(false);
        (var grant, reward) = (reward, null);
        if (grant is not null)
            Log.Guard(grant);
        rewardedWatched++;
        AdReports.RewardedShown(placement);
        (interstitials.interstitialTimer, sinceRewarded) = (0, 0);
    }

    private IEnumerable<Wait> rewardedVideoClosedCoroutine()
    {
        CustomDebug.Log(nameof(rewardedVideoClosedCoroutine));
        var (request, forfeited) = (requests, reward);
        yield return Wait.RealSeconds(earlyCloseSeconds);

        // The music and the slot may belong to another ad by now.
        if (request != requests)
            yield break;

        Pause(false);
        if (reward == forfeited)
            reward = null;
    }
}
