/*
 * Ties the stored data of the pass to its widget, its screen and the premium offer. Initialize
 * takes the milestones from Data, subscribes to stage wins and readies the views; the purchase and
 * tutorial entry points call it themselves, so they also work before it has run. On a stage win
 * the score is counted afresh and stored, then OnProgressChanged tells the listeners. Score,
 * counters and the premium flag live in Data, while the controller itself holds the milestone list
 * and the initialized flag.
 */
namespace Zenvar.Game.Progression.BattlePass;

/// <summary>A permanent track of rewards along the campaign. Its score is the number of stages won.</summary>
public sealed class BattlePassController(BattlePassWidget widget, BattlePassScreen screen, BattlePassScreenPremium buyPremiumScreen)
    : ILateInitializable
{
    private const string tutorialStepId = "PassCollect";

    public event Action<int>? OnProgressChanged;

    public static BattlePassController Instance => MainScene.Get<BattlePassController>();

    public BattlePassScreenData Data => field ??= Assets.Load<BattlePassScreenData>(BattlePassScreenData.Path);

    public BattlePassScreen BpScreen => screen;

    public IReadOnlyList<BattlePassMilestone> MileStones { get; private set; } = [];

    public int CurrentScore => Data.Score;

    public int LastShowedScore { get => Data.ScoreShowed; set => Data.ScoreShowed = value; }

    public int MilestonesFinishedCount { get => Data.MilestoneFinishedCount; set => Data.MilestoneFinishedCount = value; }

    public int MilestonesFinishedCountShowed { get => Data.MilestoneFinishedCountShowed; set => Data.MilestoneFinishedCountShowed = value; }

    public int Order => 9;

    public bool IsInitialized { get; private set; }

    public static bool IsPremiumAvailable() => Instance.Data.IsPremiumPurchased;

    public static int CalculateScore() => CampaignController.StagesWon;

    public static string GetRewardString(BattlePassMilestone milestone)
    {
        // The Item and Currency cases below read the item, so a missing one is logged and given an
        // empty name here. A null reward matches neither pattern and ends in the last case.
        if (milestone.Reward is { Type: RewardType.Item or RewardType.Currency, Item: null } broken)
        {
            CustomDebug.LogError($"[BattlePass] reward exist as {broken.Type}, but item is null. For score {milestone.RequiredScore}");
            return "";
        }

        return milestone.Reward switch
        {
            // The readers of these reports know the two names this way round.
            { Type: RewardType.Item } reward => reward.Item!.unit is null ? "unit" : "item",
            { Type: RewardType.Currency } reward => reward.Item!.type == ItemType.Gem ? "hard_currency" : "soft_currency",
            { Type: RewardType.Hero } => "hero",
            _ => "",
        };
    }

    public void Initialize()
    {
        // Later calls do nothing, which keeps the stage handler from being subscribed twice.
        if (IsInitialized)
            return;

        IsInitialized = true;
        if (!Prefs.HasKey("BATTLE_PASS_AVAILABLE_TRACKED"))
            AnalyticsController.Instance.NeedToTrackBattlePassAvailable = true;
        // Until this line the list is empty and NextScore gives 0, so it comes before the counters
        // and the views.
        MileStones = Data.Milestones;
        CampaignController.Instance.OnStageCompleted += OnStageCompleted;
        UpdateCounters();
        widget.Init(this);
        buyPremiumScreen.InitData(Data);
        if (Data.IsPremiumPurchased)
            screen.OnPremiumPurchased();
        else
            buyPremiumScreen.Init();
    }

    /// <summary>The lowest score with a reward that waits (unless those are skipped), else the next to reach, else the last.</summary>
    public int NextScore(bool skipUnclaimed) =>
        Lowest(milestone => !skipUnclaimed && CanClaim(milestone))
        ?? Lowest(milestone => milestone.RequiredScore > CurrentScore)
        ?? MileStones.Max(milestone => (int?)milestone.RequiredScore)
        ?? 0;

    public bool CanClaim(BattlePassMilestone milestone) => milestone.CanBeClaimed(CurrentScore, Data.IsPremiumPurchased);

    /// <summary>
    /// Takes the first in list order when several milestones share the score, and gives null only
    /// for an empty list.
    /// </summary>
    public BattlePassMilestone? CurrentMilestone(bool skipUnclaimed)
    {
        var score = NextScore(skipUnclaimed);
        return MileStones.FirstOrDefault(milestone => milestone.RequiredScore == score);
    }

    /// <summary>
    /// A null milestone makes the comparison false for each entry, so the result is null, as it is
    /// for the lowest milestone.
    /// </summary>
    public BattlePassMilestone? PrevMilestone(BattlePassMilestone? milestone) =>
        MileStones.Where(other => other.RequiredScore < milestone?.RequiredScore).MaxBy(other => other.RequiredScore);

    public int GetCompletedCount(bool isPromo, int score) =>
        MileStones.Count(milestone => milestone.IsPromoStep == isPromo && milestone.RequiredScore <= score);

    public void UpdateCounters() => OnProgressChanged?.Invoke(CurrentScore);

    public void UpdateWidgetState(int score) => widget.UpdateState(score);

    public void ShowBuyPremium()
    {
        if (!Data.IsPremiumPurchased)
            buyPremiumScreen.Show();
    }

    public void OnPremiumPurchased()
    {
        // Sets up a pass that has not been initialized yet, so that the offer and the screen are
        // ready for the calls below.
        Initialize();
        buyPremiumScreen.OnBuySucceed();
        Report.Event("battle_pass_premium", MilestonesFinishedCount);
        // Stored before UpdateCounters, whose event makes the rows redraw: they read this flag to
        // unlock their premium buttons.
        Data.IsPremiumPurchased = true;
        screen.OnPremiumPurchased();
        UpdateCounters();
    }

    /// <summary>Reports a milestone, by its free reward. A level of -1 stands for the count of finished milestones.</summary>
    public void TrackBattlePassData(string eventName, bool isPremium, BattlePassMilestone? milestone, int milestoneLevel)
    {
        // Skipping unclaimed rewards makes the fallback the next milestone to reach, or the one
        // with the highest score when none is left.
        milestone ??= CurrentMilestone(skipUnclaimed: true);
        if (milestone is null)
        {
            CustomDebug.LogError("BattlePassMilestone is Null");
            return;
        }

        Report.Event(eventName, milestoneLevel == -1 ? MilestonesFinishedCount : milestoneLevel, isPremium ? 1 : 0, new
        {
            type = milestone.IsPromoStep ? "feature" : "reward",
            reward_type = GetRewardString(milestone),
            reward_amount = milestone.Reward?.Count ?? 0,
            feature = milestone.PromoLocale,
        });
    }

    /// <summary>Hurries the screen's animations, and hands the lesson the lowest milestone's button.</summary>
    public void OnTutorialTriggered()
    {
        screen.IsTutorial = true;
        Initialize();
        // Builds the rows from the milestones that Initialize has set; before this call
        // TutorialButton is null.
        screen.Init();
        var step = TutorialController.Instance.Tutorials
            .SelectMany(lesson => lesson.Steps)
            .FirstOrDefault(step => step.ID == tutorialStepId);
        step?.ButtonForClick = screen.TutorialButton;
        screen.OnNextFrameAfterEnabled = () => screen.IsTutorial = false;
    }

    /// <summary>Spares an owner of the premium track the lesson's word about it.</summary>
    public void PrepareLastTutorialStep()
    {
        if (Data.IsPremiumPurchased)
            TutorialController.Tutorial?.Finish(force: false);
    }

    /// <summary>
    /// The cast to a nullable lets Min give null when nothing matches, where a plain int would
    /// throw. NextScore relies on that null to move on to its next case.
    /// </summary>
    private int? Lowest(Func<BattlePassMilestone, bool> filter) => MileStones.Where(filter).Min(milestone => (int?)milestone.RequiredScore);

    private void OnStageCompleted()
    {
        Data.Score = CalculateScore();
        UpdateCounters();
        TutorialController.Instance.CheckAll();
        var analytics = AnalyticsController.Instance;
        foreach (var (index, milestone) in Data.Milestones.Index())
        {
            // CurrentRealBattlePassMilestone holds how many milestones, by list position, are
            // already reported. At 2, indexes 0 and 1 are skipped and a reached index 2 goes out
            // as level 3, which raises the count to 3. One win can report several. Since it goes
            // by position, the list is expected to rise in score.
            if (CurrentScore < milestone.RequiredScore || analytics.CurrentRealBattlePassMilestone > index)
                continue;

            analytics.CurrentRealBattlePassMilestone = index + 1;
            TrackBattlePassData("battle_pass_level_increment", Data.IsPremiumPurchased, milestone, index + 1);
        }
    }
}
