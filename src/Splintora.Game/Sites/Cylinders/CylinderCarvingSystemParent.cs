/*
 * Starts two tweens on creation, which run side by side: the lift moves to local height 0 in 1.5
 * seconds, and the door's first blend weight goes to 100 in 1 second.
 */
namespace Splintora.Sites;

/// <summary>The station's frame, which opens its door and brings its lift into place when it appears.</summary>
public sealed class CylinderCarvingSystemParent : Component
{
    private const float LiftSeconds = 1.5f;
    private const float DoorSeconds = 1f;
    private const float DoorOpen = 100f;

    [Authored]
    internal Transform ElevatorMoveParent = null!;

    [Authored]
    internal MeshRenderer ElevatorDoor = null!;

    protected override void OnCreate()
    {
        MoveElevator();
        OpenElevatorDoor();
    }

    private void MoveElevator() => ElevatorMoveParent.TweenLocalMoveY(0f, LiftSeconds);

    /// <summary>
    /// The getter supplies the starting weight, so the door moves on from whatever weight its mesh
    /// has.
    /// </summary>
    private void OpenElevatorDoor() =>
        Tween
            .Value(
                () => ElevatorDoor.GetBlendWeight(0),
                DoorOpen,
                DoorSeconds,
                weight => ElevatorDoor.SetBlendWeight(0, weight)
            )
            .WithTarget(this);
}
