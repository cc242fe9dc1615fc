namespace Splintora.Kit;

/// <summary>Runs its children in turn until one succeeds.</summary>
public class SequenceSelector : CompositeIterator
{
    public override async Task<CompositeResult> Run(CancellationToken cancellationToken)
    {
        await base.Run(cancellationToken);
        return SetState(
            await RunInTurn(CompositeResult.Succeed, otherwise: CompositeResult.Failed, cancellationToken)
        );
    }
}
