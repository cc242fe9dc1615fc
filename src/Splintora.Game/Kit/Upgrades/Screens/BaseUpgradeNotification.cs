/*
 * Lights an indicator when at least one of the handler's upgrades is ready to buy. The subclass
 * supplies the handler in OnBeforeInitialize; from then on each enabling and each sold upgrade
 * repeats the whole check.
 */
namespace Splintora.Kit;

/// <summary>A badge that is lit while any of a handler's upgrades can be bought.</summary>
public abstract class BaseUpgradeNotification<TCost, TData> : Component
{
    [Authored]
    internal SceneObject _notificationIndicator = null!;

    /// <summary>
    /// Holds back refreshes until OnStart has a handler, since OnEnable can run earlier.
    /// </summary>
    private bool _initialized;

    protected IBaseUpgradeCost<TCost, TData> UpgradeHandler { get; set; } = null!;

    public virtual void RefreshNotifications()
    {
        if (_initialized)
            _notificationIndicator.SetActive(
                UpgradeHandler.GetAllUpgrades().Any(UpgradeHandler.IsReadyToUpgrade)
            );
    }

    protected override void OnEnable() => RefreshNotifications();

    protected override void OnStart()
    {
        OnBeforeInitialize();
        UpgradeHandler.OnItemUpgraded += OnItemUpgraded;
        // Must be set before the refresh below, which otherwise does nothing.
        _initialized = true;
        RefreshNotifications();
        OnAfterInitialize();
    }

    /// <summary>
    /// The handler is still null if the badge is destroyed before it starts.
    /// </summary>
    protected override void OnDestroy() => UpgradeHandler?.OnItemUpgraded -= OnItemUpgraded;

    /// <summary>Must set <see cref="UpgradeHandler"/>.</summary>
    protected abstract void OnBeforeInitialize();

    protected virtual void OnAfterInitialize() { }

    private void OnItemUpgraded(TData upgrade) => RefreshNotifications();
}
