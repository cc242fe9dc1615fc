namespace Splintora.Core;

/// <summary>Loads the next scene, once, when the start-up gate opens, and reports its progress.</summary>
public sealed class SceneLoader : Component
{
    private SceneLoad? _loadingOperation;

    public void LoadNextLevel() =>
        _loadingOperation ??= SceneDirector.LoadAsync(SceneDirector.ActiveIndex + 1);

    protected override void OnEnable() => GameLoadBus.OnReadyToLoadScene += LoadNextLevel;

    protected override void OnDisable() => GameLoadBus.OnReadyToLoadScene -= LoadNextLevel;

    protected override void OnFrame()
    {
        if (_loadingOperation is not null)
            GameLoadBus.CallLoadProgressChanged(_loadingOperation.Progress);
    }
}
