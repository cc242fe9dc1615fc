using Raylib_cs;

namespace Splintora.Desktop;

/// <summary>Hands the window's mouse and keys to the game.</summary>
internal static class WindowInput
{
    /// <summary>The type of automation event that marks a touch point as down.</summary>
    private const uint TouchDownEvent = 15;

    private static readonly (KeyboardKey Native, Key Key)[] Keys =
    [
        (KeyboardKey.W, Key.W),
        (KeyboardKey.A, Key.A),
        (KeyboardKey.S, Key.S),
        (KeyboardKey.D, Key.D),
        (KeyboardKey.Up, Key.Up),
        (KeyboardKey.Left, Key.Left),
        (KeyboardKey.Down, Key.Down),
        (KeyboardKey.Right, Key.Right),
        (KeyboardKey.Escape, Key.Back),
        (KeyboardKey.Enter, Key.Enter),
        (KeyboardKey.Backspace, Key.Backspace),
    ];

    public static void Poll()
    {
        // Raylib keeps only the button's last state, so a click between two polls would be lost. It writes each
        // change to both the mouse and touch point 0, and reports "down" or "up" if either is. With the two set
        // apart beforehand, they agree afterwards only if something happened.
        Raylib.PlayAutomationEvent(new AutomationEvent { Type = TouchDownEvent });
        Raylib.PollInputEvents();
        FeedMouse();
        FeedKeys();
    }

    private static void FeedMouse()
    {
        var pointer = Raylib.GetMousePosition();
        InputFeed.MovePointer(pointer with { Y = Raylib.GetScreenHeight() - pointer.Y });
        InputFeed.TurnWheel(Raylib.GetMouseWheelMoveV().Y);

        var wasReleased = !Raylib.IsMouseButtonDown(MouseButton.Left);
        if (wasReleased)
            InputFeed.SetButton(true);
        InputFeed.SetButton(!Raylib.IsMouseButtonUp(MouseButton.Left));
    }

    private static void FeedKeys()
    {
        foreach (var (native, key) in Keys)
            InputFeed.SetKey(key, Raylib.IsKeyDown(native));
        // The queue also has the strokes that were over before this poll.
        while (Raylib.GetKeyPressed() is var pressed and not 0)
            Tap((KeyboardKey)pressed);
        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace))
            InputFeed.TapKey(Key.Backspace);
        while (Raylib.GetCharPressed() is var typed and not 0)
            InputFeed.Type(char.ConvertFromUtf32(typed));
    }

    private static void Tap(KeyboardKey pressed)
    {
        foreach (var (native, key) in Keys)
        {
            if (native == pressed)
                InputFeed.TapKey(key);
        }
    }
}
