namespace Splintora.Engine.Physics;

/// <summary>An outline on the ground, a circle or a polygon. One instance is redrawn for many shapes.</summary>
internal sealed class Footprint
{
    /// <summary>Walkers step over what is lower than this.</summary>
    public const float StepHeight = 0.3f;

    /// <summary>Walkers pass under what is higher than this.</summary>
    public const float HeadHeight = 1.8f;

    private const int OutlineSamples = 32;

    private readonly List<Vector3> _corners = [];
    private Vector3 _center;
    private float _radius;

    public Bounds Bounds { get; private set; }

    private bool IsCircle => _corners.Count == 0;

    public void DrawCircle(Vector3 center, float radius)
    {
        _corners.Clear();
        (_center, _radius) = (center.Flat, radius);
        Bounds = new Bounds(_center, _center).Grown(radius);
    }

    public void DrawPolygon(ReadOnlySpan<Vector2> corners, Transform space)
    {
        _corners.Clear();
        foreach (var corner in corners)
            AddCorner(space.ToWorldPoint(corner.OnGround));
    }

    /// <summary>Draws what a solid takes from a walker on the given ground; false when it is not in the way.</summary>
    public bool DrawObstacle(Collider collider, float ground)
    {
        var (shape, bounds) = (collider.Shape, collider.IndexedBounds);
        if (bounds.Max.Y <= ground + StepHeight || bounds.Min.Y >= ground + HeadHeight)
            return false;

        if (shape.IsUprightRound)
        {
            DrawCircle(shape.Center, WidestRadius(shape, ground));
            return true;
        }

        _corners.Clear();
        for (var i = 0; i < OutlineSamples; i++)
        {
            // Half a sample off the axes, so that each side of a box yields its corners.
            var (sine, cosine) = MathF.SinCos((i + 0.5f) * MathF.Tau / OutlineSamples);
            AddCorner(shape.Farthest(new Vector3(sine, 0f, cosine)));
        }
        return true;
    }

    /// <summary>How far a point lies outside the outline (negative inside), and the nearest point on it.</summary>
    public float SignedDistance(Vector3 point, out Vector3 edge)
    {
        point = point.Flat;
        if (IsCircle)
        {
            var outward = (point - _center).Normalized;
            edge = _center + (outward == Vector3.Zero ? Vector3.Back : outward) * _radius;
            return Vector3.Distance(point, _center) - _radius;
        }

        var (nearest, isInside, from) = (float.MaxValue, false, _corners[^1]);
        edge = from;
        foreach (var to in _corners)
        {
            var side = to - from;
            var along = Vector3.Dot(point - from, side) / MathF.Max(side.LengthSquared(), float.Epsilon);
            var onSide = from + side * Scalar.Clamp01(along);
            if (Vector3.DistanceSquared(point, onSide) is var squared && squared < nearest)
                (nearest, edge) = (squared, onSide);
            isInside ^= Crosses(from, to, point.Z, out var x) && x > point.X;
            from = to;
        }
        return isInside ? -MathF.Sqrt(nearest) : MathF.Sqrt(nearest);
    }

    /// <summary>Lists in order where a west-to-east line enters and leaves the outline.</summary>
    public void FindCrossings(float z, List<float> crossings)
    {
        crossings.Clear();
        if (IsCircle && HalfChord(_radius, z - _center.Z) is var half and > 0f)
            crossings.AddRange(_center.X - half, _center.X + half);
        for (var i = 0; i < _corners.Count; i++)
        {
            if (Crosses(_corners[i], _corners[(i + 1) % _corners.Count], z, out var x))
                crossings.Add(x);
        }
        crossings.Sort();
    }

    private static bool Crosses(Vector3 from, Vector3 to, float z, out float x)
    {
        var crosses = from.Z > z != to.Z > z;
        x = crosses ? from.X + (z - from.Z) / (to.Z - from.Z) * (to.X - from.X) : 0f;
        return crosses;
    }

    private static float HalfChord(float radius, float offset) =>
        MathF.Sqrt(MathF.Max(0f, radius * radius - offset * offset));

    // A big ball overhangs, so a walker gets nearer than its full radius.
    private static float WidestRadius(in Convex shape, float ground)
    {
        if (shape.Kind == ConvexKind.Cylinder)
            return shape.Radius;

        var height = Math.Clamp(shape.Center.Y, ground, ground + HeadHeight);
        return HalfChord(shape.Radius, MathF.Max(0f, MathF.Abs(shape.Center.Y - height) - shape.HalfShaft));
    }

    private void AddCorner(Vector3 corner)
    {
        corner = corner.Flat;
        Bounds = _corners.Count == 0 ? new Bounds(corner, corner) : Bounds.Including(corner);
        if (_corners.Count == 0 || _corners[^1] != corner)
            _corners.Add(corner);
    }
}
