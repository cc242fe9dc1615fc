/*
 * Makes the point lists that Model extrudes, spins or sweeps, mostly by placing points with Polar
 * at rising angles, which yields anticlockwise order. Closed outlines leave out a repeat of their
 * first point, because Outline.Edges joins the last point to the first itself.
 */
namespace Splintora.Content.Models;

/// <summary>Flat shapes to extrude, spin or sweep. Angles run anticlockwise from +x.</summary>
internal static partial class Outline
{
    /// <summary>
    /// Both ends are included, so 3 steps give 4 points; steps must be at least 1.
    /// </summary>
    public static Point[] Arc(float radius, float from, float to, int steps, float x = 0f, float y = 0f) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => Polar(radius, from + (to - from) * i / steps, x, y))];

    /// <summary>
    /// Drops the point at 360 degrees, which would repeat the one at 0.
    /// </summary>
    public static Point[] Circle(float radius, int sides = 16) => Arc(radius, 0f, 360f, sides)[..^1];

    public static Point[] Rectangle(float width, float height) =>
        [
            (-width / 2f, -height / 2f),
            (width / 2f, -height / 2f),
            (width / 2f, height / 2f),
            (-width / 2f, height / 2f),
        ];

    /// <summary>
    /// Only the corners are drawn; the straight sides come from joining one arc's end to the next
    /// one's start. The radius should not exceed half the shorter side, or the arcs' centres change
    /// places.
    /// </summary>
    public static Point[] Rounded(float width, float height, float radius, int steps = 3)
    {
        var (x, y) = (width / 2f - radius, height / 2f - radius);
        return
        [
            .. Arc(radius, 0f, 90f, steps, x, y),
            .. Arc(radius, 90f, 180f, steps, -x, y),
            .. Arc(radius, 180f, 270f, steps, -x, -y),
            .. Arc(radius, 270f, 360f, steps, x, -y),
        ];
    }

    public static Point[] Star(float radius, float innerRadius, int points = 5) =>
        Toothed(points, (radius, 0f), (innerRadius, 0.5f));

    /// <summary>
    /// With 8 teeth a tooth has 45 degrees, so its tip reaches 7.65 degrees to either side of its
    /// middle and its foot 13.5.
    /// </summary>
    public static Point[] Gear(float radius, float innerRadius, int teeth = 8) =>
        Toothed(teeth, (innerRadius, -0.3f), (radius, -0.17f), (radius, 0.17f), (innerRadius, 0.3f));

    public static Point[] Petals(float radius, float innerRadius, int petals = 5) =>
        Toothed(petals, (radius, -0.22f), (radius, 0.22f), (innerRadius, 0.5f));

    /// <summary>
    /// With 12 teeth the edge drops within 3 degrees of the tip, then climbs for 27 to the next.
    /// </summary>
    public static Point[] Saw(float radius, float innerRadius, int teeth = 12) =>
        Toothed(teeth, (radius, 0f), (innerRadius, 0.1f));

    /// <summary>An arrow that points along +y, centred on the origin.</summary>
    public static Point[] Arrow(float width, float length)
    {
        var (shaft, barb, tip) = (width * 0.22f, width / 2f, length / 2f);
        // The head takes at most 0.6 of the length, so a short, wide arrow keeps some shaft.
        var neck = tip - Math.Min(width * 0.62f, length * 0.6f);
        return
        [
            (-shaft, -tip),
            (shaft, -tip),
            (shaft, neck),
            (barb, neck),
            (0f, tip),
            (-barb, neck),
            (-shaft, neck),
        ];
    }

    /// <summary>
    /// Drawn 1 high and 0.6 wide, then scaled both ways: a height of 2 is 1.2 wide.
    /// </summary>
    public static Point[] Bolt(float height) =>
        [
            .. new Point[]
            {
                (0.16f, 0.5f),
                (-0.3f, -0.08f),
                (-0.04f, -0.08f),
                (-0.16f, -0.5f),
                (0.3f, 0.1f),
                (0.04f, 0.1f),
            }.Select(point => (Point)(point.Vector * height)),
        ];

    /// <summary>Points of a curve for a sweep, from 0 to 1 inclusive.</summary>
    public static Vector3[] Path(int steps, Func<float, Vector3> curve) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => curve((float)i / steps))];

    public static Point Polar(float radius, float degrees, float x = 0f, float y = 0f)
    {
        var (sin, cos) = MathF.SinCos(degrees * Scalar.DegreesToRadians);
        return (x + cos * radius, y + sin * radius);
    }

    /// <summary>
    /// A corner's Share is its place within one tooth's slice of the circle, counted from the
    /// tooth's middle, with tooth 0 at the top. Shares must rise and span less than 1, or the
    /// outline would double back where the next tooth begins.
    /// </summary>
    private static Point[] Toothed(int teeth, params (float Radius, float Share)[] tooth) =>
        [
            .. Enumerable
                .Range(0, teeth)
                .SelectMany(i =>
                    tooth.Select(corner => Polar(corner.Radius, 90f + 360f * (i + corner.Share) / teeth))
                ),
        ];
}
