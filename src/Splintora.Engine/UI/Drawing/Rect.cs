namespace Splintora.Engine.UI;

/// <summary>A rectangle given by its bottom-left corner and its size; y runs upward.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size)
        : this(min.X, min.Y, size.X, size.Y) { }

    public float Left => X;
    public float Right => X + Width;
    public float Bottom => Y;
    public float Top => Y + Height;
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(Right, Top);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => PointAt(new Vector2(0.5f));
    public bool IsEmpty => Width <= 0f || Height <= 0f;

    public static Rect FromMinMax(Vector2 min, Vector2 max) => new(min, max - min);

    public static Rect FromCenter(Vector2 center, Vector2 size) => new(center - size / 2f, size);

    /// <summary>The point that lies the given fractions of the way from the bottom left to the top right.</summary>
    public Vector2 PointAt(Vector2 fraction) => Min + Size * fraction;

    public bool Contains(Vector2 point) =>
        point.X >= Left && point.X <= Right && point.Y >= Bottom && point.Y <= Top;

    public bool Contains(Rect other) => Contains(other.Min) && Contains(other.Max);

    public bool Overlaps(Rect other) =>
        other.Left < Right && other.Right > Left && other.Bottom < Top && other.Top > Bottom;

    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        return FromMinMax(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }

    public Rect Union(Rect other) => FromMinMax(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Rect Moved(Vector2 by) => new(Min + by, Size);

    public Rect Grown(float margin) => FromCenter(Center, Size + new Vector2(2f * margin));

    public Rect Inset(Insets insets) =>
        new(X + insets.Left, Y + insets.Bottom, Width - insets.Horizontal, Height - insets.Vertical);

    /// <summary>The largest centred rectangle inside this one that has the proportions of <paramref name="size"/>.</summary>
    public Rect Fit(Vector2 size) => FromCenter(Center, size * MathF.Min(Width / size.X, Height / size.Y));

    /// <summary>The upright rectangle around this one once it is transformed.</summary>
    public Rect Transformed(in Matrix3x2 by)
    {
        var across = Vector2.Abs(new Vector2(by.M11, by.M12) * Width);
        var up = Vector2.Abs(new Vector2(by.M21, by.M22) * Height);
        return FromCenter(Vector2.Transform(Center, by), across + up);
    }
}
