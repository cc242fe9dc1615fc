namespace Splintora.Kit;

/// <summary>A leaf that does one thing, which may take time, and then succeeds.</summary>
public abstract class WaitingAction : CompositeObject
{
    public override async Task<CompositeResult> Run(CancellationToken cancellationToken)
    {
        await base.Run(cancellationToken);
        await Perform(cancellationToken);
        return SetState(CompositeResult.Succeed);
    }

    protected abstract Task Perform(CancellationToken token);
}

/// <summary>A leaf that does one thing at once and succeeds.</summary>
public abstract class InstantAction : WaitingAction
{
    protected sealed override Task Perform(CancellationToken token)
    {
        Perform();
        return Task.CompletedTask;
    }

    protected abstract void Perform();
}
