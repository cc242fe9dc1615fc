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
        var hours = new Option<int>("--hours")
        {
            Description = "How long the long run plays.",
            DefaultValueFactory = _ => 1,
        };
        var program = new Option<FileInfo>("--program")
        {
            Description =
                "The game whose launch is timed, such as a published build; by default the one beside this tool.",
        };
        Add(only);
        Add(hours);
        Add(window);
        Add(program);
        SetAction(given =>
            Run(given.GetValue(only), given.GetValue(window), given.GetValue(hours), given.GetValue(program))
        );
    }

    private static int Run(string? only, bool inWindow, int hours, FileInfo? program)
    {
        var report = new BenchReport();
        var frames = new FrameBenchmarks(report, hours);
        var windows = new WindowBenchmarks(report);
        List<Action> all = inWindow
            ? [new LaunchBenchmark(report, program).Launch, windows.Memory, windows.Rates, windows.Minimised]
            : [frames.Start, frames.Busy, frames.Steady, frames.Shavings, frames.Views, frames.Hours];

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

        foreach (var run in chosen)
        {
            report.NoteLoad();
            run();
        }
        return report.HasMiss ? 1 : 0;
    }
}
