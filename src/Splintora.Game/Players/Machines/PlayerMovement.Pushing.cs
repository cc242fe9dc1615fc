/*
 * Walks the player to a machine's move target for as long as the joystick keeps pointing towards
 * its look-at point. Each public action enters the UsingMachine state and hands it a local Push as
 * frame tick, which first checks whether to let go and otherwise turns and moves. The endings
 * differ: the cylinder walk calls PlayerMoving itself, while the soap path only tells its blade,
 * and StopMachineAction offers the way back to walking.
 */
namespace Splintora.Players;

// Walks that a machine guides: the log factory's cutter and the soap's path blade.
public sealed partial class PlayerMovement
{
    private const string PushState = "Push";
    private const string CarveSoapState = "Carve Soap";
    private const float PushAgreement = 0.1f;
    private const float PathTilt = 0.01f;
    private const float PathVibrationSeconds = 0.25f;

    [Authored]
    internal string _woodCylinderUsingState = "Carve Wood Cylinder";

    public void StopMachineAction() => PlayerMoving();

    public void PlayerUsingMachineAction(
        Transform lookatPoint,
        Transform moveTarget,
        FactoryMachineHolder holder,
        Quaternion playerRotation
    )
    {
        // Measured once on entry, so the whole push is judged against this fixed direction; the
        // path cut measures its direction anew on each tick.
        var direction = DirectionTo(lookatPoint);
        Enter(PlayerStates.UsingMachine, frameTick: Push);
        Animate(PushState);

        void Push()
        {
            if (Tilt.Length() < RestingTilt || Vector3.Dot(Tilt.Normalized, direction) <= PushAgreement)
            {
                Animate(_idleStateName);
                holder.StopInteraction();
                PlayerMoving();
                return;
            }

            Animate(_woodCylinderUsingState);
            TurnSteadily(playerRotation);
            MoveTowards(moveTarget.Position.Flat, _movementSpeed);
        }
    }

    public void PlayerCuttingPathAction(Transform lookatPoint, Transform moveTarget, PathCutterBlade blade)
    {
        var sinceVibration = 0f;
        Enter(PlayerStates.UsingMachine, frameTick: Push);
        Animate(CarveSoapState);

        void Push()
        {
            if (Tilt.Length() < PathTilt || Vector3.Dot(Tilt, DirectionTo(lookatPoint)) <= 0f)
            {
                blade.Arrow.SetActive(true);
                blade.FinishCutting();
                return;
            }

            sinceVibration += Time.Delta;
            // At 0.1 s a frame, the third frame passes 0.25 s and vibrates; the excess is dropped.
            if (sinceVibration > PathVibrationSeconds)
            {
                sinceVibration = 0f;
                Sounds.VibratePop();
            }
            TurnToYaw(moveTarget.Forward.Yaw, _cuttingLayerRotationSpeed * DegreesPerRate);
            MoveTowards(moveTarget.Position.Flat, _movementSpeed);
        }
    }
}
