using System.Runtime.CompilerServices;

namespace Splintora.Engine.Tweening;

/// <summary>
/// A change spread over time. It runs from the moment it is made, whether its target is active or not,
/// and ends quietly if the target is destroyed. Disposing it kills it.
/// </summary>
public abstract partial class Tween : IDisposable
{
    public const int Forever = -1;

    private Action? _updated;
    private Action? _completed;
    private float _delay;
    private int _loops = 1;
    private bool _isYoyo;
    private bool _hasBegun;
    private double _elapsed;

    private protected Tween(float seconds, Ease ease)
    {
        Duration = seconds > 0f ? seconds : 0f;
        Ease = ease;
        TweenRunner.Add(this);
    }

    /// <summary>The seconds of one loop, without the delay.</summary>
    public float Duration { get; private protected set; }

    /// <summary>True until it completes or is killed.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsPaused { get; set; }

    internal object? Target { get; private set; }
    internal object? Id { get; private set; }
    internal TweenClock Clock { get; private set; }

    /// <summary>Set on the steps of a sequence, which moves them itself.</summary>
    internal Tween? Sequence { get; set; }

    internal float TotalSeconds => _loops == Forever ? float.PositiveInfinity : _delay + Duration * _loops;

    private protected Ease Ease { get; private set; }

    public Tween WithEase(Ease ease)
    {
        Ease = ease;
        return this;
    }

    public Tween WithDelay(float seconds)
    {
        _delay = seconds;
        return this;
    }

    /// <summary>Ties it to what it changes, for <see cref="KillAll"/> and to end with that thing's destruction.</summary>
    public Tween WithTarget(object target)
    {
        Target = target;
        return this;
    }

    public Tween WithId(object id)
    {
        Id = id;
        return this;
    }

    public Tween WithClock(TweenClock clock)
    {
        Clock = clock;
        return this;
    }

    /// <summary>Plays it that many times or <see cref="Forever"/>; a yoyo plays every other loop backwards.</summary>
    public Tween WithLoops(int count, bool yoyo = false)
    {
        (_loops, _isYoyo) = (count, yoyo);
        return this;
    }

    public Tween OnUpdate(Action callback)
    {
        _updated += callback;
        return this;
    }

    public Tween OnComplete(Action callback)
    {
        _completed += callback;
        return this;
    }

    /// <summary>Stops it where it stands or, with <paramref name="complete"/>, at its end with its callbacks.</summary>
    public void Kill(bool complete = false)
    {
        if (complete && _loops != Forever)
            MoveTo(TotalSeconds);
        End();
    }

    public void Dispose() => Kill();

    /// <summary>
    /// Shows a live tween's end, without its callbacks, and starts it again, reading its start anew: a bump that
    /// plays over and over then costs nothing more. One that has ended stays ended.
    /// </summary>
    public void Replay()
    {
        if (!IsActive || Sequence is not null)
            return;
        if (_hasBegun && _loops != Forever)
            Show(Progress(isOver: true));
        (_elapsed, _hasBegun) = (0d, false);
    }

    /// <summary>Waits until it has completed or was killed. Cancelling kills it and cancels the wait.</summary>
    public async Task Finished(CancellationToken token = default)
    {
        using var killing = token.Register(Dispose);
        if (IsActive || token.IsCancellationRequested)
            await Wait.Until(() => !IsActive, token);
    }

    public TaskAwaiter GetAwaiter() => Finished().GetAwaiter();

    internal void Advance(float seconds) => MoveTo(_elapsed + seconds);

    internal void MoveTo(double elapsed)
    {
        if (Target is IDestroyable { IsDestroyed: true })
            End();

        _elapsed = elapsed;
        if (!IsActive || elapsed < _delay)
            return;

        if (!_hasBegun)
        {
            _hasBegun = true;
            Begin();
        }

        var isOver = elapsed >= TotalSeconds;
        Show(Progress(isOver));
        if (IsActive)
            _updated?.Invoke();

        if (isOver && IsActive)
        {
            End();
            _completed?.Invoke();
        }
    }

    /// <summary>Reads the start values, as late as possible so that a sequence's steps follow on.</summary>
    private protected virtual void Begin() { }

    private protected abstract void Show(float progress);

    private protected virtual void End() => IsActive = false;

    private float Progress(bool isOver)
    {
        var played = Duration > 0f ? (_elapsed - _delay) / Duration : 0d;
        var loop = isOver ? _loops - 1 : (long)played;
        var progress = isOver ? 1f : (float)(played - loop);
        return _isYoyo && loop % 2 == 1 ? 1f - progress : progress;
    }
}
