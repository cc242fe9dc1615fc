using System.ComponentModel;
using System.Diagnostics;

namespace Splintora.Desktop;

/// <summary>
/// A message box on a Linux desktop, through whichever dialog or notification tool the desktop has. A game started
/// from the applications menu has no terminal, so without this the reason it stopped would go unseen.
/// </summary>
internal static class DesktopDialog
{
    /// <summary>A dialog closed sooner than this failed to open, rather than being read and closed.</summary>
    private static readonly TimeSpan ShortestRead = TimeSpan.FromSeconds(1);

    /// <summary>A notification is only handed over, so it is not waited on for long.</summary>
    private static readonly TimeSpan NotificationWait = TimeSpan.FromSeconds(5);

    /// <summary>Most fitting first. Each takes the texts as arguments, none as markup, so no text changes what it does.</summary>
    private static readonly Tool[] Tools =
    [
        new("zenity", (title, message) => ["--error", "--no-markup", "--title", title, "--text", message]),
        new("kdialog", (title, message) => ["--title", title, "--error", message]),
        new(
            "notify-send",
            (title, message) => ["--urgency=critical", title, Escaped(message)],
            IsDialog: false
        ),
        new("xmessage", (title, message) => ["-center", "-buttons", "OK", "-title", title, message]),
    ];

    private sealed record Tool(string Name, Func<string, string, string[]> Arguments, bool IsDialog = true);

    /// <returns>Whether a tool showed it; false without a display or without any of the tools.</returns>
    public static bool Show(string title, string message, Func<string, string?> environment)
    {
        if (!HasDisplay(environment))
            return false;

        foreach (var tool in Tools)
            if (Find(tool.Name, environment("PATH")) is { } program && Ran(program, tool, title, message))
                return true;
        return false;
    }

    public static bool HasDisplay(Func<string, string?> environment) =>
        !string.IsNullOrEmpty(environment("DISPLAY"))
        || !string.IsNullOrEmpty(environment("WAYLAND_DISPLAY"));

    private static string? Find(string name, string? searchPath) =>
        (searchPath ?? "")
            .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Select(folder => Path.Combine(folder, name))
            .FirstOrDefault(File.Exists);

    private static bool Ran(string program, Tool tool, string title, string message)
    {
        var start = new ProcessStartInfo(program) { UseShellExecute = false, RedirectStandardError = true };
        foreach (var argument in tool.Arguments(title, message))
            start.ArgumentList.Add(argument);
        try
        {
            var shownAt = Stopwatch.GetTimestamp();
            using var shown = Process.Start(start);
            if (shown is null)
                return false;

            _ = shown.StandardError.ReadToEndAsync();
            if (!tool.IsDialog)
                return shown.WaitForExit(NotificationWait) && shown.ExitCode == 0;

            shown.WaitForExit();
            return shown.ExitCode == 0 || Stopwatch.GetElapsedTime(shownAt) >= ShortestRead;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }

    /// <summary>Notification servers read the body as markup.</summary>
    private static string Escaped(string text) =>
        text.Replace("&", "&amp;").Replace("<", "&lt;").Replace(">", "&gt;");
}
