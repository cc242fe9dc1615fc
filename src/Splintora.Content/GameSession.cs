namespace Splintora.Content;

/// <summary>One run of the whole game: the engine, its save, its services and its scenes.</summary>
public sealed class GameSession : IDisposable
{
    private readonly DataFolder? _folder;

    /// <summary>Starts the game in its loading scene.</summary>
    /// <exception cref="DataFolderInUseException" />
    /// <exception cref="DataFolderBlockedException" />
    public GameSession(GameSetup setup)
    {
        _folder = setup.DataFolder is null ? null : new DataFolder(setup.DataFolder);
        Loop = new GameLoop(setup.Calendar, setup.Seed);
        try
        {
            Start(setup);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>Whether the game scene has taken over from the loading scene.</summary>
    public static bool IsLoaded => SceneDirector.ActiveIndex == GameScene.Index;

    public GameLoop Loop { get; }

    /// <summary>Ends the run at once. Call <see cref="GameLoop.Quit"/> first, or it ends as in a crash.</summary>
    public void Dispose()
    {
        Loop.Dispose();
        _folder?.Dispose();
    }

    private void Start(GameSetup setup)
    {
        var services = Platform.Services;
        var documents = new ConfigDocuments().With(BundledConfig.Documents);
        var save = SaveCondition.Sound;
        if (_folder is null)
        {
            Prefs.Open(setup.Save);
        }
        else
        {
            services.DataFolder = _folder.Location;
            save = Prefs.Open(new SaveFile(_folder), SaveNotices.SavingChanged);
            documents.WithFolder(_folder.PathOf(ConfigDocuments.FolderName));
            services.Settings = PlatformSettings.Load(_folder.PathOf(PlatformSettings.FileName));
            services.Analytics = new AnalyticsFile(_folder.PathOf(AnalyticsFile.FileName));
        }
        services.RemoteConfig = documents.With(setup.Documents);
        setup.Configure?.Invoke(services);

        SceneDirector.Start(LoadingScene.Build, GameScene.Build);
        SaveNotices.TellAbout(save);
    }
}
