/*
 * Turns the pass's score into a meter, a reward picture and a glow. Init keeps the controller,
 * subscribes to its progress and draws once by hand, so the button is right before the first
 * change. From then on UpdateState redraws everything at each change.
 */
namespace Zenvar.Game.Progression.BattlePass;

/// <summary>The pass's entrance on the campaign screen: the next reward, and how far away it is.</summary>
public sealed class BattlePassWidget : HudButton
{
    private readonly Meter _progress = new(Tone.Gold) { Size = new(160, 46), Dock = Align.Bottom };
    private readonly Picture _reward = new Picture(size: 76).At(Align.Right, 10, 2);
    private readonly Rays _glow = new() { Size = new(210), Y = -10 };
    private BattlePassController pass = null!;

    public BattlePassWidget()
        : base("BattlePass", "ui/battle_pass", "", () => UIController.instance.showPopup(ZVConstants.BATTLE_PASS_POPUP))
    {
        Caption.Parent!.Active = false;
        Face.Add(_glow).SiblingIndex = 0;
        Face.Add(_reward);
        Face.Add(_progress).TextSize = 26;
    }

    public enum State { Default, ReadyToCollect }

    /// <summary>
    /// Once the free reward is collected, the picture moves on to the premium one of the same
    /// milestone.
    /// </summary>
    public static string? GetStageIcon(BattlePassMilestone? milestone) =>
        BattlePassMilestone.IconOf(milestone is { IsRewardCollected: true } ? milestone.PremiumReward : milestone?.Reward);

    public void Init(BattlePassController controller)
    {
        pass = controller;
        pass.OnProgressChanged += UpdateState;
        UpdateState(pass.CurrentScore);
    }

    public void UpdateState(int score)
    {
        var milestone = pass.CurrentMilestone(skipUnclaimed: false);
        var start = pass.PrevMilestone(milestone)?.RequiredScore ?? 0;
        // Both numbers count from the previous milestone: a score of 120 between 100 and 150 gives
        // 20/50 and a meter at 0.4. A span of zero is caught, since the float division would give
        // NaN or infinity.
        var (done, span) = (pass.CurrentScore - start, (milestone?.RequiredScore ?? 0) - start);
        (_progress.Value, _progress.Label.Text) = (span == 0 ? 0 : (float)done / span, $"{done}/{span}");
        _reward.Art = GetStageIcon(milestone);
        // Without a milestone the comparison with null is false, so the state is Default.
        SetState(score >= milestone?.RequiredScore ? State.ReadyToCollect : State.Default);
    }

    private void SetState(State state)
    {
        _glow.Active = Dot.Active = state == State.ReadyToCollect;
        _progress.Tone = _glow.Active ? Tone.Green : Tone.Gold;
    }
}
