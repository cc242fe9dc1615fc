namespace Splintora.Desktop;

/// <summary>A window's size in pixels, written as 540x960.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public const int Smallest = 240;
    public const int Largest = 8192;

    /// <summary>The share of the monitor's height that leaves room for the title bar and the task bar.</summary>
    private const float MonitorShare = 0.88f;

    public static readonly WindowSize Default = new(Screen.DefaultWidth, Screen.DefaultHeight);

    /// <summary>The tallest portrait window that sits well on a monitor.</summary>
    public static WindowSize FittedTo(int monitorWidth, int monitorHeight)
    {
        var aspect = Default.Width / (float)Default.Height;
        var height = Math.Max(
            Math.Min(monitorHeight, monitorWidth / aspect) * MonitorShare,
            Smallest / aspect
        );
        return new WindowSize(Scalar.RoundToInt(height * aspect), Scalar.RoundToInt(height));
    }

    public static WindowSize? Parse(string text) =>
        text.Split('x', 'X') is [var first, var second]
        && Side(first) is { } width
        && Side(second) is { } height
            ? new WindowSize(width, height)
            : null;

    public override string ToString() => $"{Width}x{Height}";

    private static int? Side(string text) =>
        int.TryParse(text, out var side) && side is >= Smallest and <= Largest ? side : null;
}
