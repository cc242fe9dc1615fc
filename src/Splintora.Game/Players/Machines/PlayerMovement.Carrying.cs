/*
 * Moves the player into and out of the states for pushing the shredder and carrying the vacuum.
 * Both start through Carry, which enters the state with a step that picks animation and pace, and
 * turns carving off. Both end through PutMachineDown, which returns to normal movement. Shavings
 * lower the shredder's pace for a while through AddResistanceToCollecting; the vacuum's pace is
 * separate and unaffected.
 */
namespace Splintora.Players;

// Walking with the shredder or the vacuum.
public sealed partial class PlayerMovement
{
    private const float SlowestMachinePace = 0.3f;

    [Authored]
    internal MachineCollecting _machineCollecting = null!;

    [Authored]
    internal MachineCollecting _sphereMachineCollecting = null!;

    [Authored]
    internal Transform _vacuumMachinePosition = null!;

    [Authored]
    internal float _machineMovementMultiplier;

    [Authored]
    internal float _machineRotationMultiplier;

    [Authored]
    internal float _vacuuimgSpeedMultiplier = 0.5f;

    [Authored]
    internal string _collectingStateName = "Walk Mow";

    [Authored]
    internal string _collectingIdleStateName = "Idle";

    [Authored]
    internal string _vacuumIdleState = "VacuumIdle";

    [Authored]
    internal string _vacuumWalkState = "VacuumWalk";

    /// <summary>
    /// Holds one pending recovery at a time: assigning the next cancels the one before.
    /// </summary>
    private readonly SerialDisposable _machineMovementResistanceDisp = new();
    /// <summary>
    /// The pace that recovery returns to, so it must hold the full value before the first
    /// resistance is added.
    /// </summary>
    private float _machineMovementMultiplierInitial;
    private VacuumMachine? _vacuumMachine;

    /// <summary>True while the vacuum is carried.</summary>
    public bool LookSoapArea => _vacuumMachine is not null;

    public void PlayerCollecting(bool isSphereMachine)
    {
        // The step reads the multiplier each time it runs, so a slowdown takes effect while the
        // player is already walking.
        Carry(PlayerStates.Collecting, () =>
            CarryingStep(_collectingIdleStateName, _collectingStateName, _machineMovementMultiplier)
        );
        (isSphereMachine ? _sphereMachineCollecting : _machineCollecting).EnableCollecting();
    }

    public void StopPlayerCollecting()
    {
        // Both machines are switched off, since the caller does not say which one was taken.
        _machineCollecting.DisableCollecting();
        _sphereMachineCollecting.DisableCollecting();
        PutMachineDown();
    }

    /// <summary>Slows the shredder's pace by that much, for that many seconds.</summary>
    public void AddResistanceToCollecting(float resistance)
    {
        // From a pace of 1, a resistance of 0.4 gives 0.6, and a second one gives 0.2, which is
        // raised to 0.3 so the player never stops.
        _machineMovementMultiplier = MathF.Max(SlowestMachinePace, _machineMovementMultiplier - resistance);
        // Each new shaving restarts the wait. Slowdowns therefore add up, and the full pace comes
        // back in one step after the latest wait ends.
        _machineMovementResistanceDisp.Disposable = Streams
            .After(resistance)
            .Subscribe(_ => _machineMovementMultiplier = _machineMovementMultiplierInitial);
    }

    public void TakeVacuumMachine(VacuumMachine vacuumMachine)
    {
        _vacuumMachine = vacuumMachine;
        var vacuum = vacuumMachine.Transform;
        // A tween still moving the vacuum would pull it away from the position set below.
        vacuum.KillTweens();
        vacuum.SetParent(_vacuumMachinePosition);
        (vacuum.LocalPosition, vacuum.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        Carry(PlayerStates.Vacuuming, () =>
            CarryingStep(_vacuumIdleState, _vacuumWalkState, _vacuuimgSpeedMultiplier)
        );
    }

    /// <summary>Sends the vacuum back to its station, if it is carried.</summary>
    public void FinishVacuuming()
    {
        if (CurrentState != PlayerStates.Vacuuming)
            return;

        // Must come before DropVacuumMachine, which clears the reference.
        _vacuumMachine?.Deactivate();
        DropVacuumMachine();
    }

    public void DropVacuumMachine()
    {
        _vacuumMachine = null;
        PutMachineDown();
    }

    private void Carry(PlayerStates state, Action step)
    {
        Enter(state, step);
        _playerCarving.CanCarve = false;
    }

    private void PutMachineDown()
    {
        PlayerMoving();
        // Carving returns only if the player may move at this moment.
        _playerCarving.CanCarve = CanMove.Value;
    }

    private void CarryingStep(string idleState, string walkState, float pace)
    {
        // A player who may not move still gets the idle pose, so the walk animation does not run
        // on the spot.
        if (CanMove.Value)
            Walk(Tilt, idleState, walkState, pace, _machineRotationMultiplier);
        else
            Animate(idleState);
    }
}
