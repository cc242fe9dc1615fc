namespace Splintora.Engine.Animation;

// Parameters, and the transitions that they set off. A bool or a trigger is kept as 0 or 1.
public sealed partial class Animator
{
    private Dictionary<string, float>? _parameters;

    public float GetFloat(string name, float unset = 0f) =>
        _parameters is not null && _parameters.TryGetValue(name, out var value) ? value : unset;

    public void SetFloat(string name, float value)
    {
        (_parameters ??= [])[name] = value;
        Wake();
    }

    /// <summary>Moves a float one frame's worth towards a value that it nears in <paramref name="dampSeconds"/>.</summary>
    public void SetFloat(string name, float value, float dampSeconds) =>
        SetFloat(name, Scalar.Lerp(GetFloat(name), value, Time.Delta / (dampSeconds + Time.Delta)));

    public bool GetBool(string name) => GetFloat(name) != 0f;

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1f : 0f);

    /// <summary>Stays set until a transition takes it.</summary>
    public void SetTrigger(string name) => SetBool(name, true);

    internal bool TakeTrigger(string name)
    {
        if (!GetBool(name))
            return false;

        SetBool(name, false);
        return true;
    }

    private void TakeDueTransition()
    {
        foreach (var transition in Graph.Transitions)
        {
            if ((transition.From is null || IsIn(transition.From)) && transition.IsDue(this))
            {
                CrossFade(transition.To, transition.FadeSeconds);
                return;
            }
        }
    }
}
