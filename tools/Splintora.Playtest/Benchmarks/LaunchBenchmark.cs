using System.Diagnostics;
using System.Text.RegularExpressions;
using Splintora.Desktop;

namespace Splintora.Playtest;

/// <summary>Starts the real program, which logs how long it took to become playable.</summary>
internal sealed partial class LaunchBenchmark(BenchReport report)
{
    private const int LaterLaunches = 3;

    private static readonly TimeSpan LaunchPatience = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(100);

    /// <summary>A game that is killed sooner has not written the profile that speeds up its next launch.</summary>
    private static readonly TimeSpan ProfileTime = TimeSpan.FromSeconds(13);

    public void Launch()
    {
        var folder = Directory.CreateTempSubdirectory("splintora-bench");
        report.Under(
            2000,
            "launch to playable, the first time",
            TimeLaunch(folder.FullName, ProfileTime),
            "ms"
        );
        var best = Enumerable.Range(0, LaterLaunches).Min(_ => TimeLaunch(folder.FullName));
        report.Under(2000, "launch to playable, later", best, "ms");
        folder.Delete(recursive: true);
    }

    private static double TimeLaunch(string folder, TimeSpan stay = default)
    {
        var logs = Directory.CreateDirectory(Path.Combine(folder, "logs"));
        var program = Path.Combine(AppContext.BaseDirectory, typeof(GameWindow).Assembly.GetName().Name!);
        using var game = Process.Start(
            OperatingSystem.IsWindows() ? program + ".exe" : program,
            ["--data-dir", folder, "--size", $"{WindowSize.Default}"]
        );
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
