namespace Splintora.Kit;

/// <summary>Runs all its children at once, taking one result a frame, until one decides and the rest are cancelled.</summary>
public abstract class ParallelComposite(CompositeResult deciding, CompositeResult otherwise)
    : CompositeIterator
{
    private readonly Cancellation _cancellationTokenSource = new();

    public override async Task<CompositeResult> Run(CancellationToken cancellationToken)
    {
        await base.Run(cancellationToken);
        if (_compositeCollection.Count == 0)
            return SetState(CompositeResult.Succeed);

        // The node's own source would never hear of a cancellation that has happened already.
        if (cancellationToken.IsCancellationRequested)
            return SetState(CompositeResult.Cancelled);

        return SetState(await RunTogether(GetCancellationToken()));
    }

    protected override void OnCompositeTerminated()
    {
        base.OnCompositeTerminated();
        DisposeSubCancellationToken();
    }

    protected override void OnDestroy() => DisposeSubCancellationToken();

    /// <summary>Cancels the children of any earlier run, and gives a token of a fresh source of the node's own.</summary>
    private CancellationToken GetCancellationToken() => _cancellationTokenSource.Restart();

    private void DisposeSubCancellationToken() => _cancellationTokenSource.Cancel();

    private async Task<CompositeResult> RunTogether(CancellationToken token)
    {
        var runs = Walk().Select(child => child.Run(token)).ToList();
        while (runs.Count > 0)
        {
            var index = runs.FindIndex(run => run.IsCompleted);
            if (index < 0)
            {
                await Wait.NextFrame(token);
                continue;
            }

            var result = await runs[index];
            runs.RemoveAt(index);
            if (token.IsCancellationRequested)
                return CompositeResult.Cancelled;
            if (result == deciding)
            {
                DisposeSubCancellationToken();
                return deciding;
            }
            await Wait.NextFrame();
        }
        return otherwise;
    }
}

/// <summary>Runs its children at once until one fails.</summary>
public sealed class Parallel()
    : ParallelComposite(CompositeResult.Failed, otherwise: CompositeResult.Succeed);

/// <summary>Runs its children at once until one succeeds.</summary>
public sealed class ParallelSelector()
    : ParallelComposite(CompositeResult.Succeed, otherwise: CompositeResult.Failed);
