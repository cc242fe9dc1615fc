/*
 * Runs a tutorial whose steps are triggered and completed by events on TutorialBus. A trigger
 * starts a task that waits for the earlier steps in the list, then sets up the arrow and invokes
 * the step's events. A completion records the step, stores it and hides the arrow. The two sides
 * meet in completedList, which is filled from Prefs at creation, lets waiting steps start and
 * filters out repeated completions.
 */
namespace Splintora.Kit;

/// <summary>One step of a kit tutorial: what happens when it starts and when it is done.</summary>
[Authored]
public sealed class EventTutorial
{
    public TutorialSteps.Steps index;
    public bool enableArrowLine = true;
    public float durationBeforeStart;
    public Action? events;
    public float durationBeforeOnComplete;
    public Action? onComplete;
    public int lockedValue = 30;
}

/// <summary>A tutorial that scene content drives over the <see cref="TutorialBus"/>. Steps start in list order.</summary>
public sealed class TutorialSteps : Component
{
    private const float TriggerDelay = 0.25f;

    [Authored]
    internal ArrowLine arrowLine = null!;

    [Authored]
    internal List<EventTutorial> steps = [];

    private readonly List<Steps> completedList = [];

    static TutorialSteps() => StaticState.ClearOnGameEnd(typeof(TutorialSteps));

    /// <summary>The names are also the stored keys.</summary>
    public enum Steps
    {
        /// <summary>
        /// Must stay the zero value: CurrentStep falls back to it when nothing is complete, and
        /// both bus handlers ignore it.
        /// </summary>
        None,
        CutWood,
        UnlockUpgradeBuilding,
    }

    public static TutorialSteps? Instance { get; private set; }

    /// <summary>The step completed or restored last.</summary>
    public Steps CurrentStep => completedList.LastOrDefault();

    public bool IsComplete(Steps step) => completedList.Contains(step);

    public bool IsAllComplete() => steps.TrueForAll(entry => IsComplete(entry.index));

    /// <summary>
    /// In a list A, B, C, asking about C checks A and B. A step that is not in the list has the
    /// whole list before it.
    /// </summary>
    public bool IsAllBeforeComplete(Steps step) =>
        steps.TakeWhile(entry => entry.index != step).All(entry => IsComplete(entry.index));

    /// <summary>
    /// Gives -1 for a step that is not in the list.
    /// </summary>
    public int ReturnLockedValue(Steps step) => EntryOf(step)?.lockedValue ?? -1;

    protected override void OnCreate()
    {
        Instance = this;
        TutorialBus.OnTutorialTrigger += OnTrigger;
        TutorialBus.OnTutorialComplete += OnComplete;
        // Restored in list order, whatever order the steps were completed in.
        completedList.AddRange(steps.Select(entry => entry.index).Where(step => Prefs.GetInt($"{step}") > 0));
    }

    protected override void OnDisable()
    {
        TutorialBus.OnTutorialTrigger -= OnTrigger;
        TutorialBus.OnTutorialComplete -= OnComplete;
    }

    private EventTutorial? EntryOf(Steps step) => steps.Find(entry => entry.index == step);

    private void OnTrigger(Steps step, SceneObject? target)
    {
        if (step != Steps.None && EntryOf(step) is { } entry)
            Start(entry, target, DisableToken).Forget();
    }

    private async Task Start(EventTutorial entry, SceneObject? target, CancellationToken token)
    {
        await Wait.Seconds(TriggerDelay, token);
        // A step may be triggered early; it waits here until those before it are done.
        await Wait.Until(() => IsAllBeforeComplete(entry.index), token);
        await Wait.Seconds(entry.durationBeforeStart, token);
        // The step can be completed during the waits above. Its completion has then already hidden
        // the arrow, and a repeat is ignored, so an arrow shown now would stay.
        if (IsComplete(entry.index))
            return;

        if (entry.enableArrowLine)
        {
            arrowLine.player = Player.Existing?.Transform;
            arrowLine.target = target?.Transform;
            if (target is not null)
                arrowLine.SetActive(true);
        }
        entry.events?.Invoke();
    }

    private void OnComplete(Steps step)
    {
        if (step == Steps.None || IsComplete(step))
            return;

        // Recorded before the delay below, so the next step does not wait for
        // durationBeforeOnComplete.
        completedList.Add(step);
        Prefs.SetInt($"{step}", 1);
        arrowLine.SetActive(false);
        // A step that is not in the list is still recorded and stored; it only has no callback to
        // run.
        if (EntryOf(step) is { } entry)
            Streams
                .After(entry.durationBeforeOnComplete)
                .Subscribe(_ => entry.onComplete?.Invoke())
                .UntilDisabled(this);
    }
}
