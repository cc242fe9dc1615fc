using System.Diagnostics;
using System.Text.RegularExpressions;
using Splintora.Desktop;

namespace Splintora.Playtest;

/// <summary>Starts the real program, which logs how long it took to become playable.</summary>
/// <param name="program">The game's executable; by default the one built beside this tool.</param>
internal sealed partial class LaunchBenchmark(BenchReport report, FileInfo? program = null)
{
    private const int Launches = 3;

    private static readonly TimeSpan LaunchPatience = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(100);

    /// <summary>A game that is killed sooner has not written the profile that speeds up its next launch.</summary>
    private static readonly TimeSpan ProfileTime = TimeSpan.FromSeconds(13);

    /// <summary>The best of a few launches each, since the machine may be busy with other work.</summary>
    public void Launch()
    {
        var first = Enumerable.Range(0, Launches - 1).Min(_ => InNewFolder(folder => TimeLaunch(folder)));
        InNewFolder(folder =>
        {
            first = Math.Min(first, TimeLaunch(folder, ProfileTime));
            report.Under(2000, "launch to playable, the first time", first, "ms");
            var later = Enumerable.Range(0, Launches).Min(_ => TimeLaunch(folder));
            report.Under(2000, "launch to playable, later", later, "ms");
            return later;
        });
    }

    private static double InNewFolder(Func<string, double> launch)
    {
        var folder = Directory.CreateTempSubdirectory("splintora-bench");
        try
        {
            return launch(folder.FullName);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private string Program =>
        program?.FullName
        ?? Path.Combine(AppContext.BaseDirectory, typeof(GameWindow).Assembly.GetName().Name!)
            + (OperatingSystem.IsWindows() ? ".exe" : "");

    private double TimeLaunch(string folder, TimeSpan stay = default)
    {
        var logs = Directory.CreateDirectory(Path.Combine(folder, "logs"));
        using var game = Process.Start(Program, ["--data-dir", folder, "--size", $"{WindowSize.Default}"]);
        try
        {
            for (
                var clock = Stopwatch.StartNew();
                clock.Elapsed < LaunchPatience && !game.WaitForExit(PollInterval);

            )
            {
                if (
                    PlayableLine().Match(string.Concat(logs.GetFiles().Select(ReadShared))) is
                    { Success: true } line
                )
                    return double.Parse(line.Groups[1].Value);
            }
            throw new PlaytestException("The game did not become playable.");
        }
        finally
        {
            game.WaitForExit(stay);
            game.Kill();
            game.WaitForExit();
            logs.Delete(recursive: true);
        }
    }

    private static string ReadShared(FileInfo file)
    {
        using var reader = new StreamReader(file.Open(FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }

    [GeneratedRegex(@"Playable (\d+) ms")]
    private static partial Regex PlayableLine();
}
