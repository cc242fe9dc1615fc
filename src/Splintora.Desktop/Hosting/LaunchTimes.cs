using System.Diagnostics;

namespace Splintora.Desktop;

/// <summary>Logs how long after the program started it first showed a picture, and when it became playable.</summary>
internal static class LaunchTimes
{
    private static bool _hasShown;
    private static bool _isPlayable;

    /// <summary>Only the first call counts.</summary>
    public static void Shown()
    {
        if (!_hasShown)
            _hasShown = Note("First picture");
    }

    /// <summary>Only the first call counts.</summary>
    public static void Playable()
    {
        if (!_isPlayable)
            _isPlayable = Note("Playable");
    }

    private static bool Note(string moment)
    {
        using var process = Process.GetCurrentProcess();
        Log.Info($"{moment} {(DateTime.Now - process.StartTime).TotalMilliseconds:0} ms after launch.");
        return true;
    }
}
