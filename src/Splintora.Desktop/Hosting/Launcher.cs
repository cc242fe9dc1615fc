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

    public static int Play(string dataFolder, WindowSize? size) => Logged(dataFolder, () =>
        {
            using var signals = new QuitSignals();
            CompileAhead(dataFolder);
            ModelWarmUp.Begin();
            using var session = new GameSession(new GameSetup { DataFolder = dataFolder });
            using var window = new GameWindow(size);
            // Only a first guess: the player's own setting replaces it.
            Quality.Level = Gl.IsSoftware ? Quality.Medium : Quality.High;
            using var sound = SoundOutput.Open();
            Log.Info($"Splintora {App.Version} opened a window of {window.Size}.");
            new GameHost(session.Loop, window).RunUntil(() => signals.WasRaised);
            session.Loop.Quit();
            Log.Info("Closed in good order.");
        });

    public static int ExportConfig(string dataFolder) =>
        Logged(dataFolder, () =>
            Console.WriteLine($"The configuration is in {ConfigExport.Run(dataFolder)}")
        );

    /// <summary>A small window of its own, where there is a display.</summary>
    private static void ShowRefusal(Func<GameLoop> start)
    {
        try
        {
            using var loop = start();
            using var window = new GameWindow(RefusalSize);
            new GameHost(loop, window).RunUntil(() => false);
            loop.Quit();
        }
        catch (DisplayException) { }
    }

    /// <summary>The runtime notes which methods a launch needs, and next time compiles them early on another core.</summary>
    private static void CompileAhead(string dataFolder)
    {
        ProfileOptimization.SetProfileRoot(dataFolder);
        ProfileOptimization.StartProfile(LaunchProfile);
    }

    private static int Logged(string dataFolder, Action work)
    {
        using var log = new LogFile(dataFolder);
        try
        {
            work();
            return 0;
        }
        catch (DataFolderInUseException refused)
        {
            Console.Error.WriteLine(refused.Message);
            ShowRefusal(RefusalScreen.AlreadyOpen);
            return 1;
        }
        catch (DisplayException exception)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            Console.Error.WriteLine($"Splintora had to stop: {exception.Message}");
            return 1;
        }
    }
}
