namespace Splintora.Engine.Input;

/// <summary>The keys during this frame.</summary>
public static class Keyboard
{
    private static int _held;
    private static int _pressed;
    private static string? _typed;

    static Keyboard() => StaticState.ClearOnGameEnd(typeof(Keyboard));

    /// <summary>The characters typed this frame.</summary>
    public static string TypedText => _typed ?? "";

    /// <summary>Where WASD and the arrows point, with y upward and a length of 0 or 1.</summary>
    public static Vector2 Direction =>
        new Vector2(
            Axis(Key.D, Key.Right) - Axis(Key.A, Key.Left),
            Axis(Key.W, Key.Up) - Axis(Key.S, Key.Down)
        ).Normalized;

    public static bool IsDown(Key key) => (_held & Bit(key)) != 0;

    public static bool WasPressed(Key key) => (_pressed & Bit(key)) != 0;

    /// <summary>Like <see cref="WasPressed"/>, but nobody who asks later in the frame sees the press.</summary>
    public static bool TakePress(Key key)
    {
        var wasPressed = WasPressed(key);
        _pressed &= ~Bit(key);
        return wasPressed;
    }

    internal static int Bit(Key key) => 1 << (int)key;

    internal static void BeginFrame(int held, int pressed, string typed) =>
        (_held, _pressed, _typed) = (held, pressed, typed);

    private static float Axis(Key letter, Key arrow) => IsDown(letter) || IsDown(arrow) ? 1f : 0f;
}
