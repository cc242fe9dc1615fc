/*
 * Runs a carve as a chain: StartCarve pulls a blade if none is in hand, CarvingAction bites and
 * turns the player to the wood, and CarvingStep then runs as the step tick. The chain ends when
 * the stick is let go or turned away or the wood goes inactive, and starts over with the same
 * carve when a used-up blade expires. EndCarve clears _carve together with its cut, tweens and
 * expansion timer. RearmSoon then decides after a short delay whether PlayerCarving may start
 * another.
 */
namespace Splintora.Players;

// Carving a disk node or a sphere, from pulling the blade to letting go.
public sealed partial class PlayerMovement
{
    private const float RearmSeconds = 0.3f;
    private const float FacingSeconds = 0.1f;
    private const float LeanInSeconds = 1f;
    private const float RayHeight = 0.5f;
    private const float RayLength = 3f;
    private const float DistanceTolerance = 0.05f;
    private const float CloseInSpeed = 0.35f;

    /// <summary>The carve ends when the joystick agrees no better than this with the way to the wood.</summary>
    [Authored]
    internal float _rotationForgivenessThreshold = 0.7f;

    [Authored]
    internal float _carvingSlideFactor = 1f;

    [Authored]
    internal float _playerModelLength;

    [Authored]
    internal string _carveStateName = "Idle";

    /// <summary>Seconds that a used-up blade goes on cutting.</summary>
    [Authored]
    internal UpgradeableData _bladeTimeExtensionData = null!;

    private readonly SerialDisposable _carveDelay = new();
    /// <summary>
    /// Set from StartCarve on, so also while the blade is still being pulled and the state is not
    /// yet Carving.
    /// </summary>
    private Carve? _carve;
    private Tween? _windUpTween;
    private Tween? _distanceTween;
    private IDisposable? _weaponExpansionTimer;
    private float _currentCarvingDistance;

    public void PlayerCarving(Collider node) => StartCarve(new DiskCarve(this, node.Require<CarveNode>()));

    public void SphereCarving(Collider node) =>
        StartCarve(new SphereCarve(this, node.Require<CarveSphere>()));

    /// <summary>Ends the carve with a step back.</summary>
    public void StopCarving(Vector3 direction)
    {
        // Thrown here and again when the carve ends, the last shaving flies furthest.
        _carve?.ThrowShaving(direction);
        // Must come before EndCarve, whose FinishShaving makes the twin if IsDouble is still set.
        if (_carve is { DoublesOnRelease: false } carve)
            carve.IsDouble = false;
        EndCarve(direction);
        DisposeActions();
        PutActiveWeaponToBackpack();
        Knockback(direction, 1f);
        RearmSoon();
    }

    /// <summary>
    /// For unit directions, a threshold of 0.7 lets the stick stray about 45 degrees from the way
    /// to the wood.
    /// </summary>
    private bool IsPushingTowards(Transform wood) =>
        Tilt.Length() >= RestingTilt
        && Vector3.Dot(Tilt.Normalized, DirectionTo(wood)) > _rotationForgivenessThreshold;

    private void StartCarve(Carve carve)
    {
        // Closed at once, or PlayerCarving would start another carve on the next frame; RearmSoon
        // decides when it opens.
        _playerCarving.CanCarve = false;
        if (!HasAnyBlade)
        {
            PlayerMoving();
            RearmSoon();
            return;
        }

        DisposeActions();
        // Drops a rearm still pending from the last carve; firing now, it would find the Carving
        // state and send the player back to walking.
        _carveDelay.Disposable = null;
        _carve = carve;
        if (CurrentActiveWeapon is null)
            _windUpTween = carve.PullBlade().OnComplete(CarvingAction);
        else
            CarvingAction();
    }

    private void CarvingAction()
    {
        var carve = _carve!;
        Animate(_carveStateName);
        CurrentState = PlayerStates.Carving;
        carve.Bite(CurrentActiveWeapon!);

        var (far, near) = carve.Distances;
        _currentCarvingDistance = far;
        _distanceTween = Tween.Value(far, near, LeanInSeconds, distance =>
            _currentCarvingDistance = distance
        );
        // Puts the shaving in the hand before the turn; its clip starts with the first
        // CarvingStep.
        carve.PrepareShaving();

        var facing = Quaternion.LookRotation(DirectionTo(carve.Wood));
        // Shares its field with the pull, so EndCarve can kill whichever is under way and the step
        // tick is not set for a carve that is over.
        _windUpTween = Transform
            .TweenRotate(facing, FacingSeconds)
            .OnComplete(() =>
            {
                carve.StartEffects();
                _stepTick = CarvingStep;
            });
    }

    private void CarvingStep()
    {
        var carve = _carve!;
        // Letting go puts the blade away and steps back, while turning the stick elsewhere goes
        // straight on to walking.
        if (Tilt.Length() < RestingTilt || !carve.Wood.Object.IsActiveInTree)
        {
            StopCarving(carve.DropDirection);
        }
        else if (!IsPushingTowards(carve.Wood))
        {
            PlayerMoving();
            RearmSoon();
        }
        else
        {
            var direction = DirectionTo(carve.Wood);
            TurnSteadily(Quaternion.LookRotation(direction));
            KeepDistance(direction);
            if (!carve.IsCutting)
                StartShaving(carve, CurrentActiveWeapon!);
            WearBlade(carve, CurrentActiveWeapon!);
        }
    }

    private void KeepDistance(Vector3 direction)
    {
        var (position, forward) = (Transform.Position, Transform.Forward);
        if (
            !Colliders.Raycast(
                position + Vector3.Up * RayHeight,
                direction,
                RayLength,
                Layers.Mask(Layers.Carvable),
                out var hit
            )
        )
            return;

        // The ray starts 0.5 above the position, but the distance is taken from the position
        // itself: a level hit 1.2 ahead counts as 1.3. If nothing is hit, the player stays put for
        // this step.
        var distance = Vector3.Distance(position, hit.Point);
        if (distance < _currentCarvingDistance)
        {
            MoveTowards(position - forward * _playerModelLength, CloseInSpeed);
        }
        else if (distance >= _currentCarvingDistance + DistanceTolerance)
        {
            MoveTowards(position + forward * _playerModelLength, CloseInSpeed);
        }
        else
        {
            // Slides to the side the stick leans to: facing +Z, a tilt towards +X gives 1 and
            // moves right, and a push straight ahead gives 0 and stays in place.
            var side = MathF.Sign(Tilt.X * forward.Z - Tilt.Z * forward.X);
            MoveTowards(position + Transform.Right * side, _movementSpeed * _carvingSlideFactor);
        }
    }

    /// <summary>
    /// Wear of 0.25 per second costs a point about every 4 seconds. The sum restarts from zero, so
    /// one step takes at most one point, however long it was.
    /// </summary>
    private void WearBlade(Carve carve, WeaponBase blade)
    {
        carve.DurabilityHit += carve.WearPerSecond * Time.Delta;
        if (carve.DurabilityHit < 1f)
            return;

        carve.DurabilityHit = 0f;
        blade.TakeDamage(1);
        Sounds.VibratePop();
        // A blade already on its extra time returns here, so its timer is not started a second
        // time.
        if (blade.CurrentDurability > 0 || blade.IsOnTimeExpansion)
            return;

        blade.SetOnTimeExpansion(true);
        _weaponExpansionTimer = Streams
            .After(_bladeTimeExtensionData.CurrentValue)
            .Subscribe(_ => ExpireBlade());
    }

    /// <summary>
    /// Keeps the carve in a local because EndCarve clears the field. Breaking the blade empties the
    /// hand, so StartCarve pulls the next one or, with none left, goes back to walking.
    /// </summary>
    private void ExpireBlade()
    {
        var carve = _carve!;
        EndCarve();
        BreakBlade();
        StartCarve(carve);
    }

    /// <summary>Lets go of the wood and the shaving, whatever stage the carve has reached; the blade stays in hand.</summary>
    /// <returns>Whether there was a carve.</returns>
    private bool EndCarve(Vector3? shavingDirection = null)
    {
        // A second call finds no carve and does nothing, so overlapping ways out are harmless.
        if (_carve is not { } carve)
            return false;

        (_carve, _stepTick) = (null, null);
        // Drops the cut's callback too, which would otherwise finish a shaving of a carve that is
        // over.
        CancelCut();
        _windUpTween?.Kill();
        _distanceTween?.Kill();
        _weaponExpansionTimer?.Dispose();
        carve.FinishShaving(shavingDirection ?? carve.DropDirection);
        carve.LetGo();
        return true;
    }

    private void RearmSoon() =>
        _carveDelay.Disposable = Streams
            .After(RearmSeconds)
            .Subscribe(_ =>
            {
                // Walking resumes if the state is still Carving or if neither tick is set; an
                // activity that took over during the delay is left alone.
                if (CurrentState == PlayerStates.Carving || _stepTick is null && _frameTick is null)
                    PlayerMoving();
                _playerCarving.CanCarve = CanMove.Value && !IsCarryingMachine;
            });
}
