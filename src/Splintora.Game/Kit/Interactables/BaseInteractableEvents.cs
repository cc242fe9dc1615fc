namespace Splintora.Kit;

/// <summary>Hands its tunable data to a tuning tool, and takes it back.</summary>
public abstract class BaseInteractableImporting : Component
{
    public abstract Dictionary<string, object> ExportData();

    public abstract void ImportData(IReadOnlyDictionary<string, object> data);
}

/// <summary>Keeps the actions that have registered with an interactable and runs those bound to an event.</summary>
public abstract class BaseInteractableEvents : BaseInteractableImporting
{
    private readonly List<BaseInteractableAction> _actionList = [];

    public void AddAction(BaseInteractableAction action)
    {
        if (!_actionList.Contains(action))
            _actionList.Add(action);
    }

    public void RemoveAction(BaseInteractableAction action) => _actionList.Remove(action);

    public void CallActions(InteractableEvent actionEvent)
    {
        foreach (var action in _actionList.ToArray().Where(action => CanActionRun(action, actionEvent)))
            action.Activate();
    }

    public abstract InteractableEvent[] GetSupportedEventList();

    protected abstract bool CanActionRun(BaseInteractableAction action, InteractableEvent actionEvent);
}
