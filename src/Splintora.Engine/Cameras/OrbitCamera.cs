namespace Splintora.Engine.Cameras;

/// <summary>A camera on a circle above its target. At a heading of 0 it stands to the south and looks north.</summary>
public sealed class OrbitCamera : VirtualCamera
{
    private float _yaw;

    [Authored]
    public float Height { get; set; } = 18f;

    [Authored]
    public float Radius { get; set; } = 15f;

    /// <summary>The horizontal axis, in degrees, for steering by hand.</summary>
    [Authored]
    public float Heading { get; set; }

    /// <summary>Degrees that the rules add to <see cref="Heading"/>. Their sum is the yaw that it looks along.</summary>
    [Authored]
    public float HeadingBias { get; set; }

    private protected override Vector3 AdvanceArm(float share)
    {
        _yaw += Scalar.DeltaAngle(_yaw, Heading + HeadingBias) * share;
        return Quaternion.FromYaw(_yaw) * new Vector3(0f, Height, -Radius) + FollowOffset;
    }
}
