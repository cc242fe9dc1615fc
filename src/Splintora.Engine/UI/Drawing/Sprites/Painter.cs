using System.Runtime.CompilerServices;

namespace Splintora.Engine.UI;

/// <summary>Paints smooth-edged shapes into a sprite, in its units, with the origin at its centre and y upward.</summary>
public sealed class Painter
{
    /// <summary>A large shape is painted a row to a core: the first frame of a screen paints many at once.</summary>
    private const int PixelsWorthSharing = 16384;

    private readonly Bitmap _bitmap;
    private readonly Vector2 _pixel;

    internal Painter(Bitmap bitmap, Vector2 size)
    {
        _bitmap = bitmap;
        _pixel = size / new Vector2(bitmap.Width, bitmap.Height);
        Bounds = Rect.FromCenter(Vector2.Zero, size);
    }

    /// <summary>The whole sprite.</summary>
    public Rect Bounds { get; }

    /// <param name="blur">The width over which the edge fades, for shadows and glows.</param>
    public Painter Fill(Shape shape, Brush brush, float blur = 0f)
    {
        var fade = MathF.Max(blur, _pixel.X);
        var (left, bottom, right, top) = PixelsOf(shape.Bounds.Grown(fade));
        if ((right - left) * (top - bottom) < PixelsWorthSharing)
        {
            for (var y = bottom; y < top; y++)
                FillRow(shape, brush, blur, fade, left, right, y);
        }
        else
        {
            Parallel.For(bottom, top, y => FillRow(shape, brush, blur, fade, left, right, y));
        }
        return this;
    }

    /// <summary>Fills a shape and gives it a line all round, outside its edge.</summary>
    public Painter Outlined(Shape shape, Brush brush, Color outline, float width) =>
        Fill(shape.Grown(width), outline).Fill(shape, brush);

    /// <summary>Paints another sprite into a rectangle of this one.</summary>
    public Painter Draw(Sprite sprite, Rect rect)
    {
        var (left, bottom, right, top) = PixelsOf(rect);
        if (right <= left || top <= bottom)
            return this;

        var picture = sprite.Render(right - left, top - bottom);
        for (var y = bottom; y < top; y++)
        for (var x = left; x < right; x++)
            _bitmap.Blend(x, y, picture[x - left, y - bottom]);
        return this;
    }

    // Each row is painted by itself, so that rows can be painted on many cores at once with the same result.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void FillRow(Shape shape, Brush brush, float blur, float fade, int left, int right, int y)
    {
        for (var x = left; x < right; )
        {
            // Far from the edge, inside or out, the next pixels cannot differ: measuring them is the slow part.
            var distance = shape.DistanceTo(PointOf(x, y));
            var end = Math.Min(right, x + Math.Max(1, (int)((MathF.Abs(distance) - fade / 2f) / _pixel.X)));
            var cover = Scalar.Clamp01(0.5f - distance / fade);
            if (blur > 0f)
                cover *= cover * (3f - 2f * cover);

            var paint = Vector4.Zero;
            for (var at = x; at < end && cover > 0f; at++)
            {
                if (at == x || brush.IsRadial)
                    paint = Bitmap.Premultiply(brush.At(PointOf(at, y), shape.Bounds)) * cover;
                _bitmap.Blend(at, y, paint);
            }
            x = end;
        }
    }

    private Vector2 PointOf(int x, int y) => Bounds.Min + new Vector2(x + 0.5f, y + 0.5f) * _pixel;

    private (int Left, int Bottom, int Right, int Top) PixelsOf(Rect rect)
    {
        var inside = rect.Intersect(Bounds).Moved(-Bounds.Min);
        var (min, max) = (Vector2.Round(inside.Min / _pixel), Vector2.Round(inside.Max / _pixel));
        return ((int)min.X, (int)min.Y, (int)max.X, (int)max.Y);
    }
}
