namespace Splintora.Engine.Storage;

/// <summary>Writes changes to the save file on another thread, one snapshot at a time, and retries failures.</summary>
/// <param name="takeSnapshot">Fills the snapshot, which is reused, since a save is written twice a second.</param>
/// <param name="savingChanged">Hears of the first failure, with its cause, and of the first success after failures.</param>
internal sealed class Autosave(
    SaveFile file,
    Action<SaveData> takeSnapshot,
    Action<Exception?>? savingChanged
)
{
    private const double SecondsBetweenWrites = 0.5;

    /// <summary>A full disk needs no attempt twice a second.</summary>
    private const double SecondsBetweenRetries = 5;

    private readonly SaveData _snapshot = new();
    private Task? _write;
    private bool _isChanged;
    private bool _isFailing;
    private FileFault? _toldCause;
    private double _nextWriteAt;

    public void MarkChanged() => _isChanged = true;

    /// <summary>Call between frames, when no purchase is half made.</summary>
    public void Update()
    {
        if (_write is { IsCompleted: true })
            Finish(isQuitting: false);
        if (_isChanged && _write is null && Time.Real >= _nextWriteAt)
            BeginWrite();
    }

    /// <summary>Returns once every change so far has been written, or has failed to be.</summary>
    public void Flush()
    {
        Finish(App.IsQuitting);
        if (_isChanged)
            BeginWrite();
        Finish(App.IsQuitting);
    }

    public void FinishWrite() => Finish(isQuitting: true);

    private void Finish(bool isQuitting)
    {
        if (_write is null)
            return;
        try
        {
            _write.GetAwaiter().GetResult();
            if (_isFailing && !isQuitting)
            {
                Log.Info("The game is being saved again.");
                savingChanged?.Invoke(null);
            }
            _isFailing = false;
            _toldCause = null;
        }
        catch (Exception exception) when (FileErrors.Covers(exception))
        {
            // A full disk fails again and again; once in the log is enough, unless the cause changes.
            if (FileErrors.Cause(exception) != _toldCause)
            {
                _toldCause = FileErrors.Cause(exception);
                Log.Error($"The game could not be saved and will keep trying: {exception.Message}");
                if (!isQuitting)
                    savingChanged?.Invoke(exception);
            }
            _isFailing = _isChanged = true;
            _nextWriteAt = Time.Real + SecondsBetweenRetries;
        }
        finally
        {
            _write = null;
        }
    }

    private void BeginWrite()
    {
        // Only one write is under way at a time, so the last one has let go of the snapshot.
        takeSnapshot(_snapshot);
        _isChanged = false;
        _nextWriteAt = Time.Real + SecondsBetweenWrites;
        _write = Task.Run(() => file.Write(_snapshot));
    }
}
