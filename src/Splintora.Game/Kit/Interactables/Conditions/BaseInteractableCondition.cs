/*
 * Tracks one requirement of an interactable, level by level. StartCondition restores or resets the
 * progress for a level, Activate runs the subclass's work for a unit, and Deactivate cancels that
 * work but leaves the progress. When the work returns, CompleteCondition records the result and
 * tells listeners. With _saveProgress on, the state is also stored under an id made at creation,
 * so OnCreate must come before any load or save.
 */
namespace Splintora.Kit;

public sealed record ConditionSaveProgressData(int Level, bool Completed, float Progress)
    : BaseInteractableSaveData;

/// <summary>Something that a unit must fulfil at an interactable. It keeps its progress when the unit leaves.</summary>
public abstract class BaseInteractableCondition : BaseInteractableImporting
{
    [Authored]
    internal bool _saveProgress = true;

    [Authored]
    internal BaseInteractableProgress? _progressBar;

    private readonly Cancellation _running = new();
    private string _uniqueConditionId = InteractableManager.Unassigned;
    private InteractableConditionHandler _conditionHandler = null!;

    public event Action<BaseInteractableCondition>? OnConditionCompleted;
    public event Action<BaseInteractableCondition>? OnConditionUpdated;

    public BaseInteractable Interactable { get; private set; } = null!;
    public int Level { get; private set; }
    public bool IsCompleted { get; private set; }
    public float Progress { get; private set; }

    /// <summary>How much this cycle requires.</summary>
    public float Initial { get; private set; }

    private InteractableSave<ConditionSaveProgressData> SaveData =>
        new(_uniqueConditionId, new(Level, Completed: false, Progress: 0f));

    public void StartCondition(int level)
    {
        // LoadProgress sets the Level that OnConditionStarted works from, and the bar is given the
        // condition only when both progress and goal are in place.
        LoadProgress(level);
        OnConditionStarted();
        _progressBar?.AddCondition(this);
    }

    /// <summary>Takes effect a frame later, as <see cref="Deactivate"/> does.</summary>
    public void Activate(IInteractUnit interactUnit)
    {
        if (!IsCompleted)
            ActivateNextFrame(interactUnit).Forget();
    }

    public void Deactivate() => OnDeactivate().Forget();

    public void UpdateProgress(float current)
    {
        Progress = current;
        SaveProgress();
        OnConditionUpdated?.Invoke(this);
    }

    public void UpdateInitial(float initial)
    {
        Initial = initial;
        OnConditionUpdated?.Invoke(this);
    }

    public void CompleteCondition()
    {
        // The cancellation comes a frame later, so the rest of this method runs before it.
        Deactivate();
        IsCompleted = true;
        // Progress is lifted to the goal, so work that returns at 4.9 of 5 is saved as 5. State is
        // stored before the event, so listeners see a completed condition.
        Progress = Initial;
        SaveProgress();
        OnConditionCompleted?.Invoke(this);
    }

    internal void BeginAfresh()
    {
        // Cleared first because UpdateProgress saves this flag too; otherwise the new cycle would
        // be stored as completed with progress 0.
        IsCompleted = false;
        UpdateProgress(0f);
    }

    protected override void OnCreate() => _uniqueConditionId = InteractableManager.IdFor("INT_COND_", this);

    protected override void OnEnable()
    {
        Interactable = Object.InParents<BaseInteractable>()!;
        _conditionHandler = Object.InParents<InteractableConditionHandler>()!;
        _conditionHandler.AddCondition(this);
    }

    // A condition that is only hidden through a parent still counts.
    protected override void OnDisable()
    {
        if (!Object.IsActive)
            _conditionHandler.RemoveCondition(this);
    }

    /// <summary>
    /// Cancels at once, without the frame that Deactivate waits.
    /// </summary>
    protected override void OnDestroy() => _running.Cancel();

    /// <summary>Takes up <see cref="Level"/> by calling <see cref="UpdateInitial"/>.</summary>
    protected abstract void OnConditionStarted();

    /// <summary>Works towards the goal and returns once it is reached.</summary>
    protected abstract Task OnActivate(IInteractUnit interactUnit, CancellationToken token);

    private async Task ActivateNextFrame(IInteractUnit interactUnit)
    {
        await Wait.NextFrame(DestroyToken);
        // The condition may have been completed during the frame just waited, and going on would
        // complete it a second time.
        if (IsCompleted)
            return;

        // A normal return counts as reaching the goal. An implementation that is cancelled must
        // therefore throw, as an awaited wait on the token does, and not simply return.
        await OnActivate(interactUnit, _running.Restart());
        CompleteCondition();
    }

    private async Task OnDeactivate()
    {
        await Wait.NextFrame();
        _running.Cancel();
    }

    private void LoadProgress(int level)
    {
        // Progress counts only for the level it was made at: a record of level 2 with progress 3
        // is restored when level 2 starts, while level 3 starts uncompleted at 0. Without saving,
        // this object's own fields serve as the record.
        var known = _saveProgress ? SaveData.Data : new(Level, IsCompleted, Progress);
        (IsCompleted, Progress) = known.Level == level ? (known.Completed, known.Progress) : (false, 0f);
        // Assigned after the comparison, which needs the previous level when nothing is saved.
        Level = level;
    }

    private void SaveProgress()
    {
        if (_saveProgress)
            SaveData.Save(new(Level, IsCompleted, Progress));
    }
}
