namespace Splintora.Engine.Tweening;

/// <summary>
/// An authored tween of its own object that can be replayed in both directions. The value that the object
/// has when it first plays is its resting value, so replaying never makes it drift.
/// </summary>
public sealed class TweenAnimation : Component
{
    private const float PunchElasticity = 0.5f;

    private Vector3? _rest;
    private Tween? _run;
    private float _position;

    /// <summary>Raised when it has played forward to its end.</summary>
    public event Action? Completed;

    [Authored]
    public TweenProperty Property { get; set; } = TweenProperty.Scale;

    /// <summary>The first value; the resting one if unset.</summary>
    [Authored]
    public Vector3? From { get; set; }

    /// <summary>The last value; the resting one if unset.</summary>
    [Authored]
    public Vector3? To { get; set; }

    /// <summary>Whether <see cref="From"/> and <see cref="To"/> are added to the resting value.</summary>
    [Authored]
    public bool IsRelative { get; set; }

    /// <summary>Above 0, it swings out to <see cref="To"/> and back that many times instead of easing.</summary>
    [Authored]
    public int PunchSwings { get; set; }

    [Authored]
    public float Duration { get; set; } = 0.3f;

    [Authored]
    public Ease Ease { get; set; } = Ease.OutQuad;

    [Authored]
    public TweenClock Clock { get; set; }

    /// <summary>How many times it plays, or <see cref="Tween.Forever"/>.</summary>
    [Authored]
    public int Loops { get; set; } = 1;

    [Authored]
    public bool IsYoyo { get; set; }

    /// <summary>Plays from the start whenever it is enabled, and pauses when it is disabled.</summary>
    [Authored]
    public bool PlaysOnEnable { get; set; }

    public bool IsPlaying => _run is { IsActive: true };

    /// <summary>Grows from nothing to its resting size with a little overshoot.</summary>
    public static TweenAnimation PopIn(float seconds = 0.3f) =>
        new()
        {
            From = Vector3.Zero,
            Ease = Ease.OutBack,
            Duration = seconds,
        };

    /// <summary>Plays from the start.</summary>
    public Tween Restart()
    {
        Rewind();
        return PlayForward();
    }

    /// <summary>Plays on from where it stands.</summary>
    public Tween PlayForward() =>
        Loops == Tween.Forever ? RunForever(1f) : RunTo(Loops).OnComplete(() => Completed?.Invoke());

    public Tween PlayBackwards() => Loops == Tween.Forever ? RunForever(-1f) : RunTo(0f);

    public void Pause() => _run?.Kill();

    /// <summary>Stops, and shows the first value.</summary>
    public void Rewind()
    {
        Pause();
        Show(0f);
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Restart();
    }

    protected override void OnDisable()
    {
        if (PlaysOnEnable)
            Pause();
    }

    // Two loops are a whole period, yoyo or not.
    private Tween RunForever(float direction)
    {
        _position = Scalar.Repeat(_position, 2f);
        return RunTo(_position + 2f * direction).WithLoops(Tween.Forever);
    }

    private Tween RunTo(float position)
    {
        Pause();
        return _run = Tween
            .Value(_position, position, MathF.Abs(position - _position) * Duration, Show)
            .WithEase(Ease.Linear)
            .WithClock(Clock)
            .WithTarget(this);
    }

    private void Show(float position)
    {
        _position = position;
        var loop =
            Loops == Tween.Forever ? MathF.Floor(position) : Math.Min(MathF.Floor(position), Loops - 1);
        var t = IsYoyo && loop % 2f != 0f ? 1f - (position - loop) : position - loop;
        var amount = PunchSwings > 0 ? Easing.Punch(t, PunchSwings, PunchElasticity) : Ease.At(t);

        var rest = _rest ??= Property.Get(Object);
        var origin = IsRelative ? rest : Vector3.Zero;
        Property.Set(Object, Vector3.Lerp(origin + From ?? rest, origin + To ?? rest, amount));
    }
}
