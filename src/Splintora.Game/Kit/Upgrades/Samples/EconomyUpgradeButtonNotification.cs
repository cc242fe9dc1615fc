/*
 * Adds the economy's events to those that redraw an upgrade badge, because an upgrade can become
 * affordable without any level changing. The subscriptions last from start to destruction, so the
 * badge keeps up even while it is disabled.
 */
namespace Splintora.Kit;

/// <summary>A badge that also follows the kit economy's balances.</summary>
public abstract class EconomyUpgradeButtonNotification
    : BaseUpgradeNotification<CurrencyCode, PlayerStatUpgradeData>
{
    protected override void OnStart()
    {
        base.OnStart();
        BusSystem.Economy.OnCurrencyUpdated += OnBalanceChanged;
        BusSystem.Economy.OnEconomyInitialized += RefreshNotifications;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        BusSystem.Economy.OnCurrencyUpdated -= OnBalanceChanged;
        BusSystem.Economy.OnEconomyInitialized -= RefreshNotifications;
    }

    private void OnBalanceChanged(CurrencyCode code, int balance) => RefreshNotifications();
}

public sealed class PlayerUpgradeButtonNotification : EconomyUpgradeButtonNotification
{
    /// <summary>
    /// Runs before the base class subscribes to the handler.
    /// </summary>
    protected override void OnBeforeInitialize() => UpgradeHandler = PlayerUpgrade.Instance;
}
