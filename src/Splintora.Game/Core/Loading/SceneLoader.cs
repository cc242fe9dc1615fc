namespace Splintora.Core;

/// <summary>Loads the next scene, once, when the start-up gate opens, and reports its progress.</summary>
public sealed class SceneLoader : Component
{
    private SceneLoad? _loadingOperation;

    /// <summary>Set once the load has begun: the gate may open more than once.</summary>
    private bool _loading;

    public void LoadNextLevel() => _loadingOperation = SceneDirector.LoadAsync(SceneDirector.ActiveIndex + 1);

    protected override void OnEnable() => GameLoadBus.OnReadyToLoadScene += OnReadyToLoadScene;

    protected override void OnDisable() => GameLoadBus.OnReadyToLoadScene -= OnReadyToLoadScene;

    private void OnReadyToLoadScene()
    {
        if (_loading)
            return;

        _loading = true;
        LoadNextLevel();
    }

    protected override void OnFrame()
    {
        if (_loadingOperation is not null)
            GameLoadBus.CallLoadProgressChanged(_loadingOperation.Progress);
    }
}
