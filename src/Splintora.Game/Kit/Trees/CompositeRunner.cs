/*
 * Runs a tree from its top node and takes over that node's result. StartRunning restarts the
 * cancellation source and calls Run with the new token, which goes on to the top node. StopRunning
 * cancels that source, as does destroying the component.
 */
namespace Splintora.Kit;

/// <summary>The root of a tree, which owns the cancellation of its run.</summary>
public abstract class CompositeRunner : CompositeObject
{
    [Authored]
    internal CompositeObject? _compositeToRun;

    private readonly Cancellation _cancellationTokenSource = new();

    /// <summary>
    /// Looks for a run under way before Restart, which would cancel it.
    /// </summary>
    public Task<CompositeResult> StartRunning() =>
        CurrentState == CompositeResult.Running
            ? FailAsAlreadyRunning()
            : Run(_cancellationTokenSource.Restart());

    /// <summary>Starts the tree unless it is running, and lets it run by itself.</summary>
    public void StartUnobserved()
    {
        if (CurrentState != CompositeResult.Running)
            StartRunning().Forget();
    }

    public void StopRunning() => _cancellationTokenSource.Cancel();

    public override async Task<CompositeResult> Run(CancellationToken cancellationToken)
    {
        await base.Run(cancellationToken);
        var top = _compositeToRun ?? throw new InvalidOperationException($"{this} has no node to run.");
        var result = await top.Run(cancellationToken);
        if (result != CompositeResult.Running)
            SetState(result);
        // A failure also cancels what the tree started and did not wait for. SetState has dropped
        // this node's registration by now, so the cancellation cannot turn its state from Failed
        // to Cancelled.
        if (result == CompositeResult.Failed)
            StopRunning();
        return result;
    }

    protected override void OnCreate() => _compositeToRun = SingleChildOr(_compositeToRun);

    protected override void OnDestroy() => StopRunning();
}
