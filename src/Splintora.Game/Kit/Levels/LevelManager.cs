using Microsoft.Extensions.DependencyInjection;

namespace Splintora.Kit;

public interface ILevelManager
{
    string[] GetLevelNames();

    int GetLevelCount();

    Task<ILevelItem> LoadLevel(string levelAddress);

    void RemoveOlderLevel();

    string GetLevelAddress(string levelName);
}

/// <summary>Keeps one kit level loaded, well away from the rest of the scene.</summary>
public sealed class LevelManager : Component, ILevelManager
{
    private static readonly Vector3 LevelPosition = new(100f, 0f, 100f);

    /// <summary>The level templates by address.</summary>
    [Authored]
    internal Dictionary<string, LevelItem> _levelList = [];

    private LevelItem.Factory _levelFactory = null!;
    private LevelItem? _levelData;

    [Inject]
    public void Constructor(LevelItem.Factory levelFactory) => _levelFactory = levelFactory;

    /// <summary>Levels go by address only, so there are no names.</summary>
    public string[] GetLevelNames() => [];

    public string GetLevelAddress(string levelName) => "";

    public int GetLevelCount() => _levelList.Count;

    public async Task<ILevelItem> LoadLevel(string levelAddress)
    {
        RemoveOlderLevel();
        if (!_levelList.TryGetValue(levelAddress, out var template))
            throw new InvalidOperationException("Level address not found!");

        _levelData = await _levelFactory.Create(template);
        _levelData.SetPosition(LevelPosition);
        return _levelData;
    }

    public void RemoveOlderLevel()
    {
        _levelData?.Object.Destroy();
        _levelData = null;
    }
}

/// <summary>Offers the scene's <see cref="LevelManager"/> and the level factory for injection.</summary>
public sealed class LevelInstaller(LevelManager levelManager) : IInstaller
{
    public void InstallBindings(IServiceCollection services) =>
        services.AddSingleton<ILevelManager>(levelManager).AddSingleton(new LevelItem.Factory());
}
