/*
 * Tests rewarded ads, interstitials, ad offers and the cross-promotion through a running driver.
 * PlaceButton gives the rewarded tests a button whose reward only raises paid, so they can compare
 * that count and the button's state after an ad is watched, closed or missing. Interstitials are
 * requested directly or brought up by leaving a battle. Saved keys such as UG_INTERSTITIALS choose
 * the group under test, and the SDK's HasFill decides whether an ad can be had.
 */
namespace Zenvar.Game.Tests.Store;

public sealed class AdTests
{
    private int paid;

    private AdButton PlaceButton(Driver game) =>
        game.Place(Kit.AdButton("Watch", "Free", () => AdController.instance.ShowRewarded("shop_piggy", () => paid++)));

    /// <summary>
    /// Returns as soon as the battle screen is gone; an interstitial brought up by leaving is still
    /// open and is the caller's to close.
    /// </summary>
    private static void LeaveBattle(Driver game)
    {
        game.Deploy("Infantry_3");
        game.OpenBattle();
        game.Tap("Back");
        game.WaitUntil(() => game.Screen != nameof(BattleUI));
    }

    [Fact]
    public void An_ad_pays_when_watched_and_not_when_closed_early()
    {
        // Four earlier ads make the watched one the fifth, the number that the log line below
        // carries.
        using var game = new Driver(Saves.AtLevel(2).With("REWARDED_WATCHED", 4));
        PlaceButton(game);

        game.CloseAd("Watch");
        Assert.Equal((0, null), (paid, AdController.giveReward));

        game.Wait(5);
        game.WatchAd("Watch");
        Assert.Equal((1, 5, 1), (paid, AdController.rewardedWatched, Prefs.GetInt("REWARDED_WATCHED_0")));
        Assert.Contains("Attribution______af_adwatch_5", game.LogLines);
    }

    [Fact]
    public void An_early_close_does_not_take_the_reward_of_the_next_ad()
    {
        using var game = new Driver(Saves.AtLevel(2));
        PlaceButton(game);
        game.OpenAd("Watch");
        game.Wait(1.5f);
        game.Tap("AdSheet/Skip");

        game.WatchAd("Watch");

        Assert.Equal(1, paid);
    }

    [Fact]
    public void Without_a_next_ad_the_button_says_so_and_recovers_by_itself()
    {
        using var game = new Driver(Saves.AtLevel(2));
        var button = PlaceButton(game);
        game.OpenAd("Watch");
        // Fill is cut only after the ad has opened, so this ad can still finish and pay, while no
        // next one is to be had.
        OmbrelSdk.Instance.Ads.HasFill = false;
        game.WatchAd();

        game.Tap(button);
        Assert.Equal((1, true, false), (paid, button.Inactive.Active, game.IsAdShowing));
        Assert.Contains(L.s("#ad_not_loaded"), game.Texts);

        OmbrelSdk.Instance.Ads.HasFill = true;
        game.Wait(5.1f);
        Assert.False(button.Inactive.Active);
        Assert.DoesNotContain(L.s("#ad_not_loaded"), game.Texts);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_cool_down_holds_the_button_and_gives_back_its_caption_but_not_a_spent_limit(bool limitReached)
    {
        using var game = new Driver(Saves.AtLevel(2).With("UG_REWARDED_DELAY", 1));
        var button = PlaceButton(game);
        game.WatchAd("Watch");
        // Switching the button off and on must not end the cool-down: the tap still opens no ad,
        // and the caption shows 59 seconds left.
        button.Active = false;
        button.Active = true;
        game.Tap(button);
        Assert.False(game.IsAdShowing);
        Assert.Contains(Tools.getTimeStr(59), game.Texts);

        button.IsLimitReached = limitReached;
        game.Wait(60);
        // Once the wait has outlasted the cool-down, the caption is back in both cases, but
        // Inactive stays up if the limit is spent.
        button.AdLoaded();

        Assert.Contains("Free", game.Texts);
        Assert.Equal(limitReached, button.Inactive.Active);
    }

    [Theory]
    [InlineData(null, true, true)]
    [InlineData(1, true, false)]
    [InlineData(null, false, false)]
    public void The_bonus_look_shows_while_its_key_is_unset(int? stored, bool hasBonusPanel, bool showsBonus)
    {
        const string key = "AD_BONUS_SEEN";
        using var game = new Driver(stored is { } value ? Saves.AtLevel(2).With(key, value) : Saves.AtLevel(2));
        var button = PlaceButton(game);
        // Without a bonus panel the bonus group is not added to the button, which is why its state
        // is read through the hierarchy.
        var (bonus, standard) = (new Group("Bonus"), button.Add(new Group("Standard")));
        (button.BonusKey, button.BonusPanel, button.StandardPanel) = (key, hasBonusPanel ? button.Add(bonus) : null, standard);

        button.AdLoaded();

        Assert.Equal((showsBonus, !showsBonus), (bonus.IsActiveInHierarchy, standard.Active));
    }

    [Fact]
    public void A_button_whose_click_costs_no_ad_is_not_held_back_by_the_lack_of_one()
    {
        using var game = new Driver(Saves.AtLevel(2));
        OmbrelSdk.Instance.Ads.HasFill = false;
        var button = PlaceButton(game);
        button.IsAdButton = false;
        game.Wait(2);
        button.Init();

        game.Tap(button);

        Assert.False(button.Inactive.Active);
        Assert.DoesNotContain(L.s("#ad_not_loaded"), game.Texts);
    }

    /// <summary>
    /// Groups 0 and 5 get no ad even at level 9. Group 1 gets one at battle_loose on level 6 but
    /// not elsewhere, while group 4 gets one elsewhere on level 4. Group 3 is refused at level 3,
    /// and at level 9 while the player level is 1; the next test shows it admitted at level 4 with
    /// player level 2.
    /// </summary>
    [Theory]
    [InlineData(0, 9, 2, "battle_win", false)]
    [InlineData(5, 9, 2, "battle_win", false)]
    [InlineData(1, 6, 2, "battle_loose", true)]
    [InlineData(1, 6, 2, "elsewhere", false)]
    [InlineData(2, 5, 2, "battle_win", false)]
    [InlineData(3, 3, 2, "battle_win", false)]
    [InlineData(4, 4, 2, "elsewhere", true)]
    [InlineData(3, 9, 1, "battle_win", false)]
    public void Interstitials_pass_their_gates(int group, int level, int playerLevel, string placement, bool shows)
    {
        using var game = new Driver(Saves.AtLevel(level).With("UG_INTERSTITIALS", group).With("PLAYER_LEVEL", playerLevel));
        game.WaitForStore();

        AdController.instance.ShowInterstitial(placement);

        Assert.Equal(shows, game.IsAdShowing);
    }

    [Fact]
    public void Even_a_skipped_interstitial_brings_its_gift_and_buying_no_ads_ends_them()
    {
        using var game = new Driver(Saves.AtLevel(4).With("UG_INTERSTITIALS", 3).With("PLAYER_LEVEL", 2));
        game.WaitForStore();
        var events = game.Record();
        for (var i = 0; i < 4; i++)
        {
            // Clears the popups left by the round before. The last round's reward popup stays
            // open, since RemoveAds is tapped in it after the loop.
            game.DismissPopups();
            LeaveBattle(game);
            game.CloseAd();
        }

        var gifts = events.Where(sent => sent.Name == "InterstitialShown").Select(sent => sent["Reward"]);
        Assert.Equal(["Exp_1", "Coin_3", "Exp_1", "Energy_1"], gifts);

        game.ConfirmPurchase("RewardPopup/RemoveAds");
        game.Wait(1);
        Assert.Null(game.Popup);
        LeaveBattle(game);

        Assert.False(game.IsAdShowing);
    }

    [Theory]
    [InlineData(null, 0, false, true, false)]
    [InlineData("FROM_MAI", 0, false, true, true)]
    [InlineData("FROM_AEO", 6, false, false, false)]
    [InlineData("FROM_AEO", 7, false, true, true)]
    [InlineData("FROM_AEO", 7, true, false, false)]
    public void Ad_offers_follow_the_install_and_the_first_week(string? origin, int days, bool paidEarly, bool ads, bool burst)
    {
        using var game = new Driver(origin is null ? Saves.AtLevel(2) : Saves.AtLevel(2).With(origin, 1));
        IAPController.firstPurchase = paidEarly;
        // Moves the clock to exactly that many days after the install: with FROM_AEO, ads are off
        // on day 6 and on at day 7 unless a purchase came early.
        game.Skip(AnalyticsController.InstallDate.AddDays(days) - Clock.UtcNow);

        Assert.Equal((ads, burst), (AdController.needAd, AdController.needBurstAd));
    }

    [Fact]
    public void The_cross_promotion_waits_for_the_rating_page_and_then_for_its_idle_time()
    {
        using var game = new Driver(new DriverOptions
        {
            Save = Saves.AtLevel(2),
            RemoteConfig = """{ "ombrelPromoEnabled": 1, "ombrelPromoIdleTimeSecond": 3 }""",
        });
        game.Wait(4);
        OmbrelSdk.Instance.Pages.ShowRate(5);
        // The four seconds before the rating page do not count: 2.5 after it is short of the
        // configured 3, and one more second makes 3.5.
        game.Wait(2.5f);
        Assert.Empty(game.FindAll("PromoCard"));

        game.Wait(1);
        Assert.Single(game.FindAll("PromoCard"));
    }
}
