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
        Add(only);
        Add(hours);
        Add(window);
        SetAction(given => Run(given.GetValue(only), given.GetValue(window), given.GetValue(hours)));
    }

    private static int Run(string? only, bool inWindow, int hours)
    {
        var report = new BenchReport();
        var frames = new FrameBenchmarks(report, hours);
        var windows = new WindowBenchmarks(report);
        List<Action> all = inWindow
            ? [new LaunchBenchmark(report).Launch, windows.Memory, windows.Rates, windows.Minimised]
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

        chosen.ForEach(run => run());
        return report.HasMiss ? 1 : 0;
    }
}
