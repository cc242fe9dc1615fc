namespace Splintora.Helpers;

/// <summary>Counts a station's upgrades toward its group's next rank, and shows the group off when it gets there.</summary>
public sealed class WorkerRankingSystem : Component
{
    [Authored]
    internal List<UpgradeableData> DataToGetRankFrom = [];

    [Authored]
    internal List<SceneObject> RankableWorkers = [];

    [Authored]
    internal Vector3 CameraLookOffset = new(0f, 12f, -12f);

    [Authored]
    internal float CameraMoveDelay;

    [Authored]
    internal float CameraDuration = 2f;

    private readonly List<IRankable> _rankableWorkers = [];

    [Authored]
    public WorkerRankingData WorkerRankingData { get; internal set; } = null!;

    public void Initialize()
    {
        WorkerRankingData.Initialize();
        _rankableWorkers.AddRange(
            RankableWorkers.Select(worker => worker.Get<IRankable>()).OfType<IRankable>()
        );
        foreach (var upgrade in DataToGetRankFrom)
            upgrade.OnUpgrade += IncreaseDataUpgrade;
        foreach (var worker in _rankableWorkers)
            worker.SetRankData(WorkerRankingData);
        WorkerRankingData.OnLevelUp += OnLevelUp;
    }

    public void IncreaseDataUpgrade() => WorkerRankingData.IncreaseUpgradedAmount();

    public void OnLevelUp()
    {
        foreach (var worker in _rankableWorkers)
            worker.RankUp(visualChangeDelay: CameraDuration / 2f);

        if (_rankableWorkers.Find(worker => worker.IsActiveCheckTarget().IsActiveInTree) is { } star)
            BusSystem.Camera.CallObjectCameraEvent(
                star.GetCameraTarget(),
                CameraLookOffset,
                CameraMoveDelay,
                CameraDuration
            );
    }
}
