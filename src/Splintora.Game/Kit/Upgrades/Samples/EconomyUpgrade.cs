/*
 * Ties upgrade handlers to the kit economy: a balance is read straight from the player data, while
 * a payment goes out as a currency update on the bus.
 */
namespace Splintora.Kit;

/// <summary>A handler that is paid in the kit economy's currencies.</summary>
public abstract class EconomyUpgrade<TConfig, TData> : BaseUpgradeCost<CurrencyCode, TConfig, TData>
    where TConfig : BaseUpgradeConfig<TData>
    where TData : BaseUpgradeCostData<CurrencyCode>
{
    public override int GetCurrent(CurrencyCode currency) =>
        Economy.Instance.PlayerData.GetCurrency(currency);

    public override void Pay(CurrencyCode currency, int value) =>
        BusSystem.Economy.CallCurrencyUpdate(currency, value);
}
