/*
 * Keeps an axis-aligned box as its lowest and highest corner and derives the rest; operations
 * return a new box, so growing one means reassigning the result.
 */
namespace Splintora.Engine.Maths;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public static Bounds Everywhere => new(new(float.MinValue), new(float.MaxValue));

    public Vector3 Center => (Min + Max) * 0.5f;
    public Vector3 Size => Max - Min;

    /// <summary>
    /// The first point starts the box, so the origin is not drawn in. No points give the zero box
    /// at the origin.
    /// </summary>
    public static Bounds Around(IEnumerable<Vector3> points)
    {
        Bounds? bounds = null;
        foreach (var point in points)
            bounds = bounds?.Including(point) ?? new Bounds(point, point);
        return bounds ?? default;
    }

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public bool Intersects(Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>The box around this one once it is moved, turned and scaled.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var center = Vector3.Transform(Center, matrix);
        var half = Size * 0.5f;
        // Absolute rows add up the reach of the half size: (2, 1, 1) turned 90 degrees about y
        // reaches (1, 1, 2). Translation enters through the centre alone.
        var reach = (
            Vector4.Abs(matrix.X) * half.X + Vector4.Abs(matrix.Y) * half.Y + Vector4.Abs(matrix.Z) * half.Z
        ).AsVector3();
        return new Bounds(center - reach, center + reach);
    }
}
