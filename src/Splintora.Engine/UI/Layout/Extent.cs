namespace Splintora.Engine.UI;

/// <summary>The room that something would like along one axis, and the least it can do with.</summary>
internal readonly record struct Extent(float Least, float Preferred)
{
    public float Slack => Preferred - Least;

    public static Extent Max(Extent a, Extent b) =>
        new(Math.Max(a.Least, b.Least), Math.Max(a.Preferred, b.Preferred));

    public static Extent operator +(Extent a, Extent b) => new(a.Least + b.Least, a.Preferred + b.Preferred);

    public static Extent operator +(Extent a, float room) => new(a.Least + room, a.Preferred + room);

    public static Extent operator *(Extent a, float times) => new(a.Least * times, a.Preferred * times);

    public float Within(float available) => Math.Max(Least, Math.Min(available, Preferred));
}
