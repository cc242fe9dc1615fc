/*
 * Starts tweens on a transform from a behaviour tree. TweenAction ends the tween of the last run,
 * calls Begin for a new one and either returns at once or awaits it. EasedTweenAction makes Begin
 * out of a subclass's ToGoal plus an ease and a clock, while TPunchScale supplies Begin itself.
 * The last tween is kept between runs because one that was not awaited may still be moving when
 * the node runs again.
 */
namespace Splintora.Kit;

/// <summary>A leaf that tweens a transform. A new run replaces its last tween.</summary>
public abstract class TweenAction(float duration) : WaitingAction
{
    [Authored]
    internal Transform Target = null!;

    [Authored]
    internal float Duration = duration;

    [Authored]
    internal bool WaitTillComplete;

    private Tween? _tween;

    /// <summary>Whether a replaced tween jumps to its end instead of stopping where it is.</summary>
    protected virtual bool CompletesWhenReplaced => false;

    protected override async Task Perform(CancellationToken token)
    {
        // Comes before Begin, or the old and the new tween would both drive the target.
        _tween?.Kill(CompletesWhenReplaced);
        // The local ties the cancellation below to this run's tween, whatever the field holds
        // later.
        var tween = _tween = Begin();
        if (!WaitTillComplete)
            return;

        // Leaving the block drops the registration, so a cancellation after the tween has ended no
        // longer reaches it.
        using (token.Register(() => tween.Kill()))
            await tween;
    }

    protected abstract Tween Begin();
}

/// <summary>A tween to a goal, with an ease and a clock of its own.</summary>
public abstract class EasedTweenAction(string verb) : TweenAction(duration: 0.5f)
{
    [Authored]
    internal Ease Ease = Ease.Linear;

    [Authored]
    internal TweenClock UpdateType;

    protected override string GetCompositeName() =>
        Target is null
            ? base.GetCompositeName()
            : $"Tween {verb} {Target.Object.Name} For {Duration}s Seconds{(WaitTillComplete ? " and Wait for Complete" : ".")}";

    protected sealed override Tween Begin() => ToGoal().WithEase(Ease).WithClock(UpdateType);

    protected abstract Tween ToGoal();
}

public sealed class TMove() : EasedTweenAction("Move")
{
    [Authored]
    internal bool LocalPosition;

    [Authored]
    internal Vector3 Position;

    protected override Tween ToGoal() =>
        LocalPosition ? Target.TweenLocalMove(Position, Duration) : Target.TweenMove(Position, Duration);
}

public sealed class TRotate() : EasedTweenAction("Rotate")
{
    [Authored]
    internal bool LocalRotation;

    [Authored]
    internal Vector3 Rotation;

    protected override Tween ToGoal() =>
        LocalRotation
            ? Target.TweenLocalRotate(Quaternion.Euler(Rotation), Duration)
            : Target.TweenRotate(Quaternion.Euler(Rotation), Duration);
}

public sealed class TPunchScale() : TweenAction(duration: 0.25f)
{
    [Authored]
    internal Vector3 PunchScale = new(0.25f);

    /// <summary>
    /// A punch swings out from the current scale and back to it. Stopped midway, it would leave the
    /// target off its proper size, and the next punch would take that size as its start.
    /// </summary>
    protected override bool CompletesWhenReplaced => true;

    protected override string GetCompositeName() =>
        Target is null ? base.GetCompositeName()
        : WaitTillComplete
            ? $"Tween Punch Scale {Target.Object.Name} for {Duration}s Seconds and Wait for Complete"
        : $"Tween Punch Scale {Target.Object.Name} For {Duration}s Seconds";

    protected override Tween Begin() =>
        Target.TweenPunchScale(PunchScale, Duration, vibrato: 1, elasticity: 1f);
}
