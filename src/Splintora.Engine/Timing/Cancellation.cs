namespace Splintora.Engine.Timing;

/// <summary>The cancellation source of an operation that is restarted: each new run cancels the last.</summary>
public sealed class Cancellation : IDisposable
{
    private CancellationTokenSource? _source;

    /// <summary>The token of the current run, which begins if there is none.</summary>
    public CancellationToken Token => (_source ??= new()).Token;

    public CancellationToken Restart()
    {
        Cancel();
        return Token;
    }

    public void Cancel()
    {
        var source = _source;
        _source = null;
        source?.Cancel();
        source?.Dispose();
    }

    public void Dispose() => Cancel();
}
