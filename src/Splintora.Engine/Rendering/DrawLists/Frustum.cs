/*
 * Tests a world box against the four side planes of a view; there is no near or far plane, and a
 * box just outside a corner may still pass.
 */
namespace Splintora.Engine.Rendering;

/// <summary>The part of the world between the four sides of a view.</summary>
internal readonly struct Frustum
{
    private readonly Vector4 _left;
    private readonly Vector4 _right;
    private readonly Vector4 _bottom;
    private readonly Vector4 _top;

    public Frustum(in Matrix4x4 viewProjection)
    {
        // System.Numerics multiplies row vectors, so the transpose turns the columns that yield
        // clip x, y and w into rows. A point with -w <= x <= w lies inside both the left and right
        // planes.
        var clip = Matrix4x4.Transpose(viewProjection);
        (_left, _right, _bottom, _top) = (clip.W + clip.X, clip.W - clip.X, clip.W + clip.Y, clip.W - clip.Y);
    }

    public bool Touches(in Bounds bounds)
    {
        var (center, half) = (new Vector4(bounds.Center, 1f), new Vector4(bounds.Size * 0.5f, 0f));
        return Reaches(_left) && Reaches(_right) && Reaches(_bottom) && Reaches(_top);

        bool Reaches(Vector4 side) => Vector4.Dot(side, center) + Vector4.Dot(Vector4.Abs(side), half) >= 0f;
    }
}
