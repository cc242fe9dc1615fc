namespace Splintora.Engine.UI;

[Flags]
public enum Axes
{
    None = 0,
    Horizontal = 1,
    Vertical = 2,
    Both = Horizontal | Vertical,
}

/// <summary>The indices of a vector's components, by which layout treats both directions alike.</summary>
internal static class Axis
{
    public const int X = 0;
    public const int Y = 1;

    public static bool Has(this Axes axes, int axis) => ((int)axes & (1 << axis)) != 0;

    public static float Start(this Insets insets, int axis) => axis == X ? insets.Left : insets.Bottom;

    public static float Total(this Insets insets, int axis) =>
        axis == X ? insets.Horizontal : insets.Vertical;
}
