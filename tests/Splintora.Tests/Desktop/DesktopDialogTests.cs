/*
 * Runs DesktopDialog against small shell scripts that pose as the desktop's tools, and checks the
 * reason that GameWindow gives for a failed start. Environment supplies the variables, Tool writes
 * a script into the temporary folder, and Arguments reads back what that script was given. An
 * arguments file therefore shows that a tool was run, and its absence that it was not.
 */
using System.Runtime.Versioning;
using Splintora.Desktop;

namespace Splintora.Tests.Desktop;

/// <summary>A failed start on a Linux desktop reaches the player through the desktop's own dialog tools.</summary>
public sealed class DesktopDialogTests : IDisposable
{
    private const string Message = "Splintora cannot open a window: it needs <b>OpenGL</b> & 3.3.";

    private readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void The_first_tool_that_opens_shows_the_texts_as_plain_arguments()
    {
        // The scripts need a Unix shell and file modes, so on Windows the test passes without
        // checking anything.
        if (OperatingSystem.IsWindows())
            return;

        // The first tool fails at once, as one does that cannot reach the display.
        Tool("zenity", exit: 1);
        Tool("notify-send", exit: 0);
        Tool("xmessage", exit: 0);

        Assert.True(DesktopDialog.Show("Splintora", Message, Environment(display: ":0")));

        Assert.Contains("--no-markup", Arguments("zenity"));
        // The ampersand is replaced first, as otherwise the "&lt;" made from "<" would turn into
        // "&amp;lt;".
        Assert.Equal(
            [
                "--urgency=critical",
                "Splintora",
                Message.Replace("&", "&amp;").Replace("<", "&lt;").Replace(">", "&gt;"),
            ],
            Arguments("notify-send")
        );
        // The search must end at the first tool that exits with 0, so xmessage is not run.
        Assert.False(File.Exists(_folder.PathOf("xmessage.args")));
    }

    /// <summary>
    /// The first case has a tool but no display, the second a display but no tool.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData(":0", false)]
    public void Nothing_is_tried_without_a_display_or_without_a_tool(string? display, bool hasTools)
    {
        if (OperatingSystem.IsWindows())
            return;

        if (hasTools)
            Tool("zenity", exit: 0);

        Assert.False(DesktopDialog.Show("Splintora", Message, Environment(display)));
        Assert.False(File.Exists(_folder.PathOf("zenity.args")));
    }

    /// <summary>
    /// The last two cases share one warning and differ only in the display, so the text of the
    /// warning cannot decide alone.
    /// </summary>
    [Theory]
    [InlineData("GLFW: Failed to initialize GLFW", ":0", "no display was found")]
    [InlineData(
        "GLFW: Error: 65550 Description: X11: Failed to open display :9",
        ":9",
        "no display was found"
    )]
    [InlineData("GLFW: Error: 65543 Description: GLX: Failed to create context", ":0", "OpenGL 3.3")]
    [InlineData(
        "GLFW: Error: 65543 Description: GLX: Failed to create context",
        null,
        "no display was found"
    )]
    public void A_missing_display_is_told_apart_from_a_missing_OpenGL(
        string warning,
        string? display,
        string told
    )
    {
        if (!OperatingSystem.IsLinux() && display is null)
            return;

        Assert.Contains(told, GameWindow.ReasonFor(warning, Environment(display)));
    }

    /// <summary>
    /// PATH holds only the temporary folder, so tools installed on the machine are not found and
    /// cannot open a real dialog.
    /// </summary>
    private Func<string, string?> Environment(string? display) =>
        name =>
            name switch
            {
                "DISPLAY" => display,
                "PATH" => _folder.Path,
                _ => null,
            };

    /// <summary>A stand-in for a desktop tool that notes its arguments, one a line, and exits so.</summary>
    [UnsupportedOSPlatform("windows")]
    private void Tool(string name, int exit)
    {
        var script =
            $"#!/bin/sh\nfor a in \"$@\"; do printf '%s\\n' \"$a\"; done > \"{_folder.PathOf(name)}.args\"\nexit {exit}\n";
        _folder.Write(name, script);
        // A newly written file is not executable, and without this the script could not be
        // started.
        File.SetUnixFileMode(
            _folder.PathOf(name),
            UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute
        );
    }

    private string[] Arguments(string name) => File.ReadAllLines(_folder.PathOf($"{name}.args"));
}
