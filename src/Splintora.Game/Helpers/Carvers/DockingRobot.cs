/*
 * Runs a robot on a battery: it carves until its work time is spent, goes home, docks and charges,
 * then starts again. WaitAtHome decides what comes next, Seek finds the wood, and Wear drains the
 * charge during the carve. _isCharged links them: Wear clears it, Seek and WaitAtHome turn on it,
 * and StartCharging sets it again. Subclasses supply the site, the home and the times.
 */
namespace Splintora.Helpers;

/// <summary>A robot with cutters of its own, which carves until its battery is flat and then docks to charge.</summary>
public abstract class DockingRobot : CarvingRobot
{
    protected const float ArrivalRadius = 0.4f;

    private const float DockTurnSeconds = 0.5f;
    private const float DockSlideSeconds = 2f;
    /// <summary>
    /// Used when ChargeTime is zero or less, because StartCharging divides by the charge time.
    /// </summary>
    private const float ShortestCharge = 0.1f;

    [Authored]
    internal Transform IdlePosition = null!;

    /// <summary>Where it walks to before it docks.</summary>
    [Authored]
    internal Transform ChargingPosition = null!;

    [Authored]
    internal RobotChargingStation _chargingStation = null!;

    [Authored]
    internal UpgradeableData _workTimeUpgrade = null!;

    [Authored]
    internal UpgradeableData _rechargeUpgrade = null!;

    [Authored]
    internal UpgradeableData _sharpnessUpgrade = null!;

    [Authored]
    internal UpgradeableData _precisionUpgrade = null!;

    [Authored]
    internal HelperBattery _battery = new();

    private float _workTime;
    /// <summary>
    /// Adds up over several pieces of wood, since it returns to zero only when the battery runs
    /// flat.
    /// </summary>
    private float _workedTimePassed;
    private bool _isCharged = true;

    public UpgradeableData SharpnessUpgrade => _sharpnessUpgrade;
    public UpgradeableData PrecisionUpgrade => _precisionUpgrade;

    protected abstract bool IsSiteOpen { get; }
    protected abstract Vector3 Site { get; }
    protected abstract Vector3 Home { get; }
    protected abstract float ChargeTime { get; }

    protected override float Precision =>
        _precisionUpgrade.CurrentValue * _precisionAndSharpnessDebuffMultiplier;
    protected override float Sharpness =>
        _sharpnessUpgrade.CurrentValue * _precisionAndSharpnessDebuffMultiplier;
    protected override float TurnToWoodSeconds => 0.25f;
    protected override float ApproachSpeed => _movementSpeed;
    /// <summary>
    /// KeepDistance then moves it only forward, so wood closer than the wanted distance doesn't
    /// push it back.
    /// </summary>
    protected override bool BacksOff => false;

    /// <summary>The seconds of carving that one charge lasts.</summary>
    public abstract float GetWorkTime();

    /// <summary>The seconds that a charge takes.</summary>
    public float GetChargeSpeed() => ChargeTime > 0f ? ChargeTime : ShortestCharge;

    public float GetMovementSpeed() => GetMoveSpeed();

    public override void Unlock()
    {
        AppearAt(IdlePosition.Position, IdlePosition.Rotation);
        Recalculate();
        IdleOrRest();
    }

    public override void InitialUnlock()
    {
        AppearAt(IdlePosition.Position, IdlePosition.Rotation);
        IdleState();
    }

    protected override void OnStart() => IdleOrRest();

    protected override void ShowEnergy(bool hasEnergy)
    {
        base.ShowEnergy(hasEnergy);
        _battery.Show(hasEnergy);
    }

    protected override void IdleState()
    {
        Enter(HelperWorkState.Idle, WaitAtHome);
        ShowEnergy(true);
    }

    protected override void CarvingState() => Enter(HelperWorkState.Carving, Seek);

    protected override void NoEnergyState() =>
        GoAndDock(HelperWorkState.NoEnergy, () => Play(_sleepStateName));

    /// <summary>Walks to the charging point, then docks there and does what follows.</summary>
    protected void GoAndDock(HelperWorkState state, Action whenDocked, bool stopsAgent = true) =>
        Enter(state, () =>
        {
            if (!Reach(ChargingPosition.Position, ArrivalRadius))
                return;

            // Drops the walking tick, which would otherwise dock anew on each frame. It has to
            // come before Dock, as Enter kills the robot's tweens.
            Enter(state);
            _battery.ShowEmpty(false);
            Dock(whenDocked, stopsAgent);
        });

    /// <summary>Each frame that it stands charged at home with nothing to carve.</summary>
    protected virtual void StandBy() => SettleInto(IdlePosition.Rotation);

    protected override void Wear(ICarvable wood)
    {
        _workedTimePassed += Time.Delta;
        // With a work time of 60 seconds, 15 seconds of carving show a charge of 0.75.
        _battery.ShowCharge(1f - _workedTimePassed / _workTime);
        if (_workedTimePassed < _workTime)
            return;

        _workedTimePassed = 0f;
        _isCharged = false;
        _battery.ShowEmpty(true);
        // This leads back to Seek, which finds _isCharged false and goes idle; WaitAtHome then
        // sends the robot to charge.
        StopCarving();
    }

    /// <summary>Turns and slides into the station. The next state cuts it short.</summary>
    /// <param name="stopsAgent">Whether it stands still and idles before it turns.</param>
    protected void Dock(Action? then = null, bool stopsAgent = true)
    {
        if (stopsAgent)
        {
            _agent.IsStopped = true;
            Play(_idleStateName);
        }
        var station = _chargingStation.Transform;
        // The slide starts only when the turn is done, so the callback runs about 2.5 seconds
        // after the call.
        Transform
            .TweenRotate(station.Rotation, DockTurnSeconds)
            .OnComplete(() =>
                Transform.TweenMove(station.Position, DockSlideSeconds).OnComplete(() => then?.Invoke())
            );
    }

    private void WaitAtHome()
    {
        if (!Reach(Home, ArrivalRadius))
            return;

        Play(_idleStateName);
        // Asked before the site, so a flat robot charges even while there is wood to carve.
        if (!_isCharged)
            GoAndDock(HelperWorkState.Charging, StartCharging);
        else if (IsSiteOpen)
            CarvingState();
        else
            StandBy();
    }

    private void Seek()
    {
        if (!IsSiteOpen || !_isCharged)
        {
            IdleState();
            return;
        }

        WalkTo(Site);
        if (NearestWood() is not { } wood)
            return;

        // Read once as a carve begins, so an upgrade made during it counts from the next carve.
        _workTime = GetWorkTime();
        Carving(wood);
    }

    private void StartCharging()
    {
        // Fixed for the whole charge, and counted from zero: a charge that another state
        // interrupts starts over.
        var (chargeTime, charged, station) = (GetChargeSpeed(), 0f, _chargingStation.Transform);
        Play(_idleStateName);
        // Each frame puts the robot back on the station's exact pose, until IdleState replaces
        // this tick.
        Enter(HelperWorkState.Charging, () =>
        {
            (Transform.Position, Transform.Rotation) = (station.Position, station.Rotation);
            charged += Time.Delta;
            _battery.ShowCharge(charged / chargeTime);
            // With a charge time of 10 seconds, 9.9 leaves it flat and 10 sends it to IdleState.
            _isCharged = charged >= chargeTime;
            if (_isCharged)
                IdleState();
        });
    }
}
