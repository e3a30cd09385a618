/*
 * Shows the milestones as rows and plays the progress made since the last visit. Init builds the
 * rows once, in order of score; OnEnable then scrolls to the row that matters and starts
 * ShowNewProgress. That routine moves LastShowedScore up one milestone at a time, and the rows
 * read that value, so they light in step with the bar. ScrollTo and ClimbTo move a little each
 * frame, paced by Shares. At its end the routine may raise the premium offer.
 */
namespace Zenvar.Game.Progression.BattlePass;

/// <summary>The track, whose bar climbs milestone by milestone to the score reached since it was last seen.</summary>
public sealed class BattlePassScreen : Popup
{
    private const int milestonesBetweenOffers = 2;
    private const float scrollLead = 215, stalledStep = .01f;

    private readonly BattlePassTrack track = new();
    private readonly ScrollView _scrollRect;
    private readonly RewardUI _rewardUI = new() { Visible = false, IgnoreLayout = true };
    /// <summary>
    /// The button looks up Pass when pressed, because the installer builds this screen before the
    /// controller exists.
    /// </summary>
    private readonly Node _battlePassPurcheseButton =
        Kit.Button("Premium", "#pass_premium", () => Pass.ShowBuyPremium(), Tone.Gold, "ui/crown").Sized(372, 112);
    private readonly Node _battlePassPurchesedButton = Kit.Amount("ui/crown", Kit.Caption("#pass_premium", 44), 80).Inactive();
    private bool _inited;

    public BattlePassScreen() : base(ZVConstants.BATTLE_PASS_POPUP) => _scrollRect = new(track) { Name = "Track", Size = new(920, 1180) };

    /// <summary>The lesson is running, for which the animations hurry.</summary>
    public bool IsTutorial { get; set; }

    public Button? TutorialButton => track.Elements.FirstOrDefault()?.CollectButton;

    /// <summary>Runs once, a second after the screen next opens.</summary>
    public Action? OnNextFrameAfterEnabled { get; set; }

    public List<BattlePassMilestone> LastOrderedMilestones { get; private set; } = [];

    private static BattlePassController Pass => BattlePassController.Instance;

    private float AnimationSeconds => IsTutorial ? .1f : 1;

    public static float GetProgressForScore(int score, bool useLocalProgress)
    {
        var target = Pass.CurrentMilestone(skipUnclaimed: true);
        var start = Pass.PrevMilestone(target)?.RequiredScore ?? 0;
        var span = (target?.RequiredScore ?? 0) - start;
        // Adds the part of the way from the previous milestone to the next. With ordinary
        // milestones at 5 and 10 and a current score of 7, score 7 gives one completed plus 2 / 5,
        // so 1.4 ordinary shares. A zero span, as on an empty track, adds nothing.
        var local = useLocalProgress && span != 0 ? (float)(score - start) / span : 0;
        return (Pass.GetCompletedCount(isPromo: false, score) + local) * BattlePassTrack.OrdinaryShare
            + Pass.GetCompletedCount(isPromo: true, score) * BattlePassTrack.PromoShare;
    }

    public void Init()
    {
        // The controller must have its milestones by the first call, as a second one adds no rows.
        // The guard also keeps the event from being subscribed twice.
        if (_inited)
            return;

        _inited = true;
        Pass.OnProgressChanged += UpdateElementsState;
        LastOrderedMilestones = [.. Pass.MileStones.OrderBy(milestone => milestone.RequiredScore)];
        LastOrderedMilestones.ForEach(milestone => track.Stack(new(milestone, _rewardUI)));
    }

    /// <summary>
    /// Rows take their state from LastShowedScore, not from the score passed in, so a stage win
    /// alone lights nothing until the bar gets there.
    /// </summary>
    public void UpdateElementsState(int score) => track.Elements.ForEach(element => element.UpdateState());

    public void OnPremiumPurchased() => (_battlePassPurcheseButton.Active, _battlePassPurchesedButton.Active) = (false, true);

    protected override Node Build() => Kit.Dialog("#pass_title", onDismiss: Close,
    [
        Kit.Body("#pass_about", 34),
        new Node("Header")
        {
            Size = new(896, 112),
            Children =
            [
                Kit.Caption("#pass_free", 44).Sized(372, 80).At(Align.Left),
                new Picture("ui/battle_pass", 120),
                new Node { Size = new(372, 112), Dock = Align.Right, Children = [_battlePassPurcheseButton, _battlePassPurchesedButton] },
            ],
        },
        new Box(Theme.Well) { Size = new(936, 1196), Children = [_scrollRect] },
        _rewardUI,
    ], width: 1020, tone: Tone.Violet);

    protected override void OnEnable()
    {
        Init();
        ScrollToActive();
        StartRoutine(ShowNewProgress());
        After(1, () =>
        {
            OnNextFrameAfterEnabled?.Invoke();
            OnNextFrameAfterEnabled = null;
        });
    }

    private void ScrollToActive()
    {
        // Prefers the first row with a reward to claim, then the first at or above the current
        // score. With neither, the list goes to offset 0.
        var active = track.Elements.Find(element => Pass.CanClaim(element.Milestone))
            ?? track.Elements.Find(element => element.Milestone.RequiredScore >= Pass.CurrentScore);
        _scrollRect.StopMoving();
        _scrollRect.Offset = active is null ? 0 : _scrollRect.OffsetOf(active);
    }

    private IEnumerable<Wait> ShowNewProgress()
    {
        // Each turn raises LastShowedScore to the row found, so the search runs out. From 3 to a
        // score of 12, with milestones at 5, 10 and 15, it stops at 5 and then at 10.
        while (track.Elements.Find(IsNewlyReached) is { } element)
        {
            var score = element.Milestone.RequiredScore;
            track.Progress = GetProgressForScore(Pass.LastShowedScore, useLocalProgress: false);
            // Concat starts the climb only after the scroll has ended, even if that ended early.
            foreach (var wait in ScrollTo(element).Concat(ClimbTo(GetProgressForScore(score, useLocalProgress: false))))
                yield return wait;

            var before = element.CurrentState;
            Pass.LastShowedScore = Math.Max(0, score);
            UpdateElementsState(score);
            // Rows of equal score light in the same turn and count as one. A row already collected
            // on both sides does not change state, so it is not counted.
            if (element.CurrentState != before && element.CurrentState == BattlePassMilestoneElement.State.ReadyToCollect)
                Pass.MilestonesFinishedCount++;
        }

        // Covers the stretch beyond the last milestone reached. LastShowedScore stays at that
        // milestone, so the next opening starts from there again.
        track.Progress = GetProgressForScore(Pass.LastShowedScore, useLocalProgress: true);
        foreach (var wait in ClimbTo(GetProgressForScore(Pass.CurrentScore, useLocalProgress: true)))
            yield return wait;

        // With 5 finished and 3 at the last offer, the gap of 2 is enough and the mark moves to 5.
        // It moves for a premium owner too, though ShowBuyPremium then shows nothing.
        if (Pass.MilestonesFinishedCount - Pass.MilestonesFinishedCountShowed < milestonesBetweenOffers)
            yield break;

        Pass.ShowBuyPremium();
        Pass.MilestonesFinishedCountShowed = Pass.MilestonesFinishedCount;
    }

    private static bool IsNewlyReached(BattlePassMilestoneElement element) =>
        element.Milestone.RequiredScore > Pass.LastShowedScore && element.Milestone.RequiredScore <= Pass.CurrentScore;

    // Ends early once a step no longer moves the list, or when the player takes hold of it.
    private IEnumerable<Wait> ScrollTo(Node element)
    {
        var (from, previous) = (_scrollRect.Offset, 0f);
        // Leaves the row's centre scrollLead past the middle of the view: a centre at 1400 in a
        // view 1180 high gives 1400 - 590 - 215 = 595. The clamp keeps the goal within the list.
        var goal = Math.Clamp(track.ToLocal(element.WorldCenter).Y - _scrollRect.Size.Y / 2 - scrollLead, 0, _scrollRect.MaxOffset);
        foreach (var share in Shares())
        {
            var offset = float.Lerp(from, goal, share);
            if (from == goal || _scrollRect.IsDragging || Math.Abs(offset - previous) <= stalledStep)
                yield break;

            _scrollRect.Offset = previous = offset;
            yield return Wait.NextFrame;
        }
    }

    private IEnumerable<Wait> ClimbTo(float goal)
    {
        var from = track.Progress;
        foreach (var share in Shares())
        {
            track.Progress = float.Lerp(from, goal, share);
            yield return Wait.NextFrame;
        }
    }

    // How much of an animation is over, frame by frame.
    private IEnumerable<float> Shares()
    {
        // Time is added before each share is given and the last share is cut to 1, so a climb ends
        // exactly on its goal: frames of .4 over one second give .4, .8 and 1. The duration is
        // read once, so a change of IsTutorial leaves a running animation as it is.
        for (var (elapsed, duration) = (0f, AnimationSeconds); elapsed < duration;)
            yield return Math.Min(1, (elapsed += Time.Delta) / duration);
    }
}
