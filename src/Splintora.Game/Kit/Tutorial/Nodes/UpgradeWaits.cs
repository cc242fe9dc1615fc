/*
 * Holds the tree until player-stat upgrades, or the panel that sells them, reach a wanted state.
 * Each wait looks its source up once, at creation or at start, and Condition then only reads from
 * it.
 */
namespace Splintora.Kit;

/// <summary>Waits until some player-stat upgrade can be bought.</summary>
public sealed class WaitUntilAnyUpgradeAvailable : WaitUntilCondition
{
    private PlayerUpgrade? _playerUpgrade;
    private PlayerStatUpgradeData[] _upgrades = [];

    protected override void OnCreate()
    {
        _playerUpgrade = Scene.Find<PlayerUpgrade>(includeInactive: true);
        if (_playerUpgrade is null)
            return;

        // Covers both orders of creation: if the upgrades are initialized later, the event
        // delivers them; if they already were, the read below gets them.
        _playerUpgrade.OnUpgradesInitialized += OnUpgradesInitialized;
        _upgrades = _playerUpgrade.GetAllUpgrades();
    }

    protected override void OnDestroy()
    {
        if (_playerUpgrade is not null)
            _playerUpgrade.OnUpgradesInitialized -= OnUpgradesInitialized;
    }

    /// <summary>
    /// False without a PlayerUpgrade or with an empty list, so the wait goes on.
    /// </summary>
    protected override bool Condition() =>
        _playerUpgrade is not null && Array.Exists(_upgrades, _playerUpgrade.IsReadyToUpgrade);

    private void OnUpgradesInitialized(PlayerStatUpgradeData[] upgrades) => _upgrades = upgrades;
}

/// <summary>Waits until that many levels of player-stat upgrades have been bought in all.</summary>
public sealed class WaitUntilOneOfTheUpgradeIs : WaitUntilCondition
{
    [Authored]
    internal int UpgradeCount = 1;

    private PlayerStatUpgradeData[] _allUpgrades = [];

    protected override string GetCompositeName() => $"{base.GetCompositeName()} {UpgradeCount}";

    /// <summary>
    /// Without a PlayerUpgrade the list stays empty and sums to 0, which holds the wait for any
    /// count above 0.
    /// </summary>
    protected override void OnStart() => _allUpgrades = Scene.Find<PlayerUpgrade>()?.GetAllUpgrades() ?? [];

    /// <summary>
    /// Levels are added up across upgrades: one at level 2 and one at level 1 meet a count of 3.
    /// </summary>
    protected override bool Condition() => _allUpgrades.Sum(upgrade => upgrade.CurrentLevel) >= UpgradeCount;
}

public sealed class WaitUntilUpgradePanelIs : WaitUntilCondition
{
    [Authored]
    internal bool IsOpen;

    private PlayerUpgradeUI _upgradeUI = null!;

    protected override string GetCompositeName() => base.GetCompositeName() + (IsOpen ? " Open" : " Close");

    protected override void OnCreate() => _upgradeUI = Scene.Find<PlayerUpgradeUI>(includeInactive: true)!;

    protected override bool Condition() => _upgradeUI.IsPanelOpen == IsOpen;
}
