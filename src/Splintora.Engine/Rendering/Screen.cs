namespace Splintora.Engine.Rendering;

/// <summary>The picture's size in pixels. Screen positions count from the bottom left corner, y upward.</summary>
public static class Screen
{
    public const int DefaultWidth = 540;
    public const int DefaultHeight = 960;

    static Screen() =>
        StaticState.OnGameEnd(() =>
        {
            Resize(DefaultWidth, DefaultHeight);
            KeptFromWorld = 0f;
        });

    public static int Width { get; private set; } = DefaultWidth;
    public static int Height { get; private set; } = DefaultHeight;
    public static Vector2 Size => new(Width, Height);
    public static float Aspect => Width / (float)Height;

    /// <summary>The part that nothing covers. A window has no notch, so it is the whole screen.</summary>
    public static (Vector2 Min, Vector2 Max) SafeArea => (Vector2.Zero, Size);

    /// <summary>
    /// Pixels along the bottom edge that the world is not drawn in, for a strip of the HUD that must not cover
    /// anything of it. The camera's view and everything laid out in the world end above it.
    /// </summary>
    public static float KeptFromWorld
    {
        get;
        set => field = Math.Clamp(value, 0f, Height / 2f);
    }

    /// <summary>The part of the picture that the world is drawn in.</summary>
    public static Rect WorldView
    {
        get
        {
            var kept = Math.Min(KeptFromWorld, Height / 2f);
            return new(0f, kept, Width, Height - kept);
        }
    }

    public static void Resize(int width, int height) =>
        (Width, Height) = (Math.Max(1, width), Math.Max(1, height));
}
