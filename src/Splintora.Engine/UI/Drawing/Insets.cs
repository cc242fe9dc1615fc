namespace Splintora.Engine.UI;

/// <summary>A distance from each side of a rectangle: padding, or the border of a nine-slice sprite.</summary>
public readonly record struct Insets(float Left, float Bottom, float Right, float Top)
{
    public Insets(float all)
        : this(all, all, all, all) { }

    public Insets(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical) { }

    public float Horizontal => Left + Right;
    public float Vertical => Bottom + Top;

    public static implicit operator Insets(float all) => new(all);
}
