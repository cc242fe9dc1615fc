/*
 * Lets one tree start or stop another through its CompositeRunner, whose own cancellation governs
 * the run, so cancelling the tree that started it does not stop it.
 */
namespace Splintora.Kit;

/// <summary>Starts another tree, which runs on a cancellation of its own.</summary>
public sealed class StartRunner : WaitingAction
{
    [Authored]
    internal CompositeRunner Runner = null!;

    [Authored]
    internal bool WaitRunnerComplete;

    protected override string GetCompositeName() =>
        Runner is null
            ? base.GetCompositeName()
            : $"Start {Runner.Name} Runner{(WaitRunnerComplete ? " and Wait For Complete" : "")}";

    protected override async Task Perform(CancellationToken token)
    {
        // Waiting on a runner that is already running throws CompositeAlreadyRunningException,
        // while the unobserved start leaves it be. Either way the runner's result is dropped, so a
        // failed tree still counts as success here.
        if (WaitRunnerComplete)
            await Runner.StartRunning();
        else
            Runner.StartUnobserved();
    }
}

public sealed class TerminateRunner : InstantAction
{
    [Authored]
    internal CompositeRunner Runner = null!;

    protected override string GetCompositeName() =>
        Runner is null ? base.GetCompositeName() : $"Terminate {Runner.Name} Runner";

    protected override void Perform() => Runner.StopRunning();
}
