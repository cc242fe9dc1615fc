/*
 * Throws the fragments apart and puts them back for the next burst. OnCreate records the resting
 * poses, CrackSphere frees the bodies and pushes each in a random direction with some lift, and
 * Reassemble runs after AnimationDuration.
 */
namespace Splintora.Sites;

/// <summary>The fragments into which a finished sphere bursts. Its object rests inactive.</summary>
public sealed class CrackedSphere : Component
{
    private const float Lift = 1f / 3f;

    [Authored]
    internal float AnimationDuration = 0.5f;

    [Authored]
    internal float AnimationForce = 1f;

    [Authored]
    internal List<Body> CrackedSphereParts = [];

    /// <summary>
    /// Matched to CrackedSphereParts by position, so that list must keep its order after OnCreate.
    /// </summary>
    private List<(Vector3 Position, Quaternion Rotation)> _restingPoses = [];

    public void CrackSphere()
    {
        SetActive(true);
        foreach (var part in CrackedSphereParts)
        {
            part.IsKinematic = false;
            part.AddImpulse(Rng.OnUnitSphere * AnimationForce + Vector3.Up * Lift);
        }
        Streams.After(AnimationDuration).Subscribe(_ => Reassemble()).UntilDisabled(this);
    }

    protected override void OnCreate() =>
        _restingPoses = [
            .. CrackedSphereParts.Select(part =>
                (part.Transform.LocalPosition, part.Transform.LocalRotation)
            ),
        ];

    private void Reassemble()
    {
        // Hidden first, so that the fragments are not seen jumping back.
        SetActive(false);
        foreach (var (part, pose) in CrackedSphereParts.Zip(_restingPoses))
        {
            part.IsKinematic = true;
            (part.Transform.LocalPosition, part.Transform.LocalRotation) = pose;
        }
    }
}
