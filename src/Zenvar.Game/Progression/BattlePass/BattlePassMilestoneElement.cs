/*
 * Draws one row of the track and handles the taps on its two reward buttons. UpdateState turns the
 * stored flags and the last shown score into a state, then restyles the slots, the marker and the
 * promo panel. A tap that may collect goes through Collect, which pays by way of the milestone,
 * refreshes the screen and the widget, and reports the claim. The screen lends the same RewardUI
 * to each row.
 */
namespace Zenvar.Game.Progression.BattlePass;

/// <summary>
/// A milestone on the track: the free reward, the stage that reaches it, the premium reward, and any feature it announces.
/// </summary>
public sealed class BattlePassMilestoneElement : Node
{
    public const float RowHeight = 210;

    private readonly RewardUI _rewardUI;
    private readonly BattlePassRewardSlot free, premium;
    private readonly Box marker = new(Theme.Pill) { Size = new(128, 76) };
    private readonly Box? _promoBack;

    public BattlePassMilestoneElement(BattlePassMilestone milestone, RewardUI rewardUI) : base($"Milestone{milestone.RequiredScore}")
    {
        (Milestone, _rewardUI) = (milestone, rewardUI);
        // The slot enables its info button only for a reward that has an item, which is why the
        // lambda can take the reward as present.
        free = new(milestone.Reward, isPremium: false, OnClickCollect, () => InfoPopup.Show(milestone.Reward!.Item));
        premium = new(milestone.PremiumReward, isPremium: true, OnClickCollectPremium, () => InfoPopup.Show(milestone.PremiumReward!.Item));
        marker.Add(Kit.Caption(GetFormattedScore(milestone), 34).Filling(new Insets(12, 4)));
        Add(new Node("Rewards")
        {
            Size = new(896, RowHeight), Dock = Align.Top, Children = [free.At(Align.Left), marker, premium.At(Align.Right)],
        });
        if (milestone.IsPromoStep)
            _promoBack = Add(Promo(milestone).At(Align.Bottom, 0, -18));
        // Comes last because it restyles the parts made above.
        UpdateState();
    }

    public enum State { Default, ReadyToCollect, Collected }

    public BattlePassMilestone Milestone { get; }

    public State CurrentState { get; private set; }

    public Button CollectButton => free.Button;

    private static BattlePassController Pass => BattlePassController.Instance;

    /// <summary>The stage whose win reaches the milestone, as "2-14".</summary>
    public static string GetFormattedScore(BattlePassMilestone milestone)
    {
        var lengths = CampaignController.chapterStages;
        var (passed, stage) = (0, milestone.RequiredScore);
        // Takes off whole chapters while the stage lies past them. With lengths 10 and 15, score
        // 12 leaves stage 2 after one chapter, so "2-2"; score 10 stays "1-10" because the
        // comparison is strict.
        while (passed < lengths.Count && lengths[passed] < stage)
            stage -= lengths[passed++];

        // Past the listed chapters the last length repeats. With 10 and 15, score 45 leaves 20,
        // beyond is 19 / 15 = 1, and the result is "4-5". The list must hold at least one length.
        var beyond = passed == lengths.Count ? (stage - 1) / lengths[^1] : 0;
        return $"{passed + beyond + 1}-{stage - beyond * lengths[^1]}";
    }

    /// <summary>The state follows the score that the bar has shown, so a milestone lights as the bar passes it.</summary>
    public void UpdateState()
    {
        // Collected needs both flags, so a reached row stays ReadyToCollect after the free reward
        // is taken while the premium one is not.
        CurrentState = Milestone is { IsRewardCollected: true, IsPremiumCollected: true } ? State.Collected
            : Pass.LastShowedScore < Milestone.RequiredScore ? State.Default
            : State.ReadyToCollect;
        var isReached = CurrentState != State.Default;
        free.Show(isReached, Milestone.IsRewardCollected, isLocked: false);
        premium.Show(isReached, Milestone.IsPremiumCollected, isLocked: !BattlePassController.IsPremiumAvailable());
        marker.Style = isReached ? Theme.Plate(Tone.Green) with { Radius = 200 } : Theme.Pill;
        _promoBack?.Style = Theme.Plate(CurrentState == State.ReadyToCollect ? Tone.Blue : Tone.Night) with { Radius = 40, Lip = 8 };
    }

    private static Box Promo(BattlePassMilestone milestone) => new(Theme.Pill)
    {
        Size = new(896, 350),
        Children =
        [
            new Picture("fx/glow", 340).At(Align.Left, 4),
            new Picture(milestone.PromoSprite, 250).At(Align.Left, 48),
            Kit.Caption(milestone.PromoLocaleTop ?? "", 54).Sized(520, 80).At(Align.TopRight, -36, 44)
                .With(top => top.Color = Theme.Highlight),
            Kit.Caption(milestone.PromoLocale ?? "", 36).Sized(520, 170).At(Align.TopRight, -36, 130),
        ],
    };

    private void OnClickCollect() => Collect(free, Milestone.CollectReward);

    private void OnClickCollectPremium()
    {
        if (BattlePassController.IsPremiumAvailable())
            Collect(premium, Milestone.CollectPremium);
        else
            Pass.ShowBuyPremium();
    }

    private void Collect(BattlePassRewardSlot slot, Action<RewardUI> grant)
    {
        // The shared RewardUI has to be moved to the tapped cell before it claims.
        _rewardUI.WorldPosition = slot.Cell.WorldCenter;
        grant(_rewardUI);
        // Refreshes the whole track, since rows of equal score share their flags.
        Pass.BpScreen.UpdateElementsState(Pass.CurrentScore);
        Pass.UpdateWidgetState(Pass.CurrentScore);
        var level = Pass.BpScreen.LastOrderedMilestones.IndexOf(Milestone) + 1;
        Pass.TrackBattlePassData("battle_pass_reward_claimed", slot == premium, Milestone, level);
    }
}
