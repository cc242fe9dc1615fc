/*
 * One executable plays both sides here. Started by a user, the command builds a KillRun, whose
 * Check starts this same command again as a child process with the hidden --child option. That
 * option sends the action to KillRun.PlayUntilKilled instead, so the parent judges the save and
 * the child only plays.
 */
using System.CommandLine;

namespace Splintora.Playtest;

/// <summary>
/// Lets the bot play on real files in its own process, kills that process without warning at random moments,
/// and checks after each kill that the save still reads and holds everything bought a little while before.
/// </summary>
internal sealed class KillCommand : Command
{
    public KillCommand()
        : base(
            "kills",
            "Kill the bot's game at random moments, and check that the save keeps what it bought."
        )
    {
        var times = Number("--times", "How many kills.", 100);
        var seed = Number("--seed", "Chooses the moments and the bot's play.", 1);
        var pace = Number("--pace", "How many times faster than real time the game runs.", 5);
        var longest = Number("--longest", "The most seconds of play, after loading, before a kill.", 10);
        var folder = new Option<string>("--data-dir")
        {
            Description = "Play in this folder, and keep it. By default a new folder, removed at the end.",
        };
        var window = new Option<bool>("--window")
        {
            Description =
                "Show the game in a real window, which needs a display, rather than run it headless.",
        };
        // KillRun.ChildArguments spells out these two names, and those of --seed, --pace and
        // --window, as plain text, so a renamed option must change there too.
        var child = new Option<string>("--child") { Hidden = true };
        var date = new Option<DateTimeOffset>("--date") { Hidden = true };
        Add(folder);
        Add(window);
        Add(child);
        Add(date);

        SetAction(given =>
        {
            var options = new KillRun.Options(
                given.GetValue(times),
                given.GetValue(seed),
                given.GetValue(pace),
                given.GetValue(longest),
                given.GetValue(window)
            );
            // A child returns here, before a temporary folder would be made. It uses only the
            // seed, pace and window settings; the number of kills and the longest play are not
            // passed on and keep their defaults.
            if (given.GetValue(child) is { } childFolder)
                return KillRun.PlayUntilKilled(childFolder, options, given.GetValue(date));

            var path = given.GetValue(folder);
            var run = new KillRun(
                path ?? Directory.CreateTempSubdirectory("splintora-kills-").FullName,
                options
            );
            try
            {
                return run.Check();
            }
            finally
            {
                // Also reached when Check throws. A folder that the user named is kept.
                if (path is null)
                    run.RemoveFolder();
            }
        });
    }

    private Option<int> Number(string name, string description, int fallback)
    {
        var option = new Option<int>(name) { Description = description, DefaultValueFactory = _ => fallback };
        Add(option);
        return option;
    }
}
