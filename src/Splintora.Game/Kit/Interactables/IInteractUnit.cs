namespace Splintora.Kit;

/// <summary>An actor that uses interactables. It sits on the object of a collider that enters their triggers.</summary>
public interface IInteractUnit
{
    event Action<bool>? OnInteractStateChange;
    event Action? OnInteractingDelayStart;
    event Action? OnInteractingDelayOver;

    bool CanInteract { get; }

    /// <summary>How long it must stand still first, in seconds.</summary>
    float InteractTime { get; }
}
