namespace Splintora.Core;

/// <summary>Lets a rule ask for its animation on every tick without restarting it.</summary>
public sealed class AnimatorController : Component
{
    private string? _currentState;

    [Authored]
    public Animator Animator { get; internal set; } = null!;

    public void PlayAnimation(
        string animationName,
        float transitionDuration,
        bool isOverrideLastAnimation = false
    )
    {
        if (!isOverrideLastAnimation && animationName == _currentState)
            return;

        _currentState = animationName;
        Animator.CrossFade(animationName, transitionDuration);
    }

    public void SetParameter(string parameterName, float value)
    {
        if (Animator.GetFloat(parameterName, unset: float.NaN) != value)
            Animator.SetFloat(parameterName, value);
    }

    public void SetAnimationSpeed(float speed) => Animator.Speed = speed;

    // A hidden animator falls back to its default state, so the last request no longer holds.
    protected override void OnDisable() => _currentState = null;
}
