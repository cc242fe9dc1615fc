using System.Diagnostics;
using Splintora.Desktop;

namespace Splintora.Playtest;

/// <summary>The measures that need a display.</summary>
internal sealed class WindowBenchmarks(BenchReport report)
{
    private const float SecondsPerPicture = 2f;
    private const int Samples = 3;
    private const int FramesPerSample = 60;

    private static readonly TimeSpan AwayTime = TimeSpan.FromSeconds(10);

    public void Rates()
    {
        using var window = new GameWindow(WindowSize.Default);
        report.AtLeast(30, "busy scene on low quality", FramesPerSecond(window, Quality.Low), "fps");
        report.AtLeast(20, "busy scene on medium quality", FramesPerSecond(window, Quality.Medium), "fps");
        report.Note("busy scene on high quality", FramesPerSecond(window, Quality.High), "fps");
    }

    public void Memory()
    {
        using var window = new GameWindow(WindowSize.Default);
        using var game = BusyScene.Start();
        Quality.Level = Quality.Medium;
        while (Time.Real < BusyScene.TenMinutes)
        {
            BusyScene.Work(game, SecondsPerPicture);
            window.Present();
        }
        report.Under(350, "memory after ten minutes", Environment.WorkingSet / BenchReport.Megabyte, "MB");
    }

    public void Minimised()
    {
        using var window = new GameWindow(WindowSize.Default);
        using var game = BusyScene.Start();
        var host = new GameHost(game.Loop, window);
        window.Minimise();
        // The first spell lets the runtime finish compiling.
        ProcessorShare(host);
        if (App.IsAway)
            report.Under(1, "minimised, share of a core", ProcessorShare(host) * 100, "%");
        else
            Console.WriteLine("Not measured: this display has no window manager to minimise a window.");
    }

    private static double ProcessorShare(GameHost host)
    {
        var (clock, used) = (Stopwatch.StartNew(), Environment.CpuUsage.TotalTime);
        host.RunUntil(() => clock.Elapsed > AwayTime);
        return (Environment.CpuUsage.TotalTime - used) / clock.Elapsed;
    }

    /// <summary>The best of a few samples, since software OpenGL shares its cores with whatever else runs.</summary>
    private static double FramesPerSecond(GameWindow window, int quality)
    {
        using var game = BusyScene.Start();
        Quality.Level = quality;
        game.FrameEnded += window.Present;
        game.Run(1f);
        return Enumerable
            .Range(0, Samples)
            .Max(_ =>
            {
                var clock = Stopwatch.StartNew();
                game.Frames(FramesPerSample);
                return FramesPerSample / clock.Elapsed.TotalSeconds;
            });
    }
}
