using System.Runtime.CompilerServices;

namespace Splintora.Engine.UI;

/// <summary>One character's shape, measured in ems from the pen's position on the baseline.</summary>
public sealed class Glyph
{
    /// <summary>How far, in ems, the distance field reaches on either side of the edge.</summary>
    public const float Spread = 1f / 6f;

    /// <summary>The resolution that the distance field is meant for.</summary>
    public const float PixelsPerEm = 60f;

    private readonly Func<Shape> _shape;

    /// <param name="shape">Asked for only when the glyph is first shown.</param>
    internal Glyph(float advance, Rect bounds, Func<Shape> shape)
    {
        (Advance, Bounds, _shape) = (advance, bounds, shape);
        FieldBounds = bounds.Grown(Spread);
        Field = new Sprite(nameof(Glyph), FieldBounds.Size, PaintField);
    }

    public float Advance { get; }
    public Rect Bounds { get; }
    public Rect FieldBounds { get; }

    /// <summary>The distance to the edge: 0.5 on it, 1 a spread inside and 0 a spread outside.</summary>
    public Sprite Field { get; }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void PaintField(Bitmap bitmap)
    {
        var shape = _shape();
        var size = new Vector2(bitmap.Width, bitmap.Height);
        for (var y = 0; y < bitmap.Height; y++)
        for (var x = 0; x < bitmap.Width; x++)
        {
            var distance = shape.DistanceTo(FieldBounds.PointAt(new Vector2(x + 0.5f, y + 0.5f) / size));
            bitmap[x, y] = new Vector4(Scalar.Clamp01(0.5f - distance / (2f * Spread)));
        }
    }
}
