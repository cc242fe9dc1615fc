namespace Splintora.Core;

/// <summary>The root of the game scene: starts the managers in a fixed order, and is how features reach them.</summary>
public sealed partial class GameManager : MonoSingleton<GameManager>
{
    [Authored]
    internal SoundManager _soundManager = null!;

    public SoundManager SoundManager => _soundManager;

    /// <summary>After the remote tuning and the feature switches, before everything that uses a manager.</summary>
    protected override int CreationOrder => CreationOrders.GameManager;

    /// <summary>Builds the navigation map again, after land or an obstacle came or went.</summary>
    public void BakeMap() => NavMap.Rebuild();

    protected override void OnCreate()
    {
        _soundManager.Initialize();
    }

    protected override void OnStart()
    {
        WatchConnection();
    }

    private void WatchConnection() =>
        Streams
            .Watch(() => Platform.IsOnline)
            .Where(isOnline => !isOnline)
            .Subscribe(_ => Platform.Views.ShowOfflineDialog())
            .UntilDestroyed(this);
}
