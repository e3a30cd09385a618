/*
 * Takes purchases from the button through the confirmation sheet and the billing handler to the
 * reward, and checks what the game keeps and reports about them. Failures are injected with
 * FailNext on the test store, after which the tests look at the button's events, its state and the
 * popup. Other tests cover restoring, subscriptions, the catalogue, the start of the store and the
 * ledger in billing.json, which they edit on disk to imitate loss or damage. The tests share the
 * one game field, and its store is looked up anew at each use.
 */
using Zenvar.Publisher.Billing;
using Reason = Zenvar.Game.Store.Billing.PurchaseError.PurchaseFailReason;

namespace Zenvar.Game.Tests.Store;

public sealed class PurchaseTests : IDisposable
{
    /// <summary>
    /// The test framework creates this class anew for each test case, so every case has its own
    /// game, which Dispose ends.
    /// </summary>
    private readonly Driver game = new(Saves.AtLevel(2));

    private static TestStore Billing => OmbrelSdk.Instance.Billing;

    private static OmbrelBillingHandler Handler => OmbrelBillingHandler.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_kind_of_failure_ends_the_attempt_once_and_leaves_the_button_working()
    {
        var button = game.Sell("gems1");
        var (outcomes, errors) = (new List<bool>(), new List<PurchaseError>());
        button.OnPurchaseFinished += (_, bought, _) => outcomes.Add(bought);
        button.onPurchaseFailed += (_, error) => errors.Add(error);
        // Enum values come in ascending order, so the errors list below can be indexed by kind, as
        // long as the kinds count up from 0 without gaps.
        var storeErrors = Enum.GetValues<BillingErrorKind>().Select(kind => new BillingFault(new(kind)));
        // Two more faults follow the store errors: one that carries no error at all and one that
        // throws.
        BillingFault[] faults = [.. storeErrors, new(), new() { Throws = true }];

        foreach (var fault in faults)
        {
            Billing.FailNext(BillingOperation.Purchase, fault);
            game.Tap(button);
            // The attempt must be over before the next fault is set, or the outcomes would mix.
            game.WaitUntil(() => button.Interactable && game.Popup is null);
        }

        game.CancelPurchase("Pay");
        // A cancelled purchase must not count as the first one.
        Assert.False(IAPController.firstPurchase);
        game.ConfirmPurchase("Pay");

        // One false for each fault, one for the cancellation and one true for the sale. An attempt
        // that ended twice would lengthen the list.
        Assert.Equal([.. faults.Select(_ => false), false, true], outcomes);
        Assert.Equal(new("No internet connection available", Reason.NoInternet), errors[(int)BillingErrorKind.NoInternet]);
        Assert.Equal(Reason.Unknown, errors[(int)BillingErrorKind.PurchaseInProgress].Reason);
        // The cancellation is the last error, since the sale after it adds none.
        Assert.Equal(new("Purchase cancelled by user", Reason.UserCancelled), errors[^1]);
        Assert.Equal(nameof(RewardPopup), game.Popup);
    }

    [Fact]
    public void The_store_asks_in_the_games_own_window_and_Escape_cancels()
    {
        var button = game.Sell("gems1");
        var outcomes = new List<bool>();
        button.OnPurchaseFinished += (_, bought, _) => outcomes.Add(bought);
        game.WaitForStore();
        game.Tap("Pay");

        var sheet = game.Stage.Root.Descendants(activeOnly: true).OfType<PurchaseSheet>().Single();
        Assert.Single(sheet.Descendants().OfType<Dialog>());
        // The order matters too: Buy comes before Cancel.
        Assert.Equal(["Buy", "Cancel"], sheet.Descendants().OfType<KitButton>().Select(choice => choice.Name));

        game.Press(Key.Escape);
        game.WaitUntil(() => button.Interactable);
        Assert.Equal([false], outcomes);
    }

    [Fact]
    public void A_gem_pack_pays_its_bonus_once_and_is_reported_as_itself()
    {
        var (button, events) = (game.Sell("gems1"), game.Record());
        game.CancelPurchase("Pay");
        // The same button is given another product after a cancelled attempt, so anything left
        // over from gems1 would show in the price, the reward or the report.
        button.ProductId = "gems2";
        Assert.Equal("$4.99", button.Text);

        // Both gains are measured on the same pack, so the difference between them is the bonus of
        // the first purchase.
        var gains = new int[2];
        for (var i = 0; i < gains.Length; i++)
        {
            var before = Currency.gems.value;
            game.ConfirmPurchase("Pay");
            game.DismissPopups();
            gains[i] = Currency.gems.value - before;
        }

        Assert.True(gains[0] > gains[1] && gains[1] > 0);
        // Slots count from zero, so gems2 is 1. The rate is 20 because each of the two purchases
        // adds 10.
        Assert.Equal((1, 20), (IAPController.maxBoughtGemsSlot, OffersController.offerRate));
        // A value of 1 in number2 marks a success, which leaves out the cancelled gems1.
        var successes = events.Where(sent => sent.Name == "iap_result" && sent["number2"] is 1).Select(sent => sent["tag"]);
        Assert.Equal(["com.ferrowane.zenvar.gems2", "com.ferrowane.zenvar.gems2"], successes);
    }

    [Fact]
    public void No_ads_outlasts_a_wiped_save_and_is_restored()
    {
        var button = game.Sell(ProductIds.RemoveAds);
        game.ConfirmPurchase("Pay");
        Assert.Equal((true, false), (OmbrelSdk.Instance.IsPremium, button.Interactable));

        var ledger = Path.Combine(game.DataDirectory, "billing.json");
        // Takes the premium mark out of the ledger but leaves its other entries, so premium has to
        // be worked out again at the start. The text must match the ledger's own spacing,
        // otherwise nothing is replaced.
        File.WriteAllText(ledger, File.ReadAllText(ledger).Replace("\"premium\": true", "\"premium\": false"));
        Prefs.DeleteAll();
        // The wiped preferences get a fresh save, so nothing in them can tell of the purchase.
        Saves.AtLevel(2).WriteTo(Prefs);
        game.KillAndStart();
        var restore = game.Place(InAppButton.ForRestore("Restore", "Restore"));
        Assert.True(OmbrelSdk.Instance.IsPremium);

        List<ProductInfo>? restored = null;
        IAPController.instance.OnRestoreSuccess += products => restored = products;
        // Only the next restore fails, which is why the button is tapped twice: the second attempt
        // brings the products.
        Billing.FailNext(BillingOperation.Restore, new(new(BillingErrorKind.NoInternet)));
        game.Tap(restore);
        game.Tap(restore);
        game.Tap("SdkDialog/Ok");

        Assert.Equal(ProductIds.RemoveAds, Assert.Single(restored!).Id);
        Assert.True(restore.Interactable);
    }

    [Fact]
    public void A_subscription_is_sold_under_its_store_id_and_keeps_the_stores_term()
    {
        var button = game.Sell(ProductIds.Week);
        // The button turns the game's id into the store's id, while the handler is asked with the
        // game's id.
        Assert.Equal(("vip_week", SubscriptionStatus.NotSubscribed), (button.ProductId, Handler.GetSubscriptionStatus(ProductIds.Week)));

        game.ConfirmPurchase("Pay");
        Assert.Equal((true, true, false), (VipController.vip, Handler.IsSubscriptionActive(ProductIds.Week), button.Interactable));

        // Exactly one term later the subscription has already expired.
        game.Skip(TimeSpan.FromDays(7));
        Assert.Equal(SubscriptionStatus.Expired, Handler.GetSubscriptionStatus(ProductIds.Week));

        // An id that the catalogue does not know is kept as it is, but cannot be bought.
        button.ProductId = "unlisted";
        Assert.Equal(("unlisted", false), (button.ProductId, button.Interactable));
    }

    /// <summary>
    /// The pack is numbered from zero and -1 means none. Case is ignored, so GEMS3 gives 2. The ids
    /// gems0 and gems7 lie outside the range of packs, and 99999999999 does not fit an int; they
    /// give nothing but still count as a purchase.
    /// </summary>
    [Theory]
    [InlineData("GEMS3", 20, 2)]
    [InlineData("coins1", 5, -1)]
    [InlineData("gems0", 0, -1)]
    [InlineData("gems7", 0, -1)]
    [InlineData("gems99999999999", 0, -1)]
    [InlineData("BattlePass", 0, -1)]
    public void The_id_decides_the_reward_and_any_id_counts_as_a_purchase(string id, int offerRate, int highestPack)
    {
        // Moves the clock to seven days after the install, the point from which a purchase also
        // sets the second flag.
        game.Skip(AnalyticsController.InstallDate.AddDays(7) - Clock.UtcNow);
        IAPController.instance.GetPurchaseReward(id);

        Assert.Equal((offerRate, highestPack), (OffersController.offerRate, IAPController.maxBoughtGemsSlot));
        Assert.True(IAPController.firstPurchase && IAPController.firstPurchaseAfter7Days);
    }

    [Fact]
    public void The_store_prices_every_product_of_the_catalogue()
    {
        game.WaitForStore();

        // The id is passed as the message, so a failure names the product.
        Assert.All(IAPCatalogHelper.GetAllProducts(), product => Assert.True(Handler.GetPriceValue(product.id) > 0, product.id));
        Assert.All(Enum.GetNames<OfferIAPId>(), tier => Assert.True(Handler.IsProductAvailable(tier), tier));
    }

    [Theory]
    [InlineData(BillingOperation.FetchProducts, false, false)]
    [InlineData(BillingOperation.FetchProducts, true, false)]
    [InlineData(BillingOperation.FetchPurchased, true, true)]
    [InlineData(BillingOperation.FetchUnconfirmed, false, true)]
    [InlineData(BillingOperation.FetchUnconfirmed, true, true)]
    public void Only_the_prices_are_needed_for_the_store_to_start(BillingOperation failing, bool throws, bool starts)
    {
        game.WaitForStore();
        // The store has already started once, so the handler is reset to make Initialize run from
        // the beginning.
        OmbrelBillingHandler.ResetInstance();
        Billing.FailNext(failing, new(new(BillingErrorKind.NoInternet)) { Throws = throws });
        var results = new List<bool>();

        Handler.Initialize(results.Add);
        game.Frames(10);
        // The fault is spent by now, so the second call must succeed whatever the first one did.
        Handler.Initialize(results.Add);
        game.Frames(10);

        Assert.Equal([starts, true], results);
    }

    /// <summary>
    /// Missing and broken text both give an empty catalogue and no exception; the unknown appleSKU
    /// key does not cost the product beside it.
    /// </summary>
    [Theory]
    [InlineData(null, 0)]
    [InlineData("{ broken", 0)]
    [InlineData("""{ "appleSKU": "", "products": [{ "id": "gems1", "type": 0, "payouts": [] }] }""", 1)]
    public void A_catalogue_may_hold_foreign_keys_and_a_broken_one_is_empty(string? text, int products) =>
        Assert.Equal(products, IAPCatalogHelper.Parse(text).products.Count);

    /// <summary>A ledger is read whole or not at all: an empty entry in one of its lists makes it as unreadable as a torn one.</summary>
    [Theory]
    [InlineData("{ torn")]
    [InlineData("""{ "owned": ["removeads", null] }""")]
    [InlineData("""{ "subscriptions": [null] }""")]
    [InlineData("""{ "unconfirmed": [null] }""")]
    public void An_unreadable_ledger_is_set_aside_and_not_written_over(string ledger)
    {
        // The file is replaced while the game is down, so that the running game cannot overwrite
        // it and the next start has to read it.
        game.Kill();
        File.WriteAllText(Path.Combine(game.DataDirectory, "billing.json"), ledger);
        game.Start();
        Assert.Single(game.LogLines, line => line.Contains("billing.json cannot be read"));
        game.Sell("gems1");
        game.ConfirmPurchase("Pay");

        // The damaged text survives unchanged under another name, even after a purchase has been
        // written to a new ledger.
        Assert.Equal(ledger, File.ReadAllText(Assert.Single(Directory.GetFiles(game.DataDirectory, "billing.json.unreadable*"))));
        Assert.True(IAPController.firstPurchase);
    }
}
