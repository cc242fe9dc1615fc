using System.Diagnostics;

namespace Splintora.Playtest;

/// <summary>A window manager that the bench starts on a display that has none, and stops again.</summary>
internal sealed class WindowManager : IDisposable
{
    private const string Program = "openbox";

    /// <summary>Long enough for it to take over the windows that are already open.</summary>
    private static readonly TimeSpan StartTime = TimeSpan.FromSeconds(1);

    private readonly Process _process;

    private WindowManager(Process process) => _process = process;

    /// <returns>Null where none is installed.</returns>
    public static WindowManager? Start()
    {
        var path = Environment.GetEnvironmentVariable("PATH")?.Split(Path.PathSeparator) ?? [];
        if (!path.Any(folder => File.Exists(Path.Combine(folder, Program))))
            return null;

        var process = Process.Start(
            new ProcessStartInfo(Program) { RedirectStandardOutput = true, RedirectStandardError = true }
        )!;
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        Thread.Sleep(StartTime);
        return process.HasExited ? null : new WindowManager(process);
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }
}
