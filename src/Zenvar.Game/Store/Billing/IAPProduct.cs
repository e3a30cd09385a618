namespace Zenvar.Game.Store.Billing;

public sealed class IAPProductCatalog
{
    public List<IAPProduct> products = [];
}

/// <summary>
/// A product of the designers' catalogue. A store without an entry in <see cref="storeIDs"/> knows it by its <see cref="id"/>.
/// </summary>
public sealed class IAPProduct
{
    public string id = "";

    /// <summary>A <see cref="ProductType"/>'s number.</summary>
    public int type;

    public List<IAPStoreID> storeIDs = [];

    public IAPLocalizedDescription? defaultDescription;

    /// <summary>Empty when the product has no id of its own in that store.</summary>
    public string GetStoreID(string storeName) => storeIDs.Find(entry => entry.store == storeName)?.id ?? "";

    /// <summary>Whether that is the catalogue's id or any store's.</summary>
    public bool IsCalled(string productId) => id == productId || storeIDs.Exists(entry => entry.id == productId);
}

public sealed record IAPStoreID(string store = "", string id = "");

public sealed record IAPLocalizedDescription(string title = "", string description = "");
