/*
 * Moves the pipes and the door to match a scale passed in by the caller, and returns them to rest
 * on request. The pipes go back to the positions that RecordPipes stored, while the door goes back
 * to blend weight 0. A new door weight cancels a running door reset.
 */
namespace Splintora.Sites;

// The two pipes that hold the sphere, and the door in the floor that closes around it as it shrinks.
public sealed partial class SphereIslandManager
{
    private const float PipeReturnSeconds = 0.25f;
    private const float DoorClosingSpeed = 45f;
    private const float FullWeight = 100f;

    [Authored]
    internal Transform PipeRight = null!;

    [Authored]
    internal float PipeRightOffset = 0f;

    [Authored]
    internal Transform PipeLeft = null!;

    [Authored]
    internal float PipeLeftOffset = 0f;

    [Authored]
    internal MeshRenderer DoorBlendShape = null!;

    [Authored]
    internal float DoorBlendShapeOffset = 0f;

    [Authored]
    internal float DoorScaleMultiplier = 1f;

    private Vector3 _pipeLeftStartPosition;
    private Vector3 _pipeRightStartPosition;
    private Tween? _doorResetTween;

    public void SetRightPipePosition(float currentScale) => Slide(PipeRight, PipeRightOffset + currentScale);

    /// <summary>
    /// Mirrors the right pipe: with both offsets at 0.5 and a scale of 2, the right pipe sits at Z
    /// 2.5 and the left at -2.5.
    /// </summary>
    public void SetLeftPipePosition(float currentScale) => Slide(PipeLeft, -currentScale - PipeLeftOffset);

    public void ResetPipes()
    {
        PipeRight.TweenLocalMove(_pipeRightStartPosition, PipeReturnSeconds);
        PipeLeft.TweenLocalMove(_pipeLeftStartPosition, PipeReturnSeconds);
    }

    /// <summary>
    /// With an offset of 5, a multiplier of 1 and a scale of 2 between 1 and 3, the weight is 10 +
    /// 100 * 0.5 = 60.
    /// </summary>
    public void SetDoorBlendShape(float currentScale, float minScale, float maxScale) =>
        SetDoorBlendShape(
            2f * DoorBlendShapeOffset
                + FullWeight * Scalar.InverseLerp(minScale, maxScale, currentScale) * DoorScaleMultiplier
        );

    public void SetDoorBlendShape(float value)
    {
        // A reset still running would overwrite the new weight on its next step.
        _doorResetTween?.Kill();
        DoorBlendShape.SetBlendWeight(0, value);
    }

    public void ResetDoor()
    {
        var weight = DoorBlendShape.GetBlendWeight(0);
        _doorResetTween?.Kill();
        // The time grows with the distance, so a weight of 90 takes 2 seconds. Abs keeps it
        // positive for a negative weight.
        _doorResetTween = Tween
            .Value(weight, 0f, Math.Abs(weight) / DoorClosingSpeed, value =>
                DoorBlendShape.SetBlendWeight(0, value)
            )
            .WithTarget(this);
    }

    private static void Slide(Transform pipe, float z) =>
        pipe.LocalPosition = pipe.LocalPosition with { Z = z };

    /// <summary>
    /// Has to run before the first Slide, or ResetPipes would return to a moved position.
    /// </summary>
    private void RecordPipes() =>
        (_pipeLeftStartPosition, _pipeRightStartPosition) = (PipeLeft.LocalPosition, PipeRight.LocalPosition);
}
