/*
 * Keeps the set of conditions that make up one cycle and passes on their completions. A cycle
 * begins with StartConditions, which gives the whole set its level; ActivateConditions then lets a
 * unit work on them, and DeactivateConditions stops that and forgets the unit. Completions come
 * back through OnCompleted, which either announces the end of the cycle or, in one-by-one mode,
 * moves the same unit on to the next condition.
 */
namespace Splintora.Kit;

/// <summary>Runs one cycle of an interactable's conditions, together or one after the other.</summary>
public sealed class InteractableConditionHandler : Component
{
    /// <summary>Run all the conditions at the same time.</summary>
    [Authored]
    internal bool _runSimultansly = true;

    private readonly List<BaseInteractableCondition> _conditions = [];
    private IInteractUnit? _interactUnit;

    public event Action<BaseInteractableCondition>? OnConditionComplete;
    public event Action? OnAllConditionsCompleted;

    public IReadOnlyList<BaseInteractableCondition> Conditions => _conditions;

    private bool IsCycleComplete => _conditions.TrueForAll(condition => condition.IsCompleted);

    public void AddCondition(BaseInteractableCondition condition)
    {
        // A second subscription would make one completion count twice, so a condition already in
        // the list is left alone.
        if (_conditions.Contains(condition))
            return;

        condition.OnConditionCompleted += OnCompleted;
        _conditions.Add(condition);
    }

    public void RemoveCondition(BaseInteractableCondition condition)
    {
        condition.OnConditionCompleted -= OnCompleted;
        _conditions.Remove(condition);
    }

    public void StartConditions(int conditionLevel)
    {
        _conditions.ForEach(condition => condition.StartCondition(conditionLevel));

        // Such a cycle was finished in an earlier run; nothing would ever complete it again.
        if (IsCycleComplete)
            _conditions.ForEach(condition => condition.BeginAfresh());
    }

    public void ActivateConditions(IInteractUnit? unit)
    {
        // OnCompleted may pass null here after the unit has been forgotten; the next condition
        // then waits for a later activation.
        if (unit is null)
            return;

        _interactUnit = unit;
        if (_runSimultansly)
            _conditions.ForEach(condition => condition.Activate(unit));
        else
            _conditions.Find(condition => !condition.IsCompleted)?.Activate(unit);
    }

    public void DeactivateConditions()
    {
        _conditions.ForEach(condition => condition.Deactivate());
        _interactUnit = null;
    }

    private void OnCompleted(BaseInteractableCondition condition)
    {
        OnConditionComplete?.Invoke(condition);
        // With conditions A and B in one-by-one mode, A's completion activates B, and B's
        // completion raises OnAllConditionsCompleted.
        if (IsCycleComplete)
            OnAllConditionsCompleted?.Invoke();
        else if (!_runSimultansly)
            ActivateConditions(_interactUnit);
    }
}
