namespace Splintora.Engine;

/// <summary>What the rules may know about the running program.</summary>
public static class App
{
    static App() => StaticState.ClearOnGameEnd(typeof(App));

    public static string Version => typeof(App).Assembly.GetName().Version!.ToString(3);

    /// <summary>The window is minimised and frames stand still.</summary>
    public static bool IsAway { get; internal set; }

    public static bool IsQuitting { get; internal set; }

    /// <summary>The game asked to be closed; the host does so after the frame.</summary>
    public static bool IsQuitRequested { get; private set; }

    public static void RequestQuit() => IsQuitRequested = true;
}
