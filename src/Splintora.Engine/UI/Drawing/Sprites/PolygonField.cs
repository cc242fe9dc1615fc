namespace Splintora.Engine.UI;

/// <summary>The signed distance to closed contours, negative inside them by the non-zero rule.</summary>
internal sealed class PolygonField(IEnumerable<Vector2[]> contours)
{
    private readonly (Vector2 From, Vector2 To)[] _edges =
    [
        .. contours.SelectMany(points => points.Select((from, i) => (from, points[(i + 1) % points.Length]))),
    ];

    public static float SquaredDistanceToSegment(Vector2 point, Vector2 from, Vector2 to)
    {
        var edge = to - from;
        var along = Vector2.Dot(point - from, edge);
        if (along <= 0f)
            return Vector2.DistanceSquared(point, from);

        var length = edge.LengthSquared();
        return Vector2.DistanceSquared(point, along >= length ? to : from + edge * (along / length));
    }

    public float DistanceTo(Vector2 point)
    {
        var nearest = float.MaxValue;
        var winding = 0;
        foreach (var (from, to) in _edges)
        {
            var squared = SquaredDistanceToSegment(point, from, to);
            if (squared < nearest)
                nearest = squared;

            var rises = to.Y > point.Y;
            if (rises != from.Y > point.Y && rises == Vector2.Cross(to - from, point - from) > 0f)
                winding += rises ? 1 : -1;
        }
        return winding == 0 ? MathF.Sqrt(nearest) : -MathF.Sqrt(nearest);
    }
}
