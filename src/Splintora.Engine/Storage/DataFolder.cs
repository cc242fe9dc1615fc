using System.Runtime.InteropServices;

namespace Splintora.Engine.Storage;

/// <summary>Another running game is using the data folder.</summary>
public sealed class DataFolderInUseException(string path)
    : Exception($"The game is already running with the data folder {path}. Close that window first.");

/// <summary>Something other than a file has the lock's name, so the folder cannot be held against a second window.</summary>
public sealed class DataFolderBlockedException(string path)
    : Exception(
        $"The data folder {path} holds something named .lock that is not a file. Remove it, then start the game again."
    );

/// <summary>
/// This game could not hold the folder, and another has held it since: its save is now the other's, and this game must
/// never write over it, even once the other has closed.
/// </summary>
public sealed class DataFolderTakenException(string path)
    : IOException(
        $"Another window of the game has taken the data folder {path}, so this one no longer saves there."
    );

/// <summary>The folder with the player's files, held against a second instance until disposed.</summary>
public sealed class DataFolder : IDisk, IDisposable
{
    private const string LockName = ".lock";

    private readonly string _path;
    private readonly FileCalls _calls;
    private FileStream? _lock;
    private bool _isTaken;
    private bool _hasWarnedOfSync;

    /// <exception cref="DataFolderInUseException" />
    /// <exception cref="DataFolderBlockedException" />
    public DataFolder(string path)
        : this(path, FileCalls.System) { }

    internal DataFolder(string path, FileCalls calls)
    {
        _path = Path.GetFullPath(path);
        _calls = calls;
        try
        {
            _calls.CreateFolder(_path);
            _lock = _calls.OpenLock(LockPath());
        }
        catch (NotAFileException)
        {
            throw new DataFolderBlockedException(_path);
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

    /// <summary>The folder itself, as an absolute path: what the player is told to look in.</summary>
    public string Location => _path;

    public string PathOf(string name) => Path.Combine(_path, name);

    public TimeSpan? AgeOf(string name) =>
        IsFile(PathOf(name)) ? (DateTime.UtcNow - _calls.WrittenAt(PathOf(name))).Duration() : null;

    public bool Holds(string name) => AttributesOf(PathOf(name)) is not null;

    public byte[] Read(string name, long mostBytes) => _calls.Read(PathOf(name), mostBytes);

    public void Write(string name, byte[] bytes)
    {
        _calls.CreateFolder(_path);
        KeepLock();
        CheckNoFolderIsNamed(name);
        using var file = _calls.Create(PathOf(name));
        _calls.Write(file, bytes);
        var error = _calls.Sync(file);
        if (error != 0)
            throw new IOException(
                $"{name} could not be flushed to the disk: {Marshal.GetPInvokeErrorMessage(error)}",
                error
            );
    }

    public void Move(string from, string to)
    {
        CheckNoFolderIsNamed(to);
        _calls.Move(PathOf(from), PathOf(to));
        var error = _calls.SyncFolder(_path);
        if (error == FolderSync.Unsupported && !_hasWarnedOfSync)
        {
            _hasWarnedOfSync = true;
            Log.Warning($"The data folder cannot be flushed, so a power cut may undo the last save.");
        }
        // The rename may still be undone, so the save is written again, as after any failed write.
        else if (error > 0)
            throw new IOException(
                $"The data folder could not be flushed to the disk: {Marshal.GetPInvokeErrorMessage(error)}",
                error
            );
    }

    public void Dispose() => _lock?.Dispose();

    // The system's own test answers "no" also when it could not tell, and a save taken for missing is a new game
    // written over it.
    private bool IsFile(string path) =>
        AttributesOf(path) is { } kind && !kind.HasFlag(FileAttributes.Directory);

    /// <returns>Null when nothing has that name.</returns>
    private FileAttributes? AttributesOf(string path)
    {
        try
        {
            return _calls.AttributesOf(path);
        }
        catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    // A folder removed while the game runs takes the lock with it, and a second window could then open on it. A lock
    // that could not be had at the start is tried again at each save, as the save itself is.
    private void KeepLock()
    {
        if (_isTaken)
            throw new DataFolderTakenException(_path);
        if (_lock is not null && IsFile(LockPath()))
            return;

        FileStream renewed;
        try
        {
            renewed = _calls.OpenLock(LockPath());
        }
        catch (IOException) when (_lock is null && File.Exists(LockPath()))
        {
            _isTaken = true;
            throw new DataFolderTakenException(_path);
        }
        if (_lock is null)
            Log.Info("The data folder is now held against a second window.");
        _lock?.Dispose();
        _lock = renewed;
    }

    // The system would call this a lack of rights, which would send the player looking in the wrong place.
    private void CheckNoFolderIsNamed(string name)
    {
        if (Directory.Exists(PathOf(name)))
            throw new IOException($"A folder named {name} stands where the game writes that file.");
    }

    // Whatever already has the lock's name, a directory say, the lock still holds: it is then a file inside it.
    private string LockPath() =>
        Directory.Exists(PathOf(LockName)) ? Path.Combine(PathOf(LockName), LockName) : PathOf(LockName);
}
