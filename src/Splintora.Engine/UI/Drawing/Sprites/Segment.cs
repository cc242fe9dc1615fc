using System.Runtime.CompilerServices;

namespace Splintora.Engine.UI;

/// <summary>A straight piece of a line or an outline.</summary>
internal readonly record struct Segment(Vector2 From, Vector2 To)
{
    public Vector2 Along => To - From;

    public Vector2 PointAt(float fraction) => Vector2.Lerp(From, To, fraction);

    // Painting calls this for every pixel, much of it in the first frame, before the runtime would optimise it.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float DistanceToNearest(Segment[] segments, Vector2 point)
    {
        var nearest = float.MaxValue;
        foreach (var (from, to) in segments)
        {
            var (x, y, alongX, alongY) = (point.X - from.X, point.Y - from.Y, to.X - from.X, to.Y - from.Y);
            var (reach, length) = (x * alongX + y * alongY, alongX * alongX + alongY * alongY);
            var fraction =
                reach <= 0f ? 0f
                : reach >= length ? 1f
                : reach / length;
            (x, y) = (x - alongX * fraction, y - alongY * fraction);
            nearest = float.MinNative(nearest, x * x + y * y);
        }
        return MathF.Sqrt(nearest);
    }

    /// <summary>How far along this segment the other one crosses it, if it does.</summary>
    public float? CrossingWith(Segment other)
    {
        var turn = Vector2.Cross(Along, other.Along);
        var here = Vector2.Cross(other.From - From, other.Along) / turn;
        var there = Vector2.Cross(other.From - From, Along) / turn;
        return here is > 0f and < 1f && there is >= 0f and <= 1f ? here : null;
    }
}
