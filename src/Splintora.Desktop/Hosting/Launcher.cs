using System.Runtime;
using Splintora.Content;
using Splintora.Content.Screens;
using Splintora.Desktop.Drawing;
using Splintora.Desktop.Sound;

namespace Splintora.Desktop;

/// <summary>One run of the program, from opening its log to its exit code.</summary>
internal static class Launcher
{
    private const string LaunchProfile = "launch.profile";

    private static readonly WindowSize RefusalSize = new(600, 720);

    /// <summary>
    /// The window opens first and shows the loading screen's sky at once. What the first scene needs is made on
    /// other cores meanwhile, and only then does the game start, so that nothing of it runs on two threads.
    /// </summary>
    public static int Play(string dataFolder, WindowSize? size) => Logged(dataFolder, () =>
        {
            using var signals = new QuitSignals();
            CompileAhead(dataFolder);
            // Also readies the log on another core, where its first line costs the window nothing.
            Task.Run(() => Log.Info($"Splintora {App.Version} is starting."));
            var firstScene = WarmUp.FirstScene();
            WarmUp.GameScene();
            using var window = new GameWindow(size);
            window.ShowBackdrop(FirstPicture.Top, FirstPicture.Bottom);
            LaunchTimes.Shown();
            // Only a first guess: the player's own setting replaces it.
            Quality.Level = Gl.IsSoftware ? Quality.Medium : Quality.High;
            firstScene.Wait();

            GameSession session;
            try
            {
                session = new GameSession(new GameSetup { DataFolder = dataFolder });
            }
            catch (Exception refused) when (refused is DataFolderInUseException or DataFolderBlockedException)
            {
                Console.Error.WriteLine(refused.Message);
                window.Resize(RefusalSize);
                Func<GameLoop> screen =
                    refused is DataFolderInUseException
                        ? RefusalScreen.AlreadyOpen
                        : RefusalScreen.FolderBlocked;
                ShowRefusal(window, screen, signals);
                return 1;
            }

            using (session)
                Run(session, window, signals);
            return 0;
        });

    public static int ExportConfig(string dataFolder) => Logged(dataFolder, () =>
        {
            Console.WriteLine($"The configuration is in {ConfigExport.Run(dataFolder)}");
            return 0;
        });

    /// <summary>Says why the game does not start, with no data folder to keep the details in.</summary>
    public static int Refuse(string message)
    {
        FailureNotice.Tell(message);
        return 1;
    }

    private static void Run(GameSession session, GameWindow window, QuitSignals signals)
    {
        using var sound = SoundOutput.Open();
        Log.Info($"Splintora {App.Version} opened a window of {window.Size}.");
        new GameHost(session.Loop, window).RunUntil(() => signals.WasRaised);
        session.Loop.Quit();
        Log.Info("Closed in good order.");
    }

    /// <summary>In the window that is already open, which now says why the game cannot start.</summary>
    private static void ShowRefusal(GameWindow window, Func<GameLoop> start, QuitSignals signals)
    {
        using var loop = start();
        new GameHost(loop, window).RunUntil(() => signals.WasRaised);
        loop.Quit();
    }

    /// <summary>The runtime notes which methods a launch needs, and next time compiles them early on another core.</summary>
    private static void CompileAhead(string dataFolder)
    {
        // The runtime reads the profile before the window opens, and would wait there for ever on a pipe.
        try
        {
            RegularFile.Check(Path.Combine(dataFolder, LaunchProfile));
        }
        catch (NotAFileException notAFile)
        {
            Log.Warning($"The launch is not sped up: {notAFile.Message}");
            return;
        }
        ProfileOptimization.SetProfileRoot(dataFolder);
        ProfileOptimization.StartProfile(LaunchProfile);
    }

    private static int Logged(string dataFolder, Func<int> work)
    {
        FailureNotice.DataFolder = dataFolder;
        using var log = new LogFile(dataFolder);
        try
        {
            return work();
        }
        catch (DisplayException exception)
        {
            FailureNotice.Tell(exception.Message);
            return 1;
        }
        catch (Exception exception)
        {
            FailureNotice.Tell($"Splintora had to stop: {exception.Message}", exception);
            return 1;
        }
    }
}
