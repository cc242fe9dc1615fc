using System.Diagnostics;
using Splintora.Content;
using Splintora.Desktop;

namespace Splintora.Playtest;

/// <summary>The measures that need no display.</summary>
internal sealed class FrameBenchmarks(BenchReport report, int hours)
{
    private const int Runs = 3;
    private const int ManyShavings = 3000;
    private const float BurstSeconds = 4f;
    private const float SampleSeconds = 5f;
    private const float Hour = 3600f;

    private static readonly WindowSize[] Windows = [WindowSize.Default, new(1280, 720)];

    /// <summary>What every scenario pays before it can play.</summary>
    public void Start()
    {
        report.Note("first start in a process", TimeStart(), "ms");
        report.Note("a later start", Enumerable.Range(0, Runs * Runs).Min(_ => TimeStart()), "ms");

        static double TimeStart()
        {
            var clock = Stopwatch.StartNew();
            TestGame.Start(Saves.AfterTutorial).Dispose();
            return clock.Elapsed.TotalMilliseconds;
        }
    }

    /// <summary>From the first cut of a soap layer until its pieces have landed.</summary>
    public void Busy()
    {
        var runs = Enumerable.Range(0, Runs).Select(_ => CutSoap()).ToList();
        var best = runs.MinBy(meter => meter.Mean)!;
        report.Under(2, "busy scene, mean frame", best.Mean, "ms");
        report.Under(8, "busy scene, 99th percentile", best.Percentile99, "ms");
        report.Note("busy scene, worst frame", best.Worst, "ms");
        report.Note("busy scene, worst frame of the first run", runs[0].Worst, "ms");

        static FrameMeter CutSoap()
        {
            using var game = BusyScene.ArmSoap(BusyScene.Start());
            using var meter = new FrameMeter(game);
            game.CutSoap().Run(BurstSeconds);
            return meter;
        }
    }

    public void Steady()
    {
        using var game = BusyScene.Start();
        GC.Collect();
        using var meter = new FrameMeter(game);
        BusyScene.Work(game, BusyScene.TenMinutes);
        report.Note("steady play, mean frame", meter.Mean, "ms");
        report.Under(2, "steady play, allocated in a frame", meter.KilobytesPerFrame, "KB");
        report.Under(1, "steady play, full collections in ten minutes", meter.FullCollections);
    }

    /// <summary>
    /// The bot plays from a new save. What is still alive after each hour shows a leak, whatever the collector
    /// leaves lying; a game that the bot has finished stands on, with its helpers at work.
    /// </summary>
    public void Hours()
    {
        using var game = TestGame.Start(Saves.Fresh with { Seed = 1 });
        var milestones = new Milestones(game, _ => { });
        var bot = new Bot(game, milestones);
        bot.Play(BusyScene.TenMinutes);
        NoteMemory("ten minutes");
        for (var hour = 1; hour <= hours; hour++)
        {
            var clock = Stopwatch.StartNew();
            bot.Play(hour * Hour);
            if (Time.Real < hour * Hour)
                game.Run((float)(hour * Hour - Time.Real));
            report.AtLeast(
                50,
                $"hour {hour} of play without a window, against real time",
                Hour / clock.Elapsed.TotalSeconds,
                "x"
            );
            NoteMemory($"hour {hour}");
        }
        if (milestones.EndedAt is { } end)
            report.Note("the bot saw the end panel at", end / 60, "min");

        void NoteMemory(string time)
        {
            milestones.Forget();
            report.Note(
                $"live heap after {time}",
                GC.GetTotalMemory(forceFullCollection: true) / BenchReport.Megabyte,
                "MB"
            );
            report.Note($"components after {time}", Scene.FindAll<Component>(includeInactive: true).Count);
            report.Under(
                350,
                $"memory after {time}, without a window",
                Environment.WorkingSet / BenchReport.Megabyte,
                "MB"
            );
        }
    }

    public void Shavings()
    {
        report.Under(
            ManyShavings / BusyScene.Shavings,
            $"frame with {ManyShavings} shavings against {BusyScene.Shavings}",
            MeanFrame(ManyShavings) / MeanFrame(BusyScene.Shavings),
            "x"
        );

        static double MeanFrame(int shavings)
        {
            using var game = BusyScene.Start(shavings);
            using var meter = new FrameMeter(game);
            game.Run(SampleSeconds);
            return meter.Mean;
        }
    }

    /// <summary>The most that is drawn on a tour of the disk and through a soap burst, also with as many shavings as play can leave.</summary>
    public void Views()
    {
        foreach (var window in Windows)
        foreach (var shavings in (int[])[Shaving.MostLying, BusyScene.Shavings])
        {
            using var game = BusyScene.Start(shavings);
            Screen.Resize(window.Width, window.Height);
            using var meter = new FrameMeter(game);
            foreach (var side in (Vector3[])[Vector3.Back, Vector3.Left, Vector3.Forward, Vector3.Right])
                game.TeleportTo(Map.Disk.Center + side * (Map.DiskRadius + 2f)).Run(1f);
            BusyScene.ArmSoap(game).CutSoap().Run(BurstSeconds);
            report.Under(
                250,
                $"busiest view, {window}, {shavings} shavings, draw calls",
                meter.MostDrawCalls
            );
            report.Under(
                150_000,
                $"busiest view, {window}, {shavings} shavings, triangles",
                meter.MostTriangles
            );
        }
    }
}
