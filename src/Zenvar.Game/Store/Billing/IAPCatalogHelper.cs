using System.Text.Json;

namespace Zenvar.Game.Store.Billing;

/// <summary>The product catalogue. It is read once a run; one that cannot be read counts as empty, and the game sells nothing.</summary>
public static class IAPCatalogHelper
{
    public const string ResourcePath = "IAPProductCatalog";

    // Catalogues carry many keys for the stores' consoles, so unlike other content this one may hold keys that the game does not know.
    private static readonly JsonSerializerOptions format = new() { IncludeFields = true, RespectNullableAnnotations = true };
    private static readonly RunLocal<IAPProductCatalog> _catalogCache = new(() => Parse(Assets.ReadText($"data/{ResourcePath}.json")));

    public static IAPProductCatalog GetCatalog() => _catalogCache.Value;

    public static List<IAPProduct> GetAllProducts() => GetCatalog().products;

    /// <summary>By the catalogue's id or any store's.</summary>
    public static IAPProduct? GetProductById(string productId) =>
        productId.Length == 0 ? null : GetAllProducts().Find(product => product.IsCalled(productId));

    public static ProductInfo? ToProductInfo(IAPProduct? product) => product is null
        ? null
        : new(product.id, product.defaultDescription?.title ?? "", product.defaultDescription?.description ?? "", MapType(product.type))
        {
            IsAvailable = true,
        };

    public static ProductType MapType(int jsonType)
    {
        if (Enum.IsDefined((ProductType)jsonType))
            return (ProductType)jsonType;

        Log.Warning($"IAPCatalogHelper: Unknown product type value '{jsonType}', defaulting to Consumable");
        return ProductType.Consumable;
    }

    public static IAPProductCatalog Parse(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return Empty($"Could not load '{ResourcePath}.json' from Resources.");

        try
        {
            return JsonSerializer.Deserialize<IAPProductCatalog>(text, format) ?? Empty($"Failed to deserialize {ResourcePath}.json");
        }
        catch (JsonException error)
        {
            return Empty($"Exception deserializing catalog: {error}");
        }
    }

    private static IAPProductCatalog Empty(string reason)
    {
        Log.Error("IAPCatalogHelper: " + reason);
        return new();
    }
}
