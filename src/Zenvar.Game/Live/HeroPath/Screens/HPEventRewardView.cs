/*
 * Draws one reward of the track from its stored state and sells it. UpdateView turns Claimed and
 * Available into the check, the lock and the button's state. A click goes to Reward.claimClick,
 * and after a purchase ClaimAnimation plays before the owning panel redraws its rows.
 */
namespace Zenvar.Game.Live.HeroPath.Screens;

/// <summary>One step of the reward track.</summary>
public sealed class HPEventRewardView : Box
{
    private readonly HPEventRewardsPanel panel;
    private readonly RewardUI rewardUI = new RewardUI(160).At(Align.Left, 30, -3);
    private readonly Picture claimedGO = new Picture("ui/check", 120).At(Align.Right, -120);
    private readonly Picture disabledGO = new("ui/lock", 84) { X = 20 };
    private readonly KitButton claimButton;

    public HPEventRewardView(HPEventReward reward, HPEventRewardsPanel panel) : base(Theme.Card)
    {
        (Reward, this.panel, Name, Size) = (reward, panel, $"Reward{reward.id}", new(850, 200));
        claimButton = Kit.PriceButton("Buy", "ui/path_points", OnClaimButtonClick).At(Align.Right, -30);
        claimButton.Text = NumberText.Format(reward.cost);
        this.AddRange([rewardUI, disabledGO, claimButton, claimedGO]);
    }

    public HPEventReward Reward { get; }

    public void UpdateView()
    {
        // The full bundle has no Reward of its own, and HPEventRewardsPanel builds no view for it.
        rewardUI.init(Reward.reward!);
        rewardUI.countText.Active = Reward.reward!.Count > 1;
        (claimedGO.Active, disabledGO.Active) = (Reward.Claimed, !Reward.Available);
        (claimButton.Active, claimButton.Interactable) = (!Reward.Claimed, Reward.Available);
    }

    private void OnClaimButtonClick()
    {
        // The purchase is complete before the animation starts. A view that is hidden by then is
        // redrawn when the popup is next enabled.
        if (Reward.claimClick(rewardUI) && IsActiveInHierarchy)
            StartRoutine(ClaimAnimation());
    }

    private IEnumerable<Wait> ClaimAnimation()
    {
        claimButton.Active = false;
        yield return Wait.Seconds(.5f);
        (claimedGO.Active, claimedGO.Scale) = (true, new(.7f));
        claimedGO.TweenScale(1, .7f).Eased(Ease.InOutCubic);
        yield return Wait.Seconds(.7f);
        HPEventController.instance.updateButtonIndicator();
        // This reward is claimed by now, so the scroll heads for the next pending one.
        panel.UpdateScrollPosition(0);
        yield return Wait.Seconds(.5f);
        panel.updateView();
    }
}
