/*
 * Defines the bench command, which runs a chosen set of benchmarks and returns 1 when a goal is
 * missed or the name is unknown. The parsed options go to Run, which builds the benchmarks around
 * one shared report and picks from either the window set or the windowless one. Several window
 * steps are handed to BenchProcess, which starts this command again with a single name each;
 * everything else runs here in turn.
 */
using System.CommandLine;

namespace Splintora.Playtest;

/// <summary>Measures the game against its speed goals.</summary>
internal sealed class BenchCommand : Command
{
    public BenchCommand()
        : base("bench", "Measure speed, allocation and memory, and print each figure beside its goal.")
    {
        var only = new Option<string>("--only") { Description = "Run only the benchmark of this name." };
        var window = new Option<bool>("--window")
        {
            Description = "Run the benchmarks that need a display instead.",
        };
        var minutes = new Option<int>("--minutes")
        {
            Description =
                "The most game minutes that each whole game plays, should the bot not reach the end.",
            DefaultValueFactory = _ => 720,
        };
        // Nullable, so that leaving the option out differs from asking for seed 0.
        var seed = new Option<int?>("--seed")
        {
            Description =
                "Play the whole game of this seed alone, and print its figures for the run that started it.",
        };
        // The default of a sixth of an hour is ten minutes.
        var memoryHours = new Option<float>("--memory-hours")
        {
            Description =
                "How many hours the window's memory is watched for, in real time. Its growth in an hour is measured only over 10.",
            DefaultValueFactory = _ => 1f / 6f,
        };
        var program = new Option<FileInfo>("--program")
        {
            Description =
                "The game whose launch is timed, such as a published build; by default the one beside this tool.",
        };
        Add(only);
        Add(minutes);
        Add(seed);
        Add(window);
        Add(memoryHours);
        Add(program);
        SetAction(given =>
            Run(
                given.GetValue(only),
                given.GetValue(window),
                given.GetValue(minutes),
                given.GetValue(seed),
                given.GetValue(memoryHours),
                given.GetValue(program)
            )
        );
    }

    private static int Run(
        string? only,
        bool inWindow,
        int minutes,
        int? seed,
        float memoryHours,
        FileInfo? program
    )
    {
        var report = new BenchReport();
        var whole = new GameBenchmark(report, minutes, seed);
        var frames = new FrameBenchmarks(report);
        var windows = new WindowBenchmarks(report, memoryHours);
        // The method names double as the names that --only accepts, so renaming a method changes
        // the command line, and a lambda here would have no usable name.
        List<Action> all = inWindow
            ? [new LaunchBenchmark(report, program).Launch, windows.Memory, windows.Rates, windows.Minimised]
            : [frames.Start, frames.Busy, frames.Steady, frames.Shavings, frames.Views, whole.Game];

        // Without --only every benchmark of the set is kept; the other set is not searched, so a
        // window benchmark is found only along with --window.
        var chosen = all.FindAll(run =>
            only is null || run.Method.Name.Equals(only, StringComparison.OrdinalIgnoreCase)
        );
        if (chosen.Count == 0)
        {
            Console.Error.WriteLine(
                $"No such benchmark. There are: {string.Join(", ", all.Select(run => run.Method.Name))}"
            );
            return 1;
        }

        // No process opens a second window, so each step of a window run has a process of its own.
        if (inWindow && chosen.Count > 1)
            return BenchProcess.RunEach(chosen.Select(run => run.Method.Name), memoryHours, program);

        // A child process started for one window step arrives here, as its --only leaves a single
        // choice.
        foreach (var run in chosen)
            run();
        return report.HasMiss ? 1 : 0;
    }
}
