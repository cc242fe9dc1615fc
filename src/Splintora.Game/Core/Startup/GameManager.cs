namespace Splintora.Core;

/// <summary>The root of the game scene: starts the managers in a fixed order, and is how features reach them.</summary>
public sealed partial class GameManager : MonoSingleton<GameManager>
{
    [Authored]
    internal PoolingManager _poolingManager = null!;

    [Authored]
    internal CurrencyData _currencyData = null!;

    /// <summary>The first is the player's level.</summary>
    [Authored]
    internal List<ExperienceData> _experienceDatas = [];

    [Authored]
    internal UIManager _uiManager = null!;

    [Authored]
    internal SoundManager _soundManager = null!;

    [Authored]
    internal GameQualityManager _gameQualityManager = null!;

    public PoolingManager PoolingManager => _poolingManager;
    public CurrencyData CurrencyData => _currencyData;
    public IReadOnlyList<ExperienceData> ExperienceDatas => _experienceDatas;
    public UIManager UIManager => _uiManager;
    public SoundManager SoundManager => _soundManager;

    /// <summary>After the remote tuning and the feature switches, before everything that uses a manager.</summary>
    protected override int CreationOrder => CreationOrders.GameManager;

    /// <summary>Builds the navigation map again, after land or an obstacle came or went.</summary>
    public void BakeMap() => NavMap.Rebuild();

    protected override void OnCreate()
    {
        _poolingManager.Initialize(_bladeManager);
        _gameQualityManager.Initialize();
        _currencyData.Initialize();
        _rewardManager.Initialize();
        _equipmentManager.Initialize();
        _islandIncomeManager.Initialize();
        _workerRankingManager.Initialize();
        _uiManager.Initialize();
        _soundManager.Initialize();
        _cameraMaster.Initialize();
        _uiManager.GameUI.IAPStore.Initialize();
    }

    protected override void OnStart()
    {
        ShowEquipmentChests();
        WatchConnection();
    }

    private void WatchConnection() =>
        Streams
            .Watch(() => Platform.IsOnline)
            .Where(isOnline => !isOnline)
            .Subscribe(_ => Platform.Views.ShowOfflineDialog())
            .UntilDestroyed(this);
}
