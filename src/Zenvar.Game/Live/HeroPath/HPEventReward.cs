namespace Zenvar.Game.Live.HeroPath;

/// <summary>A node of the reward track, bought with event points. The last node is the full bundle, which is free.</summary>
public sealed class HPEventReward() : HPEventNode("REWARD")
{
    private const int FullBundleId = ZVConstants.HP_EVENT_REWARD_LAST_ID;

    /// <summary>The full bundle has none: its contents are the event's.</summary>
    public Reward? reward;

    public int cost;

    public bool IsFullBundle => id == FullBundleId;

    public override bool Claimed => IsFullBundle ? HPEventController.FullBundleClaimed : base.Claimed;

    public override bool AvailableClaim => IsPending && Currency.HPEventPoints.value >= cost;

    /// <summary>Buys the reward, or offers the points that are missing.</summary>
    /// <returns>Whether it was bought.</returns>
    public bool claimClick(RewardUI rewardUI)
    {
        CustomDebug.Log("claimClick");
        var points = Currency.HPEventPoints.value;
        if (points < cost)
        {
            UIController.instance.ShowPopup<HPEventPointsOfferPopup>();
            return false;
        }

        MarkClaimed(HPEventController.rewards);
        Currency.HPEventPoints.spend(cost, "PHEventReward");
        Report.Event("event_points_outcome", cost, points, $"{HPEventController.instance.CountStartEvents} hero's way hall of rewards");
        Claim(rewardUI);
        return true;
    }

    /// <param name="icons">Where each entry of the bundle starts its flight.</param>
    public static void ClaimFullBundle(IReadOnlyList<Node> icons)
    {
        foreach (var (entry, icon) in HPEventController.HPEventConfig.FullBundleRewards.Zip(icons))
        {
            if (entry.item is null)
            {
                Currency.currencies[entry.currencyType].add(entry.count, "FullBundle", purchased: true);
                continue;
            }

            Chip.lastChipClaimString = "Claim full bundle";
            Chip.createAndClaimChip(entry.item, UIController.instance.flyRewardsPanel, icon.WorldCenter);
        }

        HPEventController.FullBundleClaimed = true;
        HPEventController.instance.updateButtonIndicator();
        AnalyticsController.sendEvent("ClaimTAEventFullBundle");
        Report.Event("event_main_reward_claimed", HPEventController.instance.CountStartEvents, new { type = "hero’s_way", name = "???" });
    }

    private void Claim(RewardUI rewardUI)
    {
        reward!.claim(rewardUI, "HPEventReward");
        AnalyticsController.sendEvent("HPEventRewardClaim", new() { ["Id"] = id });
        if (reward.HeroData is { } hero)
            hero.AddSessionsCount++;
    }
}
