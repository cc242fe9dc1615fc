using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Splintora.Engine.Physics;

/// <summary>A solid as the solver sees it, in the space of the solver's body.</summary>
/// <param name="owner">The free body that it is part of; none for a solid that only code moves.</param>
internal sealed class SimulatedShape(Collider collider, SimulatedBody? owner) : RigidBodyShape
{
    public SimulatedBody? Owner { get; set; } = owner;
    public int Layer { get; set; } = collider.Role.Layer;
    public Convex Local { get; set; }

    public override void SupportMap(in JVector direction, out JVector result) =>
        result = Local.Farthest(direction);

    public override void GetCenter(out JVector point) => point = Local.Center;

    public override void CalculateBoundingBox(
        in JQuaternion orientation,
        in JVector position,
        out JBoundingBox box
    )
    {
        Quaternion rotation = orientation;
        var bounds = Local.BoundsAt(rotation * Local.Rotation, (Vector3)position + rotation * Local.Center);
        box = new JBoundingBox(bounds.Min, bounds.Max);
    }
}
