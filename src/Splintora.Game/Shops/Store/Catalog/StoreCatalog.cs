namespace Splintora.Shops;

/// <summary>Everything that the store and the offer pop-ups sell. Members are named as in the catalog's text.</summary>
public sealed class StoreCatalog
{
    public List<StoreCatalogItem> products = [];

    /// <summary>An unreadable catalog is logged and sells nothing.</summary>
    public static StoreCatalog Parse(string text)
    {
        try
        {
            return Json.Read<StoreCatalog>(text) ?? new();
        }
        catch (System.Text.Json.JsonException exception)
        {
            Log.Error("The store catalog cannot be read: " + exception.Message);
            return new();
        }
    }

    public StoreCatalogItem? Find(string id) => products.Find(product => product.id == id);

    /// <summary>The first product with such a payout; consumables come before all others.</summary>
    public StoreCatalogItem? FindPaying(StorePayoutType kind, string subtype) =>
        products
            .OrderBy(product => product.type != StoreItemType.Consumable)
            .FirstOrDefault(product =>
                product.payouts.Exists(payout => payout.Kind == kind && payout.st == subtype)
            );
}
