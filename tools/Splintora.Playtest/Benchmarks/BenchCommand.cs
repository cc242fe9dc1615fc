using System.CommandLine;

namespace Splintora.Playtest;

/// <summary>Measures the game against its speed goals.</summary>
internal sealed class BenchCommand : Command
{
    public BenchCommand()
        : base("bench", "Measure speed, allocation and memory, and print each figure beside its goal.")
    {
        var only = new Option<string>("--only") { Description = "Run only the benchmark of this name." };
        Add(only);
        SetAction(given => Run(given.GetValue(only)));
    }

    private static int Run(string? only)
    {
        var report = new BenchReport();
        var frames = new FrameBenchmarks(report);
        List<Action> all = [frames.Start, frames.Busy, frames.Steady, frames.Shavings, frames.Views];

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
