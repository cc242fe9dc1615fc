namespace Splintora.Content.Models;

/// <summary>A corner of an outline or a profile, written as a pair: <c>[(0, 0), (1, 0), (0, 1)]</c>.</summary>
internal readonly record struct Point(float X, float Y)
{
    public Vector2 Vector => new(X, Y);

    public static implicit operator Point((float X, float Y) pair) => new(pair.X, pair.Y);

    public static implicit operator Point(Vector2 vector) => new(vector.X, vector.Y);

    public static implicit operator Vector2(Point point) => point.Vector;

    public Vector3 At(float z) => new(X, Y, z);

    public Vector3 OnGround(float height = 0f) => new(X, height, Y);
}
