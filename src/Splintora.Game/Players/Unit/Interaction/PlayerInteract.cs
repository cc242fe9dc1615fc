namespace Splintora.Players;

/// <summary>Lets a character use walk-in interactables once it has stood still for a moment.</summary>
public sealed class PlayerInteract : Component, Kit.IInteractUnit
{
    [Authored]
    internal float _waitBeforeInteract = 0.5f;

    private readonly SerialDisposable _waiting = new();

    public event Action<bool>? OnInteractStateChange;
    public event Action? OnInteractingDelayStart;
    public event Action? OnInteractingDelayOver;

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

    private void OnStopMoving()
    {
        OnInteractingDelayStart?.Invoke();
        _waiting.Disposable = Streams
            .After(_waitBeforeInteract)
            .Subscribe(_ =>
            {
                OnInteractingDelayOver?.Invoke();
                ChangeInteractState(true);
            });
    }
}
