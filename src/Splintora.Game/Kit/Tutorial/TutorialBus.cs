namespace Splintora.Kit;

/// <summary>How scene content triggers and completes the steps of a kit tutorial.</summary>
public static class TutorialBus
{
    static TutorialBus() => StaticState.ClearOnGameEnd(typeof(TutorialBus));

    public static event Action<TutorialSteps.Steps, SceneObject?>? OnTutorialTrigger;
    public static event Action<TutorialSteps.Steps>? OnTutorialComplete;

    public static void CallTutorialTrigger(TutorialSteps.Steps step, SceneObject? target) =>
        OnTutorialTrigger?.Invoke(step, target);

    public static void CallTutorialComplete(TutorialSteps.Steps step) => OnTutorialComplete?.Invoke(step);
}

/// <summary>Triggers a step that points at its object, and can complete it when the player bumps into it.</summary>
public sealed class OnStartTriggerTutorial : Component
{
    [Authored]
    internal TutorialSteps.Steps step;

    [Authored]
    internal bool OnCollisionComplete;

    protected override void OnStart() => TutorialBus.CallTutorialTrigger(step, Object);

    protected override void OnCollisionEnter(Collision collision)
    {
        if (OnCollisionComplete && collision.HasTag(Tags.Player))
            TutorialBus.CallTutorialComplete(step);
    }
}

/// <summary>Completes a step when its object appears.</summary>
public sealed class OnEnableComplete : Component
{
    [Authored]
    internal TutorialSteps.Steps currentStep;

    protected override void OnEnable() => TutorialBus.CallTutorialComplete(currentStep);
}

/// <summary>A line from the player to where they should go.</summary>
public sealed class ArrowLine : Component
{
    [Authored]
    internal Transform? player;

    [Authored]
    internal Transform? target;

    private LineRenderer lineRenderer = null!;

    protected override void OnStart() => lineRenderer = Get<LineRenderer>() ?? Object.Add(new LineRenderer());

    protected override void OnFrame()
    {
        if (player.IsAlive() && target.IsAlive())
            lineRenderer.SetPoints(player.Position, target.Position);
    }
}
