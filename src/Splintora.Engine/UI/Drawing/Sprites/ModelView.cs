namespace Splintora.Engine.UI;

/// <summary>How a model poses for its picture. With no angles it is seen from the south, looking along z.</summary>
/// <param name="Yaw">Turns the model about its upright axis; 180 shows the face of one that looks along z.</param>
/// <param name="Pitch">How far from above it is seen.</param>
/// <param name="Roll">Leans the picture anticlockwise.</param>
public sealed record ModelView(float Yaw = 0f, float Pitch = 0f, float Roll = 0f)
{
    /// <summary>From above and to one side, which suits most things.</summary>
    public static readonly ModelView ThreeQuarter = new(Yaw: 30f, Pitch: 25f);

    /// <summary>The same for a model that looks along z, as characters do.</summary>
    public static readonly ModelView Portrait = new(Yaw: 205f, Pitch: 12f);

    public Color Outline { get; init; } = Color.Hex(0x4A2E1B);

    /// <summary>As a fraction of the picture's width.</summary>
    public float OutlineWidth { get; init; } = 0.04f;

    /// <summary>Multiplies the model's own colours.</summary>
    public Color Tint { get; init; } = Color.White;

    /// <summary>The strength of highlights.</summary>
    public float Shine { get; init; } = 0.25f;

    internal Matrix4x4 Rotation =>
        Matrix4x4.CreateRotationY(Yaw * Scalar.DegreesToRadians)
        * Matrix4x4.CreateRotationX(-Pitch * Scalar.DegreesToRadians)
        * Matrix4x4.CreateRotationZ(Roll * Scalar.DegreesToRadians);
}
