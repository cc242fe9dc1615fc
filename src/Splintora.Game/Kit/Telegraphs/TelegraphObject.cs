/*
 * Runs a timed warning as an async loop that leaves the visuals to subclasses. Activate resets the
 * clock, calls OnStart, then calls OnUpdate once a frame until the total duration is reached, and
 * ends with OnComplete. Cancelling the token calls OnTerminate.
 */
namespace Splintora.Kit;

public interface ITelegraphActivateData
{
    float TotalDuration { get; }
}

public readonly record struct TelegraphActivateData(float DelayActivate, float TotalDuration)
    : ITelegraphActivateData;

public readonly record struct TelegraphUpdateData(float CurrentDuration, float TotalDuration)
{
    /// <summary>
    /// Can pass 1, since the last step adds a whole frame: 0.95 of 1 second plus a frame of 0.1
    /// gives 1.05. A total of 0 gives 0 instead of a division by zero.
    /// </summary>
    public float DurationRatio => TotalDuration == 0f ? 0f : CurrentDuration / TotalDuration;
}

public readonly record struct TelegraphDeactivateData;

/// <summary>A visual that warns, for a fixed time, of something about to happen.</summary>
public abstract class TelegraphObject : Component
{
    private ITelegraphActivateData _activateData = new TelegraphActivateData();
    private float _currentDuration;
    private CancellationToken _cancellationToken;

    public async Task Activate(ITelegraphActivateData activateData, CancellationToken token)
    {
        (_currentDuration, _activateData, _cancellationToken) = (0f, activateData, token);
        _cancellationToken.Register(OnTerminate);
        OnStart(activateData);
        // A total of 0 or less goes from OnStart straight to OnComplete, without an update.
        while (_currentDuration < _activateData.TotalDuration)
        {
            _currentDuration += Time.Delta;
            OnUpdate(new(_currentDuration, _activateData.TotalDuration));
            await Wait.NextFrame(_cancellationToken);
        }
        OnComplete(default);
    }

    protected abstract void OnStart(ITelegraphActivateData activateData);

    protected abstract void OnUpdate(TelegraphUpdateData update);

    protected abstract void OnComplete(TelegraphDeactivateData deactivateData);

    protected abstract void OnTerminate();
}
