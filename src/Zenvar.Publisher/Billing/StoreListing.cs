using System.Globalization;

namespace Zenvar.Publisher.Billing;

/// <summary>A row of the store's price table. <paramref name="Name"/> is the key of one of the SDK's texts.</summary>
internal sealed record StoreListing(string Id, string Name, string Icon, float Price, int SubscriptionDays = 0)
{
    public const string CurrencyCode = "USD";

    public string Title => OmbrelSdk.Instance.Text(Name);

    public string FormattedPrice => Price.ToString("$0.00", CultureInfo.InvariantCulture);

    public static StoreListing? Find(string id) => Assets.Load<List<StoreListing>>("Ombrel/Prices").Find(listing => listing.Id == id);

    public StoreProduct AsProduct(ProductKind kind) => new(Id, Title, kind, Title, Price, CurrencyCode, FormattedPrice);
}
