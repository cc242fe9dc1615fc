namespace Splintora.Core;

/// <summary>Reports every state that the animator on its object enters.</summary>
public sealed class AnimatorStateHandler : Component
{
    public event Action<AnimationState>? OnAnimatorStateEnter;

    protected override void OnCreate() =>
        Require<Animator>().StateEntered += state => OnAnimatorStateEnter?.Invoke(state);
}
