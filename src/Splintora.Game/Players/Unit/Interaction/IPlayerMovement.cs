namespace Splintora.Players;

/// <summary>What <see cref="PlayerInteract"/> needs of the component that moves its character.</summary>
public interface IPlayerMovement
{
    event Action? OnStartMoving;
    event Action? OnStopMoving;

    bool CanMove { get; set; }
    bool IsMoving { get; }
}
