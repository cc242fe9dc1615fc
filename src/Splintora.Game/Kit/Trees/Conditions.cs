/*
 * Turns a yes-or-no test into a tree node: one base maps a single answer to Succeed or Failed, the
 * other keeps its node waiting until the answer is true.
 */
namespace Splintora.Kit;

/// <summary>Asks its condition once.</summary>
public abstract class IfCondition : CompositeObject
{
    public override async Task<CompositeResult> Run(CancellationToken cancellationToken)
    {
        await base.Run(cancellationToken);
        return SetState(Condition() ? CompositeResult.Succeed : CompositeResult.Failed);
    }

    protected abstract bool Condition();
}

/// <summary>Asks its condition every frame until it holds.</summary>
public abstract class WaitUntilCondition : WaitingAction
{
    protected override Task Perform(CancellationToken token) => Wait.Until(Condition, token);

    protected abstract bool Condition();
}
