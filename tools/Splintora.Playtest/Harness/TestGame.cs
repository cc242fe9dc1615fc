using Splintora.Content;
using Splintora.Content.Scenes;

namespace Splintora.Playtest;

/// <summary>
/// The real game without a window, on a virtual clock. Features add their verbs in further parts of this class.
/// A logged error that was not expected fails it when it is disposed.
/// </summary>
public sealed partial class TestGame : IDisposable
{
    public const float FrameSeconds = 1f / Time.FramesPerSecond;

    private readonly GameSetup _setup;
    private readonly Dictionary<string, string> _documents;
    private readonly Dictionary<Type, object> _found = [];
    private GameSession _session = null!;

    private TestGame(Saves save, string? dataFolder)
    {
        _documents = new(save.Documents);
        Calendar = new VirtualCalendar(save.Date);
        _setup = new GameSetup
        {
            DataFolder = dataFolder,
            Documents = _documents,
            Calendar = Calendar,
            Seed = save.Seed,
            Configure = services =>
            {
                // A game under test never asks the network for the time, settings file or not.
                services.Settings = services.Settings with { NetworkClock = false };
                services.Analytics = Analytics;
                save.Configure?.Invoke(services);
            },
        };
    }

    public VirtualCalendar Calendar { get; }
    public LogRecorder Logged { get; } = new();
    public AnalyticsRecorder Analytics { get; } = new();
    public GameLoop Loop => _session.Loop;

    /// <summary>Starts the game and plays through the loading scene to the end of the game scene's first frame.</summary>
    public static TestGame Start(Saves? save = null) =>
        Launch(save, dataFolder: null, game => game.FinishLoading());

    /// <summary>Starts the game and stays in the loading scene.</summary>
    public static TestGame StartLoading(Saves? save = null) => Launch(save, dataFolder: null, _ => { });

    /// <summary>Starts the game on the real files of a data folder.</summary>
    public static TestGame StartIn(string dataFolder, Saves? save = null) =>
        Launch(save, dataFolder, game => game.FinishLoading());

    public TestGame FinishLoading() => WaitUntil(() => SceneDirector.ActiveIndex == GameScene.Index);

    /// <summary>Quits in good order and starts again from the save, that much later.</summary>
    public TestGame Restart(TimeSpan after = default)
    {
        Loop.Quit();
        return Crash(after);
    }

    /// <summary>Dies between two frames, so that nothing hears of it, and starts again that much later.</summary>
    public TestGame Crash(TimeSpan after = default)
    {
        var (saved, width, height) = (Prefs.Snapshot(), Screen.Width, Screen.Height);
        _session.Dispose();
        _found.Clear();
        Calendar.Advance(after);
        _session = new GameSession(_setup with { Save = saved });
        Screen.Resize(width, height);
        return FinishLoading();
    }

    /// <summary>Minimises the window for that long, then restores it.</summary>
    public TestGame Minimise(TimeSpan duration)
    {
        Loop.SetAway(true);
        Tick((float)duration.TotalSeconds);
        Loop.SetAway(false);
        return Frames();
    }

    /// <summary>Sets a remote document for the starts to come.</summary>
    public TestGame SetConfig(string key, string text)
    {
        _documents[key] = text;
        return this;
    }

    /// <summary>The scene's first component of that type, active or not.</summary>
    public T Find<T>()
        where T : class
    {
        // Waits ask every frame, and a search walks the whole scene.
        if (_found.GetValueOrDefault(typeof(T)) is not Component { IsDestroyed: false })
            _found[typeof(T)] = Scene.Find<T>(includeInactive: true)
                ?? throw Failure($"The scene has no {typeof(T).Name}.");
        return (T)_found[typeof(T)];
    }

    /// <summary>The component, template or data asset of that type and name.</summary>
    public T Find<T>(string name)
        where T : class =>
        Scene.FindAllLoaded<T>().Find(t => ((t as Component)?.Name ?? (t as DataAsset)?.Name) == name)
        ?? throw Failure($"No {typeof(T).Name} is named {name}.");

    public void ExpectError(string text) => Logged.ExpectError(text);

    /// <summary>Quits in good order, so that errors on the way out count too.</summary>
    public void Dispose()
    {
        using (Logged)
        using (_session)
            Loop.Quit();
    }

    private static TestGame Launch(Saves? save, string? dataFolder, Action<TestGame> begin)
    {
        save ??= Saves.Fresh;
        var game = new TestGame(save, dataFolder);
        try
        {
            game._session = new GameSession(game._setup with { Save = save.Data });
            begin(game);
            return game;
        }
        catch
        {
            // A game left running would fail every test after this one.
            game._session?.Dispose();
            game.Logged.Stop();
            throw;
        }
    }

    private PlaytestException Failure(string message) => new(string.Join('\n', [message, .. Logged.Errors]));
}
