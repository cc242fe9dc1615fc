namespace Splintora.Engine.Cameras;

/// <summary>
/// A shot that the <see cref="CameraRig"/> may show. Without targets it is its object's own pose. Of the enabled
/// ones the highest priority wins, and among equals the one that was enabled or raised last.
/// </summary>
public class VirtualCamera : Component
{
    private static readonly PerGame<List<VirtualCamera>> Candidates = new(() => []);

    private Vector3 _followed;
    private Vector3 _watched;
    private float _fieldOfView;
    private bool _isSettled;

    [Authored]
    public int Priority
    {
        get;
        set
        {
            if (value > field && IsActiveAndEnabled && Candidates.Value.Remove(this))
                Candidates.Value.Add(this);
            field = value;
        }
    }

    [Authored]
    public Transform? Follow { get; set; }

    [Authored]
    public Transform? LookAt { get; set; }

    /// <summary>From the followed target to the camera, along the world's axes.</summary>
    [Authored]
    public Vector3 FollowOffset { get; set; }

    /// <summary>From the watched target to the point in the middle of the view.</summary>
    [Authored]
    public Vector3 LookOffset { get; set; }

    /// <summary>Slides the aimed camera along its own right, up and forward.</summary>
    [Authored]
    public Vector3 Offset { get; set; }

    [Authored]
    public float FieldOfView { get; set; } = 45f;

    /// <summary>The seconds by which the camera trails a moving target; 0 is rigid.</summary>
    [Authored]
    public float Damping { get; set; } = 0.12f;

    /// <summary>How long the rig takes to come to this camera; 0 is a cut.</summary>
    [Authored]
    public float BlendSeconds { get; set; } = 0.8f;

    internal static VirtualCamera? Winner
    {
        get
        {
            VirtualCamera? winner = null;
            foreach (var camera in Candidates.Value)
            {
                if (winner is null || camera.Priority >= winner.Priority)
                    winner = camera;
            }
            return winner;
        }
    }

    /// <summary>Catches up with the targets in the next frame without gliding, as after a teleport.</summary>
    public void Snap() => _isSettled = false;

    internal CameraPose Advance(float seconds)
    {
        var share = _isSettled && Damping > 0f ? 1f - MathF.Exp(-seconds / Damping) : 1f;
        _isSettled = true;
        _fieldOfView = Scalar.Lerp(_fieldOfView, FieldOfView, share);

        // A target that is gone leaves the shot where it last was.
        if (Follow is { IsDestroyed: false })
            _followed = Vector3.Lerp(_followed, Follow.DrawnPosition, share);
        if (LookAt is { IsDestroyed: false })
            _watched = Vector3.Lerp(_watched, LookAt.DrawnPosition, share);

        var position = Follow is null ? Transform.Position : _followed + AdvanceArm(share);
        var rotation = LookAt is null
            ? Transform.Rotation
            : Quaternion.LookRotation(_watched + LookOffset - position);
        return new CameraPose(position + rotation * Offset, rotation, _fieldOfView);
    }

    /// <summary>From the followed target to the camera, once it has caught up by <paramref name="share"/>.</summary>
    private protected virtual Vector3 AdvanceArm(float share) => FollowOffset;

    protected override void OnEnable() => Candidates.Value.Add(this);

    protected override void OnDisable() => Candidates.Value.Remove(this);
}
