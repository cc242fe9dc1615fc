namespace Splintora.Kit;

/// <summary>
/// A node of a behaviour tree. Each kind's <see cref="Run"/> first awaits this one, then does its work,
/// and returns its result through <see cref="SetState"/>.
/// </summary>
public abstract class CompositeObject : CompositeAutoNaming
{
    private CancellationTokenRegistration? _runningCancellationRegistrationToken;
    private CompositeResult _currentState;

    public CompositeResult CurrentState => _currentState;

    public virtual Task<CompositeResult> Run(CancellationToken cancellationToken)
    {
        if (_currentState == CompositeResult.Running)
            return FailAsAlreadyRunning();

        // In this order, a token that is cancelled already cannot leave the node running for ever.
        _currentState = CompositeResult.Running;
        _runningCancellationRegistrationToken = cancellationToken.Register(OnCompositeTerminated);
        return Task.FromResult(CompositeResult.Running);
    }

    /// <summary>Called from inside the cancellation of the run's token.</summary>
    protected virtual void OnCompositeTerminated() => SetState(CompositeResult.Cancelled);

    protected CompositeResult SetState(CompositeResult state)
    {
        if (state != CompositeResult.Running)
            DisposeRunningRegistrationToken();
        return _currentState = state;
    }

    private protected Task<CompositeResult> FailAsAlreadyRunning() =>
        Task.FromException<CompositeResult>(new CompositeAlreadyRunningException(this));

    /// <summary>The nodes on the active objects directly below this one.</summary>
    private protected IEnumerable<CompositeObject> ChildNodes() =>
        ActiveChildren().Select(child => child.Get<CompositeObject>()).OfType<CompositeObject>();

    /// <summary>The first child node. An authored one stands only when no child object is active.</summary>
    private protected CompositeObject? SingleChildOr(CompositeObject? authored) =>
        ActiveChildren().Any() ? ChildNodes().FirstOrDefault() : authored;

    private IEnumerable<SceneObject> ActiveChildren() => Object.Children.Where(child => child.IsActive);

    private void DisposeRunningRegistrationToken()
    {
        _runningCancellationRegistrationToken?.Dispose();
        _runningCancellationRegistrationToken = null;
    }
}
