namespace Splintora.Engine.Navigation;

/// <summary>
/// Ground that can be walked on while this is enabled: a polygon or a circle in its object's x and z.
/// It bounds where a walker's middle can be, so it should end a little short of the drop, and areas that
/// are meant to join must overlap.
/// </summary>
public sealed class WalkableArea : Component
{
    private readonly Footprint _footprint = new();
    private int? _drawnVersion;

    /// <summary>The corners in order, convex or not. With none, the area is a circle.</summary>
    [Authored]
    public Vector2[] Outline { get; init; } = [];

    [Authored]
    public float Radius { get; init; }

    internal Footprint Footprint
    {
        get
        {
            if (_drawnVersion == Transform.Version)
                return _footprint;

            _drawnVersion = Transform.Version;
            if (Outline.Length > 0)
                _footprint.DrawPolygon(Outline, Transform);
            else
                _footprint.DrawCircle(Transform.Position, Radius * Transform.WorldScale.X);
            return _footprint;
        }
    }

    /// <summary>Brings back a point that has strayed from the areas by at most <paramref name="reach"/>.</summary>
    internal static Vector3 Confine(Vector3 point, float reach)
    {
        var confined = point;
        foreach (var area in NavMap.Areas)
        {
            if (!area.Footprint.Bounds.Intersects(new Bounds(point.Flat, point.Flat).Grown(reach)))
                continue;

            var distance = area.Footprint.SignedDistance(point, out var edge);
            if (distance <= 0f)
                return point;
            if (distance < reach)
                (reach, confined) = (distance, edge with { Y = point.Y });
        }
        return confined;
    }

    protected override void OnEnable()
    {
        NavMap.Areas.Add(this);
        NavMap.Rebuild();
    }

    protected override void OnDisable()
    {
        NavMap.Areas.Remove(this);
        NavMap.Rebuild();
    }
}
