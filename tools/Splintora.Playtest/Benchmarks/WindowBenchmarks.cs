using System.Diagnostics;
using Splintora.Desktop;
using Splintora.Desktop.Drawing;
using Splintora.Desktop.Sound;

namespace Splintora.Playtest;

/// <summary>The measures that need a display.</summary>
internal sealed class WindowBenchmarks(BenchReport report, float memoryHours)
{
    private const int FramesPerSample = 60;
    private const int SettlingFrames = 10;
    private const float MostMemory = 250;

    /// <summary>What memory may grow by in an hour of play once the first ten minutes are over.</summary>
    private const float MostGrowthPerHour = 10;

    private static readonly TimeSpan AwayTime = TimeSpan.FromSeconds(10);

    private static readonly TimeSpan EarlyReading = TimeSpan.FromMinutes(10);
    private static readonly TimeSpan GrowthWatch = TimeSpan.FromHours(10);
    private static readonly TimeSpan NudgeInterval = TimeSpan.FromSeconds(1);

    /// <summary>Each quality's least rate, and how many times as long as its floor it may take over a picture.</summary>
    private static readonly (int Quality, string Name, double Goal, double MostAboveFloor)[] Qualities =
    [
        (Quality.Low, "low", 60, 1.5),
        (Quality.Medium, "medium", 30, 1.3),
        (Quality.High, "high", 0, 1.3),
    ];

    /// <summary>
    /// Each run draws every quality in turn and then its own floor, a program that draws what the busy scene drew at
    /// that quality and no more, in one window and one scene, so that both see the same load.
    /// </summary>
    public void Rates()
    {
        using var window = new GameWindow(WindowSize.Default);
        using var game = BusyScene.Start();
        var floors = new Dictionary<int, FloorPicture>();
        try
        {
            report.Median(sample =>
            {
                foreach (var (quality, name, goal, mostAboveFloor) in Qualities)
                {
                    Quality.Level = quality;
                    var (rate, processor) = FramesPerSecond(() =>
                    {
                        game.Frames();
                        window.Present();
                    });
                    var floor = floors.TryGetValue(quality, out var made)
                        ? made
                        : floors[quality] = new FloorPicture(WindowSize.Default, LoadOf(quality));
                    var (floorRate, floorProcessor) = FramesPerSecond(floor.Present);
                    var measure = $"busy scene on {name} quality";
                    if (goal > 0)
                        sample.AtLeast(goal, measure, rate, "fps");
                    else
                        sample.Note(measure, rate, "fps");
                    sample.Note(
                        $"{name} quality, processor time a picture",
                        processor.TotalMilliseconds,
                        "ms"
                    );
                    sample.Note($"{name} floor: {floor.Load}", floorRate, "fps");
                    sample.Under(mostAboveFloor, $"{name} quality against its floor", floorRate / rate, "x");
                    sample.Note(
                        $"{name} against its floor in processor time",
                        processor / floorProcessor,
                        "x"
                    );
                }
            });
        }
        finally
        {
            foreach (var floor in floors.Values)
                floor.Dispose();
        }
    }

    private static FloorLoad LoadOf(int quality)
    {
        var list = new WorldDrawList();
        list.Build();
        return FloorLoad.Of(list, quality);
    }

    /// <summary>
    /// The busy scene at work in the window, in real time with sound, every frame drawn as a player would see it: ten
    /// minutes, then the rest of the hours asked for. Each reading follows a full collection, so that it counts what is
    /// kept and not what awaits collecting.
    /// </summary>
    public void Memory()
    {
        using var window = new GameWindow(WindowSize.Default);
        using var game = BusyScene.Start();
        using var sound = SoundOutput.Open();
        var host = new GameHost(game.Loop, window);
        var heard = sound is null ? ", no sound device" : ", with sound";
        Quality.Level = Quality.Medium;

        // Whole seconds, so that the default sixth of an hour is exactly the ten minutes of the early reading.
        var watch = TimeSpan.FromSeconds(Math.Round(memoryHours * 3600.0));
        var early = Minimum(watch, EarlyReading);
        var clock = Stopwatch.StartNew();
        PlayUntil(game, host, clock, early);
        var earlyMemory = MemoryAfterCollecting();
        ReportMemory($"after {Span(early)} in real time{heard}", early >= EarlyReading, earlyMemory);
        PlayUntil(game, host, clock, watch);
        var lateMemory = MemoryAfterCollecting();
        if (watch > early)
            ReportMemory($"after {Span(watch)} in real time{heard}", isLongEnough: true, lateMemory);

        const string Growth = "memory growth an hour after ten minutes, in real time";
        var goal = Goal.Under(MostGrowthPerHour);
        if (watch < GrowthWatch)
        {
            report.NotMeasured(Growth, goal, $"watched {Span(watch)}; needs --memory-hours 10");
            return;
        }
        report.Under(
            goal.Limit,
            $"{Growth}, over {Span(watch - early)}",
            (lateMemory - earlyMemory) / (watch - early).TotalHours,
            "MB"
        );
    }

    private void ReportMemory(string when, bool isLongEnough, double memory)
    {
        if (isLongEnough)
            report.Under(MostMemory, $"memory in a window {when}", memory, "MB");
        else
            report.Note($"memory in a window {when} (short of its goal's ten)", memory, "MB");
        report.Note($"managed heap {when}", ManagedHeap, "MB");
    }

    private static TimeSpan Minimum(TimeSpan a, TimeSpan b) => a < b ? a : b;

    private static string Span(TimeSpan span) =>
        span.TotalHours >= 1 ? $"{span.TotalHours:0.##} hours" : $"{span.TotalMinutes:0.#} minutes";

    /// <summary>What the process holds once the collector has let go of all it can.</summary>
    private static double MemoryAfterCollecting()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return Environment.WorkingSet / BenchReport.Megabyte;
    }

    /// <summary>What the collector holds: the rest is native.</summary>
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

    /// <summary>Plays in real time, handing the player blades and energy now and then, as the busy scene does.</summary>
    private static void PlayUntil(TestGame game, GameHost host, Stopwatch clock, TimeSpan end)
    {
        var joystick = game.Find<Joystick>().Object;
        var nextNudge = clock.Elapsed;
        host.RunUntil(() =>
        {
            if (clock.Elapsed >= nextNudge)
            {
                nextNudge += NudgeInterval;
                if (!HitTest.Reaches(joystick))
                    game.LetGo().Escape();
                if (game.BladesCarried == 0)
                    game.GiveBlades();
                game.RefillEnergy().Steer(Map.Disk.Center);
            }
            return clock.Elapsed >= end;
        });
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

    /// <summary>Pictures a second, and the processor time that a picture takes on all the process's threads.</summary>
    private static (double Rate, TimeSpan Processor) FramesPerSecond(Action frame)
    {
        for (var i = 0; i < SettlingFrames; i++)
            frame();
        var (clock, used) = (Stopwatch.StartNew(), Environment.CpuUsage.TotalTime);
        for (var i = 0; i < FramesPerSample; i++)
            frame();
        return (
            FramesPerSample / clock.Elapsed.TotalSeconds,
            (Environment.CpuUsage.TotalTime - used) / FramesPerSample
        );
    }
}
