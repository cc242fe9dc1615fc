/*
 * Fits the docking robot to the sphere: the sphere controller says whether the site is open, and
 * ranks and gear scale its speed, battery and cuts. Its home is the charging point, so with
 * nothing to carve it docks there through StandBy instead of standing idle outside. The sphere
 * island's stop event and a reset both bring it back through IdleState.
 */
using static Splintora.Helpers.Bonuses;

namespace Splintora.Helpers;

/// <summary>The carve drone: it carves the sphere, and waits in its dock when there is none.</summary>
public sealed class DroneWorker : DockingRobot
{
    /// <summary>Where it heads while it looks for the sphere.</summary>
    [Authored]
    internal Transform CarveTarget = null!;

    [Authored]
    internal CarveSphereController _carveSphereController = null!;

    /// <summary>
    /// StandBy runs on every frame at home, and without this flag would start the docking again
    /// each time.
    /// </summary>
    private bool _isParked;

    protected override bool IsSiteOpen => _carveSphereController.CanCarvedByWorkers();
    protected override Vector3 Site => CarveTarget.Position;
    protected override Vector3 Home => ChargingPosition.Position;
    protected override float Precision => base.Precision * Gear(TierAbilityType.CarveDroneEfficiency);
    protected override float Sharpness => base.Sharpness * Gear(TierAbilityType.CarveDroneEfficiency);

    protected override float MoveSpeed =>
        _moveSpeedUpgrade.CurrentValue
        * AtRank(Ranks.DroneWorkerMoveSpeedMultipliers)
        * Gear(TierAbilityType.DronesMovementSpeed)
        * Gear(TierAbilityType.AllHelpersMovementSpeed);

    protected override float ChargeTime =>
        _rechargeUpgrade.CurrentValue * Less(AtRank(Ranks.DroneWorkerRecargeSpeedPercentage));

    public override float GetWorkTime() =>
        _workTimeUpgrade.CurrentValue
        * AtRank(Ranks.DroneWorkerActiveTimeMultipliers)
        * Gear(TierAbilityType.CarveDroneBattery)
        * Gear(TierAbilityType.AllHelpersBattery);

    protected override void OnEnable()
    {
        base.OnEnable();
        BusSystem.SphereIsland.StopAllTheCarvingWorkers += StopCarvingFromSphere;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        BusSystem.SphereIsland.StopAllTheCarvingWorkers -= StopCarvingFromSphere;
    }

    protected override void IdleState()
    {
        // Cleared on each return to idle, so the drone docks again after it has been away.
        _isParked = false;
        base.IdleState();
    }

    // It hovers into its dock with its agent still going, and waits there awake.
    protected override void NoEnergyState()
    {
        Log.Info("No Energy State");
        GoAndDock(HelperWorkState.NoEnergy, () => Play(_idleStateName), stopsAgent: false);
    }

    protected override void StandBy()
    {
        if (!_isParked)
            Dock(() => Play(_idleStateName), stopsAgent: false);
        _isParked = true;
    }

    // The disk's regrowth is nothing to the sphere island.
    protected override void OnResetting(int nodeAmount) { }

    protected override void OnReset()
    {
        // This enters Stopped, which has no tick, so what follows gives the drone its next state.
        // A disabled drone that has energy is left stopped.
        base.OnReset();
        if (Bonuses.IsOutOfEnergy)
            SetEnergyActive(false);
        else if (IsActiveAndEnabled)
            IdleState();
    }

    protected override bool GivesShavings(ICarvable wood) => true;

    /// <summary>
    /// Affects only the shavings, as ShrinkSpeedOn reads Sharpness without this factor. The mega
    /// bot gear is in CutPrecision too, so a gear factor of 1.5 raises CuttingPowerOn 2.25 times.
    /// </summary>
    protected override float CutSpeedFactor(int carvePoint) =>
        AtRank(Ranks.DroneWorkerSharpnessMultipliers) * Gear(TierAbilityType.MegaBotEfficiency);

    protected override float CutPrecision(ICarvable wood) =>
        base.CutPrecision(wood)
        * AtRank(Ranks.DroneWorkerPresicionMultipliers)
        * Gear(TierAbilityType.MegaBotEfficiency);

    /// <summary>
    /// Going idle lets go of the wood, and the drone carves again only after it has reached home
    /// charged and found the site open.
    /// </summary>
    private void StopCarvingFromSphere() => IdleState();
}
