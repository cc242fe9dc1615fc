namespace Splintora.Engine.Physics;

public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);

/// <summary>Questions about the enabled colliders, answered for where their objects are right now.</summary>
public static class Colliders
{
    /// <summary>The first solid along a ray. Triggers, and solids that the ray starts in, are passed through.</summary>
    public static bool Raycast(
        Vector3 origin,
        Vector3 direction,
        float maxDistance,
        int layerMask,
        out RayHit hit
    )
    {
        hit = default;
        direction = direction.Normalized;
        if (direction == Vector3.Zero)
            return false;

        var reach = new Bounds(origin, origin).Including(
            origin + direction * Math.Min(maxDistance, float.MaxValue)
        );
        foreach (var collider in PhysicsWorld.Current.Near(reach, layerMask))
        {
            if (
                !collider.IsTrigger
                && collider.Shape.Raycast(origin, direction, out var distance, out var normal)
                && (hit.Collider is null ? distance <= maxDistance : distance < hit.Distance)
            )
                hit = new RayHit(collider, origin + direction * distance, normal, distance);
        }
        return hit.Collider is not null;
    }

    /// <summary>Fills <paramref name="results"/> with the solids and triggers in a sphere, in the order they were enabled.</summary>
    /// <returns>How many were written; those that do not fit are left out.</returns>
    public static int OverlapSphere(Vector3 center, float radius, int layerMask, Collider[] results)
    {
        var count = 0;
        foreach (var collider in Around(center, radius, layerMask))
        {
            if (count < results.Length && Reaches(collider, center, radius))
                results[count++] = collider;
        }
        return count;
    }

    /// <summary>The same without a limit. The list is emptied first.</summary>
    public static void OverlapSphere(Vector3 center, float radius, int layerMask, List<Collider> results)
    {
        results.Clear();
        foreach (var collider in Around(center, radius, layerMask))
        {
            if (Reaches(collider, center, radius))
                results.Add(collider);
        }
    }

    private static List<Collider> Around(Vector3 center, float radius, int layerMask) =>
        PhysicsWorld.Current.Near(new Bounds(center, center).Grown(radius), layerMask);

    private static bool Reaches(Collider collider, Vector3 center, float radius) =>
        Vector3.Distance(collider.Shape.ClosestPoint(center), center) <= radius;
}
