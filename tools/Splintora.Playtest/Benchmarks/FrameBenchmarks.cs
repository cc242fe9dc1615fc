using System.Diagnostics;
using Splintora.Content;
using Splintora.Desktop;

namespace Splintora.Playtest;

/// <summary>The measures of single frames that need no display.</summary>
internal sealed class FrameBenchmarks(BenchReport report)
{
    private const int ManyShavings = 3000;
    private const int LitteredIsland = 10_000;
    private const float BurstSeconds = 4f;
    private const float SampleSeconds = 5f;

    private static readonly WindowSize[] Windows = [WindowSize.Default, new(1280, 720)];

    /// <summary>What every scenario pays before it can play.</summary>
    public void Start()
    {
        // Only the first start in a process compiles, so it is measured once.
        report.Note("first start in a process", TimeStart(), "ms");
        report.Median(sample => sample.Note("a later start", TimeStart(), "ms"));

        static double TimeStart()
        {
            var clock = Stopwatch.StartNew();
            TestGame.Start(Saves.AfterTutorial).Dispose();
            return clock.Elapsed.TotalMilliseconds;
        }
    }

    /// <summary>From the first cut of a soap layer until its pieces have landed.</summary>
    public void Busy() =>
        report.Median(
            sample =>
            {
                using var game = BusyScene.ArmSoap(BusyScene.Start());
                using var meter = new FrameMeter(game);
                game.CutSoap().Run(BurstSeconds);
                sample.Under(2, "busy scene, mean frame", meter.Mean, "ms");
                sample.Under(8, "busy scene, 99th percentile", meter.Percentile99, "ms");
                sample.Note("busy scene, worst frame", meter.Worst, "ms");
            },
            warmUp: true
        );

    public void Steady() =>
        report.Median(sample =>
        {
            using var game = BusyScene.Start();
            GC.Collect();
            using var meter = new FrameMeter(game);
            BusyScene.Work(game, BusyScene.TenMinutes);
            sample.Note("steady play, mean frame", meter.Mean, "ms");
            sample.Under(1, "steady play, allocated in a frame", meter.KilobytesPerFrame, "KB");
            sample.Under(1, "steady play, full collections in ten minutes", meter.FullCollections);
        });

    /// <summary>Each pair is measured one after the other in a run, so that both halves see the same load.</summary>
    public void Shavings() =>
        report.Median(
            sample =>
            {
                var (few, many) = (MeanFrame(BusyScene.Shavings), MeanFrame(ManyShavings));
                sample.Under(
                    ManyShavings / BusyScene.Shavings,
                    $"frame with {ManyShavings:N0} lying shavings against {BusyScene.Shavings}",
                    many / few,
                    "x"
                );
                var littered = MeanFrame(LitteredIsland);
                sample.Under(
                    3,
                    $"frame with {LitteredIsland:N0} lying shavings and all robots",
                    littered,
                    "ms"
                );
                sample.Under(
                    LitteredIsland / ManyShavings * 1.2,
                    $"frame with {LitteredIsland:N0} lying shavings against {ManyShavings:N0}",
                    littered / many,
                    "x"
                );
            },
            warmUp: true
        );

    /// <summary>The most that is drawn on a tour of the disk and through a soap burst, also with as many shavings as play can leave.</summary>
    /// <remarks>These are counts that the same game repeats exactly, so one run of each is its median.</remarks>
    public void Views()
    {
        foreach (var window in Windows)
        foreach (var shavings in (int[])[Shaving.MostLying, BusyScene.Shavings])
        {
            report.Median(
                sample =>
                {
                    using var game = BusyScene.Start(shavings);
                    Screen.Resize(window.Width, window.Height);
                    using var meter = new FrameMeter(game);
                    foreach (
                        var side in (Vector3[])[Vector3.Back, Vector3.Left, Vector3.Forward, Vector3.Right]
                    )
                        game.TeleportTo(Map.Disk.Center + side * (Map.DiskRadius + 2f)).Run(1f);
                    BusyScene.ArmSoap(game).CutSoap().Run(BurstSeconds);
                    sample.Under(
                        250,
                        $"busiest view, {window}, {shavings} shavings, draw calls",
                        meter.MostDrawCalls
                    );
                    sample.Under(
                        150_000,
                        $"busiest view, {window}, {shavings} shavings, triangles",
                        meter.MostTriangles
                    );
                },
                runs: 1
            );
        }
    }

    private static double MeanFrame(int shavings)
    {
        using var game = BusyScene.Start(shavings);
        using var meter = new FrameMeter(game);
        game.Run(SampleSeconds);
        return meter.Mean;
    }
}
