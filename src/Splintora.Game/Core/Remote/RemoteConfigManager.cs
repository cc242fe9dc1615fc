using System.Reflection;

namespace Splintora.Core;

/// <summary>
/// Lays the remote documents over the scene's tuning before anything reads it, and writes that tuning out as such
/// documents. Each feature declares its own in a part of this class, as a property that lists them.
/// </summary>
public sealed partial class RemoteConfigManager : MonoSingleton<RemoteConfigManager>
{
    private const string ExportExtension = ".txt";

    /// <summary>Listing them builds every feature's documents, so the list that was loaded is kept for the check.</summary>
    private RemoteDocument[] _loaded = [];

    /// <summary>Every feature's documents, in the order of loading.</summary>
    public IEnumerable<RemoteDocument> Documents =>
        typeof(RemoteConfigManager)
            .GetProperties(BindingFlags.Instance | BindingFlags.Static | BindingFlags.NonPublic)
            .Where(property => property.PropertyType == typeof(RemoteDocument[]))
            .SelectMany(property => (RemoteDocument[])property.GetValue(this)!)
            .OrderBy(document => document.Key.Order);

    protected override int CreationOrder => CreationOrders.RemoteConfig;

    /// <summary>Writes every document into <paramref name="folder"/>, replacing what is there.</summary>
    public void ExportAll(string folder)
    {
        foreach (var (key, _, export) in Documents)
        {
            if (export() is { } content)
                SaveJsonToFile(content as string ?? Json.Write(content, indented: true), key, folder);
        }
    }

    protected override void OnCreate()
    {
        _loaded = [.. Documents];
        foreach (var document in _loaded)
            document.Load();
        LoadLayerCarveSettings();
    }

    // By the first frame every document and feature has been asked for; single values may be read later.
    protected override void OnStart()
    {
        if (Platform.RemoteConfig is not ConfigDocuments { Files: var files, Asked: var asked })
            return;

        var known = _loaded
            .Where(document => document.Apply is not null)
            .Select(document => document.Key.Name)
            .Concat(RemoteScalars.All)
            .Concat(asked)
            .ToHashSet();
        foreach (var (key, file) in files.Where(file => !known.Contains(file.Key)))
            Log.Warning($"{file} is read by nothing: the game has no setting called {key}.");
    }

    private static void SaveJsonToFile(string json, RemoteKey key, string folder)
    {
        var path = Path.GetFullPath(Path.Combine(folder, key.ExportPath + ExportExtension));
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        RegularFile.Check(path);
        File.WriteAllText(path, json);
        Log.Info($"{key.ExportLabel} saved to {path}");
    }
}
