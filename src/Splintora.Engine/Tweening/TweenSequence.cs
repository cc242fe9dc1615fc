namespace Splintora.Engine.Tweening;

/// <summary>Tweens played one after another or side by side, once. Set a step up before adding it.</summary>
public sealed class TweenSequence() : Tween(0f, Ease.Linear)
{
    private readonly List<(float Start, Tween Tween)> _steps = [];

    /// <summary>Adds a step after everything so far.</summary>
    public TweenSequence Append(Tween step) => Insert(Duration, step);

    /// <summary>Adds a step that starts together with the last one.</summary>
    public TweenSequence Join(Tween step) => Insert(_steps.Count > 0 ? _steps[^1].Start : 0f, step);

    public TweenSequence AppendInterval(float seconds) => Append(Interval(seconds));

    public TweenSequence AppendCallback(Action callback) => Append(Interval(0f).OnComplete(callback));

    public TweenSequence Insert(float atSeconds, Tween step)
    {
        step.Sequence = this;
        _steps.Add((atSeconds, step));
        Duration = Math.Max(Duration, atSeconds + step.TotalSeconds);
        return this;
    }

    private protected override void Show(float progress)
    {
        var now = Ease.At(progress) * Duration;
        for (var i = 0; i < _steps.Count && IsActive; i++)
        {
            var (start, step) = _steps[i];
            if (step.Target is IDestroyable { IsDestroyed: true })
                Kill();
            else if (now >= start + step.TotalSeconds)
                step.Kill(complete: true);
            else if (now >= start)
                step.MoveTo(now - start);
        }
    }

    private protected override void End()
    {
        base.End();
        foreach (var (_, step) in _steps)
            step.Kill();
    }
}
