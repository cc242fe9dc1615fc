namespace Splintora.Core;

/// <summary>The loading scene's events.</summary>
public static class GameLoadBus
{
    static GameLoadBus() => StaticState.ClearOnGameEnd(typeof(GameLoadBus));

    /// <summary>The progress of the scene load, from 0 to 1.</summary>
    public static event Action<float>? OnLoadProgressChanged;

    public static event Action? OnReadyToLoadScene;

    public static void CallLoadProgressChanged(float progress) => OnLoadProgressChanged?.Invoke(progress);

    public static void CallReadyToLoadScene() => OnReadyToLoadScene?.Invoke();
}
