namespace Splintora.Content.Scenes;

/// <summary>A patch of ground set aside for one thing. It faces south, towards the camera, unless said.</summary>
internal readonly record struct Plot(float X, float Z, float Width, float Depth, float Yaw = Plot.South)
{
    public const float North = 0f;
    public const float East = 90f;
    public const float South = 180f;
    public const float West = 270f;
    public const float PadSize = 2f;

    public Vector3 Center => new(X, 0f, Z);
    public Quaternion Rotation => Quaternion.FromYaw(Yaw);

    public static Plot Pad(float x, float z) => new(x, z, PadSize, PadSize);

    /// <summary>A world position from offsets along the plot's own right, up and forward.</summary>
    public Vector3 Point(float right, float up, float forward) =>
        Center + Rotation * new Vector3(right, up, forward);

    /// <summary>How far outside the plot a point lies; 0 inside it.</summary>
    public float DistanceTo(Vector3 point)
    {
        var local = Vector3.Abs(Quaternion.FromYaw(-Yaw) * (point - Center).Flat);
        return Vector3.Max(local - new Vector3(Width, 0f, Depth) / 2f, Vector3.Zero).Length();
    }
}
