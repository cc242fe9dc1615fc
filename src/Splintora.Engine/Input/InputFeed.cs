namespace Splintora.Engine.Input;

/// <summary>
/// Where the window, a test or the bot puts input. The game sees it from the next frame on, one change of
/// the button a frame, so even a click shorter than a frame arrives as a press and then a release.
/// </summary>
public static class InputFeed
{
    private static readonly PerGame<Pending> Fed = new(() => new());

    /// <param name="position">Screen pixels from the bottom left.</param>
    public static void MovePointer(Vector2 position) => Fed.Value.Position = position;

    /// <summary>Holds or lets go of the button where the pointer is. Repeating the state changes nothing.</summary>
    public static void SetButton(bool isDown)
    {
        var fed = Fed.Value;
        if (fed.IsButtonDown == isDown)
            return;

        fed.IsButtonDown = isDown;
        fed.ButtonChanges.Enqueue(fed.Position);
    }

    /// <summary>Presses and lets go, which takes two frames.</summary>
    public static void Click(Vector2 position)
    {
        MovePointer(position);
        SetButton(true);
        SetButton(false);
    }

    public static void TurnWheel(float notches) => Fed.Value.Wheel += notches;

    /// <summary>Holds or lets go of a key. Repeating the state changes nothing.</summary>
    public static void SetKey(Key key, bool isDown)
    {
        var (fed, bit) = (Fed.Value, Keyboard.Bit(key));
        if (isDown)
            fed.PressedKeys |= bit & ~fed.HeldKeys;
        fed.HeldKeys = isDown ? fed.HeldKeys | bit : fed.HeldKeys & ~bit;
    }

    /// <summary>One stroke of a key, or one repeat of a key that is held.</summary>
    public static void TapKey(Key key) => Fed.Value.PressedKeys |= Keyboard.Bit(key);

    public static void Type(string text) => Fed.Value.Typed += text;

    internal static void BeginFrame()
    {
        var fed = Fed.Value;
        var hasChanged = fed.ButtonChanges.TryDequeue(out var changedAt);
        Mouse.Position = hasChanged ? changedAt : fed.Position;
        Mouse.WasPressed = hasChanged && !Mouse.IsDown;
        Mouse.WasReleased = hasChanged && Mouse.IsDown;
        Mouse.IsDown ^= hasChanged;
        Mouse.Wheel = fed.Wheel;
        Keyboard.BeginFrame(fed.HeldKeys, fed.PressedKeys, fed.Typed);
        (fed.Wheel, fed.PressedKeys, fed.Typed) = (0f, 0, "");
    }

    private sealed class Pending
    {
        public readonly Queue<Vector2> ButtonChanges = new();
        public Vector2 Position;
        public bool IsButtonDown;
        public float Wheel;
        public int HeldKeys;
        public int PressedKeys;
        public string Typed = "";
    }
}
