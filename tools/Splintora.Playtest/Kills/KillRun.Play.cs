using System.Diagnostics;
using Splintora.Desktop;

namespace Splintora.Playtest;

internal sealed partial class KillRun
{
    private static readonly TimeSpan PictureInterval = TimeSpan.FromSeconds(1.0 / 20);

    /// <summary>The game's side: the bot plays on from the folder's save at an even pace until the process is killed.</summary>
    /// <returns>The exit code, should it ever get that far: the bot has played the game to its end.</returns>
    public static int PlayUntilKilled(string folder, Options options, DateTimeOffset date)
    {
        using var game = TestGame.StartIn(
            folder,
            Saves.Fresh with
            {
                Seed = (ulong)options.Seed,
                Date = date,
            }
        );
        using var window = options.InWindow ? new GameWindow(WindowSize.Default) : null;
        if (window is not null)
            ShowIn(window, game);
        var witness = new PurchaseWitness(game);
        Console.WriteLine($"started {witness.Count} {game.Logged.Errors.Count()}");
        foreach (var error in game.Logged.Errors)
            Console.Error.WriteLine(error);

        // Fast enough for many purchases between kills, slow enough that each is written as it would be in a window.
        var (clock, playedBefore) = (Stopwatch.StartNew(), Time.Real);
        game.FrameEnded += () =>
        {
            var ahead = (Time.Real - playedBefore) / options.Pace - clock.Elapsed.TotalSeconds;
            if (ahead > 0)
                Thread.Sleep(TimeSpan.FromSeconds(ahead));
        };
        try
        {
            new Bot(game, new Milestones(game, _ => { })).Play(float.MaxValue);
            return 0;
        }
        catch (PlaytestException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    /// <summary>Draws as often as a window would, but no more: a software renderer would slow the game to a crawl.</summary>
    private static void ShowIn(GameWindow window, TestGame game)
    {
        var sinceDrawn = Stopwatch.StartNew();
        game.FrameEnded += () =>
        {
            if (sinceDrawn.Elapsed < PictureInterval)
                return;
            window.Present();
            sinceDrawn.Restart();
        };
    }
}
