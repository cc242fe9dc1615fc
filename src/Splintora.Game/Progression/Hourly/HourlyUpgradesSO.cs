/*
 * Holds the catalogue of upgrades in two forms: one array, which the hourly draw picks from, and
 * one field per upgrade, through which it can be read by name. HourlyUpgradesModel draws from
 * AvailableUpgrades those that are not maxed, and HourlyUpgradesPanel hands this asset to its
 * progress bar. The progress is summed from the current levels at each read, so a purchase needs
 * no update here.
 */
namespace Splintora.Progression;

/// <summary>The catalogue of hourly upgrades. Each value is a percentage, and counts whether it is on offer or not.</summary>
public sealed class HourlyUpgradesSO : DataAsset
{
    /// <summary>The sum of levels from which every upgrade is worth double.</summary>
    [Authored, Bounded(0)]
    internal int UpgradeCountToBonus = 25;

    /// <summary>
    /// Only what stands in this array can be drawn or counts towards the bonus, even if a field
    /// below refers to it. The model saves a slot by UpgradeName and loads the first match, so
    /// names must differ, and a renamed upgrade leaves its saved slot empty.
    /// </summary>
    [Authored]
    internal UpgradeableData[] availableUpgrades = [];

    [Authored]
    internal UpgradeableData carvingBotsBattery = null!;

    [Authored]
    internal UpgradeableData carvingBotsMoveSpeed = null!;

    [Authored]
    internal UpgradeableData collectingHelperChargingSpeed = null!;

    [Authored]
    internal UpgradeableData collectingHelperMoveSpeed = null!;

    [Authored]
    internal UpgradeableData laserBotChargingSpeed = null!;

    [Authored]
    internal UpgradeableData megaBotChargingSpeed = null!;

    [Authored]
    internal UpgradeableData carvingProgressReward = null!;

    [Authored]
    internal UpgradeableData carvingHelperEfficiency = null!;

    [Authored]
    internal UpgradeableData factoryBladeProductionSpeed = null!;

    [Authored]
    internal UpgradeableData moneyIncomeUpgrade = null!;

    [Authored]
    internal UpgradeableData playerMoveSpeed = null!;

    [Authored]
    internal UpgradeableData playerPrecisionUpgrade = null!;

    public IReadOnlyList<UpgradeableData> AvailableUpgrades => availableUpgrades;
    public UpgradeableData CarvingBotsBattery => carvingBotsBattery;
    public UpgradeableData CarvingBotsMoveSpeed => carvingBotsMoveSpeed;
    public UpgradeableData CollectingHelperChargingSpeed => collectingHelperChargingSpeed;
    public UpgradeableData CollectingHelperMoveSpeed => collectingHelperMoveSpeed;
    public UpgradeableData LaserBotChargingSpeed => laserBotChargingSpeed;
    public UpgradeableData MegaBotChargingSpeed => megaBotChargingSpeed;
    public UpgradeableData CarvingProgressReward => carvingProgressReward;
    public UpgradeableData CarvingHelperEfficiency => carvingHelperEfficiency;
    public UpgradeableData FactoryBladeProductionSpeed => factoryBladeProductionSpeed;
    public UpgradeableData MoneyIncomeUpgrade => moneyIncomeUpgrade;
    public UpgradeableData PlayerMoveSpeed => playerMoveSpeed;
    public UpgradeableData PlayerPrecisionUpgrade => playerPrecisionUpgrade;

    /// <summary>
    /// Levels of 10, 8 and 7 give (25, 25) at the default target. Sum is not capped, so it can pass
    /// Target.
    /// </summary>
    public (int Sum, int Target) ProgressToBonus =>
        (availableUpgrades.Sum(upgrade => upgrade.CurrentLevel), UpgradeCountToBonus);
}
