namespace Splintora.Core;

/// <summary>The start-up gate: opens once the cloud fetch has ended and the adverts are initialised.</summary>
public sealed class GameLoadListener : Component
{
    private const int Conditions = 2;

    private int _loadingCount = Conditions;

    /// <summary>Counts one more condition as met.</summary>
    public void IncreaseLoadCount()
    {
        if (--_loadingCount <= 0)
            GameLoadBus.CallReadyToLoadScene();
    }

    protected override void OnCreate()
    {
        if (!Platform.IsOnline)
            Platform.Views.ShowOfflineDialog();
    }

    protected override void OnEnable()
    {
        CloudConfigService.Instance.OnRemoteConfigLoaded += IncreaseLoadCount;
        Platform.Adverts.Initialized += IncreaseLoadCount;
        Platform.Adverts.Initialize();
    }

    protected override void OnDisable()
    {
        CloudConfigService.Existing?.OnRemoteConfigLoaded -= IncreaseLoadCount;
        Platform.Adverts.Initialized -= IncreaseLoadCount;
    }
}
