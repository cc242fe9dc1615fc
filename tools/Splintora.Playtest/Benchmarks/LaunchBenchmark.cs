using System.Diagnostics;
using System.Text.RegularExpressions;
using Splintora.Desktop;

namespace Splintora.Playtest;

/// <summary>Starts the real program, which logs how long it took to become playable.</summary>
/// <param name="program">The game's executable; by default the one built beside this tool.</param>
internal sealed partial class LaunchBenchmark(BenchReport report, FileInfo? program = null)
{
    private const double FirstPictureGoal = 300;

    private static readonly TimeSpan LaunchPatience = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(100);

    /// <summary>A game that is killed sooner has not written the profile that speeds up its next launch.</summary>
    private static readonly TimeSpan ProfileTime = TimeSpan.FromSeconds(13);

    /// <summary>The build beside this tool is what a developer runs; a published one is compiled ahead, and faster.</summary>
    private double PlayableGoal => program is null ? 1200 : 800;

    private string Kind => program is null ? "build" : "published";

    /// <summary>Launches the game into new folders, and then again into the last, which has its launch profile.</summary>
    public void Launch()
    {
        var first = new List<Sample>();
        var later = new List<Sample>();
        for (var i = 0; i < BenchReport.Runs - 1; i++)
            InNewFolder(folder => first.Add(TimeLaunch(folder, "the first time")));
        InNewFolder(folder =>
        {
            first.Add(TimeLaunch(folder, "the first time", ProfileTime));
            for (var i = 0; i < BenchReport.Runs; i++)
                later.Add(TimeLaunch(folder, "later"));
        });
        report.Print([.. first, .. later]);
    }

    private static void InNewFolder(Action<string> launch)
    {
        var folder = Directory.CreateTempSubdirectory("splintora-bench");
        try
        {
            // Timed on the device's clock, so that no network can slow a launch.
            File.WriteAllText(Path.Combine(folder.FullName, PlatformSettings.FileName), LocalClock);
            launch(folder.FullName);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private const string LocalClock = """{ "networkClock": false }""";

    private string Program =>
        program?.FullName
        ?? Path.Combine(AppContext.BaseDirectory, typeof(GameWindow).Assembly.GetName().Name!)
            + (OperatingSystem.IsWindows() ? ".exe" : "");

    private Sample TimeLaunch(string folder, string when, TimeSpan stay = default)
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
                var log = string.Concat(logs.GetFiles().Select(ReadShared));
                if (PlayableLine().Match(log) is not { Success: true } playable)
                    continue;

                var sample = new Sample();
                sample.Under(
                    PlayableGoal,
                    $"launch to playable, {Kind}, {when}",
                    Milliseconds(playable),
                    "ms"
                );
                // A build from before the first picture was logged says only when it became playable.
                if (FirstPictureLine().Match(log) is { Success: true } picture)
                    sample.Under(
                        FirstPictureGoal,
                        $"launch to a first picture, {Kind}, {when}",
                        Milliseconds(picture),
                        "ms"
                    );
                return sample;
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

    private static double Milliseconds(Match line) => double.Parse(line.Groups[1].Value);

    [GeneratedRegex(@"Playable (\d+) ms")]
    private static partial Regex PlayableLine();

    [GeneratedRegex(@"First picture (\d+) ms")]
    private static partial Regex FirstPictureLine();
}
