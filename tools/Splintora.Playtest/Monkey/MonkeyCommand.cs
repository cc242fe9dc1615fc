/*
 * Plays one random run for each seed, counting up from the first, and turns the number of failed
 * runs into the exit code. The constructor declares the options and the action that reads them.
 * Survives plays a single seed and turns an exception into a printed report, so a seed that fails
 * does not stop those after it.
 */
using System.CommandLine;

namespace Splintora.Playtest;

/// <summary>Runs random play over a range of seeds.</summary>
internal sealed class MonkeyCommand : Command
{
    public MonkeyCommand()
        : base("monkey", "Play at random, and report errors, a stuck player and impossible values.")
    {
        var minutes = Number("--minutes", "Game minutes in each run.", 10);
        var seed = Number("--seed", "The first run's seed. The same seed replays exactly.", 1);
        var runs = Number("--runs", "How many runs, each with the next seed.", 1);
        SetAction(given =>
        {
            // Count goes through the whole range, where Any would stop at the first failure: seed
            // 5 with 3 runs plays 5, 6 and 7.
            var failures = Enumerable
                .Range(given.GetValue(seed), given.GetValue(runs))
                .Count(next => !Survives(next, given.GetValue(minutes)));
            return failures == 0 ? 0 : 1;
        });
    }

    private static bool Survives(int seed, int minutes)
    {
        try
        {
            var reached = Monkey.Play(seed, minutes);
            Console.WriteLine(
                $"Seed {seed}: nothing broke in {minutes} minutes. Reached: {(reached.Length > 0 ? reached : "no site")}."
            );
            return true;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"Seed {seed} failed. {failure}");
            return false;
        }
    }

    private Option<int> Number(string name, string description, int fallback)
    {
        var option = new Option<int>(name) { Description = description, DefaultValueFactory = _ => fallback };
        Add(option);
        return option;
    }
}
