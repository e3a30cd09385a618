/*
 * Follows special offers from their start through purchase or expiry to the next in a chain, and
 * checks where they stand on the map. A test writes running offers and stored choices into a save,
 * starts a Driver on it, and moves time with Skip or RestartAfter. Results are read from the offer
 * assets through Find, whose status changes as the game runs, and from currency, storage and
 * reported events.
 */
using System.Text.Json;
using Zenvar.Game.Tests.Shell;

namespace Zenvar.Game.Tests.Store;

public sealed class OfferTests
{
    private static readonly Save player = Saves.AtLevel(30);

    /// <summary>
    /// The two rows sit on either side of the threshold: a rate of 29 still starts the plain offer,
    /// 30 starts the elite one.
    /// </summary>
    [Theory]
    [InlineData(29, "mercenary", "mercenary_elite")]
    [InlineData(30, "mercenary_elite", "mercenary")]
    public void The_rate_picks_one_of_two_alternatives_and_ends_the_other(int rate, string started, string superseded)
    {
        using var game = new Driver(player.With("OFFER_RATE", rate).With("TASK_1_Task_Battle_45_VARIANT", 0));

        OffersController.instance.afterTask(Assets.Load<Task>("Tasks/1_Task_Battle_46"));
        game.Wait(1);

        // The alternative is finished and not merely inactive, so only one of the pair is left to
        // buy.
        Assert.Equal((OfferStatus.Active, OfferStatus.Finished), (Find(started).status, Find(superseded).status));
        Assert.Equal("OfferPopup", game.Popup);
        Assert.True(OffersController.offerOnCell(Find(started).cellId));
    }

    [Fact]
    public void A_purchase_grants_once_ends_the_offer_and_frees_its_cell()
    {
        using var game = new Driver(player.WithOffer("starter", cellId: 24));
        var gems = Currency.gems.value;
        game.OpenBoard();
        game.Tap("GameUI/Offer_starter");
        // The cancelled attempt comes first, so that the totals below also prove that it granted
        // nothing.
        game.CancelPurchase("BuyButton");
        game.ConfirmPurchase("BuyButton");
        game.WaitUntil(() => Find("starter").IsBought);
        // Killing the game as soon as the offer counts as bought checks that the grant was saved
        // by then and is not repeated at the start.
        game.KillAndStart();
        game.Wait(3);

        Assert.Equal((gems + 300, 10), (Currency.gems.value, OffersController.offerRate));
        Assert.Single(Prefs.GetString("STORAGE_ITEMS").Split(','), "Toolbox_5");
        Assert.False(OffersController.offerOnCell(24));
        Assert.Empty(game.FindAll("Offer_starter"));
    }

    [Theory]
    [InlineData(false, "bought")]
    [InlineData(true, "timer")]
    public void An_offer_bought_is_granted_and_reported_unavailable_once_even_when_it_ran_out_meanwhile(bool runsOut, string reason)
    {
        using var game = new Driver(player.WithOffer("starter"));
        var gems = Currency.gems.value;
        game.WaitForStore();
        game.Tap("Offer_starter");
        game.Tap("BuyButton");
        game.WaitUntil(() => game.IsPurchaseSheetShowing);
        // Time passes while the purchase sheet is open, so the offer expires between the tap and
        // the payment.
        if (runsOut)
            game.Skip(TimeSpan.FromSeconds(Find("starter").duration));
        // Makes sure that the case was set up as meant before the payment goes through.
        Assert.Equal(!runsOut, Find("starter").IsActive);
        game.ConfirmPurchase();
        game.Wait(2);

        // The field extra1 holds JSON as a string, so it is parsed a second time to reach the
        // reason.
        var reasons = SentEvents.Reported(game, "offer_unavailable")
            .Select(data => JsonElement.Parse(data.GetProperty("extra1").GetString()!).GetProperty("reason").GetString());
        Assert.Equal((true, gems + 300), (Find("starter").IsBought, Currency.gems.value));
        // An offer that ran out before it was paid reports only "timer"; a further "bought" event
        // would make the list too long.
        Assert.Equal([reason], reasons);
    }

    /// <summary>
    /// With a record, the recorded offer is granted although the save did not start it. Without
    /// one, the running mercenary is granted and not the starter on display.
    /// </summary>
    [Theory]
    [InlineData("supplies_2", "supplies_2")]
    [InlineData(null, "mercenary")]
    public void A_late_answer_grants_the_recorded_offer_of_the_paid_tier_whatever_is_on_display(string? recorded, string granted)
    {
        var save = player.WithOffer("mercenary").WithOffer("starter");
        using var game = new Driver(recorded is null ? save : save.With("OFFER_PURCHASE_offer5", recorded));
        game.Tap("Offer_starter");

        // Called directly, as an answer that arrives with no purchase under way.
        OffersController.instance.buyOffer("offer5");

        Assert.Equal([granted], OffersController.offers.Where(offer => offer.IsBought).Select(offer => offer.id));
    }

    [Fact]
    public void A_chain_moves_on_at_once_when_it_runs_out_and_on_another_date_when_it_is_bought()
    {
        using var game = new Driver(player.WithOffer("supplies_1"));
        // Slightly more than a day lets the first link run out, and the second must be active at
        // this very start.
        game.RestartAfter(TimeSpan.FromDays(1.1));
        game.Frames(3);
        Assert.True(Find("supplies_2").IsActive);
        // The cell given to the offer must not hold a chip already.
        Assert.Null(FieldController.instance.cellsList1[Find("supplies_2").cellId].Chip);

        game.Tap("Offer_supplies_2");
        game.ConfirmPurchase("BuyButton");
        game.Wait(2);
        game.Restart();
        // After a purchase the next link has to wait, so a restart on the same date does not bring
        // it.
        Assert.False(Find("supplies_3").IsActive);

        game.RestartAfter(TimeSpan.FromDays(31));
        game.Frames(3);
        Assert.True(Find("supplies_3").IsActive);
        Assert.Null(FieldController.instance.cellsList1[Find("supplies_3").cellId].Chip);
    }

    [Fact]
    public void A_no_ads_offer_that_ran_out_and_an_unknown_daily_offer_change_nothing()
    {
        // Neither the daily id nor its date can be resolved, and the game must still start.
        using var game = new Driver(player.WithOffer("no_ads").With("NEXT_DAILY_OFFER_ID", "gone").With("DAILY_OFFER_DATE", "soon"));
        game.Skip(TimeSpan.FromDays(6));
        game.Restart();

        Assert.Equal(OfferStatus.Finished, Find("no_ads").status);
        // Running out must not be taken for buying, which would have made the player premium.
        Assert.False(OmbrelSdk.Instance.IsPremium);
    }

    [Theory]
    [InlineData(11)]
    [InlineData(40)]
    [InlineData(75)]
    [InlineData(111)]
    public void The_offers_on_the_map_leave_every_stage_in_sight(int level)
    {
        using var game = new Driver(Saves.AtLevel(level).WithOffer("architect").WithOffer("no_ads").WithOffer("supplies_1"));
        game.DismissPopups();

        // A stage with whoever guards it and the flag that it may carry; art is padded, so its rim does not count.
        var offers = game.FindAll("Offers").Single().Children.Where(offer => offer.Active).Select(offer => offer.WorldBounds).ToList();
        var stages = game.Shown<CampaignStage>()
            .SelectMany(stage => stage.Descendants(activeOnly: true).Append(stage))
            .Select(Middle)
            .ToList();
        // Both counts are checked first, because the overlap check would pass on empty lists.
        Assert.Equal(3, offers.Count);
        Assert.NotEmpty(stages);
        Assert.DoesNotContain(stages, stage => offers.Exists(stage.IntersectsWith));

        // Takes 24 off each side, so a part 100 wide counts as 52.
        static SKRect Middle(Node part)
        {
            var bounds = part.WorldBounds;
            bounds.Inflate(-24, -24);
            return bounds;
        }
    }

    private static Offer Find(string id) => Assets.Find<Offer>(id)!;
}
