/*
 * Drives the player over the diamond floor with a step tick of its own, apart from the disk and
 * sphere carves. StartLayerCarving notes the zone and, given a blade, enters the LayerCarving
 * state, in which LayerCarvingStep steers until the stick comes to rest. OnLayerCarverHit slows
 * the player and wears the blade. EndLayerCarving is the common way out, but the zone stays noted
 * until LeaveLayerZone clears it.
 */
namespace Splintora.Players;

// Ploughing through the layers of the diamond floor.
public sealed partial class PlayerMovement
{
    private const float PloughingTilt = 0.05f;
    private const float FreePloughingSpeed = 0.8f;
    private const float SlowSecondsAfterHit = 0.3f;
    private const float PullPoseSeconds = 0.1f;
    private const float DamagePerDurability = 100f;

    private static readonly Vector3 PloughGrip = new(0f, -0.3f, 0f);
    private static readonly Quaternion PloughHold = Quaternion.Euler(36f, -180f, 0f);

    [Authored]
    internal LayerCarver _layerCarver = null!;

    [Authored]
    internal float _layerCarvingSpeedMultiplier = 0.5f;

    [Authored]
    internal float _layerCarvingRotationSpeedMultiplier = 1f;

    [Authored]
    internal string _walkCarveLayer = "WalkCarve";

    private Vector3 _ploughHeading;
    /// <summary>
    /// Adds up damage, not hits: at a zone damage of 25, the fourth hit costs the blade a point and
    /// sets this back to zero.
    /// </summary>
    private float _layerCarverHitCount;
    private float _layerCarveRotationLockTimer;
    private float _stopLayerCarvingAnimTimer;

    /// <summary>The floor that the player stands on, if any.</summary>
    public LayerCarveZone? LayerCarveZone { get; private set; }

    public void StartLayerCarving(LayerCarveZone carveZone)
    {
        if (CurrentState == PlayerStates.Collecting)
            return;

        LayerCarveZone = carveZone;
        // Assigned rather than added, so entering the zone again does not stack callbacks.
        carveZone.OnCarveLayerFinished = OnCarveLayerFinished;
        _layerCarveRotationLockTimer = 0f;
        PlayerCarvingLayer();
        // Also without a blade: the carver takes the layer's pace, and stays put away.
        if (carveZone.GetCurrentCarveLayer() is { } layer)
            _layerCarver.StartCarving(layer.SpiralPiecesMaterial, carveZone);
    }

    public void EndLayerCarving()
    {
        PlayerMoving();
        PutActiveWeaponToBackpack();
        _layerCarver.FinishCarving();
        _layerCarver.SetActive(false);
    }

    private void PlayerCarvingLayer()
    {
        if (!HasAnyBlade)
        {
            EndLayerCarving();
            return;
        }

        Enter(PlayerStates.LayerCarving, LayerCarvingStep);
        _ploughHeading = Tilt;
        _layerCarver.SetActive(true);
        ReadyPlough();
    }

    private void ReadyPlough()
    {
        if (CurrentActiveWeapon is null)
        {
            PullBlade(PloughGrip, PloughHold);
            // Holds back the ploughing animation for 0.1 seconds, or it would cut off the pull
            // pose at once.
            _stopLayerCarvingAnimTimer = PullPoseSeconds;
        }
        CurrentActiveWeapon?.BendAnimationStart();
    }

    private void LayerCarvingStep()
    {
        IsMoving = CanMove.Value && Tilt.Length() > PloughingTilt;
        if (!IsMoving)
        {
            EndLayerCarving();
            return;
        }

        // Held for ploughing from the first step, also while a fresh blade is still on its way to the hand.
        CurrentActiveWeapon?.Transform.LocalRotation = PloughHold;
        // Easing between opposite tilts passes near zero, where the heading has no usable
        // direction, so it snaps to the stick instead.
        if (_ploughHeading.Length() <= RestingTilt)
            _ploughHeading = Tilt;
        // At a multiplier of 1 and a step of 0.02 seconds, the heading closes 2 percent of the
        // gap.
        _ploughHeading = Vector3.Lerp(
            _ploughHeading,
            Tilt,
            Scalar.Clamp01(Time.Delta * _layerCarvingRotationSpeedMultiplier)
        );

        if (_stopLayerCarvingAnimTimer < 0f)
            Animate(_walkCarveLayer, fade: 0f);
        _stopLayerCarvingAnimTimer -= Time.Delta;
        _layerCarveRotationLockTimer -= Time.Delta;

        // For 0.3 seconds after each hit the authored multiplier sets the pace. The heading is
        // normalized below, so how far the stick is tilted does not change the speed.
        var pace = _layerCarveRotationLockTimer < 0f ? FreePloughingSpeed : _layerCarvingSpeedMultiplier;
        TurnToYaw(_ploughHeading.Yaw, _rotationSpeed);
        Transform.Position += _ploughHeading.Normalized * pace * _movementSpeed * Time.Delta;
    }

    private void OnLayerCarverHit(ICollectible? prize)
    {
        _layerCarveRotationLockTimer = SlowSecondsAfterHit;
        _layerCarverHitCount += LayerCarveZone?.Damage ?? 0f;
        // Without a blade in hand the damage stays on the count and is charged at a later hit.
        if (_layerCarverHitCount < DamagePerDurability || CurrentActiveWeapon is not { } blade)
            return;

        _layerCarverHitCount = 0f;
        blade.TakeDamage(1);
        Sounds.VibratePop();
        if (blade.CurrentDurability > 0)
            return;

        // A blade breaks here as soon as it is used up, without the extra time it gets on a disk
        // or sphere, and ploughing goes on with the next one.
        BreakBlade();
        if (Backpack.HasWeapon())
            ReadyPlough();
        else
            EndLayerCarving();
    }

    private void OnCarveLayerFinished(CarvePiecesParent carvePieces)
    {
        // Pops the pieces whatever the player is doing; the state test then leaves other
        // activities running.
        _layerCarver.PopAll(carvePieces);
        if (CurrentState == PlayerStates.LayerCarving)
            EndLayerCarving();
    }

    private void LeaveLayerZone()
    {
        // Has to come before the zone is cleared, and the state is tested afterwards in case
        // ploughing has already ended.
        LayerCarveZone?.CheckFinished();
        LayerCarveZone = null;
        if (CurrentState == PlayerStates.LayerCarving)
            EndLayerCarving();
    }
}
