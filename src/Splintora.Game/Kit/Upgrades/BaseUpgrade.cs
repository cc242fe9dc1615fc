/*
 * Loads a config of upgrades, initializes each with the save id and passes their level-ups on as
 * one event. OnCreate does all of this in a fixed order, between two hooks that subclasses can
 * override, and OnDestroy detaches from the upgrades again.
 */
namespace Splintora.Kit;

/// <summary>Owns a list of upgrades, gives each its stored level and relays their level-ups.</summary>
public abstract class BaseUpgrade<TConfig, TData> : Component, IBaseUpgrade<TData>
    where TConfig : BaseUpgradeConfig<TData>
    where TData : BaseUpgradeData
{
    [Authored]
    internal string _saveId = Guid.NewGuid().ToString();

    [Authored]
    internal TConfig _upgradeRemoteData = null!;

    private TData[] _upgrades = [];

    public event Action<TData[]>? OnUpgradesInitialized;
    public event Action<TData>? OnItemUpgraded;

    public bool Initialized { get; private set; }

    public void GenerateSaveID() => _saveId = Guid.NewGuid().ToString();

    public virtual bool IsReadyToUpgrade(TData upgrade) => upgrade.CurrentLevel < upgrade.MaxLevel;

    /// <summary>
    /// The array is new, so a caller may sort it freely, but the upgrades in it are the handler's
    /// own.
    /// </summary>
    public virtual TData[] GetAllUpgrades() => [.. _upgrades];

    public virtual TData? GetUpgrade(Func<TData, bool> predicate) => _upgrades.FirstOrDefault(predicate);

    protected override void OnCreate()
    {
        OnBeforeInitialize();
        // The result replaces the authored config in the field, so that the loop below and
        // OnDestroy read the same one.
        _upgradeRemoteData = CloudConfigService.Instance.GetConfig(
            _upgradeRemoteData.RemoteKey,
            _upgradeRemoteData
        );
        foreach (var upgrade in _upgradeRemoteData.Upgrades)
        {
            upgrade.Initialize(_saveId);
            upgrade.OnLevelUpgraded += RelayLevelUp;
        }

        // Set before the event is raised, so a listener that calls back into GetAllUpgrades or
        // reads Initialized finds the finished state.
        _upgrades = _upgradeRemoteData.Upgrades;
        Initialized = true;
        OnUpgradesInitialized?.Invoke(_upgrades);
        OnAfterInitialize();
    }

    protected override void OnDestroy()
    {
        foreach (var upgrade in _upgradeRemoteData.Upgrades)
            upgrade.OnLevelUpgraded -= RelayLevelUp;
    }

    protected virtual void OnBeforeInitialize() { }

    protected virtual void OnAfterInitialize() { }

    /// <summary>
    /// The cast holds because this is attached only to upgrades from a TData list.
    /// </summary>
    private void RelayLevelUp(BaseUpgradeData upgrade) => OnItemUpgraded?.Invoke((TData)upgrade);
}
