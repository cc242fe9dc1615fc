/*
 * Builds a box solid from half the scaled size: size 2 at scale 3 reaches 3 each way.
 */
namespace Splintora.Engine.Physics;

/// <summary>A box along its object's axes.</summary>
public sealed class BoxCollider : Collider
{
    [Authored]
    public Vector3 Size
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    private protected override Convex ShapeAt(Vector3 scale) => new(ConvexKind.Box, Size * scale / 2f);
}
