/*
 * Runs one bot session from the command line: it starts a game from a fresh save or a folder, lets
 * the bot play the given game minutes, and prints the milestones and a closing summary. The log
 * copy is opened before the game and closed after it. A PlaytestException ends the command with
 * exit code 1, a finished session with 0.
 */
using System.CommandLine;

namespace Splintora.Playtest;

/// <summary>Lets the bot play, and prints the game second of each first.</summary>
internal sealed class PlayCommand : Command
{
    public PlayCommand()
        : base("play", "Play the game by joystick and pointer, and print when each milestone is reached.")
    {
        var minutes = new Option<int>("--minutes")
        {
            Description = "Game minutes to play.",
            DefaultValueFactory = _ => 30,
        };
        var seed = new Option<int>("--seed")
        {
            Description = "The same seed replays exactly.",
            DefaultValueFactory = _ => 1,
        };
        var folder = new Option<string>("--data-dir")
        {
            Description = "Play on from this folder's save, and keep it.",
        };
        var verbose = new Option<bool>("--verbose") { Description = "Also print the errands that failed." };
        var log = new Option<string>("--log")
        {
            Description = "Write every line the game logs to this file.",
        };
        foreach (var option in new Option[] { minutes, seed, folder, verbose, log })
            Add(option);

        SetAction(given =>
        {
            // Stays null without --log, which a using accepts. Declared outside the try, so it
            // also catches what is logged while the game is disposed.
            using var logFile = given.GetValue(log) is { } logPath ? new LogCopy(logPath) : null;
            try
            {
                var save = Saves.Fresh with { Seed = (ulong)given.GetValue(seed) };
                using var game = given.GetValue(folder) is { } path
                    ? TestGame.StartIn(path, save)
                    : TestGame.Start(save);
                var milestones = new Milestones(game, Console.WriteLine, given.GetValue(verbose));
                try
                {
                    // Play takes seconds, so the default of 30 minutes becomes 1800.
                    new Bot(game, milestones).Play(given.GetValue(minutes) * 60f);
                    return 0;
                }
                finally
                {
                    // Being in a finally, the summary is printed even when the bot fails, ahead of
                    // the error message and while the game still exists.
                    foreach (var line in PlayReport.Lines(milestones, Time.Real))
                        Console.WriteLine(line);
                }
            }
            catch (PlaytestException failure)
            {
                Console.Error.WriteLine(failure.Message);
                return 1;
            }
        });
    }

    /// <summary>Every entry from before the game starts, so that a fresh start's lines are in it too.</summary>
    private sealed class LogCopy : IDisposable
    {
        private readonly StreamWriter _writer;

        public LogCopy(string path)
        {
            _writer = new StreamWriter(path);
            Log.Written += Write;
        }

        public void Dispose()
        {
            // Unsubscribes first, since an entry arriving after the writer is closed would throw.
            Log.Written -= Write;
            _writer.Dispose();
        }

        private void Write(LogEntry entry) => _writer.WriteLine(entry);
    }
}
