/*
 * Turns trigger contact into the start and end of an interaction for one unit at a time.
 * OnTriggerStay claims the InteractUnit slot and, unless the delay is ignored, follows the unit's
 * own state changes; OnTriggerExit frees the slot. State changes go through
 * OnInteractUnitStateChange, which updates the progress display, tells listeners, and then
 * switches the conditions before running the actions bound to the event. Subclasses decide which
 * actions may run.
 */
namespace Splintora.Kit;

/// <summary>
/// An object that one unit at a time walks into and uses. It needs a trigger, an
/// <see cref="InteractableUniqueId"/> and, on it or below it, a condition handler.
/// </summary>
public abstract class BaseInteractable : BaseInteractableEvents
{
    [Authored]
    internal InteractableConfiguration _configuration = new();

    [Authored]
    internal InteractablePreparingData _progressData = new();

    public event Action<InteractingStates>? OnInteractStateChanged;

    public IInteractUnit? InteractUnit { get; set; }
    public bool Initialized { get; private set; }
    public string ID { get; private set; } = InteractableManager.Unassigned;
    public InteractableConditionHandler ConditionHandler { get; private set; } = null!;
    public Vector3 Position => Transform.Position;

    public virtual void Initialize()
    {
        if (Initialized)
            return;

        // Set before the actions run, so an action that calls Initialize again does not start a
        // second round.
        Initialized = true;
        CallActions(InteractableEvent.OnInitialize);
    }

    protected override void OnCreate()
    {
        ID = InteractableManager.IdFor("INT_", this);
        ConditionHandler = Object.InChildren<InteractableConditionHandler>()
            ?? throw new InvalidOperationException($"{this} has no condition handler.");
        ConditionHandler.OnAllConditionsCompleted += OnAllConditionsCompleted;
    }

    protected override void OnStart() => Initialize();

    protected override void OnTriggerStay(Collider other)
    {
        // The check is made on stay, so a second unit waiting inside can take the slot once the
        // first has left.
        if (InteractUnit is not null || other.Get<IInteractUnit>() is not { } unit)
            return;

        InteractUnit = unit;
        if (!_configuration.IgnoreInteractDelay)
            unit.OnInteractStateChange += OnInteractUnitStateChange;
        // With the delay ignored, contact alone starts the interaction. Otherwise a unit that
        // cannot interact yet is first reported as Interactable, and its later event starts it.
        OnInteractUnitStateChange(_configuration.IgnoreInteractDelay || unit.CanInteract);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (InteractUnit is null || other.Get<IInteractUnit>() != InteractUnit)
            return;

        InteractUnit.OnInteractStateChange -= OnInteractUnitStateChange;
        // With the delay ignored the unit's events are not followed, so leaving has to end the
        // interaction.
        if (_configuration.IgnoreInteractDelay)
            OnInteractUnitStateChange(false);
        // Cleared last, because OnInteractUnitStateChange reads the unit from here and needs it
        // set.
        InteractUnit = null;
    }

    /// <summary>
    /// The unit may outlive this object, and its event would go on calling a destroyed
    /// interactable.
    /// </summary>
    protected override void OnDestroy() => InteractUnit?.OnInteractStateChange -= OnInteractUnitStateChange;

    protected virtual void OnInteractUnitStateChange(bool canInteract)
    {
        var unit = InteractUnit!;
        if (canInteract)
        {
            _progressData.InteractingProgress?.OnInteractingDelayStart(unit);
            OnInteractStateChanged?.Invoke(InteractingStates.Interacting);
            OnInteractStart(unit);
        }
        else
        {
            _progressData.InteractingProgress?.OnInteractingDelayOver();
            OnInteractStateChanged?.Invoke(InteractingStates.Interactable);
            OnInteractEnd(unit);
        }
    }

    protected virtual void OnInteractStart(IInteractUnit interactUnit)
    {
        ConditionHandler.ActivateConditions(interactUnit);
        CallActions(InteractableEvent.OnInteractStart);
    }

    protected virtual void OnInteractEnd(IInteractUnit interactUnit)
    {
        ConditionHandler.DeactivateConditions();
        CallActions(InteractableEvent.OnInteractOver);
    }

    protected virtual void OnAllConditionsCompleted() { }
}
