namespace Splintora.Core;

/// <summary>Marks a pooled object, and sends it back to its pool when it is deactivated.</summary>
public sealed class PoolElement : Component
{
    [Authored]
    internal bool goBackOnDisable;

    [Authored]
    public PoolID PoolId { get; set; }

    /// <summary>Set by whichever pool made this copy.</summary>
    internal Action<PoolElement>? ReturnHome { get; set; }

    internal bool IsIdle { get; set; }

    public void Initialize(bool goBackOnDisable, PoolID poolId) =>
        (this.goBackOnDisable, PoolId) = (goBackOnDisable, poolId);

    public void GoBackToPool() => ReturnHome?.Invoke(this);

    public void Deactivator() => SetActive(false);

    protected override void OnDisable()
    {
        if (goBackOnDisable && !App.IsQuitting)
            GoBackToPool();
    }
}
