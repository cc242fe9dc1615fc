/*
 * Turns a paid product into what it pays. HandleRewards works out each amount with the scaling of
 * the product's tile and hands it to Grant, which picks the bus event by kind and subtype. Direct
 * purchases, the claim button and the recovery of unclaimed products all end here.
 */
namespace Splintora.Shops;

// What each kind of payout does.
public sealed partial class IAPStore
{
    private static readonly string[] CooldownBoostKeys =
    [
        LayerTimer.BoostKey,
        FactoryCarvingMachine.CooldownBoostKey,
    ];

    public void HandleRewards(StoreCatalogItem product)
    {
        // The no-ads event comes on top of the payouts, which are still granted below.
        if (product.id == StoreCatalogItem.NoAdsId)
            BusSystem.Store.CallNoAdsPurchased();

        // Looks only among the store's own tiles. With none, amounts stay unscaled and the origin
        // is the middle of the screen.
        var tile = TileOf(product.id);
        var origin = tile is { IsActiveAndEnabled: true }
            ? tile.Transform.Position
            : new(Screen.Size / 2f, 0f);
        foreach (var (index, payout) in product.payouts.Index())
            Grant(product, payout, payout.Amount(tile?.GetScalingData(index)), origin);
    }

    private static void Grant(StoreCatalogItem product, StoreCatalogPayout payout, int amount, Vector3 origin)
    {
        switch (payout.Kind, payout.st)
        {
            // Must stand before the next case, which is left with the subtypes that name no
            // currency.
            case (StorePayoutType.Currency, _) when payout.Currency is { } currency:
                BusSystem.Currencies.EarnCurrencyFromCanvasSpaceEvent(currency, amount, origin);
                break;
            case (StorePayoutType.Currency, _):
                Log.Error("There is no such currency type defined in product " + product.id);
                break;
            case (StorePayoutType.Item, _):
                Log.Error($"Payout type {payout.Kind} is not supported in product {product.id}");
                break;
            case (StorePayoutType.Resource, StoreCatalogPayout.Energy):
                BusSystem.Currencies.CallEnergyPurchased(amount);
                break;
            case (StorePayoutType.Other, StoreCatalogPayout.EnergyCapacity):
                BusSystem.Currencies.CallIncreaseEnergyCapacity(amount);
                break;
            case (StorePayoutType.Other, StoreCatalogPayout.EnergyRechargeTime):
                BusSystem.Currencies.CallDecreaseEnergyRechargeTime(amount);
                break;
            case (StorePayoutType.Other, StoreCatalogPayout.BoostLayerTime):
                // Saved boosts add up: 30 stored and 10 paid make 40 under each key, while the
                // event carries only the new 10.
                foreach (var key in CooldownBoostKeys)
                    Prefs.SetInt(key, Prefs.GetInt(key) + amount);
                BusSystem.CallReduceLayerCooldown(amount);
                break;
        }
    }
}
