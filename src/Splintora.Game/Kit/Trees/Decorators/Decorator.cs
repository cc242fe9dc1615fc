/*
 * Wraps one child node and maps the child's result to the decorator's own. Run awaits the base
 * run, then Decorate, and stores what Decorate returns through SetState, so a subclass only has to
 * run Child and pick a result.
 */
namespace Splintora.Kit;

/// <summary>A node that runs its one child and may change what the result means.</summary>
public abstract class Decorator : CompositeOutputObject
{
    protected CompositeObject Child =>
        _composite ?? throw new InvalidOperationException($"{this} has no node to run.");

    public override async Task<CompositeResult> Run(CancellationToken cancellationToken)
    {
        await base.Run(cancellationToken);
        return SetState(await Decorate(cancellationToken));
    }

    protected abstract Task<CompositeResult> Decorate(CancellationToken token);
}

public sealed class Inverter : Decorator
{
    protected override string GetCompositeName() => "[INVERTER]";

    /// <summary>
    /// Only Succeed and Failed are swapped. Any other result, such as Cancelled, passes through, so
    /// a child that was stopped does not count as an outcome.
    /// </summary>
    protected override async Task<CompositeResult> Decorate(CancellationToken token) =>
        await Child.Run(token) switch
        {
            CompositeResult.Succeed => CompositeResult.Failed,
            CompositeResult.Failed => CompositeResult.Succeed,
            var other => other,
        };
}

public sealed class ReturnFailure : Decorator
{
    protected override string GetCompositeName() => "[ALWAYS FAILURE]";

    protected override async Task<CompositeResult> Decorate(CancellationToken token)
    {
        // Awaited for the child's effects and timing alone; its result is dropped.
        await Child.Run(token);
        return CompositeResult.Failed;
    }
}

public sealed class ReturnSuccess : Decorator
{
    protected override string GetCompositeName() => "[ALWAYS SUCCESS]";

    protected override async Task<CompositeResult> Decorate(CancellationToken token)
    {
        await Child.Run(token);
        return CompositeResult.Succeed;
    }
}
