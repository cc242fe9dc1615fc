/*
 * Prices a chest by the purchases already made, checks its authored contents and puts together the
 * gear it gives. BlackMarketMerchant asks for the price and tests the balance before it calls
 * Open, which itself neither takes payment nor counts a purchase.
 */
namespace Splintora.Shops;

/// <summary>A chest of gear whose price climbs with each purchase until its cooldown has passed.</summary>
public sealed class BlackMarketChestSO : BlackMarketItem, IChecksItself
{
    [Authored]
    internal BlackMarketChestView Template = null!;

    [Authored]
    internal bool CanDoubleWithRV;

    [Authored]
    internal Sprite ChestSprite = null!;

    [Authored]
    internal InventoryEquipmentData[] Equipments = [];

    [Authored]
    internal RandomEquipment[] RandomEquipments = [];

    [Authored]
    internal bool HasCurrencyReward;

    [Authored]
    internal CurrencyTypes CurrencyType;

    [Authored]
    internal int CurrencyAmount;

    [Authored]
    internal List<Price> Prices = [];

    /// <summary>Follows the currency, so that a document that changes the currency shows the right one.</summary>
    public Sprite? CurrencyIcon =>
        GameManager.Instance.CurrencyData.GetCurrencyObject(CurrencyType)?.CurrencyImage;

    /// <summary>
    /// Without a price, GetCurrentPrice would clamp to an upper bound of -1, and Math.Clamp throws
    /// on that.
    /// </summary>
    string? IChecksItself.Fault =>
        Prices.Count == 0 ? "has no price"
        : !Contents.Any() || !Contents.All(IsInCatalogue) ? "holds no valid gear"
        : null;

    private IEnumerable<InventoryEquipmentData> Contents =>
        Equipments.Concat(RandomEquipments.Select(entry => entry.Equipment));

    public override async Task<(CurrencyTypes Currency, int Amount)> GetCurrentPrice()
    {
        // With a limit of 3 and 2 left, 1 was bought and Prices[1] applies; past the list's end
        // the last price stays. An unlimited chest has int.MaxValue left, so the result is
        // negative and clamps to the first price.
        var bought = DailyPurchaseLimit - await BlackMarketPurchaseManager.GetRemainingPurchases(this);
        var price = Prices[Math.Clamp(bought, 0, Prices.Count - 1)];
        return (price.CurrencyType, Discounted(price.Amount));
    }

    /// <summary>The fixed items, then one drawn from the table.</summary>
    public List<InventoryEquipmentData> Open() =>
        RandomEquipment.Draw(RandomEquipments) is { } drawn ? [.. Equipments, drawn] : [.. Equipments];

    /// <summary>
    /// EquipmentId is a position in the catalogue, and one out of range gives null here instead of
    /// throwing.
    /// </summary>
    private static bool IsInCatalogue(InventoryEquipmentData item) =>
        GameManager.Instance.EquipmentManager.Equipments.ElementAtOrDefault(item.EquipmentId) is { } gear
        && item.Tier >= 0
        && item.Tier <= gear.MaxTier;

    public sealed record Price(CurrencyTypes CurrencyType, int Amount);
}
