namespace Splintora.Engine.Rendering;

/// <summary>The picture's size in pixels. Screen positions count from the bottom left corner, y upward.</summary>
public static class Screen
{
    public const int DefaultWidth = 540;
    public const int DefaultHeight = 960;

    static Screen() => StaticState.OnGameEnd(() => Resize(DefaultWidth, DefaultHeight));

    public static int Width { get; private set; } = DefaultWidth;
    public static int Height { get; private set; } = DefaultHeight;
    public static Vector2 Size => new(Width, Height);
    public static float Aspect => Width / (float)Height;

    /// <summary>The part that nothing covers. A window has no notch, so it is the whole screen.</summary>
    public static (Vector2 Min, Vector2 Max) SafeArea => (Vector2.Zero, Size);

    public static void Resize(int width, int height) =>
        (Width, Height) = (Math.Max(1, width), Math.Max(1, height));
}
