namespace Splintora.Players;

/// <summary>A stand-still pad that tells its listeners when the player has waited long enough.</summary>
public sealed class InteractableArea : StandStillArea
{
    [Authored]
    internal float InteractionTime = 1f;

    [Authored]
    internal TweenAnimation? ScaleAnimation = null;

    public event Action? OnInteractionComplete;

    protected override float FillPerSecond => 1f / InteractionTime;

    protected override void OnStart() => (ScaleAnimation ??= Get<TweenAnimation>())?.Restart();

    protected override void OnFilled() => OnInteractionComplete?.Invoke();
}
