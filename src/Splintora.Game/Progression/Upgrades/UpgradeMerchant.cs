namespace Splintora.Progression;

/// <summary>The merchant of an ordinary station, whose rows count for quests and for prestige.</summary>
public sealed class UpgradeMerchant : MerchantPad
{
    public IReadOnlyList<UpgradeableData> ExtraUpgrades => Panel.ExtraUpgrades;
}
