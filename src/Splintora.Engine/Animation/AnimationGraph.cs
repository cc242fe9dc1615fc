namespace Splintora.Engine.Animation;

/// <summary>
/// The states that an <see cref="Animator"/> can be in, of which the first is the default, and the transitions
/// it takes by itself. Finish building it before use; after that any number of animators can share it.
/// </summary>
public sealed class AnimationGraph
{
    private const float DefaultFade = 0.1f;

    private readonly List<AnimationState> _states = [];

    public IReadOnlyList<AnimationState> States => _states;

    /// <summary>Every number that some state animates. A pose is one value for each.</summary>
    internal List<Binding> Bindings { get; } = [];

    internal List<Transition> Transitions { get; } = [];

    /// <param name="speedParameter">A float parameter that multiplies the speed; 1 until it is set.</param>
    public AnimationGraph State(
        string name,
        AnimationClip clip,
        float speed = 1f,
        string? speedParameter = null
    )
    {
        _states.Add(
            new(name, clip, speed, speedParameter, [.. clip.Tracks.Select(track => SlotOf(track.Binding))])
        );
        return this;
    }

    /// <summary>Goes from any state to <paramref name="to"/> when the trigger is set.</summary>
    public AnimationGraph OnTrigger(string trigger, string to, float fadeSeconds = DefaultFade) =>
        Add(null, to, fadeSeconds, animator => animator.TakeTrigger(trigger));

    public AnimationGraph OnBool(
        string parameter,
        bool value,
        string from,
        string to,
        float fadeSeconds = DefaultFade
    ) => Add(from, to, fadeSeconds, animator => animator.GetBool(parameter) == value);

    /// <summary>Goes on to <paramref name="to"/> when <paramref name="from"/> has played through.</summary>
    public AnimationGraph OnEnd(string from, string to, float fadeSeconds = DefaultFade) =>
        Add(from, to, fadeSeconds, animator => animator.NormalizedTime >= 1f);

    public AnimationState? Find(string name)
    {
        foreach (var state in _states)
        {
            if (state.Name == name)
                return state;
        }
        return null;
    }

    private AnimationGraph Add(string? from, string to, float fadeSeconds, Func<Animator, bool> isDue)
    {
        Transitions.Add(new(from, to, fadeSeconds, isDue));
        return this;
    }

    private int SlotOf(Binding binding)
    {
        if (!Bindings.Contains(binding))
            Bindings.Add(binding);
        return Bindings.IndexOf(binding);
    }

    internal sealed record Transition(string? From, string To, float FadeSeconds, Func<Animator, bool> IsDue);
}
