/*
 * Fills the panel from the scene's player-stat handler each time it is shown, so its rows start at
 * the current levels.
 */
namespace Splintora.Kit;

/// <summary>The panel that sells the player-stat upgrades.</summary>
public sealed class PlayerUpgradeUI
    : BaseUpgradePanel<CurrencyCode, PlayerStatUpgradeData, PlayerUpgradeUIItem>
{
    protected override void OnShowPanel() => Load(PlayerUpgrade.Instance);
}

public sealed class PlayerUpgradeUIItem
    : EconomyUpgradeUIItem<EconomyUpradeUICostItem, PlayerStatUpgradeData>;
