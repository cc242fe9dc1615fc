namespace Splintora.Engine.Input;

/// <summary>The keys that the game listens to. <see cref="Back"/> is Escape on a keyboard.</summary>
public enum Key
{
    W,
    A,
    S,
    D,
    Up,
    Left,
    Down,
    Right,
    Back,
    Enter,
    Backspace,
}
