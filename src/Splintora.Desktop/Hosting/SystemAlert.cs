using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Splintora.Desktop;

/// <summary>The system's own message box, since a windowed program started from a menu has no terminal to write to.</summary>
internal static partial class SystemAlert
{
    private const uint ErrorIcon = 0x10;
    private const uint OnTop = 0x40000;

    private static readonly string[] AlertScript =
    [
        "on run argv",
        "display alert (item 1 of argv) message (item 2 of argv) as critical",
        "end run",
    ];

    /// <summary>
    /// Waits until the player has closed it. On Linux it needs a display and one of the desktop's dialog tools; the
    /// message has gone to stderr either way.
    /// </summary>
    public static void Show(string title, string message)
    {
        try
        {
            if (OperatingSystem.IsWindows())
                MessageBox(IntPtr.Zero, message, title, ErrorIcon | OnTop);
            else if (OperatingSystem.IsMacOS())
                Alert(title, message);
            else if (OperatingSystem.IsLinux())
                DesktopDialog.Show(title, message, Environment.GetEnvironmentVariable);
        }
        // The message has gone to stderr and the crash file already.
        catch (Exception exception) when (exception is ExternalException or DllNotFoundException) { }
    }

    /// <summary>The script takes the texts as its arguments, so no text can change what it does.</summary>
    private static void Alert(string title, string message)
    {
        var script = new ProcessStartInfo("/usr/bin/osascript") { UseShellExecute = false };
        foreach (var line in AlertScript)
        {
            script.ArgumentList.Add("-e");
            script.ArgumentList.Add(line);
        }
        script.ArgumentList.Add(title);
        script.ArgumentList.Add(message);
        using var shown = Process.Start(script);
        shown?.WaitForExit();
    }

    [SupportedOSPlatform("windows")]
    [LibraryImport("user32.dll", EntryPoint = "MessageBoxW", StringMarshalling = StringMarshalling.Utf16)]
    private static partial int MessageBox(IntPtr owner, string text, string caption, uint type);
}
