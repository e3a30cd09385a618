namespace Zenvar.Game.Progression.EventPass;

/// <summary>A reward on a row of the pass, with what stands between it and the player.</summary>
public sealed class GoldenPassRewardItem : Node
{
    private readonly GoldenPassRewardIcon icon = new();
    private readonly Node lockGO = new Picture("ui/lock", 72).At(Align.TopRight, -20, -4);
    private readonly Node claimedGO = new Picture("ui/check", 110);
    private readonly Button claimButton, vipButton, paidItemButton;

    public GoldenPassRewardItem(GoldenPassReward reward) : base($"Reward{reward.id}")
    {
        (this.reward, Size) = (reward, new(260, 226));
        claimButton = Kit.Button("Claim", "#claim", claimClick).Sized(230, 68).At(Align.Bottom, 0, 16).Inactive();
        vipButton = Kit.Button("VipOffer", "#vip_button", showVipClick, Tone.Violet, "ui/vip").Sized(230, 68).At(Align.Bottom, 0, 16);
        paidItemButton = new ButtonClickSound("Unlock", showBuyPopup) { Size = icon.Size, Over = icon }.At(Align.Top);
        Children = [icon.At(Align.Top), paidItemButton, lockGO, claimedGO.At(Align.Top, 0, 30), claimButton, vipButton];
        icon.init(reward);
    }

    public GoldenPassReward reward { get; }

    public void updateView()
    {
        (lockGO.Active, vipButton.Active) = (reward.IsLocked && !reward.claimed, reward.LacksVip && !reward.claimed);
        (claimedGO.Active, icon.Alpha) = (reward.claimed, reward.claimed ? .55f : 1);

        // The welcome gift gets its button from the opening animation, and only on its own row.
        claimButton.Active = reward.availableClaim && (claimButton.Active || reward is not { free: true, level: 0 });
        paidItemButton.Active = reward is { free: false, vip: false, claimed: false } && !GoldenPassController.isBought;
    }

    public void claimButtonAnim(float delay)
    {
        if (claimButton.Active)
            return;

        (claimButton.Scale, claimButton.Active) = (Vector2.Zero, true);
        claimButton.TweenScale(1, 1).Delayed(delay);
    }

    public void claimClick()
    {
        CustomDebug.Log("claimClick");
        reward.Claim(icon.WorldCenter);

        // A reward of level 0 also stands in on the rows that have none of their own.
        foreach (var view in Closest<GoldenPassPopup>()!.Descendants().OfType<GoldenPassRewardItem>().Where(view => view.reward == reward))
            view.updateView();
    }

    public static void showVipClick() => VipController.showPopup(GoldenPassController.Source);

    public static void showBuyPopup() => MainScene.Get<BuyGoldenPassPopup>().Offer();

    protected override void OnEnable() => updateView();
}
