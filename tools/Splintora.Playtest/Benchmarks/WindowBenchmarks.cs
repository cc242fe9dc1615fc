using System.Diagnostics;
using Splintora.Desktop;
using Splintora.Desktop.Drawing;

namespace Splintora.Playtest;

/// <summary>The measures that need a display.</summary>
internal sealed class WindowBenchmarks(BenchReport report, float memoryHours)
{
    private const float SecondsPerPicture = 2f;
    private const int FramesPerSample = 60;
    private const int SettlingFrames = 10;
    private const float MostMemory = 250;

    /// <summary>How many times as long as the bare floor program the game may take over a picture.</summary>
    private const float MostAboveFloor = 1.2f;

    /// <summary>What memory may grow by in an hour of play once the first ten minutes are over.</summary>
    private const float MostGrowthPerHour = 10;

    private static readonly TimeSpan AwayTime = TimeSpan.FromSeconds(10);

    private static readonly (int Quality, string Name, double Goal)[] Qualities =
    [
        (Quality.Low, "low", 60),
        (Quality.Medium, "medium", 30),
        (Quality.High, "high", 0),
    ];

    /// <summary>
    /// Each run draws the bare floor program and then every quality in turn, in one window and one scene, so that
    /// all see the same load.
    /// </summary>
    public void Rates()
    {
        using var window = new GameWindow(WindowSize.Default);
        using var floor = new FloorPicture(WindowSize.Default);
        using var game = BusyScene.Start();
        report.Median(sample =>
        {
            var floorRate = FramesPerSecond(floor.Present);
            sample.Note("bare floor program", floorRate, "fps");
            foreach (var (quality, name, goal) in Qualities)
            {
                Quality.Level = quality;
                var rate = FramesPerSecond(() =>
                {
                    game.Frames();
                    window.Present();
                });
                var measure = $"busy scene on {name} quality";
                if (goal > 0)
                    sample.AtLeast(goal, measure, rate, "fps");
                else
                    sample.Note(measure, rate, "fps");
                sample.Under(
                    MostAboveFloor,
                    $"{name} quality against the bare floor program",
                    floorRate / rate,
                    "x"
                );
            }
        });
    }

    /// <summary>
    /// The busy scene at work, drawn every few seconds of play: ten minutes, then the rest of the hours asked for,
    /// as fast as the machine allows.
    /// </summary>
    public void Memory()
    {
        using var window = new GameWindow(WindowSize.Default);
        using var game = BusyScene.Start();
        Quality.Level = Quality.Medium;
        PlayUntil(game, window, BusyScene.TenMinutes);
        var early = Environment.WorkingSet / BenchReport.Megabyte;
        report.Under(MostMemory, "memory in a window after ten minutes", early, "MB");
        report.Note("managed heap after ten minutes", ManagedHeap, "MB");

        var end = memoryHours * 3600f;
        PlayUntil(game, window, end);
        var late = Environment.WorkingSet / BenchReport.Megabyte;
        var hours = (end - BusyScene.TenMinutes) / 3600f;
        var played = memoryHours == 1f ? "an hour" : $"{memoryHours:0.##} hours";
        report.Under(MostMemory, $"memory in a window after {played}", late, "MB");
        report.Note($"managed heap after {played}", ManagedHeap, "MB");
        report.Under(
            MostGrowthPerHour,
            "memory growth an hour after ten minutes",
            (late - early) / hours,
            "MB"
        );
    }

    /// <summary>What the collector holds, garbage not yet collected included: the rest is native.</summary>
    private static double ManagedHeap => GC.GetGCMemoryInfo().HeapSizeBytes / BenchReport.Megabyte;

    /// <summary>Minimising needs a window manager. Where the display has none, the bench starts one if it can.</summary>
    public void Minimised()
    {
        const string Measure = "minimised, share of a core";
        var goal = Goal.Under(0.5);
        using var window = new GameWindow(WindowSize.Default);
        using var game = BusyScene.Start();
        var host = new GameHost(game.Loop, window);
        var isAway = IsMinimised(window, host);
        using var manager = isAway ? null : WindowManager.Start();
        if (manager is not null)
            isAway = IsMinimised(window, host);
        if (!isAway)
        {
            report.NotMeasured(Measure, goal, "no window manager");
            return;
        }

        // The first spell lets the runtime finish compiling.
        ProcessorShare(host);
        report.Median(sample => sample.Under(goal.Limit, Measure, ProcessorShare(host) * 100, "%"));
    }

    private static void PlayUntil(TestGame game, GameWindow window, float gameSeconds)
    {
        while (Time.Real < gameSeconds)
        {
            BusyScene.Work(game, SecondsPerPicture);
            window.Present();
        }
    }

    private static bool IsMinimised(GameWindow window, GameHost host)
    {
        window.Minimise();
        var clock = Stopwatch.StartNew();
        host.RunUntil(() => App.IsAway || clock.Elapsed > TimeSpan.FromSeconds(1));
        return App.IsAway;
    }

    private static double ProcessorShare(GameHost host)
    {
        var (clock, used) = (Stopwatch.StartNew(), Environment.CpuUsage.TotalTime);
        host.RunUntil(() => clock.Elapsed > AwayTime);
        return (Environment.CpuUsage.TotalTime - used) / clock.Elapsed;
    }

    private static double FramesPerSecond(Action frame)
    {
        for (var i = 0; i < SettlingFrames; i++)
            frame();
        var clock = Stopwatch.StartNew();
        for (var i = 0; i < FramesPerSample; i++)
            frame();
        return FramesPerSample / clock.Elapsed.TotalSeconds;
    }
}
