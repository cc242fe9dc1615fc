/*
 * Runs the same set of conditions over and over, using the number of finished cycles as their
 * level. Restart opens a cycle from three places: initialization, the end of an interaction if so
 * configured, and the completion of all conditions. Completion raises the count first, then tells
 * listeners and actions, and restarts last.
 */
namespace Splintora.Kit;

/// <summary>An interactable that repeats its conditions without end. Its count starts at 0 in every run.</summary>
public sealed class InfiniteInteractable : BaseInteractable
{
    [Authored]
    internal bool _resetOnInteractOver = true;

    public event Action<int>? OnCompletionCountChanged;

    public int CompleteCount { get; private set; }

    public override void Initialize()
    {
        base.Initialize();
        Restart();
    }

    public void Restart()
    {
        ConditionHandler.StartConditions(CompleteCount);
        // A unit that is already present goes straight on to the new cycle, unless the
        // configuration asks it to enter again.
        if (InteractUnit is { CanInteract: true } && !_configuration.UseRequireEnter)
            ConditionHandler.ActivateConditions(InteractUnit);
    }

    public override InteractableEvent[] GetSupportedEventList() =>
        [
            InteractableEvent.OnInitialize,
            InteractableEvent.OnInteractStart,
            InteractableEvent.OnInteractOver,
            InteractableEvent.OnComplete,
        ];

    public override Dictionary<string, object> ExportData() => [];

    public override void ImportData(IReadOnlyDictionary<string, object> data) { }

    /// <summary>
    /// An action bound to count 1 runs on OnComplete at the end of the first cycle, because the
    /// count has been raised by then.
    /// </summary>
    protected override bool CanActionRun(BaseInteractableAction action, InteractableEvent actionEvent) =>
        action.ActionEvent == actionEvent
        && (action.CompleteCount == BaseInteractableAction.Any || action.CompleteCount == CompleteCount);

    protected override void OnInteractEnd(IInteractUnit interactUnit)
    {
        base.OnInteractEnd(interactUnit);
        // The count is unchanged here, so the conditions start again at the same level.
        if (_resetOnInteractOver)
            Restart();
    }

    protected override void OnAllConditionsCompleted()
    {
        CompleteCount++;
        OnCompletionCountChanged?.Invoke(CompleteCount);
        CallActions(InteractableEvent.OnComplete);
        if (_configuration.HideOnComplete)
            SetActive(false);
        Restart();
    }
}
