namespace Splintora.Players;

/// <summary>Lets a character use walk-in interactables once it has stood still for a moment.</summary>
public sealed class PlayerInteract : Component, IPlayerInteract
{
    [Authored]
    internal float _waitBeforeInteract = 0.5f;

    private readonly SerialDisposable _waiting = new();

    public event Action<bool>? OnInteractStateChange;

    // The unit's contract has these, but a player's wait is told by the interaction state alone.
    public event Action? OnInteractingDelayStart
    {
        add { }
        remove { }
    }

    public event Action? OnInteractingDelayOver
    {
        add { }
        remove { }
    }

    public bool CanInteract { get; private set; }
    public float InteractTime => _waitBeforeInteract;

    public void ChangeInteractState(bool canInteract)
    {
        if (CanInteract == canInteract)
            return;

        CanInteract = canInteract;
        OnInteractStateChange?.Invoke(canInteract);
    }

    protected override void OnCreate()
    {
        var movement = Get<IPlayerMovement>()
            ?? throw new InvalidOperationException(
                "IPlayerMovement script not implemented in any behaviour!"
            );
        movement.OnStartMoving += OnStartMoving;
        movement.OnStopMoving += OnStopMoving;
        _waiting.UntilDestroyed(this);
    }

    private void OnStartMoving()
    {
        _waiting.Disposable = null;
        ChangeInteractState(false);
    }

    private void OnStopMoving() =>
        _waiting.Disposable = Streams.After(_waitBeforeInteract).Subscribe(_ => ChangeInteractState(true));
}
