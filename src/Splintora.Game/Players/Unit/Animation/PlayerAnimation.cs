/*
 * Passes state changes on to the animator unless a lock forbids them. Play, PlaySmooth and the
 * async variants check the shared _preventChanges first; PlaySmooth can set it until
 * GoToLastState, and HoldAsync sets it for the length of a state. Those lengths are learned from
 * the animator's StateEntered event, so the first hold of a state waits until it has been entered.
 */
namespace Splintora.Players;

/// <summary>Drives the character's animator, remembering the last two states and the length of each.</summary>
public sealed class PlayerAnimation : IPlayerAnimation
{
    private const float FinishedAt = 0.99f;
    private const float FloatDamping = 0.1f;
    private const float ReturnFade = 0.1f;

    private readonly Animator _animator;
    private readonly Dictionary<string, float> _unitDurations = [];
    private bool _preventChanges;
    private string _lastState = "";

    private PlayerAnimation(Animator animator)
    {
        _animator = animator;
        animator.StateEntered += state => _unitDurations.TryAdd(state.Name, state.Length);
    }

    public string CurrentState { get; private set; } = "";

    public static IPlayerAnimation Create(Animator animator) => new PlayerAnimation(animator);

    public bool IsPlaying(string animationName) =>
        _animator.IsIn(animationName) && _animator.NormalizedTime < FinishedAt;

    public void SetFloat(string key, float value) => _animator.SetFloat(key, value, FloatDamping);

    public void SetBool(string key, bool value) => _animator.SetBool(key, value);

    public void Play(string state)
    {
        if (_preventChanges)
            return;

        CurrentState = state;
        _animator.Play(state);
    }

    public void PlaySmooth(string state, float transitionDuration, bool preventChanges = false)
    {
        if (_preventChanges)
            return;

        // Set before the comparison below, so a call for the running state can still lock it
        // without restarting it.
        _preventChanges = preventChanges;
        if (CurrentState == state)
            return;

        // Only this path records the previous state; Play and the async variants leave it as it
        // was.
        _lastState = CurrentState;
        Fade(state, transitionDuration);
    }

    public void GoToLastState()
    {
        // Lifted first, or PlaySmooth would refuse. PlaySmooth then swaps the two states: after A
        // to B, a first call returns to A and a second to B.
        _preventChanges = false;
        if (_lastState != "")
            PlaySmooth(_lastState, ReturnFade);
    }

    public async Task PlayAsync(string state, CancellationToken cancellationToken)
    {
        if (_preventChanges)
            return;

        Play(state);
        await HoldAsync(state, cancellationToken);
    }

    public async Task PlaySmoothAsync(
        string state,
        float transitionDuration,
        CancellationToken cancellationToken
    )
    {
        if (_preventChanges || CurrentState == state)
            return;

        Fade(state, transitionDuration);
        await HoldAsync(state, cancellationToken);
    }

    private void Fade(string state, float transitionDuration)
    {
        CurrentState = state;
        _animator.CrossFadeNormalized(state, transitionDuration);
    }

    private async Task HoldAsync(string state, CancellationToken token)
    {
        // Taken only after the state was started, since Play would refuse under the lock.
        _preventChanges = true;
        await Wait.Until(() => _unitDurations.ContainsKey(state), token);
        await Wait.Seconds(_unitDurations[state], token);
        _preventChanges = false;
    }
}
