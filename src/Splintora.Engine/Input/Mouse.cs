namespace Splintora.Engine.Input;

/// <summary>The pointer during this frame, in screen pixels from the bottom left.</summary>
public static class Mouse
{
    static Mouse() => StaticState.ClearOnGameEnd(typeof(Mouse));

    public static Vector2 Position { get; internal set; }

    public static bool IsDown { get; internal set; }

    public static bool WasPressed { get; internal set; }

    public static bool WasReleased { get; internal set; }

    /// <summary>Notches turned this frame; positive is away from the player.</summary>
    public static float Wheel { get; internal set; }
}
