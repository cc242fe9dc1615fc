/*
 * Supplies the figures and gates that DockingRobot works with: where the disk and the charging
 * place are, how fast the robot moves, how long it works and charges, and how well it cuts. The
 * figures are products of upgrades and bonuses, worked out on each read.
 */
using static Splintora.Helpers.Bonuses;

namespace Splintora.Helpers;

/// <summary>The mega bot: it cuts several shavings from the disk at once.</summary>
public sealed class RobotWorker : DockingRobot
{
    [Authored]
    internal CarveNodeBase _carveNodeBase = null!;

    [Authored]
    internal GearLockSettingsSO _gearLockSettings = null!;

    protected override bool IsSiteOpen => _carveNodeBase.HasNodeForHelpers();
    protected override Vector3 Site => _carveNodeBase.Transform.Position;
    protected override Vector3 Home => IdlePosition.Position;

    protected override float MoveSpeed =>
        _moveSpeedUpgrade.CurrentValue
        * More(Hourly.CarvingBotsMoveSpeed)
        * AtRank(Ranks.MegaBotMoveSpeedMultipliers)
        * Gear(TierAbilityType.MegaBotMovementSpeed)
        * Gear(TierAbilityType.AllHelpersMovementSpeed);

    /// <summary>
    /// This is a duration, so its bonuses go in through Less, while the work time below takes More.
    /// </summary>
    protected override float ChargeTime =>
        _rechargeUpgrade.CurrentValue
        * Less(Hourly.MegaBotChargingSpeed.CurrentValue)
        * Less(AtRank(Ranks.MegaBotRechargeSpeedPercentage));

    public override float GetWorkTime() =>
        _workTimeUpgrade.CurrentValue
        * More(Hourly.CarvingBotsBattery)
        * AtRank(Ranks.MegaBotActiveTimeMultipliers)
        * Gear(TierAbilityType.MegaBotBattery)
        * Gear(TierAbilityType.AllHelpersBattery);

    protected override void OnEnable()
    {
        base.OnEnable();
        OnUpgradeOf(Recalculate, Hourly.CarvingBotsMoveSpeed);
    }

    protected override void OnReset()
    {
        Log.Info("Robot Worker Reset");
        base.OnReset();
    }

    protected override bool GivesShavings(ICarvable wood) => _gearLockSettings.YieldsShavings(wood);

    /// <summary>
    /// Gear efficiency counts at carve point 0 alone: with a rank factor of 2 and gear of 1.5, that
    /// point gets 3 and the others 2.
    /// </summary>
    protected override float CutSpeedFactor(int carvePoint) =>
        AtRank(Ranks.MegaBotSharpnessMultipliers)
        * (carvePoint == 0 ? Gear(TierAbilityType.MegaBotEfficiency) : 1f);

    protected override float CutPrecision(ICarvable wood) =>
        base.CutPrecision(wood)
        * AtRank(Ranks.MegaBotPrecisionMultipliers)
        * Gear(TierAbilityType.MegaBotEfficiency);
}
