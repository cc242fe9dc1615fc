namespace Splintora.Kit;

/// <summary>Plays an animation state from its start, and can wait for its first run to end.</summary>
public class PlayAnimation : CompositeObject
{
    private const float NearlyOver = 0.99f;

    [Authored]
    internal Animator Animator = null!;

    /// <summary>Our animator plays one layer, so a state is found only on layer 0.</summary>
    [Authored]
    internal int LayerIndex;

    [Authored]
    internal string StateName = "";

    [Authored]
    internal bool FailIfNotFound;

    [Authored]
    internal bool WaitComplete;

    protected virtual string Action => $"Play {StateName} Animation";

    public override async Task<CompositeResult> Run(CancellationToken cancellationToken)
    {
        await base.Run(cancellationToken);
        if (LayerIndex != 0 || !Animator.HasState(StateName))
            return SetState(FailIfNotFound ? CompositeResult.Failed : CompositeResult.Succeed);

        await Begin(cancellationToken);
        if (WaitComplete)
        {
            await Settle(cancellationToken);
            await Wait.Until(
                () => Animator.IsIn(StateName) && Animator.NormalizedTime >= NearlyOver,
                cancellationToken
            );
        }
        return SetState(CompositeResult.Succeed);
    }

    protected override string GetCompositeName()
    {
        if (Animator is null)
            return base.GetCompositeName();

        var where = Animator.Object.Parent is { } parent
            ? $"{parent.Name}/{Animator.Name} Animator"
            : Animator.Name;
        return $"{Action} in {where}{(WaitComplete ? " and Wait Complete" : "")}";
    }

    protected virtual Task Begin(CancellationToken token)
    {
        Animator.Play(StateName, normalizedTime: 0f);
        return Task.CompletedTask;
    }

    /// <summary>What comes before the wait for the state's end.</summary>
    protected virtual Task Settle(CancellationToken token) => Task.CompletedTask;
}

/// <summary>Fades into an animation state once any fade under way has ended.</summary>
public sealed class CrossFade : PlayAnimation
{
    /// <summary>As a fraction of the state that is left.</summary>
    [Authored]
    internal float TransitionDuration = 0.1f;

    protected override string Action => $"Cross Fade {StateName}";

    protected override async Task Begin(CancellationToken token)
    {
        await Settle(token);
        Animator.CrossFadeNormalized(StateName, TransitionDuration);
    }

    protected override Task Settle(CancellationToken token) =>
        Wait.While(() => Animator.IsInTransition, token);
}
