namespace Splintora.Kit;

/// <summary>What an action can be bound to. Each kind of interactable raises only some.</summary>
public enum InteractableEvent
{
    Undefined,
    OnInitialize,
    OnComplete,
    OnInteractFirst,
    OnInteractStart,
    OnInteractOver,
    OnUpgradeStart,
    OnStartUsing,
    OnStopUsing,
    OnUpgradeComplete,
    OnInteractFirstOver,
    OnAllUpgradesCompleted,
}

public enum InteractingStates
{
    Interactable,
    Interacting,
}

/// <param name="UseRequireEnter">A new cycle waits for the next interaction instead of starting at once.</param>
/// <param name="IgnoreInteractDelay">Being inside the trigger is enough; the unit need not stand still.</param>
/// <param name="HideOnComplete">The object deactivates itself when it completes.</param>
public readonly record struct InteractableConfiguration(
    bool UseRequireEnter = false,
    bool IgnoreInteractDelay = false,
    bool HideOnComplete = false
);
