/*
 * Plays the step from one map stage to the next. Stages are mesh renderers under _statesContainer,
 * collected in OnStart and found by object name, so ShowMap has to run after that. ShowMap paints
 * the completed stages, pauses, marks the stage being left, stretches a line to the next stage
 * and, once it arrives, marks the destination. Both waits take DestroyToken, which ties the
 * sequence to the life of this component.
 */
namespace Splintora.Kit;

/// <summary>A map of named stages that colours those done and draws the way to the next.</summary>
public sealed class MapHandler : Component
{
    private const float PauseSeconds = 0.5f;
    private const float TravelSeconds = 2.5f;
    private const int StatusSlot = 1;

    private static readonly Vector3 MarkerOffset = new(0f, 0f, 0.01f);

    [Authored]
    internal LineRenderer _pathLineRenderer = null!;

    [Authored]
    internal Transform _destinationObject = null!;

    [Authored]
    internal Transform _completedObject = null!;

    [Authored]
    internal Material _completedMaterial = null!;

    [Authored]
    internal Material _unlockedMaterial = null!;

    [Authored]
    internal SceneObject _statesContainer = null!;

    private List<MeshRenderer> _states = [];

    public async Task ShowMap(string[] completedStates, string fromState, string toState)
    {
        // Completed names that the map does not know are skipped, whereas an unknown fromState or
        // toState throws below.
        foreach (var stage in completedStates.Select(FindStage).OfType<MeshRenderer>())
            UpdateStateAsCompleted(stage);

        await Wait.Seconds(PauseSeconds, DestroyToken);
        // The markers may still be showing from an earlier call, so they are hidden until they are
        // placed again.
        _destinationObject.Object.SetActive(false);
        _completedObject.Object.SetActive(false);
        var from = FindStage(fromState) ?? throw new ArgumentException($"The map has no stage {fromState}.");
        var to = FindStage(toState) ?? throw new ArgumentException($"The map has no stage {toState}.");

        var start = from.Transform.LocalPosition;
        // Both points start at the same place, which gives a line of no length and creates the
        // point at index 1 that OnPositionUpdate moves.
        _pathLineRenderer.SetPoints(start, start);
        Place(_completedObject, from);
        UpdateStateAsCompleted(from);
        await Tween
            .Value(() => start, to.Transform.LocalPosition, TravelSeconds, OnPositionUpdate)
            .WithEase(Ease.Linear)
            .Finished(DestroyToken);
        // This waits for the tween, so the destination changes colour when the line reaches it and
        // not before.
        UpdateStateAsDestination(to);
        Place(_destinationObject, to);
    }

    protected override void OnStart() => _states = _statesContainer.AllInChildren<MeshRenderer>();

    private static void Place(Transform marker, MeshRenderer stage)
    {
        marker.SetParent(stage.Transform);
        marker.Object.SetActive(true);
        // The offset is set after the change of parent, so it is measured from the new stage.
        marker.LocalPosition = MarkerOffset;
    }

    private void UpdateStateAsCompleted(MeshRenderer stage) => Paint(stage, _completedMaterial);

    private void UpdateStateAsDestination(MeshRenderer stage) => Paint(stage, _unlockedMaterial);

    /// <summary>Moves the path's end; its start stays on the stage just left.</summary>
    private void OnPositionUpdate(Vector3 position) => _pathLineRenderer.Points[1] = position;

    /// <summary>
    /// A new array is assigned with slot 1 replaced and the other slots kept, so materials A and B
    /// become A and the status. A stage with a single material keeps its look.
    /// </summary>
    private static void Paint(MeshRenderer stage, Material status) =>
        stage.Materials = [
            .. stage.Materials.Select((material, slot) => slot == StatusSlot ? status : material),
        ];

    private MeshRenderer? FindStage(string name) => _states.Find(stage => stage.Name == name);
}
