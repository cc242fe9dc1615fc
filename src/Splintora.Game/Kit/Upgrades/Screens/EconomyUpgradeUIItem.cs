/*
 * Keeps the buy button in step with the player's balance while the row is enabled. A balance
 * change leaves level and prices as they are, so only the button is refreshed, not the whole row.
 * Enabling loads the row through the base class, which covers changes missed while disabled.
 */
namespace Splintora.Kit;

/// <summary>A row whose button follows the kit economy's balances.</summary>
public abstract class EconomyUpgradeUIItem<TCostItem, TData>
    : CurrencyUpgradeUIItem<CurrencyCode, TCostItem, TData>
    where TCostItem : BaseUpgradeUICostItem<CurrencyCode>
    where TData : BaseUpgradeCostData<CurrencyCode>
{
    protected override void OnEnable()
    {
        base.OnEnable();
        BusSystem.Economy.OnCurrencyUpdated += OnBalanceChanged;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        BusSystem.Economy.OnCurrencyUpdated -= OnBalanceChanged;
    }

    private void OnBalanceChanged(CurrencyCode code, int balance) => RefreshUpgradeButtonState();
}
