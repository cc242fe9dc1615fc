namespace Splintora.Kit;

public sealed class WaitUntilAnyUpgradeAvailable : WaitUntilCondition
{
    protected override bool Condition() =>
        PlayerUpgrade.Instance.GetAllUpgrades().Any(PlayerUpgrade.Instance.IsReadyToUpgrade);
}

/// <summary>Waits until that many levels of player-stat upgrades have been bought in all.</summary>
public sealed class WaitUntilOneOfTheUpgradeIs : WaitUntilCondition
{
    [Authored]
    internal int UpgradeCount = 1;

    protected override string GetCompositeName() => $"{base.GetCompositeName()} {UpgradeCount}";

    protected override bool Condition() =>
        PlayerUpgrade.Instance.GetAllUpgrades().Sum(upgrade => upgrade.CurrentLevel) >= UpgradeCount;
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
