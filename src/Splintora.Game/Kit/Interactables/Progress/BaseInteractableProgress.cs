/*
 * Follows a set of conditions and shows or hides a container to match their state. AddCondition
 * subscribes to a condition's updates and completion, and RemoveCondition undoes this. Subclasses
 * draw the summed progress by overriding the hooks, and call the base version of
 * OnConditionUpdated to keep the container's visibility right.
 */
namespace Splintora.Kit;

/// <summary>Shows how far one or more conditions have come, until all are complete.</summary>
public class BaseInteractableProgress : Component
{
    [Authored]
    internal bool _showInStart = true;

    [Authored]
    internal SceneObject _progressContainer = null!;

    private readonly List<BaseInteractableCondition> _conditions = [];

    private bool IsAllComplete => _conditions.TrueForAll(condition => condition.IsCompleted);

    public float GetTotalProgress() => _conditions.Sum(condition => condition.Progress);

    public float GetTotalInitial() => _conditions.Sum(condition => condition.Initial);

    public void AddCondition(BaseInteractableCondition condition)
    {
        // A condition listed twice would be counted twice in both totals and would call the
        // handlers twice.
        if (_conditions.Contains(condition))
            return;

        _conditions.Add(condition);
        condition.OnConditionUpdated += OnConditionUpdated;
        condition.OnConditionCompleted += OnConditionCompleted;
        // Visibility is set before the hook runs, so a subclass may still change it in
        // OnAddCondition.
        _progressContainer.SetActive(_showInStart);
        OnAddCondition(condition);
    }

    public void RemoveCondition(BaseInteractableCondition condition)
    {
        if (!_conditions.Remove(condition))
            return;

        condition.OnConditionUpdated -= OnConditionUpdated;
        condition.OnConditionCompleted -= OnConditionCompleted;
        OnRemoveCondition(condition);
    }

    protected virtual void OnAddCondition(BaseInteractableCondition condition) { }

    protected virtual void OnRemoveCondition(BaseInteractableCondition condition) { }

    protected virtual void OnConditionUpdated(BaseInteractableCondition condition)
    {
        // An update that arrives when everything is complete must not bring the container back.
        if (!IsAllComplete)
            _progressContainer.SetActive(true);
    }

    protected virtual void OnConditionCompleted(BaseInteractableCondition condition)
    {
        // With two conditions, the first completion leaves the container visible and the second
        // hides it.
        if (IsAllComplete)
            _progressContainer.SetActive(false);
    }
}
