namespace Splintora.Content;

/// <summary>Writes the game's tuning as remote documents, for editing and putting back as configuration.</summary>
public static class ConfigExport
{
    private const string FolderName = "Remote";

    /// <summary>Exports into the data folder and returns where. It builds a new game, so the save is not touched.</summary>
    public static string Run(string dataFolder)
    {
        var configured = new ConfigDocuments().WithFolder(
            Path.Combine(dataFolder, ConfigDocuments.FolderName)
        );
        var documents = configured.Keys.ToDictionary(key => key, key => configured.GetString(key));
        using var session = new GameSession(new GameSetup { Documents = documents });
        while (SceneDirector.ActiveIndex != GameScene.Index)
            session.Loop.Tick(1f / Time.FramesPerSecond);

        var folder = Path.GetFullPath(Path.Combine(dataFolder, FolderName));
        RemoteConfigManager.Instance.ExportAll(folder);
        return folder;
    }
}
