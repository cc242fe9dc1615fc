/*
 * Moves the player about a cutting zone, running freely or sidestepping with the blade at an eased
 * speed. StartCuttingSoap remembers the zone, and SoapCuttingAction enters the SoapCutting state
 * with SoapStep as its tick. That step picks heading, animation, speed and yaw from Tilt,
 * HoldingTheBlade and the current look area, then shifts the position. OnBladeHitCutField reaches
 * it through a timer that switches the target speed.
 */
namespace Splintora.Players;

// The walk along the soap, facing it while the blade is held.
public sealed partial class PlayerMovement
{
    private const float SlowSecondsAfterCut = 1f;

    [Authored]
    internal float _cuttingLayerMoveSpeed = 1f;

    [Authored]
    internal float _cuttingLayerRotationSpeed = 3f;

    [Authored]
    internal string _idleSoapBladeState = "Idle Soap Blade";

    [Authored]
    internal string _walkSoapBladeState = "Walk Soap Blade";

    private LookArea? _currentLookArea;
    private bool _isHeadingRight;
    /// <summary>
    /// Runs down only on frames in which the player walks, so standing still keeps what is left of
    /// the slow pace.
    /// </summary>
    private float _cutLayerSpeedTimer;
    private float _currentCuttingLayerMoveSpeed;

    public CuttingZone? CuttingZone { get; private set; }
    public bool HoldingTheBlade { get; set; }

    public void StartCuttingSoap(CuttingZone cuttingZone)
    {
        if (IsCarryingMachine)
            return;

        CuttingZone = cuttingZone;
        SoapCuttingAction();
        if (Backpack.HasWeapon() || cuttingZone.CutterBlades.AreaWeapons.Count > 0)
            cuttingZone.FillWeapons(this);
    }

    public void SoapCuttingAction()
    {
        // Joined once here rather than on each frame in SoapStep.
        var (idleLeft, walkLeft) = (_idleSoapBladeState + " L", _walkSoapBladeState + " L");
        Enter(PlayerStates.SoapCutting, () => SoapStep(idleLeft, walkLeft));
    }

    /// <summary>The walk eases towards the slow pace over the next second.</summary>
    public void OnBladeHitCutField() => _cutLayerSpeedTimer = SlowSecondsAfterCut;

    private void SoapStep(string idleLeft, string walkLeft)
    {
        if (!CanMove.Value)
            return;

        // Without a look area, or with no sideways tilt, the last heading stays, so the blade does
        // not change sides when the stick is let go.
        if (
            _currentLookArea is not null
            && Vector3.Dot(Tilt, _currentLookArea.Transform.Right) is var side and not 0f
        )
            _isHeadingRight = side > 0f;

        var (idleState, walkState) =
            !HoldingTheBlade ? (_idleStateName, _runStateName)
            : _isHeadingRight ? (_idleSoapBladeState, _walkSoapBladeState)
            : (idleLeft, walkLeft);
        var direction = Tilt.Normalized;
        IsMoving = direction != Vector3.Zero;
        if (!IsMoving)
        {
            Animate(idleState);
            return;
        }

        Animate(walkState, fade: 0f);
        _cutLayerSpeedTimer -= Time.Delta;
        if (HoldingTheBlade)
        {
            var targetSpeed = _cutLayerSpeedTimer > 0f ? _cuttingLayerMoveSpeed : _movementSpeed;
            // Closes a share of Time.Delta of the gap: from 5 towards 1 with a delta of 0.02, the
            // speed drops by 0.08 to 4.92.
            _currentCuttingLayerMoveSpeed = Scalar.Lerp(
                _currentCuttingLayerMoveSpeed,
                targetSpeed,
                Time.Delta
            );
            TurnToYaw(_currentLookArea?.LookAngle ?? 0f, _cuttingLayerRotationSpeed);
        }
        else
        {
            _currentCuttingLayerMoveSpeed = _movementSpeed;
            TurnToYaw(direction.Yaw, _rotationSpeed);
        }
        Transform.Position += direction * _currentCuttingLayerMoveSpeed * Time.Delta;
    }
}
