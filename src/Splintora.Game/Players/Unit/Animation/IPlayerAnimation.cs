namespace Splintora.Players;

/// <summary>The character's animation: what it plays, and a lock that holds it in a pose.</summary>
public interface IPlayerAnimation
{
    string CurrentState { get; }

    bool IsPlaying(string animationName);

    void SetFloat(string key, float value);

    void SetBool(string key, bool value);

    void Play(string state);

    /// <summary>Lifts the lock and fades back to the state before this one.</summary>
    void GoToLastState();

    /// <summary>Plays a state once, locked until it has run its length.</summary>
    Task PlayAsync(string state, CancellationToken cancellationToken);

    /// <summary>Free to repeat: the running state is not restarted.</summary>
    /// <param name="transitionDuration">A share of the clip's length.</param>
    /// <param name="preventChanges">Holds the state until <see cref="GoToLastState"/>.</param>
    void PlaySmooth(string state, float transitionDuration, bool preventChanges = false);

    Task PlaySmoothAsync(string state, float transitionDuration, CancellationToken cancellationToken);
}
