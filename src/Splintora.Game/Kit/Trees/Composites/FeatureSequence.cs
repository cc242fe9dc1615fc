namespace Splintora.Kit;

/// <summary>Runs its children only if a feature was on at its first run, and succeeds either way.</summary>
public sealed class FeatureSequence : Sequence
{
    [Authored]
    internal Feature _feature = null!;

    private bool? _lastState;

    public override async Task<CompositeResult> Run(CancellationToken cancellationToken)
    {
        if (_lastState ??= FeatureService.Instance.IsFeatureActive(_feature))
            await base.Run(cancellationToken);
        return SetState(CompositeResult.Succeed);
    }
}
