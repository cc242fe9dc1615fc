using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Splintora.Engine.Physics;

internal enum ConvexKind
{
    Box,

    /// <summary>Also a sphere, which is a capsule no taller than it is wide.</summary>
    Capsule,
    Cylinder,
}

/// <summary>A collider's solid, scaled and placed. Round kinds stand along their own y axis.</summary>
/// <param name="Extents">Half the size on each axis.</param>
internal readonly record struct Convex(ConvexKind Kind, Vector3 Extents) : ISupportMappable
{
    private const float UprightCosine = 0.99999f;

    public Vector3 Center { get; init; }
    public Quaternion Rotation { get; init; } = Quaternion.Identity;

    public float Radius => Extents.X;

    /// <summary>Round and standing, so that turning about the vertical changes nothing.</summary>
    public bool IsUprightRound =>
        Kind is ConvexKind.Capsule or ConvexKind.Cylinder
        && (IsSphere || MathF.Abs((Rotation * Vector3.Up).Y) > UprightCosine);

    /// <summary>Half the length of a capsule's straight part.</summary>
    public float HalfShaft => Extents.Y - Radius;

    public bool IsSphere => Kind == ConvexKind.Capsule && HalfShaft == 0f;

    public Bounds BoundsAt(Quaternion rotation, Vector3 center)
    {
        var axes = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation));
        Vector3 x = axes.X.AsVector3(),
            y = axes.Y.AsVector3(),
            z = axes.Z.AsVector3();
        var reach = new Vector3(Reach(x), Reach(y), Reach(z));
        return new Bounds(center - reach, center + reach);
    }

    /// <summary>The point of the solid that lies farthest along a direction.</summary>
    public Vector3 Farthest(Vector3 direction) => Center + Rotation * LocalFarthest(ToLocal(direction));

    /// <summary>The nearest point of the solid, which for a point inside is the point itself.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        var local = ToLocal(point - Center);
        var closest = LocalClosest(local);
        return closest == local ? point : Center + Rotation * closest;
    }

    /// <summary>The width of the gap to another solid; 0 when they overlap.</summary>
    public float DistanceTo(in Convex other) =>
        NarrowPhase.Distance(
            this,
            other,
            Rotation,
            other.Rotation,
            Center,
            other.Center,
            out _,
            out _,
            out _,
            out var gap
        )
            ? gap
            : 0f;

    /// <summary>A ray that starts inside the solid does not hit it.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        var isHit = NarrowPhase.RayCast(
            this,
            Rotation,
            Center,
            origin,
            direction,
            out distance,
            out var surface
        );
        normal = surface;
        return isHit && distance > 0f;
    }

    public Vector3 LocalFarthest(Vector3 direction) =>
        Kind switch
        {
            ConvexKind.Box => Vector3.CopySign(Extents, direction),
            ConvexKind.Capsule => Unit(direction) * Radius
                + Vector3.Up * MathF.CopySign(HalfShaft, direction.Y),
            _ => Unit(direction.Flat) * Radius + Vector3.Up * MathF.CopySign(Extents.Y, direction.Y),
        };

    public void SupportMap(in JVector direction, out JVector result) => result = LocalFarthest(direction);

    public void GetCenter(out JVector point) => point = JVector.Zero;

    // The searches pass very short directions, which Normalized would take for none.
    private static Vector3 Unit(Vector3 vector) =>
        vector.Length() is var length and > 0f ? vector / length : vector;

    private static Vector3 Limit(Vector3 vector, float length) =>
        Vector3.MoveTowards(Vector3.Zero, vector, length);

    private Vector3 ToLocal(Vector3 direction) => Quaternion.Conjugate(Rotation) * direction;

    private float Reach(Vector3 direction) => Vector3.Dot(LocalFarthest(direction), direction);

    private Vector3 LocalClosest(Vector3 point) =>
        Kind switch
        {
            ConvexKind.Box => Vector3.Clamp(point, -Extents, Extents),
            ConvexKind.Capsule => Vector3.MoveTowards(
                Vector3.Up * Math.Clamp(point.Y, -HalfShaft, HalfShaft),
                point,
                Radius
            ),
            _ => Limit(point.Flat, Radius) with { Y = Math.Clamp(point.Y, -Extents.Y, Extents.Y) },
        };
}
