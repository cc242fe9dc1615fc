/*
 * Measures full bot games by running this same benchmark again in child processes. Without a seed,
 * Game launches one process for each seed, waits for them and prints the medians. With a seed it
 * is such a child: it plays one game and writes its figures as a single JSON line on standard
 * output, while progress goes to the error stream. Play advances a minute at a time, opens short
 * measuring windows at chosen minutes and closes a set of figures at each hour.
 */
using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Splintora.Playtest;

/// <summary>
/// Whole bot games from a new save, one for each seed, played at once in processes of their own. Each reports how
/// fast every hour went, and what a frame allocated and contact tracking checked at a few moments of the game; its
/// bot's summary of the pace goes to the error stream.
/// </summary>
internal sealed class GameBenchmark(BenchReport report, int minutes, int? seed)
{
    private const int Hour = 60;
    /// <summary>
    /// Marks the one line of a child's output that holds its figures; Game writes it and Finish
    /// searches for it.
    /// </summary>
    private const string SampleLine = "sample ";

    /// <summary>
    /// With three seeds, pinning every game takes nine cores.
    /// </summary>
    private const int CoresEach = 3;

    /// <summary>A figure that could not be worked out still reaches the table, where it shows as missed.</summary>
    private static readonly JsonSerializerOptions Figures = new()
    {
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    /// <summary>
    /// Their number decides how many processes run at once, while some measure names say three in
    /// words, so the two must change together.
    /// </summary>
    private static readonly int[] Seeds = [1, 2, 3];

    /// <summary>Minutes at which a minute of frames is weighed: early, mid-game, and among the late sites.</summary>
    private static readonly int[] AllocationMinutes = [10, 120, 240];

    /// <summary>By then every site is open and shavings lie all over the island.</summary>
    private const int ContactMinute = 250;

    public void Game()
    {
        if (seed is { } one)
        {
            Console.WriteLine(SampleLine + JsonSerializer.Serialize(Play(one), Figures));
            return;
        }
        var isPinned = BenchProcess.CanPin && Seeds.Length * CoresEach <= Environment.ProcessorCount;
        // The list forces every process to start before the first is waited for. Left lazy, each
        // game would start only once the one before it had finished, and they would not run at
        // once.
        var games = Seeds.Select(Start).ToList();
        var samples = games.Select(Finish).ToList();
        report.Print(samples);
        if (!isPinned)
            report.NotMeasured(
                "whole games pinned to three cores each",
                Goal.None,
                "cannot pin here: they shared every core"
            );
    }

    /// <summary>Each game has cores of its own, so that three at once measure what one player's machine gives one.</summary>
    private Process Start(int gameSeed, int index)
    {
        // Index 1 gets cores 3-5. A game whose range would pass the last core gets null instead:
        // with eight cores, that is index 2, which would need 6-8.
        var first = index * CoresEach;
        var cores =
            first + CoresEach <= Environment.ProcessorCount ? $"{first}-{first + CoresEach - 1}" : null;
        string[] arguments =
        [
            "bench",
            "--only",
            nameof(Game),
            "--seed",
            $"{gameSeed}",
            "--minutes",
            $"{minutes}",
        ];
        return Process.Start(BenchProcess.Start(arguments, cores))!;
    }

    private static Sample Finish(Process game)
    {
        // Reads to the end before waiting for the exit, because a child that fills the output pipe
        // would block while its parent waited. A carriage return left by the split is harmless, as
        // JSON allows trailing white space.
        var lines = game.StandardOutput.ReadToEnd().Split('\n');
        game.WaitForExit();
        var line = lines.FirstOrDefault(line => line.StartsWith(SampleLine, StringComparison.Ordinal))
            ?? throw new PlaytestException($"A game ended without its figures:\n{string.Join('\n', lines)}");
        return JsonSerializer.Deserialize<Sample>(line[SampleLine.Length..], Figures)!;
    }

    private Sample Play(int gameSeed)
    {
        var sample = new Sample();
        var whole = Stopwatch.StartNew();
        using var game = TestGame.Start(Saves.Fresh with { Seed = (ulong)gameSeed });
        var milestones = new Milestones(game, _ => { });
        using var bot = new Bot(game, milestones);

        var (hourClock, collections, worstCollections) = (Stopwatch.StartNew(), FullCollections, 0);
        var hourProcessor = ProcessorTime;
        var mostMemory = 0.0;
        FrameMeter? meter = null;
        (long Steps, long Movers, long Checks, long Near, long Moving, long Swept)? contacts = null;
        // The bot is given the total time since the start, 60, 120, 180 seconds and so on, not the
        // length of one step.
        for (var minute = 1; minute <= minutes && !milestones.IsGameOver; minute++)
        {
            bot.Play(minute * 60f);
            // A meter opened after minute 10 runs through the next step and is read here when
            // minute is 11, hence the label's minute - 1. It must be closed before the check below
            // may open another.
            if (meter is not null)
            {
                meter.Dispose();
                sample.Under(
                    1,
                    $"allocated in a frame at minute {minute - 1}",
                    meter.KilobytesPerFrame,
                    "KB"
                );
                meter = null;
            }
            if (AllocationMinutes.Contains(minute))
                meter = new FrameMeter(game);

            // Works like the meter: the counters are stored after the contact minute and compared
            // one step later. A game that ends in between records no contact figures.
            if (contacts is { } before)
            {
                NoteContacts(sample, before);
                contacts = null;
            }
            if (minute == ContactMinute)
                contacts = Counters;

            var isEnd = milestones.IsGameOver || minute == minutes;
            // Hourly figures are also taken at the end, so that a last hour cut short is still
            // reported.
            if (minute % Hour != 0 && !isEnd)
                continue;

            // Rounds up: minute 60 belongs to hour 1, and minute 61 to hour 2.
            var hour = (minute + Hour - 1) / Hour;
            // Game seconds within this hour only. A game that stops at 7,800 seconds is in hour 3
            // and has played 600 of it, which are set against that hour's own clock.
            var played = Time.Real - (hour - 1) * Hour * 60.0;
            sample.AtLeast(
                40,
                $"hour {hour} of play without a window, against real time",
                played / hourClock.Elapsed.TotalSeconds,
                "x"
            );
            sample.AtLeast(
                40,
                $"hour {hour} of play without a window, per CPU-second",
                played / (ProcessorTime - hourProcessor).TotalSeconds,
                "x"
            );
            // The baselines move on only after this hour's figures have used them; the collection
            // count is compared before it is replaced.
            hourProcessor = ProcessorTime;
            worstCollections = Math.Max(worstCollections, FullCollections - collections);
            mostMemory = Math.Max(mostMemory, Environment.WorkingSet / BenchReport.Megabyte);
            (hourClock, collections) = (Stopwatch.StartNew(), FullCollections);
            Console.Error.WriteLine(
                $"seed {gameSeed}: hour {hour} done after {whole.Elapsed.TotalMinutes:0.0} min"
            );
        }

        // A meter opened in the last minute has no full step to report, so it is closed without a
        // figure.
        meter?.Dispose();
        foreach (var line in PlayReport.Lines(milestones, Time.Real))
            Console.Error.WriteLine($"seed {gameSeed}: {line}");
        // Only a game that reached its end records these, so their medians may rest on fewer runs
        // than there are seeds.
        if (milestones.EndedAt is { } end)
        {
            sample.Under(
                10,
                "a whole bot game, three at once, to the end panel",
                whole.Elapsed.TotalMinutes,
                "min"
            );
            sample.Under(8, "a whole bot game to the end panel, CPU time", ProcessorTime.TotalMinutes, "min");
            sample.Note("the bot saw the end panel at", end / 60, "min");
        }
        sample.Under(1, "most full collections in an hour", worstCollections);
        sample.Under(350, "most memory at the end of an hour, without a window", mostMemory, "MB");
        milestones.Forget();
        // The game and the bot are disposed only on return, so the heap read here still includes
        // them.
        sample.Note(
            "live heap at the end",
            GC.GetTotalMemory(forceFullCollection: true) / BenchReport.Megabyte,
            "MB"
        );
        return sample;
    }

    /// <summary>What the process has had of the processors, on all its threads.</summary>
    private static TimeSpan ProcessorTime => Environment.CpuUsage.TotalTime;

    private static int FullCollections => GC.CollectionCount(GC.MaxGeneration);

    private static (long Steps, long Movers, long Checks, long Near, long Moving, long Swept) Counters =>
        (
            PhysicsCounters.Steps,
            PhysicsCounters.Movers,
            PhysicsCounters.ContactChecks,
            PhysicsCounters.NearPairs,
            PhysicsCounters.MovingBodies,
            PhysicsCounters.SweptBodies
        );

    private static void NoteContacts(
        Sample sample,
        (long Steps, long Movers, long Checks, long Near, long Moving, long Swept) before
    )
    {
        var now = Counters;
        // The counters are running totals, so only differences describe the window. At least one
        // step is assumed, to avoid dividing by zero.
        var steps = Math.Max(1, now.Steps - before.Steps);
        var (checks, near) = (now.Checks - before.Checks, now.Near - before.Near);
        sample.Note($"contact checks a step at minute {ContactMinute}", (double)checks / steps);
        sample.Note(
            $"colliders that moved a step at minute {ContactMinute}",
            (double)(now.Movers - before.Movers) / steps
        );
        sample.Note($"pairs near enough to touch a step at minute {ContactMinute}", (double)near / steps);
        // With 300 checks and 200 near pairs this is 1.5, which meets the goal; exactly 2 would
        // miss it. With no near pairs it is simply the number of checks.
        sample.Under(
            2,
            $"contact checks for each near pair at minute {ContactMinute}",
            (double)checks / Math.Max(1, near),
            "x"
        );
        sample.Note(
            $"free bodies moving a step at minute {ContactMinute}",
            (double)(now.Moving - before.Moving) / steps
        );
        sample.Note(
            $"of them swept a step at minute {ContactMinute}",
            (double)(now.Swept - before.Swept) / steps
        );
    }
}
