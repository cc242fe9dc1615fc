namespace Splintora.Engine.Storage;

/// <summary>Another running game is using the data folder.</summary>
public sealed class DataFolderInUseException(string path)
    : Exception($"The game is already running with the data folder {path}. Close that window first.");

/// <summary>The folder with the player's files, held against a second instance until disposed.</summary>
public sealed class DataFolder : IDisk, IDisposable
{
    private const string LockName = ".lock";

    private readonly string _path;
    private readonly FileStream? _lock;

    /// <exception cref="DataFolderInUseException" />
    public DataFolder(string path)
    {
        _path = Path.GetFullPath(path);
        try
        {
            Directory.CreateDirectory(_path);
            _lock = new FileStream(PathOf(LockName), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(PathOf(LockName)))
        {
            throw new DataFolderInUseException(_path);
        }
        catch (Exception exception) when (FileErrors.Covers(exception))
        {
            Log.Warning($"The data folder cannot be written to: {exception.Message}");
        }
    }

    public string PathOf(string name) => Path.Combine(_path, name);

    public TimeSpan? AgeOf(string name) =>
        File.Exists(PathOf(name))
            ? (DateTime.UtcNow - File.GetLastWriteTimeUtc(PathOf(name))).Duration()
            : null;

    public byte[] Read(string name) => File.ReadAllBytes(PathOf(name));

    public void Write(string name, byte[] bytes)
    {
        Directory.CreateDirectory(_path);
        using var stream = File.Create(PathOf(name));
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    public void Move(string from, string to) => File.Move(PathOf(from), PathOf(to), overwrite: true);

    public void Dispose() => _lock?.Dispose();
}
