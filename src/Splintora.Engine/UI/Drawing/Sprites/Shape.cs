namespace Splintora.Engine.UI;

/// <summary>A flat figure, known by its signed distance (negative inside). Shapes add with + and cut with -.</summary>
public sealed partial class Shape(Rect bounds, Func<Vector2, float> distance)
{
    public Rect Bounds { get; } = bounds;

    public float DistanceTo(Vector2 point) => distance(point);

    public static Shape operator +(Shape a, Shape b) =>
        new(a.Bounds.Union(b.Bounds), p => MathF.Min(a.DistanceTo(p), b.DistanceTo(p)));

    public static Shape operator -(Shape a, Shape b) =>
        new(a.Bounds, p => MathF.Max(a.DistanceTo(p), -b.DistanceTo(p)));

    public static Shape operator &(Shape a, Shape b) =>
        new(a.Bounds.Intersect(b.Bounds), p => MathF.Max(a.DistanceTo(p), b.DistanceTo(p)));

    /// <summary>Larger all round, which also rounds the corners; a negative margin shrinks.</summary>
    public Shape Grown(float margin) => new(Bounds.Grown(margin), p => distance(p) - margin);

    /// <summary>A line along the edge.</summary>
    public Shape Stroked(float width) =>
        new(Bounds.Grown(width / 2f), p => MathF.Abs(distance(p)) - width / 2f);

    public Shape Moved(float x, float y) => Transformed(Matrix3x2.CreateTranslation(x, y));

    /// <summary>Turned anticlockwise about the origin.</summary>
    public Shape Turned(float degrees) =>
        Transformed(Matrix3x2.CreateRotation(degrees * Scalar.DegreesToRadians));

    public Shape Scaled(float scale) => Transformed(Matrix3x2.CreateScale(scale));

    /// <summary>With left and right exchanged.</summary>
    public Shape Mirrored() => Transformed(Matrix3x2.CreateScale(-1f, 1f));

    /// <summary>Copies spaced evenly around the origin.</summary>
    public Shape Around(int count) =>
        Enumerable.Range(0, count).Select(i => Turned(360f * i / count)).Aggregate((a, b) => a + b);

    private Shape Transformed(Matrix3x2 by)
    {
        Matrix3x2.Invert(by, out var back);
        var scale = MathF.Sqrt(MathF.Abs(by.GetDeterminant()));
        return new(Bounds.Transformed(by), p => distance(Vector2.Transform(p, back)) * scale);
    }
}
