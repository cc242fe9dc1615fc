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
    private bool _hasWarnedOfSync;

    /// <exception cref="DataFolderInUseException" />
    public DataFolder(string path)
    {
        _path = Path.GetFullPath(path);
        try
        {
            Directory.CreateDirectory(_path);
            _lock = Lock(LockPath());
        }
        catch (IOException) when (File.Exists(LockPath()))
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

    public byte[] Read(string name, long mostBytes) => BoundedFile.ReadBytes(PathOf(name), mostBytes);

    public void Write(string name, byte[] bytes)
    {
        Directory.CreateDirectory(_path);
        CheckNoFolderIsNamed(name);
        using var stream = File.Create(PathOf(name));
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    public void Move(string from, string to)
    {
        CheckNoFolderIsNamed(to);
        File.Move(PathOf(from), PathOf(to), overwrite: true);
        if (!FolderSync.TryFlush(_path) && !_hasWarnedOfSync)
        {
            _hasWarnedOfSync = true;
            Log.Warning($"The data folder cannot be flushed, so a power cut may undo the last save.");
        }
    }

    public void Dispose() => _lock?.Dispose();

    // The system would call this a lack of rights, which would send the player looking in the wrong place.
    private void CheckNoFolderIsNamed(string name)
    {
        if (Directory.Exists(PathOf(name)))
            throw new IOException($"A folder named {name} stands where the game writes that file.");
    }

    // Whatever already has the lock's name, a directory say, the lock still holds: it is then a file inside it.
    private string LockPath() =>
        Directory.Exists(PathOf(LockName)) ? Path.Combine(PathOf(LockName), LockName) : PathOf(LockName);

    private static FileStream Lock(string path) =>
        new(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
}
