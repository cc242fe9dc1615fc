/*
 * Picks a fill colour for a point by blending two colours, downward or outward from the centre.
 */
namespace Splintora.Engine.UI;

/// <summary>A colour, or a gradient across the shape that it fills.</summary>
public readonly record struct Brush(Color From, Color To, bool IsRadial = false)
{
    public static implicit operator Brush(Color color) => new(color, color);

    public static Brush Vertical(Color top, Color bottom) => new(top, bottom);

    public static Brush Radial(Color center, Color rim) => new(center, rim, IsRadial: true);

    /// <summary>
    /// The radial blend reaches 1 at the middle of each side (2 × 0.5) and about 1.41 at the
    /// corners.
    /// </summary>
    internal Color At(Vector2 point, Rect bounds) =>
        Color.Lerp(
            From,
            To,
            IsRadial
                ? 2f * ((point - bounds.Center) / bounds.Size).Length()
                : (bounds.Top - point.Y) / bounds.Height
        );
}
