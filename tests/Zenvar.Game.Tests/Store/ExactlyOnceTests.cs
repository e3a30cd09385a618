/*
 * Checks that a payment leads to its reward exactly once, whatever interrupts the purchase: a
 * kill, a listener that throws, a refused confirmation or a wrong product. The tests of
 * interruption stop a purchase at a chosen point, with PayAndRunUntil or a fault set on the store,
 * then call StartTwice and compare Grants with the number of payments. Billing holds payments not
 * yet confirmed and PendingGrants those confirmed but not yet rewarded, so together they tell how
 * far a purchase has come. The last two tests need no second start: they check that one purchase
 * cannot disturb another.
 */
using Zenvar.Publisher.Billing;

namespace Zenvar.Game.Tests.Store;

/// <summary>The smallest gem pack raises the offer rate by 5 with every grant, which makes grants countable.</summary>
public sealed class ExactlyOnceTests
{
    private static TestStore Billing => OmbrelSdk.Instance.Billing;

    /// <summary>
    /// A rate of 0 reads as 0 grants and 10 as 2. The count holds only while gems1 is the one
    /// reward given, since other packs raise the rate by other amounts.
    /// </summary>
    private static int Grants => OffersController.offerRate / 5;

    private static Driver NewGame(bool stopsAtException = true) =>
        new(new DriverOptions { Save = Saves.AtLevel(2), StopsAtException = stopsAtException });

    /// <summary>
    /// The first start may deliver what was left over; the second would show a grant that is made
    /// again at every start.
    /// </summary>
    private static void StartTwice(Driver game)
    {
        for (var start = 0; start < 2; start++)
        {
            game.KillAndStart();
            game.WaitForStore();
            game.Wait(1);
        }

        Assert.Empty(PendingGrants.All);
    }

    /// <summary>
    /// Returns as soon as the stage is reached, so that the caller can kill the game right there.
    /// </summary>
    private static void PayAndRunUntil(Driver game, Func<bool> stage)
    {
        game.WaitUntil(() => game.IsPurchaseSheetShowing);
        // The point is read once, so that press and release land on the same spot.
        var buy = game.FindPressable("PurchaseSheet/Buy")!.WorldCenter;
        game.Stage.Input.PressPointer(buy);
        game.Stage.Input.ReleasePointer(buy);
        game.WaitUntil(stage);
    }

    [Theory]
    [InlineData("sheet", 0)]
    [InlineData("paid", 1)]
    [InlineData("confirmed", 1)]
    [InlineData("granted", 1)]
    public void A_game_killed_at_any_stage_grants_what_was_paid_for_once(string stage, int expected)
    {
        using var game = NewGame();
        var gems = Currency.gems.value;
        game.Tap(game.Sell("gems1"));
        // At "sheet" nothing has been paid, so nothing may be granted later.
        if (stage != "sheet")
        {
            // Each stage is a distinct state: paid means one payment in the store and no pending
            // grant, confirmed means the payment has moved to a pending grant, and granted means
            // the rate has gone up.
            PayAndRunUntil(game, () => stage switch
            {
                "paid" => Billing.Unconfirmed.Count == 1 && PendingGrants.All is [],
                "confirmed" => Billing.Unconfirmed.Count == 0 && PendingGrants.All is [_],
                _ => Grants == 1,
            });
        }

        StartTwice(game);

        Assert.Equal(expected, Grants);
        Assert.Equal(expected == 1, Currency.gems.value > gems);
        Assert.Empty(Billing.Unconfirmed);
    }

    [Fact]
    public void Chips_of_a_grant_that_are_still_in_flight_arrive_once()
    {
        using var game = NewGame();
        var (coins, chip) = (Currency.coins.value, Assets.Find<Item>("Coin_3")!);
        IAPController.instance.OnPurchaseComplete += _ => Chip.createAndClaimChip(chip, UIController.instance.flyRewardsPanel);
        game.Tap(game.Sell("gems1"));
        PayAndRunUntil(game, () => Grants == 1);
        // The coins are still unchanged here, which proves that the chip is in flight when the
        // game is killed.
        Assert.Equal(coins, Currency.coins.value);

        StartTwice(game);

        Assert.Equal((1, coins + chip.count), (Grants, Currency.coins.value));
    }

    [Fact]
    public void A_grant_that_throws_frees_the_player_and_is_made_at_the_next_start()
    {
        using var game = NewGame(stopsAtException: false);
        var button = game.Sell("gems1");
        IAPController.instance.OnPurchaseComplete += _ => throw new InvalidOperationException("A broken listener");
        game.ConfirmPurchase("Pay");
        // The grant has failed, yet no popup stays open and the button works again.
        Assert.Equal((0, null, true), (Grants, game.Popup, button.Interactable));

        StartTwice(game);

        Assert.Equal(1, Grants);
        // One exception in all shows that the listener did not run again when the grant was
        // repeated.
        Assert.Single(game.Exceptions);
    }

    [Fact]
    public void Payments_whose_confirmation_was_refused_are_each_granted_at_the_next_start()
    {
        using var game = NewGame();
        var button = game.Sell("gems1");
        for (var payment = 0; payment < 2; payment++)
        {
            Billing.FailNext(BillingOperation.Confirm, new(new(BillingErrorKind.NoInternet)));
            game.ConfirmPurchase("Pay");
        }

        Assert.Equal((0, null, true), (Grants, game.Popup, button.Interactable));

        StartTwice(game);

        // Two payments for the same product count separately: the rate is 10, which makes 2.
        Assert.Equal(2, Grants);
    }

    [Fact]
    public void A_payment_for_an_unknown_product_is_never_consumed()
    {
        using var game = NewGame();
        var button = game.Sell("gems1");
        Billing.FailNext(BillingOperation.Purchase, new() { PaysFor = "tomorrows_product" });
        game.Tap(button);
        game.WaitUntil(() => button.Interactable && game.Popup is null);

        StartTwice(game);

        // The payment must stay unconfirmed through both starts, because there is no reward to
        // give for it.
        Assert.Equal("tomorrows_product", Assert.Single(Billing.Unconfirmed).Id);
    }

    [Fact]
    public void A_reward_id_outlasts_a_restart_with_its_payment()
    {
        using var game = NewGame();
        game.WaitForStore();
        // The second argument names the reward, so gems6 is paid for and gems1 is granted. Slot 0
        // below stands for gems1, and the empty id shows that the reward id was used up.
        InAppPurchaseService.Instance.PurchaseInApp("gems6", "gems1");
        PayAndRunUntil(game, () => Billing.Unconfirmed.Count == 1);

        StartTwice(game);

        Assert.Equal((1, 0, ""), (Grants, IAPController.maxBoughtGemsSlot, InAppPurchaseService.Instance.LastPurchaseId));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_reward_id_of_an_abandoned_purchase_reaches_no_later_one(bool killed)
    {
        using var game = NewGame();
        game.WaitForStore();
        // Were this reward id to leak into the next purchase, gems1 would make the player premium
        // instead of raising the rate.
        InAppPurchaseService.Instance.PurchaseInApp("gems1", ProductIds.RemoveAds);
        game.Frames(2);
        if (killed)
            game.KillAndStart();
        else
            game.CancelPurchase();

        game.Sell("gems1");
        game.ConfirmPurchase("Pay");

        Assert.Equal((1, false), (Grants, OmbrelSdk.Instance.IsPremium));
    }

    [Fact]
    public void A_second_purchase_is_refused_and_leaves_the_first_alone()
    {
        using var game = NewGame();
        game.WaitForStore();
        // Null tells an unanswered request from a refused one.
        bool? second = null;
        InAppPurchaseService.Instance.PurchaseInApp("gems6", "gems1");
        InAppPurchaseService.Instance.PurchaseInApp("gems2", ProductIds.RemoveAds);
        OmbrelBillingHandler.Instance.BuyProduct("gems3", bought => second = bought);
        game.ConfirmPurchase();

        Assert.Equal((false, 1, false), (second, Grants, game.IsPurchaseSheetShowing));
    }
}
