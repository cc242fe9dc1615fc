namespace Splintora.Core;

/// <summary>Asks whether the player really wants to leave.</summary>
public sealed class QuitPanel : Component
{
    public void HandleQuitButton() => App.RequestQuit();
}
