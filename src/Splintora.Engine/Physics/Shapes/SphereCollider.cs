namespace Splintora.Engine.Physics;

/// <summary>A ball, which grows with its object's largest scale.</summary>
public sealed class SphereCollider : Collider
{
    [Authored]
    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    private protected override Convex ShapeAt(Vector3 scale) =>
        new(ConvexKind.Capsule, new Vector3(Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z))));
}
