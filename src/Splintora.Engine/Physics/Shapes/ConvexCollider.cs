/*
 * Shifts the points so that their average lies at the origin, and gives that average as the
 * shape's centre.
 */
namespace Splintora.Engine.Physics;

/// <summary>The hull around a handful of points.</summary>
public sealed class ConvexCollider : Collider
{
    /// <summary>
    /// Null makes ShapeAt recompute both fields; only assigning Points clears it, not editing the
    /// array in place.
    /// </summary>
    private Vector3[]? _centred;
    private Vector3 _middle;

    [Authored]
    public Vector3[] Points
    {
        get;
        set
        {
            _centred = null;
            Change(ref field, value);
        }
    } = [Vector3.Zero];

    private protected override Convex ShapeAt(Vector3 scale)
    {
        if (_centred is null)
        {
            _middle = Points.Aggregate(Vector3.Add) / Points.Length;
            _centred = [.. Points.Select(point => point - _middle)];
        }
        return new(ConvexKind.Hull, scale, _centred) { Center = _middle };
    }
}
