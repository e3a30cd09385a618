/*
 * Shows a prize for each unclaimed total in ArenaRewards that is not zero, and pays on Claim.
 * OnEnable decides which prizes are active, and completeClick pays only those, reading the totals
 * again at the click. What was paid is reported and then zeroed; a total whose prize was hidden
 * stays stored for a later showing.
 */
namespace Zenvar.Game.Live.Arena.Screens;

/// <summary>Shows the accrued daily and season rewards, and pays those that it shows.</summary>
public sealed class ArenaRewardPopup : Popup
{
    private readonly Prize dailyCoins = new("Coin_1", "#arena_daily", "Arena daily coin reward", Tone.Blue);
    private readonly Prize dailyGems = new("Gem_1", "#arena_daily", "Arena daily gem reward", Tone.Blue);
    private readonly Prize seasonGems = new("Gem_1", "#arena_season", "Arena season reward", Tone.Gold);

    protected override Node Build() => Kit.Dialog("#arena_rewards", onDismiss: null,
    [
        Kit.Showcase(new Picture("ui/tab_arena", 260), 320),
        Kit.Body("#arena_rewards_about"),
        Kit.Well(Kit.Row(dailyCoins, dailyGems, seasonGems)),
        Kit.Button("Claim", "#claim", completeClick),
    ], tone: Tone.Gold);

    protected override void OnEnable()
    {
        dailyCoins.Show(ArenaRewards.TotalDailyCoinReward);
        dailyGems.Show(ArenaRewards.TotalDailyGemReward);
        seasonGems.Show(ArenaRewards.TotalSeasonGemReward);
    }

    private void completeClick()
    {
        // Both payments come before the report, since one event carries both amounts. The report
        // reads the stored totals, so they are zeroed only after it.
        var paidCoins = dailyCoins.TryPay(ArenaRewards.TotalDailyCoinReward);
        var paidGems = dailyGems.TryPay(ArenaRewards.TotalDailyGemReward);
        if (paidCoins || paidGems)
            ArenaRewards.ReportDaily("arena_reward_claimed");
        if (paidCoins)
            ArenaRewards.TotalDailyCoinReward = 0;
        if (paidGems)
            ArenaRewards.TotalDailyGemReward = 0;
        if (seasonGems.TryPay(ArenaRewards.TotalSeasonGemReward))
        {
            ArenaRewards.ReportSeason("arena_reward_claimed");
            ArenaRewards.TotalSeasonGemReward = 0;
        }

        Close();
    }

    private sealed class Prize : Column
    {
        private readonly RewardCell cell = new(210);
        private readonly string itemId, source;

        public Prize(string itemId, string caption, string source, Tone tone)
        {
            (this.itemId, this.source, cell.Tone) = (itemId, source, tone);
            Children = [cell, Kit.Heading(caption, 34).Sized(220, 56)];
        }

        private Item Item => ItemsController.itemCollection[itemId];

        /// <summary>
        /// A total of zero hides the prize, and TryPay later refuses a hidden one.
        /// </summary>
        public void Show(int total)
        {
            (Active, cell.Icon.Art) = (total != 0, Item.icon);
            cell.Count.ShowNumber(total);
        }

        /// <summary>
        /// Pays the total passed in, not the number shown: if 50 was shown and the total has since
        /// grown to 80, it pays 80. A reward that accrued behind a hidden prize is left for the
        /// next showing.
        /// </summary>
        public bool TryPay(int total)
        {
            if (total == 0 || !Active)
                return false;

            OfferItemExtensions.ClaimChip(Item.WithCount(total), cell.WorldCenter, source);
            return true;
        }
    }
}
