/*
 * Simulates a store's billing calls against a local ledger. The fetches, Purchase, Confirm and
 * Restore go through Serve, which uses up a scripted fault if one is set and otherwise does the
 * work; only a fault that pays for another product is handled earlier, in Purchase. Answers leave
 * through Reply a frame later, so a callback does not run inside the call that asked for it. A
 * payment passes through Pay and Book, which writes the ledger before replying, and stays
 * unconfirmed until Confirm removes it.
 */
using Zenvar.Engine.Ui;
using Zenvar.Publisher.Pages;

namespace Zenvar.Publisher.Billing;

/// <summary>The answer to a call: a result, or else (usually) an error.</summary>
public delegate void StoreAnswer<in T>(T? result, BillingError? error) where T : class;

/// <summary>The stand-in for a platform's store. No money moves. Every operation answers once, on a later frame.</summary>
public sealed class TestStore(OmbrelSdk sdk)
{
    private static readonly BillingError ledgerFailed = new(BillingErrorKind.PaymentInterrupted, "The ledger could not be written");

    private readonly Ledger ledger = new(sdk.Host.PathOf("billing.json"));
    /// <summary>
    /// Holds one fault for an operation: a second FailNext before the call replaces the first.
    /// </summary>
    private readonly Dictionary<BillingOperation, BillingFault> faults = [];

    /// <summary>Whether the install is free of forced ads.</summary>
    public bool IsPremium => ledger.Account.Premium;

    /// <summary>What has been paid for and not yet confirmed.</summary>
    public IReadOnlyList<PurchasedProduct> Unconfirmed => ledger.Account.Unconfirmed;

    /// <summary>
    /// IsActive is worked out from the expiry at each read, since the ledger stores it as true and
    /// does not update it when the term ends. A term that expires exactly now is already inactive.
    /// </summary>
    private OwnedProducts Owned => new(
        ledger.Account.Owned,
        ledger.Account.Subscriptions.ConvertAll(subscription => subscription with { IsActive = subscription.ExpiryMs > NowMs }));

    private static long NowMs => new DateTimeOffset(Clock.UtcNow).ToUnixTimeMilliseconds();

    /// <summary>Makes the next call of an operation go wrong.</summary>
    public void FailNext(BillingOperation operation, BillingFault fault) => faults[operation] = fault;

    /// <summary>
    /// An install that is already premium costs no disk write. When the write fails IsPremium stays
    /// false, so a later call tries again.
    /// </summary>
    public void EnablePremium()
    {
        if (!IsPremium)
            ledger.TryWrite(ledger.Account with { Premium = true });
    }

    /// <summary>
    /// Products missing from the price table are dropped, so the answer can be shorter than the
    /// request. The kind is the one the caller gave, as the table has none.
    /// </summary>
    public void FetchProducts(IEnumerable<ProductRequest> requests, StoreAnswer<IReadOnlyList<StoreProduct>> answer) =>
        Serve(BillingOperation.FetchProducts, answer, () => Reply(answer,
            [.. requests.Select(request => StoreListing.Find(request.Id)?.AsProduct(request.Kind)).OfType<StoreProduct>()]));

    public void FetchPurchased(StoreAnswer<OwnedProducts> answer) =>
        Serve(BillingOperation.FetchPurchased, answer, () => Reply(answer, Owned));

    public void FetchUnconfirmed(StoreAnswer<IReadOnlyList<PurchasedProduct>> answer) =>
        Serve(BillingOperation.FetchUnconfirmed, answer, () => Reply(answer, Unconfirmed));

    /// <summary>Asks the player. A payment is in the ledger, as unconfirmed, before the answer comes.</summary>
    public void Purchase(ProductRequest request, StoreAnswer<PurchasedProduct> answer)
    {
        // This fault is looked at before Serve, which would turn it into a failed answer. It skips
        // the sheet, the price table and the ownership checks. With zero days, a subscription paid
        // for this way is inactive from the start.
        if (faults.GetValueOrDefault(BillingOperation.Purchase)?.PaysFor is { } otherId)
        {
            faults.Remove(BillingOperation.Purchase);
            Pay(request with { Id = otherId }, days: 0, answer);
            return;
        }

        Serve(BillingOperation.Purchase, answer, () =>
        {
            // Pay does not put a consumable in Owned, so it can be bought again even while an
            // earlier payment is unconfirmed. An expired subscription can be bought again too.
            if (StoreListing.Find(request.Id) is not { } listing)
                Refuse(BillingErrorKind.ProductNotSupported);
            else if (Owned.Ids.Contains(request.Id) || Owned.Subscriptions.Any(held => held.IsActive && held.ProductId == request.Id))
                Refuse(BillingErrorKind.ItemAlreadyOwned);
            else
                sdk.Add(new PurchaseSheet(listing, () => Pay(request, listing.SubscriptionDays, answer), Cancel));
        });

        void Cancel() => Refuse(BillingErrorKind.UserCancelled);

        void Refuse(BillingErrorKind kind) => Reply(answer, null, new(kind));
    }

    /// <summary>
    /// Consumes a payment: from now on the store does not report it. The answer carries the purchase when it is confirmed.
    /// </summary>
    public void Confirm(PurchasedProduct purchase, StoreAnswer<PurchasedProduct> answer) => Serve(BillingOperation.Confirm, answer, () =>
    {
        // Records compare by value, so an equal purchase rebuilt by the caller is found, and the
        // order id tells apart two payments for one product. Confirming the same purchase twice
        // gets NotOwned the second time.
        if (Unconfirmed.Contains(purchase))
            Book(ledger.Account with { Unconfirmed = ledger.Account.Unconfirmed.Remove(purchase) }, purchase, answer);
        else
            Reply(answer, null, new(BillingErrorKind.NotOwned, "There is no such unconfirmed purchase"));
    });

    /// <summary>Tells the player what was found, and answers when that has been read.</summary>
    public void Restore(StoreAnswer<OwnedProducts> answer) => Serve(BillingOperation.Restore, answer, () =>
    {
        // One snapshot serves both the sheet and the answer. The sheet lists active subscriptions
        // only, while the answer carries the expired ones as well.
        var owned = Owned;
        var found = owned.Ids.Concat(owned.Subscriptions.Where(held => held.IsActive).Select(held => held.ProductId)).ToList();
        var look = sdk.Host.Look;
        Node[] content = found.Count == 0
            ? [look.Paragraph(sdk.Text("ombrel_restore_nothing"))]
            : [look.Panel(found.Select(id => StoreListing.Find(id) is { } listing
                ? look.Entry(listing.Icon, listing.Title)
                : look.Heading(id, 44)))];
        SdkDialog.Show(sdk.Text("ombrel_restore_title"), "ombrel/store", content,
            new SdkChoice("Ok", sdk.Text("ombrel_ok"), () => Reply(answer, owned)));
    });

    private void Pay(ProductRequest request, int days, StoreAnswer<PurchasedProduct> answer)
    {
        var purchase = new PurchasedProduct(Guid.NewGuid().ToString("N"), request.Id, request.Kind);
        var account = ledger.Account with { Unconfirmed = ledger.Account.Unconfirmed.Add(purchase) };
        // Ownership begins with the payment and not with its confirmation, which only takes the
        // purchase off the unconfirmed list.
        if (request.Kind == ProductKind.NonConsumable)
            account = account with { Owned = account.Owned.Add(request.Id) };
        if (request.Kind == ProductKind.Subscription)
        {
            // MillisecondsPerDay is a long, so 30 days give 2,592,000,000 ms, more than an int
            // could hold. The new term replaces any old one for the product, and time left on that
            // is not carried over.
            var term = new SubscriptionRecord(request.Id, IsActive: true, NowMs, NowMs + days * TimeSpan.MillisecondsPerDay);
            account = account with { Subscriptions = account.Subscriptions.RemoveAll(old => old.ProductId == request.Id).Add(term) };
        }

        Book(account, purchase, answer);
    }

    private void Book(Account account, PurchasedProduct purchase, StoreAnswer<PurchasedProduct> answer)
    {
        // A failed write leaves the old account in force, so the answer must be the error and not
        // the purchase.
        if (ledger.TryWrite(account))
            Reply(answer, purchase);
        else
            Reply(answer, null, ledgerFailed);
    }

    private void Serve<T>(BillingOperation operation, StoreAnswer<T> answer, Action serve) where T : class
    {
        // Removing the fault as it is read makes it strike once. A fault that throws does so out
        // of the caller's own call, and a bare one answers with null for both result and error.
        if (!faults.Remove(operation, out var fault))
            serve();
        else if (fault.Throws)
            throw new InvalidOperationException($"The store cannot take {operation}");
        else
            Reply(answer, null, fault.Error);
    }

    private void Reply<T>(StoreAnswer<T> answer, T? result, BillingError? error = null) where T : class =>
        sdk.After(Wait.NextFrame, () => answer(result, error));
}
