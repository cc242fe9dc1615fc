namespace Splintora.Kit;

/// <summary>Runs its children in turn until one fails.</summary>
public class Sequence : CompositeIterator
{
    public override async Task<CompositeResult> Run(CancellationToken cancellationToken)
    {
        await base.Run(cancellationToken);
        return SetState(
            await RunInTurn(CompositeResult.Failed, otherwise: CompositeResult.Succeed, cancellationToken)
        );
    }
}
