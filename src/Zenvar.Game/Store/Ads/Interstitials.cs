/*
 * Decides whether an interstitial may run, shows it and hands out a gift afterwards. Show checks
 * its gates in turn, mutes the music and passes the SDK a callback that brings the music back and
 * calls OnInterstitialWatched. That method picks the gift, claims it as a chip, then counts and
 * reports the ad. AdController feeds both timers through Tick.
 */
namespace Zenvar.Game.Store.Ads;

/// <summary>The ads between a battle and the next screen: who gets them, and the gift that makes up for each.</summary>
internal sealed class Interstitials
{
    public const string Group = "UG_INTERSTITIALS";

    private static readonly string[] battlePlacements = ["battle_cancelled", "battle_win", "battle_loose"];
    private static readonly string[] giftIds = ["Coin_2", "Coin_3", "Energy_1", "Exp_1", "Gem_1"];

    /// <summary>The first gifts of a run, as places among the candidates in the catalogue's order.</summary>
    private static readonly int[] firstGifts = [4, 1, 4, 3];

    private string _currentInterstitialPlacement = "";
    /// <summary>
    /// Runs only during the first session and stops at about 360 seconds. It is only written to the
    /// log.
    /// </summary>
    private float interstitialStartTimer;
    private int interstitialRewardCount;

    /// <summary>Seconds since an ad of either kind. It is logged, and holds no ad back.</summary>
    public float interstitialTimer { get; set; }

    public bool IsReady => OmbrelSdk.Instance.Ads.IsAvailable(SdkPlacement);

    private string SdkPlacement => "ad_interstitial_" + _currentInterstitialPlacement;

    public void Tick(float seconds)
    {
        if (interstitialTimer < 120)
            interstitialTimer += seconds;
        if (interstitialStartTimer < 360 && AnalyticsController.SESSIONS_COUNT == 1)
            interstitialStartTimer += seconds;
    }

    public void Show(string placement)
    {
        // Has to be set before the gates run, because IsReady asks about an id built from it:
        // "battle_win" becomes "ad_interstitial_battle_win".
        _currentInterstitialPlacement = placement;
        var group = AnalyticsController.getGroup(Group);
        Trace(nameof(interstitialTimer), interstitialTimer);
        Trace(nameof(interstitialStartTimer), interstitialStartTimer);
        // The chain stops at the first gate that fails, so the last gate traced is normally the
        // one that held the ad back. The placement check is not traced, and it limits group 1
        // alone to the battle placements.
        var isDue = Trace(nameof(AdController.mayInterstitial), AdController.mayInterstitial)
            && Trace(nameof(IsReady), IsReady)
            && (Trace(Group, group) != 1 || battlePlacements.Contains(placement))
            && Trace(nameof(TasksController.currentLevel), TasksController.currentLevel) > LastLevelWithoutAds(group)
            && Trace(nameof(LevelController.level), LevelController.level) != 1;
        if (!isDue)
            return;

        AdController.Pause(true);
        OmbrelSdk.Instance.Ads.ShowInterstitial(SdkPlacement, () =>
        {
            AdController.Pause(false);
            OnInterstitialWatched();
        });
        AdReports.InterstitialShow();
    }

    /// <summary>
    /// The task level must exceed this number: groups 1 and 2 see ads from level 6, groups 3 and 4
    /// from level 4. For other groups no level is high enough.
    /// </summary>
    private static int LastLevelWithoutAds(int group) => group switch { 1 or 2 => 5, 3 or 4 => 3, _ => int.MaxValue };

    private static T Trace<T>(string gate, T value)
    {
        CustomDebug.Log(FormattableString.Invariant($"ShowInterstitial {gate}: {value}"));
        return value;
    }

    private void OnInterstitialWatched()
    {
        CustomDebug.Log(nameof(OnInterstitialWatched));
        interstitialTimer = 0;
        // With no candidate in the catalogue, the ad is neither counted nor reported.
        if (PickGift() is not { } gift)
            return;

        (RewardPopup.iconGO, RewardPopup.icon, RewardPopup.count) = (null, gift.icon, gift.count);
        RewardPopup.title = "#ad_reward_window_title";
        // A tutorial popup or hand holds back only the popup; the chip below is claimed either
        // way.
        if (!UIController.instance.IsTutorialPopupActive() && !TutorialHand.IsHandActive())
            UIController.instance.ShowPopup<RewardPopup>();

        // The chip sets off from the middle of the screen, where the popup's picture comes to rest.
        Chip.lastChipClaimString = "Interstitial reward popup";
        Chip.createAndClaimChip(gift, UIController.instance.flyRewardsPanel);
        AdController.interstitialWatched++;
        AdReports.InterstitialShown(gift);
    }

    private Item? PickGift()
    {
        var candidates = ItemsController.items.FindAll(item => giftIds.Contains(item.id));
        if (candidates.Count == 0)
            return null;

        var turn = interstitialRewardCount++;
        // With five candidates, the first four turns give places 4, 1, 4 and 3, and later ones are
        // random. A place beyond a shorter list also falls back to a random pick, and still uses
        // up its turn.
        return turn < firstGifts.Length && firstGifts[turn] < candidates.Count ? candidates[firstGifts[turn]] : candidates.RandomObject();
    }
}
