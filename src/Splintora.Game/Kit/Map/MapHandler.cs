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
        foreach (var stage in completedStates.Select(FindStage).OfType<MeshRenderer>())
            Paint(stage, _completedMaterial);

        await Wait.Seconds(PauseSeconds, DestroyToken);
        _destinationObject.Object.SetActive(false);
        _completedObject.Object.SetActive(false);
        var from = FindStage(fromState) ?? throw new ArgumentException($"The map has no stage {fromState}.");
        var to = FindStage(toState) ?? throw new ArgumentException($"The map has no stage {toState}.");

        var start = from.Transform.LocalPosition;
        _pathLineRenderer.SetPoints(start, start);
        Mark(from, _completedObject, _completedMaterial);
        await Tween
            .Value(
                () => start,
                to.Transform.LocalPosition,
                TravelSeconds,
                end => _pathLineRenderer.SetPoints(start, end)
            )
            .WithEase(Ease.Linear)
            .Finished(DestroyToken);
        Mark(to, _destinationObject, _unlockedMaterial);
    }

    protected override void OnStart() => _states = _statesContainer.AllInChildren<MeshRenderer>();

    private static void Mark(MeshRenderer stage, Transform marker, Material status)
    {
        marker.SetParent(stage.Transform);
        marker.LocalPosition = MarkerOffset;
        marker.Object.SetActive(true);
        Paint(stage, status);
    }

    private static void Paint(MeshRenderer stage, Material status) =>
        stage.Materials = [
            .. stage.Materials.Select((material, slot) => slot == StatusSlot ? status : material),
        ];

    private MeshRenderer? FindStage(string name) => _states.Find(stage => stage.Name == name);
}
