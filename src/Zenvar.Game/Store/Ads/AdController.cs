namespace Zenvar.Game.Store.Ads;

/// <summary>The one way to show an ad. A feature puts its grant into <see cref="giveReward"/> and calls <see cref="ShowRewarded(string)"/>.</summary>
public sealed class AdController : Node
{
    private Action? reward;
    private int delay;

    public static AdController instance => MainScene.Get<AdController>();

    public static Action? giveReward { get => instance.reward; set => instance.reward = value; }

    public static int rewardedDelay { get => instance.delay; set => instance.delay = value; }

    public static bool isAdReady => false;

    public static bool needAd => true;

    public static bool needBurstAd => false;

    public static bool mayInterstitial => false;

    public static int rewardedWatched => Prefs.GetInt("REWARDED_WATCHED");

    public static int interstitialWatched => Prefs.GetInt("INTERSTITIAL_WATCHED");

    public int SourceAdLimit => Settings.SourceAdLimit;

    public int SourceAdLimitBurstAd => Settings.SourceAdLimitBurstAd;

    public double LevelUpRefreshHours => Settings.LevelUpRefreshHours;

    public double SplitRefreshHours => Settings.SplitRefreshHours;

    public int EnergyAdLimit => Settings.EnergyAdLimit;

    public int EqEnergyAdLimit => Settings.EqEnergyAdLimit;

    private static AdSettings Settings => Assets.Load<AdSettings>("Configs/Ads");

    public static void init() { }

    public void ShowRewarded(string placementName, Action grant)
    {
        giveReward = grant;
        ShowRewarded(placementName);
    }

    public void ShowRewarded(string placementName) { }

    public void ShowInterstitial(string placementName) { }

    public static bool IsShowing => false;
}
