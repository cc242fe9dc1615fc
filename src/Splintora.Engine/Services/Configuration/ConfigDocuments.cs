namespace Splintora.Engine.Services;

/// <summary>A remote configuration made of local texts. Of two texts for a key, the later one counts.</summary>
public sealed class ConfigDocuments : IRemoteConfig
{
    public const string FolderName = "config";

    // Exports are text files, and may be dropped in as they are.
    private static readonly string[] FilePatterns = ["*.txt", "*.json"];

    /// <summary>The largest document that the game ships is some tens of kilobytes.</summary>
    private const long MostBytes = 8 << 20;

    private readonly Dictionary<string, string> _texts = [];
    private readonly Dictionary<string, string> _files = [];
    private readonly HashSet<string> _asked = [];

    public IEnumerable<string> Keys => _texts.Keys;

    public IEnumerable<KeyValuePair<string, string>> Entries => _texts;

    /// <summary>The file that each key read from a folder came from.</summary>
    public IReadOnlyDictionary<string, string> Files => _files;

    /// <summary>Every key that has been asked for, whether it had a value or not.</summary>
    public IReadOnlyCollection<string> Asked => _asked;

    public string GetString(string key, string fallback = "")
    {
        _asked.Add(key);
        return _texts.GetValueOrDefault(key, fallback);
    }

    public ConfigDocuments With(string key, string text)
    {
        _texts[key] = text.Trim();
        return this;
    }

    public ConfigDocuments With(IEnumerable<KeyValuePair<string, string>> texts)
    {
        foreach (var (key, text) in texts)
            With(key, text);
        return this;
    }

    /// <summary>
    /// Adds each JSON file of a folder and of its sub-folders, as an export lays them out, under its name. The folder
    /// is listed, so no key ever forms a path.
    /// </summary>
    public ConfigDocuments WithFolder(string path)
    {
        foreach (var pattern in Directory.Exists(path) ? FilePatterns : [])
            Guard(() =>
                Array.ForEach(Directory.GetFiles(path, pattern, SearchOption.AllDirectories), AddFile)
            );
        return this;
    }

    private void AddFile(string file) =>
        Guard(() =>
        {
            var key = Path.GetFileNameWithoutExtension(file);
            With(key, BoundedFile.ReadText(file, MostBytes));
            _files[key] = file;
        });

    private static void Guard(Action read)
    {
        try
        {
            read();
        }
        catch (Exception exception) when (exception is FileTooLargeException || FileErrors.Covers(exception))
        {
            Log.Error($"The configuration could not be read: {exception.Message}");
        }
    }
}
