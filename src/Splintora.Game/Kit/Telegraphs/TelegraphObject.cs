namespace Splintora.Kit;

public interface ITelegraphActivateData
{
    float TotalDuration { get; }
}

public readonly record struct TelegraphActivateData(float DelayActivate, float TotalDuration)
    : ITelegraphActivateData;

public readonly record struct TelegraphUpdateData(float CurrentDuration, float TotalDuration)
{
    public float DurationRatio => TotalDuration == 0f ? 0f : CurrentDuration / TotalDuration;
}

public readonly record struct TelegraphDeactivateData;

/// <summary>A visual that warns, for a fixed time, of something about to happen.</summary>
public abstract class TelegraphObject : Component
{
    public async Task Activate(ITelegraphActivateData activateData, CancellationToken token)
    {
        token.Register(OnTerminate);
        OnStart(activateData);
        for (var elapsed = 0f; elapsed < activateData.TotalDuration; )
        {
            elapsed += Time.Delta;
            OnUpdate(new(elapsed, activateData.TotalDuration));
            await Wait.NextFrame(token);
        }
        OnComplete(default);
    }

    protected abstract void OnStart(ITelegraphActivateData activateData);

    protected abstract void OnUpdate(TelegraphUpdateData update);

    protected abstract void OnComplete(TelegraphDeactivateData deactivateData);

    protected abstract void OnTerminate();
}
