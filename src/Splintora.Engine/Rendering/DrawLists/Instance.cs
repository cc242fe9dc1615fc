namespace Splintora.Engine.Rendering;

/// <summary>What sets one showing of a mesh apart from the others in its batch, besides its pose.</summary>
/// <param name="Blend">The weights of two blend shapes, from 0 to 1.</param>
/// <param name="Repeats">How many times the texture fits along u.</param>
public readonly record struct InstanceLook(
    Color Tint,
    Vector2 Scroll = default,
    Vector2 Blend = default,
    float Dissolve = 0f,
    float Repeats = 1f
);

/// <summary>One showing of a mesh, laid out as the graphics card reads it.</summary>
public readonly record struct Instance(Matrix4x4 Matrix, InstanceLook Look);
