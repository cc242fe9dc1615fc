/*
 * Builds basic figures as a rectangle of bounds paired with a function that returns the signed
 * distance to the edge, negative inside. Box and Circle compute that distance directly, Polygon
 * takes it from a PolygonField, and Line from the nearest of its segments. Ring, Arc and Star
 * reduce to these, with Polar placing the points of the last two.
 */
namespace Splintora.Engine.UI;

public sealed partial class Shape
{
    private const float DegreesPerArcStep = 10f;

    public static Shape Box(Rect rect, float radius = 0f)
    {
        // A radius over half the shorter side would make the core negative, so it is capped there,
        // which gives round ends.
        radius = MathF.Min(radius, MathF.Min(rect.Width, rect.Height) / 2f);
        var (center, core) = (rect.Center, rect.Size / 2f - new Vector2(radius));
        return new(rect, p =>
        {
            // For a 10 by 4 box of radius 1 the core is (4, 1). A point 7 right of the centre
            // gives 3 - 1 = 2 outside; the centre gives -1 - 1 = -2.
            var beyond = Vector2.Abs(p - center) - core;
            var inside = MathF.Min(MathF.Max(beyond.X, beyond.Y), 0f);
            return Vector2.Max(beyond, Vector2.Zero).Length() + inside - radius;
        });
    }

    /// <summary>A box by its centre and size.</summary>
    public static Shape Box(float x, float y, float width, float height, float radius = 0f) =>
        Box(Rect.FromCenter(new(x, y), new(width, height)), radius);

    public static Shape Circle(float x, float y, float radius) =>
        new(Rect.FromCenter(new(x, y), new(2f * radius)), p => Vector2.Distance(p, new(x, y)) - radius);

    /// <param name="radius">To the middle of the line.</param>
    public static Shape Ring(float x, float y, float radius, float width) =>
        Circle(x, y, radius).Stroked(width);

    public static Shape Polygon(params (float X, float Y)[] corners)
    {
        var points = ToPoints(corners);
        return new(BoundsOf(points), new PolygonField([points]).DistanceTo);
    }

    /// <summary>A stroke with round ends and joints.</summary>
    public static Shape Line(float width, params (float X, float Y)[] through)
    {
        var points = ToPoints(through);
        // Fewer than two points make no segment to measure to.
        Segment[] segments = [.. points.Zip(points.Skip(1), (from, to) => new Segment(from, to))];
        return new(BoundsOf(points).Grown(width / 2f), p =>
            Segment.DistanceToNearest(segments, p) - width / 2f
        );
    }

    /// <summary>A stroke around the origin between two angles, anticlockwise from the right.</summary>
    public static Shape Arc(float radius, float from, float to, float width)
    {
        // The extra step keeps the divisor above zero when both angles are equal. A 90 degree arc
        // gets 10 steps of 9 degrees.
        var steps = Scalar.CeilToInt(MathF.Abs(to - from) / DegreesPerArcStep) + 1;
        return Line(
            width,
            [.. Enumerable.Range(0, steps + 1).Select(i => Polar(radius, from + (to - from) * i / steps))]
        );
    }

    /// <summary>A star around the origin with a point at the top.</summary>
    public static Shape Star(int points, float outerRadius, float innerRadius) =>
        Polygon([
            .. Enumerable
                .Range(0, 2 * points)
                .Select(i => Polar(i % 2 == 0 ? outerRadius : innerRadius, 90f + 180f * i / points)),
        ]);

    private static (float X, float Y) Polar(float radius, float degrees) =>
        (radius * float.CosPi(degrees / 180f), radius * float.SinPi(degrees / 180f));

    private static Vector2[] ToPoints((float X, float Y)[] pairs) =>
        Array.ConvertAll(pairs, p => new Vector2(p.X, p.Y));

    private static Rect BoundsOf(Vector2[] points) =>
        Rect.FromMinMax(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
}
