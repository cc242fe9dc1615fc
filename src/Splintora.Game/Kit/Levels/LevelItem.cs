namespace Splintora.Kit;

public interface ILevelItem;

/// <summary>The root of a loaded level, with the points where it begins and ends.</summary>
public sealed class LevelItem : Component, ILevelItem
{
    [Authored]
    internal Transform _playerSpawnPoint = null!;

    [Authored]
    internal Transform _levelEndPoint = null!;

    private float _totalDistance;

    static LevelItem() => StaticState.ClearOnGameEnd(typeof(LevelItem));

    /// <summary>The level made last, also after it has been removed.</summary>
    public static ILevelItem? CurrentLevel { get; private set; }

    public void SetPosition(Vector3 position) => Transform.Position = position;

    public void OnPlayerMoving(Vector3 position) =>
        LevelBus.CallLevelProgressChanged(
            new(_totalDistance, Vector3.Distance(position, _levelEndPoint.Position))
        );

    protected override void OnStart()
    {
        NavMap.Rebuild();
        LevelBus.CallLevelStarted(new(this, _playerSpawnPoint.Position, _playerSpawnPoint.Rotation));
        _totalDistance = Vector3.Distance(_playerSpawnPoint.Position, _levelEndPoint.Position);
    }

    /// <summary>Makes a level from its template.</summary>
    public sealed class Factory
    {
        public Task<LevelItem> Create(LevelItem template)
        {
            var level = Scene.Instantiate(template);
            CurrentLevel = level;
            return Task.FromResult(level);
        }
    }
}
