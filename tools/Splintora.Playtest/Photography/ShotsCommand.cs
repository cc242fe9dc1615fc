/*
 * Finds the methods marked as shots by reflection, names them after their class and method, and
 * runs those whose name contains the filter. The shots share one hidden window, but each gets its
 * own Studio, which is disposed before the next shot begins. A shot that throws is reported and
 * counted while the others still run. The exit code is 1 if a shot failed or no name matched.
 */
using System.CommandLine;
using System.Reflection;
using System.Text.Json;
using Splintora.Desktop;

namespace Splintora.Playtest;

/// <summary>Takes every named shot with the game's own renderer.</summary>
internal sealed class ShotsCommand : Command
{
    public ShotsCommand()
        : base("shots", "Stage scenes of the game and save them as PNG files.")
    {
        var folder = new Argument<DirectoryInfo>("dir") { Description = "Where the pictures go." };
        var size = new SizeOption();
        var only = new Option<string>("--only")
        {
            Description = "Take only the shots whose name contains this.",
        };
        Add(folder);
        Add(size);
        Add(only);
        SetAction(given =>
            Run(
                given.GetRequiredValue(folder).FullName,
                given.GetValue(size) ?? WindowSize.Default,
                given.GetValue(only) ?? ""
            )
        );
    }

    /// <summary>The method <c>Opening</c> of <c>StartShots</c> is named "start-opening".</summary>
    private static IEnumerable<(string Name, Action<Studio> Stage)> All =>
        from type in typeof(ShotsCommand).Assembly.GetTypes()
        from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        where method.IsDefined(typeof(ShotAttribute))
        let name = JsonNamingPolicy.KebabCaseLower.ConvertName(type.Name.Replace("Shots", "") + method.Name)
        orderby name
        select (name, method.CreateDelegate<Action<Studio>>());

    private static int Run(string folder, WindowSize size, string only)
    {
        // Matches anywhere in the name, whatever the case: "for-sale" takes cylinder-for-sale,
        // diamond-for-sale and factory-for-sale.
        var shots = All.Where(shot => shot.Name.Contains(only, StringComparison.OrdinalIgnoreCase)).ToList();
        if (shots.Count == 0)
        {
            Console.Error.WriteLine(
                $"No such shot. There are: {string.Join(", ", All.Select(shot => shot.Name))}"
            );
            return 1;
        }

        using var window = new GameWindow(size, isHidden: true);
        var failures = 0;
        foreach (var (name, stage) in shots)
        {
            try
            {
                // The name becomes the stem of the picture's path, so disk-carving.png and
                // disk-carving-close.png come from one shot. Leaving the try block ends the shot's
                // game, even when the stage throws.
                using var studio = new Studio(window, Path.Combine(folder, name));
                stage(studio);
            }
            catch (Exception exception)
            {
                Console.Error.WriteLine($"{name} failed: {exception}");
                failures++;
            }
        }
        return failures == 0 ? 0 : 1;
    }
}
