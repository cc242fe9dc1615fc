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

/// <summary>How an interactable is used.</summary>
[Authored]
public sealed class InteractableConfiguration
{
    /// <summary>After activator completed require enter to use it.</summary>
    internal bool _useRequireEnter;

    /// <summary>Ignores the interaction delay of the target unit.</summary>
    internal bool _ignoreInteractDelay;

    /// <summary>The object deactivates itself when it completes.</summary>
    internal bool _hideOnComplete;

    public bool UseRequireEnter => _useRequireEnter;
    public bool IgnoreInteractDelay => _ignoreInteractDelay;
    public bool HideOnComplete => _hideOnComplete;
}
