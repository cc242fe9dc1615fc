namespace Splintora.Engine.Physics;

/// <summary>A shape that is round about its object's y axis. It widens with the larger of the x and z scales.</summary>
public abstract class RoundCollider : Collider
{
    [Authored]
    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    /// <summary>From end to end.</summary>
    [Authored]
    public float Height
    {
        get;
        set => Change(ref field, value);
    } = 1f;

    private protected Vector3 ExtentsAt(Vector3 scale) =>
        new Vector3(Radius * MathF.Max(scale.X, scale.Z)) with
        {
            Y = Height * scale.Y / 2f,
        };
}

/// <summary>A drum with flat ends.</summary>
public sealed class CylinderCollider : RoundCollider
{
    private protected override Convex ShapeAt(Vector3 scale) => new(ConvexKind.Cylinder, ExtentsAt(scale));
}

/// <summary>A pill, never shorter than it is wide.</summary>
public sealed class CapsuleCollider : RoundCollider
{
    private protected override Convex ShapeAt(Vector3 scale)
    {
        var extents = ExtentsAt(scale);
        return new(ConvexKind.Capsule, extents with { Y = MathF.Max(extents.X, extents.Y) });
    }
}
