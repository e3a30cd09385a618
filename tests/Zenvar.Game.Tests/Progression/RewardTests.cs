/*
 * Rewards are checked at two points: RewardUI, which pays a reward out when claimed, and
 * RewardPopup, which takes its content from static fields filled in before it is shown. Each test
 * starts its own game at level 3 and compares the coins paid or the nodes shown.
 */
namespace Zenvar.Game.Tests.Progression;

public sealed class RewardTests
{
    [Theory]
    [InlineData(RewardType.Currency, 250, 250)]
    [InlineData(RewardType.Hero, 7, 7)]
    [InlineData(RewardType.Item, 3, 6)]
    [InlineData(RewardType.Item, 0, 0)]
    public void A_currency_pays_its_count_and_an_item_so_many_chips(RewardType type, int count, int coins)
    {
        using var game = new Driver(Saves.AtLevel(3));
        var (coin, before) = (Assets.Find<Item>("Coin_1")!, Currency.coins.value);
        var view = Show(new Reward(type, count, coin));

        view.claim("test");
        view.deactivate();
        // Claims again after the view was deactivated, which must add nothing.
        view.claim("test");
        game.Wait(3);

        // The coin chip is worth 2, so 3 of them pay 6, while the other types pay the count as it
        // stands. Its own count must still be 2, as claiming may not alter the asset.
        Assert.Equal((before + coins, 2), (Currency.coins.value, coin.count));
    }

    [Fact]
    public void A_title_and_a_unit_figure_last_one_showing_and_ad_removal_is_offered_only_with_a_title()
    {
        using var game = new Driver(Saves.AtLevel(3));
        (RewardPopup.icon, RewardPopup.count, RewardPopup.title) = ("ui/coin", 5, "#reward_title");
        RewardPopup.unitModel = Assets.Find<Unit>("Archer_3");
        UIController.instance.ShowPopup<RewardPopup>();
        game.Wait(.5f);
        Assert.Contains("x5", game.Texts);
        Assert.Equal((1, 0, 1), (game.FindAll("RewardPopup/RemoveAds").Count(), game.FindAll("RewardPopup/Image").Count(), Figures()));

        game.Tap("Ok");
        game.Wait(.5f);
        // Shown again with nothing set, so a title or unit kept from the first showing would
        // appear here.
        UIController.instance.ShowPopup<RewardPopup>();
        game.Wait(.5f);
        Assert.Equal((0, 1, 0), (game.FindAll("RewardPopup/RemoveAds").Count(), game.FindAll("RewardPopup/Image").Count(), Figures()));

        int Figures() => game.FindAll("RewardPopup/Unit").Count();
    }

    private static RewardUI Show(Reward reward) => CampaignUI.instance.Add(new RewardUI()).With(view => view.init(reward));
}
