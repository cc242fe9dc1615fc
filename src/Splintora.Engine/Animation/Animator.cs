namespace Splintora.Engine.Animation;

/// <summary>
/// Plays one state of its graph at a time on the joints below it. It poses them before the late callbacks,
/// where code may override a joint. Deactivating its object sends it back to the default state.
/// </summary>
public sealed partial class Animator : Component
{
    private AnimationState? _state;
    private Rig? _rig;
    private double _time;
    private float _fadeSeconds;
    private float _fadeLeft;

    public event Action<AnimationState>? StateEntered;

    [Authored]
    public AnimationGraph Graph { get; set; } = null!;

    [Authored]
    public float Speed
    {
        get;
        set
        {
            field = value;
            Wake();
        }
    } = 1f;

    /// <summary>The state last played or faded to.</summary>
    public AnimationState State => _state ?? Graph.States[0];

    /// <summary>Passes through the current clip. It runs on past 1, whether the clip loops or not.</summary>
    public float NormalizedTime => (float)_time;

    public bool IsInTransition => _fadeLeft > 0f;

    internal bool IsAwake { get; set; }

    public bool HasState(string name) => Graph.Find(name) is not null;

    public bool IsIn(string state) => State.Name == state;

    public void Play(string state, float normalizedTime = 0f) => Enter(state, normalizedTime, 0f);

    /// <summary>Starts a state and blends into it from the pose now shown.</summary>
    public void CrossFade(string state, float seconds) => Enter(state, 0f, seconds);

    /// <summary>A cross-fade that lasts a fraction of the current state's length.</summary>
    public void CrossFadeNormalized(string state, float fraction) =>
        CrossFade(state, fraction * State.Length);

    /// <summary>Clears the parameters and shows the first pose of the default state at once.</summary>
    public void Rebind()
    {
        _parameters?.Clear();
        Rewind();
        Pose();
    }

    /// <summary>Shows the current pose now instead of later in the frame.</summary>
    public void Pose() =>
        BoundRig.Show(State, _time, IsInTransition ? Ease.InOutSine.At(1f - _fadeLeft / _fadeSeconds) : 1f);

    private Rig BoundRig => _rig ??= new(Object, Graph.Bindings);

    protected override void OnEnable() => Wake();

    protected override void OnDisable()
    {
        if (Enabled)
            Rewind();
    }

    /// <summary>Runs one frame, and tells whether the next one could change anything.</summary>
    internal bool Advance(float seconds)
    {
        if (_state is null)
            Play(State.Name);

        TakeDueTransition();
        var rate = Speed * State.Speed * (State.SpeedParameter is { } name ? GetFloat(name, 1f) : 1f);
        _time += seconds * rate / State.Clip.Seconds;
        _fadeLeft -= Math.Min(_fadeLeft, seconds);
        Pose();
        return rate != 0f || IsInTransition;
    }

    private void Enter(string name, float normalizedTime, float fadeSeconds)
    {
        if (Graph.Find(name) is not { } state)
        {
            Log.Error($"{this} has no state \"{name}\".");
            return;
        }

        if (fadeSeconds > 0f)
            BoundRig.BeginFade();
        (_state, _time, _fadeSeconds, _fadeLeft) = (state, normalizedTime, fadeSeconds, fadeSeconds);
        Wake();
        StateEntered?.Invoke(state);
    }

    private void Rewind()
    {
        (_state, _time, _fadeLeft) = (null, 0d, 0f);
        Wake();
    }

    private void Wake()
    {
        if (IsActiveAndEnabled && !IsAwake)
            AnimatorRunner.Add(this);
    }
}
